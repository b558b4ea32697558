/*
 * Checks the bot's choices of draw, discard, hand ending and power directly on a BotSituation,
 * with no table or running game. Each test builds a situation with Holding, changes single
 * properties through with expressions and puts it to BotDraw, BotDiscard, BotEnding or BotPowers.
 * Many of these choices involve chance, so they are sampled: Outcomes collects the distinct
 * answers, and AssertChance compares a frequency with a probability. Both draw on the random state
 * that the constructor seeds.
 */
using static Tolvane.Core.DifficultyLevel;

namespace Tolvane.Tests.Table.Bot;

public class BotDecisionTests
{
    /// <summary>
    /// At a true chance of 0.5 the frequency over 2000 tries has a standard deviation of about
    /// 0.011, so the 0.03 tolerance in AssertChance leaves some 2.7 deviations. Fewer tries would
    /// need a wider tolerance.
    /// </summary>
    private const int Tries = 2000;
    /// <summary>
    /// A run of clubs and a set of eights, six cards without deadwood, so a test's outcome turns on
    /// the loose cards it adds.
    /// </summary>
    private const string TwoMelds = "AC 2C 3C 8S 8D 8H";

    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts from the same random
    /// sequence, whatever ran before it.
    /// </summary>
    public BotDecisionTests() => Rng.Seed(1);

    /// <summary>
    /// The first card named is the top one in both piles. Expecting 2D therefore means that the bot
    /// refused the open card and drew from the closed deck, as it must under the human's
    /// OpenDeckLock even though 7H would complete 5H 6H.
    /// </summary>
    [Theory]
    [InlineData("7H", SuperPowerType.None, "7H")] // a new run
    [InlineData("8C", SuperPowerType.None, "8C")] // extends a set
    [InlineData("KD 7H", SuperPowerType.None, "2D")] // only a pair, and the card beneath it is out of reach
    [InlineData("7H", SuperPowerType.OpenDeckLock, "2D")]
    public void TakesTheOpenCardOnlyForAMeld(string open, SuperPowerType humans, string expected)
    {
        var bot = Holding($"{TwoMelds} 5H 6H KS JD", Hard, "2D 4H") with { OpenDeck = Hands.Parse(open), HumanSuperPower = humans };
        Assert.Equal(expected, Outcomes(() => BotDraw.PickBestCard(bot)));
    }

    [Theory]
    [InlineData(Easy, 0)]
    [InlineData(Medium, 0.1)]
    [InlineData(Hard, 0.15)]
    public void DigsIntoTheClosedDeckWhenHeldToABigGin(DifficultyLevel difficulty, double chance)
    {
        // 7H completes 5H 6H but lies third, under 2D and 9C, so getting it means reaching past
        // the top of the closed deck.
        var bot = Holding($"{TwoMelds} 5H 6H KS JD", difficulty, "2D 9C 7H") with { HumanSuperPower = SuperPowerType.BigGin };
        AssertChance(chance, () => BotDraw.PickBestCard(bot).Name == "7H");
    }

    /// <summary>
    /// A star marks a card that may not be thrown. The closed deck decides which pair goes: with 2D
    /// 7H 3D 10C, 7H comes second and 10C fourth, so 9C JC is given up and its higher card thrown.
    /// With 10C 2D 4H the order turns round and 6H goes. Where several names are expected, each
    /// must turn up in the samples.
    /// </summary>
    [Theory]
    [InlineData("KS 2D 5H 6H", "4H", "KS")] // the highest isolated card
    [InlineData("9C 9D 5H 6H", "7H", "9C 9D")] // a dead pair
    [InlineData("5H 6H 9C JC", "2D 7H 3D 10C", "JC")] // the pair whose card lies deepest
    [InlineData("5H 6H 9C JC", "10C 2D 4H", "6H")]
    [InlineData("KS* 2D 5H 6H", "4H", "2D")]
    [InlineData("KS* 5H 6H", "4H", "8D 8H 8S")] // nothing isolated may go, so the highest of the whole hand does
    public void TheStrongerBotsDiscardByTheOrderOfTheDeck(string loose, string closed, string expected) =>
        Assert.Equal(expected, Outcomes(() => BotDiscard.FindBestRemoveCard(Holding($"{TwoMelds} {loose}", Medium, closed))));

    [Fact]
    public void TheEasyBotThrowsItsHighestOrItsLowestLooseCard()
    {
        // KS is the highest card but is starred, so 9D counts as the highest and 2D as the lowest.
        var bot = Holding($"{TwoMelds} KS* 9D 6H 2D", Easy);
        Assert.Equal("2D 9D", Outcomes(() => BotDiscard.FindBestRemoveCard(bot)));
        // The line above shows only two outcomes, so 2D takes the remaining 0.4.
        AssertChance(0.6, () => BotDiscard.FindBestRemoveCard(bot).Name == "9D");
    }

