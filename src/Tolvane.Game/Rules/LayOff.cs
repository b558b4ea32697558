namespace Tolvane.Rules;

/// <summary>Plans which of the defender's unmelded cards join the knocker's melds. Greedy: the richest chain is laid off first.</summary>
public static class LayOff
{
    /// <summary>The cards one meld would take, in the order they are placed.</summary>
    private sealed record PlanResult(MeldCard Target, List<Card> Placements)
    {
        public int Score => Placements.Points();

        /// <summary>Orders plans: most points, then most naturals, then fewest jokers.</summary>
        public (int, int, int) Merit => (Score, Placements.Naturals().Count(), -Placements.Jokers().Count());
    }

    /// <summary>The lay-offs in the order they are placed. Neither list is changed.</summary>
    public static List<LayoffOption> GetLayoffOptions(IReadOnlyList<Card> deadwood, IReadOnlyList<MeldCard> melds)
    {
        List<Card> available = [.. deadwood];
        List<MeldCard> open = [.. melds.Where(meld => meld.cards.Count >= 2)];
        var options = new List<LayoffOption>();
        while (open.Select(meld => SimulateChainForMeld(meld, available)).MaxBy(plan => plan.Merit) is { Score: > 0 } best)
        {
            options.AddRange(best.Placements.Select(card => new LayoffOption(card, best.Target)));
            available.RemoveAll(best.Placements.Contains);

            // A chain runs until nothing more fits, so its meld is finished.
            open.Remove(best.Target);
        }

        return options;
    }

    /// <summary>True when the run is shown ascending; also when it has too few naturals to tell.</summary>
    public static bool GetRunOrientation(IEnumerable<Card> cards) =>
        cards.Naturals().ToList() is not [var first, var second, ..] || first._CardInfo.Rank < second._CardInfo.Rank;

    private static PlanResult SimulateChainForMeld(MeldCard meld, List<Card> available)
    {
        // One natural with jokers is always a run: laying a card of its rank onto it would break it.
        if (meld.cards.SharedRank() is { } rank && meld.cards.Naturals().Skip(1).Any())
        {
            var fitting = available.Where(card => card._CardInfo.Rank == rank).Concat(available.Jokers());
            return new PlanResult(meld, [.. fitting.Take(MeldFinderWithJokers.MaxSetSize - meld.cards.Count)]);
        }

        return new PlanResult(meld, meld.cards.SharedSuit() is { } suit ? ChainOntoRun(meld.cards, suit, available) : []);
    }

    private static List<Card> ChainOntoRun(List<Card> run, Suit suit, List<Card> available)
    {
        var placed = new List<Card>();
        if (EndsOf(run) is not var (low, high))
        {
            return placed;
        }

        var jokers = new Queue<Card>(available.Jokers());
        while (low > Rank.Ace || high < Rank.King)
        {
            // The card above a run is never worth less than the one below it.
            if (Find(high + 1) is { } above)
            {
                placed.Add(above);
                high++;
            }
            else if (Find(low - 1) is { } below)
            {
                placed.Add(below);
                low--;
            }
            else if (jokers.TryDequeue(out var joker))
            {
                placed.Add(joker);
                (low, high) = high < Rank.King ? (low, high + 1) : (low - 1, high);
            }
            else
            {
                break;
            }
        }

        return placed;

        Card? Find(Rank rank) => available.Find(card => card._CardInfo.Identifier == new CardIdentifier(suit, rank));
    }

    /// <summary>The ranks a run reaches, counting the jokers at its ends; null when it has more gaps than jokers.</summary>
    private static (Rank Low, Rank High)? EndsOf(List<Card> run)
    {
        var lowest = run.Naturals().Min(card => card._CardInfo.Rank);
        var highest = run.Naturals().Max(card => card._CardInfo.Rank);
        if (highest - lowest >= run.Count)
        {
            return null;
        }

        var leading = run.FindIndex(card => !card._CardInfo.IsJoker);
        var trailing = run.Count - 1 - run.FindLastIndex(card => !card._CardInfo.IsJoker);
        return GetRunOrientation(run) ? (lowest - leading, highest + trailing) : (lowest - trailing, highest + leading);
    }
}
