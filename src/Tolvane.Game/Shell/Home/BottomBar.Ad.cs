/*
 * Pays a random reward for a watched ad. A press goes one of three ways: during the cooldown it
 * only nudges the countdown, offline it shows a tip, and otherwise it plays the ad. Once the ad is
 * watched, gems or gold are added, a pop-up opens and the cooldown starts. GetSetValue holds the
 * time when the button is ready again, and the button's look is worked out afresh from it.
 */
namespace Tolvane.Shell.Home;

// The button that pays a random reward for an ad, and then cools down.
public sealed partial class BottomBar
{
    private const int kRewardCooldownSeconds = 10;
    private const string VideoSource = "Dashboard Nomral Watch Video";

    /// <summary>
    /// Zero or less once the ready time has passed, so callers test for more than zero.
    /// </summary>
    private static long CooldownLeft => GetSetValue.RewardedAdReadyUnix - DayClock.NowUnix();

    /// <summary>The gold that an ad is worth in the player's village.</summary>
    public int GoldCalculation() => GetSetValue.CurrentVillageCount * 50 + 100;

    private void RefreshAdButtons()
    {
        // Set before UpdateCooldownUI, which reads this node to decide on the highlight.
        // AdBtnClick reads it too, so a press matches the picture.
        m_noInternetGO.Active = !AdButton.CanOfferAd;
        UpdateCooldownUI();
    }

    private void UpdateCooldownUI()
    {
        bool cooling = CooldownLeft > 0;
        m_timerGO.Active = cooling;
        m_rewardTxtGO.Active = !cooling;
        if (cooling) m_timerTXT.ShowNumber(CooldownLeft, TimeText.Minutes);
        else m_timerTXT.Text = "";
        if (!cooling) GetSetValue.ClearRewardedAdCooldown();

        // Only the look is disabled: a press still gets its answer.
        m_adIcon.Greyscale = cooling || !AdButton.CanOfferAd;
        m_adHighlight.Active = !cooling && !m_noInternetGO.Active && GetSetValue.GamePlayStreak.TotalWins > 0 && !m_isParked;
    }

    private void AdBtnClick()
    {
        m_soundManager.ClickSound();
        if (CooldownLeft > 0)
        {
            m_timerGO.KillTweens();
            // A killed punch can leave the scale part-way, so quick presses would start from a
            // wrong size without this.
            m_timerGO.SetScale(1);
            m_timerGO.PunchScale(0.05f, 0.25f, vibrato: 6, elasticity: 0.6f);
        }
        else if (m_noInternetGO.Active)
        {
            m_adsIntegration.ShowNoInternetToolTip();
        }
        else
        {
            AdButton.ShowAd(VideoSource, OnAdWatched);
        }
    }

    private void OnAdWatched()
    {
        GiveAnyRandomReward();
        GetSetValue.StartRewardedAdCooldown(kRewardCooldownSeconds);
        UpdateCooldownUI();
    }

    private void GiveAnyRandomReward()
    {
        var kind = Rng.Range(0, 2) == 1 ? RewardType.Gems : RewardType.Gold;
        var (amount, balance) = kind == RewardType.Gems
            ? (Rng.Value > 0.9f ? Rng.Range(5, 11) : Rng.Range(1, 6), GetSetValue.TotalGems)
            : (GoldCalculation(), GetSetValue.TotalGold);
        // The balance was read above, before the reward is added, so the audit shows what the
        // player had beforehand.
        GetSetValue.SetAudit($"Dashboard Ad Button To Get Item  ||  {balance}", amount);

        var popUp = Screen<PurchasedScreen>();
        popUp.ShowRewardText(true);
        if (kind == RewardType.Gems)
        {
            GetSetValue.TotalGems += amount;
            popUp.ShowGems(amount);
        }
        else
        {
            GetSetValue.EarnGold(amount);
            popUp.ShowGold(amount);
        }

        m_firebaseData.AddInventory(kind.ToString(), "Dashboard Ad Button", amount);
        ViewManager.ShowOverlay(popUp);
    }
}
