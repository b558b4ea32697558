namespace Tolvane.Rules;

/// <summary>What is printed on a card. A joker has no rank and is worth nothing, which the meld finder relies on.</summary>
public sealed class CardInfo(Suit suit, Rank rank)
{
    public Suit Suit { get; } = suit;

    public Rank Rank { get; } = suit == Suit.Joker ? Rank.None : rank;

    /// <summary>Deadwood points.</summary>
    public int Value => RankToPoints(Rank);

    public bool IsJoker => Suit == Suit.Joker;

    public CardIdentifier Identifier => new(Suit, Rank);

    public static int RankToPoints(Rank rank) => Math.Min((int)rank, 10);

    /// <summary>Whether one more card could make a meld of these two naturals: they share a rank, or lie close in a suit.</summary>
    public bool ConnectsWith(CardInfo other) => Rank == other.Rank || (Suit == other.Suit && Math.Abs(Rank - other.Rank) <= 2);

    /// <summary>The short name: "AS", "10H", "QD", or "JK" for a joker.</summary>
    public override string ToString() => Rank switch
    {
        Rank.None => "JK",
        Rank.Ace or > Rank.Ten => $"{Rank.ToString()[0]}{Suit.ToString()[0]}",
        _ => $"{(int)Rank}{Suit.ToString()[0]}",
    };
}
