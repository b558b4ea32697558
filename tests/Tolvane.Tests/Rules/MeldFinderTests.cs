/*
 * Checks the meld finder on loose hands, on hands whose order the player arranged, and on single
 * rows read as runs. Fixed examples pin the rules for jokers, aces and ties. Generated hands then
 * compare the finder with PlainMeldSearch and the quick deadwood count with the full split. Those
 * hands come from OverlappingHands with a fixed seed, so a failure can be repeated.
 */
using static Tolvane.Rules.MeldFinderWithJokers;

namespace Tolvane.Tests.Rules;

public class MeldFinderTests
{
    /// <summary>
    /// A meld needs a natural card, so two jokers alone stay loose. A set ends at four cards, so a
    /// fifth joker-filled place is refused unless another meld, such as 2S JK JK, can use it. The
    /// ace is low only, so QH KH AH is no run.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("JK JK", "", "JK JK")]
    [InlineData("KS 10D AH JC 2S", "", "AH 2S 10D JC KS")]
    [InlineData("QH KH AH", "", "AH QH KH")]
    [InlineData("9S 7H 7S 7C 8S 7D", "7C 7D 7H | 7S 8S 9S", "")]
    [InlineData("JK 6H 5H", "5H 6H JK", "")]
    [InlineData("QH KH JK", "JK QH KH", "")]
    [InlineData("8C JK 5C 7C", "5C JK 7C 8C", "")]
    [InlineData("5H 6H 7H JK", "5H 6H 7H JK", "")]
    [InlineData("JK 9D 9C 4S", "9C 9D JK", "4S")]
    [InlineData("KS JK JK", "JK JK KS", "")]
    [InlineData("9C 9D 9H JK JK", "9C 9D 9H JK", "JK")]
    [InlineData("9C 9D 9H JK JK 2S", "9C 9D 9H | 2S JK JK", "")]
    [InlineData("2C 2D 2H 2S JD QD KD JS QS KS JK", "2C 2D 2H 2S | JD QD KD | JK JS QS KS", "")]
    public void SplitsAHandIntoMeldsAndDeadwood(string hand, string melds, string deadwood)
    {
        var split = HandSplit.Best(Hands.Parse(hand));

        Assert.Equal((melds, deadwood), (split.Melds.Text(), split.Deadwood.Text()));
    }

    /// <summary>
    /// Jokers add no points to a meld's value, so a split that strands one can tie with a split
    /// that uses it. Only the latter empties the hand.
    /// </summary>
    [Theory]
    [InlineData("2C 2D 2H 2S JD QD KD JS QS KS JK")]
    [InlineData("JK KS QS JS KD QD JD 2S 2H 2D 2C")]
    [InlineData("JD QD KD JS QS KS JH QH KH JK JK")]
    public void ATieNeverLeavesAJokerOutOfABigGin(string hand) => Assert.Empty(HandSplit.Best(Hands.Parse(hand)).Deadwood);

    /// <summary>
    /// In the last row both jokers are still used, because they turn the loose 2S into a meld and
    /// save its points.
    /// </summary>
    [Theory]
    [InlineData("5H 6H 7H JK", "5H 6H 7H")]
    [InlineData("9C 9D 9H JK JK", "9C 9D 9H")]
    [InlineData("9C 9D 9H JK JK 2S", "9C 9D 9H | 2S JK JK")]
    public void CanSpareJokersThatAddNothing(string hand, string melds) =>
        Assert.Equal(melds, FindBestMeldCombination(Hands.Parse(hand), onlyUseNeededJokers: true).Select(meld => meld.Cards).Text());

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AgreesWithThePlainSearchDownToTheTies(bool onlyUseNeededJokers)
    {
        foreach (var hand in OverlappingHands(seed: 7, count: 1500))
        {
            Assert.Equal(
                Describe(hand, PlainMeldSearch.FindBest(hand, onlyUseNeededJokers)),
                Describe(hand, FindBestMeldCombination(hand, onlyUseNeededJokers)));
        }

        // Cards are written as their positions in the hand, so a different choice or order of
        // cards fails even when the points agree. The hand itself leads the text to identify the
        // failing case.
        static string Describe(Card[] hand, List<Meld> melds) => hand.Text() + string.Concat(melds.Select(meld =>
            $" [{string.Join(',', meld.Cards.Select(card => Array.IndexOf(hand, card)))}]"
            + $" {(meld.JokersUsed, meld.IsSet, meld.StartRank, meld.RunLength)}"));
    }

