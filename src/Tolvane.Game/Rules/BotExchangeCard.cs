namespace Tolvane.Rules;

/// <summary>Chooses the cards that the bot swaps with the player when it uses the Exchange power. Jokers are never swapped.</summary>
public static class BotExchangeCard
{
    private const int MaxCards = 3;

    /// <param name="Gain">How many more of the bot's cards lie in melds after the swap.</param>
    /// <param name="Badness">How badly the given cards fitted the hand.</param>
    private sealed record Swap(List<Card> Take, List<Card> Give, int Gain, int Badness);

    /// <summary>
    /// The swap that melds the most cards or, failing that, the smallest one that brings the bot a partner for a card it holds.
    /// The two lists are equally long, and empty when no swap is worth making.
    /// </summary>
    public static (List<Card> take, List<Card> give) Exchange(IReadOnlyList<Card> playerPool, IReadOnlyList<Card> botPool)
    {
        List<Card> offered = [.. playerPool.Naturals()];
        List<Card> hand = [.. botPool.Naturals()];
        var before = new HandStats(hand);
        var bothHands = new HandStats([.. hand, .. offered]);
        var swaps = Enumerable.Range(1, MaxCards)
            .SelectMany(size => EnumerateTakes(offered, size))
            .Select(take => PlanSwap(hand, take, bothHands))
            .OfType<Swap>()
            .ToList();

        var best = swaps.Where(swap => swap.Gain > 0).MaxBy(swap => swap.Gain)
            ?? swaps.Where(swap => ExtensionScore(before, swap.Take) > 0)
                .MaxBy(swap => (-swap.Take.Count, ExtensionScore(before, swap.Take), swap.Badness));
        return (best?.Take ?? [], best?.Give ?? []);
    }

    private static IEnumerable<List<Card>> EnumerateTakes(List<Card> pool, int size) => size == 0
        ? [[]]
        : pool.SelectMany((first, i) => EnumerateTakes(pool[(i + 1)..], size - 1).Select(rest => (List<Card>)[first, .. rest]));

    /// <summary>Pays for the take with the worst unmelded cards; null when the bot has too few of those.</summary>
    private static Swap? PlanSwap(List<Card> hand, List<Card> take, HandStats bothHands)
    {
        List<Card> withTake = [.. hand, .. take];
        var stats = new HandStats(withTake);
        var give = PickWorst(hand.Except(ProtectedCardsFromMelds(withTake)), take.Count, stats, bothHands);
        if (give.Count < take.Count)
        {
            return null;
        }

        var gain = ProtectedCardsFromMelds([.. withTake.Except(give)]).Count - ProtectedCardsFromMelds(hand).Count;
        return new Swap(take, give, gain, give.Sum(card => BaseBadness(card._CardInfo, stats)));
    }

    /// <summary>The cards that lie in any set or run, even where two of those overlap.</summary>
    private static List<Card> ProtectedCardsFromMelds(List<Card> cards)
    {
        var stats = new HandStats(cards);
        return cards.FindAll(card => IsMelded(card._CardInfo));

        bool IsMelded(CardInfo card) =>
            stats.RankCount(card.Rank) >= MeldFinderWithJokers.MinMeldSize
            || stats.NeighbourCount(card, 1) == 2
            || stats.ChainCount(card) > 0;
    }

    private static List<Card> PickWorst(IEnumerable<Card> candidates, int count, HandStats hand, HandStats bothHands) =>
    [
        .. candidates
            .OrderByDescending(card => BaseBadness(card._CardInfo, hand) - (50 * FuturePotential(card._CardInfo, bothHands)))
            .ThenBy(card => (card._CardInfo.Suit, card._CardInfo.Rank))
            .Take(count),
    ];

    /// <summary>How badly a card fits its suit in the hand. One that is alone in its suit is worse than any other.</summary>
    private static int BaseBadness(CardInfo card, HandStats hand)
    {
        var distance = Enumerable.Range(1, Rank.King - Rank.Ace).FirstOrDefault(ranks => hand.NeighbourCount(card, ranks) > 0, 99);
        return (100 * distance)
            + Math.Abs(card.Rank - Rank.Seven)
            - (30 * hand.NeighbourCount(card, 1))
            - (5 * Math.Min(hand.SuitCount(card.Suit), 5));
    }

    /// <summary>How useful a card may become to either seat: the bot does not like to hand the player a meld.</summary>
    private static int FuturePotential(CardInfo card, HandStats bothHands)
    {
        var setScore = 3 * Math.Min(2, bothHands.RankCount(card.Rank) - 1);
        return bothHands.NeighbourCount(card, 2) + (3 * setScore) + (2 * (bothHands.NeighbourCount(card, 1) + bothHands.ChainCount(card)));
    }

    /// <summary>How well the taken cards join the hand as it was before the swap.</summary>
    private static int ExtensionScore(HandStats hand, List<Card> take) => take.Select(card => card._CardInfo).Sum(card =>
        hand.RankCount(card.Rank) switch { 1 => 3, 2 => 6, _ => 0 } + (3 * hand.NeighbourCount(card, 1)) + hand.NeighbourCount(card, 2));
}
