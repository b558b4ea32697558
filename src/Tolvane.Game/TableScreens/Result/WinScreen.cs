/*
 * Runs the result screen from the first fade to the way out. Show starts ShowPanelAnimation, which
 * pops in the panel that m_isWin selects, lets the reward bar collect and offer, and then accepts
 * clicks. After a win the level-up overlay borrows the gems tile, and ShowGemsMoveAnimation puts
 * it back. The buttons that leave the screen go through Leave, whose callback resets the screen
 * for the next match.
 */
namespace Tolvane.TableScreens.Result;

/// <summary>The result of a match: the win panel or the fail panel, and the ways on from them.</summary>
public sealed partial class WinScreen : View
{
    private const int WinsForRewardBar = 3;
    private const int WinsForReview = 13;
    /// <summary>
    /// Compared after the win has moved the tutorial on, so it is the win at step 1 that leads to
    /// the village.
    /// </summary>
    private const int VillageTutorialStep = 2;

    private readonly Image m_fadeIMG = Kit.Dim();
    private readonly WinPanel m_winScreen = new();
    private readonly FailPanel m_failScreen = new();
    private readonly RewardBar m_rightBarRect = new();

    public WinScreen()
    {
        this.With(m_fadeIMG, m_winScreen, m_failScreen, m_rightBarRect);
        m_winScreen.m_collectBTN.OnClick(CollectBtnClick);
        m_winScreen.m_homeBTN.OnClick(CollectBtnClick);
        m_winScreen.m_playBTN.OnClick(PlayBtnClick);
        m_winScreen.m_villageBTN.OnClick(VillageBtnClick);
        m_winScreen.m_extraAdBTN.OnClick(ExtraAdBtnClick);
        m_failScreen.m_continueBTN.OnClick(ContinueBtnClick);
        m_failScreen.m_playfailBTN.OnClick(PlayBtnClick);
        m_failScreen.m_adToGetBubbleBTN.OnClick(AdToGetBubbleBtnClick);
        // Looks the screen up at the click and not while this one is being constructed.
        m_removeAdBTN.OnClick(() => Screen<RemoveAdScreen>().BuyBtnClick());
    }

    /// <summary>What the score board aims the winner's portrait at.</summary>
    public Node _BaseRect => m_winScreen.BaseRect;

    private Button m_removeAdBTN => m_rightBarRect.RemoveAdsButton;

    public override void Init()
    {
        m_winScreen.Profile.FollowPlayer();
        m_failScreen.Profile.FollowPlayer();
        ResetUI();
    }

    /// <summary>
    /// Writes the price before the view appears. Price events are not heard while the view is
    /// disabled, so this also catches up on a change missed in between.
    /// </summary>
    public override void Show()
    {
        AssignText();
        base.Show();
        StartRoutine(ShowPanelAnimation());
    }

    /// <summary>Takes the gems back from the level-up overlay as that closes.</summary>
    public void ShowGemsMoveAnimation() => StartRoutine(ShowGemsMoveAnimationCR());

    protected override void OnEnable()
    {
        m_iapManager.PriceUpdated += OnPriceUpdated;
        m_offersService.OnChanged += OnOffersChanged;
    }

    protected override void OnDisable()
    {
        m_iapManager.PriceUpdated -= OnPriceUpdated;
        m_offersService.OnChanged -= OnOffersChanged;
    }

    /// <summary>
    /// Restores the state that ShowPanelAnimation starts from: clear fade, parts collapsed and
    /// clicks off. Init calls it for the first match and ResetBar for the later ones.
    /// </summary>
    private void ResetUI()
    {
        Hide();
        Interactable = false;
        m_fadeIMG.Alpha = 0;
        m_failScreen.ShowClaimed(false);
        PopupMotion.Collapse([.. m_winScreen.m_allWinRect, .. m_failScreen.m_allFailRect]);
    }

    private void AssignText() => m_rightBarRect.m_removeADPriceXT.Text = IapUi.Price(RemoveAdScreen.ProductId);

    private void OnPriceUpdated(string pid)
    {
        if (pid == RemoveAdScreen.ProductId) AssignText();
    }

    /// <summary>
    /// While event pictures fill the bar the button must stay out; WinRewardAnimation refreshes it
    /// once they are gone.
    /// </summary>
    private void OnOffersChanged()
    {
        if (!m_rightBarRect.ShowsEvents) RefreshOfferButtons();
    }

    private void RefreshOfferButtons() => m_removeAdBTN.Active =
        m_offersService.ShouldShowButton(OffersService.OfferType.RemoveAds)
        || m_offersService.ShouldShowButton(OffersService.OfferType.RemoveAdsWithGold);

