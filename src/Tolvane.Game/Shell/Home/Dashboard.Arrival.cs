using System.Globalization;

namespace Tolvane.Shell.Home;

// How the home screen comes in: the welcome on a first run, otherwise piece by piece and followed by a chain of pop-ups.
public sealed partial class Dashboard
{
    private const float ArrivalSeconds = 0.25f;
    private const int MaxWinsForFeedback = 6;

    private bool m_dashboardSound;

    /// <summary>Holds the event tutorial back for one <see cref="Show"/>, because something else is about to happen.</summary>
    public bool m_loadStepByStepDashboard { get; set; }

    public static bool HasDailyBonusStarted() =>
        GetSetValue.DailyBonusStartOrdinal >= 0 && DayClock.TodayOrdinal() >= GetSetValue.DailyBonusStartOrdinal;

    public static bool IsDailyBonusAvailable() =>
        HasDailyBonusStarted() && DayClock.TodayOrdinal() != GetSetValue.DailyBonusLastClaimOrdinal;

    /// <summary>Takes over from the splash, once per login.</summary>
    public void StepByStepShowPanel()
    {
        m_loadStepByStepDashboard = true;

        // The fade from the splash has time to spare, and the home opens on the village, which is slow to paint, and then on pop-ups.
        m_splashScreen.Opens = Prospect.Later(() => [.. m_villageView.ArrivalProspects(), .. ComingPopUps().SelectMany(Prospect.AllIn)]);
        ViewManager.FadeAnimation(() =>
        {
            m_splashScreen.Active = false;
            HideDashBoardUI();
            ViewManager.Show(this, remember: true);
            StartRoutine(GetSetValue.IsWelcomeScreenShowed ? ShowDashBoard() : WelcomeScreenShow());
            Screen<SettingScreen>().LoginIdenifier();
            m_adsIntegration._gameplayActive = false;
        });
    }

    public void ShowAllOfferAndPackScreenAfterWin()
    {
        ShowDirectHideWhenWelcomeScreen();
        BeginArrival();
        StartRoutine(PopUpChain(afterWin: true));
    }

    /// <summary>A new player who comes back after a minute or more away is asked for an opinion.</summary>
    internal static bool IsFeedbackDue(int wins, bool given, long? exitTicks, DateTime utcNow) =>
        wins <= MaxWinsForFeedback && !given && exitTicks <= utcNow.Ticks - TimeSpan.TicksPerMinute;

    private static bool IsFeedbackDueNow =>
        IsFeedbackDue(GetSetValue.GamePlayStreak.TotalWins, GetSetValue.FeedBackGive, Key.LastExitTime.Found, Clock.UtcNow);

    private static bool PointsAtPlay => GetSetValue.UserTutorialFlow && GetSetValue.CurrentTutorialNumber < 3;

    private static bool IsWelcomeBonusDue => IsAtTutorialStep(3) && !GetSetValue.WelcomeBonusCollected;

    /// <summary>The pop-ups that the arrival will open by itself, as things stand, in turn.</summary>
    private IEnumerable<View> ComingPopUps()
    {
        if (IsDailyBonusAvailable()) yield return Screen<DailyBonusScreen>();
        if (IsFeedbackDueNow) yield return Screen<FeedBackScreen>();
        if (!PointsAtPlay && IsWelcomeBonusDue) yield return Screen<WelcomeBonusScreen>();
        if (m_offersService.StartupOffer() is { } offer) yield return offer;
    }

    private static IWait ShowUntilClosed<T>() where T : View
    {
        var popUp = Screen<T>();
        ViewManager.ShowOverlay(popUp);
        return Wait.While(() => popUp.Active);
    }

    private void HideDashBoardUI()
    {
        Interactable = false;
        m_bottomBar.ShowBottomBar();
        m_bottomBar.InstantHide();
        m_villageView.ShowAndHideInWelcomeScreen(false);
        m_topRect.Y = AboveScreen;
        SlideBody(away: true, seconds: 0);
    }

