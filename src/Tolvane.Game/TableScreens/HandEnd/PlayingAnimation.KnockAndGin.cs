/*
 * Plays the knock and gin scenes for both seats by moving the finishing card itself, unlike the
 * big gin scenes. Each one puts the shared trail on the card, brings it up large, drops it on the
 * table and yields to PlayerFinale or BotFinale, which opens the score board. A knock lands at
 * OpenDeckX and a gin in the middle; the player's gin also blows the decks into the ring.
 */
namespace Tolvane.TableScreens.HandEnd;

public sealed partial class PlayingAnimation
{
    private const float OpenDeckX = -120;

    public IEnumerator KnockAnimationCR(Card returnCard)
    {
        // There is one trail node, and adding it to this card takes it from wherever it was.
        PutTrailOn(returnCard);
        yield return Key.Wait05;
        m_soundManager.KnockCardUpSound();
        Lift(returnCard, 2.5f, 350, 0.45f);
        yield return Key.Wait1;

        Drop(returnCard, OpenDeckX, 1.5f, tilt: 45);
        yield return Key.Wait02;
        m_soundManager.KnockCardDownSound();
        ShakeTable();
        // The burst has to use the same x as the drop, or it would light up away from the card.
        Land(OpenDeckX);
        yield return Key.Wait1;
        yield return PlayerFinale(m_knockTextRect);
    }

    public IEnumerator GinAnimationCR(Card returnCard)
    {
        DimOn(3);
        PutTrailOn(returnCard);
        yield return Key.Wait05;

        m_blackFadeImage.FadeTo(DimAlpha, 0.5f);
        m_soundManager.GinCardUpSound();
        m_soundManager.GinCardUpWithSound();
        // ShowSide switches these two images during the flip.
        returnCard.ShowBothImageForFlip();
        Lift(returnCard, 2.5f, 350, 0.5f);
        // The back shows from 90 to 270 degrees: at 100 the card is drawn at -80 with its back up,
        // and it ends on its face.
        yield return CardFlip(returnCard, face => ShowSide(returnCard, face));

        m_blackFadeImage.FadeTo(0, 0.15f);
        Drop(returnCard, 0, 1.5f, tilt: 60);
        m_soundManager.GinCardSetInDeckSound();
        yield return Key.Wait02;

        Land(0);
        m_blackFadeImage.Active = false;
        // These are the real deck cards, and they stay scattered when the scene ends.
        ThrowIntoCircle([.. m_playingManager.m_closeDeckCards, .. m_playingManager.m_openDeckCards]);
        m_soundManager.GinCardDeckThrowSound();
        yield return Key.Wait15;
        yield return PlayerFinale(m_ginTextRect);
    }

    public IEnumerator BotKnockAnimationCR(Card returnCard)
    {
        PutTrailOn(returnCard);
        yield return Key.Wait05;
        returnCard.ResetRotation();
        returnCard.MoveTo(Vector2.Zero, 0.45f);
        returnCard.ScaleTo(2, 0.45f);
        yield return Key.Wait03;

        m_soundManager.OpponentKnockSound();
        // Turns the card edge-on, where neither side can be seen, so that the change to the face
        // below does not show.
        yield return returnCard.RotateXTo(-90, 0.15f);
        ShowSide(returnCard, face: true);
        returnCard.RotateXTo(0, 0.25f);
        yield return Key.Wait05;

        Drop(returnCard, OpenDeckX, 1.5f, tilt: 45, Ease.InBack);
        yield return Key.Wait02;
        ShakeTableHard();
        yield return Key.Wait05;
        yield return BotFinale(m_knockTextRect);
    }

    public IEnumerator BotGinAnimationCR(Card returnCard)
    {
        PutTrailOn(returnCard);
        yield return Key.Wait05;
        returnCard.ResetRotation();
        // The turn to the face is left to SetFaceUp here and runs while the card moves and grows.
        returnCard.SetFaceUp(true, false, 0.25f);
        returnCard.MoveTo(Vector2.Zero, 0.65f);
        returnCard.ScaleTo(2, 0.65f);
        yield return Key.Wait1;

        m_soundManager.OpponentGinSound();
        Drop(returnCard, 0, 1.5f, tilt: 60);
        yield return Key.Wait02;
        ShakeTableHard();
        yield return Key.Wait05;
        yield return BotFinale(m_ginTextRect);
    }

    /// <summary>
    /// Keeps exactly one of the two images visible.
    /// </summary>
    private static void ShowSide(Card card, bool face) => (card.FrontImageGO().Active, card.BackImageGO().Active) = (face, !face);

    private void Land(float x) => m_landingBurst.At(x, 0).Play();
}
