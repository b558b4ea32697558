/*
 * Ties the ad-removal offer to its pack and look, and adds a no-ads prize to the pack's
 * currencies.
 */
namespace Tolvane.Progression.Offers.Screens;

public sealed class RemoveAdScreen() : OfferScreen(OffersService.OfferType.RemoveAds, ProductId, OfferLook.RemoveAds)
{
    public const string ProductId = PackIds.RemoveAds;

    protected override Prize[] Extras() => [Prize.NoAds];
}
