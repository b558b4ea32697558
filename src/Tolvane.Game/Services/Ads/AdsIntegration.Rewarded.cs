namespace Tolvane.Services.Ads;

// Ads that the player asks for. Two are kept loaded, so that one is ready while the other is being replaced.
public sealed partial class AdsIntegration
{
    public bool IsRewardedReady => GetReadyRewardedSlot() is not null;

    private int ActiveRewardedSlotCount => IsLowMemoryDevice ? 1 : _rewardedAds.Length;

    /// <summary>Calls back once if an ad was watched to its end and closed, and in no other case.</summary>
    public void ShowRewardedAd(Action onGranted)
    {
        if (CanAllAdShow) BehindLoader(BeforeAd, () => ShowReadyRewardedAd(onGranted));
    }

    private AdSlot? GetReadyRewardedSlot() => Array.Find(_rewardedAds, static slot => slot.IsReady);

    private void ShowReadyRewardedAd(Action onGranted)
    {
        if (Array.Exists(_rewardedAds, static slot => slot.IsShowing)) return;

        if (GetReadyRewardedSlot() is not { } ready)
        {
            ViewManager.ShowOverlay<NoAdAlertScreen>();
            LoadMissingRewardedSlots();
            return;
        }

        ShowFullscreen(ready, outcome =>
        {
            if (outcome == AdOutcome.Rewarded) BehindLoader(BeforeGrant, onGranted);
            LoadMissingRewardedSlots();
        });
    }

    private void LoadMissingRewardedSlots()
    {
        for (int slot = 0; slot < ActiveRewardedSlotCount; slot++)
        {
            if (_rewardedAds[slot].IsEmpty) LoadRewardedAdSlot(slot, GetRewardStartIndexForSlot(slot));
        }
    }

    private int GetRewardStartIndexForSlot(int slot) => slot < RewardAdsID.Ids.Count ? slot : 0;

    private void LoadRewardedAdSlot(int slot, int idIndex)
    {
        if (RewardAdsID.SelectUnit(idIndex, primary: true) is null) Log.Warning($"{TAG} Rewarded Slot {slot} ID empty.");
        else if (!_rewardedAds[slot].IsLoading) _rewardedAds[slot].Load(idIndex);
    }
}
