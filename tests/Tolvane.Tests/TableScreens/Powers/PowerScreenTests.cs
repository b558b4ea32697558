/*
 * Drives the screen on which a super power is chosen before a match, from the tile clicks to what
 * the table's player ends up holding. Most tests enter through Open, which saves a stock and a
 * number of gems and then presses Play on the dashboard. They press nodes by path and read the
 * outcome from the static GetSetValue, so stock and gems set in the middle of a test take effect
 * at the next click. The price of one power is 100 gems throughout.
 */
namespace Tolvane.Tests.TableScreens.Powers;

public class PowerScreenTests
{
    /// <summary>
    /// The rows tell the ways to pay apart. Stock 2 falls to 1; with no stock the 100 gems go
    /// instead; 30 minutes of free use leave the stock at 2. A second click on the same tile takes
    /// the choice back, and in the last row the click on OpenDeckLock leaves UnderCutBlock chosen,
    /// so the layoff stock is not touched.
    /// </summary>
    [Theory]
    [InlineData("LayoffBlock", 2, 0, 0, SuperPowerType.LayoffBlock, 1)]
    [InlineData("LayoffBlock", 0, 100, 0, SuperPowerType.LayoffBlock, 0)]
    [InlineData("LayoffBlock", 2, 0, 30, SuperPowerType.LayoffBlock, 2)]
    [InlineData("LayoffBlock LayoffBlock", 2, 0, 0, SuperPowerType.None, 2)]
    [InlineData("LayoffBlock UnderCutBlock OpenDeckLock", 2, 0, 0, SuperPowerType.UnderCutBlock, 2)]
    public void Play_pays_once_for_the_chosen_power(string clicks, int stock, int gems, int minutes, SuperPowerType chosen, int stockLeft)
    {
        using var game = Open(stock, gems);
        GetSetValue.SuperPowerAddTime(0, minutes);
        foreach (string tile in clicks.Split(' ')) game.Click($"PowerScreen/{tile}");

        // The position is taken once, so the second press lands on the same spot whatever the
        // first has done to the button. Were both presses paid, the first row would end with a
        // stock of 0 instead of 1.
        var play = game.Find("PowerScreen/Play").CanvasPosition;
        game.ClickAt(play);
        game.ClickAt(play);
        game.AwaitDeal();

        Assert.Equal((chosen, stockLeft, 0), (game.Table._MyPlayer._SuperPowerType, GetSetValue.layoffPower1Count, GetSetValue.TotalGems));
        var reported = game.Sent("superPowerEvent").Select(body => (string?)body["whichPower"]);
        // Comparing the whole list also proves that the double press reports the power once, and
        // that playing without a power reports nothing.
        Assert.Equal(chosen == SuperPowerType.None ? [] : [$"{chosen}"], reported);
    }

    [Theory]
    [InlineData(1, SuperPowerType.UnderCutBlock)]
    [InlineData(0, SuperPowerType.None)]
    public void A_new_super_power_is_taught_only_when_one_is_in_stock(int stock, SuperPowerType taught)
    {
        using var game = GameDriver.AtTable(wins: 12, saved: () =>
        {
            SavedGames.ForgetPowerTutorials();
            GetSetValue.underCutPower2Count = stock;
        });

        // Without stock the player gets no power, yet the tutorial counts as shown in both rows.
        Assert.Equal(taught, game.Table._MyPlayer._SuperPowerType);
        Assert.True(GetSetValue.IsAlreadyShowSuperPowerTutorial(SuperPowerType.UnderCutBlock));
    }

