/*
 * Plans the defender's lay-offs after a knock and plays one of two scenes with them.
 * ProcessLayoffs has to run before the rows are laid out, because it puts hidden clones into the
 * knocker's melds. Afterwards either the cards fly to those clones and lower the defender's
 * deadwood, or the knocker's power turns them back and the deadwood stays. The plan in
 * m_layoffOptions links these steps, and ResetPanel destroys its clones before the next hand.
 */
namespace Tolvane.TableScreens.ScoreBoard;

public sealed partial class ScoreBoardScreenAnimation
{
    private List<LayoffOption> m_layoffOptions = [];

    private static bool AreLayoffsBlocked => m_knockPlayer._SuperPowerType == SuperPowerType.LayoffBlock;

    /// <summary>
    /// The icons are indexed from the power's value less one, so a power of value 0 would give -1.
    /// Read this once the knocker is known to hold a power.
    /// </summary>
    private static Node KnockerPowerIcon => m_knockPlayer._SuperPowerOldAllIMG[(int)m_knockPlayer._SuperPowerType - 1];

    /// <summary>Explains the knocker's power, speaking from its icon: the tip of the tail on the icon's top edge.</summary>
    private static IEnumerator Explain(Node toolTip)
    {
        var icon = KnockerPowerIcon;
        toolTip.CanvasPosition = icon.ToCanvas(new Vector2(0, icon.LocalRect.Max.Y));
        toolTip.Scaled(0).Active = true;
        toolTip.ScaleTo(1, 0.3f, Ease.OutBack);
        yield return Key.Wait3;
        yield return toolTip.ScaleTo(0, 0.25f, Ease.InBack);
        toolTip.Active = false;
        yield return Key.Wait025;
    }

    /// <summary>Plans the lay-offs. A hidden copy of each card joins its meld now, so that the knocker's row leaves room for it.</summary>
    private void ProcessLayoffs(List<Card> deadwood, List<MeldCard> melds)
    {
        m_layoffOptions = LayOff.GetLayoffOptions(deadwood, melds);
        // The plan is kept although no clones are made: the blocking scene takes its cards from
        // it.
        if (AreLayoffsBlocked) return;

        foreach (var option in LayoffPlacement.InPlacingOrder(m_layoffOptions))
        {
            option.Clone = m_cardManager.CreateCopy(option.Original).Hidden();
            option.Clone._IsLayoffCard = true;
            LayoffPlacement.PlaceCloneIntoMeldRunAware(option.Clone, option.Target.cards);
        }
    }

    private IEnumerator AnimateLayoffCards()
    {
        m_layOffTextObject.Active = true;
        yield return Key.Wait03;

        // The slot follows the plan's own order, not the order in which the clones were placed.
        foreach (var (slot, option) in m_layoffOptions.Index())
        {
            if (option is not { Original: var card, Clone: { } copy }) continue;
            // Arguments are evaluated from left to right, so the first reads the old count and the
            // second stores the new one: a 7 laid off from 24 counts from 24 to 17. The tally
            // later reads this reduced value.
            RowOf(Defender).CountBetween(Defender.DeadWoodCount, Defender.DeadWoodCount -= card._CardInfo.Value, Ease.Linear);
            m_soundManager.ScoreBoardLayOffSound();
            card.SetParent(m_layOffCardPlace, keepWorld: true);
            card.MoveWorldTo(copy.WorldPosition, 0.5f, Ease.OutBack);
            yield return Key.Wait05;

            // The clone takes over in the meld, which frees the original to move on to the lay-off
            // row.
            copy.Active = true;
            copy.SetGrayImage(false);
            card.MoveTo(RowLayout.LayOffSlotX(slot, m_layoffOptions.Count, m_layOffCardPlace.Width), 0, 0.25f);
            yield return Key.Wait01;
            m_soundManager.ScoreBoardLayOffAndPlaceSound();
            yield return Key.Wait025;
        }
    }

    /// <summary>The cards set out for the knocker's melds, and the knocker's power turns each of them back.</summary>
    private IEnumerator AnimateBlockLayoffCards()
    {
        yield return Key.Wait025;
        if (KnockerIsMyPlayer && GetSetValue.LayoffBlock)
        {
            // Cleared before the tip is shown, so the next block skips the explanation unless the
            // flag is set again.
            GetSetValue.LayoffBlock = false;
            yield return Explain(m_layOffShieldToolTipRect);
        }

        float rowY = m_layOffCardPlace.WorldPosition.Y;
        var cards = m_layoffOptions.ConvertAll(option => option.Original);
        foreach (var card in cards)
        {
            card.MoveWorldTo(card.WorldPosition with { Y = rowY + 0.3f }, 0.3f);
            card.ScaleTo(1.25f, 0.3f, Ease.OutBack);
        }

        var icon = KnockerPowerIcon;
        icon.MoveWorldTo(new Vector2(0, rowY - 0.3f), 0.3f);
        icon.ScaleTo(2, 0.3f, Ease.OutBack);
        m_soundManager.ScoreBoardLayOffShieldSound();
        yield return Key.Wait075;

        foreach (var card in cards)
        {
            m_layOffBlockParticleRect.WorldPosition = card.WorldPosition;
            m_layOffBlockParticleRect.Play();
            card.MoveYTo(0, 0.15f);
            card.ScaleTo(1, 0.15f, Ease.InBack);
            m_soundManager.ScoreBoardLayOffCardBackSound();
            yield return Key.Wait03;
        }

        yield return Key.Wait05;
        icon.ScaleTo(1, 0.25f, Ease.OutBack);
        // The icon kept its parent throughout, so the local origin brings it home.
        icon.MoveTo(Vector2.Zero, 0.25f);
        yield return Key.Wait1;
    }
}
