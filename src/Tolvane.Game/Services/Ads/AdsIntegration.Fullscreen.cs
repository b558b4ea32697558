namespace Tolvane.Services.Ads;

// Full-screen ads that come unasked, and the count of what is covering the game.
public sealed partial class AdsIntegration
{
    private const int WinsBeforeAppOpen = 3;
    private const int minForegroundsBeforeAppOpen = 1;
    private const float appOpenCooldownSeconds = 60;
    private const float postAdCloseAppOpenBlockSeconds = 10;
    private const double kAppOpenExpiryHours = 4;

    private int _fullscreenShowingCount;
    private int _foregroundCount;
    private bool _suppressNextForegroundFromAd;
    private double _lastAppOpenShowRealtime = double.NegativeInfinity;
    private double _lastAnyAdClosedRealtime = double.NegativeInfinity;

    /// <summary>A system dialog of the game's own asking is in front, so the next return shows no app-open ad.</summary>
    public bool IsNotiAndRevivew { get; set; }

    /// <summary>Holds the app-open ad back. The home screen clears it when it takes over from the splash.</summary>
    public bool _gameplayActive { get; set; } = true;

    public bool AnyFullscreenAdShowing => _fullscreenShowingCount > 0;

    public bool IsInterstitialReady => _interstitialAd.IsReady;

    public bool IsAppOpenAvailable => _appOpenAd.IsReady && (Clock.UtcNow - _appOpenAd.LoadedTime).TotalHours < kAppOpenExpiryHours;

    public void ShowInterstitialAd()
    {
        // Without a unit there would only ever be the loader's flash.
        if (!MayShowUnasked || InterstitialID.IsUnused) return;

        BehindLoader(BeforeAd, () =>
        {
            if (IsInterstitialReady) ShowFullscreen(_interstitialAd, _ => _interstitialAd.Load());
            else _interstitialAd.Load();
        });
    }

    /// <summary>The splash ad is loaded once in a run, so it shows once at most.</summary>
    public void ShowSplashAds()
    {
        if (MayShowUnasked) ShowFullscreen(_splashAds);
    }

    /// <summary>An ad or a flow such as the sign-in now covers the game.</summary>
    public void MarkOpen()
    {
        _suppressNextForegroundFromAd = true;
        _fullscreenShowingCount++;
        _bannerHiddenByFullscreen |= _bannerView is not null;
        _bannerView?.Hide();
    }

    public void MarkClose()
    {
        _fullscreenShowingCount = Math.Max(_fullscreenShowingCount - 1, 0);
        _lastAnyAdClosedRealtime = GameTime.UnscaledTime;
        if (!_bannerHiddenByFullscreen || AnyFullscreenAdShowing) return;

        _bannerHiddenByFullscreen = false;
        RefreshBanner();
    }

    private void ShowFullscreen(AdSlot slot, Action<AdOutcome>? ended = null) => slot.Show(MarkOpen, outcome =>
    {
        if (outcome != AdOutcome.FailedToOpen) MarkClose();
        ended?.Invoke(outcome);
    });

    private void LoadAppOpenAd()
    {
        if (!m_isRemoveAd) _appOpenAd.Load();
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused || !IsInitialized) return;

        _foregroundCount++;
        ShowAppOpenOnForeground();
    }

    // The order matters: each of the two flags is spent only by a return that gets as far as it.
    private void ShowAppOpenOnForeground()
    {
        if (!MayShowUnasked || GetSetValue.GamePlayStreak.TotalWins < WinsBeforeAppOpen) return;
        if (IsNotiAndRevivew)
        {
            IsNotiAndRevivew = false;
            return;
        }

        if (_gameplayActive || _foregroundCount < minForegroundsBeforeAppOpen) return;
        if (_suppressNextForegroundFromAd)
        {
            _suppressNextForegroundFromAd = false;
            return;
        }

        if (GameTime.UnscaledTime - _lastAppOpenShowRealtime < appOpenCooldownSeconds) return;
        if (GameTime.UnscaledTime - _lastAnyAdClosedRealtime < postAdCloseAppOpenBlockSeconds || AnyFullscreenAdShowing) return;

        if (IsAppOpenAvailable) ShowFullscreen(_appOpenAd, OnAppOpenEnded);
        else LoadAppOpenAd();
    }

    private void OnAppOpenEnded(AdOutcome outcome)
    {
        if (outcome != AdOutcome.FailedToOpen) _lastAppOpenShowRealtime = GameTime.UnscaledTime;
        LoadAppOpenAd();
    }
}
