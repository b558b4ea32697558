// OUTLINE
namespace Tolvane.Table;

public abstract partial class Player : GameNode, ISeatCards
{
    public static event Action<Player, Card>? OnCardAddedToHand { add { } remove { } }

    public static event Action<Player, Card>? OnCardRemovedFromHand { add { } remove { } }

    public int ScorePoint { get; set; }

    /// <summary>
    /// On a knock, DeclareEnd passes this to the mission data.
    /// </summary>
    public int DeadWoodCount { get; set; }

    public int TurnCount { get; set; }

    public SuperPowerType _SuperPowerType { get; set; }

    /// <summary>
    /// Ten cards at rest and eleven between a draw and a discard; the end buttons are offered only
    /// above Player.HandSize.
    /// </summary>
    public List<Card> _HandCard { get; } = [];

    /// <summary>
    /// HelpfulDraw checks this while the Joker power is being taught: with six or more loose cards,
    /// the draw is a useful one.
    /// </summary>
    public List<Card> _NotInMeldCard { get; } = [];

    public List<MeldCard> _Melds { get; } = [];

    // Holds the eleven slots.
    public Node _CardPlaceHolder { get; } = new("CardPlaceHolder");

    /// <summary>
    /// Indexed by (int)_SuperPowerType - 1, so None has no image and must be ruled out before the
    /// lookup.
    /// </summary>
    public IReadOnlyList<Node> _SuperPowerAllIMG { get; } = [new Node("0"), new Node("1"), new Node("2"), new Node("3")];

    public IReadOnlyList<Node> _SuperPowerOldAllIMG { get; } = [new Node("0"), new Node("1"), new Node("2"), new Node("3")];

    public virtual void OnInit() { }

    public virtual void StartFromBeginning() { }

    public virtual void InitializeHand() { }

    public virtual void AddCardToHand(Card card) { }

    public virtual void RemoveCardFromHand(Card card) { }

    public virtual void SortHandForLowestDeadwood() { }

    public virtual void CardSetInPlaceHolder(Card card, int index, float duration) { }

    public void DeactiveAllPowerImage() { }

    public void ArrangeCardsInCurve() { }
}
