/*
 * Checks the fruit market from the placing of fruits in a stage to the chests, the saved progress
 * and the tutorial. The play tests dig stones through GameDriver, then compare the preferences,
 * the visible board and what Stock saw coming in. Their numbers hang together: the first stage
 * hides its fruits under 8 stones and the second under 11, and a finished dig costs one axe.
 * Reopen stands for quitting and coming back, and Board turns the visible layout into a string
 * that can be compared before and after.
 */
using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Tests.Events;

public sealed class FruitMarketTests
{
    [Fact]
    public void TheSearchMovesALargeFruitThatLeavesNoRoom()
    {
        // The widths 2 and 3 fill the 5 columns exactly. With the large fruit in the middle one
        // column is free on either side, too little for the small one, so the search must shift it
        // to column 0 and put the small one at 3. The result follows the plan's order, small
        // first.
        var plan = new StagePlan(1, 5, 0, [new("small", "", 2, 1), new("large", "", 3, 1)], new ChestRewards([]));

        // The large fruit is tried in the middle first.
        Assert.Equal([3, 0], plan.TryPlaceAllFruits(order => (order[0], order[1]) = (order[1], order[0]))!);
        // Widths of 2 and 3 need 5 columns, so with 4 no order can work and the search has to
        // answer null.
        Assert.Null((plan with { Columns = 4 }).TryPlaceAllFruits(_ => { }));
    }

    [Fact]
    public void FiveStagesPayTheirChestsAndThenTheMarketRepeats()
    {
        using var game = GameDriver.InEvent(GameEventType.Fruit, () => getsetUserTikam = 200);
        // These are read before the first dig, as the starting point for what follows: Stock
        // reports differences, and the board is compared after the market has repeated.
        var (stock, gold, firstBoard) = (new Stock(), 2 * game.Game._VillageView.GoldMinMaxEventLogic(), Board(game));
        var firstSizes = game.Market.placeManager.Current_Stage_Fruits.Select(fruit => fruit.Size).ToList();
        string[] chests = ["50 Gems", "100 Gems", "200 Gems", $"{gold} Gold, 1 Joker", "200 Gems, 1 Magnet, 1 LayoffBlock, 1 OpenDeckLock"];

        foreach (string chest in chests)
        {
            // The list is taken once per stage, so the digging ends with that stage's stones even
            // though the next board appears after the last of them.
            game.StonesOverFruit().ForEach(game.Dig);
            Assert.Equal(chest, stock.Gained());
        }

        // UseHammer equals the number of stones over fruit, because nothing else is dug: 8 + 11 +
        // 16 + 23 + 35 = 93 axes. The 200 given at the start therefore also cover the 8 for the
        // repeated first stage.
        Assert.Equal(
            ["1 8 11", "2 11 16", "3 16 24", "4 23 33", "5 35 52"],
            game.Sent("fruitMarketClaimChest").Select(body => $"{body["ChestIndex"]} {body["UseHammer"]} {body["NeedHammer"]}"));
        Assert.Equal((0, 2), (getsetFruitMarket_Stages, getsetFruitMarketRepetCount));
        // The repeated first stage has the same fruit sizes in the same order but a different
        // layout, so the fruits must have been placed anew.
        Assert.NotEqual(firstBoard, Board(game));
        Assert.Equal(firstSizes, game.Market.placeManager.Current_Stage_Fruits.Select(fruit => fruit.Size));
        Assert.DoesNotContain(game.Visible(game.Market).OfType<ChestUI>(), chest => chest.IsCompleted);

        game.StonesOverFruit().ForEach(game.Dig);
        Assert.Equal("50 Gems", stock.Gained());
    }

