/*
 * Checks what happens once the last level of a village is built: two powers are paid, an advert
 * can double them, and Continue leads to the next village or to the closing screen. Tests start
 * one level short of completion and call FinishVillage, or load a village saved as complete.
 * Rewards are measured as differences between two readings of Powers, so the stock at the start
 * doesn't matter. Several tests restart before pressing Continue, because payment must not depend
 * on that button.
 */
namespace Tolvane.Tests.Events.Village;

public class VillageCompletedScreenTests
{
    /// <summary>Exchange, Joker and Magnet.</summary>
    private static int[] Powers => [.. Enumerable.Range(0, 3).Select(GetSetValue.GetNormalPowerCount)];

    /// <summary>
    /// The arrays follow the order of Powers. Village 3 pays the same pair as village 0, which
    /// shows the three pairs repeating.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 1, 0 })]
    [InlineData(1, new[] { 1, 0, 1 })]
    [InlineData(2, new[] { 0, 1, 1 })]
    [InlineData(3, new[] { 1, 1, 0 })]
    public void ThePowersSurviveQuittingBeforeContinue(int village, int[] reward)
    {
        // The levels add up to 29 of 30, so a single purchase completes the village.
        using var game = GameDriver.InVillage(village, [6, 6, 5, 6, 6], gold: 9999);
        int[] before = Powers;

        game.FinishVillage();
        game.Restart();
        game.ReachHome();

        // After the restart the gain must be exactly one pair: 0 would mean a lost reward, 2 a
        // reward paid again on loading.
        Assert.Equal(reward, GainSince(before));
        Assert.Equal(village + 1, GetSetValue.CurrentVillageCount);
    }

    [Fact]
    public void AnAdDoublesThePowersAndTheBalloonBringsTheNextVillage()
    {
        using var game = GameDriver.InVillage(0, [6, 6, 6, 6, 5], gold: 9999);
        int[] before = Powers;
        game.FinishVillage();

        game.WatchAd("VillageCompletedScreen/WatchAd");
        // The advert adds one more pair to the one already paid, so the total is 2 of each.
        Assert.Equal([2, 2, 0], GainSince(before));
        Assert.False(game.IsShown("VillageCompletedScreen/Ad"));

        game.Click("VillageCompletedScreen/Continue");
        game.RunUntil(() => game.CanClick("VillageView/Upgrade4"));
        // The same reading after Continue shows that the button pays nothing more.
        Assert.Equal([2, 2, 0], GainSince(before));
        Assert.Equal(["Gull Harbour", "0/30"], game.Texts(game.Find("VillageView/Progress")));

        // The reports name the village that was completed, and the powers once, with their final count.
        Assert.Equal("0", $"{Assert.Single(game.Sent("villageUpdateEvent"))["villagenumber"]}");
        Assert.Equal(
            ["AddJoker(SourceJoker=Village Updated, JokerCount=2)", "AddExchange(SourceExchange=Village Updated, ExchangeCount=2)"],
            game.Analytics.Select(sent => $"{sent}").Where(sent => sent.Contains("Village Updated")));
    }

    [Fact]
    public void TheAdsSecondPairSurvivesQuittingBeforeContinue()
    {
        using var game = GameDriver.InVillage(1, [6, 6, 6, 6, 5], gold: 9999);
        int[] before = Powers;
        game.FinishVillage();
        // A skipped advert pays nothing and must leave its button usable, since the same button is
        // pressed again below.
        game.SkipAd("VillageCompletedScreen/WatchAd");
        Assert.Equal([1, 0, 1], GainSince(before));

        game.WatchAd("VillageCompletedScreen/WatchAd");
        game.Restart();
        game.ReachHome();
        Assert.Equal([2, 0, 2], GainSince(before));
    }

    [Fact]
    public void AVillageCompletedAtStartUpLeavesNoControlsOverTheHomeScreen()
    {
        // All five objects are saved at level 6 but the village number is still 0, as if the game
        // had stopped before completion was recorded. Start-up has to catch up with it.
        using var game = new GameDriver(new GameSetup { Wins = 5, Saved = () => SavedGames.Village(0, [6, 6, 6, 6, 6], gold: 0) });

        game.RunUntil(() => game.CanClick("VillageCompletedScreen/Continue"));
        game.Click("VillageCompletedScreen/Continue");
        game.ReachHome();

        Assert.Same(VillageData.allVillageDatas[1], game.Get<VillageView>()._CurrentVillageData);
        Assert.Empty(game.Visible(game.Get<VillageView>()).OfType<Button>());
    }

    [Fact]
    public void TheLastVillageStaysOnShowFullyBuilt()
    {
        // Village numbers count from 0, so 9 is the tenth and last. Finishing it raises the saved
        // number to MaxVillageCount, which no longer indexes a village, yet the button and the
        // view must go on showing the tenth.
        using var game = GameDriver.InVillage(9, [5, 6, 6, 6, 6], gold: 9999);
        game.FinishVillage();
        game.Click("VillageCompletedScreen/Continue");
        game.Click("AllVillagesDone/Close");
        game.Click("VillageView/Close");
        game.ReachHome();
        string[] button = ["VILLAGE 10", "30/30"];
        Assert.Equal(button, game.Texts(game.Find("Dashboard/Village")));

        game.Restart();
        game.ReachHome();
        Assert.Equal(button, game.Texts(game.Find("Dashboard/Village")));
        game.OpenVillage();

        Assert.Equal(Key.MaxVillageCount, GetSetValue.CurrentVillageCount);
        Assert.Equal(["Starfall Isles", "30/30"], game.Texts(game.Find("VillageView/Progress")));
        Assert.False(game.IsShown<UpgradeButton>());
        // With no unbuilt level left there is no price to go by, and the method answers 100.
        Assert.Equal(100, game.Get<VillageView>().GoldMinMaxEventLogic());
    }

    private static int[] GainSince(int[] before) => [.. Powers.Zip(before, (now, then) => now - then)];
}
