namespace Tolvane.Profile.Records;

public sealed class AllOffersSave
{
    public TimedOfferState Welcome = new();

    /// <summary>Its <see cref="TimedOfferState.Purchased"/> flag is also the player's right to play without ads.</summary>
    public TimedOfferState RemoveAds = new();

    public TimedOfferState RemoveAdsWithGold = new();
    public TimedOfferState UltraPack = new();
    public TimedOfferState Special = new();

    // Offers alternate in pairs: these name the one of each pair that runs now or next.
    [Within(0, 1)]
    public int NextRemoveVariant = 1;
    [Within(0, 1)]
    public int NextPremiumVariant;
}
