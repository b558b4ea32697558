namespace Tolvane.Progression.Offers.Screens;

public sealed class WelcomeOfferScreen() : OfferScreen(OffersService.OfferType.Welcome, PackIds.WelcomeOffer, OfferLook.Welcome)
{
    /// <summary>Set by the village when it opens the offer for lack of gold: the out-of-gold pop-up then follows it.</summary>
    public bool IsWelcomeOffer { get; set; }

    protected override void OnClosed()
    {
        if (!IsWelcomeOffer) return;
        IsWelcomeOffer = false;
        ViewManager.ShowOverlay<OutOfGold>()?.m_source = OutOfGold.VillageSource;
    }
}
