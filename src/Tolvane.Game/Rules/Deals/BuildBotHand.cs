using static Tolvane.Rules.Deals.HandBuildingUtils;

namespace Tolvane.Rules.Deals;

/// <summary>The bot's recipes, the favourable hand of a redeal, and the hand shapes they share with the player's recipes.</summary>
public static class BuildBotHand
{
    public static List<Card>? BuildHard(IReadOnlyList<Card> cardList, int handSize) => Rng.Range(1, 11) switch
    {
        <= 4 => BuildHandWithMeldAndPairs(cardList, meldSize: 3, numPairs: 1, handSize),
        <= 6 => BuildHandWithMelds(cardList, targetMelds: 2, handSize),
        <= 9 => BuildHandWithMeldAndPairs(cardList, meldSize: 4, numPairs: 1, handSize),
        _ => BuildHandWithPairs(cardList, numPairs: 2, handSize),
    };

    public static List<Card>? BuildMedium(IReadOnlyList<Card> cardList, int handSize) => Rng.Range(1, 11) switch
    {
        <= 4 => BuildHandWithMeldAndPairs(cardList, meldSize: 3, numPairs: 0, handSize),
        <= 6 => PlainDeal(cardList, handSize),
        <= 9 => BuildHandWithMeldAndPairs(cardList, meldSize: 4, numPairs: 0, handSize),
        _ => BuildRandomHand(cardList, handSize),
    };

    /// <summary>The player's new hand after watching a video for a redeal.</summary>
    public static List<Card>? BuildAfterVideo(IReadOnlyList<Card> cardList, int handSize) => Rng.Range(1, 7) switch
    {
        1 => BuildHandWithMeld(cardList, targetMelds: 1, meldSize: 3, handSize),
        2 => BuildHandWithMeld(cardList, targetMelds: 1, meldSize: 4, handSize),
        3 => BuildHandWithMeldAndPairs(cardList, meldSize: 3, numPairs: 3, handSize),
        4 => BuildHandWithMeldAndPairs(cardList, meldSize: 4, numPairs: 3, handSize),
        5 => BuildHandWithPairs(cardList, numPairs: 5, handSize),
        _ => BuildHandWithMeld(cardList, targetMelds: 2, meldSize: 3, handSize),
    };

    /// <summary>As many of the melds as the deck offers, and any other cards.</summary>
    public static List<Card>? BuildHandWithMeld(IReadOnlyList<Card> cardList, int targetMelds, int meldSize, int handSize) =>
        RandomFill(PickMelds(cardList, targetMelds, meldSize, []), cardList, handSize);

    /// <summary>Melds of three and cards that connect with nothing; null when the melds were not found.</summary>
    public static List<Card>? BuildHandWithMelds(IReadOnlyList<Card> cardList, int targetMelds, int handSize)
    {
        var used = new HashSet<Card>();
        var melds = PickMelds(cardList, targetMelds, meldSize: 3, used);
        return melds.Count < targetMelds ? null : CreateFinalHand(melds, used, cardList, handSize);
    }

    /// <summary>One meld, pairs that keep away from it, and cards that connect with nothing.</summary>
    public static List<Card>? BuildHandWithMeldAndPairs(IReadOnlyList<Card> cardList, int meldSize, int numPairs, int handSize)
    {
        var used = new HashSet<Card>();
        if (PickMelds(cardList, targetMelds: 1, meldSize, used) is not [var meld])
        {
            return BuildRandomHand(cardList, handSize);
        }

        var pairs = PickSmartPairs([.. cardList.Except(used)], numPairs, used, AvoidanceSets.GetAvoidanceSets(meld));
        return CreateFinalHand([meld, .. pairs], used, cardList, handSize);
    }

    /// <summary>Pairs and any other cards; a hand without connections when the pairs were not found.</summary>
    public static List<Card>? BuildHandWithPairs(IReadOnlyList<Card> cardList, int numPairs, int handSize)
    {
        var pairs = PickSmartPairs(cardList, numPairs, [], new AvoidanceSets());
        return pairs.Count < numPairs ? BuildRandomHand(cardList, handSize) : RandomFill(pairs, cardList, handSize);
    }
}
