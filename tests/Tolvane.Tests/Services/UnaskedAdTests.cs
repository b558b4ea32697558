/*
 * Checks the ads that come without the player asking: splash, interstitial, banner and app-open.
 * Start launches a game with SpyAds and a given configuration and stops at the splash screen, with
 * the ads loaded. Shows then makes a request, watches briefly for a placeholder and closes it, so
 * that one test can try several requests in a row. In the configuration, isRemoveAds and
 * isRemoveBanner set to true are what allow ads, while a purchase by the player is what removes
 * them.
 */
using Tolvane.Local.Ads;

namespace Tolvane.Tests.Services;

public sealed class UnaskedAdTests
{
    private const string Banner = "AdBanner";

    /// <summary>
    /// Shared by Start and the assertions; each case gets its own because xUnit creates the class
    /// anew.
    /// </summary>
    private readonly SpyAds _spy = new();

    /// <summary>
    /// Looked up at each use, so it follows the game that the test has started.
    /// </summary>
    private static AdsIntegration Ads => Initializer.Instance._AdsIntegration;

    /// <summary>
    /// The rows take away one condition at a time: no units, then a player who has paid, then a
    /// configuration without isRemoveAds. In that last row even the banner stays away, although its
    /// own switch is on.
    /// </summary>
    [Theory]
    [InlineData("{}", false, false)]
    [InlineData("""{"Ads":{"isRemoveAds":true,"isRemoveBanner":true,"winner":"i","splash":"s","Banner":"b"}}""", false, true)]
    [InlineData("""{"Ads":{"isRemoveAds":true,"isRemoveBanner":true,"winner":"i","splash":"s","Banner":"b"}}""", true, false)]
    [InlineData("""{"Ads":{"isRemoveBanner":true,"winner":"i","splash":"s","Banner":"b"}}""", false, false)]
    public void TheyNeedUnitsTheOperatorsSwitchAndAPlayerWhoHasNotRemovedThem(string config, bool removed, bool shown)
    {
        using var game = Start(config, saved: () => GetSetValue.Offers = new() { RemoveAds = { Purchased = removed ? 1 : 0 } });

        // The interstitial is asked for twice to show that another is loaded after the first. The
        // splash ad, tried again below, comes once.
        foreach (var request in (Action[])[Ads.ShowSplashAds, Ads.ShowInterstitialAd, Ads.ShowInterstitialAd])
            Assert.Equal(shown, Shows(game, request));
        Assert.False(Shows(game, Ads.ShowSplashAds));

        Ads.ShowBannerAd();
        game.Run(0.1f);
        Assert.Equal(shown, game.IsShown(Banner));
    }

    /// <summary>
    /// Each flag names one group: 1stSplash the new players and isOldUserSplash the others.
    /// </summary>
    [Theory]
    [InlineData(true, "1stSplash", 1)]
    [InlineData(true, "isOldUserSplash", 0)]
    [InlineData(false, "1stSplash", 0)]
    [InlineData(false, "isOldUserSplash", 1)]
    public void TheStartUpShowsTheSplashAdOnceToThePlayersThatTheConfigurationNames(bool isNew, string flag, int shown)
    {
        using var game = new GameDriver(new GameSetup
        {
            Wins = 5,
            Saved = () => GetSetValue.IsNewUser = isNew,
            Services = GameDriver.Config($$"""{"Ads":{"isRemoveAds":true,"splash":"s"},"First3GamesAdsClose":{"{{flag}}":true} }"""),
        });
        // Collected at every step in a set of nodes, so an ad that stays for many steps counts
        // once and a second ad would be noticed.
        HashSet<Node> ads = [];
        game.Stepped += () => ads.UnionWith(game.Game._AdsIntegration.Children.OfType<AdPlaceholder>());

        game.PlayUntilFree();
        // Plays on through a match, where a repeated splash ad would show up.
        game.WinMatch();

        Assert.Equal(shown, ads.Count);
    }

    /// <summary>
    /// Blanks are trimmed and empty ids skipped. Both "r" entries are asked for, as two rewarded
    /// ads are kept. Hiding and showing the banner again requests nothing new, since "b" appears
    /// once at the end.
    /// </summary>
    [Fact]
    public void LoadsFallBackAlongTheirCleanedLists()
    {
        using var game = Start(AdsOn(""" "reward":["bad1"," r ","r"], "winner":["bad2","","bad3","i"], "Banner":["bad4","bad5","b"] """));
        Ads.ShowBannerAd();
        game.Run(0.1f);
        Ads.HideBannerAd();
        Assert.False(game.IsShown(Banner));
        Ads.ShowBannerAd();

        Assert.True(game.IsShown(Banner));
        Assert.Equal("bad1 r r bad2 bad3 i bad4 bad5 b", string.Join(' ', _spy.Requested));
    }

