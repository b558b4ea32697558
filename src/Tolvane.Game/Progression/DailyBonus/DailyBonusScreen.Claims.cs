namespace Tolvane.Progression.DailyBonus;

// Claims, recoveries and the streak bundle. Each pays and saves before its first wait, so a second click or a quit costs nothing.
public sealed partial class DailyBonusScreen
{
    private enum PayoutMode { BaseOnly, BasePlusBoost, BoostOnly }

    private static DailyBonusTable Table => DailyBonusTable.Authored;

    /// <summary>Today is claimed and its ad boost is still to take.</summary>
    public bool HasTodayExtraAdClaimPending()
    {
        RefreshStateFromSaves();
        if (!BonusCycle.HasStarted) return false;
        int today = BonusCycle.ComputeCurrentIndex();
        return BonusCycle.IsClaimed(today) && !BonusCycle.IsBoosted(today);
    }

    private void RefreshStateFromSaves()
    {
        if (!BonusCycle.IsStale) return;

        // The old cycle's bundle would go with its masks. The bottom bar's tick gets here before the day change is announced.
        OnClickMega();
        BonusCycle.Begin();
        BonusCycle.EnsureStreakCurrencyPicked();
    }

    private IEnumerator ClaimSequence(bool withAdBoost)
    {
        RefreshStateFromSaves();
        if (!BonusCycle.HasStarted) yield break;
        int today = BonusCycle.ComputeCurrentIndex();
        bool wasClaimed = BonusCycle.IsClaimed(today);
        if (withAdBoost ? BonusCycle.IsBoosted(today) : wasClaimed) yield break;

        m_firebaseData.DailyBonusClaim(today + 1);
        m_urlRequester.SendDailyBonusEvent(today + 1);
        SetButtons(showCollect: false, showDone: false, showExtra: false);
        PayoutForIndex(today, !withAdBoost ? PayoutMode.BaseOnly : wasClaimed ? PayoutMode.BoostOnly : PayoutMode.BasePlusBoost);
        if (withAdBoost) BonusCycle.MarkBoosted(today);
        else _suppressExtraAdUntilReopen = true;
        if (!wasClaimed)
        {
            BonusCycle.MarkClaimed(today);
            GetSetValue.DailyBonusLastClaimOrdinal = DayClock.TodayOrdinal();
        }

        // Now rather than at the end, which closing the screen would cut off.
        m_urlRequester.SyncDailyBonusToServer();
        yield return Key.Wait15;

        m_items[today].State = BonusDayState.Claimed;
        if (!wasClaimed) yield return m_streakRect.AnimateStreakFillFromTo(today);
        yield return Key.Wait025;

        if (today % 2 == 0) Initializer.Instance.OpenNotificationPopUp();
        else m_inAppReviewManager.RequestReview();

        if (today == BonusCycle.LastIndex && !BonusCycle.IsComplete)
        {
            m_page.Interactable = false;
            yield return m_streakRect.StreakMissAnimation(m_page);
            m_page.Interactable = true;
        }

        SetButtons(showCollect: false, showDone: true, showExtra: false);
        TryTriggerMega();
        yield return Key.Wait05;
        RefreshUI();
    }

    private IEnumerator RecoverSequence(int recoverIndex)
    {
        RefreshStateFromSaves();
        if (!BonusCycle.HasStarted || recoverIndex >= BonusCycle.ComputeCurrentIndex() || BonusCycle.IsClaimed(recoverIndex)) yield break;

        m_page.Interactable = false;
        PayoutForIndex(recoverIndex, PayoutMode.BaseOnly);
        BonusCycle.MarkClaimed(recoverIndex);
        m_urlRequester.SyncDailyBonusToServer();
        yield return Key.Wait15;

        m_items[recoverIndex].State = BonusDayState.Claimed;
        m_streakRect.SyncRightSignsInstant();
        m_streakRect.ActivateRightSignForDayIndex(recoverIndex);
        yield return Key.Wait025;

        m_page.Interactable = true;
        TryTriggerMega();
        RefreshUI();
    }

    private void PayoutForIndex(int index, PayoutMode mode)
    {
        foreach (var (slot, reward) in Table.GetRewardForIndex(index).Index())
        {
            int amount = reward.ResolveAdjustedAmount();
            int boost = RewardCredit.AdExtra(reward._RewardType, amount);
            amount = mode switch { PayoutMode.BaseOnly => amount, PayoutMode.BasePlusBoost => amount + boost, _ => boost };
            PayAmount(reward._RewardType, amount);
            m_items[index].AboveMoveAnimation(amount, slot);
        }
    }

    private static void PayAmount(RewardType type, int amount)
    {
        string label = BonusCycle.MegaShownAlreadyToday ? StreakBundle.Source : "Daily Bonus";
        if (type == RewardType.Gold) GetSetValue.SetAudit($"{label}  ||  {GetSetValue.TotalGold}", amount);
        if (type == RewardType.Gems) GetSetValue.SetAudit($"{label}  ||   {GetSetValue.TotalGems}", amount);
        RewardCredit.Give(type, amount);
        m_firebaseData.AddInventory(type.ToString(), label, amount);
    }

    /// <summary>Opens the streak panel if its bundle is owed.</summary>
    private void TryTriggerMega()
    {
        if (!BonusCycle.IsBundleOwed || m_streakPanel.Active) return;
        m_streakPanel.Open();
        BonusCycle.MarkMegaShownToday();
        m_urlRequester.SyncDailyBonusToServer();
    }

    /// <summary>Pays the bundle if it is owed. Only now does it count as given, so a quit while it is on offer loses nothing.</summary>
    private void OnClickMega()
    {
        var bundle = BonusCycle.IsBundleOwed ? new StreakBundle(BonusCycle.EnsureStreakCurrencyPicked(), m_streakPanel.m_isExtraAd) : null;
        m_streakPanel.Close();
        if (bundle is null) return;

        BonusCycle.MarkBundleCollected();
        m_firebaseData.StreakCompleted();
        bundle.GrantStreakBundleReward();
        m_urlRequester.SyncDailyBonusToServer();
    }
}
