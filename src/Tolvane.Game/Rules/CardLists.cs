namespace Tolvane.Rules;

/// <summary>Questions that every rule asks of a group of cards.</summary>
public static class CardLists
{
    /// <summary>The cards that are not jokers, in the same order.</summary>
    public static IEnumerable<Card> Naturals(this IEnumerable<Card> cards) => cards.Where(card => !card._CardInfo.IsJoker);

    public static IEnumerable<Card> Jokers(this IEnumerable<Card> cards) => cards.Where(card => card._CardInfo.IsJoker);

    /// <summary>What the cards count as deadwood.</summary>
    public static int Points(this IEnumerable<Card> cards) => cards.Sum(card => card._CardInfo.Value);

    /// <summary>Every two naturals that one more card could make a meld of, in the order of the list.</summary>
    public static IEnumerable<Card[]> FindAllPossiblePairs(this IReadOnlyList<Card> cards) =>
        from first in cards.Naturals().Index()
        from second in cards.Naturals().Skip(first.Index + 1)
        where first.Item._CardInfo.ConnectsWith(second._CardInfo)
        select new[] { first.Item, second };

    /// <summary>The rank of all the naturals; null when they differ or there is none.</summary>
    public static Rank? SharedRank(this IEnumerable<Card> cards) => Shared(cards, info => info.Rank);

    /// <summary>The suit of all the naturals; null when they differ or there is none.</summary>
    public static Suit? SharedSuit(this IEnumerable<Card> cards) => Shared(cards, info => info.Suit);

    private static T? Shared<T>(IEnumerable<Card> cards, Func<CardInfo, T> trait)
        where T : struct =>
        cards.Naturals().Select(card => trait(card._CardInfo)).Distinct().ToList() is [var only] ? only : null;
}
