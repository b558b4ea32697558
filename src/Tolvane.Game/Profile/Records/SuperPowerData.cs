namespace Tolvane.Profile.Records;

/// <summary>Stock and end of unlimited use (UTC ticks, 0 for none) of each super power, in <see cref="SuperPowerType"/> order.</summary>
public sealed class SuperPowerData
{
    public int _Power1Count = 1;
    public int _Power2Count = 1;
    public int _Power3Count = 1;
    public int _Power4Count = 1;

    public long _Power1InfiniteUntilTicks;
    public long _Power2InfiniteUntilTicks;
    public long _Power3InfiniteUntilTicks;
    public long _Power4InfiniteUntilTicks;
}
