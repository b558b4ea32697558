/*
 * Checks rewarded ads from the click to the payment, with the local placeholder in the part of the
 * ad. A request blocks the game at once, the ad appears a little later, and the reward comes after
 * it has been closed. The tests disturb this path by minimising, reconnecting, running low on
 * memory, or an ad that cannot load or open. Whatever happens, the game must be playable
 * afterwards and pay no more than is due.
 */
using Tolvane.Local.Ads;

namespace Tolvane.Tests.Services;

public sealed class RewardedAdTests
{
    private const string Button = "BottomBar/WatchAd";

    [Fact]
    public void GameTimeRunsOnBeneathTheAdWhichWaitsWhileMinimisedAndPaysAfterItsClose()
    {
        using var game = GameDriver.AtHome();
        int paid = 0;
        game.Game._AdsIntegration.ShowRewardedAd(() => paid++);
        // Input is blocked from the request on, before there is an ad to see.
        Assert.False(game.CanClick("Dashboard/Play"));
        game.RunUntil(game.IsShown<AdPlaceholder>);

        Lifecycle.SetPaused(true);
        // Five seconds in the background do not count towards the ad's waiting time, so Continue
        // is still locked.
        game.Run(5);
        Lifecycle.SetPaused(false);
        Assert.False(game.CanClick("AdPlaceholder/Continue"));

        double before = GameTime.Time;
        game.Run(3.1f);
        Assert.Equal(3.1, GameTime.Time - before, 0.05);
        // Sitting through the ad is not enough; the reward waits for the close.
        Assert.Equal(0, paid);

        game.SkipAd();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void AConfigurationAtAReconnectLeavesTheShowingAdAndItsReward()
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = 5, Services = GameDriver.Config("""{"Ads":{"isRemoveAds":true}}""") });
        game.Click(Button);
        game.RunUntil(game.IsShown<AdPlaceholder>);

        // The reconnect brings a second configuration and the low-memory report follows, both
        // while the ad is showing. Neither may discard it or its reward.
        game.SetOnline(false);
        game.SetOnline(true);
        game.Run(0.5f);
        Assert.Equal(2, game.Sent("getconfigApp").Count);
        Lifecycle.ReportLowMemory();
        game.WatchAd();

        Assert.Equal(1, GetSetValue.VideoWatchCounter);
        Assert.True(game.Game._AdsIntegration.IsRewardedReady);
    }

    [Theory]
    [InlineData(true, "Rewarded load fail: No fill ID: rewarded-2")]
    [InlineData(false, "Rewarded open failed")]
    public void AnAdThatCannotBeShownPaysNothingAndLeavesTheGameFree(bool noFill, string warning)
    {
        // One flag sets both failures, so exactly one of them applies in each row.
        using var game = GameDriver.AtHome(new GameSetup { Wins = 5, Settings = new() { AdsNoFill = noFill, AdsFailToOpen = !noFill } });

        game.Click(Button);
        game.Run(1);

        // The player is told about a missing ad, while a failure to open leaves just a warning in
        // the log.
        Assert.Equal(noFill, game.IsShown<NoAdAlertScreen>());
        game.ReachHome();
        Assert.Equal(0, GetSetValue.VideoWatchCounter);
        Assert.Contains(game.Warnings, line => line.Contains(warning));
        Assert.False(game.Game._AdsIntegration.AnyFullscreenAdShowing);
    }

    [Fact]
    public void AfterLowMemoryTheFirstRequestGetsTheAlertAndTheSecondAnAd()
    {
        using var game = GameDriver.AtHome();
        // The report discards the loaded ads. The first click therefore gets the alert, and by the
        // second an ad is there again.
        Lifecycle.ReportLowMemory();

        game.Click(Button);
        game.Click("NoAdAlertScreen/Close");
        game.WatchAd(Button);

        Assert.Equal(1, GetSetValue.VideoWatchCounter);
    }

    /// <summary>
    /// The limit is 3072 megabytes, and that value itself still gets two ads. A reading of 0 is not
    /// taken as short of memory.
    /// </summary>
    [Theory]
    [InlineData(0, "rewarded-1 rewarded-2")]
    [InlineData(3071, "rewarded-1")]
    [InlineData(3072, "rewarded-1 rewarded-2")]
    public void AMachineShortOfMemoryKeepsOneAd(int megabytes, string loaded)
    {
        var ads = new SpyAds();
        using var game = GameDriver.AtHome(new GameSetup
        {
            Wins = 5,
            Services = services => (services.Ads, services.MemoryMegabytes) = (ads, megabytes),
        });

        Assert.Equal(loaded, string.Join(' ', ads.Requested));
        Assert.Empty(game.Warnings);
    }
}