    /// <summary>
    /// The difficulty is Hard throughout, so the soft play comes from the low win count. Four
    /// eights can lose one and still be a set, which is why 8C goes before KS. When 8C is starred
    /// another eight goes, and with just three eights the set stays whole and KS is thrown.
    /// </summary>
    [Theory]
    [InlineData("8S 8D 8H 8C KS 2D 6H", 3, false, "8C")] // breaks a long meld
    [InlineData("8S 8D 8H 8C* KS 2D 6H", 5, false, "8D")]
    [InlineData("8S 8D 8H KS 2D 6H", 3, false, "KS")]
    [InlineData("8S 8D 8H 8C KS 2D 6H", 1, true, "2D")] // keeps its high cards for the Exchange lesson
    [InlineData("8S 8D 8H 8C KS 2D 6H", 2, true, "8H")] // feeds the human's run of hearts
    public void GoesEasyOnANewcomer(string hand, int wins, bool lesson, string expected)
    {
        var bot = Holding(hand, Hard) with { HumanWins = wins, IsPowerLesson = lesson, HumanMelds = Hands.Melds("JH JK KH") };
        Assert.Equal(expected, Outcomes(() => BotDiscard.FindBestRemoveCard(bot)));
    }

    /// <summary>
    /// In the second row 2C can leave because 3C 4C 5C is still a run, while 5C at the other end is
    /// starred. In the third, 8S 8D 8H and 5H 6H JK use all the cards at the minimum of three, so
    /// there is nothing to give.
    /// </summary>
    [Theory]
    [InlineData("8S 8D 8H 5H 6H JK KS", "KS")]
    [InlineData("2C 3C 4C 5C* 9D 9H JK", "2C")]
    [InlineData("8S 8D 8H 5H 6H JK", "")]
    public void TradesACardItCanSpareForAJoker(string hand, string expected) =>
        Assert.Equal(expected, Outcomes(() => BotDiscard.FindCardForJoker(Holding(hand, Easy))));

    /// <summary>
    /// The rows sit on the borders: five wins against six, and a deadwood of five, accepted each
    /// time, against six, accepted half the time. A human holding BigGin makes the bot refuse a
    /// plain Gin and take the Big Gin.
    /// </summary>
    [Theory]
    [InlineData(5, SuperPowerType.None, OverState.BigGin, 0, 0)]
    [InlineData(6, SuperPowerType.BigGin, OverState.BigGin, 0, 1)]
    [InlineData(6, SuperPowerType.BigGin, OverState.Gin, 0, 0)]
    [InlineData(6, SuperPowerType.None, OverState.None, 0, 0)]
    [InlineData(6, SuperPowerType.None, OverState.Gin, 0, 0.8)]
    [InlineData(6, SuperPowerType.None, OverState.Knock, 5, 1)]
    [InlineData(6, SuperPowerType.None, OverState.Knock, 6, 0.5)]
    public void TheEasyBotEndsAHandByChance(int wins, SuperPowerType humans, OverState offered, int deadwood, double chance)
    {
        var bot = Holding(TwoMelds, Easy) with { HumanWins = wins, HumanSuperPower = humans };
        AssertChance(chance, () => BotEnding.Accepts(bot, offered, deadwood));
    }

    /// <summary>
    /// Depth counts from zero, so Medium holds back for a card at depth 5, the sixth, but not at 6,
    /// and Hard at 8 but not at 9. With 14 cards left the Gin is taken even if the card is next. A
    /// second 6H does not extend 5H 6H 7H, so it is no reason to wait.
    /// </summary>
    [Theory]
    [InlineData(Medium, "AC 2C 3C", "4C", 5, 15, false)]
    [InlineData(Medium, "AC 2C 3C", "4C", 6, 15, true)]
    [InlineData(Medium, "AC 2C 3C", "4C", 0, 14, true)]
    [InlineData(Hard, "8S 8D 8H", "8C", 8, 15, false)]
    [InlineData(Hard, "8S 8D 8H", "8C", 9, 15, true)]
    [InlineData(Hard, "8S 8D JK", "8C", 0, 15, false)]
    [InlineData(Hard, "5H 6H 7H", "6H", 0, 15, true)]
    public void HoldsAGinBackForABigGinThatIsNear(DifficultyLevel difficulty, string meld, string card, int depth, int left, bool gins)
    {
        // KD extends none of the melds above, so the one useful card is the one at depth. A depth
        // of 2 with 4 left would give "KD KD 4C KD".
        string closed = string.Join(' ', Enumerable.Range(0, left).Select(index => index == depth ? card : "KD"));
        Assert.Equal(gins, BotEnding.Accepts(Holding(meld, difficulty, closed), OverState.Gin, 0));
    }

