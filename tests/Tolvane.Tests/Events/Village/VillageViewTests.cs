/*
 * Checks the village screen: buying upgrades, leaving, mending saved values, the hint on the home
 * screen and the tutorial. Most tests prepare a village number, five object levels and an amount
 * of gold, then click through GameDriver and compare saved levels, gold and visible text. A
 * purchase has two moments, the charge at the click and the count when the building is finished,
 * and several tests look between them. Level and Price read the first village's table, and Chroma
 * measures a drawn picture where the state of a button can't tell.
 */
using SkiaSharp;

namespace Tolvane.Tests.Events.Village;

public class VillageViewTests
{
    private static int[] SavedLevels =>
        [.. Enumerable.Range(0, VillageData.ObjectCount).Select(GetSetValue.GetCurrentUpgradeCountForIndex)];

    [Fact]
    public void OverlappingUpgradesAreChargedAtOnceAndCountedAsEachIsBuilt()
    {
        // The gold covers exactly the two purchases made below and leaves 5, too little for a
        // third.
        using var game = GameDriver.InVillage(0, [3, 3, 0, 0, 0], Price(0, 3) + Price(2, 0) + 5);
        var village = game.Get<VillageView>();
        Assert.Contains("6/30", game.Texts(village));

        game.Click("VillageView/Upgrade0");
        game.Run(1);
        game.Click("VillageView/Upgrade2");
        // Gold and saved levels change at the click, while the first building is still going up.
        // The visible counter lags behind, going from 6 to 7 and then 8 as each one is finished.
        Assert.Equal(5, GetSetValue.TotalGold);
        Assert.Equal([4, 3, 1, 0, 0], SavedLevels);

        game.RunUntil(() => game.Texts(village).Contains("7/30"));
        game.Click("VillageView/Upgrade1");
        // An unaffordable click during building is ignored. The same click opens an offer further
        // down, once the building is over.
        Assert.False(game.IsShown<Popup>());
        Assert.False(game.IsShown("VillageView/Close") || game.IsShown("VillageView/Play"));

        game.RunUntil(() => game.CanClick("VillageView/Close") && game.CanClick("VillageView/Play"));
        Assert.Contains("8/30", game.Texts(village));
        Assert.Same(Level(0, 4).sprite, ((Image)game.Find("Building0")).Sprite);

        game.Run(0.3f);
        game.Click("VillageView/Upgrade1");
        Assert.True(game.IsShown<OutOfGold>() || game.IsShown<WelcomeOfferScreen>());
        Assert.Equal(5, GetSetValue.TotalGold);
        // The reports carry the level reached, one for each purchase.
        Assert.Equal(["0 to 4", "2 to 1"],
            game.Sent("dailyvillageUpdateEvent").Select(body => $"{body["itemNumber"]} to {body["subtype"]}"));
    }

