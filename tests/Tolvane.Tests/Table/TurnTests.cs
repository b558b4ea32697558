/*
 * Plays hands on a real table by clicks and checks what each move does to the turn, the score and
 * the visible controls. A test deals known hands with DealHands, whose first stock card becomes
 * the upcard, then clicks as the human and lets time run. The Game and Player come from the base
 * class and are made anew for each test, so no state passes between tests.
 */
namespace Tolvane.Tests.Table;

public class TurnTests : TableTest
{
    [Fact]
    public void APlayerIdleOverTheUpcardIsNotSentToTheClosedDeck()
    {
        Game.DealHands(NearKnock, PoorBot, stock: "JH");
        Game.Run(10.5f);
        Assert.True(Hints._TakeFromOpenGO.IsVisible);
    }

    /// <summary>
    /// The nudge must come between 9.5 and 10.5 idle seconds. The refused click on the open deck
    /// leaves the hand at 10 cards. Of 52 cards, 20 are dealt and one is the upcard, so the closed
    /// deck holds 31 and the draw leaves 30.
    /// </summary>
    [Fact]
    public void AfterTwoPassesOnlyTheClosedDeckServesAndAnIdlePlayerIsNudged()
    {
        PassToOrdinaryTurn(stock: "JH 9C");
        Assert.False(Table._IsFirstRound || Table.m_passBTN.IsVisible);

        Game.Run(9.5f);
        Assert.False(Hints._TakeOrDrawDeckGO.IsVisible);
        Game.Run(1);
        Assert.True(Hints._TakeOrDrawDeckGO.IsVisible);

        Game.Click(Table._OpenDeckRect);
        Assert.True(Hints._OpenDeckLockBothPassGO.IsVisible);
        Assert.Equal(10, Hand.Count);

        Player.PlayTurn();
        Assert.Equal((1, "30"), (Table._MyPlayer.TurnCount, Table.m_closeDeckCountTXT.Text));
    }

    /// <summary>
    /// With the king the hand lacks only AC and 2D, so throwing 2D leaves 1, the number on the
    /// button. Sorting hides the button until the drawn card has landed.
    /// </summary>
    [Fact]
    public void SortingWhileTheDrawnCardLandsLeavesAWorkingKnockThatCountsOnce()
    {
        Game.DealHands(NearKnock, PoorBot, stock: "KS");
        Game.Click(Table._OpenDeckRect);
        Assert.True(Table.m_knockBTN.IsVisible);
        Game.Click("Sort");
        Assert.False(Table.m_knockBTN.IsVisible);

        Player.AwaitTurn();
        Assert.Equal(["KNOCK \n FOR 1"], Game.Texts(Table.m_knockBTN).Where(text => text != ""));
        // The position is read before the first click, so the second one hits the same spot
        // whatever the button has become. The handler then checks on each step that the table
        // stays locked.
        var knock = Table.m_knockBTN.CanvasPosition;
        Game.Stepped += () => Assert.False(Table.TableRoot.TakesInput);
        Game.ClickAt(knock);
        Game.ClickAt(knock);

        // The points may or may not decide the match, so either closing screen will do.
        Game.RunUntil(() => Game.CanClick("ScoreBoardScreen/Continue") || Game.IsShown<WinScreen>(), timeout: 60);
        Assert.Equal(Table._BotPlayer.DeadWoodCount - 1, Table._MyPlayer.ScorePoint);
    }

    [Fact]
    public void AKnockWhileTheDrawnCardLandsNeitherGivesTheTurnBackNorCountsAgain()
    {
        Game.DealHands(NearKnock, PoorBot, stock: "KS");
        Game.Click(Table._OpenDeckRect);
        Game.Click(Table.m_knockBTN);

        // The button must refuse by itself, whatever has become of the table's lock.
        Game.Get<GamePlayScreen>().UnlockTable();
        Game.Click(Table.m_knockBTN);
        Game.Run(0.5f);

        Assert.Equal((OverState.Knock, PlayeState.None), (Table._OverState, Table._PlayState));
        Game.RunUntil(() => Game.CanClick("ScoreBoardScreen/Continue") || Game.IsShown<WinScreen>(), timeout: 60);
        Assert.Equal(Table._BotPlayer.DeadWoodCount - 1, Table._MyPlayer.ScorePoint);
    }