    [Fact]
    public void A_power_bought_in_the_pop_up_after_fetching_gems_waits_in_the_stock()
    {
        // One gem short of the price, so the first Buy leads to OutOfGems, and closing that brings
        // the pop-up back for a second try.
        using var game = Open(stock: 0, gems: 99);
        game.Click("PowerScreen/LayoffBlock");
        game.Click("NeedPowerScreen/Buy");
        Assert.Equal((false, true), (game.IsShown<NeedPowerScreen>(), game.IsShown<OutOfGems>()));
        GetSetValue.TotalGems = 100;
        game.Click("OutOfGems/Close");

        game.Click("NeedPowerScreen/Buy");
        game.RunUntil(() => !game.IsShown<NeedPowerScreen>());

        Assert.Equal((1, 0), (GetSetValue.layoffPower1Count, GetSetValue.TotalGems));
        Assert.Equal("Gems To Buy Power ||  Gems Cut  ||  Need Power PopUp  ||  100", GetSetValue.Source);
        Assert.False(game.IsShown("PowerScreen/Selected"));
    }

    [Fact]
    public void An_ad_pays_for_a_super_power_once_a_day_and_chooses_it()
    {
        using var game = Open(stock: 0, gems: 0);
        game.Click("PowerScreen/LayoffBlock");
        game.WatchAd("NeedPowerScreen/WatchAd");
        game.RunUntil(() => game.IsShown("LayoffBlock/Selected"));

        // The power gained from the advert is taken away again, so the next click on the tile has
        // to ask for payment. With the day's advert used and no gems, it goes straight to
        // OutOfGems.
        GetSetValue.layoffPower1Count = 0;
        game.Click("PowerScreen/Close");
        game.Click("Dashboard/Play");
        game.Click("PowerScreen/LayoffBlock");

        Assert.Equal((false, true), (game.IsShown<NeedPowerScreen>(), game.IsShown<OutOfGems>()));
    }

    [Fact]
    public void The_tutorials_ring_and_light_frame_the_whole_tile_it_points_at_with_the_count_on_its_corner_and_it_takes_a_press_anywhere()
    {
        using var game = GameDriver.AtHome(wins: 11, saved: SavedGames.ForgetPowerTutorials);
        game.Click("Dashboard/Play");
        game.Run(1);

        var (tile, count) = (game.Find("PowerScreen/LayoffBlock").CanvasBounds, game.Find("PowerScreen/LayoffBlock/Count").CanvasBounds);
        // The count sticks out over the tile's corner, so the area to frame is the smallest
        // rectangle that holds both.
        var min = Vector2.Min(tile.Min, count.Min);
        var shown = new Rect(min, Vector2.Max(tile.Max, count.Max) - min);
        var (ring, square) = game.Get<SpotFollowUI>().Frame!.Value;

        // The ring leaves a little room round the count, so that its glow keeps clear of it, and stands off the tile no further.
        var outside = Vector2.Max(ring.Min - shown.Min, shown.Max - ring.Max);
        var beyond = Vector2.Max(shown.Min - ring.Min, ring.Max - shown.Max);
        Assert.True(square);
        Assert.True(Vector2.LessThanOrEqualAll(outside, Vector2.Zero), $"{ring} leaves out part of {shown}");
        Assert.True(Vector2.LessThanOrEqualAll(beyond, new Vector2(SpotFollowUI.Gap / 2 + 0.01f)), $"{ring} stands off {shown}");
        Assert.Equal(ring, game.Get<TutorialHoleSoftController>().Hole);

        // The hole was cut round the picture alone, but the title and the foot of the lit tile are as much the tile.
        var layoff = game.Find("PowerScreen/LayoffBlock");
        var neighbour = game.Find("PowerScreen/UnderCutBlock");
        // The pressed point is half way across and a tenth of the way up, in the tile's foot. A
        // hit on nothing gives null, which fails this assert and the next, so something other than
        // the neighbour must catch the press there.
        Assert.True(game.Stage.Pointer.HitTest(layoff.ToCanvas(layoff.LocalRect.Min + new Vector2(0.5f, 0.1f) * layoff.Size))?.IsWithin(layoff));
        Assert.False(game.Stage.Pointer.HitTest(neighbour.ToCanvas(neighbour.LocalRect.Center))?.IsWithin(neighbour));
    }

    private static GameDriver Open(int stock, int gems)
    {
        var game = GameDriver.AtHome(wins: 12, saved: () => (GetSetValue.layoffPower1Count, GetSetValue.TotalGems) = (stock, gems));
        game.Click("Dashboard/Play");
        return game;
    }
}