    [Fact]
    public void EveryThirdLeaveShowsAnAdvert()
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = 5, Settings = new() { IsTest = true } });
        // Four leaves are needed: the third must show the advert, and the fourth shows that it
        // isn't shown on every leave from then on.
        for (int leave = 1; leave <= 4; leave++)
        {
            game.OpenVillage();
            game.Click("VillageView/Close");
            Assert.Equal(leave == 3, game.TryRunUntil(() => game.IsShown("AdPlaceholder"), timeout: 3));
            game.ReachHome();
        }
    }

    [Fact]
    public void BuyingTheLastLevelTheMomentItsButtonIsBackCompletesTheVillageOnlyOnceItIsBuilt()
    {
        using var game = GameDriver.InVillage(0, [6, 6, 6, 6, 4], gold: 1000);
        // The two clicks take the object from 4 to 6, the last level, with the second bought while
        // the first may still be under way.
        game.Click("VillageView/Upgrade4");
        game.Click("VillageView/Upgrade4");

        game.Run(3);
        // The saved levels are already full here, but completion has to wait for the building, and
        // Close stays hidden meanwhile.
        Assert.False(game.IsShown<VillageCompletedScreen>() || game.IsShown("VillageView/Close"));
        game.RunUntil(game.IsShown<VillageCompletedScreen>);
        Assert.Equal(1, GetSetValue.CurrentVillageCount);
    }

    /// <summary>
    /// A bad level falls back to 0 by itself and its neighbours are kept. A 7 becomes 0 and not 6,
    /// which would have completed the village; a village number of -4 or 99 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 9, -1, 2, 0, 0 }, 2, new[] { 0, 0, 2, 0, 0 })]
    [InlineData(2, new[] { 6, 6, 6, 6, 7 }, 2, new[] { 6, 6, 6, 6, 0 })]
    [InlineData(-4, new[] { 1, 0, 0, 0, 0 }, 0, new[] { 1, 0, 0, 0, 0 })]
    [InlineData(99, new[] { 0, 0, 0, 0, 0 }, 0, new[] { 0, 0, 0, 0, 0 })]
    public void SavedValuesOutOfRangeAreMendedWithoutAReward(int village, int[] levels, int mendedVillage, int[] mendedLevels)
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Village(village, levels, gold: 0));

        Assert.Equal(mendedVillage, GetSetValue.CurrentVillageCount);
        Assert.Equal(mendedLevels, SavedLevels);
        Assert.Same(VillageData.allVillageDatas[Math.Min(mendedVillage, 9)], game.Get<VillageView>()._CurrentVillageData);
        Assert.False(game.IsShown<VillageCompletedScreen>());
    }

    [Fact]
    public void ChestsPayTheNextUnbuiltLevelAndMissionsTheFirstLevel()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Village(0, [6, 2, 0, 0, 0], gold: 0));
        var village = game.Get<VillageView>();

        // Object 0 is finished at 6, so the next unbuilt level is that of object 1, standing at 2.
        Assert.Equal(Price(1, 2), village.GoldMinMaxEventLogic());
        // Indexes outside the five objects give 0. Object 1 gives its first price even though it
        // is already at level 2.
        Assert.Equal([0, Price(1, 0), 0], new[] { -1, 1, 5 }.Select(village.GetUpgradePriceByObjectIndex));
    }

    /// <summary>
    /// In village 2 affordable gold is enough for the hint. In village 3 it also takes five games
    /// since the last upgrade: 4 isn't enough, and neither is a missing record.
    /// </summary>
    [Theory]
    [InlineData(2, 9999, null, true)]
    [InlineData(2, 10, null, false)]
    [InlineData(3, 9999, null, false)]
    [InlineData(3, 9999, 4, false)]
    [InlineData(3, 9999, 5, true)]
    public void TheHomeScreenHintsAtAnAffordableUpgrade(int village, int gold, int? gamesSinceUpgrade, bool hinted)
    {
        using var game = GameDriver.AtHome(wins: 6, saved: () =>
        {
            SavedGames.Village(village, [0, 0, 0, 0, 0], gold);
            // The store holds the game count at the last upgrade, so with 6 games played, "5
            // since" is saved as 1. Null leaves the key unwritten.
            if (gamesSinceUpgrade is { } games) Prefs.SetInt("VillageTooltip_LastUpdateGameCount", 6 - games);
        });
        Assert.Equal(hinted, game.IsShown("Dashboard/UpgradeHint"));
        if (!hinted) return;

        game.OpenVillage();
        game.Click("VillageView/Upgrade0");
        game.Click("VillageView/Close");
        game.ReachHome();
        Assert.False(game.IsShown("Dashboard/UpgradeHint"));
    }

    [Fact]
    public void TheTutorialSpendsTheFirstWinAndLeadsBackToPlay()
    {
        using var game = GameDriver.InVillageTutorial(gold: 500);

        while (!game.CanClick("VillageView/Play"))
        {
            // Close is hidden while something is being built, so waiting for it ensures that the
            // buttons are examined between two upgrades.
            game.RunUntil(() => Reachable().Count > 0 && game.IsShown("VillageView/Close"));
            AssertOnlyTheReachableLookLive();
            // Single fails if the tutorial leaves more than one button within reach. Anything but
            // an upgrade isn't clicked, which leaves Play for after the loop.
            if (Assert.Single(Reachable()) is { Parent: UpgradeButton } upgrade) game.Click(upgrade);
        }

        game.RunUntil(() => GetSetValue.IsVillageTutorialShowed);
        AssertOnlyTheReachableLookLive();
        Assert.InRange(GetSetValue.TotalGold, 0, 100);
        game.Click("VillageView/Play");
        game.RunUntil(game.IsShown<SerchingScreen>);
        Assert.Empty(game.Texts(game.Get<VillageView>()));
        // The greying must be undone on leaving, or the buttons would still look dead when the
        // village is next opened.
        Assert.All(game.Get<VillageView>().SelfAndDescendants().OfType<Button>(), button => Assert.True(button.IsLive));

        List<Button> Shown() => [.. game.Visible(game.Get<VillageView>()).OfType<Button>()];
        List<Button> Reachable() => [.. Shown().Where(game.CanClick)];

        // The overlay dims nothing, so what it keeps out of reach must be greyed.
        void AssertOnlyTheReachableLookLive() => Assert.All(Shown(), button => Assert.Equal(game.CanClick(button), button.IsLive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUpgradeMarkerIsGreyedWithTheControlsThatTheTutorialKeepsOutOfReach(bool inTutorial)
    {
        using var game = inTutorial ? GameDriver.InVillageTutorial(gold: 100) : GameDriver.InVillage(0, [0, 0, 0, 0, 0], gold: 100);
        game.RunUntil(() => game.CanClick("VillageView/Upgrade0"));
        game.Run(0.5f);
        // Confirms that the two cases differ as intended before the picture is measured.
        Assert.Equal(inTutorial, game.Game._TutorialManager.IsShowPowerTutorial());

        // The marker has no live state that is read here, so its drawn colour is measured: above
        // 40 counts as coloured, anything up to that as grey.
        Assert.Equal(!inTutorial, Chroma(game, game.Find("VillageView/UpgradeMarker")) > 40);
    }

    /// <summary>How far the middle of a node, as drawn, is from grey: 0 for none of it, 255 for pure colour.</summary>
    private static double Chroma(GameDriver game, Node node)
    {
        using var picture = new SKBitmap((int)Canvas.Width, (int)Canvas.Height);
        using (var canvas = new SKCanvas(picture)) game.Stage.Draw(canvas, picture.Width, picture.Height);

        var bounds = node.CanvasBounds;
        // Only the middle half in each direction is sampled, from a quarter to three quarters, to
        // keep the surroundings at the edges out of the average.
        var (from, to) = (bounds.Min + bounds.Size / 4, bounds.Min + bounds.Size * 3 / 4);
        List<int> chroma = [];
        for (int y = (int)from.Y; y < to.Y; y++)
        {
            for (int x = (int)from.X; x < to.X; x++)
            {
                // Canvas coordinates start in the centre with y pointing up, a bitmap's at the top
                // left with y pointing down. Hence half the width is added to x, and y is
                // subtracted from half the height.
                var pixel = picture.GetPixel(x + picture.Width / 2, picture.Height / 2 - y);
                // The spread between the strongest and weakest channel: (200, 120, 40) gives 160,
                // and equal channels give 0.
                chroma.Add(Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)));
            }
        }

        return chroma.Average();
    }

    private static SpriteAndPrice Level(int index, int level) =>
        VillageData.allVillageDatas[0].villageUpGradeObjectData[index]._objectPriceAndSprite[level];

    /// <summary>
    /// The level is the one the object stands at, not the one being bought: Price(0, 3) is the cost
    /// of going from 3 to 4.
    /// </summary>
    private static int Price(int index, int level) => Level(index, level).price;
}
