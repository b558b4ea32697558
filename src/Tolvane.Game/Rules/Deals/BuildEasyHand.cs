namespace Tolvane.Rules.Deals;

/// <summary>The player's recipe on Easy: every hand starts with a meld or two.</summary>
public static class BuildEasyHand
{
    public static List<Card>? BuildEasy(IReadOnlyList<Card> cardList, int handSize) =>
        BuildBotHand.BuildHandWithMeld(cardList, targetMelds: Rng.Value < 0.6f ? 1 : 2, meldSize: 3, handSize);
}
