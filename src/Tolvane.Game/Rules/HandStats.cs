namespace Tolvane.Rules;

/// <summary>Which cards a group holds, for quick questions about a card's neighbours.</summary>
internal sealed class HandStats
{
    // Bit r of a suit's entry is its rank r.
    private readonly uint[] _ranksOfSuit = new uint[CardIdentifier.NaturalSuits.Count];

    public HandStats(IEnumerable<Card> cards)
    {
        foreach (var info in cards.Select(card => card._CardInfo))
        {
            if (info.IsJoker)
            {
                JokerCount++;
            }
            else
            {
                _ranksOfSuit[(int)info.Suit] |= 1u << (int)info.Rank;
            }
        }
    }

    public int JokerCount { get; }

    public bool HasRank(Suit suit, Rank rank) => rank is >= Rank.Ace and <= Rank.King && (_ranksOfSuit[(int)suit] >> (int)rank & 1) != 0;

    /// <summary>Whether the card of the same suit that lies <paramref name="offset"/> ranks away is held.</summary>
    public bool HasNeighbour(CardInfo card, int offset) => HasRank(card.Suit, card.Rank + offset);

    /// <summary>How many of the two cards that lie <paramref name="distance"/> ranks away in the same suit are held.</summary>
    public int NeighbourCount(CardInfo card, int distance) =>
        (HasNeighbour(card, -distance) ? 1 : 0) + (HasNeighbour(card, distance) ? 1 : 0);

    /// <summary>How many runs of three would end in the card: one when both ranks below are held, one for both above.</summary>
    public int ChainCount(CardInfo card) =>
        (HasNeighbour(card, -1) && HasNeighbour(card, -2) ? 1 : 0) + (HasNeighbour(card, 1) && HasNeighbour(card, 2) ? 1 : 0);

    public int RankCount(Rank rank) => _ranksOfSuit.Count(ranks => (ranks >> (int)rank & 1) != 0);

    public int SuitCount(Suit suit) => BitOperations.PopCount(_ranksOfSuit[(int)suit]);
}
