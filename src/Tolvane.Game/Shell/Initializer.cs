namespace Tolvane.Shell;

/// <summary>The composition root: owns every manager and screen, and drives start-up and the hand-over after a login.</summary>
public sealed partial class Initializer : Node
{
    /// <summary>The running game; null where rules or stored data are used without one.</summary>
    public static Initializer? Current { get; private set; }

    public static Initializer Instance => Current ?? throw new InvalidOperationException("The scene has not been built yet.");

    /// <summary>
    /// Initialises everything that needs the player's data. Runs once, after the first login, behind the splash; a part a frame, since
    /// doing it all at once would hold up one frame for as long as all of them together.
    /// </summary>
    public IEnumerator AfterLoginInitCR()
    {
        GetSetValue.powerTutorialIndex.Clear();

        // The outside services, notifications, the review prompt and the backend's sync, are guarded on their own: the game plays
        // without them.
        Log.Guard(_NotificationHandle.Init);
        _OffersService.Init();
        ViewManager.Init(m_allViews);
        yield return null;
        _BottomBar.Init();
        yield return null;
        _VillageView.Init();
        yield return null;
        _GamePlayPowerPerform.Init();
        _PlayingManager.Init();
        yield return null;
        _CardManager.Init();
        yield return null;
        _LoadAndSaveMissionData.Init();
        _ToolTipManager.Init();
        _SoundManager.Init();
        Log.Guard(_InAppReviewManager.Init);
        yield return null;
        _EventCycleManager.Init();
        yield return null;

        PublishLoadedValues("LoginScreen");
        yield return null;

        Log.Guard(_UrlRequester.UpdateTrue);
        Log.Guard(_UrlRequester.UpdateEventSubscribe);
        yield return null;
        Log.Guard(_UrlRequester.SyncDailyBonusToServer);
    }

    /// <summary>Brings the running game in line with another account's data, after a sign-in or a log-out.</summary>
    public void InitFromSetting()
    {
        GetSetValue.powerTutorialIndex.Clear();

        _EventCycleManager.Init();
        _VillageView.DataAfterLoadAgain();
        Screen<SettingScreen>().HideDirect();
        Screen<DailyBonusScreen>().DataAfterLoadAgain();
        Screen<Dashboard>().DataAfterLoadAgain();
        Screen<GamePlayScreen>().DataAfterLoadAgain();
        Screen<PowerScreen>().DataAfterLoadAgain();
        Screen<ShopScreen>().DataAfterLoadAgain();
        _LoadAndSaveMissionData.DataAfterLoadAgain();

        PublishLoadedValues("SettingScreen");

        _OffersService.NotifyLevel(GetSetValue.GamePlayStreak.TotalWins + 1);
        _UrlRequester.UpdateEventSubscribe();
        _UrlRequester.SyncDailyBonusToServer();
    }

    /// <summary>Offers the notification pop-up, at most once a day and only while the permission is missing.</summary>
    public void OpenNotificationPopUp()
    {
        if (GetSetValue.IsNotificationEnabled() || GetSetValue.IsNotiScreenShowDay == DayClock.TodayOrdinal())
            return;

        ViewManager.ShowOverlay<NotificationScreen>();
        GetSetValue.IsNotiScreenShowDay = DayClock.TodayOrdinal();
    }

    public void RequestAuthorization()
    {
        // The system's dialog may send the game to the background, which must count as neither an exit nor a return.
        GetSetValue.IsBackGround = true;
        if (!Host.Services.HasNotificationPermission)
        {
            _AdsIntegration.IsNotiAndRevivew = true;
            Host.Services.RequestNotificationPermission();
        }

        GetSetValue.IsBackGround = false;
    }

    internal static int TargetFrameRate(double refreshRate) =>
        double.IsFinite(refreshRate) ? (int)Math.Clamp(refreshRate, 60, 120) : 60;

    internal static void ResetStatics()
    {
        Current = null;
        OnCoreServicesReady = null;
    }

    protected override void OnStart() => StartFailure.Guard(BeforeLoginInit);

    private void BeforeLoginInit()
    {
        Log.Chatter = false;
        Warmup.Start();
        Lifecycle.LowMemory += OnLowMemory;
        Host.Services.TargetFrameRate = TargetFrameRate(Host.Services.DisplayRefreshRate);
        DayClock.Initialize(useLocalTime: false, this);

        NetWatcher.OnConnectivityChanged += OnConnectivityChanged;
        Log.Guard(TryBootServices);

        UserProfileManager.Init();
        _LoginScreen.Init();
        _SplashScreen.Active = true;
        _SplashScreen.InitShow();

        PrefsSaver.Start(this, Host.Services.Files);
    }

    /// <summary>Sets the followed values to themselves, so that every screen that has subscribed shows them.</summary>
    private static void PublishLoadedValues(string loginFrom)
    {
        GetSetValue.Source = $"All Data Set And Assign After Login  ||  Login From {loginFrom}";
        GetSetValue.Init();
    }

    private void OnLowMemory()
    {
        Log.Warning("Initializer: Application.lowMemory - releasing caches.");
        Log.Guard(_AdsIntegration.ReleaseNonEssentialAds);
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
