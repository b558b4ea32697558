namespace Tolvane.Local.Ads;

/// <summary>Serves placeholders for any unit id, and fails in the ways that the settings ask for. No consent is needed.</summary>
public sealed class LocalAds(GameSettings settings) : IAdService
{
    private bool _isStarted;

    private string? LoadError =>
        !_isStarted ? "Not initialised" : !NetWatcher.IsOnline ? "Network error" : settings.AdsNoFill ? "No fill" : null;

    public string SampleUnitId(AdFormat format) => $"sample-{format}".ToLowerInvariant();

    public void UpdateConsent(Action<string?> completed) => completed(null);

    public void ShowConsentFormIfRequired(Action<string?> completed) => completed(null);

    public void Initialize(Action completed)
    {
        _isStarted = !settings.AdsStartTimeout;
        if (_isStarted) completed();
    }

    public void Load(AdFormat format, string unitId, Action<IFullscreenAd?, string?> completed) =>
        Fetch(error => completed(error is null ? new LocalFullscreenAd(format, settings.AdsFailToOpen) : null, error));

    public IBannerAd CreateBanner(string unitId) => new LocalBannerAd(Fetch);

    /// <summary>Answers in the next frame, as late as a caller must expect and the same in every run.</summary>
    private void Fetch(Action<string?> completed) => Stage.Current?.Post(() => completed(LoadError));
}
