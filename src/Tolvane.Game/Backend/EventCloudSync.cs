namespace Tolvane.Backend;

/// <summary>
/// Keeps the live events' progress in step with the backend. A write stamps its area with the time, and shortly after the last write
/// of a burst each changed area is sent whole. At a login the copy with the newer stamp wins.
/// </summary>
public sealed partial class EventCloudSync : GameNode
{
    private const float DebounceSeconds = 0.6f;

    /// <summary>In the order of <see cref="EventSyncArea"/>, which is also the order of sending.</summary>
    private static readonly Area[] Areas =
    [
        new("EC_CycleUpdatedUnix", nameof(UserLoginRequest.EventCycle), BuildEventCycleSnapshot),
        new("EC_FruitUpdatedUnix", nameof(UserLoginRequest.FruiteEvent), BuildFruitEventSnapshot),
        new("EC_RollUpdatedUnix", nameof(UserLoginRequest.RollTheDiceEvent), BuildRollDiceSnapshot),
        new("EC_BubbleUpdatedUnix", nameof(UserLoginRequest.bubblegum), BuildBubbleGumSnapshot),
    ];

    private static EventCloudSync? _instance;

    private readonly HashSet<Area> _dirty = [];
    private Routine? _debounceRoutine;
    private IWait? _pushDue;
    private double _pushAt;

    public EventCloudSync() => _instance = this;

    /// <summary>True while a server copy is being written, which must not count as a change.</summary>
    public static bool IsApplyingServer { get; private set; }

    public static void MarkDirty(EventSyncArea area)
    {
        if (IsApplyingServer)
            return;

        foreach (var changed in area < EventSyncArea.All ? Areas.AsSpan((int)area, 1) : Areas)
        {
            changed.Stamp = DayClock.NowUnix();
            _instance?._dirty.Add(changed);
        }

        _instance?.RestartDelayedPush();
    }

    public static void ResolveWithServer(EventCycleSave? server) => Resolve(EventSyncArea.EventCycle, server, ApplyEventCycle);

    public static void ResolveWithServer(FruitEventSave? server) => Resolve(EventSyncArea.FruiteEvent, server, ApplyFruitEvent);

    public static void ResolveWithServer(RollTheDiceEventSave? server) => Resolve(EventSyncArea.RollTheDiceEvent, server, ApplyRollDice);

    public static void ResolveWithServer(BubbleGumEventSave? server) => Resolve(EventSyncArea.bubblegum, server, ApplyBubbleGum);

    /// <summary>Queues every area that has ever been written, changed lately or not.</summary>
    internal static void QueueEverything()
    {
        foreach (var area in Areas.Where(area => area.Stamp > 0))
            area.Queue();
    }

    /// <summary>Drops the changes not yet sent, because the account that they belong to is being wiped.</summary>
    internal static void ForgetChanges() => _instance?._dirty.Clear();

    internal static void ResetStatics() => _instance = null;

    private static long ReadUpdated(EventSyncArea area) => Areas[(int)area].Stamp;

    /// <inheritdoc cref="PrefrenceManager.Mend"/>
    internal static void Mend() => StoredNumber.Mend(Areas.Select(area => area.StampKey));

    private static void Resolve<T>(EventSyncArea area, T? server, Action<T> apply) where T : class, ILiveEventSave
    {
        if (server is not { Stamp: > 0 } || server.Stamp == ReadUpdated(area))
            return;

        if (server.Stamp < ReadUpdated(area))
        {
            MarkDirty(area);
            return;
        }

        IsApplyingServer = true;
        try
        {
            apply(server);
            Areas[(int)area].Stamp = server.Stamp;
            PrefsSaver.RequestSave();
        }
        finally
        {
            IsApplyingServer = false;
        }
    }

    /// <summary>Moves the push to a while after now. A burst of writes, such as a new board's, keeps one routine waiting.</summary>
    private void RestartDelayedPush()
    {
        _pushAt = GameTime.UnscaledTime + DebounceSeconds;
        if (_debounceRoutine is not { IsDone: false })
            _debounceRoutine = StartRoutine(PushAfterDelay());
    }

    private IEnumerator PushAfterDelay()
    {
        // Frame steps are floats, so the wait allows for a hair, as a timed wait does.
        yield return _pushDue ??= Wait.Until(() => GameTime.UnscaledTime >= _pushAt - 1e-5);

        // A write from here on waits anew.
        _debounceRoutine = null;

        // What cannot go now goes with the next change.
        if (!UrlRequester.UpdatesEnabled || !Key.IsNetworkAvailable())
            yield break;

        foreach (var area in Areas.Where(_dirty.Contains))
        {
            area.Queue();
            _dirty.Remove(area);
        }
    }

    private sealed class Area(string stampKey, string wireKey, Func<ILiveEventSave> build)
    {
        /// <summary>When the area last changed, in Unix seconds as a text.</summary>
        public StoredNumber StampKey { get; } = new(stampKey, max: long.MaxValue, asText: true);

        public long Stamp
        {
            get => StampKey.Value;
            set => StampKey.Value = value;
        }

        public void Queue() => m_urlRequester.DataUpdate(wireKey, build());
    }
}
