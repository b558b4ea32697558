/*
 * Orders a lay-off plan and inserts each card's clone into the list of its target meld. The plan
 * is sorted once, against the melds as they stand before any insertion. Each insertion then
 * changes the live list, so a later placement works from the ranks and jokers that earlier ones
 * left there.
 */
namespace Tolvane.TableScreens.ScoreBoard;

/// <summary>Where a laid-off card goes in its meld, so that a run still reads in order.</summary>
public static class LayoffPlacement
{
    /// <summary>Jokers first, then outwards from each run, so that every card finds its neighbour in place.</summary>
    public static List<LayoffOption> InPlacingOrder(IEnumerable<LayoffOption> plan) =>
    [
        .. plan.OrderByDescending(option => option.Original._CardInfo.IsJoker)
            .ThenBy(option => RunDistanceToNearestEnd(option.Target.cards, option.Original)),
    ];

    public static void PlaceCloneIntoMeldRunAware(Card clone, List<Card> cards)
    {
        bool isRun = cards.SharedRank() is null && cards.SharedSuit() is not null;
        cards.Insert(isRun ? PlaceIntoRun(clone._CardInfo, cards) : cards.Count, clone);
    }

    private static int RunDistanceToNearestEnd(List<Card> meldCards, Card candidate)
    {
        var info = candidate._CardInfo;
        var ranks = Ranks(meldCards.Where(card => card._CardInfo.Suit == info.Suit));
        // With 5, 6, 7 in the meld, an 8 gets 1 and a 9 gets 2, so the 8 goes in first. No natural
        // of the suit gives 0, because Min would throw on an empty list.
        return ranks.Count == 0 ? 0 : Math.Max(0, Math.Max(ranks.Min() - (int)info.Rank, (int)info.Rank - ranks.Max()));
    }

    private static int PlaceIntoRun(CardInfo newcomer, List<Card> run)
    {
        var ranks = Ranks(run);
        // Find yields 0 when there is no second rank, so a lone natural counts as descending.
        bool ascending = ranks.Find(rank => rank != ranks[0]) > ranks[0];
        int leading = run.FindIndex(IsNatural), trailing = run.Count - 1 - run.FindLastIndex(IsNatural);
        // Jokers at the ends stand for ranks: joker, 5, 6 gives low 4 and high 6.
        int low = ranks.Min() - (ascending ? leading : trailing), high = ranks.Max() + (ascending ? trailing : leading);
        var (lowEnd, highEnd) = ascending ? (0, run.Count) : (run.Count, 0);

        if (newcomer.IsJoker)
        {
            int gap = FindInternalOneRankGapIndex(run);
            return gap >= 0 ? gap + 1 : high < (int)Rank.King ? highEnd : low > (int)Rank.Ace ? lowEnd : run.Count;
        }

        if (newcomer.Suit != run.SharedSuit()) return run.Count;
        return (int)newcomer.Rank > high ? highEnd : (int)newcomer.Rank < low ? lowEnd : run.Count;
    }

    /// <summary>
    /// A pair with a joker yields fewer than two ranks, so it takes neighbouring naturals such as 5
    /// and 7 to match.
    /// </summary>
    private static int FindInternalOneRankGapIndex(List<Card> run) =>
        Enumerable.Range(0, run.Count - 1).FirstOrDefault(i => Ranks(run.GetRange(i, 2)) is [var a, var b] && Math.Abs(a - b) == 2, -1);

    private static bool IsNatural(Card card) => !card._CardInfo.IsJoker;

    private static List<int> Ranks(IEnumerable<Card> cards) => [.. cards.Naturals().Select(card => (int)card._CardInfo.Rank)];
}
