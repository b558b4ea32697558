namespace Tolvane.Profile.Records;

/// <summary>One timed offer. <see cref="Purchased"/> is 1 once it is taken; times are Unix seconds, 0 while unset.</summary>
public sealed class TimedOfferState
{
    [Within(0, 1)]
    public int Purchased;
    [Within(0)]
    public long EndUnix;
    [Within(0)]
    public long StartUnix;
    [Within(0)]
    public long CooldownUntilUnix;
}
