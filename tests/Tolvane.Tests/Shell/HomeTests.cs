/*
 * Follows the home screen from its arrival to the start of a match: the welcome, the chain of
 * pop-ups, the blocking of input, and what Play opens. Most tests run a whole game through
 * GameDriver and wait on conditions with RunUntil, while the caption and feedback rules are
 * checked as plain static functions. Several checks sit inside a step handler or a wait condition,
 * so that they hold during the wait and not just at its end.
 */
namespace Tolvane.Tests.Shell;

public class HomeTests
{
    [Fact]
    public void OnlyTheFirstStartShowsTheWelcomeAndItLeadsIntoAMatch()
    {
        using var game = new GameDriver();
        game.Click("Welcome/Continue");
        game.RunUntil(game.IsShown<SerchingScreen>);

        game.Restart();
        // Checked at each step after the restart, so a welcome that flashed up for a single frame
        // would fail as well.
        game.Stepped += () => Assert.False(game.IsShown("Welcome"));
        game.RunUntil(() => game.CanClick("Dashboard/Play"));
        Assert.False(game.CanClick("Dashboard/Village"), "the tutorial leaves only Play within reach");
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(5, false)]
    public void PlayNamesAheadEveryScreenItOpensTheSuperPowersIncludedWhenItOffersThem(int wins, bool offersSuperPowers)
    {
        using var game = GameDriver.AtHome(wins: wins);
        var opens = game.Get<Dashboard>().Opens;
        Assert.All(Match(), prospect => Assert.Contains(prospect, opens));
        // For five wins this asks only that at least one of the power screen's prospects is
        // missing from the list, not that all are.
        Assert.Equal(offersSuperPowers, Prospect.AllIn(game.Get<PowerScreen>()).All(opens.Contains));
        if (!offersSuperPowers) return;

        game.Click("Dashboard/Play");
        game.RunUntil(game.IsShown<PowerScreen>);
        var powersOpen = game.Get<PowerScreen>().Opens;
        Assert.All(Match(), prospect => Assert.Contains(prospect, powersOpen));

        // The opponent's picture is chosen as PLAY is pressed.
        List<Prospect> Match() => Prospect.AllIn([game.Get<SerchingScreen>(), game.Get<GamePlayScreen>()]);
    }

