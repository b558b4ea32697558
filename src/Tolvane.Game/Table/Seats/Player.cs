namespace Tolvane.Table.Seats;

/// <summary>One side of the table: its hand and how that splits, its score, and the nodes that show them.</summary>
public abstract class Player : GameNode, ISeatCards
{
    public const int HandSize = 10;

    /// <summary>The slot that a drawn card goes to.</summary>
    public const int DrawSlot = HandSize;

    public static event Action<Player, Card>? OnCardAddedToHand;

    public static event Action<Player, Card>? OnCardRemovedFromHand;

    public int ScorePoint
    {
        get;
        set => m_pointTXT.Text = m_pointNewForMyPlayerTXT.Text = $"Pt : {field = value}";
    }

    public int DeadWoodCount
    {
        get;
        set => m_deadWoodCountTXT.Text = $"DEADWOOD : 10/{field = value}";
    }

    /// <summary>Turns completed since the match began or a power was last used.</summary>
    public int TurnCount { get; set; }

    public SuperPowerType _SuperPowerType { get; set; }

    /// <summary>The hand in the order it is shown.</summary>
    public List<Card> _HandCard { get; } = [];

    public List<Card> _NotInMeldCard { get; } = [];

    public List<MeldCard> _Melds { get; } = [];

    public CardCurvedArrangement2D _CardPlaceHolder { get; } = new();

    /// <summary>The icons shown during play, by super power minus one.</summary>
    public IReadOnlyList<Node> _SuperPowerAllIMG { get; } = SuperPowerIcons();

    /// <summary>The icons shown on the score board.</summary>
    public IReadOnlyList<Node> _SuperPowerOldAllIMG { get => field ?? _SuperPowerAllIMG; protected init; }

    internal Label m_pointTXT { get; } = Kit.Label("", Theme.Prize.Sized(44));

    internal Label m_pointNewForMyPlayerTXT { get; } = Kit.Label("", Theme.Prize.Sized(40));

    internal Label m_deadWoodCountTXT { get; } = Kit.Label("", Theme.Small);

    public virtual void OnInit() => ScorePoint = 0;

    /// <summary>A new match.</summary>
    public virtual void StartFromBeginning() => (_SuperPowerType, TurnCount, ScorePoint) = (SuperPowerType.None, 0, 0);

    /// <summary>A new hand.</summary>
    public virtual void InitializeHand()
    {
        EmptyHand();
        DeactiveAllPowerImage();
        if (_SuperPowerType == SuperPowerType.None) return;

        foreach (var icon in new[] { _SuperPowerAllIMG[(int)_SuperPowerType - 1], _SuperPowerOldAllIMG[(int)_SuperPowerType - 1] })
        {
            // The player may have left the last match while the icon was in the air.
            icon.KillTweens();
            icon.At(0, 0).Scaled(1).Active = true;
        }
    }

    public void DeactiveAllPowerImage()
    {
        foreach (var icon in _SuperPowerAllIMG.Concat(_SuperPowerOldAllIMG)) icon.Active = false;
    }

    /// <summary>Takes a card into the hand and flies it from where it is into the slot.</summary>
    public void CardSetInPlaceHolder(Card card, int index, float duration)
    {
        var slot = _CardPlaceHolder.Slots[index];
        if (!slot.Active)
        {
            slot.Active = true;
            ArrangeCardsInCurve();
        }

        // Adding the card may sort the hand, which moves the slot from under it.
        var placement = (card.CanvasPosition, card.WorldRotation, card.WorldScale);
        card.SetParent(slot, keepWorld: true);
        AddCardToHand(card);
        (card.CanvasPosition, card.WorldRotation, card.WorldScale) = placement;
        card.EndGlide();
        m_playingManager.MoveCard(card, slot, duration);
    }

    /// <summary>Discards. The table hears of it and puts the card on the open deck.</summary>
    public virtual void RemoveCardFromHand(Card card)
    {
        if (!_HandCard.Remove(card)) return;
        CloseSlotOf(card);
        ArrangeCardsInCurve();
        OnCardRemovedFromHand?.Invoke(this, card);
        foreach (var kept in _HandCard) kept._IsOpenDeckCard = false;
    }

    /// <summary>Takes out the card that ends the hand, which hands no turn over, and splits the other ten anew.</summary>
    public void LayDown(Card card, Node onto)
    {
        _HandCard.Remove(card);
        CloseSlotOf(card);
        card.SetSelection(null);
        card.KillTweens();
        card.SetParent(onto, keepWorld: true);
        SortHandForLowestDeadwood();
    }

    public virtual void SortHandForLowestDeadwood()
    {
        var split = HandSplit.Best(_HandCard);
        SetHand(split.Sorted);
        SetSplit(split.Melds);

        int place = 0;
        foreach (var card in _HandCard)
        {
            if (card.Parent is HandSlot slot) slot.SiblingIndex = place++;
        }

        ArrangeCardsInCurve();
    }

    public void ArrangeCardsInCurve() => _CardPlaceHolder.ArrangeCardsInCurve();

    internal static void ResetStatics() => (OnCardAddedToHand, OnCardRemovedFromHand) = (null, null);

    protected static Node[] SuperPowerIcons() =>
    [
        .. Enum.GetValues<SuperPowerType>()[1..].Select(power => new Image(Shapes.Key(Theme.Violet, float.MaxValue))
            .Named($"{power}Icon").Size(112).With(Kit.Icon(Art.Power(power), 88).At(0, 5)).Hidden()),
    ];

    protected virtual void AddCardToHand(Card card)
    {
        _HandCard.Add(card);
        OnCardAddedToHand?.Invoke(this, card);
    }

    protected void EmptyHand()
    {
        _HandCard.Clear();
        SetSplit([]);
        var slots = _CardPlaceHolder.Slots;
        foreach (var slot in slots) slot.Active = slot != slots[DrawSlot];
        ArrangeCardsInCurve();
    }

    protected void SetHand(List<Card> cards)
    {
        _HandCard.Clear();
        _HandCard.AddRange(cards);
    }

    protected void SetSplit(IEnumerable<MeldCard> melds)
    {
        _Melds.Clear();
        _Melds.AddRange(melds);
        _NotInMeldCard.Clear();
        _NotInMeldCard.AddRange(_HandCard.Except(_Melds.SelectMany(meld => meld.cards)));
        DeadWoodCount = _NotInMeldCard.Points();
    }

    // The hidden slot is always the last, ready for the next draw.
    private static void CloseSlotOf(Card card)
    {
        if (card.Parent is HandSlot slot) slot.Hidden().MoveToFront();
    }
}
