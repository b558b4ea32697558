/*
 * Covers the shop's prices and catalogue checks as plain functions, and its purchases, trades and
 * layout through the running game. Gems come from packs and are spent on super powers or traded
 * for gold; a lack of gems leads to OutOfGems and from there back to where the player was.
 * Balances are static state, prepared through the saved callback or set once the game is up, and
 * the exact sums afterwards show that a click took effect once.
 */
namespace Tolvane.Tests.Progression;

public sealed class ShopTests
{
    /// <summary>
    /// The currency becomes a symbol, grouping commas go, and a zero fraction is dropped while .50
    /// stays. A number without any currency gets the dollar sign, and blank text stays empty.
    /// </summary>
    [Theory]
    [InlineData("US$ 4.99", "$4.99")]
    [InlineData("₹ 399.00", "₹399")]
    [InlineData("eur 4.50", "€4.50")]
    [InlineData("1,299.00", "$1299")]
    [InlineData("R 12.", "R12")]
    [InlineData("  ", "")]
    public void LocalizedPricesShrinkToASymbolAndAnAmount(string localized, string shown) =>
        Assert.Equal(shown, IapUi.CanonicalizePrice(localized));

    /// <summary>
    /// One pack's rewards are replaced and the rest of the catalogue stays as authored. For gems_2,
    /// 200 and 70 add up to the 270 it normally sells, so the repeated kind is what is refused;
    /// gems_3 with 270 would give no more than gems_2.
    /// </summary>
    [Theory]
    [InlineData("gems_2", "Gems 200, Gems 70")]
    [InlineData("gems_3", "Gems 270")]
    [InlineData("out_of_gems_1", "Gems 160")]
    [InlineData("welcome_offer", "Gems 180, Gold 0")]
    public void ASlipInThePacksStopsTheStart(string productId, string rewards)
    {
        var authored = IapCatalogAsset.Load();
        var slip = rewards.Split(", ").Select(reward => reward.Split(' '))
            .Select(words => new IapCatalogAsset.Reward(Enum.Parse<IapCatalogAsset.RewardType>(words[0]), int.Parse(words[1])));
        var packs = authored.Packs.Select(pack => pack.ProductId == productId ? pack with { Rewards = [.. slip] } : pack);
        Assert.Throws<InvalidDataException>(() => new IapCatalogAsset([.. packs]).Checked());
    }

    /// <summary>
    /// Only the last bundle varies. A price of 750 for 3 comes to 250 a use, and a bundle of 0 has
    /// no cost per use at all.
    /// </summary>
    [Theory]
    [InlineData(750, 3)]
    [InlineData(100, 0)]
    public void ASuperPowerBundleMustCostLessByTheUse(int price, int count) =>
        Assert.Throws<InvalidDataException>(() => ShopScreen.Checked([new(250, 3), new(250, 3), new(380, 3), new(price, count)]));

    /// <summary>
    /// The first trade pays the win gold and each further one a tenth more, with halves rounded to
    /// the even number: 500 after 3 trades is 665.5 and pays 666, while 250 after 2 is 302.5 and
    /// pays 302. A negative count acts as 0. For 500, trade count 161 is the first to pass the int
    /// range, and the result stops at its maximum.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 500)]
    [InlineData(500, 3, 666)]
    [InlineData(250, 2, 302)]
    [InlineData(1500, 3, 1996)]
    [InlineData(500, -1, 500)]
    [InlineData(0, 9000, 0)]
    [InlineData(500, 161, int.MaxValue)]
    [InlineData(500, 9000, int.MaxValue)]
    public void EachTradePaysATenthMoreGold(int winGold, int conversions, int gold) =>
        Assert.Equal(gold, OutOfGold.GoldFor(winGold, conversions));

    [Fact]
    public void ADoubleClickBuysOnceAndAShortfallTakesNothing()
    {
        using var game = GameDriver.AtHome(saved: () => GetSetValue.TotalGems = 729);
        int stock = GetSetValue.GetSuperPowerCount(2);
        game.Click("Dashboard/Gems");
        game.Run(0.5f);
        // The gem button opens the shop already scrolled down to the gem packs.
        Assert.Equal(470, ((ScrollView)game.Find("ShopScreen/ScrollView")).Offset);

        // A store price is set for one pack, so the other must keep its built-in price.
        game.Game._IapManager.SetLocalizedPrice(PackIds.Gems1, "EUR 3.00");
        Assert.Equal(["x150", "€3", "x270", "$4.99"], [.. game.Texts(game.Find("gems_1")), .. game.Texts(game.Find("gems_2"))]);

        ClickTwice(game, "ShopScreen/gems_1/Buy");
        Assert.Equal(["x150"], game.CollectPurchase());
        ClickTwice(game, "ShopScreen/OpenDeckLock/Buy");
        Assert.Equal(["Open Deck Lock"], game.CollectPurchase());
        // One purchase and one trade give 729 + 150 - 380 = 499. A second purchase or a second
        // bundle from the double clicks would change the sum.
        Assert.Equal((499, stock + 3), (GetSetValue.TotalGems, GetSetValue.GetSuperPowerCount(2)));
        Assert.Contains(game.Analytics, sent => $"{sent}" == "UsedGems(SourceGems=Buy Power From Shop, GemsCount=380)");

        game.ClickInShop("BigGin/Buy");
        game.Click("OutOfGems/Close");
        game.RunUntil(() => !game.IsShown<Popup>());
        Assert.Equal(499, GetSetValue.TotalGems);
    }

