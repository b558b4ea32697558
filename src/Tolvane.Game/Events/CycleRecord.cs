namespace Tolvane.Events;

/// <summary>Where the event cycle stands. Times are Unix seconds, and 0 stands for none.</summary>
public readonly record struct CycleRecord(EventPhase Phase, long PhaseStart, long CooldownStart, EventPhase LastFinished)
{
    public CycleState State => Phase != EventPhase.None && PhaseStart > 0 ? CycleState.InEvent
        : CooldownStart > 0 ? CycleState.InCooldown
        : CycleState.Idle;

    /// <summary>Tells one run of a phase from the next.</summary>
    public string PhaseId => $"{(int)Phase}_{PhaseStart}";

    public static CycleRecord Running(EventPhase phase, long since, EventPhase lastFinished) => new(phase, since, 0, lastFinished);

    public static CycleRecord CoolingDown(long since, EventPhase lastFinished) => new(EventPhase.None, 0, since, lastFinished);
}
