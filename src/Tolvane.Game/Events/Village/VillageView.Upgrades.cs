/*
 * Sells the next level of an object and plays its construction. A click goes through
 * OnUpgradeButtonClick to BuyUpgrade, which raises the level and takes the gold at once;
 * UpgradeSequenceCR then animates what is already bought. Several objects can be under
 * construction together and share m_activeAnimationCount, and the routine that finds it at 0
 * reloads the village through SetVillageData. The markers are worked out again from gold and
 * levels when gold changes.
 */
namespace Tolvane.Events.Village;

// Buying a level, building it, and the markers that say one can be bought.
public sealed partial class VillageView
{
    // The match count at the last upgrade; a player who has upgraded nothing counts as having just done so.
    internal static readonly StoredNumber TooltipLastUpdateGameCount =
        new("VillageTooltip_LastUpdateGameCount", fallback: () => StreakStats.Summarize(GetSetValue.LastWinStreak).TotalGamePlayed);

    /// <summary>
    /// Builds whose new picture is not finished. UpgradeSequenceCR raises it and
    /// PlayBuildingImageAnimation lowers it.
    /// </summary>
    private int m_activeAnimationCount;
    /// <summary>
    /// The object bought last, or -1. ShowOrHideUpgradeButtons leaves its button hidden until the
    /// sequence resets this.
    /// </summary>
    private int m_currentlyUpgradingIndex = -1;
    private bool m_isActiveAnimation;
    private bool m_hideVillageTooltipThisDashboardOpen;

    /// <summary>Shows or hides the hint on the home screen's Village button.</summary>
    public void RefreshDashboardVillageTooltip(bool isNewDashboardOpen)
    {
        if (isNewDashboardOpen) m_hideVillageTooltipThisDashboardOpen = false;
        m_dashboardMarker.Active = ShouldShowDashboardVillageTooltip();
        // The delegate reads the marker when it is called, so it follows later changes of the
        // marker too.
        m_notifications.CheckAnyVillageItemUpgradeable = () => m_dashboardMarker.Active;
    }

    private static void OfferGold()
    {
        m_soundManager.PopUpOpenSound();
        if (m_offersService.ShouldShowButton(OffersService.OfferType.Welcome))
        {
            Screen<WelcomeOfferScreen>().IsWelcomeOffer = true;
            ViewManager.ShowOverlay<WelcomeOfferScreen>();
        }
        else
        {
            ViewManager.ShowOverlay<OutOfGold>()?.m_source = OutOfGold.VillageSource;
        }
    }

    private bool ShouldShowDashboardVillageTooltip()
    {
        if (m_hideVillageTooltipThisDashboardOpen || !GetSetValue.IsVillageTutorialShowed || !AllObjects.Any(IsAffordable)) return false;

        // From the fourth village on, only a player who has neglected it is reminded.
        int played = GetSetValue.GamePlayStreak.TotalGamePlayed;
        // With the last upgrade at match 20, the reminder is still off at 24 and comes on at 25.
        return GetSetValue.CurrentVillageCount < 3 || played - TooltipLastUpdateGameCount.Value > 4;
    }

    private void OnVillageItemUpdatedForTooltip()
    {
        // Silences the hint until a refresh with isNewDashboardOpen true, even if the gold left
        // would pay for more.
        m_hideVillageTooltipThisDashboardOpen = true;
        TooltipLastUpdateGameCount.Value = GetSetValue.GamePlayStreak.TotalGamePlayed;
        PrefsSaver.RequestSave();
        RefreshDashboardVillageTooltip(false);
    }

    private void OnGoldUpdate()
    {
        foreach (int index in AllObjects) m_sites[index].Button.SetInteractable(IsAffordable(index));
        m_upgradeMarker.Active = AllObjects.Any(IsAffordable);
        RefreshDashboardVillageTooltip(false);
    }

    private void OnUpgradeButtonClick(int buttonIndex)
    {
        if (IsUpToDateUpGraded(buttonIndex)) return;
        // Gold is offered only while nothing is being built; during a build, a click that cannot
        // be paid opens nothing.
        if (IsAffordable(buttonIndex)) BuyUpgrade(buttonIndex);
        else if (!m_isActiveAnimation) OfferGold();

        if (IsForTutorial) m_tutorialManager.ShowOrHideHand(false);
    }

