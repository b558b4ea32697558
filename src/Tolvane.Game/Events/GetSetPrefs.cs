/*
 * Keeps the event cycle's phase, times and flags in stored keys and works out how much time is
 * left. Every setter stores its value and marks the cycle area for the cloud sync, but does not
 * request a save. Code that sets single properties therefore calls Save afterwards, while
 * assigning Record writes four values and requests the save itself.
 */
namespace Tolvane.Events;

/// <summary>The event cycle's stored state. Times are Unix seconds, and 0 stands for none.</summary>
public static class GetSetPrefs
{
    private static readonly StoredNumber ActiveEvent = new("EC_ActiveEventType", max: (int)EventPhase.Bubble_Fruit);
    private static readonly StoredNumber ActiveStart = new("EC_ActiveEventStartUnix", max: long.MaxValue, asText: true);
    private static readonly StoredNumber CooldownStart = new("EC_CooldownStartUnix", max: long.MaxValue, asText: true);
    private static readonly StoredNumber TriggeredFor18 = new("EC_TriggeredForLevel18", max: 1);
    private static readonly StoredNumber LastFinished = new("EC_LastFinishedEvent", max: (int)EventPhase.Bubble_Fruit);
    /// <summary>
    /// Mend walks this array, so a new number key has to be added here to be mended.
    /// LastCounterReset is a text key and is mended on its own.
    /// </summary>
    private static readonly StoredNumber[] Keys = [ActiveEvent, ActiveStart, CooldownStart, TriggeredFor18, LastFinished];
    private static readonly StoredText LastCounterReset = new("EC_LastCounterResetEventId", CycleRecord.IsPhaseId);

    /// <summary>The running <see cref="EventPhase"/>.</summary>
    public static int ActiveEventType
    {
        get => ActiveEvent.Int;
        set => Set(ActiveEvent, value);
    }

    public static long ActiveEventStartUnix
    {
        get => ActiveStart.Value;
        set => Set(ActiveStart, value);
    }

    public static long CooldownStartUnix
    {
        get => CooldownStart.Value;
        set => Set(CooldownStart, value);
    }

    /// <summary>Whether the player's level has started the first phase.</summary>
    public static bool TriggeredForLevel18
    {
        get => TriggeredFor18.Value == 1;
        set => Set(TriggeredFor18, value ? 1 : 0);
    }

    /// <summary>The <see cref="EventPhase"/> that ended last.</summary>
    public static int LastFinishedEvent
    {
        get => LastFinished.Int;
        set => Set(LastFinished, value);
    }

    /// <summary>The <see cref="CycleRecord.PhaseId"/> for which the events' game counters were last reset.</summary>
    public static string LastCounterResetEventId
    {
        get => LastCounterReset.Value;
        // Set takes only number keys, so the sync mark is repeated here for the text.
        set
        {
            LastCounterReset.Value = value;
            EventCloudSync.MarkDirty(EventSyncArea.EventCycle);
        }
    }

    public static CycleRecord Record
    {
        get => new((EventPhase)ActiveEventType, ActiveEventStartUnix, CooldownStartUnix, (EventPhase)LastFinishedEvent);
        set
        {
            (ActiveEventType, ActiveEventStartUnix) = ((int)value.Phase, value.PhaseStart);
            (CooldownStartUnix, LastFinishedEvent) = (value.CooldownStart, (int)value.LastFinished);
            // One request after all four values, so phase, start, cooldown and last phase are
            // saved together.
            Save();
        }
    }

    public static long GetActiveEventRemaining(long eventDurationSeconds) => Remaining(ActiveEventStartUnix, eventDurationSeconds);

    /// <summary>
    /// With a delay of zero or less there is no cooldown, whatever start is stored.
    /// </summary>
    public static long GetCooldownRemaining(long interEventDelaySeconds) =>
        interEventDelaySeconds > 0 ? Remaining(CooldownStartUnix, interEventDelaySeconds) : 0;

    public static void ClearAll()
    {
        // Cleared before Record, whose setter requests the save that covers this flag too.
        TriggeredForLevel18 = false;
        Record = default;
    }

    public static void Save() => PrefsSaver.RequestSave();

    /// <summary>
    /// A start of 0 gives 0, so the result alone cannot tell "not started" from "run out". With
    /// start 1000 and length 600, 400 seconds are left at 1200, and from 1600 on the result stays
    /// 0.
    /// </summary>
    private static long Remaining(long start, long length) => start > 0 ? Math.Max(0, length + start - DayClock.NowUnix()) : 0;

    /// <inheritdoc cref="PrefrenceManager.Mend"/>
    internal static void Mend()
    {
        StoredNumber.Mend(Keys);
        LastCounterReset.Mend();
    }

    private static void Set(StoredNumber key, long value)
    {
        key.Value = value;
        EventCloudSync.MarkDirty(EventSyncArea.EventCycle);
    }
}
