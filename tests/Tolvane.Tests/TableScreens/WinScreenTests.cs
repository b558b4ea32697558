/*
 * Checks what the result of a match pays, shows and sends, and where its buttons lead. Finish
 * brings up the result directly for tests in which the hand does not matter; the others play a
 * showdown first and wait for the result with AwaitResult. Gold, gems, wins and settings live in
 * static state, so tests read a balance before the step they measure and compare the difference.
 */
using System.Text.RegularExpressions;

namespace Tolvane.Tests.TableScreens;

public sealed class WinScreenTests
{
    [Fact]
    public void AWinIsPaidAtOnceAndALossIsOnlyRecorded()
    {
        using var game = GameDriver.AtTable(wins: 8, saved: () => GetSetValue.CurrentVillageCount = 1);
        // The lost match reports these 2 uses and the won match after it 0, so the count must
        // start afresh in between.
        GetSetValue.PowerUseCounter = 2;

        game.EndHandForBot(Showdown.GinAgainstTwelve);
        game.AwaitResult();
        Assert.Equal((0, 0, 1), (GetSetValue.TotalGold, GetSetValue.TotalGems, GetSetValue.GamePlayStreak.TotalLosses));
        Assert.Empty(game.Sent("phaseComplete"));

        game.Click("FailPanel/Play");
        game.AwaitDeal();
        Assert.Equal((DifficultyLevel.Easy, 0), (game.Table._DifficultyLevel, game.Table._BotPlayer.ScorePoint));
        game.EndHand(Showdown.GinAgainstTwelve);
        // The balance is read once the hand's points are in but before the tally is over, so the
        // difference is the win's own 600 gold and 5 gems. It is checked before AwaitResult, which
        // proves that the pay does not wait for the result.
        game.RunUntil(() => game.Table._MyPlayer.ScorePoint > 0);
        game.Run(0.5f);
        var (gold, gems) = (GetSetValue.TotalGold, GetSetValue.TotalGems);
        game.AwaitTally();
        Assert.Equal((gold + 600, gems + 5, 50), (GetSetValue.TotalGold, GetSetValue.TotalGems, Key.WinPoint));

        game.AwaitResult();
        game.Click("WinPanel/Home");
        game.ReachHome();
        Assert.Equal(["False 2", "True 0"], game.Sent("playGameEevent").Select(body => $"{body["result"]} {body["TotalPowerUse"]}"));
        // The event names the target that was played, 30, although Key.WinPoint has already moved
        // on to 50.
        Assert.Equal("30", $"{Assert.Single(game.Sent("PointCycleTracking"))["point"]}");
        Assert.Single(game.Sent("phaseComplete"));
        Assert.False(game.IsShown<ScoreBoardScreen>());
    }

    /// <summary>
    /// The dice tutorial leaves only Collect after the win that follows three others, but not one
    /// win later, though it is still due in that row. The win after the first does so without it.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    public void WinsThatLeadToATutorialOfferOnlyCollect(int winsBefore, bool diceTutorialDue, bool onlyCollect)
    {
        using var game = new GameDriver(new GameSetup { Wins = winsBefore });
        game.RunUntil(game.IsShown<Dashboard>);
        game.Run(2);
        // Set only after the dashboard has been running for a while, just before the match is
        // finished.
        PrefrenceManager.getsetDiceEventTutorial = diceTutorialDue;

        Finish(game, won: true);

        Assert.Equal((onlyCollect, !onlyCollect), (game.IsShown("WinPanel/Collect"), game.IsShown("WinPanel/Play")));
        Assert.Equal(!onlyCollect, game.IsShown("WinPanel/Ad"));
        Assert.Equal(winsBefore < 2, GetSetValue.UserTutorialFlow);
    }

    [Theory]
    [InlineData(true, 100, 5, "Win Screen 20%")]
    [InlineData(false, 100, 0, "Loss Gold Claim")]
    public void TheAdvertPaysOnceAndDoesNotComeBackWithTheNetwork(bool won, int moreGold, int moreGems, string source)
    {
        using var game = GameDriver.AtHome();
        Finish(game, won);
        // Read after the result is up, so the reward for the match itself is not counted as the
        // advert's.
        var (gold, gems) = (GetSetValue.TotalGold, GetSetValue.TotalGems);

        game.WatchAd("WinScreen/WatchAd");
        // Losing and regaining the network is what might bring the used offer back.
        game.SetOnline(false);
        game.SetOnline(true);

        Assert.Equal((gold + moreGold, gems + moreGems), (GetSetValue.TotalGold, GetSetValue.TotalGems));
        Assert.Equal(source, $"{Assert.Single(game.Sent("WatchVideoTracking"))["source"]}");
        Assert.False(game.IsShown("WinScreen/Ad"));
    }

