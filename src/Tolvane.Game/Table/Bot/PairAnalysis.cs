namespace Tolvane.Table.Bot;

/// <summary>A pair or a meld, and how soon the closed deck will give a card that adds to it.</summary>
/// <param name="ClosestCompleterIndex">That card's depth; <see cref="int.MaxValue"/> when the deck holds none.</param>
public sealed record PairAnalysis(IReadOnlyList<Card> Pair, int ClosestCompleterIndex)
{
    public bool IsDead => ClosestCompleterIndex == int.MaxValue;

    public static PairAnalysis Of(IReadOnlyList<Card> cards, IReadOnlyList<Card> closedDeck)
    {
        var completers = GetCompleterCards(cards).ToHashSet();
        int depth = closedDeck.TakeWhile(card => !completers.Contains(card._CardInfo.Identifier)).Count();
        return new PairAnalysis(cards, depth < closedDeck.Count ? depth : int.MaxValue);
    }

    private static IEnumerable<CardIdentifier> GetCompleterCards(IReadOnlyList<Card> cards)
    {
        var held = cards.Naturals().Select(card => card._CardInfo.Identifier).ToList();
        if (cards.SharedRank() is { } rank)
        {
            bool isFull = cards.Count >= MeldFinderWithJokers.MaxSetSize;
            return isFull ? [] : CardIdentifier.NaturalSuits.Select(suit => new CardIdentifier(suit, rank)).Except(held);
        }

        if (cards.SharedSuit() is not { } runSuit) return [];
        var (low, high) = (held.Min(card => card.Rank), held.Max(card => card.Rank));
        return cards.Count == 2 && high - low == 2
            ? [new CardIdentifier(runSuit, low + 1)]
            : CardIdentifier.Range(runSuit, low - 1, high + 1).Where(card => card.Rank < low || card.Rank > high);
    }
}
