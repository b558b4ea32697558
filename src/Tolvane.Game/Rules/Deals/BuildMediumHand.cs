using static Tolvane.Rules.Deals.HandBuildingUtils;

namespace Tolvane.Rules.Deals;

/// <summary>The player's recipes on Medium and Hard. The player is dealt first, so the deck must hold both seats' hands.</summary>
public static class BuildMediumHand
{
    public static List<Card>? BuildHard(IReadOnlyList<Card> cardList, int handSize) =>
        cardList.Count < 2 * handSize ? null : Rng.Range(1, 11) switch
        {
            1 => BuildBotHand.BuildHandWithMelds(cardList, targetMelds: 1, handSize),
            2 => BuildBotHand.BuildHandWithMelds(cardList, targetMelds: 2, handSize),
            3 => PlainDeal(cardList, handSize),
            _ => BuildRandomHand(cardList, handSize),
        };

    public static List<Card>? BuildMedium(IReadOnlyList<Card> cardList, int handSize) =>
        cardList.Count < 2 * handSize ? null : Rng.Range(1, 11) switch
        {
            1 => BuildBotHand.BuildHandWithMelds(cardList, targetMelds: 2, handSize),
            <= 4 => BuildBotHand.BuildHandWithMelds(cardList, targetMelds: 1, handSize),
            5 => BuildHandWithPair(cardList, numPairs: 2, handSize),
            6 => BuildHandWithPair(cardList, numPairs: 3, handSize),
            _ => PlainDeal(cardList, handSize),
        };

    /// <summary>Pairs and cards that connect with nothing; null when the pairs were not found.</summary>
    public static List<Card>? BuildHandWithPair(IReadOnlyList<Card> cardList, int numPairs, int handSize)
    {
        var used = new HashSet<Card>();
        var pairs = PickSmartPairs(cardList, numPairs, used, new AvoidanceSets());
        return pairs.Count < numPairs ? null : CreateFinalHand(pairs, used, cardList, handSize);
    }
}
