/*
 * Runs the offers inside the whole game: the pop-up at the start, the tiles in the shop, and what
 * follows when an offer is closed. The tests buy and close through the same buttons as a player,
 * restart the game or move its clock, and then compare balances and visible screens. The results
 * build on one another within a test, so the order of purchases and days matters.
 */
namespace Tolvane.Tests.Progression;

public sealed class OfferTests
{
    private static int[] SuperPowers => [.. PowerCatalog.Super.Select(power => power.Stock)];

    /// <summary>
    /// The search moves through Welcome, the remove-ads pair and the premium pair. Welcome is
    /// bought at the first start, so the fourth, which begins there again, passes on to remove-ads;
    /// the fifth begins at remove-ads and shows it once more.
    /// </summary>
    [Fact]
    public void EachStartShowsOneOfferAndBeginsTheSearchOneGroupFurther()
    {
        using var game = new GameDriver(new GameSetup { Wins = 5 });
        List<string> shown = [];
        for (int start = 0; start < 5; start++)
        {
            game.RunUntil(game.IsShown<OfferScreen>);
            shown.Add(game.Visible().OfType<OfferScreen>().Single().Name);
            game.Click(start == 0 ? "WelcomeOfferScreen/Buy" : $"{shown[^1]}/Close");
            // For one second after the first offer is dealt with, no other offer may follow it.
            Assert.False(game.TryRunUntil(() => game.Visible().OfType<OfferScreen>().Any(offer => offer.Name != shown[^1]), 1));
            game.Restart();
        }

        Assert.Equal(
            ["WelcomeOfferScreen", "RemoveAdWithGoldScreen", "UltraPackScreen", "RemoveAdWithGoldScreen", "RemoveAdWithGoldScreen"],
            shown);
        Assert.Equal((180, 2000, false), (GetSetValue.TotalGems, GetSetValue.TotalGold, GetSetValue.IsNewUser));
    }

    /// <summary>
    /// The shop stays open throughout, so its tiles have to change by themselves after a purchase
    /// and after a day. The first Special contains No Ads; the second, bought when ads are already
    /// gone, gives one of every super power instead.
    /// </summary>
    [Fact]
    public void TheOpenShopFollowsPurchasesAndTheClock()
    {
        using var game = GameDriver.AtHome();
        int[] before = SuperPowers;
        game.OpenShop();
        var list = (ScrollView)game.Find("ShopScreen/ScrollView");
        float height = list.Height;
        Assert.True(game.IsShown("ShopScreen/Dots"));

        Assert.Equal(["x180", "x2,000"], Buy("Welcome"));
        Assert.Equal((height + 50, false), (list.Height, game.IsShown("ShopScreen/Dots")));
        Assert.True(game.CanClick("RemoveAdsWithGoldTile/Buy"));

        Assert.Equal(["x250", "Knock & Gin Lock"], Buy("UltraPack"));
        Assert.False(game.IsShown("ShopScreen/Featured"));

        PassADay();
        Assert.True(game.CanClick("RemoveAdsTile/Buy"));
        Assert.Contains("No Ads", game.Texts(game.Find("SpecialTile")));
        Assert.Equal(["x450", "x5,000", "No Ads"], Buy("Special"));
        Assert.Equal(height + 450, list.Height);
        Assert.Contains(game.Sent("updateUser"), body => body.ToJsonString().Contains("isremoveAds"));

        PassADay();
        Assert.Equal(["x250", "Lay-off Block"], Buy("UltraPack"));

        PassADay();
        Assert.Contains("x1 each", game.Texts(game.Find("SpecialTile")));
        Assert.Equal(["x450", "x5,000", "Every Super Power"], Buy("Special"));
        // The two UltraPacks add one to a single power each and the second Special adds one to all
        // four, which makes six in total.
        Assert.Equal([2, 1, 1, 2], SuperPowers.Zip(before, (now, then) => now - then));
        // Gems are 180 + 250 + 450 + 250 + 450 and gold is 2000 + 5000 + 5000.
        Assert.Equal((1580, 12000), (GetSetValue.TotalGems, GetSetValue.TotalGold));

        List<string> Buy(string offer)
        {
            game.ClickInShop($"{offer}Tile/Buy");
            return game.CollectPurchase();
        }

        void PassADay()
        {
            game.Clock.Now += TimeSpan.FromDays(1);
            // Changing the clock alone redraws nothing; the game needs to run for a moment, here
            // just over a second, to show the new day.
            game.Run(1.1f);
        }
    }

    /// <summary>
    /// With no gold, an upgrade brings up the welcome offer first, and closing it leads to
    /// OutOfGold. Opened from the dashboard, the same offer closes without a further pop-up.
    /// </summary>
    [Fact]
    public void TheWelcomeOfferLeadsOnToOutOfGoldOnlyFromTheVillage()
    {
        using var game = GameDriver.InVillage(0, [0, 0, 0, 0, 0], gold: 0);
        game.Click("VillageView/Upgrade0");
        game.Click("WelcomeOfferScreen/Close");
        game.RunUntil(() => game.CanClick("OutOfGold/Play"));

        game.ReachHome();
        game.Click("Dashboard/WelcomeOffer");
        game.Click("WelcomeOfferScreen/Close");
        game.Run(0.5f);
        Assert.False(game.IsShown<Popup>());
    }

    /// <summary>
    /// IsSplash decides for new players and IsOldUserSplash for the others. Each case sets the two
    /// flags to opposite values, so reading the wrong one turns the result around.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, true)]
    public void TheSplashAdFollowsTheOfferUnlessThisKindOfPlayerIsSparedIt(bool isNew, bool forNew, bool forReturning, bool advert)
    {
        using var game = new GameDriver(new GameSetup { Wins = 5, Settings = new() { IsTest = true } });
        // The flags are set while the offer is still up, because the ad is decided after it
        // closes.
        game.AwaitClickable("WelcomeOfferScreen/Close");
        (GetSetValue.IsNewUser, GetSetValue.IsSplash, GetSetValue.IsOldUserSplash) = (isNew, forNew, forReturning);
        game.Click("WelcomeOfferScreen/Close");

        Assert.Equal(advert, game.TryRunUntil(() => game.IsShown("AdPlaceholder"), timeout: 3));
        // The player stops counting as new whether or not an ad was shown.
        Assert.False(GetSetValue.IsNewUser);
    }
}
