namespace Tolvane.Profile.Records;

/// <summary>How far the stored indexes can go, for the ranges of the records' fields. A test holds them to the game's content.</summary>
public static class Reach
{
    /// <summary>The avatars that a player can pick.</summary>
    public const int Avatars = 16;

    /// <summary>The villages; the current one is counted from 0, and equals this once all are built.</summary>
    public const int Villages = 10;

    /// <summary>The highest level of an object of a village.</summary>
    public const int TopUpgradeLevel = 6;

    /// <summary>The match targets of the first point cycle, the longer of the two.</summary>
    public const int PointCycleLength = 15;

    /// <summary>The squares of the dice board.</summary>
    public const int BoardSquares = 20;

    /// <summary>The chest goals of the bubble gum event.</summary>
    public const int BubbleGoals = 3;

    /// <summary>
    /// The most that a live event's counters can hold: axes, dice or gums held or used, steps, laps and runs. One match brings a few,
    /// and a run lasts days, so this is far more than the game can reach.
    /// </summary>
    public const int EventStock = 9_999;
}