    private void BuyUpgrade(int index)
    {
        // Read first, because PriceOf follows m_currentUpgradeLevels and would return the next
        // step's price once the level is raised below. Going from level 2 to 3 costs the price
        // stored at level 2.
        int price = PriceOf(index);
        OnVillageItemUpdatedForTooltip();
        m_currentlyUpgradingIndex = index;
        m_sites[index].Button.Active = false;

        GetSetValue.IncrementUpgradeCount(index);
        int level = Math.Clamp(GetSetValue.GetCurrentUpgradeCountForIndex(index), 0, Objects[index].TopLevel);
        m_currentUpgradeLevels[index] = level;
        // The entry quotes the gold before the price comes off, so it has to precede the
        // deduction.
        GetSetValue.SetAudit($"Village Item Update And Cut Gold  ||  {GetSetValue.TotalGold}", -price);
        GetSetValue.TotalGold -= price;
        m_dashboard.PlayGoldParticle();

        m_firebaseData.UsedInventory("Gold", "Update Village Item", price);
        m_firebaseData.ItemUpgrade(level, index);
        m_urlRequester.SendVillageItem(level, index);

        ShowOrHideExits(false);
        StartRoutine(UpgradeSequenceCR(index));
    }

    /// <summary>One runs for each object being built; the last to finish reloads the village, which may complete it.</summary>
    private IEnumerator UpgradeSequenceCR(int index)
    {
        m_isActiveAnimation = true;
        m_activeAnimationCount++;
        m_soundManager.VillageObjectUpgradeSound();
        yield return PlayBuildingImageAnimation(index);

        if (IsTutorialDue) ShowHandAnimation();
        // Another build is still running, and its routine will do the reload.
        if (m_activeAnimationCount > 0) yield break;

        m_currentlyUpgradingIndex = -1;
        yield return Key.Wait03;

        // The button is back by now, and a quick player may have bought the next level already.
        if (m_activeAnimationCount > 0) yield break;
        SetVillageData();
        ShowOrHideAllUI(true);
        yield return Key.Wait025;
        // A purchase made during the last wait has raised the count again, so the flag must stay
        // set for that build.
        m_isActiveAnimation = m_activeAnimationCount > 0;
    }

    private IEnumerator PlayBuildingImageAnimation(int index)
    {
        var site = m_sites[index];
        // The level is already raised, so this is the new building; the old picture stays until
        // the swap below.
        var newPicture = GetCurrentData(index).sprite;
        site.ParticlePositionSet();
        yield return Key.Wait025;
        site.Picture.ScaleTo(0, 0.25f);
        yield return Key.Wait2;
        site.HammerAndSaw.ScaleTo(0, 0.25f, Ease.InBack);
        yield return Key.Wait025;

        site.Picture.Sprite = newPicture;
        site.Picture.ScaleTo(1, 0.5f);
        site.Star.Active = true;
        yield return site.StarTrail.MoveWorldTo(m_starTarget.WorldPosition, 0.3f);
        site.Star.Active = false;
        m_starTarget.PunchScale(0.4f, 0.3f);
        m_soundManager.VillageStarParticleSound();
        yield return Key.Wait05;

        site.HideEffects();
        site.Picture.Effect = new Shine(repeatAfter: null);
        UpdateUpgradeButtonUI(index);
        // The village may have been left during the animation, and then the button must stay
        // hidden over the home screen.
        site.Button.Active = m_isOpen && !IsUpToDateUpGraded(index);
        site.Button.ButtonAnimation();

        // Must come before UpdateProgressUI, which leaves running builds out: levels adding up to
        // 12 with one build running show as 11.
        m_activeAnimationCount--;
        UpdateProgressUI(animation: true);
        m_loadAndSaveMissionData.OnUpgradeVillageObject();
        m_loadAndSaveMissionData.TryShowMissionRewardScreen();
    }

    private void ResetParticle()
    {
        foreach (var site in m_sites) site.HideEffects();
    }
}
