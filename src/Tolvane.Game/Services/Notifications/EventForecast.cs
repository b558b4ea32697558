using static Tolvane.Events.EventSchedule;

namespace Tolvane.Services.Notifications;

/// <summary>Projects the live-event cycle forward to guess what will be running on a later evening.</summary>
public static class EventForecast
{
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
            if (elapsed < eventDurationSeconds) return (EventPhase)active;
            GetSetPrefs.LastFinishedEvent = active;
            elapsed -= eventDurationSeconds;
        }

        var (cycles, intoCycle) = Math.DivRem(elapsed, interEventDelaySeconds + eventDurationSeconds);
        if (cycles >= MaxCycles || intoCycle < interEventDelaySeconds) return EventPhase.None;

        var phase = GetSetPrefs.LastFinishedEvent == 0 ? EventPhase.Fruit_Roll : (EventPhase)GetSetPrefs.LastFinishedEvent;
        for (int cycle = 0; cycle <= cycles; cycle++) phase = GetNextPhase(phase);
        return phase;
    }
}
