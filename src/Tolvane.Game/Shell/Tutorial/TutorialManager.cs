namespace Tolvane.Shell.Tutorial;

/// <summary>
/// The overlay that every guided step uses: it dims the screen, leaves one control within reach and points at it.
/// Its callers decide when a step runs and when it is over.
/// </summary>
public sealed partial class TutorialManager : GameNode
{
    private const float DimAlpha = 0.8f;

    private Routine? m_handMoveDeckCardCR;
    private Node? _handTarget, _handExcept;
    private (Vector2 Centre, Vector2 Scale, int Texts) _handPlacedFor;

    public bool IsShowPowerTutorial() => m_TutorialPanelGO.Active;

    /// <param name="size">The hole's size as a multiple of the target's.</param>
    public void SetRectangleClick(Node rect, float size, bool fadeShow)
    {
        m_filter.SetRectangleClick(rect, size, isDragging: false);
        if (fadeShow) m_filter.SetDownRect();
        PointAt(rect);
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

    public void SetEventTutorial(Node toolTipRect, Node circleTR) => Encircle(circleTR, 230, toolTipRect);

    public void ChangeSuperSelectionPart(Node playButton)
    {
        m_filter.SetRectangleClick(playButton, 1, isDragging: false);
        PointAt(playButton);
        KeepLit(null);
        RefreshWithheld();
    }

    public void SetEventPlayClick(Node rect)
    {
        m_filter.SetRectangleClick(rect, 1, isDragging: false);
        PointAt(rect);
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
        HoldCarriedCard(startPos);
        m_handMoveDeckCardCR = StartRoutine(HandMoveDeckCardCR(startPos, endPos));
    }

    /// <summary>
    /// Lays the glove on the card where, as it rests on the pile it takes the card from, it hides none of the pile's texts, such as
    /// the count of the closed deck, nor those around it. It holds the card the same way all the way.
    /// </summary>
    private void HoldCarriedCard(Node pile)
    {
        if (TutorialPlacement.Extent(pile) is not { } from) return;
        List<Rect> others = [.. Around(ScreenOf(pile)).SelectMany(node => TutorialPlacement.Texts(node, except: pile))];
        var (tip, flip) = TutorialPlacement.Hand(from, GloveReach, TutorialPlacement.Texts(pile), others);
        (m_carryingGlove.Position, m_carryingGlove.Scale) = (tip - pile.ToCanvas(pile.LocalRect.Center), flip);
    }

    /// <summary>The node of the game that the target is drawn in, such as the table's screen.</summary>
    private Node ScreenOf(Node target)
    {
        var screen = target;
        while (screen.Parent is { } parent && parent != Parent) screen = parent;
        return screen;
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

    public void HandRotate(bool isRotate)
    {
        m_handRect.Rotation = isRotate ? 90 : 0;
        _handPlacedFor = default;
        FollowTarget();
    }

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
        PointAt(target, toolTip);
        HandRotate(false);
        Open(dimmed: true);
        KeepLit(toolTip);
    }

    /// <summary>Rings the control and points the hand at it, neither over any of its texts.</summary>
    /// <param name="except">A part of the control that is not to be framed, such as a tip that hangs from it.</param>
    private void PointAt(Node target, Node? except = null)
    {
        (m_spot.Target, m_spot.Frame) = (target, null);
        (_handTarget, _handExcept) = (target, except);
        _handPlacedFor = default;
        m_handRect.Active = true;
        FollowTarget();
        m_spot.Follow();
    }

    protected override void OnUpdate()
    {
        if (m_handRect.IsVisible) FollowTarget();
    }

    /// <summary>
    /// Places the hand again once its control has moved or grown towards its full size, or a text around it has changed: a screen
    /// often writes its texts only after the step has begun.
    /// </summary>
    private void FollowTarget()
    {
        if (_handTarget is not { } target) return;
        var screen = ScreenOf(target);
        var placedFor = (target.ToCanvas(target.LocalRect.Center), Vector2.Min(target.WorldScale, Vector2.One), TextsLook(screen));
        if (placedFor == _handPlacedFor || TutorialPlacement.Extent(target, _handExcept) is not { } control) return;
        _handPlacedFor = placedFor;

        var own = TutorialPlacement.Texts(target, _handExcept);

        // A part of a tile, such as its picture, is pressed with the tile, so the ring frames the tile as a whole.
        var tile = target.Parent?.Nearest<Button>() is { } button && button != screen ? button : target;
        var tileTexts = tile == target ? [] : TutorialPlacement.Texts(tile, except: target);
        List<Rect> others = [.. Around(screen).SelectMany(node => TutorialPlacement.Texts(node, except: tile))];
        if (_handExcept is not null) others.AddRange(TutorialPlacement.Texts(_handExcept));
        var ringed = tile == target ? control : TutorialPlacement.Extent(tile, _handExcept) ?? control;
        var frame = TutorialPlacement.Ring(ringed, TutorialPlacement.Texts(tile, _handExcept), others, SpotFollowUI.Gap);
        m_spot.Frame = frame;
        m_blackFadeIMG.Light(frame);
        m_filter.ThroughTile(tile == target ? null : ringed);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(m_handRect.Rotation));
        var tap = Vector2.Transform(new Vector2(TapReach.X, -TapReach.Y), turn);
        var (tip, flip) = TutorialPlacement.Hand(control, Turned(GloveReach, turn), own, [.. others, .. tileTexts], tap);
        (m_handRect.CanvasPosition, m_handRect.Scale) = (tip, flip);

        static Rect Turned(Rect rect, Matrix3x2 turn)
        {
            var (a, b) = (Vector2.Transform(rect.Min, turn), Vector2.Transform(rect.Max, turn));
            var (c, d) = (Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), turn), Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), turn));
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            return new Rect(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min);
        }
    }

    /// <summary>
    /// The screen and what is drawn over it up to the overlay, such as the bottom bar over the home screen, then the overlay itself:
    /// every text that the hand could hide.
    /// </summary>
    private List<Node> Around(Node screen)
    {
        List<Node> around = [screen];
        var (from, to) = Above(screen);
        for (int i = from; i < to; i++) around.Add(Parent!.Children[i]);
        around.Add(m_TutorialPanelGO);
        return around;
    }

    /// <summary>The same as <see cref="Around"/>, told apart by where their texts lie, without building anything.</summary>
    private int TextsLook(Node screen)
    {
        int look = HashCode.Combine(TutorialPlacement.TextsLook(screen), TutorialPlacement.TextsLook(m_TutorialPanelGO));
        var (from, to) = Above(screen);
        for (int i = from; i < to; i++) look = HashCode.Combine(look, TutorialPlacement.TextsLook(Parent!.Children[i]));
        return look;
    }

    private (int From, int To) Above(Node screen) =>
        Parent is { } game && screen.Parent == game ? (screen.SiblingIndex + 1, SiblingIndex) : (0, 0);

    private void Open(bool dimmed)
    {
        SetDim(dimmed);
        m_spot.Follow();
        m_TutorialPanelGO.ShowWhole();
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
