/*
 * Ties the ads-and-gold offer to its pack and look, with a no-ads prize after the currencies.
 */
namespace Tolvane.Progression.Offers.Screens;

public sealed class RemoveAdWithGoldScreen()
    : OfferScreen(OffersService.OfferType.RemoveAdsWithGold, PackIds.RemoveAdsWithGold, OfferLook.RemoveAdsWithGold)
{
    protected override Prize[] Extras() => [Prize.NoAds];
}
