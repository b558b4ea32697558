namespace Tolvane.Shell;

// The scene, from the bottom up.
public sealed partial class Initializer
{
    private readonly View[] m_allViews;
    private readonly View[] m_popUps;

    public Initializer()
        : base("Game")
    {
        Current = this;
        this.FullScreen();

        View[] tabs = [new Dashboard(), new ShopScreen()];
        View[] panels = [new ProfileScreen(), new GamePlayScreen()];

        // Each pop-up lies above whatever can open it.
        View[] popups =
        [
            new ScoreBoardScreen(), new WinScreen(), new LevelUpScreen(),
            new EventEndScreen(), new NotEnoughScreen(), new VillageCompletedScreen(),
            new SettingScreen(), new HowToPlayScreen(), new DeleteScreen(), new RateUsScreen(), new FeedBackScreen(),
            new DailyBonusScreen(), new WelcomeBonusScreen(), new DailyMissionScreen(),
            new WelcomeOfferScreen(), new RemoveAdScreen(), new RemoveAdWithGoldScreen(), new UltraPackScreen(), new SpecialOfferScreen(),
            new OutOfGold(), new PowerScreen(), new SerchingScreen(), new NeedPowerScreen(), new OutOfGems(),
            new PurchasedScreen(), new MissionRewardScreen(), new NotificationScreen(), new AlertScreen(), new NoAdAlertScreen(),
        ];
        m_popUps = popups;
        m_allViews = [.. tabs, .. panels, .. popups];

        // Managers that draw nothing here. They stay active, so their routines outlive any screen.
        Stack(this,
        [
            new NetWatcher(), new EventCloudSync(), _UrlRequester, _FirebaseData, _NotificationHandle, _InAppReviewManager,
            _SoundManager, _OffersService, _EventCycleManager, _CardManager, _PlayingManager, _GamePlayPowerPerform, _ToolTipManager,
        ]);

        Stack(this, [_VillageView, .. tabs, _BottomBar]);
        Stack(this, [.. panels, _FruitMarketManager, _RollDiceManager, _BubbleGumManager]);

        // The mission toast, which must never lie over a pop-up's dim.
        Stack(this, [_LoadAndSaveMissionData, .. popups]);
        Stack(this, [_TutorialManager, SkipLayer, _LoginScreen, _SplashScreen, new ViewManager(), TopLayer]);

        // The move-to-new-app pop-up stops the game's time, so a loader above it would never go away.
        Stack(TopLayer, [_LoginManager, _AdsIntegration, new SaveNotice(), _TransferAppScreen, _StartFailure]);
    }

    public bool IsPopUpOpen => Array.Exists(m_popUps, static popUp => popUp.Active);

    internal IReadOnlyList<View> PopUps => m_popUps;

    /// <summary>Above the tutorial overlay, for the button that skips the tutorial.</summary>
    public Node SkipLayer { get; } = new("SkipLayer");

    /// <summary>Above everything, for loaders, the no-internet tooltip, the notice of a failing save, ads and other outside dialogs.</summary>
    public Node TopLayer { get; } = new("TopLayer");

    public SplashScreen _SplashScreen { get; } = new();

    public StartFailure _StartFailure { get; } = new();
    public BottomBar _BottomBar { get; } = new();
    public TutorialManager _TutorialManager { get; } = new();
    public SoundManager _SoundManager { get; } = new();

    public PlayingManager _PlayingManager { get; } = new();
    public CardManager _CardManager { get; } = new();
    public ToolTipManager _ToolTipManager { get; } = new();
    public GamePlayPowerPerform _GamePlayPowerPerform { get; } = new();

    public LoadAndSaveMissionData _LoadAndSaveMissionData { get; } = new();
    public OffersService _OffersService { get; } = new();
    public IapManager _IapManager { get; } = new();

    public VillageView _VillageView { get; } = new();
    public EventCycleManager _EventCycleManager { get; } = new();
    public FruitMarketManager _FruitMarketManager { get; } = new();
    public RollDiceManager _RollDiceManager { get; } = new();
    public BubbleGumManager _BubbleGumManager { get; } = new();

    public UrlRequester _UrlRequester { get; } = new();
    public LoginManager _LoginManager { get; } = new();
    public LoginScreen _LoginScreen { get; } = new();

    public FirebaseData _FirebaseData { get; } = new();
    public AdsIntegration _AdsIntegration { get; } = new();
    public NotificationHandle _NotificationHandle { get; } = new();
    public InAppReviewManager _InAppReviewManager { get; } = new();
    public TransferAppScreen _TransferAppScreen { get; } = new();

    /// <summary>The scene's view of this class. Unlike the registry, this answers before the first login too.</summary>
    public T Screen<T>() where T : View
    {
        foreach (var view in m_allViews)
        {
            if (view is T screen)
                return screen;
        }

        throw new InvalidOperationException($"{typeof(T).Name} is not part of the scene.");
    }

    /// <summary>Adds nodes bottom up. One without a size covers the canvas, so that its children can anchor to the edges.</summary>
    private static void Stack(Node parent, ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            parent.Add(node.Size == Vector2.Zero ? node.FullScreen() : node);
    }
}
