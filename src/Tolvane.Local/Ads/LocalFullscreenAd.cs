/*
 * Can be shown once: Show uses the ad up and raises either Opened or FailedToOpen. The placeholder
 * then reports back through two callbacks, which become RewardEarned and Closed.
 */
namespace Tolvane.Local.Ads;

/// <summary>A loaded ad. Its placeholder is only built when it is shown.</summary>
public sealed class LocalFullscreenAd(AdFormat format, bool failsToOpen) : IFullscreenAd
{
    private AdPlaceholder? _placeholder;

    public event Action? Opened;

    public event Action? RewardEarned;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        bool opens = CanShow && !failsToOpen;
        // Cleared before any event is raised, so a handler already sees the ad as spent.
        CanShow = false;
        if (!opens)
        {
            FailedToOpen?.Invoke("The ad could not be shown");
            return;
        }

        _placeholder = Initializer.Instance._AdsIntegration.Add(new AdPlaceholder(format, OnWatched, OnDismissed));
        Opened?.Invoke();
    }

    public void Destroy()
    {
        CanShow = false;
        _placeholder?.Destroy();
        _placeholder = null;
    }

    private void OnWatched()
    {
        if (format == AdFormat.Rewarded) RewardEarned?.Invoke();
    }

    private void OnDismissed()
    {
        // The placeholder goes first, so Closed handlers run with the reference to it already
        // cleared.
        Destroy();
        Closed?.Invoke();
    }
}
