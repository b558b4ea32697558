namespace Tolvane.TableScreens.Powers;

/// <summary>Offers one use of a power, for an ad or for gems, to a player who has none and could not pay at the click.</summary>
public sealed partial class NeedPowerScreen : Popup
{
    private PowerInfo _power = PowerCatalog.Normal[0];
    private string m_source = "";
    private Action? m_afterWatchVideoCallBack;

    /// <summary>Opens this pop-up, or the out-of-gems one when the player may take no more of the power by ads.</summary>
    /// <param name="source">What the ad is reported as.</param>
    /// <param name="afterAd">Runs once the pop-up has closed with the power won by an ad.</param>
    public static void Offer(PowerInfo power, bool adAllowed, string source, Action afterAd)
    {
        m_soundManager.PopUpOpenSound();
        if (adAllowed) ViewManager.ShowOverlay<NeedPowerScreen>()?.AssignText(power, source, afterAd);
        else ViewManager.ShowOverlay<OutOfGems>()?.ShowLastPanel(null);
    }

    protected override void ResetUI()
    {
        base.ResetUI();
        m_afterWatchVideoCallBack = null;
    }

    protected override IEnumerator HidePanelAnimation()
    {
        m_gamePlayScreen.RefreshPowerUI();
        m_powerScreen.DataAfterLoadAgain();
        return base.HidePanelAnimation();
    }

    private void AssignText(PowerInfo power, string source, Action callBack)
    {
        (_power, m_source, m_afterWatchVideoCallBack) = (power, source, callBack);
        m_rewardIMG.Sprite = power.Picture;
        m_titleTXT.Text = power.Title;
        m_descTXT.Text = power.Description;
        m_itemPriceTXT.Text = power.GemsPrice.ToString();
    }

    private void CloseBtnClick()
    {
        m_soundManager.ClickSound();
        Close();
    }

    private void FreeAdBtnClick()
    {
        m_soundManager.ClickSound();
        AdButton.ShowAd(m_source, () =>
        {
            _power.AddStock(1);
            if (_power.Kind == PowerKind.Super) GetSetValue.MarkNeedPowerClaimedByVideo(isSuper: true, _power.Index);
            else GetSetValue.VideoToPlayingPower++;
            RewardCliamAfterClose(m_afterWatchVideoCallBack);
        });
    }

    private void GemsToGetBtnClick()
    {
        const string Audit = "Gems To Buy Power ||  Gems Cut  ||  Need Power PopUp";
        if (PowerEconomy.TrySpend(_power.GemsPrice, "Power Buy In Need Power PopUp", Audit))
        {
            _power.AddStock(1);
            RewardCliamAfterClose(then: null);
            return;
        }

        Hide();
        m_soundManager.PopUpOpenSound();
        ViewManager.ShowOverlay<OutOfGems>()?.ShowLastPanel(this);
    }

    private void RewardCliamAfterClose(Action? then) => Close(then, delay: 0.1f);
}
