/*
 * Switches between the shop and the home screen and keeps the bar's badges, countdowns and buttons
 * up to date. Init wires the clicks and selects the home tab; after that NavigateTo makes every
 * switch, at once or through Slide. The bar itself slides in and out below the canvas, and
 * m_isParked tells UpdateCooldownUI when it is out of sight. While the bar is enabled, DayClock's
 * tick redraws both the ad cooldown and the daily bonus text.
 */
namespace Tolvane.Shell.Home;

/// <summary>
/// The bar under the home screen and the shop: their two tabs, the daily bonus, a reward for an ad, and rating or feedback.
/// </summary>
public sealed partial class BottomBar : GameNode
{
    private const int ShopTab = 0;
    private const int HomeTab = 1;
    private const int WinsBeforeRating = 5;
    /// <summary>
    /// Low enough to hide the selected tab as well: Reach is 220 + 35 + 4 = 259, so the top ends 41
    /// below the canvas.
    /// </summary>
    private const float BelowScreen = -300;
    private const float m_animationDuration = 0.25f;

    private View[] m_screenViews = [];
    /// <summary>
    /// No tab yet, so that the first NavigateTo in Init is not turned away as a repeat.
    /// </summary>
    private int m_currentScreenIndex = -1;
    private Tween? m_slideIn;
    private bool m_isParked;

    /// <summary>Keeps the bar from taking input, whatever its slides do meanwhile.</summary>
    public bool IsHeld { get => !m_bottomRect.Interactable; set => m_bottomRect.Interactable = !value; }

    private static bool AreFreeGemsWaiting => GetSetValue.FreeGemsClaimDay != DayClock.TodayOrdinal();

    /// <summary>
    /// Call it once: the handlers are added, so a second call would run each of them twice per
    /// press.
    /// </summary>
    public void Init()
    {
        // In the order of ShopTab and HomeTab, because one index picks both the tab and its
        // screen.
        m_screenViews = [Screen<ShopScreen>(), m_dashboard];
        m_tabs[ShopTab].Clicked += ShowShopScreen;
        m_tabs[HomeTab].Clicked += () => NavigateTo(HomeTab, isInstant: false);
        m_adBTN.Clicked += AdBtnClick;
        m_dailyBonusBTN.Clicked += DailyBonusBtnClick;
        m_rateUsBTN.Clicked += RateUsBtnClick;
        // Instant, because there is no old screen to slide away: its index is still -1.
        NavigateTo(HomeTab, isInstant: true);

        NetWatcher.OnConnectivityChanged += _ => RefreshAdButtons();
        Initializer.OnCoreServicesReady += RefreshAdButtons;
    }

    public void ShowShopScreen() => NavigateTo(ShopTab, isInstant: false);

    /// <summary>Selects a tab. The screens are shown and hidden directly: the home screen stays the current panel.</summary>
    public void NavigateTo(int newIndex, bool isInstant)
    {
        // Before Init the list of screens is empty, so any index is refused here.
        if (m_slideGuard.Active || newIndex == m_currentScreenIndex || newIndex < 0 || newIndex >= m_screenViews.Length) return;

        int oldIndex = m_currentScreenIndex;
        m_currentScreenIndex = newIndex;
        for (int i = 0; i < m_tabs.Length; i++) m_tabs[i].Select(i == newIndex);

        var screen = m_screenViews[newIndex];
        if (isInstant)
        {
            screen.Position = Vector2.Zero;
            foreach (var other in m_screenViews.Except([screen])) other.Hide();
        }
        else
        {
            // From home (1) to shop (0) the sign is -1, so the shop comes in from the left while
            // home leaves to the right.
            Slide(m_screenViews[oldIndex], screen, Math.Sign(newIndex - oldIndex) * Canvas.Width);
        }

        IndicatorShowHide();
        m_freeGemsIndicator.Active = newIndex != ShopTab && AreFreeGemsWaiting;
    }

    public void ShowBottomBar()
    {
        Active = true;
        RefreshMarkers();
    }

    public void HideBottomBar() => Active = false;

