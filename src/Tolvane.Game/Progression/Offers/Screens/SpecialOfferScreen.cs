/*
 * Ties the special offer to its pack and look; its extra prize mirrors IapManager's grant, which
 * depends on whether ad removal is already owned.
 */
namespace Tolvane.Progression.Offers.Screens;

public sealed class SpecialOfferScreen() : OfferScreen(OffersService.OfferType.Special, PackIds.SpecialOffer, OfferLook.Special)
{
    protected override Prize[] Extras() => [m_offersService.IsPurchased(OffersService.OfferType.RemoveAds) ? Prize.AllPowers : Prize.NoAds];
}
