using System.Globalization;

namespace Tolvane.Events;

/// <summary>Where the event cycle stands. Times are Unix seconds, and 0 stands for none.</summary>
public readonly record struct CycleRecord(EventPhase Phase, long PhaseStart, long CooldownStart, EventPhase LastFinished)
{
    public CycleState State => Phase != EventPhase.None && PhaseStart > 0 ? CycleState.InEvent
        : CooldownStart > 0 ? CycleState.InCooldown
        : CycleState.Idle;

    /// <summary>Tells one run of a phase from the next.</summary>
    public string PhaseId => $"{(int)Phase}_{PhaseStart}";

    /// <summary>Whether a text is the <see cref="PhaseId"/> of a run of a phase, which is the only kind that is stored.</summary>
    public static bool IsPhaseId(string text) =>
        text.Split('_') is [var phase, var start]
        && int.TryParse(phase, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 0 && Enum.IsDefined((EventPhase)number)
        && long.TryParse(start, NumberStyles.None, CultureInfo.InvariantCulture, out long since) && since > 0;

    public static CycleRecord Running(EventPhase phase, long since, EventPhase lastFinished) => new(phase, since, 0, lastFinished);

    public static CycleRecord CoolingDown(long since, EventPhase lastFinished) => new(EventPhase.None, 0, since, lastFinished);
}
