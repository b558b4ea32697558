namespace Tolvane.Progression.Shop.Packs;

/// <summary>The ids of the packs in packs.json.</summary>
public static class PackIds
{
    public const string Gems1 = "gems_1";
    public const string Gems2 = "gems_2";
    public const string Gems3 = "gems_3";
    public const string Gems4 = "gems_4";
    public const string Gems5 = "gems_5";
    public const string Gems6 = "gems_6";
    public const string OutOfGems1 = "out_of_gems_1";

    /// <summary>Never taken itself: it lends its gems to <see cref="Gems2"/> in the out-of-gems pop-up.</summary>
    public const string OutOfGems2 = "out_of_gems_2";
    public const string OutOfGems3 = "out_of_gems_3";
    public const string WelcomeOffer = "welcome_offer";
    public const string RemoveAds = "remove_ads";
    public const string RemoveAdsWithGold = "remove_ads_with_gold";
    public const string UltraOffer = "ultra_offer";
    public const string SpecialOffer = "special_offer";
}
