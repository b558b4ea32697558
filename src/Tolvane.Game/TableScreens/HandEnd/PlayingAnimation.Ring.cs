/*
 * Works out places on a rough circle around the middle of the table and sends the deck cards
 * there, for the player's gin all at once and for the bot's big gin in shares.
 */
namespace Tolvane.TableScreens.HandEnd;

// The decks, blown apart into a ring around the middle of the table.
public sealed partial class PlayingAnimation
{
    /// <summary>One slot for every two cards, a world unit from the middle.</summary>
    private RingSlot[] PrecomputeCircleSlots(int cards)
    {
        // 31 cards give 15 slots, 24 degrees apart. At least one slot is kept, because callers
        // take the card's index modulo the number of slots.
        int count = Math.Max(1, cards / 2);
        return
        [
            .. Enumerable.Range(0, count).Select(k => 360f * k / count).Select(angle => new RingSlot(
                m_particleParent.WorldPosition + Angles.Direction(angle) + Rng.InsideUnitCircle * 0.1f,
                angle + 90 + Rng.Range(-10f, 10f))),
        ];
    }

    private void ThrowIntoCircle(List<Card> cards)
    {
        m_playingManager.m_gamePartRect.PunchPosition(new Vector2(25), 0.5f, 10, 0.25f);
        var slots = PrecomputeCircleSlots(cards.Count);
        // Wraps round the slots, so with 31 cards the indexes 0, 15 and 30 share the first.
        foreach (var (i, card) in cards.Index()) AnimateDeckCard(card, slots[i % slots.Length], 0.6f, delay: 0);
    }

    private static void AnimateDeckCard(Card card, RingSlot slot, float duration, float delay)
    {
        // Ends any movement still running, which would otherwise compete with the flight to the
        // slot.
        card.KillTweens();
        card.SetFaceUp(Rng.Value < 0.5f, false, 0.1f);
        card.MoveWorldTo(slot.Position, duration, Ease.OutBack).Delay(delay);
        card.RotateWorldTo(slot.Rotation, duration, Ease.OutBack).Delay(delay);
    }

    private readonly record struct RingSlot(Vector2 Position, float Rotation);
}
