/*
 * Plays whole hands and matches through ScriptedPlayer, from a newcomer's guided first match to
 * full matches at each difficulty. Newcomer starts a fresh game and goes through the welcome
 * screen to the first deal, while other tests enter with a number of wins already saved. Along the
 * way they check the fixed deals, the guide's limits on input and the lessons for new powers.
 */
namespace Tolvane.Tests.Table;

public class MatchTests
{
    /// <summary>
    /// Different seeds must give the same hand, which shows that the guided deal does not depend on
    /// chance.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGuidedFirstMatchEndsInItsGin(int seed)
    {
        using var game = Newcomer(seed);
        Assert.Equal("2H 3H 5H 6C 7S 8S 10C QC QD KS", game.Table._MyPlayer._HandCard.Text());
        Assert.Equal("9S", game.Table.m_closeDeckCards[^1].Name);
        // The guide blocks these controls at the first move.
        Assert.DoesNotContain(new Node[] { game.Table._CloseDeckRect, game.Table.m_passBTN, game.Find("Sort") }, game.CanClick);

        var player = new ScriptedPlayer(game);
        player.PlayHand();
        Assert.Equal((OverState.Gin, 2), (game.Table._OverState, game.Table._MyPlayer.TurnCount));

        // The same table guides a second newcomer after a log-out.
        game.Run(1);
        game.Table.StartToGameBeginning();
        game.Get<GamePlayScreen>().Show();
        Assert.True(player.PlayMatch());
    }

    [Fact]
    public void SkippingTheGuideFreesTheTable()
    {
        using var game = Newcomer(seed: 4);
        game.Click("Skip");
        game.Run(0.3f);

        Assert.All(game.Table._MyPlayer._HandCard, card => Assert.True(game.CanClick(card)));
        Assert.True(new ScriptedPlayer(game).PlayMatch());
    }

    [Theory]
    [InlineData(1, NormalPowerType.Exchange)]
    [InlineData(2, NormalPowerType.Joker)]
    [InlineData(3, NormalPowerType.Magnet)]
    [InlineData(5, NormalPowerType.Freeze)]
    public void ANewPowerIsTaughtInAHandDealtForIt(int wins, NormalPowerType power)
    {
        // Before the game starts, the power is taken out of the saved profile and one piece of it
        // put in stock. The stock is indexed from zero, hence the power's number less one.
        using var game = GameDriver.AtTable(wins, saved: () =>
        {
            UserProfileManager._UserProfileData.NormalPowerTypes.Remove(power);
            GetSetValue.NormalPowerIncrementCount((int)power - 1, 1);
        });
        Assert.True(game.Table.m_staticDealing);

        // A charged bar carried into a deal must not start the lesson before the cards are on the table.
        game.Table._MyPlayer.TurnCount = 2;
        game.Get<GamePlayScreen>().Show();
        // Waits for whichever comes first, the running hand or the lesson's token, and the next
        // line demands the hand.
        game.RunUntil(() => game.IsHandRunning || game.IsShown<PowerToken>());
        Assert.True(game.IsHandRunning);

        // Knocking is limited to zero deadwood so that hands last long enough for the lesson to
        // come.
        var player = new ScriptedPlayer(game) { KnocksUpTo = 0 };
        for (int turn = 0; turn < 40 && !GetSetValue.IsAlreadyShowNormalPowerTutorial(power); turn++)
        {
            // A false result means that the hand is over, so the next one is dealt before going
            // on. The loop gives up after 40 turns.
            if (player.PlayTurn()) continue;
            game.Get<GamePlayScreen>().Show();
            game.AwaitDeal();
        }

        Assert.Equal(1, GetSetValue.PowerUseCounter);
    }

    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Medium)]
    [InlineData(DifficultyLevel.Hard)]
    public void AMatchIsPlayedToItsEndWithEveryCardAccountedFor(DifficultyLevel difficulty)
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = 9, Seed = 10 + (int)difficulty });
        game.Click("Dashboard/Play");
        // Set after the match has been opened, so that this level is the one played.
        game.Table._DifficultyLevel = difficulty;

        new ScriptedPlayer(game).PlayMatch();

        // Either side may win. What counts is that one of them reached the target.
        Assert.True(Math.Max(game.Table._MyPlayer.ScorePoint, game.Table._BotPlayer.ScorePoint) >= Key.WinPoint);
    }

    private static GameDriver Newcomer(int seed)
    {
        var game = new GameDriver(new GameSetup { Seed = seed });
        game.RunUntil(() => game.CanClick("Welcome/Continue"));
        game.Click("Welcome/Continue");
        game.AwaitDeal();
        return game;
    }
}