    private IEnumerator ShowPanelAnimation()
    {
        // The last match may have left the bar slid in.
        m_rightBarRect.Park();
        m_fadeIMG.FadeTo(Key.BalckFade, 0.3f);
        yield return Key.Wait01;
        yield return m_isWin ? m_winScreen.PopIn() : m_failScreen.PopIn();
        yield return Key.Wait015;

        // Wins is the running total, so from the third win on this runs after losses too, where
        // the bar goes on to the ad removal offer.
        if (Wins >= WinsForRewardBar) yield return WinRewardAnimation();
        if (Wins >= WinsForReview) m_inAppReviewManager.RequestReview();

        // After a win the mission screen waits until the gems are back, in
        // ShowGemsMoveAnimationCR. A loss has no overlay, so it is tried here.
        if (m_isWin) ViewManager.ShowOverlay<LevelUpScreen>()?.SetGemsInLevelUpScreen(m_winScreen.GemsMoveRect);
        else m_loadAndSaveMissionData.TryShowMissionRewardScreen();
        Interactable = true;
    }

    private IEnumerator WinRewardAnimation()
    {
        yield return m_rightBarRect.CollectRewards(EventCycleManager.GetActiveEvents(), m_winScreen.EventItem);
        // The service hears the level before RefreshOfferButtons asks it what to show.
        m_offersService.NotifyLevel(GetSetValue.GamePlayStreak.Level);
        RefreshOfferButtons();
        yield return Key.Wait025;
        yield return m_rightBarRect.SlideIn(0.2f);
    }

    private IEnumerator ShowGemsMoveAnimationCR()
    {
        Interactable = false;
        yield return Key.Wait05;
        // The x2 tag normally starts with the third win. After exactly four matches RollDiceIntro
        // decides instead, which withholds it on the fourth win if the dice tutorial flag is set.
        // RevealGems also needs the advert button to be showing.
        m_winScreen.RevealGems(tagged: GetSetValue.GamePlayStreak.TotalGamePlayed == 4 ? RollDiceIntro() : Wins > 2);
        Interactable = true;
        m_loadAndSaveMissionData.TryShowMissionRewardScreen();
    }

    private IEnumerator AboveMoveAnimationCR(int bubbleGums)
    {
        // Clicks stay off while the claim floats, so the player cannot leave halfway through.
        Interactable = false;
        yield return m_failScreen.FloatClaim(m_failGoldReward, bubbleGums);
        Interactable = true;
    }

    private void ExtraAdBtnClick()
    {
        m_soundManager.ClickSound();
        // The reward hangs on the callback and not on the click.
        AdButton.ShowAd("Win Screen 20%", GrantWinExtraRewardOnce);
    }

    private void AdToGetBubbleBtnClick()
    {
        m_soundManager.ClickSound();
        // The gum count changes just the name passed to the advert; the callback is the same and
        // grants gold as well as gums.
        AdButton.ShowAd(m_winBubbleReward > 0 ? "Bubble Gum Claim" : "Loss Gold Claim", GrantFailRewardOnce);
    }

    private void CollectBtnClick()
    {
        // The first three wins each have a stored setting for the advert; from the fourth on it is
        // requested each time.
        bool advert = Wins switch { 1 => GetSetValue.Game1st, 2 => GetSetValue.Game2nd, 3 => GetSetValue.Game3rd, _ => true };
        Leave(advert, () =>
        {
            if (GetSetValue.UserTutorialFlow && GetSetValue.CurrentTutorialNumber == VillageTutorialStep) m_dashboard.SetVillageClick();
            else m_dashboard.ShowAllOfferAndPackScreenAfterWin();
        });
    }

    private void PlayBtnClick() => Leave(advert: true, m_dashboard.DirectPlayFromAnyOtherPlace);

    private void VillageBtnClick()
    {
        m_villageView.m_backCountForAd = 0;
        Leave(advert: true, m_dashboard.ShowVillage);
    }

    private void ContinueBtnClick() => Leave(advert: true, then: null);

    /// <param name="then">What the home screen does next, in place of its live-event tutorial.</param>
    private void Leave(bool advert, Action? then)
    {
        m_soundManager.ClickSound();
        if (m_isWin) m_loadAndSaveMissionData.HideMissionTooltipFromWinScreen();
        if (advert) m_adsIntegration.ShowInterstitialAd();
        // Set before the dashboard is shown, so that it is in place when that panel opens.
        if (then is not null) m_dashboard.m_loadStepByStepDashboard = true;
        // ResetBar comes first in the combined callback, so this screen is reset before the next
        // step runs. Adding a null delegate leaves ResetBar alone, which is how Continue works.
        ViewManager.ShowPanel<Dashboard>(ResetBar + then, isShowFade: true);
    }

    private void ResetBar()
    {
        ResetUI();
        m_bottomBar.ShowBottomBar();
        Screen<ScoreBoardScreen>().Hide();
    }
}
