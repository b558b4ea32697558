namespace Tolvane.Rules;

/// <summary>Finds the closed card that the table slips to a player it wants to help.</summary>
public static class DrawAssistance
{
    /// <summary>The first card of the deck that completes a run, else a set, else lengthens a meld; null when none does.</summary>
    public static Card? FindUsefulCloseDeckCardForMyPlayer(ISeatCards seat, IReadOnlyList<Card> closedDeck)
    {
        List<CardInfo> loose = [.. seat._NotInMeldCard.Naturals().Select(card => card._CardInfo)];
        return CardIdentifier.NaturalSuits.SelectMany(suit => RunMakers(suit, loose))
            .Concat(loose.GroupBy(card => card.Rank).Where(group => group.Count() > 1).SelectMany(group => AllSuits(group.Key)))
            .Concat(seat._Melds.SelectMany(Extensions))
            .Select(wanted => closedDeck.FirstOrDefault(card => card._CardInfo.Identifier == wanted))
            .FirstOrDefault(card => card is not null);
    }

    private static IEnumerable<CardIdentifier> RunMakers(Suit suit, List<CardInfo> loose)
    {
        List<Rank> ranks = [.. loose.Where(card => card.Suit == suit).Select(card => card.Rank).Order()];
        var gaps = ranks.Where(rank => ranks.Contains(rank + 2)).Select(rank => new CardIdentifier(suit, rank + 1));
        return gaps.Concat(ranks.Where(rank => ranks.Contains(rank + 1)).SelectMany(rank => Ends(suit, rank, rank + 1)));
    }

    private static IEnumerable<CardIdentifier> Extensions(MeldCard meld)
    {
        if (meld.cards.SharedRank() is { } rank) return AllSuits(rank);
        var ranks = meld.cards.Naturals().Select(card => card._CardInfo.Rank);
        return meld.cards.SharedSuit() is { } suit ? Ends(suit, ranks.Min(), ranks.Max()) : [];
    }

    private static IEnumerable<CardIdentifier> AllSuits(Rank rank) =>
        CardIdentifier.NaturalSuits.Select(suit => new CardIdentifier(suit, rank));

    // A rank below the ace or above the king names no card, so it is never found.
    private static CardIdentifier[] Ends(Suit suit, Rank low, Rank high) => [new(suit, low - 1), new(suit, high + 1)];
}
