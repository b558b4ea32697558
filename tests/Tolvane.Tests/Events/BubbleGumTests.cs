/*
 * Checks the bubble event twice over: the arithmetic of BubbleGoal directly, and the panel through
 * a GameDriver that opens the event and clicks as a player would. The action given to InEvent sets
 * the saved values that a test starts from. The results are read from those same values, from the
 * panel's texts and from the messages sent.
 */
using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Tests.Events;

public sealed class BubbleGumTests
{
    /// <summary>
    /// A stored stage of 0 or -2 behaves as 1, so 30 bubbles lift it only to 2. The fills fit a bar
    /// that is empty up to 10, half full at 25 and full at 50: 13 gives 3/15 of a half, 0.1, and 30
    /// gives a half plus 5/25 of a half, 0.6.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 1, 0)]
    [InlineData(0, 30, 2, 0.6)]
    [InlineData(2, 25, 3, 0.5)]
    [InlineData(4, 70, 4, 1)]
    [InlineData(-2, 0, 1, 0)]
    [InlineData(9, 13, 2, 0.1)]
    public void TheStageRisesByOneAtMostWhileTheBarFollowsTheCount(int stored, int bubbles, int stage, double fill)
    {
        Assert.Equal(stage, BubbleGoal.NextStage(stored, bubbles));
        Assert.Equal(fill, BubbleGoal.Fill(bubbles), 0.001);
    }

    [Fact]
    public void ChestsAreClaimedInAnyOrderAndTheSurplusStartsTheNextSeries()
    {
        using var game = GameDriver.InEvent(GameEventType.Bubble, () => (getsetbubble, getsetBubbleCurrentCount) = (60, 3));
        var (stock, gold) = (new Stock(), 2 * game.Game._VillageView.GoldMinMaxEventLogic());
        game.Click("BubbleGumManager/Chest2");
        Assert.Equal([$"x{gold}", "x300"], game.Texts(game.Find("BubbleGumManager/ToolTip")));

        // Chests 2, 0 and 1 complete the series in mixed order, and the second claim of chest 0
        // already belongs to the next.
        foreach (var (chest, gained) in new[] { (2, $"{gold} Gold, 300 Gems"), (0, "100 Gems"), (1, "200 Gems"), (0, "100 Gems") })
        {
            game.ClaimBubbleChest(chest);
            Assert.Equal((gained, false), (stock.Gained(), game.IsShown($"Claim{chest}")));
        }

        // A whole series takes 50 of the 60 bubbles, and the claim after it takes none of the
        // remaining 10 yet.
        Assert.Equal(10, getsetbubble);
        // The messages count chests from 1 while the panel counts from 0, and the repeat counter
        // rises with the new series.
        Assert.Equal(["3 1", "1 1", "2 1", "1 2"], game.Sent("bubblegim").Select(body => $"{body["ChestIndex"]} {body["RepeatCounter"]}"));
    }

    [Fact]
    public void TheTutorialIsReadOnceAndPlayStartsAMatch()
    {
        using var game = GameDriver.InEvent(GameEventType.Bubble, () => getsetBubbleEventTutorial = true);

        game.Click("InfoPanel/Play");
        game.Click("BubbleGumManager/Play");
        game.AwaitDeal();

        Assert.Equal((false, null), (getsetBubbleEventTutorial, game.OpenedEvent));
    }

    [Fact]
    public void AChestsToolTipPointsAtItsButtonAndLeavesWhatTheChestTakesInSight()
    {
        using var game = GameDriver.InEvent(GameEventType.Bubble, () => getsetbubble = 5);
        var panel = game.Get<BubbleGumManager>();
        for (int chest = 0; chest < BubbleGoal.Count; chest++)
        {
            var button = game.Find($"BubbleGumManager/Contents{chest}");
            game.Click(button);
            game.Run(0.5f);
            var toolTip = game.Find("BubbleGumManager/ToolTip");

            Assert.Empty(game.TextsUnder(toolTip, panel));
            var top = button.ToCanvas(new Vector2(0, button.LocalRect.Max.Y));
            // The tooltip's own position is the tip of its tail, which must lie within 2 units of
            // the button's edge at Max.Y.
            Assert.True(Vector2.Distance(toolTip.CanvasPosition, top) < 2, $"chest {chest}'s tail ends at {toolTip.CanvasPosition}");
        }
    }
}
