/*
 * Runs the daily bonus screen from opening to closing and redraws it from the saved cycle. Show
 * subscribes to the day clock, resets everything through StartAfresh and slides the page in; a
 * change of day while the screen is open goes through the same reset. Clicks start claim or
 * recovery sequences on m_page, whereas the slides run on the screen itself, so the reset stops
 * the former and not the latter. RefreshUI derives tiles and buttons from BonusCycle plus the flag
 * that holds back the ad offer.
 */
namespace Tolvane.Progression.DailyBonus;

/// <summary>The seven-day bonus. It cannot be closed while today's reward is still to collect.</summary>
public sealed partial class DailyBonusScreen : View
{
    // A reward collected without the ad offers its boost again only on the next visit.
    private bool _suppressExtraAdUntilReopen;

    public override void Init() => BonusCycle.EnsureStartIsTomorrowIfUnset();

    public void DataAfterLoadAgain() => BonusCycle.EnsureStartIsTomorrowIfUnset();

    public override void Show()
    {
        // Removes the handlers before they are added again, so that showing an open screen does
        // not subscribe twice.
        Hide();
        base.Show();
        DayClock.OnTick += OnTick;
        DayClock.OnDayChanged += OnDayChanged;
        StartAfresh();
        // Fills the countdown at once instead of leaving it until the first tick.
        OnTick(DayClock.RemainingUntilNextMidnight());
        StartRoutine(ShowPanelAnimation());
    }

    public override void Hide()
    {
        DayClock.OnTick -= OnTick;
        DayClock.OnDayChanged -= OnDayChanged;
        base.Hide();
    }

    private void OnTick(TimeSpan remaining) => m_timeTXT.ShowNumber(
        TimeText.Seconds(remaining),
        static (seconds, into) => TimeText.Between(into, "Next In : <color=#FDFF75>", seconds, TimeText.Hours, "</color>"));

    private void OnDayChanged(int ordinal)
    {
        // Must come before StartAfresh, which closes the panel: an earned ad boost can be read
        // only while the panel is active.
        if (m_streakPanel.Active) OnClickMega();
        StartAfresh();
    }

    /// <summary>Drops whatever was playing, which has been paid already, and draws today.</summary>
    private void StartAfresh()
    {
        m_page.StopAllRoutines();
        // A stopped sequence may have left the page locked in the middle of a wait.
        m_page.Interactable = true;
        _suppressExtraAdUntilReopen = false;
        // Comes before the panel is closed, because starting a new cycle pays a bundle still owed,
        // with the boost the panel holds.
        RefreshStateFromSaves();
        BonusCycle.EnsureStreakCurrencyPicked();
        // Also brings the gift back to the strip if the missed-streak animation was cut off.
        m_streakPanel.Close();
        RefreshUI();
    }

    private void RefreshUI()
    {
        m_streakRect.SyncRightSignsInstant();
        // With no cycle started, -1 puts each tile in the future and hides both claim buttons.
        int today = BonusCycle.HasStarted ? BonusCycle.ComputeCurrentIndex() : -1;
        bool claimed = today >= 0 && BonusCycle.IsClaimed(today);
        // A day claimed without the ad counts as done for this visit. On the next one the flag is
        // clear, so the tile returns to Today and only the boost is offered.
        bool done = claimed && (BonusCycle.IsBoosted(today) || _suppressExtraAdUntilReopen);

        foreach (var (index, tile) in m_items.Index())
        {
            tile.UpdateDayLabels(isToday: index == today);
            if (index > today) tile.State = BonusDayState.Future;
            else if (index < today) tile.State = BonusCycle.IsClaimed(index) ? BonusDayState.Claimed : BonusDayState.Missed;
            else tile.State = done || (!claimed && BonusCycle.ClaimedToday) ? BonusDayState.Claimed : BonusDayState.Today;
        }

        // The caption follows the first reward, even on a last day with several. The guard
        // matters, since index -1 would throw in the table.
        if (today >= 0) m_extraAdBTN.Watch.Caption.Text = RewardCredit.AdCaption(Table.GetRewardForIndex(today)[0]._RewardType);
        SetButtons(showCollect: today >= 0 && !claimed, showDone: done, showExtra: today >= 0 && !done && !BonusCycle.IsBoosted(today));

        // Without Collect there must be a way out, also after the clock was put back to a day that is already claimed.
        m_closeBTN.Active = BonusCycle.ClaimedToday || !m_collectBTN.Active;
    }

    private void SetButtons(bool showCollect, bool showDone, bool showExtra)
    {
        m_collectBTN.Active = showCollect;
        m_extraAdBTN.Active = showExtra;
        // Beside Collect at -260 the ad button stands at 260; alone it moves to the centre.
        m_extraAdBTN.X = showCollect ? -m_collectBTN.X : 0;
        // Set before m_doneGO, which reads it, so that exactly one of the two notices shows when
        // the day is done.
        m_missStreakGO.Active = showDone && BonusCycle.ComputeCurrentIndex() == BonusCycle.LastIndex && !BonusCycle.IsComplete;
        m_doneGO.Active = showDone && !m_missStreakGO.Active;
    }

    private IEnumerator ShowPanelAnimation()
    {
        Interactable = false;
        m_page.X = Canvas.Width;
        m_page.MoveXTo(0, 0.25f, Ease.OutCubic);
        yield return Key.Wait025;
        Interactable = true;
        m_streakRect.OpenGiftTooltip();
        // Offers a bundle that is still owed from before, once the page has arrived.
        TryTriggerMega();
    }

    private IEnumerator HidePanelAnimation()
    {
        m_page.MoveXTo(Canvas.Width, 0.3f, Ease.OutCubic);
        Interactable = false;
        yield return Key.Wait05;
        Hide();
    }

    private void CloseBtnClick()
    {
        AnswerClick();
        StartRoutine(HidePanelAnimation());
    }

    private void CollectBtnClick()
    {
        AnswerClick();
        Play(ClaimSequence(withAdBoost: false));
    }

    private void ExtraAdBtnClick()
    {
        AnswerClick();
        // The sequence reads the day and its claim again after the ad. It pays base and boost
        // together, or the boost alone if the base was already collected.
        AdButton.ShowAd("Daily bonus extra 20%", () => Play(ClaimSequence(withAdBoost: true)));
    }

    private void RecoverBtnClick(int recoverIndex)
    {
        m_soundManager.ClickSound();
        // RecoverSequence checks after the ad that the day is still a past, unclaimed one.
        if (AdButton.CanOfferAd) AdButton.ShowAd($"Daily Bonus Recover Day {recoverIndex + 1}", () => Play(RecoverSequence(recoverIndex)));
        else m_adsIntegration.ShowNoInternetToolTip();
    }

    private void CollectMegaBtnClick()
    {
        AnswerClick();
        OnClickMega();
    }

    private void AnswerClick()
    {
        m_soundManager.ClickSound();
        m_streakRect.m_giftTooltipRect.CloseAtOnce();
    }

    private void Play(IEnumerator sequence) => m_page.StartRoutine(sequence);
}