    [Fact]
    public void AnArrivalShowsItsPopUpsOneAtATimeAndAWinLeavesOutTheRequestAndTheOffer()
    {
        using var game = GameDriver.AtHome(wins: 4, saved: () => GetSetValue.FeedBackGive = false);
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(["DailyBonusScreen", "FeedBackScreen", "Offer"], PopUpsBeforeTheEvent());

        game.ReachHome();
        // Makes the daily bonus due again, so the chain after a win has one pop-up to show while
        // the feedback request and the offer must stay away.
        GetSetValue.DailyBonusLastClaimOrdinal = -1;
        game.Get<Dashboard>().ShowAllOfferAndPackScreenAfterWin();
        Assert.Equal(["DailyBonusScreen"], PopUpsBeforeTheEvent());

        // Closes pop-ups in the order they come and returns their names once an event has opened
        // with no pop-up left. Any OfferScreen is noted as "Offer", so the expected list does not
        // depend on which offer came up.
        List<string> PopUpsBeforeTheEvent()
        {
            List<string> seen = [];
            while (true)
            {
                game.RunUntil(() => game.Game.IsPopUpOpen || game.OpenedEvent is not null);
                if (!game.Game.IsPopUpOpen) return seen;

                // Two seconds give a second pop-up time to appear on top, which Assert.Single
                // would then catch.
                game.Run(2);
                var popUp = Assert.Single(game.Visible().OfType<View>(), view => view is not Dashboard);
                seen.Add(popUp is OfferScreen ? "Offer" : popUp.Name);
                popUp.Hide();
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NeitherHomeNorBarTakesInputUntilTheArrivalHasEnded(bool afterWin)
    {
        using var game = new GameDriver(new GameSetup { Wins = 2, Saved = NoEventHints });
        var (home, shopTab) = (game.Get<Dashboard>(), game.Get<BottomBar>().SelfAndDescendants().First(node => node.Name == "Shop"));
        // The first arrival is played to its end, then the chain is started again by hand as after
        // a win, so the same checks below cover both cases.
        if (afterWin)
        {
            game.RunUntil(game.IsShown<WelcomeBonusScreen>);
            game.Get<WelcomeBonusScreen>().Hide();
            game.ReachHome();
            home.ShowAllOfferAndPackScreenAfterWin();
        }

        // The welcome bonus holds the chain open.
        game.RunUntil(() =>
        {
            // Stands inside the condition so that it is repeated each time the wait tests it, up
            // to the moment the welcome bonus shows.
            Assert.False(shopTab.TakesInput || home.TakesInput);
            return game.IsShown<WelcomeBonusScreen>();
        });
        game.Run(1);
        Assert.False(shopTab.TakesInput || home.TakesInput);

        game.Get<WelcomeBonusScreen>().Hide();
        game.ReachHome();
        game.Click("BottomBar/Shop");
        game.RunUntil(() => !home.Active);
        game.Click("BottomBar/Home");
        game.RunUntil(() => game.CanClick("Dashboard/Play") && !game.IsShown<ShopScreen>());
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void PlayOffersSuperPowersFromLevelTwelve(int wins, bool offered)
    {
        // The level is one above the wins, so 10 wins are level 11 and 11 wins are level 12, the
        // first to get the offer.
        using var game = GameDriver.AtHome(wins);
        Assert.Contains("PRO PLAY", game.Texts(game.Find("Dashboard/Play")));

        game.Click("Dashboard/Play");

        Assert.Equal((offered, !offered), (game.IsShown<PowerScreen>(), game.IsShown<SerchingScreen>()));
    }

    [Fact]
    public void PlayingFromTheOutOfGoldPopUpStartsOneMatchAndLeavesTheBarUsable()
    {
        using var game = GameDriver.AtHome();
        int matches = 0;
        // A match is counted by the update of the bot's profile, so a second start would make the
        // count 2.
        ProfileScreen.OnBotProfileUpdate += (_, _) => matches++;
        game.Click("Dashboard/Village");
        game.Run(1);

        game.Get<Dashboard>().PlayFromOutOfGoldPopUp();
        game.Run(2);

        Assert.Equal(1, matches);
        Assert.True(game.Get<BottomBar>().Interactable);
    }

    /// <summary>
    /// Two wins give the plain caption whatever the name for that target would be; from three wins
    /// the target decides, and 101, past the last named target, gives a single space.
    /// </summary>
    [Theory]
    [InlineData(10, 2, "PLAY")]
    [InlineData(10, 3, "TURBO PLAY")]
    [InlineData(30, 3, "BOOST PLAY")]
    [InlineData(50, 3, "PRO PLAY")]
    [InlineData(100, 3, "ULTRA PLAY")]
    [InlineData(101, 3, " ")]
    public void ThePlayButtonNamesTheTarget(int target, int wins, string caption) =>
        Assert.Equal(caption, PlayButton.CaptionFor(target, wins));

    /// <summary>
    /// Exit ticks of 0 equal DateTime.MinValue, so the seconds column is the time away: 60 is
    /// enough and 59 is not. Null means no exit was stored, and long.MaxValue lies beyond the
    /// largest DateTime, so it must give false and not throw.
    /// </summary>
    [Theory]
    [InlineData(6, false, 0L, 60, true)]
    [InlineData(6, false, 0L, 59, false)]
    [InlineData(7, false, 0L, 60, false)]
    [InlineData(6, true, 0L, 60, false)]
    [InlineData(6, false, null, 60, false)]
    [InlineData(6, false, long.MaxValue, 60, false)]
    public void FeedbackIsAskedOfANewPlayerWhoWasAwayForAMinute(int wins, bool given, long? exitTicks, int seconds, bool due) =>
        Assert.Equal(due, Dashboard.IsFeedbackDue(wins, given, exitTicks, DateTime.MinValue.AddSeconds(seconds)));

    private static void NoEventHints() => PrefrenceManager.getsetFruitMarketTutorial = PrefrenceManager.getsetDiceEventTutorial = false;
}
