namespace Tolvane.Rules;

/// <summary>Rates the cards a seat could take. Serves the bot's draw and the Magnet and PickCard powers.</summary>
public static class MagnetPicker
{
    public const int TierUseless = 0;
    public const int TierFutureHelper = 1;
    public const int TierExtendsMeld = 2;
    public const int TierNewMeld = 3;

    /// <param name="card">Null when nothing but jokers was on offer.</param>
    /// <param name="drop">The card's score within its tier; for a new meld, the deadwood it takes out of the hand.</param>
    public readonly record struct Result(Card? card, bool fromOpen, int drop, int tierforCheck);

    /// <summary>The card that helps the seat most among the top cards of the two piles.</summary>
    public static Result FindBest(
        ISeatCards p,
        IReadOnlyList<Card>? openDeck,
        IReadOnlyList<Card>? closeDeck,
        int lookAheadForOpen = int.MaxValue,
        int lookAheadForClose = int.MaxValue,
        bool preferFutureHelperWhenStuck = false)
    {
        // The player may have arranged the hand badly, so it is split afresh.
        var split = HandSplit.Best([.. p._NotInMeldCard, .. p._Melds.SelectMany(meld => meld.cards)]);
        var unmelded = new HandStats(split.Deadwood);

        // Of equals the first stays, so the open pile wins over the closed one, and the top of a pile over its bottom.
        return Rate(openDeck, lookAheadForOpen, fromOpen: true)
            .Concat(Rate(closeDeck, lookAheadForClose, fromOpen: false))
            .OrderByDescending(result => (result.tierforCheck, result.drop))
            .ThenBy(result => result.card?._CardInfo.Value)
            .FirstOrDefault();

        IEnumerable<Result> Rate(IReadOnlyList<Card>? pile, int lookAhead, bool fromOpen) =>
            from card in (pile ?? []).Take(lookAhead).Naturals()
            let rating = Consider(card._CardInfo, unmelded, split.Melds, preferFutureHelperWhenStuck)
            select new Result(card, fromOpen, rating.Score, rating.Tier);
    }

    private static (int Tier, int Score) Consider(CardInfo card, HandStats unmelded, List<MeldCard> melds, bool preferFutureHelper)
    {
        var drop = Math.Max(BestSetDrop3(unmelded, card), BestRunDrop(unmelded, card));
        if (drop > 0)
        {
            return (TierNewMeld, drop);
        }

        if (melds.Exists(meld => ExtendsMeld(meld.cards, card)))
        {
            return (TierExtendsMeld, card.Value);
        }

        var hasPartner = unmelded.RankCount(card.Rank) > 0 || unmelded.NeighbourCount(card, 1) > 0;
        return preferFutureHelper && hasPartner ? (TierFutureHelper, 1) : (TierUseless, -card.Value);
    }

    private static int BestSetDrop3(HandStats unmelded, CardInfo card)
    {
        var partners = Math.Min(2, unmelded.RankCount(card.Rank));
        return partners + unmelded.JokerCount < 2 ? 0 : (partners + 1) * card.Value;
    }

    private static int BestRunDrop(HandStats unmelded, CardInfo card)
    {
        var best = 0;
        for (var start = Rank.Ace; start <= card.Rank; start++)
        {
            var (points, missing) = (0, 0);
            for (var end = start; end <= Rank.King; end++)
            {
                if (end == card.Rank || unmelded.HasRank(card.Suit, end))
                {
                    points += CardInfo.RankToPoints(end);
                }
                else if (++missing > unmelded.JokerCount)
                {
                    break;
                }

                if (end >= card.Rank && end - start + 1 >= MeldFinderWithJokers.MinMeldSize)
                {
                    best = Math.Max(best, points);
                }
            }
        }

        return best;
    }

    /// <summary>A run's ends are those of its naturals: a card that can stand in for an end joker counts as extending it.</summary>
    private static bool ExtendsMeld(List<Card> meld, CardInfo card)
    {
        if (meld.SharedRank() is { } rank)
        {
            return card.Rank == rank && meld.Count < MeldFinderWithJokers.MaxSetSize;
        }

        var ranks = meld.Naturals().Select(natural => natural._CardInfo.Rank).ToList();
        return meld.SharedSuit() == card.Suit && (card.Rank == ranks.Min() - 1 || card.Rank == ranks.Max() + 1);
    }
}