    /// <summary>
    /// Three aces, four twos and three fours use ten cards, so throwing 3S is gin with 0. Melding
    /// AS 2S 3S 4S instead would strand two aces and two fours, which count 10.
    /// </summary>
    [Fact]
    public void AnEndingThatTheShownMeldsHideIsOfferedAndScoredAsSuch()
    {
        Game.DealHands("AC AD AS 2C 2D 2H 2S 3S 4C 4D", "KH 9H 7D 6C 8S JC 10D QD 3H 5H", stock: "4S");
        Game.Click(Table._OpenDeckRect);
        Game.Click(Table.m_ginBTN);

        Assert.Equal((OverState.Gin, 10, 0), (Table._OverState, Hand.Count, Table._MyPlayer.DeadWoodCount));
        Assert.DoesNotContain("3S", Hand.Text());
    }

    [Fact]
    public void TheBotsSuperPowersLockKnockingAndTheOpenDeck()
    {
        Table._BotPlayer._SuperPowerType = SuperPowerType.BigGin;
        DrawIntoKnock();
        Game.Click(Table.m_knockBTN);
        Assert.True(Game.IsHandRunning && Hints._BotBigGinPower.IsVisible);

        // The bot's power is left at BigGin here, yet the human's big gin goes through: with KS
        // all eleven cards meld, and none is thrown.
        Game.DealHands("3H 4H 5H 6H 7H 8S 8D 8C JS QS", PoorBot, stock: "KS");
        Game.Click(Table._OpenDeckRect);
        Game.Click(Table.m_bigGinBTN);
        Assert.Equal((OverState.BigGin, 11, false), (Table._OverState, Hand.Count, Table.m_bigGinBTN.Active));

        Table._BotPlayer._SuperPowerType = SuperPowerType.OpenDeckLock;
        Game.DealHands(NearKnock, PoorBot, stock: "KS");
        Game.Click(Table._OpenDeckRect);
        Assert.True(Hand.Count == 10 && Hints._BotLockPower.IsVisible && Game.IsShown<ChainLock>());
    }

    [Fact]
    public void ThrowingInsteadOfKnockingCountsAsAMissedKnock()
    {
        Table._MyPlayer.TurnCount = 2;
        DrawIntoKnock();
        Player.Discard(Game.HandCard("2D"));

        Assert.Equal((1, 0), (Table.m_knockAvailableButNotClickedCount, Table.m_ginAvailableButNotClickedCount));
        Assert.False(Table.m_knockBTN.IsVisible);
    }

    [Fact]
    public void AnEmptyDeckCountsDownAndDealsAgainWithoutScoring()
    {
        // A score other than zero shows that the new deal keeps the points rather than resetting
        // them.
        Table._MyPlayer.ScorePoint = 7;
        DrawIntoKnock();
        int round = Table._RoundCount;
        // The deck is emptied after the draw, so the discard is the move that ends the hand.
        Table.m_closeDeckCards.Clear();
        Player.Discard();

        List<string> shown = [];
        var panel = Game.Get<DeckOverPanel>();
        Game.RunUntil(() =>
        {
            // The panel is sampled on every check and repeats each text, hence the Distinct below.
            shown.AddRange(Game.Texts(panel).TakeLast(1));
            return Game.IsHandRunning;
        });

        Assert.Equal([.. "54321".Select(n => $"START IN {n} SEC..."), "LET'S PLAY"], shown.Distinct());
        Assert.Equal((7, 0, round + 1), (Table._MyPlayer.ScorePoint, Table._BotPlayer.ScorePoint, Table._RoundCount));
        Game.AuditCards();
    }

    [Theory]
    [InlineData("", "No input given!")]
    [InlineData("k 9,k 9,joker,x 3", "No Card object found for Spade-Nine")]
    public void DebugTextThatMakesNoHandsLeavesANormalDeal(string text, string warning)
    {
        Table.m_inputFied.Text = text;
        // False goes first, so the absence of a warning is checked before the pass that raises it.
        foreach (bool isCardSet in new[] { false, true })
        {
            Table._IsCardSet = isCardSet;
            Game.Get<GamePlayScreen>().Show();
            Game.AwaitDeal();

            Game.AuditCards();
            Assert.Equal(4, Game.Game._GamePlayPowerPerform.m_jokerCard.Count);
            Assert.Equal(isCardSet, Game.Warnings.Contains(warning));
        }
    }
}
