namespace Tolvane.Profile.Records;

/// <summary>Stock and end of unlimited use (UTC ticks, 0 for none) of each super power, in <see cref="SuperPowerType"/> order.</summary>
public sealed class SuperPowerData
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
    public long _Power1InfiniteUntilTicks;
    [Within(0)]
    public long _Power2InfiniteUntilTicks;
    [Within(0)]
    public long _Power3InfiniteUntilTicks;
    [Within(0)]
    public long _Power4InfiniteUntilTicks;
}
