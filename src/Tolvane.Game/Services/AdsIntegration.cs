// OUTLINE
namespace Tolvane.Services;

public sealed partial class AdsIntegration : GameNode
{
    /// <summary>
    /// The empty accessors keep no handler, so a subscriber is never called back.
    /// </summary>
    public event Action<bool>? OnInitialized { add { } remove { } }

    public bool IsInitialized => false;

    public bool IsNotiAndRevivew { get; set; }

    public bool _gameplayActive { get; set; }

    public void Init() { }

    /// <summary>
    /// The callback is dropped without being invoked, so a caller must not wait for it to go on.
    /// </summary>
    public void ShowRewardedAd(Action onGranted) { }

    public void ShowInterstitialAd() { }

    public void ShowSplashAds() { }

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void PreloadAllIfNeeded() { }

    public void ReleaseNonEssentialAds() { }

    public void MarkOpen() { }

    public void MarkClose() { }
}
