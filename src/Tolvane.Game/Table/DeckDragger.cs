namespace Tolvane.Table;

/// <summary>One of the two decks: the place its cards lie on, and the human's draw from it by click or drag.</summary>
public sealed class DeckDragger : GameNode, IPointerHandler, IDragHandler
{
    public const float RestScale = 1.5f;

    private const int CardsPerEdge = 7;
    private const float EdgeDrop = 2.4f;

    private readonly bool m_isOpenDeck;
    private Vector2 m_dragOffset;
    private bool m_isHovered;

    public DeckDragger(bool isOpenDeck) : base(isOpenDeck ? "OpenDeck" : "CloseDeck")
    {
        m_isOpenDeck = isOpenDeck;
        this.Size(CardArt.Size).Scaled(RestScale).Blocking();
    }

    /// <summary>A draw from either deck is under way.</summary>
    public static bool m_isDragging { get; private set; }

    private static Card? m_draggedCard { get; set; }

    // Exchange, Joker, Magnet and PickCard move cards themselves, so a draw beside them would leave a hand with twelve.
    private static bool CanDraw => m_playingManager is { _PlayState: PlayeState.MyPlayerTurn_PickCard, IsPowerMovingCards: false };

    private static bool IsOpenDeckLocked => m_playingManager._BotPlayer._SuperPowerType == SuperPowerType.OpenDeckLock;

    /// <summary>Whether the card is hidden under another one that lies just as flat.</summary>
    public bool Buries(Card card)
    {
        if (!card.LiesFlat) return false;
        for (int i = Children.Count - 1; Children[i] != card; i--)
        {
            if (Children[i] is Card { LiesFlat: true, Active: true }) return true;
        }

        return false;
    }

    internal static void ResetStatics() => (m_draggedCard, m_isDragging) = (null, false);

    void IPointerHandler.OnHover(bool hovered) => m_isHovered = hovered;

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        if (TakeCard() is not { } card) return;
        m_soundManager.TakeCardWithTapSound();
        if (m_isOpenDeck)
        {
            m_playingManager.DragAndDropCardDeckToHand(card, wasOpenDeck: true);
            return;
        }

        PickUp(card, flipDuration: 0.2f);
        m_playingManager.After(Key.Wait025, () =>
        {
            m_isDragging = false;
            m_playingManager.DragAndDropCardDeckToHand(card, wasOpenDeck: false);
        });
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        if (TakeCard() is not { } card) return;
        PickUp(m_draggedCard = card, flipDuration: 0.25f);
        m_dragOffset = card.CanvasPosition - e.PressPosition;
    }

    void IDragHandler.OnDrag(PointerEvent e) => m_draggedCard?.CanvasPosition = e.Position + m_dragOffset;

    // A card that has been seen never goes back, so the draw is complete wherever it is let go.
    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        if (m_draggedCard is not { } card) return;
        m_draggedCard = null;
        m_playingManager.After(Key.Wait025, ResetStatics);
        m_soundManager.TakeCardWithSwipeSound();
        m_playingManager.DragAndDropCardDeckToHand(card, m_isOpenDeck);
    }

    protected override void OnUpdate()
    {
        float gap = (m_isHovered && CanDraw && !m_isDragging ? 1.04f : 1) - FeedbackScale;
        FeedbackScale += Math.Clamp(gap, -GameTime.UnscaledDelta / 2, GameTime.UnscaledDelta / 2);
    }

    /// <summary>A few card edges that show how thick the pile is.</summary>
    protected override void Draw(Painter painter)
    {
        int cards = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Card { LiesFlat: true }) cards++;
        }

        // A pile too thin to show its edges is about to grow, as the deal fills it in the middle of the table's entrance: unseen, the
        // edge is painted ahead all the same.
        if (cards < 2) painter.DrawSprite(CardArt.Blank, Rect.Around(new Vector2(0, -EdgeDrop), Size), Color.White.WithAlpha(0));
        for (int edge = cards < 2 ? 0 : 1 + cards / CardsPerEdge; edge > 0; edge--)
            painter.DrawSprite(CardArt.Blank, Rect.Around(new Vector2(0, -edge * EdgeDrop), Size), Color.White);
    }

    private static void PickUp(Card card, float flipDuration)
    {
        m_isDragging = true;
        card.KillTweens();
        card.SetParent(m_playingManager._MiddlePart, keepWorld: true);
        m_playingManager._MiddlePart.MoveToFront();
        card.SetFaceUp(true, false, flipDuration);
    }

    /// <summary>Takes the card that this deck gives the human now, or says why it gives none.</summary>
    private Card? TakeCard()
    {
        if (m_isDragging || m_playingManager.IsPowerMovingCards) return null;
        if (Hint() is { } hint) m_toolTipManager.ShowToolTip(hint);
        if (!CanDraw) return null;

        Card? card = null;
        if (!m_isOpenDeck)
            card = m_playingManager._IsFirstRound ? null : m_playingManager.PlayerPickCardAsDifficultyWise();
        else if (IsOpenDeckLocked)
            m_playingManager.BotOpenDeckAndKnockGinLockAnimation();
        else if (m_playingManager.OpenDeckCardGetFromIndex(0) is { _IsPassedCard: true })
            m_toolTipManager.ShowToolTip(m_toolTipManager._OpenDeckLockBothPassGO);
        else
            card = m_playingManager.PickFirstOpenDeckCard();

        if (card is not null) m_playingManager.StopTutorialDemonstration();
        return card;
    }

    private Node? Hint()
    {
        var (table, hints) = (m_playingManager, m_toolTipManager);
        return table._PlayState switch
        {
            PlayeState.BotTurn => table._BotPlayer._BotUsePower ? null : hints._WaitForTurn,
            _ when table._IsFreezePower => null,
            PlayeState.MyPlayerTurn_PickCard when m_isOpenDeck => IsOpenDeckLocked ? hints._BotLockPower : null,
            PlayeState.MyPlayerTurn_PickCard => table._IsFirstRound ? hints._TakeFromOpenGO : null,
            PlayeState.MyPlayerTurn_DiscardCard => (table.IsKnockAndGinLocked ? OverState.None : table.m_tempState) switch
            {
                OverState.Knock => hints._KnockwithValue,
                OverState.Gin => hints._GinwithValue,
                OverState.BigGin => hints._BigGinwithValue,
                _ => hints._DiscardToContinue,
            },
            _ => null,
        };
    }
}
