namespace Tolvane.Rules;

/// <summary>How a seat that has just drawn may end the hand, the deadwood it is left with, and the card it lays down.</summary>
public readonly record struct HandEnding(OverState State, int Deadwood, Card? Discard)
{
    public const int KnockLimit = 10;

    /// <summary>The best ending of eleven cards, given the split they are shown in.</summary>
    public static HandEnding Find(IReadOnlyList<Card> hand, ISeatCards split)
    {
        if (split._NotInMeldCard.Count == 0) return new HandEnding(OverState.BigGin, 0, null);

        // The best split of eleven cards need not contain the best split of ten, so the obvious discard has to be challenged.
        var (discard, deadwood) = ObviousDiscard(split);
        for (int i = 0; i < hand.Count && deadwood > 0; i++)
        {
            var candidate = hand[i];
            if (candidate._CardInfo.IsJoker || candidate._IsOpenDeckCard) continue;
            int left = MeldFinderWithJokers.DeadwoodWithout(hand, i);
            if (left < deadwood) (discard, deadwood) = (candidate, left);
        }

        return deadwood > KnockLimit ? default : new HandEnding(deadwood == 0 ? OverState.Gin : OverState.Knock, deadwood, discard);
    }

    /// <summary>The highest loose card, or the end of a long meld when the only loose card may not be thrown back.</summary>
    private static (Card? Discard, int Deadwood) ObviousDiscard(ISeatCards split)
    {
        // The first of the highest and the last of the lowest, as a stable sort from high to low would have them.
        int deadwood = 0;
        Card? highest = null, lowest = null;
        foreach (var card in split._NotInMeldCard)
        {
            deadwood += card._CardInfo.Value;
            if (card._IsOpenDeckCard) continue;
            if (highest is null || card._CardInfo.Rank > highest._CardInfo.Rank) highest = card;
            if (lowest is null || card._CardInfo.Rank <= lowest._CardInfo.Rank) lowest = card;
        }

        if (highest is not null && lowest is not null)
        {
            var discard = lowest._CardInfo.IsJoker ? lowest : highest;
            return (discard, deadwood - discard._CardInfo.Value);
        }

        List<Card> ends =
        [
            .. split._Melds.Where(meld => meld.cards.Count > MeldFinderWithJokers.MinMeldSize)
                .SelectMany(meld => new[] { meld.cards[0], meld.cards[^1] })
                .Naturals(),
        ];
        return ends.Count > 0 ? (Rng.Pick(ends), deadwood) : (null, int.MaxValue);
    }
}
