namespace Tolvane.TableScreens.HandEnd;

/// <summary>
/// The short scenes of a pass, a knock, a gin and a big gin. They only animate; those that end a hand open the score board when done.
/// This file holds the steps they share.
/// </summary>
public sealed partial class PlayingAnimation : GameNode
{
    private const float DimAlpha = 0.7f;
    private const float BotPassY = 310;

    private static Node MiddlePart => m_playingManager._MiddlePart;

    public void Init() => Reset();

    public void Reset()
    {
        m_particleParent.CanvasPosition = MiddlePart.CanvasPosition;
        Node[] props =
        [
            m_blackFadeImage, m_cardTrail, m_textParticleGO, m_bigGinParticle, m_rivalPassRect,
            m_knockTextRect, m_ginTextRect, m_bigGinTextRect, m_passTextRect, m_passTextBotRect, .. m_bigGinCard,
        ];
        foreach (var prop in props) m_particleParent.Add(prop).Hidden().KillTweens();
    }

    public IEnumerator PassAnimation()
    {
        StartRoutine(MiddleTextAnimation(m_passTextRect));
        yield return null;
    }

    /// <summary>A word that leaps from the bot's portrait to the table. A pass goes away again; any other word stays.</summary>
    public IEnumerator BotTextAnimation(Node? rect, bool isPass)
    {
        var word = isPass || rect is null ? m_passTextBotRect : rect;
        word.Scaled(0).CanvasPosition = m_playingManager._BotPart.CanvasPosition;
        m_rivalPassRect.Scaled(1).Active = isPass;
        word.Active = true;
        word.ScaleTo(1.4f, 0.65f, Ease.OutBack);
        word.MoveTo(0, isPass ? BotPassY : 0, 0.65f, Ease.OutBack);
        yield return Key.Wait1;

        m_rivalPassRect.ScaleTo(0, 0.2f);
        word.ScaleTo(1, 0.15f, Ease.InBack);
        yield return Key.Wait01;
        SlamWord();
        if (!isPass) yield break;

        m_rivalPassRect.Active = false;
        yield return Key.Wait2;
        word.Active = false;
    }

    private static IEnumerator MiddleTextAnimation(Node rect)
    {
        rect.Scaled(0).Active = true;
        rect.ScaleTo(1, 0.3f, Ease.OutBack);
        yield return Key.Wait02;
        SlamWord();
        yield return Key.Wait2;
        rect.Active = false;
    }

    private static void SlamWord()
    {
        m_soundManager.PassKncokGinBigGinTextSound();
        ShakeTable();
    }

    private static void ShakeTable() => m_playingManager.m_gamePartRect.PunchPosition(new Vector2(5), 0.2f, 2);

    private static void ShakeTableHard() => m_playingManager.m_gamePartRect.PunchPosition(new Vector2(10), 0.25f, 3);

    private static void Tilt(Node card, int limit) => card.SpinTo(Rng.Range(-limit, limit), 0.25f);

    private static void Lift(Node card, float scale, float y, float duration)
    {
        card.ScaleTo(scale, duration, Ease.OutBack);
        card.MoveTo(0, y, duration);
    }

    private static void Drop(Node card, float x, float scale, int tilt, Ease ease = Ease.OutQuad)
    {
        card.MoveTo(x, 0, 0.25f, ease);
        card.ScaleTo(scale, 0.25f, Ease.InBack);
        Tilt(card, tilt);
    }

    /// <summary>Twirls a card once about its long axis and leaves it a moment to be admired.</summary>
    /// <param name="showFace">Told which side is towards the player.</param>
    private static IEnumerator CardFlip(Node card, Action<bool>? showFace = null)
    {
        yield return Tween.Value(0, 360, 0.5f, degrees =>
        {
            // Folded into a half turn, so that neither side is ever seen mirrored.
            card.RotationY = MathF.IEEERemainder(degrees, 180);
            showFace?.Invoke(degrees is < 90 or > 270);
        });
        yield return Key.Wait05;
    }

    private void PutTrailOn(Card card) => card.Add(m_cardTrail).Set(trail => trail.Active = true).MoveToBack();

    /// <summary>Lays the dim, still clear, among the table's middle: over the decks and under the finishing card.</summary>
    private void DimOn(int siblingIndex)
    {
        MiddlePart.Add(m_blackFadeImage).SiblingIndex = siblingIndex;
        (m_blackFadeImage.CanvasPosition, m_blackFadeImage.Alpha, m_blackFadeImage.Active) = (Vector2.Zero, 0, true);
    }

    private void LightWord()
    {
        m_textParticleGO.Scaled(0).Active = true;
        m_textParticleGO.ScaleTo(1, 0.3f);
        m_textBurst.Play();
    }

    private IEnumerator PlayerFinale(Node word)
    {
        word.At(0, 0).Scaled(4).Active = true;
        yield return word.ScaleTo(1, 0.25f, Ease.OutBounce);
        SlamWord();
        LightWord();
        if (word != m_knockTextRect) m_confetti.Play();
        yield return Key.Wait2;
        ViewManager.ShowOverlay<ScoreBoardScreen>();
    }

    private IEnumerator BotFinale(Node word)
    {
        yield return BotTextAnimation(word, isPass: false);
        m_bigGinParticle.Active = false;
        LightWord();
        yield return Key.Wait1;
        ViewManager.ShowOverlay<ScoreBoardScreen>();
    }
}