    /// <summary>
    /// Two clicks on the gift give 5 gems once and bring up the notification request. A paid
    /// purchase on the next day must not bring it up, and the gift is back when the shop is opened
    /// again.
    /// </summary>
    [Fact]
    public void FreeGemsComeOnceADayAndOnlyTheyAskForNotifications()
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = 5, Settings = new() { DenyNotifications = true } });
        GetSetValue.IsNotiScreenShowDay = 0;
        game.OpenShop();
        ClickTwice(game, "ShopScreen/FreeGems");
        game.CollectPurchase();
        Assert.Equal((5, false, true), (GetSetValue.TotalGems, game.IsShown("ShopScreen/FreeGems"), game.IsShown<NotificationScreen>()));
        game.Get<NotificationScreen>().Hide();

        game.Clock.Now += TimeSpan.FromDays(1);
        game.ClickInShop("gems_1/Buy");
        game.CollectPurchase();
        Assert.False(game.IsShown<NotificationScreen>());

        game.Click("BottomBar/Home");
        game.ReachHome();
        game.OpenShop();
        Assert.True(game.IsShown("ShopScreen/FreeGems"));
    }

    [Fact]
    public void TheBottomBarHidesNothingOfTheListFromTopToBottom()
    {
        using var game = GameDriver.AtHome();
        game.OpenShop();
        var (list, bar) = ((ScrollView)game.Find("ShopScreen/ScrollView"), game.Get<BottomBar>());
        Assert.True(game.CanClick("BottomBar/Shop"), "the pointer should rest on the selected tab, as after its click");

        // Going on to less than one step past MaxOffset makes the last round reach the end of the
        // list, even when its length isn't a multiple of 120.
        for (float offset = 0; offset < list.MaxOffset + 120; offset += 120)
        {
            list.Offset = offset;
            game.Run(0.3f);
            Assert.True(game.HiddenBy(bar) is [], $"at {list.Offset}: {string.Join("\n", game.HiddenBy(bar))}");
        }

        // The list is now at its end, where the gift has to lie wholly inside the visible area.
        var gift = game.Find("ShopScreen/FreeGems");
        Assert.True(list.CanvasBounds.Contains(gift.CanvasBounds.Min) && list.CanvasBounds.Contains(gift.CanvasBounds.Max));
    }

    /// <summary>
    /// A trade costs 50 gems, so 49 fall one short. The pack bought on the way makes 349, and two
    /// trades leave 249 and pay 500, then 550. The double click counts as one trade. The same pack
    /// gives 300 here but 270 in the shop.
    /// </summary>
    [Fact]
    public void ATradeWithoutGemsLeadsThroughOutOfGemsAndBack()
    {
        using var game = GameDriver.AtHome(saved: () => GetSetValue.TotalGems = 49);
        game.Click("Dashboard/Gold");
        game.Click("OutOfGold/Buy");
        Assert.Equal(["x300", "$4.99", "POPULAR"], game.Texts(game.Find("OutOfGems/gems_2")));
        game.Click("OutOfGems/gems_2/Buy");
        Assert.Equal(["x300"], game.CollectPurchase());

        // Opened from the dashboard, OutOfGold doesn't offer a match; the village test below
        // relies on it doing so there.
        Assert.False(game.IsShown("OutOfGold/Play"));
        ClickTwice(game, "OutOfGold/Buy");
        game.Click("Dashboard/Gold");
        game.Click("OutOfGold/Buy");
        Assert.Equal((249, 500 + 550), (GetSetValue.TotalGems, GetSetValue.TotalGold));

        game.OpenShop();
        game.ClickInShop("gems_2/Buy");
        Assert.Equal(["x270"], game.CollectPurchase());
    }

    [Fact]
    public void FromTheVillageOutOfGoldStillOffersAMatchAfterTheDetourForGems()
    {
        using var game = GameDriver.InVillage(0, [0, 0, 0, 0, 0], gold: 0);
        // With the welcome offer already bought, the upgrade goes straight to OutOfGold.
        game.Game._OffersService.MarkPurchased(OffersService.OfferType.Welcome);
        game.Click("VillageView/Upgrade0");
        game.Click("OutOfGold/Buy");
        game.Click("OutOfGems/Close");
        game.Click("OutOfGold/Play");

        game.RunUntil(game.IsShown<SerchingScreen>);
        Assert.Empty(game.Texts(game.Get<VillageView>()));
    }

    /// <summary>
    /// The 200 earlier trades count if they were made in the current village, and the payment then
    /// takes the balance to the int maximum without wrapping. Counted for another village, they are
    /// ignored and the first trade pays 600 on top of 1000.
    /// </summary>
    [Theory]
    [InlineData(1, int.MaxValue)]
    [InlineData(0, 1600)]
    public void TradesCountPerVillageAndNeverWrapTheBalance(int countedVillage, int gold)
    {
        using var game = GameDriver.AtHome(saved: () =>
        {
            (GetSetValue.CurrentVillageCount, GetSetValue.GoldConvertVillageIndex, GetSetValue.GoldConvertCount) = (1, countedVillage, 200);
            (GetSetValue.TotalGold, GetSetValue.TotalGoldEarn, GetSetValue.TotalGems) = (1000, 1000, 50);
        });

        game.Click("Dashboard/Gold");
        game.Click("OutOfGold/Buy");
        game.Run(1);

        Assert.Equal((gold, gold, 0), (GetSetValue.TotalGold, GetSetValue.TotalGoldEarn, GetSetValue.TotalGems));
    }

    private static void ClickTwice(GameDriver game, string path)
    {
        var button = game.Find(path);
        if (button.Nearest<ScrollView>() is not null) game.ScrollTo(button);
        game.Click(button);
        // The second click goes to the pointer's position and not to the button, so it lands on
        // whatever is there after the first click.
        game.ClickAt(game.Stage.Pointer.Position);
    }
}
