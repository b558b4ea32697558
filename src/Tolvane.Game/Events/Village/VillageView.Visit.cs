namespace Tolvane.Events.Village;

// Zooming in from the home screen and out again, the tutorial's visit, and the look behind the first-run welcome.
public sealed partial class VillageView
{
    private const int LeavesPerInterstitial = 3;
    private const float ZoomSeconds = 0.3f;

    private bool m_isOpen;
    private bool m_isBehindWelcome;
    private Routine? m_showCR;

    /// <summary>Leaves of the village since its last interstitial.</summary>
    public int m_backCountForAd { get; set; }

    private static bool IsForTutorial => GetSetValue.UserTutorialFlow && GetSetValue.CurrentTutorialNumber == 2;

    private static bool IsTutorialDue => IsForTutorial && !GetSetValue.IsVillageTutorialShowed;

    public void VillageShowAnimation()
    {
        OnGoldUpdate();
        m_showCR?.Stop();
        m_showCR = StartRoutine(VillageShowCR());
    }

    /// <summary>Leaves as the back button does, also when the village is not open.</summary>
    public void OutOfGoldVillageHide() => VillageBackBtnClick();

    /// <summary>Behind the welcome the village is bare, dull and blurred; showing it grows the buildings back.</summary>
    public void ShowAndHideInWelcomeScreen(bool isShow) => SetWelcomeLook(!isShow, isShow ? 0.25f : 0);

    public void WelcomScreenDirectPlay() => SetWelcomeLook(false, 0);

    private void SetWelcomeLook(bool isBehindWelcome, float seconds)
    {
        m_isBehindWelcome = isBehindWelcome;
        foreach (var site in m_sites) site.Picture.ScaleTo(isBehindWelcome ? 0 : 1, seconds, Ease.OutBack);
        SetBackGround();
    }

    /// <summary>The village's backdrop as the arrival shows it, blurred and then sharp, for whatever comes before to paint ahead.</summary>
    public IEnumerable<Prospect> ArrivalProspects() =>
        [new(BackdropBehindWelcome, m_backGroundIMG.Size), new(_CurrentVillageData.villageBackGrouund, m_backGroundIMG.Size)];

    private Sprite BackdropBehindWelcome => _CurrentVillageData.villageBackGrouund.Blurred(14);

    private void SetBackGround()
    {
        var picture = _CurrentVillageData.villageBackGrouund;
        m_backGroundIMG.Sprite = m_isBehindWelcome ? BackdropBehindWelcome : picture;
        m_backGroundIMG.Color = m_isBehindWelcome ? Color.Hex("#CDCDCD") : Color.White;
    }

    private IEnumerator VillageShowCR()
    {
        m_soundManager.VillageOpenSound();

        // The controls come along scaled to nothing, so that the village opens as a whole: their pictures are painted with the
        // zoom's first frame, and all of them show the moment it ends.
        m_isOpen = true;
        ShowOrHideAllUI(true);
        PopupMotion.Collapse(Controls.Where(control => control.Active));
        this.ShowWhole();
        m_backGroundIMG.MoveYTo(-95, ZoomSeconds, Ease.OutQuart);
        yield return m_backGroundIMG.ScaleTo(1.1f, ZoomSeconds, Ease.OutQuart);

        UncollapseControls();
        if (IsTutorialDue) ShowHandAnimation();
    }

    private IEnumerable<Node> Controls => [m_progressPanel, m_backBTN, m_playNowBTN, .. m_sites.Select(site => site.Button)];

    private void UncollapseControls()
    {
        foreach (var control in Controls.Where(control => control.Scale == Vector2.Zero)) control.Scale = Vector2.One;
    }

    private void VillageBackBtnClick()
    {
        m_dashboard.VillageHideAnimation();
        VillageHide(ZoomSeconds);
    }

    private void PlayNowBtnClick()
    {
        m_dashboard.DirectHideVillage();
        VillageHide(0);
        m_dashboard.DirectPlayFromAnyOtherPlace();
    }

    private void VillageHide(float seconds)
    {
        m_showCR?.Stop();
        m_isOpen = false;
        m_soundManager.VillageCloseSound();
        OnGoldUpdate();
        if (IsForTutorial)
        {
            m_tutorialManager.HideHandAndTutorialPanel();
            m_tutorialManager.HandRotate(false);
        }

        m_staticTutorial.Active = false;
        ShowOrHideAllUI(false);
        UncollapseControls();
        m_backGroundIMG.MoveYTo(0, seconds, Ease.InQuart);
        m_backGroundIMG.ScaleTo(1, seconds, Ease.InQuart);
        ResetParticle();
        AdCounterPlayAndBack();
    }

    private void AdCounterPlayAndBack()
    {
        m_backCountForAd = (m_backCountForAd + 1) % LeavesPerInterstitial;
        if (m_backCountForAd == 0) m_adsIntegration.ShowInterstitialAd();
    }

    /// <summary>The controls never show over the home screen, whatever finishes after the village was left.</summary>
    private void ShowOrHideAllUI(bool isShow)
    {
        m_progressPanel.Active = isShow && m_isOpen;
        ShowOrHideUpgradeButtons(m_progressPanel.Active);
        ShowOrHideExits(m_progressPanel.Active);
    }

    private void ShowOrHideUpgradeButtons(bool isShow)
    {
        foreach (int index in AllObjects)
            m_sites[index].Button.Active = isShow && index != m_currentlyUpgradingIndex && !IsUpToDateUpGraded(index);
    }

    private void ShowOrHideExits(bool isShow) => m_backBTN.Active = m_playNowBTN.Active = isShow;

    private void ShowHandAnimation()
    {
        if (!m_isOpen) return;
        if (AllObjects.FirstOrDefault(IsAffordable, -1) is >= 0 and var index)
            m_tutorialManager.SetRectangleClick(m_sites[index].Button, 1.1f, false);
        else
            StartRoutine(ShowBackButton());
    }

    /// <summary>The gold is spent: the tutorial explains that and points at Play Now.</summary>
    private IEnumerator ShowBackButton()
    {
        m_tutorialManager.SetCircleClick(m_playNowBTN, false, false);
        m_tutorialManager.HandRotate(false);
        m_tutorialManager.ShowOrHideHand(false);
        m_blackOverlayIMG.Alpha = 0;
        PopupMotion.Collapse(m_tutorialTooltip, m_playNowBTN);
        yield return null;

        m_staticTutorial.Active = true;
        yield return m_blackOverlayIMG.FadeTo(0.9f, 0.25f);
        yield return m_tutorialTooltip.ScaleTo(1, 0.25f);
        yield return m_playNowBTN.ScaleTo(1, 0.25f, Ease.OutBack);

        // The button can be hit while it is still growing.
        if (m_isOpen) m_tutorialManager.ShowOrHideHand(true);
        GetSetValue.IsVillageTutorialShowed = true;
    }
}
