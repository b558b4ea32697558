/*
 * Plays prepared showdowns to their end at a table and checks the scores, the score board and the
 * passage to the next hand or to the result. EndHand lets the player end the hand and
 * EndHandForBot the bot; AwaitTally then waits for the payment, after which Scores can be read. To
 * play on, a test has to press Continue and wait for the new deal. Scores add up within a match,
 * so some tests set ScorePoint beforehand to bring its end near.
 */
namespace Tolvane.Tests.TableScreens;

public sealed class ScoreBoardTests
{
    /// <summary>
    /// Starting from this many wins, a match is played to 100 points, so a single hand from zero
    /// does not end it.
    /// </summary>
    private const int WinsForTarget100 = 14;

    /// <summary>
    /// The expected scores are running totals. The player gets 20 - 4 = 16, the bot 25 for the
    /// undercut and 5 more for its knock, the player 12 + 25 = 37 for gin, and then each side 12 +
    /// 31 = 43 for big gin. The last total, 96, stays below 100, so Continue leads to another deal
    /// even after the sixth hand.
    /// </summary>
    [Fact]
    public void EveryEndingIsPaidToItsSeatAndLeavesTheTableReadyForTheNextHand()
    {
        using var game = GameDriver.AtTable(WinsForTarget100);
        (Showdown Hands, bool ByBot, int Mine, int Bots)[] hands =
        [
            (Showdown.FourAgainstTwenty, false, 16, 0),
            (Showdown.SevenAll, false, 16, 25),
            (Showdown.LayOffs, true, 16, 30),
            (Showdown.GinAgainstTwelve, false, 53, 30),
            (Showdown.BigGinAgainstTwelve, true, 53, 73),
            (Showdown.BigGinAgainstTwelve, false, 96, 73),
        ];

        foreach (var hand in hands)
        {
            if (hand.ByBot) game.EndHandForBot(hand.Hands);
            else game.EndHand(hand.Hands);
            game.AwaitTally();
            Assert.Equal((hand.Mine, hand.Bots), Scores(game));

            game.Click("ScoreBoardScreen/Continue");
            game.AwaitDeal();
            game.AuditCards();
            // Only laid-off cards may remain under the score board, and no visible card may still
            // be turned, or the next hand would start with leftovers of this one.
            Assert.DoesNotContain(game.Get<ScoreBoardScreen>().SelfAndDescendants(), node => node is Card { _IsLayoffCard: false });
            Assert.All(game.Visible().OfType<Card>(), card => Assert.Equal(0, card.RotationX + card.RotationY));
        }

        // The event carries the player's total after the hand, not the points of the hand, so it
        // repeats 16 when the bot scores.
        Assert.Equal(hands.Select(hand => $"{hand.Mine}"), game.Sent("roundComplete").Select(body => $"{body["UserPoint"]}"));
    }

    /// <summary>
    /// The player is the one who knocks in each row. Their layoff block raises the pay from 5 to
    /// 25, as the defender's cards no longer come off, and their undercut block turns the bot's 25
    /// into 0. The same powers in the defender's hands change nothing.
    /// </summary>
    [Theory]
    [InlineData(SuperPowerType.LayoffBlock, SuperPowerType.None, 25, 0)]
    [InlineData(SuperPowerType.None, SuperPowerType.LayoffBlock, 5, 0)]
    [InlineData(SuperPowerType.UnderCutBlock, SuperPowerType.None, 0, 0)]
    [InlineData(SuperPowerType.None, SuperPowerType.UnderCutBlock, 0, 25)]
    public void OnlyTheKnockersBlockCountsAndIsExplainedOnce(SuperPowerType knocker, SuperPowerType defender, int mine, int bots)
    {
        using var game = GameDriver.AtTable(WinsForTarget100);
        (game.Table._MyPlayer._SuperPowerType, game.Table._BotPlayer._SuperPowerType) = (knocker, defender);

        game.EndHand(knocker == SuperPowerType.LayoffBlock || defender == SuperPowerType.LayoffBlock
            ? Showdown.LayOffs
            : Showdown.SevenAll);
        game.AwaitTally();

        Assert.Equal((mine, bots), Scores(game));
        // Each flag turns false only when the knocker held that block, so a block that had no
        // effect keeps its explanation for later.
        Assert.Equal(knocker != SuperPowerType.LayoffBlock, GetSetValue.LayoffBlock);
        Assert.Equal(knocker != SuperPowerType.UnderCutBlock, GetSetValue.UnderCutBlock);
    }

