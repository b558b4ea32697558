namespace Tolvane.Events;

/// <summary>The calendar of the live events: two run at a time for six days, and the next pair follows half a day later.</summary>
public static class EventSchedule
{
    public const long eventDurationSeconds = 518400;
    public const long interEventDelaySeconds = 43200;

    private const int MaxSkippedCycles = 50;

    // Asked once a second for every event button, so they are made once.
    private static readonly GameEventType[] FruitRoll = [GameEventType.Fruit, GameEventType.RollDice];
    private static readonly GameEventType[] RollBubble = [GameEventType.RollDice, GameEventType.Bubble];
    private static readonly GameEventType[] BubbleFruit = [GameEventType.Bubble, GameEventType.Fruit];

    public static IReadOnlyList<GameEventType> EventsOf(EventPhase phase) => phase switch
    {
        EventPhase.Fruit_Roll => FruitRoll,
        EventPhase.Roll_Bubble => RollBubble,
        EventPhase.Bubble_Fruit => BubbleFruit,
        _ => [],
    };

    public static EventPhase GetNextPhase(EventPhase phase) => phase switch
    {
        EventPhase.Fruit_Roll => EventPhase.Roll_Bubble,
        EventPhase.Roll_Bubble => EventPhase.Bubble_Fruit,
        _ => EventPhase.Fruit_Roll,
    };

    /// <summary>Where a cycle that was left as <paramref name="stored"/> stands now. A start in the future moves to now.</summary>
    public static CycleRecord ReconcileStateByElapsed(CycleRecord stored, long now)
    {
        if (stored.PhaseStart > 0)
        {
            if (now - stored.PhaseStart < eventDurationSeconds)
                return CycleRecord.Running(stored.Phase, Math.Min(stored.PhaseStart, now), stored.LastFinished);

            stored = CycleRecord.CoolingDown(stored.PhaseStart + eventDurationSeconds, stored.Phase);
        }

        if (stored.CooldownStart <= 0) return stored;

        var (cooldownStart, last) = (Math.Min(stored.CooldownStart, now), stored.LastFinished);
        for (int cycle = 0; cycle < MaxSkippedCycles; cycle++)
        {
            long phaseStart = cooldownStart + interEventDelaySeconds;
            if (now < phaseStart) return CycleRecord.CoolingDown(cooldownStart, last);
            if (now < phaseStart + eventDurationSeconds) return CycleRecord.Running(GetNextPhase(last), phaseStart, last);

            (cooldownStart, last) = (phaseStart + eventDurationSeconds, GetNextPhase(last));
        }

        // After so long the old rhythm is of no interest: a cooldown that has run out starts the next phase afresh.
        return CycleRecord.CoolingDown(stored.CooldownStart, last);
    }
}
