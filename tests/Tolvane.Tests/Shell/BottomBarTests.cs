/*
 * Drives the bar at the foot of the home screen through GameDriver: the rewarded-ad button when
 * ready, cooling down or offline, the tabs, and the rating button. Each test starts its own game
 * at home, seeds saved values through the saved callback where it needs them, and clicks nodes by
 * path. Results are read from what is shown and from the values kept in GetSetValue.
 */
namespace Tolvane.Tests.Shell;

public class BottomBarTests
{
    [Fact]
    public void AnAdPaysGoldOrGemsAndStartsTheCooldown()
    {
        using var game = GameDriver.AtHome(saved: () => GetSetValue.CurrentVillageCount = 2);
        // Holds whether an ad paid gold, so it reaches two entries only after both a gold and a
        // gem reward have come up. The kind can differ from ad to ad, so the loop has no fixed
        // length; the check on ads fails the test after 19 ads without both.
        HashSet<bool> paidGold = [];

        for (int ads = 1; paidGold.Count < 2; ads++)
        {
            Assert.True(ads < 20, "both kinds of reward come up");
            var (gold, gems) = (GetSetValue.TotalGold, GetSetValue.TotalGems);
            game.Click("BottomBar/WatchAd");
            game.WatchAd();
            game.RunUntil(game.IsShown<PurchasedScreen>);

            (gold, gems) = (GetSetValue.TotalGold - gold, GetSetValue.TotalGems - gems);
            // Exactly one balance may grow per ad, by 200 gold or by 1 to 10 gems.
            Assert.True((gold, gems) is (200, 0) or (0, >= 1 and <= 10), $"{gold} gold and {gems} gems");
            Assert.Equal(ads, GetSetValue.VideoWatchCounter);
            Assert.True(game.IsShown("BottomBar/Cooldown"));

            paidGold.Add(gold > 0);
            game.Get<PurchasedScreen>().Hide();
            // The next pass clicks the ad button again, so it has to wait until the cooldown gives
            // way to the highlight.
            game.RunUntil(() => game.IsShown("BottomBar/Highlight"));
        }
    }

    [Fact]
    public void OfflineTheAdButtonStillAnswers()
    {
        using var game = GameDriver.AtHome();
        game.SetOnline(false);

        game.Click("BottomBar/WatchAd");

        Assert.True(game.IsShown("BottomBar/Offline") && game.IsShown("NoInternetToolTip"));
        Assert.False(game.IsShown("BottomBar/Highlight"));
    }

    [Fact]
    public void TheAdButtonShimmersOnlyWhileTheBarIsInSight()
    {
        using var game = GameDriver.AtHome();
        var highlight = game.Find("BottomBar/Highlight");
        Assert.True(highlight.IsVisible);

        game.Click("Dashboard/Village");
        game.RunUntil(() => game.CanClick("VillageView/Close"));
        Assert.False(highlight.IsVisible);

        game.Click("VillageView/Close");
        game.Run(0.1f);
        Assert.True(highlight.IsVisible);
    }

    [Fact]
    public void AStoredCooldownRunsOnAndIsClearedWhenItHasPassed()
    {
        using var game = GameDriver.AtHome(saved: () => GetSetValue.StartRewardedAdCooldown(30));

        game.Click("BottomBar/WatchAd");
        game.Run(1);
        Assert.True(game.CanClick("Dashboard/Play"), "no ad came up");
        // The pattern accepts 00:00 to 00:29. With 30 seconds stored and one second run, a clock
        // still at 00:30 would fail.
        Assert.Matches(@"^00:[012]\d$", game.Texts(game.Find("BottomBar/Cooldown"))[0]);

        game.RunUntil(() => !game.IsShown("BottomBar/Cooldown"));
        Assert.Equal(0, GetSetValue.RewardedAdReadyUnix);
    }

    [Fact]
    public void NothingOnTheHomeScreenCanBeClickedWhileItSlidesAway()
    {
        using var game = GameDriver.AtHome();
        Assert.True(game.IsShown("BottomBar/FreeGems"));

        game.Click("BottomBar/Shop");

        Assert.False(game.CanClick("Dashboard/Play") || game.IsShown("BottomBar/FreeGems"));
        game.Click("BottomBar/Home");
        Assert.True(game.IsShown("BottomBar/FreeGems"));
    }

    [Theory]
    [InlineData(4, false, "Feedback")]
    [InlineData(5, false, "Rate Us")]
    [InlineData(5, true, "Feedback")]
    public void ARatingIsAskedForOnceAndAfterFiveWins(int wins, bool rated, string face)
    {
        using var game = GameDriver.AtHome(wins, () => GetSetValue.RateGive = rated);

        // The whole list is compared, so the face must be the only text on the button: four wins
        // are too few for the rating, and a rating already given brings back the feedback face.
        Assert.Equal([face], game.Texts(game.Find("BottomBar/RateUs")));
    }
}
