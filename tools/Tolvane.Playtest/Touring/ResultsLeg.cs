/*
 * Brings hands to a chosen end with prepared showdowns and photographs the announcements, the
 * score board and the win and fail screens. Within a match, NextHand has to stand between one
 * ended hand and the next, because it leaves the score board and waits for new cards. Settle times
 * run on from the previous picture or wait, so a step put between two pictures shifts the later
 * one.
 */
namespace Tolvane.Playtest.Touring;

/// <summary>The ways a hand ends, the score board, and the results of a match.</summary>
public static class ResultsLeg
{
    public static void Walk(Tour tour)
    {
        Hands(tour);
        Blocks(tour);
        Results(tour);
        EarlyWin(tour);
    }

    private static void Hands(Tour tour)
    {
        using var game = GameDriver.AtHome(wins: 14);
        game.Click("Dashboard/Play");
        game.Click("PowerScreen/Play");
        tour.Shoot(game, "intro", 0.1f);
        game.AwaitDeal();
        // Known cards replace the dealt ones, which is why the deal has to be over first.
        game.DealHands(Showdown.SevenAll.Defender, Showdown.FourAgainstTwenty.Knocker, "QH");
        game.Click(game.Table.m_passBTN);
        tour.Shoot(game, "pass", 0.8f);
        game.RunUntil(() => game.IsShown("RivalPass"));
        tour.Shoot(game, "bot-pass", 0.8f);

        game.EndHand(Showdown.LayOffs);
        tour.Shoot(game, "knock", 4.2f);
        // Waiting for the points gives the next picture a fresh starting point: its 0.4 seconds
        // count from their appearance and not from the end of the hand.
        game.RunUntil(() => game.IsShown("Points"));
        tour.Shoot(game, "lay-offs", 0.4f);
        NextHand(game);

        game.EndHand(Showdown.GinAgainstTwelve);
        tour.Shoot(game, "gin", 4.1f);
        game.RunUntil(() => game.IsShown("Points"));
        tour.Shoot(game, "gin-bonus", 1.6f);
        NextHand(game);

        game.EndHand(Showdown.SevenAll);
        game.RunUntil(() => game.IsShown("Points"));
        tour.Shoot(game, "undercut", 0.75f);
        // NextHand waits for the tally again after this picture, so AwaitTally must also return
        // when the tally is already done.
        game.AwaitTally();
        tour.Shoot(game, "continue");
        NextHand(game);

        game.EndHand(Showdown.BigGinAgainstTwelve);
        tour.Shoot(game, "big-gin-flight", 1.8f);
        // Taken about 4.4 seconds after the hand ended, 1.8 for the flight and 2.6 more.
        tour.Shoot(game, "big-gin", 2.6f);
        NextHand(game);

        game.EndHandForBot(Showdown.BigGinAgainstTwelve);
        tour.Shoot(game, "bot-big-gin", 2.4f);
    }

    private static void Blocks(Tour tour)
    {
        (SuperPowerType Power, Showdown Hands, string Name)[] blocks =
        [
            (SuperPowerType.LayoffBlock, Showdown.LayOffs, "lay-off-block"),
            (SuperPowerType.UnderCutBlock, Showdown.SevenAll, "undercut-block"),
        ];
        // Each power is paired with a hand that would otherwise bring what it blocks: lay-offs for
        // one, an undercut for the other.
        foreach (var (power, hands, name) in blocks)
        {
            using var game = GameDriver.AtHome(wins: 14);
            game.Click("Dashboard/Play");
            // The enum's name doubles as the control's name, so renaming either breaks this path.
            game.Click($"PowerScreen/{power}");
            game.AwaitDeal();
            game.EndHand(hands);
            game.RunUntil(() => game.IsShown("ScoreBoardScreen/Bubble"));
            tour.Shoot(game, $"{name}-tip");
            tour.Shoot(game, name, 3.25f);
        }
    }

    private static void Results(Tour tour)
    {
        using var game = GameDriver.AtTable(wins: 7, saved: () => SavedGames.Phase(EventPhase.Bubble_Fruit));
        game.EndHand(Showdown.GinAgainstTwelve);
        // The reward is set some time after the hand ends, and the bubble picture is timed from
        // that moment.
        game.RunUntil(() => game.Get<WinScreen>().m_winBubbleReward > 0);
        tour.Shoot(game, "bubble-gum", 0.35f);
        game.AwaitTally();
        tour.Shoot(game, "win-rewards", 2.3f);
        game.RunUntil(game.IsShown<LevelUpScreen>);
        tour.Shoot(game, "level-up", 1.75f);
        game.AwaitResult();
        tour.Shoot(game, "win");

        game.Click("WinScreen/Play");
        game.AwaitDeal();
        // This hand leaves the match open, so NextHand can follow. The bot's gin then ends the
        // match as a loss, which the fail panel needs.
        game.EndHand(Showdown.FourAgainstTwenty);
        NextHand(game);
        game.EndHandForBot(Showdown.GinAgainstTwelve);
        tour.Shoot(game, "bot-gin", 3.9f);
        game.AwaitResult();
        tour.Shoot(game, "fail");
        game.WatchAd("FailPanel/WatchAd");
        tour.Shoot(game, "fail-claimed", 0.4f);
    }

    private static void EarlyWin(Tour tour)
    {
        using var game = GameDriver.AtTable(wins: 1);
        game.EndHand(Showdown.GinAgainstTwelve);
        game.AwaitResult();
        tour.Shoot(game, "early-win");
    }

    private static void NextHand(GameDriver game)
    {
        // Continue is pressed only after the tally, and the wait for the deal lets callers end the
        // next hand straight away.
        game.AwaitTally();
        game.Click("ScoreBoardScreen/Continue");
        game.AwaitDeal();
    }
}