    /// <summary>
    /// Opens and closes are counted. The first close has nothing to match and must not count below
    /// zero; two opens then need two closes, so the banner is still hidden after one and appears
    /// after the second, given two wins.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheBannerWaitsForTheSecondWinAndForWhateverCoversTheGame(int wins, bool shown)
    {
        using var game = Start(AdsOn(""" "Banner":"b" """), wins);
        Ads.MarkClose();
        Ads.MarkOpen();
        Ads.MarkOpen();
        Ads.ShowBannerAd();
        Ads.MarkClose();
        game.Run(0.1f);
        Assert.False(game.IsShown(Banner));

        Ads.MarkClose();
        game.Run(0.1f);
        Assert.Equal(shown, game.IsShown(Banner));
    }

    /// <summary>
    /// The purchase falls either while the banner is loading or while a covering screen hides it.
    /// Neither the finished load nor the close may bring it up.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBannerDoesNotComeBackAfterAdsWereRemoved(bool whileLoading)
    {
        using var game = Start(AdsOn(""" "Banner":"b" """));
        Ads.ShowBannerAd();
        if (!whileLoading)
        {
            game.RunUntil(() => game.IsShown(Banner));
            Ads.MarkOpen();
        }

        GetSetValue.Offers.RemoveAds.Purchased = 1;
        game.Run(0.1f);
        Ads.MarkClose();

        Assert.False(game.IsShown(Banner));
    }

    [Fact]
    public void TheAppOpenAdKeepsItsDistanceFromOtherAdsDialogsAndItself()
    {
        using var game = Start(AdsOn(""" "AppOpenAds":"o" """));
        // Leaves the game for the given hours and reports whether the return brought an ad.
        bool ReturnShowsAd(double hoursAway = 0) => Shows(game, () => game.Minimise(TimeSpan.FromHours(hoursAway)));
        Assert.False(ReturnShowsAd(), "the home screen has not appeared yet");
        game.ReachHome();
        Assert.False(ReturnShowsAd(), "the login's loader has only just closed");
        game.Run(10);

        // The mark holds for one return. The next fails for another reason, the age of the ad
        // after four hours, and by the third a fresh ad has been loaded.
        Ads.IsNotiAndRevivew = true;
        Assert.False(ReturnShowsAd(), "a system dialog was in front");
        Assert.False(ReturnShowsAd(hoursAway: 4), "the ad has expired");
        Assert.True(ReturnShowsAd());

        // The first return after an ad is skipped, and the next, still about 20 seconds after it,
        // falls in the cooldown. Forty seconds later an ad is allowed again.
        game.Run(20);
        Assert.False(ReturnShowsAd(), "the first return after an ad");
        Assert.False(ReturnShowsAd(), "cooling down");
        game.Run(40);
        Assert.True(ReturnShowsAd());
    }

    [Fact]
    public void AReconnectLeavesAShowingInterstitialAlone()
    {
        using var game = Start(AdsOn(""" "winner":"i" """));
        Ads.ShowInterstitialAd();
        game.SetOnline(false);
        game.SetOnline(true);
        game.Run(2);

        game.SkipAd();
        game.Run(0.1f);
        // The next interstitial is loaded after the close, and the game no longer believes that an
        // ad is in front.
        Assert.True(Ads is { IsInterstitialReady: true, AnyFullscreenAdShowing: false });
    }

    /// <summary>
    /// Puts the given unit lists after both switches, so the lists alone decide which ads exist.
    /// </summary>
    private static string AdsOn(string lists) => $$"""{"Ads":{"isRemoveAds":true,"isRemoveBanner":true,{{lists}} } }""";

    private static bool Shows(GameDriver game, Action request)
    {
        // Closes the ad it finds, because one left open would block the next request. The 0.3
        // seconds allow for an ad that does not appear in the same step.
        request();
        bool shown = game.TryRunUntil(game.IsShown<AdPlaceholder>, 0.3f);
        if (shown) game.SkipAd();
        return shown;
    }

    /// <summary>The ads are up and loaded, and the splash screen is still there.</summary>
    private GameDriver Start(string config, int wins = 5, Action? saved = null)
    {
        // The two service delegates are added together, so the configuration is set first and then
        // the spy, with enough memory for two rewarded ads.
        var game = new GameDriver(new GameSetup
        {
            Wins = wins,
            Saved = saved,
            Services = GameDriver.Config(config) + (services => (services.Ads, services.MemoryMegabytes) = (_spy, 8000)),
        });
        // Initialised ads are not enough: the login must be done too and no full-screen ad may be
        // in front, or the first request of a test could be refused.
        game.RunUntil(() => Ads.IsInitialized && GetSetValue.CanShedule && !Ads.AnyFullscreenAdShowing);
        game.Run(0.1f);
        return game;
    }
}
