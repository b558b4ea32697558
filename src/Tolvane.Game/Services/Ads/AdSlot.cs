namespace Tolvane.Services.Ads;

/// <summary>
/// Holds one full-screen ad from its loading to its end. An ad on screen is never replaced or destroyed:
/// its closing, and with it a reward, would be lost.
/// </summary>
public sealed class AdSlot(AdUnits units)
{
    private IFullscreenAd? _ad;
    private int _request;

    public bool IsLoading { get; private set; }

    public bool IsShowing { get; private set; }

    public bool IsEmpty => _ad is null && !IsLoading;

    public bool IsReady => !IsShowing && _ad is { CanShow: true };

    /// <summary>In UTC.</summary>
    public DateTime LoadedTime { get; private set; }

    /// <summary>Replaces the ad, trying the ids from this index on until one fills.</summary>
    public void Load(int index = 0)
    {
        if (IsShowing || units.SelectUnit(index, primary: true) is not { } id) return;

        Destroy();
        IsLoading = true;
        int request = _request;
        Host.Services.Ads.Load(units.Format, id, (ad, error) =>
        {
            if (request != _request)
            {
                ad?.Destroy();
                return;
            }

            (_ad, IsLoading, LoadedTime) = (ad, false, Clock.UtcNow);
            if (ad is not null) return;

            Log.Warning($"{AdsIntegration.TAG} {units.Kind} load fail: {error} ID: {id}");
            if (units.SelectUnit(index, primary: false) is not null) Load(index + 1);
        });
    }

    /// <summary>Shows the ad if one is ready. The slot is empty again by the time <paramref name="ended"/> is told how it went.</summary>
    public void Show(Action opened, Action<AdOutcome> ended)
    {
        if (!IsReady || _ad is not { } ad) return;

        var outcome = AdOutcome.Closed;
        ad.Opened += opened;
        ad.RewardEarned += () => outcome = AdOutcome.Rewarded;
        ad.Closed += () => End(outcome);
        ad.FailedToOpen += error =>
        {
            Log.Warning($"{AdsIntegration.TAG} {units.Kind} open failed: {error}");
            End(AdOutcome.FailedToOpen);
        };

        IsShowing = true;
        ad.Show();

        void End(AdOutcome how)
        {
            if (_ad != ad) return;

            IsShowing = false;
            Destroy();
            ended(how);
        }
    }

    /// <summary>Drops the ad, and the answer to a load that is under way.</summary>
    public void Destroy()
    {
        if (IsShowing) return;

        if (_ad is not null) Log.Guard(_ad.Destroy);
        (_ad, IsLoading) = (null, false);
        _request++;
    }
}

public enum AdOutcome { FailedToOpen, Closed, Rewarded }
