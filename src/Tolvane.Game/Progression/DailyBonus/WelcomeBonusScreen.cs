/*
 * Runs the gift from reset to payout. ResetUI sets the base amounts, a watched ad raises them, and
 * both buttons then close the screen. HidePanelAnimation credits whatever m_gemsAmount and
 * m_goldAmount hold by then, so they must be final before Close.
 */
namespace Tolvane.Progression.DailyBonus;

/// <summary>The one-time gift of the first matches: gems and gold, and more of both after an ad.</summary>
public sealed partial class WelcomeBonusScreen : Popup
{
    private const int Gems = 100, Gold = 500;

    private int m_gemsAmount, m_goldAmount;

    protected override void ResetUI()
    {
        base.ResetUI();
        SetAmounts(Gems, Gold);
        // Undoes the previous hide, which flew the tiles to the counters and faded their amounts
        // out.
        m_gemsRect.At(-ItemX, 0).Amount.Alpha = 1;
        m_goldRect.At(ItemX, 0).Amount.Alpha = 1;
    }

    /// <summary>Leaving is the claim.</summary>
    protected override IEnumerator HidePanelAnimation()
    {
        PopupMotion.Collapse(m_collectBTN, m_extraAdBTN, m_descButtonTXT);
        m_fadeIMG.FadeTo(0, 0.5f);
        yield return Key.Wait005;
        m_panel.ScaleTo(0, 0.25f, Ease.InBack);
        yield return Key.Wait02;

        // The audit text quotes the balance before the gift, so it must be written ahead of the
        // credit; the gold below follows the same order.
        GetSetValue.SetAudit($"Welcom Bonus Claim  ||  {GetSetValue.TotalGems}", m_gemsAmount);
        GetSetValue.TotalGems += m_gemsAmount;
        // Started without waiting for it, so the gold is credited while the gems may still be
        // flying.
        StartRoutine(AnimateRewardCR(m_gemsRect, m_dashboard.GemsCounter, m_dashboard.PlayGemsParticle));
        yield return Key.Wait01;

        GetSetValue.SetAudit($"Welcom Bonus Claim  ||  {GetSetValue.TotalGold}", m_goldAmount);
        GetSetValue.EarnGold(m_goldAmount);
        StartRoutine(AnimateRewardCR(m_goldRect, m_dashboard.GoldCounter, m_dashboard.PlayGoldParticle));
        yield return Key.Wait01;

        GetSetValue.WelcomeBonusCollected = true;
        m_firebaseData.WelcomeBonusClaim();
        yield return Key.Wait15;
    }

    /// <summary>
    /// The tweens are not waited for; the pauses alone pace them, and onLanded runs after the tile
    /// has begun to shrink.
    /// </summary>
    private static IEnumerator AnimateRewardCR(RewardTile item, Node target, Action onLanded)
    {
        item.Amount.FadeTo(0, 0.25f);
        yield return Key.Wait015;
        item.MoveWorldTo(target.WorldPosition, 0.5f);
        yield return Key.Wait03;
        item.ScaleTo(0, 0.25f, Ease.InBack);
        yield return Key.Wait01;
        onLanded();
    }

    /// <summary>
    /// Changes the amounts and their labels together, so the player is paid what the tiles show.
    /// </summary>
    private void SetAmounts(int gems, int gold)
    {
        (m_gemsAmount, m_goldAmount) = (gems, gold);
        (m_gemsRect.Amount.Text, m_goldRect.Amount.Text) = (gems.ToString(), gold.ToString());
    }

    private void CollectBtnClick()
    {
        m_soundManager.ClickSound();
        Close(m_inAppReviewManager.RequestReview);
    }

    private void ExtraAdBtnClick() => AdButton.ShowAd("Welcome Bonus 2x Claim", () =>
    {
        // Adds to the base constants, not to the current amounts, so a repeated call could not
        // compound the bonus.
        SetAmounts(Gems + RewardCredit.AdExtra(RewardType.Gems, Gems), Gold + RewardCredit.AdExtra(RewardType.Gold, Gold));
        m_gemsRect.Amount.PunchScale(0.75f, 0.3f, vibrato: 7).Eased(Ease.InOutBack);
        m_goldRect.Amount.PunchScale(0.75f, 0.3f, vibrato: 7).Eased(Ease.InOutBack);
        Close(m_inAppReviewManager.RequestReview);
    });
}
