// OUTLINE
namespace Tolvane.Table;

public sealed partial class CardManager : GameNode
{
    public List<Card> m_allcards { get; } = [];

    public Sprite? CardBackSp => null;

    public Sprite? BlueBorderSp => null;

    public Sprite? PinkBorderSp => null;

    public Sprite? GreenBorderSp => null;

    public Sprite? OrangeBorderSp => null;

    public void Init() { }

    public void ResetCard(Card card) { }

    public Card? GetSpecificCard(Suit suit, Rank rank) => null;

    // A joker with its visual parts, inactive and without a parent.
    public Card CreateJoker() => new(Suit.Joker, 0);

    // A second object that looks like the card, for the score board's lay-offs.
    public Card CreateCopy(Card card) => new(card._CardInfo.Suit, card._CardInfo.Rank);
}
