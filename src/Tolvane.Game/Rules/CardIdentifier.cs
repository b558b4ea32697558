namespace Tolvane.Rules;

/// <summary>Names a card apart from its object, so it can also name one that is not at hand.</summary>
public readonly record struct CardIdentifier(Suit Suit, Rank Rank)
{
    /// <summary>The four real suits, in the order every rule walks them.</summary>
    public static IReadOnlyList<Suit> NaturalSuits { get; } = [Suit.Club, Suit.Diamond, Suit.Heart, Suit.Spade];

    /// <summary>The cards of a suit from one rank to another, both included, cut off at the ace and the king.</summary>
    public static IEnumerable<CardIdentifier> Range(Suit suit, Rank from, Rank to)
    {
        for (var rank = from < Rank.Ace ? Rank.Ace : from; rank <= to && rank <= Rank.King; rank++)
        {
            yield return new CardIdentifier(suit, rank);
        }
    }
}