    [Theory]
    [InlineData(SuperPowerType.LayoffBlock)]
    [InlineData(SuperPowerType.UnderCutBlock)]
    public void ABlocksExplanationSpeaksFromItsIconAndHidesNoTextOfTheBoard(SuperPowerType power)
    {
        using var game = GameDriver.AtTable(WinsForTarget100);
        var mine = game.Table._MyPlayer;
        mine._SuperPowerType = power;
        game.EndHand(power == SuperPowerType.LayoffBlock ? Showdown.LayOffs : Showdown.SevenAll);
        game.RunUntil(() => game.IsShown("ScoreBoardScreen/Bubble"), 20);
        game.Run(0.5f);

        var tip = game.Find("ScoreBoardScreen/Bubble");
        Assert.Empty(game.TextsUnder(tip, game.Get<ScoreBoardScreen>()));
        // The icons leave out None, so a power's icon stands one place before its enum value.
        var icon = mine._SuperPowerOldAllIMG[(int)power - 1];
        var iconTop = icon.ToCanvas(new Vector2(0, icon.LocalRect.Max.Y));
        Assert.True(Vector2.Distance(tip.CanvasPosition, iconTop) < 2, $"the tail ends at {tip.CanvasPosition}, the icon's top is {iconTop}");
    }

    [Fact]
    public void ReachingTheTargetExactlyEndsTheMatch()
    {
        using var game = GameDriver.AtTable(WinsForTarget100);
        // 84 + 16 makes exactly 100, which shows that the target itself is enough and need not be
        // passed.
        game.Table._MyPlayer.ScorePoint = 84;

        game.EndHand(Showdown.FourAgainstTwenty);
        game.AwaitTally();

        Assert.True(game.IsShown<WinPanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothScoresAndALosersPortraitStayInPlaceOnTheBoardUntilTheResultCoversThem(bool won)
    {
        using var game = GameDriver.AtTable(WinsForTarget100);
        var (me, bot, result) = (game.Table._MyPlayer, game.Table._BotPlayer, game.Get<WinScreen>());
        var (mine, bots) = (game.Table._MyPlayerScoreSlot, game.Table.BotScoreSlot);
        var (mySeat, botSeat) = (game.Table._MyPlayerPart, game.Table._BotPart);
        (won ? me : (Player)bot).ScorePoint = 95;
        Vector2? apart = null;
        game.Stepped += () =>
        {
            // A winner's portrait flies on to the result; a loser's stays beside the bot's while the result fades in over both.
            if (!won) Assert.Equal(botSeat.IsVisible, mySeat.IsVisible);
            // Once the result is visible it covers the board, and the places underneath no longer
            // matter.
            if (result.IsVisible) return;
            Assert.Equal(bots.IsVisible, mine.IsVisible);
            // One side starts with 95 and the other with 0, so the sum stays 95 until the hand's
            // 16 points are paid.
            if (me.ScorePoint + bot.ScorePoint == 95) return;

            // From the payment on, while the winner's portrait flies to the result.
            apart ??= mine.CanvasPosition - bots.CanvasPosition;
            Assert.InRange(Vector2.Distance(apart.Value, mine.CanvasPosition - bots.CanvasPosition), 0, 0.5f);
        };

        if (won) game.EndHand(Showdown.FourAgainstTwenty);
        else game.EndHandForBot(Showdown.FourAgainstTwenty);
        game.AwaitTally();
        game.Run(1);

        Assert.True(result.IsVisible);
        // Without this the test would pass even if no step had measured the distance.
        Assert.NotNull(apart);
    }

    /// <summary>
    /// The first and third hands score for the player and earn one gum each. The second is an
    /// undercut that takes the bot from 99 past the target, so the match is lost and the saved
    /// number stays as it was. The win then pays both gums and empties the reward.
    /// </summary>
    [Fact]
    public void EachHandThatScoresEarnsABubbleGumWhichALostMatchCarriesOverToTheNextWin()
    {
        using var game = GameDriver.AtTable(WinsForTarget100, saved: () => SavedGames.Phase(EventPhase.Bubble_Fruit));
        int gums = PrefrenceManager.getsetbubble;
        game.EndHand(Showdown.FourAgainstTwenty);
        game.AwaitTally();
        game.Click("ScoreBoardScreen/Continue");
        game.AwaitDeal();
        game.Table._BotPlayer.ScorePoint = 99;
        game.EndHand(Showdown.SevenAll);
        game.AwaitResult();
        Assert.Equal(gums, PrefrenceManager.getsetbubble);

        game.Click("FailPanel/Play");
        game.AwaitDeal();
        game.Table._MyPlayer.ScorePoint = 99;
        game.EndHand(Showdown.FourAgainstTwenty);
        game.AwaitResult();

        Assert.Equal((gums + 2, 0), (PrefrenceManager.getsetbubble, game.Get<WinScreen>().m_winBubbleReward));
    }

    private static (int Mine, int Bots) Scores(GameDriver game) => (game.Table._MyPlayer.ScorePoint, game.Table._BotPlayer.ScorePoint);
}
