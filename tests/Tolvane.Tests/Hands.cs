using Tolvane.Core;
using Tolvane.Rules;

namespace Tolvane.Tests;

/// <summary>Cards written as text: "5H 10S QD JK", with "|" between groups and "*" after a card just taken from the open deck.</summary>
public static class Hands
{
    private static readonly Dictionary<string, CardIdentifier> s_names = CardIdentifier.NaturalSuits
        .SelectMany(suit => CardIdentifier.Range(suit, Rank.Ace, Rank.King))
        .Append(new CardIdentifier(Suit.Joker, Rank.None))
        .ToDictionary(card => new CardInfo(card.Suit, card.Rank).ToString());

    public static List<Card> Parse(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Named)];

    public static List<MeldCard> Melds(string text) =>
        [.. text.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(meld => new MeldCard(Parse(meld)))];

    /// <summary>The 52 cards, by suit and then rank.</summary>
    public static List<Card> Deck() => [.. Parse(string.Join(' ', s_names.Keys)).Naturals()];

    public static string Text(this IEnumerable<Card> cards) => string.Join(' ', cards.Select(card => card._CardInfo));

    public static string Text(this IEnumerable<IEnumerable<Card>> groups) => string.Join(" | ", groups.Select(Text));

    public static string Text(this IEnumerable<MeldCard> melds) => melds.Select(meld => meld.cards).Text();

    private static Card Named(string name)
    {
        var (suit, rank) = s_names[name.TrimEnd('*')];
        return new Card(suit, rank) { _IsOpenDeckCard = name.EndsWith('*') };
    }
}
