/*
 * Turns the final deadwood counts into points and shows how they come about. PointGiveAnimation
 * works out the tally once, lets the counters collide into the difference, runs the bonus or the
 * blocked-undercut scene, and flies the badge to the receiver's score. Pay then changes the score
 * and reports to the missions. All this has to follow the lay-offs, which lower the defender's
 * count, and to finish before MeldSetInLine checks whether the match is won.
 */
namespace Tolvane.TableScreens.ScoreBoard;

public sealed partial class ScoreBoardScreenAnimation
{
    /// <summary>The two deadwood counters collide into their difference, a bonus joins it, and the sum flies to its receiver.</summary>
    private IEnumerator PointGiveAnimation()
    {
        var end = m_playingManager._OverState;
        // Suppose a knocker holds 8 and the defender's 20 fell to 6 through lay-offs: that is an
        // undercut with difference 2 and bonus 25, so the defender gets 27. If the knocker blocks
        // undercuts, the bonus is 0 and the defender still gets the 2.
        var tally = HandTally.Of(end, m_knockPlayer.DeadWoodCount, Defender.DeadWoodCount, m_knockPlayer._SuperPowerType);
        var receiver = tally.IsUndercut ? Defender : m_knockPlayer;

        // Outlasts the last count of the deadwood, which would otherwise write over the sign.
        yield return Key.Wait03;

        foreach (var seat in new[] { m_myPlayer, m_botPlayer })
            RowOf(seat).CountLabel.Text = HandTally.Sign(end, seat == receiver) + seat.DeadWoodCount;
        m_differentCount.At(0, 0).Scaled(0);
        yield return Key.Wait1;

        m_myRow.Counter.MoveWorldTo(m_differentCount.WorldPosition, 0.3f);
        // Both counters travel for the same time, so waiting for one covers both.
        yield return m_botRow.Counter.MoveWorldTo(m_differentCount.WorldPosition, 0.3f);
        m_soundManager.ScoreBoardPointCollideSound();
        m_myRow.PutCounterAway();
        m_botRow.PutCounterAway();
        m_collideParticleObject.Play();
        m_differentCountTXT.Text = $"{tally.Difference}";
        m_differentCount.Active = true;
        yield return m_differentCount.ScaleTo(1, 0.25f, Ease.OutBack);

        // A plain knock has no bonus and takes neither branch, so its difference goes straight to
        // the receiver.
        if (tally.IsUndercutBlocked) yield return UnderCutBlockanimation();
        else if (tally.Bonus > 0) yield return BonusAnimation(tally, end);
        yield return Key.Wait05;

        var slot = receiver == m_myPlayer ? m_playingManager._MyPlayerScoreSlot : m_playingManager.BotScoreSlot;
        m_differentCount.ScaleTo(0.55f, 0.5f);
        yield return m_differentCount.MoveWorldTo(slot.WorldPosition, 0.5f, Ease.OutBack);
        m_soundManager.ScoreBoardPointAddPlayerSound();
        m_differentCount.Active = false;
        // Paid before this routine ends, because the caller compares the score with its earlier
        // value and with the winning score.
        Pay(receiver, tally);

        m_pointPlusParticleObject.WorldPosition = slot.WorldPosition;
        m_pointPlusParticleObject.Play();
        yield return slot.PunchScale(0.2f, 0.2f);
    }

    private static void Pay(Player receiver, HandTally tally)
    {
        receiver.ScorePoint += tally.Points;
        // Reported whoever is paid; the calls after the bot's early return concern the player's
        // own gains.
        m_loadAndSaveMissionData.OnRoundCompleted();
        if (receiver == m_botPlayer)
        {
            m_playingManager.IsLastRoundWin = true;
            return;
        }

        // A blocked undercut still counts as a won round, but not as an undercut for the missions.
        if (tally is { IsUndercut: true, IsUndercutBlocked: false }) m_loadAndSaveMissionData.OnGotUndercutAfterOpponentKnock();
        m_loadAndSaveMissionData.OnWinRound();
        m_loadAndSaveMissionData.OnEarnPointsDuringGameplay(tally.Points);
    }

