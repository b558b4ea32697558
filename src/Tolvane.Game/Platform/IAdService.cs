namespace Tolvane.Platform;

public enum AdFormat { Rewarded, Interstitial, AppOpen, Banner }

/// <summary>The source of ads. A completion that takes a text is given the error, or null.</summary>
public interface IAdService
{
    /// <summary>The unit that always fills, for test mode.</summary>
    string SampleUnitId(AdFormat format);

    void UpdateConsent(Action<string?> completed);

    void ShowConsentFormIfRequired(Action<string?> completed);

    void Initialize(Action completed);

    /// <summary>Completes with an ad or with an error.</summary>
    void Load(AdFormat format, string unitId, Action<IFullscreenAd?, string?> completed);

    /// <summary>A strip across the bottom of the screen.</summary>
    IBannerAd CreateBanner(string unitId);
}

/// <summary>An ad that can be shown once. Either <see cref="Closed"/> or <see cref="FailedToOpen"/> follows the showing.</summary>
public interface IFullscreenAd
{
    event Action? Opened;

    /// <summary>Raised before <see cref="Closed"/>, if a rewarded ad was watched to its end.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    void Show();

    void Destroy();
}

public interface IBannerAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    void Load();

    void Show();

    void Hide();

    /// <summary>No event follows.</summary>
    void Destroy();
}
