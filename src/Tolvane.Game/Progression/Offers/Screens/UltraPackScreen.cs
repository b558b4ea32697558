/*
 * Ties the ultra pack to its look and shows the super power that the next purchase will grant.
 */
namespace Tolvane.Progression.Offers.Screens;

public sealed class UltraPackScreen() : OfferScreen(OffersService.OfferType.UltraPack, PackIds.UltraOffer, OfferLook.Ultra)
{
    protected override Prize[] Extras() => [Prize.Power(IapManager.NextUltraPower)];
}
