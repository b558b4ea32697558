namespace Tolvane.Services.Notifications;

/// <summary>Projects the live-event cycle forward, by lengths of its own, to guess what will be running on a later evening.</summary>
public static class EventForecast
{
    private const long COOLDOWN_SECONDS = 43_200;
    private const long EVENT_DURATION_SECONDS = 518_400;
    private const int MaxCycles = 50;

    /// <summary>None in a cooldown and before the cycle. Looking past the running phase records it as the last finished.</summary>
    public static EventPhase PredictEventStateAtUnix(long target)
    {
        var (active, start, cooldownStart) = (GetSetPrefs.ActiveEventType, GetSetPrefs.ActiveEventStartUnix, GetSetPrefs.CooldownStartUnix);
        bool anchored = start > 0 && active != 0;
        long elapsed = target - (anchored ? start : cooldownStart);
        if ((start <= 0 && cooldownStart <= 0) || elapsed < 0) return EventPhase.None;

        if (anchored)
        {
            if (elapsed < EVENT_DURATION_SECONDS) return (EventPhase)active;
            GetSetPrefs.LastFinishedEvent = active;
            elapsed -= EVENT_DURATION_SECONDS;
        }

        var (cycles, intoCycle) = Math.DivRem(elapsed, COOLDOWN_SECONDS + EVENT_DURATION_SECONDS);
        if (cycles >= MaxCycles || intoCycle < COOLDOWN_SECONDS) return EventPhase.None;

        var phase = GetSetPrefs.LastFinishedEvent == 0 ? EventPhase.Fruit_Roll : (EventPhase)GetSetPrefs.LastFinishedEvent;
        for (int cycle = 0; cycle <= cycles; cycle++) phase = GetNextEvent(phase);
        return phase;
    }

    private static EventPhase GetNextEvent(EventPhase phase) => phase switch
    {
        EventPhase.Fruit_Roll => EventPhase.Roll_Bubble,
        EventPhase.Roll_Bubble => EventPhase.Bubble_Fruit,
        _ => EventPhase.Fruit_Roll,
    };
}
