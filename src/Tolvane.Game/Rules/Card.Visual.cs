namespace Tolvane.Rules;

// How a card looks: its two sides, border and glow, and the small moves it makes inside its slot.
public sealed partial class Card
{
    /// <summary>How high a loose card stands out of the hand.</summary>
    public const float DeadwoodLift = 25;

    /// <summary>How high a card stands that would meld with the open card.</summary>
    public const float m_openDeckUsefulHintYOffset = 45;

    private const float HoverLift = 18;
    private const float GlideRate = 16;

    // Flips, hovering and gliding move only this node, so they never fight a tween that carries the card across the table.
    private readonly Node m_look = new("Look");
    private readonly Image m_selectionIMG = new Image().Size(CardArt.Size).Hidden();
    private readonly Image m_glowGO = new Image(CardArt.Glow).Hidden();
    private Tween? m_flipTween;
    private Tween? m_usefulHintTween;
    private Tween? m_deadwoodTween;

    public bool IsUsefulHintActive { get; set; }

    public Image m_frontIMG { get; }

    public Image m_backIMG { get; }

    public Sprite? Border => m_selectionIMG.Active ? m_selectionIMG.Sprite : null;

    /// <summary>Whether the card lies square on its parent, as in a tidy pile.</summary>
    public bool LiesFlat => Position == Vector2.Zero && Rotation == 0 && Scale == Vector2.One && m_look.RotationY == 0;

    public Node BackImageGO() => m_backIMG;

    public Node FrontImageGO() => m_frontIMG;

    public Sprite FrontImageSprite() => CardArt.Face(_CardInfo.Suit, _CardInfo.Rank);

    public void UpdateCardImage(bool isIntrect)
    {
        m_frontIMG.Active = _IsFaceUp;
        m_backIMG.Active = !_IsFaceUp;
        SetIntrectable(isIntrect);
    }

    public void SetIntrectable(bool isIntret) => CatchesPointer = isIntret;

    /// <summary>Turns the card over. It takes input, if asked to, only once it lies flat again.</summary>
    public void SetFaceUp(bool faceUp, bool isIntrect, float duration)
    {
        m_flipTween?.Kill();
        bool turns = faceUp != _IsFaceUp && duration > 0;
        _IsFaceUp = faceUp;
        if (!turns)
        {
            m_look.RotationY = 0;
            UpdateCardImage(isIntrect);
            return;
        }

        m_flipTween = m_look.RotateYTo(-90, duration / 2, Ease.InQuad).OnComplete(() =>
        {
            UpdateCardImage(false);
            m_flipTween = m_look.RotateYTo(0, duration / 2).OnComplete(() => SetIntrectable(isIntrect));
        });
    }

    public void ShowBothImageForFlip() => m_frontIMG.Active = m_backIMG.Active = true;

    public void SetSelection(Sprite? borderSprite)
    {
        m_selectionIMG.Sprite = borderSprite;
        m_selectionIMG.Active = borderSprite is not null;
    }

    public void SetGrayImage(bool isNormal)
    {
        m_frontIMG.KillTweens();
        m_frontIMG.Color = isNormal ? Color.White : new Color(0.5f, 0.5f, 0.5f);
        if (!isNormal) m_frontIMG.FadeTo(0.95f, 0.1f);
    }

    public void ShowOrHideGlow(bool isShow) => m_glowGO.Active = isShow;

    /// <param name="forceOverride">Lifts the card even while something else is moving it.</param>
    public void SetUsefulHint(bool isShow, float yOffset, float duration, bool forceOverride)
    {
        IsUsefulHintActive = isShow;
        ShowOrHideGlow(isShow);
        float height = isShow ? yOffset : 0;
        if (RestsAt(height) || !MayLift(forceOverride, m_usefulHintTween)) return;
        m_usefulHintTween?.Kill();
        m_usefulHintTween = this.MoveYTo(height, duration);
    }

    /// <inheritdoc cref="SetUsefulHint"/>
    public void SetDeadwoodHighlight(bool isUp, float yOffset, float duration, bool forceOverride)
    {
        float height = isUp ? yOffset : 0;
        if (RestsAt(height) || !MayLift(forceOverride, null)) return;
        m_deadwoodTween?.Kill();
        m_deadwoodTween = this.MoveYTo(height, duration);
    }

    /// <summary>Makes a change that puts the card somewhere else at once, and lets its picture glide after it.</summary>
    internal void Glide(Action jump)
    {
        var (position, rotation) = (m_look.CanvasPosition, m_look.WorldRotation);
        jump();
        if (IsVisible) (m_look.CanvasPosition, m_look.WorldRotation) = (position, rotation);
    }

    internal void EndGlide() => (m_look.Position, m_look.Rotation) = (Vector2.Zero, 0);

    protected override void OnUpdate()
    {
        var rest = new Vector2(0, m_isHovered && CanBeThrown && m_draggedCard is null ? HoverLift : 0);
        if (m_look.Position == rest && m_look.Rotation == 0) return;

        float left = Vector2.Distance(m_look.Position, rest) < 0.5f ? 0 : MathF.Exp(-GlideRate * GameTime.Delta);
        m_look.Position = rest + (m_look.Position - rest) * left;
        m_look.Rotation = Angles.Between(0, m_look.Rotation) * left;
    }

    // Every card of a hand is told its height whenever the turn changes, and most are already there: a tween would only move them
    // nowhere.
    private bool RestsAt(float height) => Y == height && !Tweens.AnyOn(this);

    // A lift is a height inside a slot, so it would throw a card that is dragged, or lies elsewhere, across the table.
    private bool MayLift(bool force, Tween? ownLift) =>
        Parent is HandSlot && (force || Tweens.Of(this).TrueForAll(tween => tween == m_deadwoodTween || tween == ownLift));

    /// <summary>One side of the card. Deep in a pile it is not drawn, or the shadows would add up to a black frame.</summary>
    private sealed class Side(Card card, Sprite sprite) : Image(sprite)
    {
        protected override void Draw(Painter painter)
        {
            if (card.Parent is not DeckDragger pile || !pile.Buries(card)) base.Draw(painter);
        }
    }
}