    /// <summary>
    /// Some neighbouring rows differ in one value to pin a border: with Hard, a score of 80 refuses
    /// and 91 knocks, and with Medium, 24 cards left refuse and 25 knock.
    /// </summary>
    [Theory]
    [InlineData(Hard, 10, 0, 0, 30, false, 1)]
    [InlineData(Medium, 10, 0, 0, 30, true, 0.6)]
    [InlineData(Medium, 30, 0, 20, 20, true, 0)]
    [InlineData(Medium, 30, 0, 20, 19, false, 1)]
    [InlineData(Hard, 50, 0, 25, 20, true, 0)]
    [InlineData(Hard, 100, 80, 0, 20, true, 0)]
    [InlineData(Hard, 100, 91, 0, 20, true, 1)]
    [InlineData(Hard, 100, 10, 50, 8, false, 0)]
    [InlineData(Medium, 100, 10, 0, 5, false, 1)]
    [InlineData(Medium, 100, 10, 0, 14, true, 0)]
    [InlineData(Medium, 100, 10, 11, 14, false, 1)]
    [InlineData(Medium, 100, 10, 0, 24, false, 0)]
    [InlineData(Medium, 100, 10, 0, 25, false, 1)]
    public void KnocksByTheScoreAndTheCardsLeft(
        DifficultyLevel difficulty, int target, int score, int humans, int left, bool leads, double chance)
    {
        // 2D and 7S count 9 together, so a human deadwood of 10 puts the bot one point ahead and 9
        // leaves them level. The closed deck matters here by its length.
        var bot = Holding("2D 7S", difficulty) with
        {
            Target = target,
            Score = score,
            HumanScore = humans,
            HumanDeadwood = leads ? 10 : 9,
            ClosedDeck = Hands.Deck()[..left],
        };
        AssertChance(chance, () => BotEnding.Accepts(bot, OverState.Knock, 2));
    }

    [Fact]
    public void UsesPowersOnlyWhenLosingToAnExperiencedPlayer()
    {
        // Four high cards without a meld make a losing hand, and the low diamonds in the closed
        // deck do not help it.
        var bot = Holding("KS QD JH 10C", Hard, "2D 3D 4D 5D 6D 7D 8D");
        bot = bot with { HumanWins = 20, TurnCount = 2, Target = 50, HumanDeadwood = 15 };
        (BotSituation Bot, double Chance)[] cases =
        [
            (bot, 0.5), (bot with { Difficulty = Medium }, 0.3), (bot with { Difficulty = Easy }, 0.2), (bot with { Target = 30 }, 0.1),
            (bot with { Score = 25 }, 0), (bot with { HumanDeadwood = 26 }, 0), (bot with { HumanWins = 19 }, 0),
            (bot with { TurnCount = 1 }, 0), (bot with { HumanLostLastMatch = true }, 0), (bot with { IsPowerRunning = true }, 0),
            (bot with { Difficulty = Easy, Target = 10 }, 0),
        ];
        // The chance is that of using any power at all. Apart from the first and the last, each
        // case changes one property of the base situation, so a failure points at the condition
        // that broke.
        Assert.All(cases, test =>
            AssertChance(test.Chance, () => BotPowers.CanBotPowerUse(test.Bot, hasDrawn: false) != NormalPowerType.None));

        // The split is put together by hand so that two jokers can stand beside the old deadwood.
        // With those jokers, six closed cards and the draw already made, Exchange is the one power
        // still used.
        var cornered = bot with { Hand = new HandSplit(Hands.Parse("JK JK"), [], bot.Hand.Deadwood), ClosedDeck = Hands.Deck()[..6] };
        Assert.Equal("Exchange Freeze Joker Magnet None", Outcomes(() => $"{BotPowers.CanBotPowerUse(bot, hasDrawn: false)}"));
        Assert.Equal("Exchange None", Outcomes(() => $"{BotPowers.CanBotPowerUse(cornered, hasDrawn: true)}"));
    }

    /// <summary>
    /// Six wins is one more than the highest count in the newcomer rows, so the bot plays at its
    /// given level unless a test lowers the number.
    /// </summary>
    private static BotSituation Holding(string hand, DifficultyLevel difficulty, string closed = "") =>
        new(HandSplit.Best(Hands.Parse(hand))) { Difficulty = difficulty, ClosedDeck = Hands.Parse(closed), HumanWins = 6 };

    /// <summary>
    /// A null choice becomes an empty name, so finding no card can be asserted like any other
    /// result.
    /// </summary>
    private static string Outcomes(Func<Card?> choose) => Outcomes(() => choose()?.Name ?? "");

    /// <summary>
    /// The names are sorted ordinally, so an expected string must list them in that order, as "8D
    /// 8H 8S". A single expected name means that 200 samples gave nothing else.
    /// </summary>
    private static string Outcomes(Func<string> choose) =>
        string.Join(' ', Enumerable.Range(0, 200).Select(_ => choose()).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// For 0 and 1 the tolerance is zero, so one stray result in all the tries fails the test.
    /// </summary>
    private static void AssertChance(double expected, Func<bool> happens) =>
        Assert.Equal(expected, Enumerable.Range(0, Tries).Count(_ => happens()) / (double)Tries, tolerance: expected is 0 or 1 ? 0 : 0.03);
}
