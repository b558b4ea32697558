/*
 * Plays the bot's turns on a real table and checks the cards and state they leave. Hands are dealt
 * by name, then the scripted player's turns give the bot its move, or StartPower runs one of its
 * power routines directly. The tests cover knocking, a guided match, the powers themselves and
 * leaving while one is still running.
 */
namespace Tolvane.Tests.Table.Bot;

public class BotTurnTests : TableTest
{
    /// <summary>
    /// The bot's super power is cleared so that it cannot alter the turns under test.
    /// </summary>
    public BotTurnTests() : base(wins: 20) => Bot._SuperPowerType = SuperPowerType.None;

    private BotPlayer Bot => Table._BotPlayer;

    [Fact]
    public void KnocksWithADiscardThatOnlyAFreshSplitShows()
    {
        (Table._DifficultyLevel, Key.WinPoint) = (DifficultyLevel.Hard, 10);
        // QS is the upcard, JH goes to the player and 5C to the bot. If the bot keeps its two runs
        // and throws 5C, 2D 2S 3C 4D leave 11, one too many to knock. Split afresh into three
        // fours and three fives, and without 6S, it holds 3H 3C 2D 2S, exactly 10.
        Game.DealHands("KH KD 9H 7D 9C JS 7C 10C QD AH", "3H 4H 5H 4S 5S 6S 2D 2S 3C 4D", stock: "QS JH 5C");
        Game.Click(Table.m_passBTN);
        Player.AwaitTurn();
        Game.Click(Table._CloseDeckRect);
        Player.AwaitTurn();
        Player.Discard(Game.HandCard("JH"));

        // False means that no further turn came to the player, because the bot's knock ended the
        // hand.
        Assert.False(Player.AwaitTurn());
        Assert.Equal((OverState.Knock, Bot, 10), (Table._OverState, Table.m_knockerPlayer, Bot.DeadWoodCount));
        Assert.DoesNotContain(Bot._HandCard, card => card.Name == "6S");
    }

    [Fact]
    public void InTheSecondGuidedMatchItTakesAnyUpcardAndKeepsIt()
    {
        // KD fits nothing in the bot's hand. Finding it there after the turn shows that the bot
        // took it and also threw another card.
        Game.DealHands(NearKnock, "2H 9H 7D 6C 4S 2C 9C 3D AD 5S", stock: "KD");
        (GetSetValue.CurrentTutorialNumber, Table._DifficultyLevel) = (2, DifficultyLevel.Hard);
        Game.Click(Table.m_passBTN);
        Player.AwaitTurn();

        Assert.Contains(Bot._HandCard, card => card.Name == "KD");
    }

    [Fact]
    public void EveryPowerLeavesTheCardsInOrder()
    {
        // The slice skips the first value, None.
        foreach (var power in Enum.GetValues<NormalPowerType>()[1..])
        {
            var use = StartPower(power);
            // These two powers stand in for the bot's draw and so leave it with eleven cards. The
            // others leave ten.
            bool draws = power is NormalPowerType.Magnet or NormalPowerType.PickCard;
            Game.RunUntil(() => use.IsDone);
            Game.AuditCards();
            Assert.Equal((draws ? 11 : 10, power == NormalPowerType.Joker), (Bot._HandCard.Count, Bot._HandCard.Jokers().Any()));
            Assert.False(Bot._BotUsePower);
        }
    }

    [Fact]
    public void ALosingBotWorksItsPowersIntoItsTurns()
    {
        (Table._DifficultyLevel, Key.WinPoint) = (DifficultyLevel.Hard, 50);
        // The bot uses powers by chance, so hands are dealt until four different ones have been
        // seen, thirty at most.
        for (int hand = 0; hand < 30 && PowersUsed() < 4; hand++)
        {
            Game.DealHands(NearKnock, PoorBot, stock: "JH");
            // A bar short of two turns would rule out a power, and a fresh deal has not had them
            // yet.
            Bot.TurnCount = 2;
            Player.WasteTurn();
            Player.AwaitTurn();
        }

        Assert.Equal(4, PowersUsed());

        // Counts different powers by the first parameter of the event, so a repeated power does
        // not bring the loop nearer its end.
        int PowersUsed() => Game.Analytics.Where(sent => sent.Name == "RobotPowerUse").DistinctBy(sent => sent.Parameters[0]).Count();
    }

    [Theory]
    [InlineData(NormalPowerType.Joker)]
    [InlineData(NormalPowerType.Magnet)]
    public void LeavingDuringAPowerCarriesNothingIntoTheNextMatch(NormalPowerType power)
    {
        StartPower(power);
        Game.Run(2);
        Exit();
        Game.StartMatch();
        Player.AwaitTurn();

        // Ten natural cards show that neither a joker nor a pulled card from the abandoned routine
        // reached the new hand.
        Assert.Equal((false, false, 10), (Bot._BotUsePower, Game.IsShown<BotJokerPanel>(), Bot._HandCard.Naturals().Count()));
    }

    /// <summary>
    /// Sets the round and play state by hand so that the power can run without turns played first.
    /// The returned routine lets a caller wait for its end or leave in the middle.
    /// </summary>
    private Routine StartPower(NormalPowerType power)
    {
        Game.DealHands(NearKnock, PoorBot, stock: "JH");
        (Table._IsFirstRound, Table._PlayState) = (false, PlayeState.BotTurn);
        return Table.StartRoutine(Bot.BotUsePower(power));
    }
}
