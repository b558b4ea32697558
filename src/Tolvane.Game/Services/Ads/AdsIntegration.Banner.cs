/*
 * Keeps one banner view in step with what was asked for and what is allowed. Requests and the
 * Loaded event both end in RefreshBanner, which hides, creates or shows the view from the current
 * state. _bannerHiddenByFullscreen is shared with MarkOpen and MarkClose: while it is set, the
 * close that brings the fullscreen count to 0 refreshes the banner.
 */
namespace Tolvane.Services.Ads;

// The strip under the table. Once it has loaded it stays for the run, and is only shown and hidden.
public sealed partial class AdsIntegration
{
    private const int WinsBeforeBanner = 2;

    private IBannerAd? _bannerView;
    private bool isShowBanner = true;
    private bool _bannerRequestedVisible;
    private bool _bannerHiddenByFullscreen;

    private bool IsBannerWanted =>
        _bannerRequestedVisible && MayShowUnasked && isShowBanner && GetSetValue.GamePlayStreak.TotalWins >= WinsBeforeBanner;

    /// <summary>
    /// Takes effect at the next RefreshBanner, as nothing is refreshed here.
    /// </summary>
    public void SetBannerAdEnabled(bool enabled) => isShowBanner = enabled;

    public void ShowBannerAd() => RequestBanner(true);

    public void HideBannerAd() => RequestBanner(false);

    private void RequestBanner(bool show)
    {
        _bannerRequestedVisible = show;
        RefreshBanner();
    }

    private void RefreshBanner()
    {
        if (!IsBannerWanted)
        {
            _bannerView?.Hide();
        }
        else if (AnyFullscreenAdShowing)
        {
            // Set even when there is no view yet, so that MarkClose comes back here to create one.
            _bannerHiddenByFullscreen = true;
            _bannerView?.Hide();
        }
        else if (_bannerView is null)
        {
            CreateAndLoadBanner(0);
        }
        else
        {
            _bannerView.Show();
        }
    }

    private void CreateAndLoadBanner(int index)
    {
        if (BannerID.SelectUnit(index, primary: true) is not { } id) return;

        _bannerView = Host.Services.Ads.CreateBanner(id);
        // The request may be withdrawn during the load, so the state is checked again.
        _bannerView.Loaded += RefreshBanner;
        _bannerView.LoadFailed += error => OnBannerLoadFailed(index, id, error);
        _bannerView.Load();
    }

    private void OnBannerLoadFailed(int index, string id, string error)
    {
        Log.Warning($"{TAG} Banner load fail: {error} ID: {id}");
        _bannerView?.Destroy();
        // With no view left, a later refresh starts again from index 0.
        _bannerView = null;
        if (!IsBannerWanted) return;

        if (BannerID.SelectUnit(index, primary: false) is null) Log.Warning($"{TAG} Banner: all fallback ids failed.");
        else CreateAndLoadBanner(index + 1);
    }
}