    [Fact]
    public void CountsTheSameDeadwoodAsTheSplitWhetherOrNotTheHandIsKnown()
    {
        foreach (var hand in OverlappingHands(seed: 11, count: 500))
        {
            // First worked out in place, then read from the remembered answer that the split leaves behind.
            var unknown = Deadwood(hand);
            var expected = HandSplit.Best(hand).Deadwood.Points();
            Assert.Equal((expected, expected), (unknown, Deadwood(hand)));
        }
    }

    /// <summary>
    /// Only cards that lie side by side can meld, in rising or falling order, so 5H 7H 6H gives
    /// nothing. Where 7S could serve both a set worth 21 and a run worth 24, the run wins.
    /// </summary>
    [Theory]
    [InlineData("KS QS JS 5D 5C 5H 2C", "KS QS JS | 5D 5C 5H")]
    [InlineData("5D 9C 5C 5H", "")]
    [InlineData("5H 7H 6H", "")]
    [InlineData("5D 5C 5H 5S JK", "5D 5C 5H 5S")]
    [InlineData("JK 5H 6H 7H", "JK 5H 6H 7H")]
    [InlineData("JK AH JK", "JK AH JK")]
    [InlineData("JK JK JK", "")]
    [InlineData("7C 7D 7S 8S 9S", "7S 8S 9S")]
    [InlineData("7C 7D 7H 7S 8S 9S", "7C 7D 7H | 7S 8S 9S")]
    public void AnArrangedHandMeldsOnlyNeighbours(string hand, string melds) =>
        Assert.Equal(melds, FindOptimalMelds(Hands.Parse(hand)).Text());

    /// <summary>
    /// Points count the natural cards alone: 9S JK JS gives 9 + 10 = 19. A joker cannot stand above
    /// a king or below an ace, and 0 here means that the row is expected to be refused.
    /// </summary>
    [Theory]
    [InlineData("9S JK JS", 19)]
    [InlineData("JS JK 9S", 19)]
    [InlineData("JK QH KH", 20)]
    [InlineData("JK JK AH", 1)]
    [InlineData("QH KH JK", 0)]
    [InlineData("JK AH 2H", 0)]
    [InlineData("5H 6H", 0)]
    [InlineData("5H 6S 7H", 0)]
    public void ReadsARowAsARunInEitherDirection(string row, int points) =>
        Assert.Equal((points > 0, points), (TryRunRemoval(Hands.Parse(row), out var removal), removal));

    /// <summary>Hands of eight to twelve cards, some with jokers, from a narrow band of ranks: melds overlap there, and ties arise.</summary>
    private static IEnumerable<Card[]> OverlappingHands(int seed, int count)
    {
        var random = new Random(seed);
        var deck = Hands.Deck();
        var jokers = Hands.Parse("JK JK");
        for (var round = 0; round < count; round++)
        {
            // The lowest rank is 1 to 10 and the width 4 to 9. Even a band cut off at the king
            // keeps four ranks, or sixteen cards, enough for the largest hand of twelve.
            var (lowest, width) = ((Rank)random.Next(1, 11), random.Next(4, 10));
            var band = deck.Where(card => card._CardInfo.Rank >= lowest && card._CardInfo.Rank < lowest + width);
            // Rounds cycle through no, one and two jokers. They are placed ahead of the band so
            // that the cut to 8 to 12 cards cannot drop them.
            Card[] hand = [.. jokers.Take(round % 3).Concat(band.OrderBy(_ => random.Next())).Take(random.Next(8, 13))];
            // Without this shuffle the jokers would always lead the hand.
            random.Shuffle(hand);
            yield return hand;
        }
    }
}