    private void ShowDirectHideWhenWelcomeScreen()
    {
        m_bottomBar.InstanShow();
        m_bottomBar.ShowBottomBar();
        m_villageView.WelcomScreenDirectPlay();
        m_topRect.Y = 0;
        SlideBody(away: false, seconds: 0);
        Interactable = m_bottomBar.Interactable = true;
    }

    // Leaving for the shop would end the chain half-way, so the bar is held too.
    private void BeginArrival() => (Interactable, m_bottomBar.IsHeld) = (false, true);

    private void EndArrival() => (Interactable, m_bottomBar.IsHeld) = (true, false);

    private IEnumerator WelcomeScreenShow()
    {
        Interactable = false;
        GetSetValue.IsWelcomeScreenShowed = true;
        PopupMotion.Collapse([.. m_allLogoRect, m_continueWelcomeBTN]);

        yield return Key.Wait05;
        m_welcomeGO.Active = true;
        m_welcomeGO.GroupAlpha = 0;
        m_welcomeGO.FadeGroupTo(1, 0.2f);
        foreach (var logo in m_allLogoRect)
        {
            logo.ScaleTo(logo == m_allLogoRect[0] ? FirstLogoScale : 1, 0.3f, Ease.OutBack);
            yield return Key.Wait01;
        }

        m_continueWelcomeBTN.ScaleTo(1, 0.25f, Ease.OutBack);
        yield return Key.Wait05;
        Interactable = true;
    }

    private void ContinueWelcomeBtnClick()
    {
        m_soundManager.ClickSound();
        StartRoutine(WelcomeHide());
    }

    private IEnumerator WelcomeHide()
    {
        Interactable = false;
        foreach (var item in m_allLogoRect.Append(m_continueWelcomeBTN)) item.ScaleTo(0, 0.25f, Ease.InBack);

        yield return Key.Wait03;
        m_welcomeGO.Active = false;
        ShowDirectHideWhenWelcomeScreen();
        PlayBtnClick();
    }

    private IEnumerator ShowDashBoard()
    {
        // The pop-ups come at the end of the arrival, which has time to spare for their pictures.
        Opens = Prospect.Later(() => [Kit.DimAhead, .. ComingPopUps().SelectMany(Prospect.AllIn), .. HomePictures()]);
        BeginArrival();
        m_powerScreen.SetPoint();
        yield return Key.Wait01;
        yield return m_topRect.MoveYTo(0, ArrivalSeconds);
        yield return m_missionBarRect.MoveYTo(MissionBarY, ArrivalSeconds);
        m_villageView.ShowAndHideInWelcomeScreen(true);
        yield return Key.Wait025;
        yield return m_leftRect.MoveXTo(0, ArrivalSeconds);
        yield return m_rightRect.MoveXTo(0, ArrivalSeconds);
        SlideMainButtons(away: false, ArrivalSeconds);
        yield return Key.Wait025;
        StartRoutine(m_bottomBar.ShowAnimation());
        yield return Key.Wait05;
        yield return PopUpChain(afterWin: false);
    }

    private IEnumerator PopUpChain(bool afterWin)
    {
        if (!m_dashboardSound) m_soundManager.GameOpenEveryTimeSound();
        m_dashboardSound = true;

        if (IsDailyBonusAvailable()) yield return ShowUntilClosed<DailyBonusScreen>();

        if (!afterWin && IsFeedbackDueNow) yield return ShowUntilClosed<FeedBackScreen>();

        if (PointsAtPlay) PointAtPlay();
        else if (IsWelcomeBonusDue) yield return ShowUntilClosed<WelcomeBonusScreen>();

        m_offersService.NotifyLevel(GetSetValue.GamePlayStreak.Level);
        RefreshOfferButtons();
        if (!afterWin) yield return m_offersService.RunStartupOffersFlow();

        RefreshOfferButtons();
        Opens = HomeProspects();
        EndArrival();
        m_villageView.RefreshDashboardVillageTooltip(true);
        if (!OpenEventPopUp()) StartEventTutorial();
    }
}
