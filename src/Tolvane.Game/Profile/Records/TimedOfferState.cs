namespace Tolvane.Profile.Records;

/// <summary>One timed offer. <see cref="Purchased"/> is 1 once it is taken; times are Unix seconds, 0 while unset.</summary>
public sealed class TimedOfferState
{
    public int Purchased;
    public long EndUnix;
    public long StartUnix;
    public long CooldownUntilUnix;
}