    public void InstanShow()
    {
        Park(false);
        m_bottomRect.MoveYTo(0, 0);
    }

    public void InstantHide()
    {
        m_bottomRect.MoveYTo(BelowScreen, 0);
        Park(true);
    }

    public IEnumerator ShowAnimation()
    {
        // Cleared before the refresh, which leaves the ad's highlight off while the bar counts as
        // parked.
        m_isParked = false;
        RefreshMarkers();
        m_bottomRect.MoveYTo(0, 0.2f);

        // A tween, so that the input comes back even if the screen that runs this routine closes first.
        m_slideIn?.Kill();
        yield return m_slideIn = Tween.After(0.4f, () => Interactable = true);
    }

    public IEnumerator HideAnimation()
    {
        // Otherwise a pending tween from ShowAnimation would turn the input back on during the
        // slide out.
        m_slideIn?.Kill();
        Interactable = false;
        yield return m_bottomRect.MoveYTo(BelowScreen, 0.2f);

        // Unless the bar has been called back meanwhile.
        if (m_bottomRect.Y <= BelowScreen) Park(true);
    }

    public void IndicatorShowHide() => m_missionDoneIndicator.Active = GetSetValue.DM.DoneButNotClaimedTask.Count > 0;

    public void RateUsAndFeedBack()
    {
        // With 4 wins the button offers feedback; from 5 it asks for a rating, until one is given.
        m_rateUsGO.Active = GetSetValue.GamePlayStreak.TotalWins >= WinsBeforeRating && !GetSetValue.RateGive;
        m_feedBackGO.Active = !m_rateUsGO.Active;
    }

    protected override void OnEnable()
    {
        DayClock.OnTick += OnTick;
        // Fills in the texts at once instead of leaving old ones until the next tick.
        OnTick(DayClock.RemainingUntilNextMidnight());
    }

    protected override void OnDisable() => DayClock.OnTick -= OnTick;

    private static void DailyBonusBtnClick()
    {
        if (Dashboard.HasDailyBonusStarted()) ViewManager.ShowOverlay<DailyBonusScreen>();
    }

    private void Slide(View from, View to, float distance)
    {
        m_soundManager.ClickSound();
        m_slideGuard.Active = true;
        // Placed outside the canvas before it is shown. Both screens then travel the same distance
        // with the same easing, so they stay edge to edge.
        to.Position = new Vector2(distance, 0);
        to.Show();
        from.MoveXTo(-distance, m_animationDuration, Ease.OutCubic).OnComplete(from.Hide);
        to.MoveXTo(0, m_animationDuration, Ease.OutCubic).OnComplete(() => m_slideGuard.Active = false);
    }

    private void RefreshMarkers()
    {
        RefreshAdButtons();
        RateUsAndFeedBack();
        m_freeGemsIndicator.Active = AreFreeGemsWaiting;
    }

    /// <summary>Stops the ad button's shimmer while the bar is out of sight below the screen, where it would only cost frames.</summary>
    private void Park(bool parked)
    {
        m_isParked = parked;
        UpdateCooldownUI();
    }

    private void OnTick(TimeSpan untilMidnight)
    {
        UpdateCooldownUI();
        // A missing view gives null, which is not true, so the countdown is shown.
        if (ViewManager.GetView<DailyBonusScreen>()?.HasTodayExtraAdClaimPending() == true)
        {
            (m_timeTXT.Text, m_timeTXT.Y) = ("CLAIM x2", -75);
            return;
        }

        m_timeTXT.ShowNumber(
            TimeText.Seconds(untilMidnight), static (seconds, into) => TimeText.Between(into, "Next In\n", seconds, TimeText.Hours));
        m_timeTXT.Y = -55;
    }

    private void RateUsBtnClick()
    {
        m_soundManager.ClickSound();
        // Goes by the face on show, so the press opens what the button promises.
        if (m_rateUsGO.Active) ViewManager.ShowOverlay<RateUsScreen>();
        else ViewManager.ShowOverlay<FeedBackScreen>();
    }
}
