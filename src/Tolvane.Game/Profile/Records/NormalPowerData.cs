namespace Tolvane.Profile.Records;

/// <summary>
/// Stock and end of unlimited use (UTC ticks, 0 for none) of each normal power. The timers follow <see cref="NormalPowerType"/>, but
/// the counts are stored as Joker, Exchange, Freeze, Magnet, StopTurn, PickCard.
/// </summary>
public sealed class NormalPowerData
{
    [Within(0)]
    public int _Power1Count = 1;
    [Within(0)]
    public int _Power2Count = 1;
    [Within(0)]
    public int _Power3Count = 1;
    [Within(0)]
    public int _Power4Count = 1;
    [Within(0)]
    public int _Power5Count = 1;
    [Within(0)]
    public int _Power6Count = 1;

    [Within(0)]
    public long _Power1InfiniteUntilTicks;
    [Within(0)]
    public long _Power2InfiniteUntilTicks;
    [Within(0)]
    public long _Power3InfiniteUntilTicks;
    [Within(0)]
    public long _Power4InfiniteUntilTicks;
    [Within(0)]
    public long _Power5InfiniteUntilTicks;
    [Within(0)]
    public long _Power6InfiniteUntilTicks;
}