    [Fact]
    public void QuittingKeepsEveryFinishedDigAndForgetsAnUnfinishedOne()
    {
        using var game = GameDriver.InEvent(GameEventType.Fruit, () => getsetUserTikam = 20);
        // One stone without fruit and five with fruit make six finished digs, which is why 20 axes
        // have become 14 below.
        game.Dig(game.Market.placeManager.Current_Stage_stones.First(stone => stone.blockByStoneFruit is null));
        game.StonesOverFruit()[..5].ForEach(game.Dig);
        string board = Board(game);

        // This swing is cut off after half a second. Neither its stone nor its axe may be gone
        // after the restart.
        game.Click(game.StonesOverFruit()[0]);
        game.Run(0.5f);
        Reopen(game);
        Assert.Equal((board, 14), (Board(game), getsetUserTikam));

        var stock = new Stock();
        // Five of the first stage's 8 fruit stones are gone, so three remain. Two are dug here and
        // the last is clicked separately, to quit while the chest ceremony is showing.
        game.StonesOverFruit()[1..].ForEach(game.Dig);
        game.Click(game.StonesOverFruit()[0]);
        game.RunUntil(game.IsShown<ChestCeremony>);
        Reopen(game);
        // The reward and the stage must be saved by the time the ceremony appears: the gems count
        // once, and the board is the second stage with its 11 untouched fruit stones.
        Assert.Equal(("50 Gems", 1, 11), (stock.Gained(), getsetFruitMarket_Stages, game.StonesOverFruit().Count));
    }

