namespace Tolvane.Shell.Tutorial;

/// <summary>
/// The overlay that every guided step uses: it dims the screen, leaves one control within reach and points at it.
/// Its callers decide when a step runs and when it is over.
/// </summary>
public sealed partial class TutorialManager : GameNode
{
    private const float DimAlpha = 0.8f;

    private Routine? m_handMoveDeckCardCR;

    public bool IsShowPowerTutorial() => m_TutorialPanelGO.Active;

    /// <param name="size">The hole's size as a multiple of the target's.</param>
    public void SetRectangleClick(Node rect, float size, bool fadeShow)
    {
        m_filter.SetRectangleClick(rect, size, isDragging: false);
        if (fadeShow) m_filter.SetDownRect();
        PointAt(rect, size <= 1 ? new Vector2(0.45f, 0) : new Vector2(0, -0.15f));
        Open(fadeShow);
    }

    public void SetCircleClick(Node rect, bool fadeShow, bool isSortButton)
    {
        m_filter.SetCircleClick(rect);
        if (isSortButton) m_blackFadeIMG.SortBtnTutorial();
        PointAt(rect);
        Open(fadeShow);
    }

    public void SetNormalPowerButton(Node rect) => Encircle(rect, 175);

    /// <param name="index">The power whose text is shown, counted from 0.</param>
    /// <param name="direct">Turns the hand.</param>
    public void SetNormalPowerTurorial(Node circleTR, int index, bool direct)
    {
        CloseAllTutorialText();
        SetNormalPowerButton(circleTR);
        HandRotate(direct);

        var text = m_normalPowerTutorialTextGO[index];
        float targetY = circleTR.CanvasPosition.Y;
        text.Y = targetY < 400 ? targetY + 350 : targetY - 340;
        text.Active = true;
    }

    public void SetSuperPowerTutorial(Node toolTipRect, Node circleTR) => Encircle(circleTR, 200, toolTipRect);

    public void SetEventTutorial(Node toolTipRect, Node circleTR)
    {
        Encircle(circleTR, 230, toolTipRect);

        // Level, from the open middle of the home screen: hanging from the button, it would hide the times left under it.
        var target = circleTR.CanvasBounds;
        m_handRect.CanvasPosition = new Vector2(target.Min.X + target.Size.X * 0.2f, target.Center.Y + 20);
        (m_handRect.Scale, m_handRect.Rotation) = (new Vector2(-1, 1), Art.HandTilt - 90);
    }

    public void ChangeSuperSelectionPart(Node playButton)
    {
        PointAt(playButton);
        m_filter.SetRectangleClick(playButton, 1, isDragging: false);
        m_spot.Follow();
        KeepLit(null);
        RefreshWithheld();
    }

    public void SetEventPlayClick(Node rect)
    {
        m_filter.SetRectangleClick(rect, 1, isDragging: false);
        PointAt(rect, new Vector2(0, -0.1f));
        Open(dimmed: false);
    }

    /// <summary>Shows a hand that carries a card from one place to another, over and over.</summary>
    /// <param name="number">The carried card: Q♠, K♠, 4♥ or 10♣.</param>
    /// <param name="isOpenDeck">Without it the hand is empty, because the card is not known yet.</param>
    public void DeckDragAnimation(Node startPos, Node endPos, int number, bool isOpenDeck)
    {
        StopDeckDragAnimation();
        m_filter.SetRectangleClick(startPos, 1.5f, isDragging: true);
        m_handDeckRect.Sprite = m_cardSP[number];
        m_handDeckRect.Alpha = isOpenDeck ? 1 : 0;
        Open(dimmed: true);
        m_spot.Active = false;
        m_handMoveDeckCardCR = StartRoutine(HandMoveDeckCardCR(startPos, endPos));
    }

    public void StopDeckDragAnimation()
    {
        m_handMoveDeckCardCR?.Stop();
        m_handMoveDeckCardCR = null;
        m_handDeckRect.KillTweens();
        m_handDeckRect.Active = false;
    }

    /// <summary>Shows the tip at the Play button or the one at the Village button, or hides both.</summary>
    public void ShowPlayAndVillage(bool isShow, bool isPlay)
    {
        if (!isShow)
        {
            m_playingGO.CloseAtOnce();
            m_villageGO.CloseAtOnce();
        }
        else if (isPlay)
        {
            m_playingToolTipTXT.Text =
                $"Hello {GetSetValue.UserName}! You can play anytime by tapping the Play button. Let's play and win!";
            m_playingGO.Open();
        }
        else
        {
            m_villageGO.Open();
        }
    }

    public void HandRotate(bool isRotate) => m_handRect.Rotation = isRotate ? 90 : 0;

    public void ShowOrHideHand(bool isShow) => m_handRect.Active = isShow;

    /// <summary>Lets what the current step talks about be seen through the dim, though not be touched.</summary>
    public void KeepLit(Node? subject) => m_lit.Source = subject;

    public void HideBlackFadePanel() => SetDim(false);

    public void CloseAllTutorialText()
    {
        foreach (var text in m_normalPowerTutorialTextGO) text.Active = false;
    }

    public void CloseHandAndPanel()
    {
        m_TutorialPanelGO.Active = m_handRect.Active = false;
        RefreshWithheld();
    }

    public void HideHandAndTutorialPanel() => CloseHandAndPanel();

    public void CloseSuperPowerTutorial() => CloseHandAndPanel();

    public void CloseNormalPowerTutorial()
    {
        CloseAllTutorialText();
        CloseHandAndPanel();
    }

    private void Encircle(Node target, float diameter, Node? toolTip = null)
    {
        m_filter.SetCircle(target, new Vector2(diameter));
        PointAt(target);
        HandRotate(false);
        Open(dimmed: true);
        KeepLit(toolTip);
    }

    /// <param name="offset">In world units.</param>
    private void PointAt(Node target, Vector2 offset = default)
    {
        m_handRect.WorldPosition = Key.PositionSet(target) + offset;

        // The glove hangs down and to the right of its fingertip, unless the screen ends there.
        var tip = m_handRect.CanvasPosition;
        m_handRect.Scale = new Vector2(tip.X > 400 ? -1 : 1, tip.Y < -830 ? -1 : 1);
        m_handRect.Active = true;
    }

    private void Open(bool dimmed)
    {
        SetDim(dimmed);
        m_spot.Follow();
        m_TutorialPanelGO.Active = true;
        RefreshWithheld();
    }

    private void SetDim(bool dimmed)
    {
        (m_blackFadeIMG.Alpha, m_spot.Active, m_lit.Source) = (dimmed ? DimAlpha : 0, dimmed, null);
        RefreshWithheld();
    }

    private IEnumerator HandMoveDeckCardCR(Node startPos, Node endPos)
    {
        yield return Key.Wait025;
        var (hand, start, end) = (m_handDeckRect, Key.PositionSet(startPos), Key.PositionSet(endPos));
        while (true)
        {
            hand.WorldPosition = start;
            hand.Active = true;
            yield return hand.ScaleTo(0.9f, 0.2f);
            yield return hand.ScaleTo(1, 0.2f);
            yield return Key.Wait05;
            yield return hand.ScaleTo(0.9f, 0.15f);
            yield return hand.MoveWorldTo(end, 1);
            yield return hand.ScaleTo(1, 0.2f);
            yield return Key.Wait05;
            hand.Active = false;
            yield return Key.Wait025;
        }
    }
}