    /// <summary>The bonus is named, turns into its number and drops into the badge.</summary>
    private IEnumerator BonusAnimation(HandTally tally, OverState end)
    {
        m_soundManager.ScoreBoardGBUTextSound();
        // Starts the caption at once. The undercut waits for it below, so that the lightning
        // strikes a finished word, while gin and big gin let it grow during the next pause.
        var caption = ShowCaption(tally.IsUndercut ? TableArt.Undercut : end == OverState.Gin ? TableArt.Gin : TableArt.BigGin);
        if (tally.IsUndercut)
        {
            yield return caption;
            Flash(m_underCutLightingObject);
            m_soundManager.ScoreBoardUnderCutThunderSound();
        }

        yield return Key.Wait075;
        m_bonusTextRect.ScaleTo(0, 0.15f, Ease.InBack);
        m_bonusRect.Text = $"+{tally.Bonus}";
        m_bonusRect.At(0, BonusY).Scaled(0).Active = true;
        yield return m_bonusRect.ScaleTo(1, 0.3f, Ease.OutBack);
        m_soundManager.ScoreBoardGBUPointTextSound();
        yield return Key.Wait075;

        if (!tally.IsUndercut) m_soundManager.ScoreBoardGBUPointTextAddSound();
        m_bonusRect.MoveWorldTo(m_differentCount.WorldPosition, 0.2f, tally.IsUndercut ? Ease.OutQuad : Ease.OutBack);
        // The shrinking takes 0.25 s and the flight 0.2 s, so waiting for the former covers both.
        yield return m_bonusRect.ScaleTo(0, 0.25f, Ease.InBack);
        if (tally.IsUndercut) m_soundManager.ScoreBoardGBUPointTextAddSound();
        m_differentCount.PunchScale(0.2f, 0.2f);
        // Counts on from the difference to the full points, such as 2 to 27.
        yield return TextInCounterFormateset(tally.Difference, tally.Bonus);
    }

    /// <summary>The knocker's power leaps onto the undercut's caption and takes the lightning.</summary>
    private IEnumerator UnderCutBlockanimation()
    {
        if (KnockerIsMyPlayer && GetSetValue.UnderCutBlock)
        {
            GetSetValue.UnderCutBlock = false;
            yield return Explain(m_underCutShieldToolTipRect);
        }

        yield return ShowCaption(TableArt.Undercut);

        var icon = KnockerPowerIcon;
        // Parent and position are noted before the move, since both are needed to put the icon
        // back.
        var (home, homePosition) = (icon.Parent, icon.WorldPosition);
        // Under the tally the icon shares the caption's coordinates, so the caption's local
        // position can serve as its target.
        icon.SetParent(m_tallyPart, keepWorld: true);
        icon.MoveLocalTo(m_bonusTextRect.LocalPosition, 0.3f);
        yield return icon.ScaleTo(2, 0.3f, Ease.OutBack);

        Flash(m_underCutLightingObject);
        m_soundManager.ScoreBoardUnderCutShieldSound();
        yield return Key.Wait025;
        m_underCutBlockLightingObject.LocalPosition = m_bonusTextRect.LocalPosition;
        Flash(m_underCutBlockLightingObject);
        yield return Key.Wait05;

        m_bonusTextRect.ScaleTo(0, 0.15f, Ease.InBack);
        yield return Key.Wait1;
        icon.MoveWorldTo(homePosition, 0.3f);
        yield return icon.ScaleTo(1, 0.3f, Ease.InBack);
        // Without this the icon would stay in the tally and no longer belong to its seat.
        icon.SetParent(home, keepWorld: true);
        yield return Key.Wait05;
    }

    /// <summary>
    /// Returns the tween so that the caller can choose whether to wait for the word to finish
    /// growing.
    /// </summary>
    private Tween ShowCaption(Sprite word)
    {
        m_bonusTextRect.Sprite = word;
        m_bonusTextRect.Scaled(0).Active = true;
        return m_bonusTextRect.ScaleTo(1, 0.35f, Ease.OutBack);
    }

    private Tween TextInCounterFormateset(int startVal, int offset) =>
        Tween.Count(startVal, startVal + offset, 0.25f, value => m_differentCountTXT.Text = $"{value}");

    /// <summary>
    /// Restores full alpha first, because an earlier flash leaves the light faded to 0. It does not
    /// wait, so the scene runs on during the fade.
    /// </summary>
    private static void Flash(Image light)
    {
        (light.Active, light.Alpha) = (true, 1);
        light.FadeTo(0, 0.8f, Ease.InBounce);
    }
}
