/*
 * Wraps two LocalAds, one that fills and one that does not, and picks between them by unit id, so
 * a test can make chosen loads fail and then read the order of requests.
 */
using Tolvane.Local.Ads;

namespace Tolvane.Tests.Services;

/// <summary>The local ads, with a record of the units asked for. A unit whose id starts with "bad" never fills.</summary>
internal sealed class SpyAds : IAdService
{
    private readonly LocalAds _filling = new(new GameSettings());
    private readonly LocalAds _empty = new(new GameSettings { AdsNoFill = true });

    public List<string> Requested { get; } = [];

    public bool ConsentFormStaysOpen { get; init; }

    public string SampleUnitId(AdFormat format) => _filling.SampleUnitId(format);

    public void UpdateConsent(Action<string?> completed) => completed(null);

    public void ShowConsentFormIfRequired(Action<string?> completed)
    {
        // Leaving the callback uncalled imitates a form that the player does not close.
        if (!ConsentFormStaysOpen) completed(null);
    }

    /// <summary>
    /// Starts the two sources one after the other and reports completion once both are up, since
    /// either may be asked for an ad.
    /// </summary>
    public void Initialize(Action completed) => _empty.Initialize(() => _filling.Initialize(completed));

    public void Load(AdFormat format, string unitId, Action<IFullscreenAd?, string?> completed) =>
        SourceOf(unitId).Load(format, unitId, completed);

    public IBannerAd CreateBanner(string unitId) => SourceOf(unitId).CreateBanner(unitId);

    /// <summary>
    /// Choosing a source also records the id, so it must be called once for each load or banner.
    /// </summary>
    private LocalAds SourceOf(string unitId)
    {
        Requested.Add(unitId);
        return unitId.StartsWith("bad", StringComparison.Ordinal) ? _empty : _filling;
    }
}
