namespace Tolvane.Services.Ads;

/// <summary>The game's one way to ads: starts the service, keeps an ad of each kind loaded and decides when one may show.</summary>
public sealed partial class AdsIntegration : GameNode
{
    internal const string TAG = ">>ADS ";

    private const float kConsentTimeoutSeconds = 5;
    private const float kMobileAdsInitTimeoutSeconds = 15;
    private const int kLowMemoryThresholdMB = 3072;

    // Real time, so that a loader cannot outstay a pop-up that has stopped the game.
    private static readonly Wait BeforeAd = Wait.RealSeconds(0.25f);
    private static readonly Wait BeforeGrant = Wait.RealSeconds(0.1f);

    private readonly Node m_loaderScreen;
    private readonly AdSlot[] _rewardedAds;
    private readonly AdSlot _interstitialAd;
    private readonly AdSlot _appOpenAd;
    private readonly AdSlot _splashAds;
    private int _loaderUsers;

    public AdsIntegration()
    {
        m_loaderScreen = Add(Kit.Loader().Named("AdLoader"));
        _rewardedAds = [new(RewardAdsID), new(RewardAdsID)];
        (_interstitialAd, _appOpenAd, _splashAds) = (new(InterstitialID), new(AppOpen), new(SplashAdsID));
    }

    /// <summary>True after a start-up, false when it timed out.</summary>
    public event Action<bool>? OnInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>The operator's master switch. It covers rewarded ads too.</summary>
    public bool CanAllAdShow { get; private set; } = true;

    // Ads that the player did not ask for have no units until the configuration or test mode gives them some.
    public AdUnits RewardAdsID { get; } = new("Rewarded", AdFormat.Rewarded, "rewarded-1", "rewarded-2");

    public AdUnits InterstitialID { get; } = new("Interstitial", AdFormat.Interstitial);

    public AdUnits AppOpen { get; } = new("AppOpen", AdFormat.AppOpen);

    public AdUnits SplashAdsID { get; } = new("Splash", AdFormat.Interstitial);

    public AdUnits BannerID { get; } = new("Banner", AdFormat.Banner);

    private static bool m_isRemoveAd => GetSetValue.Offers.RemoveAds.Purchased == 1;

    private static bool IsLowMemoryDevice => Host.Services.MemoryMegabytes is > 0 and < kLowMemoryThresholdMB;

    private bool MayShowUnasked => CanAllAdShow && !m_isRemoveAd;

    public void Init()
    {
        if (IsInitialized) OnInitialized.Raise(true);
        else StartRoutine(InitializeFlow());
    }

    public void SetAllAdEnabled(bool enabled) => CanAllAdShow = enabled;

    public void ApplyRemoteAdUnitLists(
        List<string> rewarded, List<string> interstitial, List<string> appOpen, List<string> splash, List<string> banner)
    {
        RewardAdsID.Replace(rewarded);
        InterstitialID.Replace(interstitial);
        AppOpen.Replace(appOpen);
        SplashAdsID.Replace(splash);
        BannerID.Replace(banner);
        if (!IsInitialized) return;

        DestroyCachedAds();
        LoadRewardedAdSlot(0, 0);
        LoadRewardedAdSlot(1, 1);
        _interstitialAd.Load();
        LoadAppOpenAd();
    }

    /// <summary>Loads what could not be loaded while the connection was down.</summary>
    public void PreloadAllIfNeeded()
    {
        if (IsInitialized && !m_isRemoveAd) StartRoutine(PreloadAllCR());
    }

    /// <summary>Each kind comes back when it is next asked for, except the splash ad.</summary>
    public void ReleaseNonEssentialAds()
    {
        if (AnyFullscreenAdShowing)
        {
            Log.Warning($"{TAG} lowMemory: fullscreen ad on screen, skipping release.");
            return;
        }

        DestroyCachedAds();
        Log.Warning($"{TAG} lowMemory: released cached fullscreen ads.");
    }

    protected override void OnStart() => Lifecycle.PauseChanged += OnPauseChanged;

    private static IWait WaitUpTo(float realSeconds, Func<bool> isDone)
    {
        double deadline = GameTime.UnscaledTime + realSeconds;
        return Wait.Until(() => isDone() || GameTime.UnscaledTime >= deadline);
    }

    private static IEnumerator GatherConsent(IAdService service)
    {
        bool isDone = false;
        service.UpdateConsent(updateError =>
        {
            if (updateError is not null) Log.Warning($"{TAG} Consent update failed: {updateError}");
            service.ShowConsentFormIfRequired(formError =>
            {
                if (formError is not null) Log.Warning($"{TAG} Consent form failed: {formError}");
                isDone = true;
            });
        });
        yield return WaitUpTo(kConsentTimeoutSeconds, () => isDone);
    }

    private IEnumerator InitializeFlow()
    {
        yield return GatherConsent(Host.Services.Ads);

        bool isReady = false;
        try
        {
            Host.Services.Ads.Initialize(() => isReady = true);
        }
        catch (Exception e)
        {
            // The loads show whether the service works anyway.
            Log.Warning($"{TAG} Initialize threw: {e.Message}");
            isReady = true;
        }

        yield return WaitUpTo(kMobileAdsInitTimeoutSeconds, () => isReady);
        if (isReady) yield return LoadFirstAds();
        else Log.Warning($"{TAG} Initialization timed out after {kMobileAdsInitTimeoutSeconds} s.");

        IsInitialized = isReady;
        OnInitialized.Raise(isReady);
    }

    private IEnumerator LoadFirstAds()
    {
        for (int slot = 0; slot < ActiveRewardedSlotCount; slot++)
        {
            LoadRewardedAdSlot(slot, idIndex: slot);
            yield return Key.Wait03;
        }

        _interstitialAd.Load();
        yield return Key.Wait03;
        LoadAppOpenAd();
        yield return Key.Wait03;
        if (!m_isRemoveAd) _splashAds.Load();
    }

    private IEnumerator PreloadAllCR()
    {
        LoadMissingRewardedSlots();
        yield return Key.Wait05;

        if (!IsInterstitialReady)
        {
            _interstitialAd.Load();
            yield return Key.Wait05;
        }

        if (!IsAppOpenAvailable) LoadAppOpenAd();
    }

    private void DestroyCachedAds()
    {
        foreach (var slot in (AdSlot[])[.. _rewardedAds, _interstitialAd, _appOpenAd, _splashAds]) slot.Destroy();
    }

    /// <summary>Swallows every click from now until the action has its turn.</summary>
    private void BehindLoader(Wait wait, Action action)
    {
        StartRoutine(LoaderCR());

        IEnumerator LoaderCR()
        {
            m_loaderScreen.Active = ++_loaderUsers > 0;
            yield return wait;
            m_loaderScreen.Active = --_loaderUsers > 0;
            action();
        }
    }
}
