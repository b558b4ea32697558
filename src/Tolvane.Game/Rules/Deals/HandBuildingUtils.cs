namespace Tolvane.Rules.Deals;

/// <summary>A way to choose a hand out of a deck without changing the deck; null when the deck cannot supply it.</summary>
public delegate List<Card>? DealRecipe(IReadOnlyList<Card> cardList, int handSize);

/// <summary>
/// The pieces that deal recipes are made of: ready melds, pairs that are one card short of a meld, and fillers that connect with
/// nothing. No function changes the card list it is given; taking the hand out of the deck is the caller's job.
/// </summary>
public static class HandBuildingUtils
{
    private const int RecipeAttempts = 5;

    /// <summary>A hand by the recipe or, when that keeps failing on an unlucky shuffle, one without connections.</summary>
    public static List<Card> Deal(DealRecipe recipe, IReadOnlyList<Card> cardList, int handSize)
    {
        for (var attempt = 0; attempt < RecipeAttempts; attempt++)
        {
            if (recipe(cardList, handSize) is { } hand)
            {
                return hand;
            }
        }

        return BuildRandomHand(cardList, handSize)
            ?? throw new ArgumentException($"{cardList.Count} cards cannot make a hand of {handSize}.", nameof(cardList));
    }

    /// <summary>A hand with no bias at all.</summary>
    public static List<Card>? PlainDeal(IReadOnlyList<Card> cardList, int handSize) => RandomFill([], cardList, handSize);

    /// <summary>A hand in which no two cards connect, as far as the deck allows.</summary>
    public static List<Card>? BuildRandomHand(IReadOnlyList<Card> cardList, int handSize) =>
        RandomFill([PickUnconnected(Shuffled(cardList.Naturals()), handSize)], cardList, handSize);

    /// <summary>The groups, followed by any other cards of the deck.</summary>
    public static List<Card>? RandomFill(IEnumerable<List<Card>> groups, IReadOnlyList<Card> cardList, int handSize) =>
        TopUp([.. groups.SelectMany(group => group)], Shuffled(cardList), handSize);

    /// <summary>The groups, followed by cards that connect neither with them nor with each other, as far as the deck allows.</summary>
    public static List<Card>? CreateFinalHand(
        IEnumerable<List<Card>> specialCardGroups, HashSet<Card> used, IReadOnlyList<Card> cardList, int handSize)
    {
        List<Card> hand = [.. specialCardGroups.SelectMany(group => group)];
        var avoid = AvoidanceSets.GetAvoidanceSets(hand);
        var available = Shuffled(cardList.Except(used));
        hand.AddRange(PickUnconnected(available.Naturals().Where(card => !avoid.Bars(card)), handSize - hand.Count));
        return TopUp(hand, available, handSize);
    }

    /// <summary>Up to <paramref name="targetMelds"/> random melds of cards not yet used, which are then marked as used.</summary>
    public static List<List<Card>> PickMelds(IReadOnlyList<Card> cardList, int targetMelds, int meldSize, HashSet<Card> used)
    {
        var melds = new List<List<Card>>();
        foreach (var meld in Shuffled([.. FindSets(cardList, meldSize), .. FindRuns(cardList, meldSize)]))
        {
            if (melds.Count < targetMelds && !used.Overlaps(meld))
            {
                melds.Add(meld);
                used.UnionWith(meld);
            }
        }

        return melds;
    }

    /// <summary>Up to <paramref name="numPairs"/> random pairs that connect neither with each other nor with what is forbidden.</summary>
    public static List<List<Card>> PickSmartPairs(IReadOnlyList<Card> cardList, int numPairs, HashSet<Card> used, AvoidanceSets forbidden)
    {
        var pairs = new List<List<Card>>();
        foreach (var pair in Shuffled(FindNearMeldPairs(cardList)))
        {
            if (pairs.Count < numPairs && !used.Overlaps(pair) && !pair.Exists(forbidden.Bars))
            {
                pairs.Add(pair);
                used.UnionWith(pair);
                pair.ForEach(forbidden.UpdateForbiddenZones);
            }
        }

        return pairs;
    }

    /// <summary>One set for each rank that has enough cards: its first cards in the pool.</summary>
    internal static IEnumerable<List<Card>> FindSets(IReadOnlyList<Card> pool, int size) =>
        pool.Naturals().GroupBy(card => card._CardInfo.Rank).Select(rank => rank.Take(size).ToList()).Where(set => set.Count == size);

    /// <summary>Every ascending run of the size, overlapping ones included.</summary>
    internal static IEnumerable<List<Card>> FindRuns(IReadOnlyList<Card> pool, int size) =>
        from suit in BySuit(pool)
        from start in Enumerable.Range(0, Math.Max(0, suit.Count - size + 1))
        where suit[start + size - 1]._CardInfo.Rank - suit[start]._CardInfo.Rank == size - 1
        select suit.GetRange(start, size);

    internal static IEnumerable<List<Card>> FindNearMeldPairs(IReadOnlyList<Card> pool)
    {
        var runDraws =
            from suit in BySuit(pool)
            from low in suit
            from high in suit
            where high._CardInfo.Rank - low._CardInfo.Rank is 1 or 2
            select new List<Card> { low, high };
        return runDraws.Concat(FindSets(pool, 2));
    }

    private static IEnumerable<List<Card>> BySuit(IReadOnlyList<Card> pool) =>
        from suit in CardIdentifier.NaturalSuits
        select pool.Where(card => card._CardInfo.Suit == suit).OrderBy(card => card._CardInfo.Rank).ToList();

    private static List<Card> PickUnconnected(IEnumerable<Card> cards, int count)
    {
        var picked = new List<Card>();
        foreach (var card in cards)
        {
            if (picked.Count < count && !picked.Exists(other => other._CardInfo.ConnectsWith(card._CardInfo)))
            {
                picked.Add(card);
            }
        }

        return picked;
    }

    private static List<Card>? TopUp(List<Card> hand, List<Card> spare, int handSize)
    {
        List<Card> full = [.. hand, .. spare.Except(hand).Take(handSize - hand.Count)];
        return full.Count == handSize ? full : null;
    }

    private static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        Rng.Shuffle(copy);
        return copy;
    }
}