    [Fact]
    public void TheAdvertsMessageOffersWhatItsButtonShowsAtEveryFrame()
    {
        using var game = GameDriver.AtHome();
        var panel = game.Get<WinPanel>();
        HashSet<string> offers = [];
        // Checked at each step and not just at the end, because the offer grows from gold alone to
        // gold and gems while the panel is up, and button and message must change together.
        game.Stepped += () =>
        {
            if (game.Texts(panel).SingleOrDefault(text => text.Contains("watching")) is not { } message) return;
            var button = game.Find("WinPanel/Ad");
            Assert.Equal(Amounts(game.Texts(button)), Amounts([message]));
            offers.Add(message);
        };

        Finish(game, won: true);

        Assert.Equal(["Get another <sprite=3>100", "Get another <sprite=3>100 and <sprite=2>5"],
            offers.Select(offer => offer[..offer.IndexOf("by watching", StringComparison.Ordinal)].TrimEnd()));

        // Sorting makes the comparison independent of how the amounts are spread over texts: 100
        // and 5 on a button match a message that names both in one sentence.
        static string[] Amounts(IEnumerable<string> texts) =>
            [.. texts.SelectMany(text => Regex.Matches(text, @"<sprite=\d+>\d+")).Select(match => match.Value).Order()];
    }

    [Fact]
    public void RemovingAdvertsTakesItsOfferOffTheResult()
    {
        using var game = GameDriver.AtHome();
        Finish(game, won: true);

        game.Click("WinScreen/RemoveAds");
        game.Run(1);

        Assert.Equal(1, GetSetValue.Offers.RemoveAds.Purchased);
        Assert.False(game.IsShown("WinScreen/RemoveAds"));
    }

    /// <summary>
    /// Only the win that follows a single earlier one is spared the advert; two wins before are
    /// enough to show it, and so is a loss.
    /// </summary>
    [Theory]
    [InlineData(1, true, "Collect", false)]
    [InlineData(2, true, "Home", true)]
    [InlineData(5, true, "Village", true)]
    [InlineData(5, false, "Continue", true)]
    public void LeavingShowsAnAdvertUnlessThatEarlyWinIsSparedIt(int winsBefore, bool won, string button, bool advert)
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = winsBefore, Settings = new() { IsTest = true } });
        game.StartMatch();
        GetSetValue.Game2nd = false;
        if (won) game.EndHand(Showdown.GinAgainstTwelve);
        else game.EndHandForBot(Showdown.GinAgainstTwelve);
        game.AwaitResult();

        game.Click($"WinScreen/{button}");

        // TryRunUntil gives false at the timeout instead of failing, so the spared row passes
        // after three seconds without an advert.
        Assert.Equal(advert, game.TryRunUntil(() => game.IsShown("AdPlaceholder"), timeout: 3));
        if (advert) game.Click("AdPlaceholder/Close");
        game.RunUntil(() => game.IsShown<Dashboard>() && !game.IsShown<WinScreen>() && !game.IsShown<ScoreBoardScreen>());
    }

    [Fact]
    public void EventRewardsFollowTheTargetThatWasPlayedAndNotTheNextOne()
    {
        // Fourteen wins give a target of 100, and the next match is played to 10. The 6 axes and 4
        // dice belong to the 100, so the reward must not be worked out from the target as it
        // stands after the win.
        using var game = GameDriver.AtHome(wins: 14);
        var (axes, dice) = (PrefrenceManager.getsetUserTikam, PrefrenceManager.getsetUserRollTheDiceEventDice);
        Assert.Equal(100, Key.WinPoint);

        Finish(game, won: true);

        Assert.Equal(10, Key.WinPoint);
        Assert.Equal((axes + 6, dice + 4), (PrefrenceManager.getsetUserTikam, PrefrenceManager.getsetUserRollTheDiceEventDice));
    }

    /// <summary>
    /// Skips the hand and its tally, so the scores stay as they are and no round is played.
    /// </summary>
    private static void Finish(GameDriver game, bool won)
    {
        game.Get<WinScreen>().IsWinOrFail(won);
        game.AwaitResult();
    }
}
