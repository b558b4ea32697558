/*
 * Plays the big gin scenes for both seats with a fixed set of pictures that StandIn dresses as the
 * cards in the hand. The player's scene sends all but the last picture to the middle, then lifts,
 * flips and drops the last one. The bot's scene lays its pictures over the hand and throws them
 * from both ends, scattering the decks into the ring. Both fade the pictures and finish with a
 * finale that opens the score board.
 */
namespace Tolvane.TableScreens.HandEnd;

// The hand itself is needed on the score board, so pictures of its cards do the flying.
public sealed partial class PlayingAnimation
{
    public IEnumerator BigGinAnimationCR()
    {
        DimOn(3);
        yield return Key.Wait05;
        m_blackFadeImage.FadeTo(DimAlpha, 0.5f);
        LightBigGin();
        m_soundManager.BigGinAnimationSound();

        var hand = m_playingManager._MyPlayer._HandCard;
        // Leaves out the last card, which gets its own flight below. The hand must hold at least
        // one card and no more than there are pictures in m_bigGinCard.
        for (int i = 0; i < hand.Count - 1; i++)
        {
            var picture = StandIn(i, hand[i], 1.75f);
            // The path bends through half the start position plus an offset: from (200, -600) it
            // passes (-150, 300) on its way to the middle.
            picture.FollowPath([picture.Position / 2 + new Vector2(-250, 600), Vector2.Zero], 2, Ease.InOutExpo);
            yield return Key.Wait01;
        }

        var last = StandIn(hand.Count - 1, hand[^1], 1.75f);
        Tilt(last, 20);
        yield return Key.Wait075;
        Lift(last, 2.25f, 400, 0.5f);
        // No side callback is needed, because the picture shows the card's front throughout.
        yield return CardFlip(last);
        Drop(last, 0, 1.75f, tilt: 60);
        yield return Key.Wait02;
        ShakeTable();
        Land(0);
        yield return Key.Wait01;

        // PlayerFinale does not put this light out, whereas BotFinale does.
        m_bigGinParticle.Active = false;
        FadeStandIns();
        yield return PlayerFinale(m_bigGinTextRect);
    }

    public IEnumerator BotBigGinAnimationCR()
    {
        DimOn(2);
        m_soundManager.PassButtonSound();
        yield return Key.Wait05;
        m_blackFadeImage.FadeTo(DimAlpha, 0.5f);

        var hand = m_playingManager._BotPlayer._HandCard;
        foreach (var (i, card) in hand.Index())
        {
            // StandIn clears the rotation, so the card's own tilt in the bot's hand is copied
            // afterwards.
            StandIn(i, card, 0.7f).WorldRotation = card.WorldRotation;
            m_soundManager.OpponentBigGinSound();
            yield return Key.Wait005;
        }

        yield return Key.Wait005;
        LightBigGin();
        m_soundManager.OpponentBigGinCardCenterSound();
        yield return ThrowFromBothEnds(hand.Count);

        yield return Key.Wait15;
        FadeStandIns();
        yield return Key.Wait025;
        yield return BotFinale(m_bigGinTextRect);
    }

    /// <summary>Throws the bot's cards to the middle, outermost first, each blowing its share of the decks onto the ring.</summary>
    private IEnumerator ThrowFromBothEnds(int handSize)
    {
        List<Card> deck = [.. m_playingManager.m_openDeckCards, .. m_playingManager.m_closeDeckCards];
        Rng.Shuffle(deck);
        var slots = PrecomputeCircleSlots(deck.Count);
        // Rounded up so that no deck card is left over: 25 cards over 11 throws gives 3 each, so
        // eight throws move 24, the ninth moves 1 and the last two move none. An empty hand would
        // divide by zero.
        int share = (deck.Count + handSize - 1) / handSize;

        for (int thrown = 0; thrown < handSize; thrown++)
        {
            bool fromLeft = thrown % 2 == 0;
            // Alternates between the ends: a hand of five goes 0, 4, 1, 3, 2.
            AnimateCardThrow(m_bigGinCard[fromLeft ? thrown / 2 : handSize - 1 - thrown / 2]);
            // The delay of 0.7 holds the deck cards until the thrown card, which flies for 0.75,
            // has almost reached the middle.
            foreach (var (i, card) in deck.Index().Skip(thrown * share).Take(share))
                AnimateDeckCard(card, slots[i % slots.Length], 0.2f, delay: 0.7f);
            yield return Key.Wait01;
            if (fromLeft) m_soundManager.ThrowCardWithTapSound();
        }
    }

    private static void AnimateCardThrow(Node picture)
    {
        // Swings outwards first, to the right for a picture right of the middle and otherwise to
        // the left.
        picture.FollowPath([picture.Position / 2 + new Vector2(picture.X > 0 ? 400 : -400, 0), Vector2.Zero], 0.75f, Ease.InCubic);
        picture.ScaleTo(1.7f, 0.75f, Ease.InCubic);
        picture.SpinTo(picture.Rotation + 360, 0.75f, Ease.InCubic);
    }

    /// <summary>
    /// The pictures are reused, so rotation, scale, opacity and visibility are all set again here.
    /// </summary>
    private Image StandIn(int index, Card card, float scale)
    {
        var picture = m_bigGinCard[index].Scaled(scale);
        picture.ResetRotation();
        (picture.Sprite, picture.WorldPosition) = (card.FrontImageSprite(), Key.PositionSet(card));
        (picture.GroupAlpha, picture.Active) = (1, true);
        return picture;
    }

    private void LightBigGin()
    {
        m_bigGinParticle.Scaled(0).Active = true;
        m_bigGinParticle.ScaleTo(1, 0.5f);
    }

    private void FadeStandIns()
    {
        m_blackFadeImage.FadeTo(0, 0.15f);
        foreach (var picture in m_bigGinCard) picture.FadeGroupTo(0, 0.75f).OnComplete(() => picture.Active = false);
    }
}
