using static Tolvane.Progression.Offers.OffersService;

namespace Tolvane.Progression.Offers.Screens;

/// <summary>The pop-up of a timed offer. It also owns the offer's tile in the shop, which it fills and serves while hidden.</summary>
public abstract partial class OfferScreen : Popup
{
    private readonly string _productId;

    public OfferType Offer { get; }

    public static OfferScreen Of(OfferType offer) => offer switch
    {
        OfferType.RemoveAds => Screen<RemoveAdScreen>(),
        OfferType.RemoveAdsWithGold => Screen<RemoveAdWithGoldScreen>(),
        OfferType.UltraPack => Screen<UltraPackScreen>(),
        OfferType.Special => Screen<SpecialOfferScreen>(),
        _ => Screen<WelcomeOfferScreen>(),
    };

    public override void Show()
    {
        AssignText();
        base.Show();
    }

    /// <summary>Shows what the pack would grant now, on the pop-up and on the shop's tile.</summary>
    public void AssignText()
    {
        Prize[] prizes = [.. Prize.Currencies(_productId), .. Extras()];
        m_prizes.DestroyChildren();
        m_prizes.With(prizes.Select(prize => prize.Tile(PrizeSize)));
        m_shopPrizes.DestroyChildren();
        m_shopPrizes.With(prizes.Select(prize => prize.Chip()));
    }

    public void BuyBtnClick()
    {
        m_soundManager.ClickSound();
        m_iapManager.Take(_productId);
    }

    /// <summary>What the pack grants besides gems and gold.</summary>
    protected virtual Prize[] Extras() => [];

    protected virtual void OnClosed() { }

    protected override void OnEnable() => m_iapManager.RegisterSuccessCallback(_productId, SuccessBuy);

    protected override void OnDisable() => m_iapManager.UnregisterSuccessCallback(_productId, SuccessBuy);

    // Unlike other pop-ups, an offer comes and goes within one frame.
    protected override IEnumerator ShowPanelAnimation()
    {
        SetShown(1);
        yield return Key.WaitEOF;
        Interactable = true;
    }

    protected override IEnumerator HidePanelAnimation()
    {
        SetShown(0);
        yield return Key.WaitEOF;
    }

    private void SetShown(float amount)
    {
        m_fadeIMG.Alpha = amount;
        foreach (var part in Motion.Items) part.SetScale(amount);
    }

    private void SuccessBuy() => Close(OnClosed);

    private void CloseBtnClick()
    {
        m_soundManager.PopUpCloseSound();
        Close(OnClosed);
    }
}