    [Fact]
    public void TheAxeCounterFollowsTheAxesAndOpeningMarksTheMarketForTheServer()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Phase(EventPhase.Fruit_Roll));
        // The axes change after the game has started, so the counter has to pick up the new value
        // instead of one read at start-up.
        getsetUserTikam = 5;
        string stamped = Prefs.GetString("EC_FruitUpdatedUnix");
        game.Run(3);

        game.OpenEvent(GameEventType.Fruit);
        Assert.NotEqual(stamped, Prefs.GetString("EC_FruitUpdatedUnix"));
        Assert.Contains("5", game.Texts(game.Find("FruitMarketManager/Axes")));
        game.Dig(game.StonesOverFruit()[0]);
        Assert.Contains("4", game.Texts(game.Find("FruitMarketManager/Axes")));
    }

    [Fact]
    public void NothingAnswersWhileTheAxeIsSwinging()
    {
        using var game = GameDriver.InEvent(GameEventType.Fruit);

        // The second stone, Info and Close are all clicked during the first swing. One axe spent,
        // a market still open and no info panel show that those clicks were dropped, not queued
        // until the swing ended.
        game.StonesOverFruit()[..2].ForEach(game.Click);
        game.Click("FruitMarketManager/Info");
        game.Click("FruitMarketManager/Close");
        game.Run(3);

        Assert.Equal((1, true, false), (getsetUserTikam, game.Market.IsOpen, game.IsShown<EventInfoPanel>()));
    }

    [Fact]
    public void StartingTwiceInOneFrameInTheMiddleOfAChestLeavesAWholeBoard()
    {
        using var game = GameDriver.InEvent(GameEventType.Fruit, () => getsetUserTikam = 8);
        game.StonesOverFruit()[1..].ForEach(game.Dig);
        game.Click(game.StonesOverFruit()[0]);
        // Six seconds is meant to land inside the chest sequence of the eighth dig, so that the
        // two starts below interrupt it.
        game.Run(6);

        // Both calls run without a game step between them, so the second start meets whatever the
        // first has left half done.
        game.Market.OnStartEvent();
        game.Game._EventCycleManager.Init();
        Assert.False(game.IsShown<ChestCeremony>());
        Assert.Equal(8, game.Market.placeManager.Current_Stage_stones.Count(stone => stone.blockByStoneFruit is not null));
        game.Dig(game.StonesOverFruit()[0]);

        Assert.All(game.Market.placeManager.AllFruits, fruit => Assert.Equal(FruitData.Buried, fruit.fruitPlacement));
        // The stage stays at 0 because the interrupted chest must not advance the new board. One
        // axe is left after one dig, so the fresh start has set the axes to 2, and 7 of the 8
        // fruit stones remain.
        Assert.Equal((0, 1, 7), (getsetFruitMarket_Stages, getsetUserTikam, game.StonesOverFruit().Count));
    }

    [Theory]
    [InlineData("Stage1Apple", 99)]
    [InlineData("Stage1Apple", -1)]
    [InlineData("Stage1Pearbreck", 9)]
    [InlineData("Stage1Pearpos", 2)]
    [InlineData("FruitMarketStages", -3)]
    [InlineData("FruitMarketStages", 40)]
    public void AnImpossibleSavedValueGivesABoardThatCanBeFinished(string key, int value)
    {
        using var game = GameDriver.AtHome();
        // Eight axes are exactly enough for the first stage. Ending with stage 1 and no axes shows
        // that the mended board had 8 diggable fruit stones, whichever key was spoilt.
        getsetUserTikam = 8;
        // The value is written while the game is running and takes effect through the restart in
        // Reopen, which loads the board again.
        Prefs.SetInt(key, value);

        Reopen(game);
        game.StonesOverFruit().ForEach(game.Dig);

        Assert.Equal((1, 0), (getsetFruitMarket_Stages, getsetUserTikam));
    }

    [Fact]
    public void TheTutorialLeadsThroughEveryAxeAndOnToAMatch()
    {
        using var game = GameDriver.InEvent(GameEventType.Fruit, () => (getsetFruitMarketTutorial, getsetUserTikam) = (true, 18));
        game.Click("InfoPanel/Play");

        // 18 axes clear the 8 stones of the first stage and go 10 into the 11 of the second, so
        // the loop ends with stage 1 reached and no axe left. Single also fails the test if the
        // tutorial ever leaves two stones clickable, or none.
        while (!game.IsShown<NotEnoughScreen>())
        {
            game.Click(game.Market.placeManager.Current_Stage_stones.Single(game.CanClick));
            game.AwaitEventMove();
        }

        Assert.Equal((1, 0, false), (getsetFruitMarket_Stages, getsetUserTikam, getsetFruitMarketTutorial));
        game.Click("NotEnoughScreen/Continue");
        game.AwaitDeal();
        Assert.Null(game.OpenedEvent);
    }

    [Fact]
    public void NothingButTheMarketKeepsAnythingUnderAFruitsOrAStonesKey()
    {
        // A market that has never run leaves these keys unwritten, so any of them in the store belongs to something else.
        using var game = new GameDriver(new GameSetup { Wins = 5, Saved = () => SavedGames.Phase(EventPhase.Roll_Bubble) });
        var placeManager = game.Market.placeManager;
        string[] keys =
        [
            .. placeManager.AllFruits.SelectMany(fruit => FruitData.KeysOf(fruit.key)),
            .. placeManager.AllStones.Select(stone => $"{stone.stoneId} stone"),
        ];

        // The walk touches a match, both other events and the village, giving each a chance to
        // write its own keys before the store is searched.
        game.ReachHome();
        game.WinMatch();
        game.OpenEvent(GameEventType.RollDice);
        game.Roll();
        game.ReachHome();
        game.OpenEvent(GameEventType.Bubble);
        game.ReachHome();
        game.OpenVillage();
        game.Click("VillageView/Upgrade0");
        game.Click("VillageView/Close");
        game.ReachHome();

        // This guards the check below: had the market become active, it could have written the
        // keys itself.
        Assert.False(EventCycleManager.IsEventActive(GameEventType.Fruit));
        Assert.DoesNotContain(keys, Prefs.HasKey);
    }

    /// <summary>
    /// Restarting first forces the board to come from the saved values, not from objects still in
    /// memory.
    /// </summary>
    private static void Reopen(GameDriver game)
    {
        game.Restart();
        game.ReachHome();
        game.OpenEvent(GameEventType.Fruit);
    }

    /// <summary>
    /// Parent, name and position of each visible stone and fruit go in, so a piece that moves,
    /// vanishes or changes its parent changes the string.
    /// </summary>
    private static string Board(GameDriver game) => string.Join(' ', game.Visible(game.Market)
        .Where(node => node is Stone or FruitData).Select(node => $"{node.Parent?.Name}/{node.Name}{node.Position}"));
}
