namespace Tolvane.Backend;

/// <summary>
/// Knows whether the internet really answers. It probes at the start, when the machine's network comes or goes, and for a while after
/// the player returns to the game. Without a probe address it takes the machine's word.
/// </summary>
public sealed class NetWatcher : GameNode
{
    private const float TimeoutSeconds = 5;
    private const float SampleDurationSeconds = 60;
    private const float sampleIntervalSeconds = 1;
    private const float reachabilityPollIntervalSeconds = 2;

    // Shared, so that polling allocates nothing.
    private static readonly Wait PollInterval = Wait.RealSeconds(reachabilityPollIntervalSeconds);
    private static readonly Wait SampleInterval = Wait.RealSeconds(sampleIntervalSeconds);

    private Routine? _resumeSampler;

    public static event Action<bool>? OnConnectivityChanged;

    public static bool IsOnline { get; private set; }

    /// <summary>False until the first probe has ended. Before that, "not online" only means "not known yet".</summary>
    public static bool HasProbed { get; private set; }

    /// <summary>Makes every subscriber read the state again.</summary>
    public static void BroadcastCurrentState() => OnConnectivityChanged.Raise(IsOnline);

    internal static void ResetStatics()
    {
        OnConnectivityChanged = null;
        IsOnline = HasProbed = false;
    }

    protected override void OnStart()
    {
        Lifecycle.PauseChanged += paused => StartResumeSamplingWindow(resumed: !paused);
        Lifecycle.FocusChanged += StartResumeSamplingWindow;
        StartRoutine(ProbeNow());
        StartRoutine(CoPollReachability());
    }

    private static IEnumerator ProbeNow()
    {
        bool online = Key.IsNetworkAvailable();
        if (Host.Settings.ProbeUrl is { } checkUrl)
        {
            using var call = Host.Services.Internet.Get(checkUrl, TimeoutSeconds);
            yield return call;
            online = call.Reply.Succeeded;
        }

        Observe(online);
    }

    private static void Observe(bool online)
    {
        HasProbed = true;
        if (online == IsOnline)
            return;

        IsOnline = online;
        BroadcastCurrentState();
    }

    private IEnumerator CoPollReachability()
    {
        bool lastReachability = Key.IsNetworkAvailable();
        while (true)
        {
            yield return PollInterval;
            if (Key.IsNetworkAvailable() == lastReachability)
                continue;

            lastReachability = !lastReachability;
            StartRoutine(ProbeNow());
        }
    }

    private void StartResumeSamplingWindow(bool resumed)
    {
        if (!resumed)
            return;

        _resumeSampler?.Stop();
        _resumeSampler = StartRoutine(CoResumeSamplingWindow());
    }

    private static IEnumerator CoResumeSamplingWindow()
    {
        bool baseline = IsOnline;
        for (double end = GameTime.UnscaledTime + SampleDurationSeconds; GameTime.UnscaledTime < end;)
        {
            // Without a probe address the answer is at hand, and a nested probe would be made every second.
            if (Host.Settings.ProbeUrl is null) Observe(Key.IsNetworkAvailable());
            else yield return ProbeNow();

            if (IsOnline != baseline)
                yield break;
            yield return SampleInterval;
        }
    }
}
