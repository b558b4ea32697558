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
        foreach (var candidate in hand.Naturals().Where(card => !card._IsOpenDeckCard))
        {
            if (deadwood == 0) break;
            int left = HandSplit.Best([.. hand.Where(card => card != candidate)]).Deadwood.Points();
            if (left < deadwood) (discard, deadwood) = (candidate, left);
        }

        return deadwood > KnockLimit ? default : new HandEnding(deadwood == 0 ? OverState.Gin : OverState.Knock, deadwood, discard);
    }

    /// <summary>The highest loose card, or the end of a long meld when the only loose card may not be thrown back.</summary>
    private static (Card? Discard, int Deadwood) ObviousDiscard(ISeatCards split)
    {
        int deadwood = split._NotInMeldCard.Points();
        List<Card> loose = [.. split._NotInMeldCard.Where(card => !card._IsOpenDeckCard).OrderByDescending(card => card._CardInfo.Rank)];
        if (loose.Count > 0)
        {
            var discard = loose[^1]._CardInfo.IsJoker ? loose[^1] : loose[0];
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
