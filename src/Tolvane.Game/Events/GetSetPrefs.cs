namespace Tolvane.Events;

/// <summary>The event cycle's stored state. Times are Unix seconds, and 0 stands for none.</summary>
public static class GetSetPrefs
{
    private const string K_ACTIVE_EVENT = "EC_ActiveEventType";
    private const string K_ACTIVE_START = "EC_ActiveEventStartUnix";
    private const string K_COOLDOWN_START = "EC_CooldownStartUnix";
    private const string K_TRIGGERED_FOR_18 = "EC_TriggeredForLevel18";
    private const string K_LAST_FINISHED = "EC_LastFinishedEvent";
    private const string K_LAST_COUNTER_RESET_EVENT_ID = "EC_LastCounterResetEventId";

    /// <summary>The running <see cref="EventPhase"/>.</summary>
    public static int ActiveEventType
    {
        get => Prefs.GetInt(K_ACTIVE_EVENT);
        set => Set(K_ACTIVE_EVENT, value);
    }

    public static long ActiveEventStartUnix
    {
        get => GetTime(K_ACTIVE_START);
        set => Set(K_ACTIVE_START, $"{value}");
    }

    public static long CooldownStartUnix
    {
        get => GetTime(K_COOLDOWN_START);
        set => Set(K_COOLDOWN_START, $"{value}");
    }

    /// <summary>Whether the player's level has started the first phase.</summary>
    public static bool TriggeredForLevel18
    {
        get => Prefs.GetInt(K_TRIGGERED_FOR_18) == 1;
        set => Set(K_TRIGGERED_FOR_18, value ? 1 : 0);
    }

    /// <summary>The <see cref="EventPhase"/> that ended last.</summary>
    public static int LastFinishedEvent
    {
        get => Prefs.GetInt(K_LAST_FINISHED);
        set => Set(K_LAST_FINISHED, value);
    }

    /// <summary>The <see cref="CycleRecord.PhaseId"/> for which the events' game counters were last reset.</summary>
    public static string LastCounterResetEventId
    {
        get => Prefs.GetString(K_LAST_COUNTER_RESET_EVENT_ID);
        set => Set(K_LAST_COUNTER_RESET_EVENT_ID, value);
    }

    public static CycleRecord Record
    {
        get => new((EventPhase)ActiveEventType, ActiveEventStartUnix, CooldownStartUnix, (EventPhase)LastFinishedEvent);
        set
        {
            (ActiveEventType, ActiveEventStartUnix) = ((int)value.Phase, value.PhaseStart);
            (CooldownStartUnix, LastFinishedEvent) = (value.CooldownStart, (int)value.LastFinished);
            Save();
        }
    }

    public static long GetActiveEventRemaining(long eventDurationSeconds) => Remaining(ActiveEventStartUnix, eventDurationSeconds);

    public static long GetCooldownRemaining(long interEventDelaySeconds) =>
        interEventDelaySeconds > 0 ? Remaining(CooldownStartUnix, interEventDelaySeconds) : 0;

    public static void ClearAll()
    {
        TriggeredForLevel18 = false;
        Record = default;
    }

    public static void Save() => PrefsSaver.RequestSave();

    private static long Remaining(long start, long length) => start > 0 ? Math.Max(0, length + start - DayClock.NowUnix()) : 0;

    private static long GetTime(string key) => long.TryParse(Prefs.GetString(key), out long time) ? time : 0;

    private static void Set(string key, int value)
    {
        Prefs.SetInt(key, value);
        EventCloudSync.MarkDirty(EventSyncArea.EventCycle);
    }

    private static void Set(string key, string value)
    {
        Prefs.SetString(key, value);
        EventCloudSync.MarkDirty(EventSyncArea.EventCycle);
    }
}
