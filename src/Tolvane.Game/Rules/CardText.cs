using System.Globalization;

namespace Tolvane.Rules;

/// <summary>Hands written as text, such as "l 2,f q,k a": a suit letter (f clubs, c diamonds, l hearts, k spades) and a rank.</summary>
public static class CardText
{
    public const string Joker = "joker";

    public static string[] Tokens(string text) => text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static bool TryParseToken(string token, out CardIdentifier card)
    {
        card = default;
        if (token.ToLowerInvariant().Split(' ') is not [[var letter], var rankText]) return false;

        int suit = "fclk".IndexOf(letter);
        var rank = rankText switch
        {
            "a" => Rank.Ace,
            "j" => Rank.Jack,
            "q" => Rank.Queen,
            "k" => Rank.King,
            _ when int.TryParse(rankText, NumberStyles.None, null, out int pips) && pips is >= 2 and <= 10 => (Rank)pips,
            _ => Rank.None,
        };
        if (suit < 0 || rank == Rank.None) return false;

        card = new CardIdentifier((Suit)suit, rank);
        return true;
    }
}
