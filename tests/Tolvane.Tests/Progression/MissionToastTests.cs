/*
 * Checks where the mission toast appears, what it may cover and when it comes and goes, on the
 * table, at home and in the village. The toast's first child slides within its parent, the lane,
 * so the part a player sees is the intersection of their bounds and IsVisible alone doesn't prove
 * that anything can be seen. Tests trigger the toast by making mission progress, then step frame
 * by frame or run until a state is reached. Layering is read from the order of nodes in the tree,
 * where later nodes lie on top.
 */
namespace Tolvane.Tests.Progression;

public sealed class MissionToastTests
{
    private static LoadAndSaveMissionData Missions => Initializer.Instance._LoadAndSaveMissionData;

    [Fact]
    public void OnTheTableTheToastKeepsClearOfTheBotAndItsSpeechForItsWholeWay()
    {
        // The day's last mission is to use a Freeze, which makes the bot say that it is frozen.
        using var game = GameDriver.AtTable(wins: 8, saved: () => SavedGames.Missions(day: 6, missionID: 5));
        var (table, toast) = (game.Table, game.Get<MissionTooltip>());
        new ScriptedPlayer(game).Charge();
        // The power completes the saved mission and makes the bot speak, so toast and speech
        // bubble are on screen in the same stretch of frames.
        game.UsePower(NormalPowerType.Freeze);

        // The back button is counted with the bot's plate and cards, as the toast must not cover
        // it either.
        Node[] theBot = [table.BotPlate, .. table.BotPlate.Children, .. table._BotPlayer._HandCard, table.m_backBtnRect];
        int framesShown = 0;
        for (int frame = 0; frame < 240; frame++, game.Step())
        {
            // What its lane lets be seen of it.
            var strip = toast.Children[0].CanvasBounds.Intersection(toast.Parent!.CanvasBounds);
            if (!toast.IsVisible || strip.Size.Y <= 0) continue;

            var covered = game.Visible(table.TableRoot).Where(node => node.Nearest<Bubble>() is not null || theBot.Contains(node))
                .Where(node => node.CanvasBounds.Overlaps(strip));
            Assert.True(!covered.Any(), string.Join("\n", covered.Select(node => $"{node.Path} {node.CanvasBounds} {strip}")));
            framesShown++;
        }

        // At least 60 frames keep the overlap check from passing with no toast at all; at most 239
        // of the 240 means that it was out of sight at some point.
        Assert.InRange(framesShown, 60, 239);
        Assert.True(toast.IsWithin(table.m_gamePartRect));
    }

    /// <summary>
    /// One village upgrade completes the saved mission, which brings up both toast and reward
    /// pop-up, so their order can be compared while both exist. On the table the lane has to come
    /// after the bot's part and before the hint layer.
    /// </summary>
    [Fact]
    public void TheToastLiesUnderEveryPopUpAndUnderThePanelsOfTheTable()
    {
        using var game = GameDriver.InVillage(0, [0, 0, 0, 0, 0], gold: 1000);
        SavedGames.Missions(day: 2, missionID: 5, progress: 1);
        Missions.LoadTodayMission();
        game.Click("VillageView/Upgrade0");
        game.RunUntil(game.IsShown<MissionRewardScreen>);

        var (toast, order) = (game.Get<MissionTooltip>(), Initializer.Instance.SelfAndDescendants().ToList());
        Assert.True(toast.IsVisible);
        Assert.All(Initializer.Instance.PopUps, popUp => Assert.True(order.IndexOf(toast) < order.IndexOf(popUp), popUp.Name));

        var table = game.Table.TableRoot;
        Assert.True(order.IndexOf(game.Table.ToastLane) < order.IndexOf(game.Table.HintLayer));
        Assert.True(order.IndexOf(game.Table.ToastLane) > order.IndexOf(game.Table._BotPart));
        Assert.True(game.Table.ToastLane.IsWithin(table));
    }

    /// <summary>
    /// Leaving the match in the middle of the toast must end it, so that the next match starts
    /// without it. The second half covers the opposite move, from home to the table.
    /// </summary>
    [Fact]
    public void TheToastGoesWithTheTableAndDoesNotComeBackWithTheNextMatch()
    {
        using var game = GameDriver.AtTable(wins: 8, saved: () => SavedGames.Missions(day: 2, missionID: 2));
        var toast = game.Get<MissionTooltip>();
        Missions.OnRoundCompleted();
        game.Run(0.5f);
        Assert.True(toast.IsVisible && toast.IsWithin(game.Table.TableRoot));

        game.Click("GamePlayScreen/Back");
        game.Click("PauseMenu/Exit");
        game.ReachHome();
        game.StartMatch();
        Assert.False(toast.IsVisible);

        // One that starts at home moves onto the table when a match begins under it.
        game.Click("GamePlayScreen/Back");
        game.Click("PauseMenu/Exit");
        game.ReachHome();
        Missions.OnRoundCompleted();
        game.Run(0.3f);
        Assert.False(toast.IsWithin(game.Table.TableRoot));
        game.Click("Dashboard/Play");
        game.RunUntil(() => game.Get<GamePlayScreen>().IsVisible, timeout: 2);
        // One more step gives the toast the chance to change its parent after the game screen has
        // become visible.
        game.Step();
        Assert.True(toast.IsVisible && toast.IsWithin(game.Table.TableRoot));
    }

    [Fact]
    public void AHandsProgressWaitsForTheScoreBoardAndThenComesDownOnTheTable()
    {
        // At 14 wins the target is 100, so one hand does not end the match; the mission counts hands.
        using var game = GameDriver.AtTable(wins: 14, saved: () => SavedGames.Missions(day: 2, missionID: 2));
        var toast = game.Get<MissionTooltip>();
        game.EndHand(Showdown.FourAgainstTwenty);
        game.AwaitTally();
        // The progress is already counted at this point; what waits for the score board is the
        // showing of it.
        Assert.Equal(1, GetSetValue.CurrentMissionProgressCount);
        Assert.False(toast.Children[0].CanvasBounds.Overlaps(toast.Parent!.CanvasBounds), "the toast came down under the score board");

        game.Click("ScoreBoardScreen/Continue");
        // Both conditions are needed: the toast must belong to the table and its panel must have
        // slid into the lane.
        game.RunUntil(() => toast.IsWithin(game.Table.TableRoot) && toast.Children[0].CanvasBounds.Overlaps(toast.Parent!.CanvasBounds), 3);
    }

    /// <summary>
    /// While a hint stands over the piles the toast withdraws but stays visible as a node, so its
    /// remaining steps are held back. Once the hint is hidden it comes down again within a second
    /// and finishes within four more.
    /// </summary>
    [Fact]
    public void OnTheTableTheToastMakesWayForAHintOverThePilesAndEndsItsStepsOnceTheHintHasGone()
    {
        using var game = GameDriver.AtTable(wins: 8, saved: () => SavedGames.Missions(day: 2, missionID: 2));
        var (toast, hints) = (game.Get<MissionTooltip>(), game.Game._ToolTipManager);
        var bubble = hints._OpenDeckCardNotThrow;
        Missions.OnRoundCompleted();
        game.Run(0.6f);
        Assert.True(Seen(toast).Size.Y > 0, "the toast did not come down");

        // The bubble pops in over the toast while the toast goes up, in a fifth of a second each.
        hints.ShowToolTip(bubble);
        // A quarter of a second outlasts the two movements of a fifth each, so the overlap check
        // starts after they have crossed.
        game.Run(0.25f);
        for (int frame = 0; frame < 180; frame++, game.Step())
        {
            var strip = Seen(toast);
            Assert.False(bubble.IsVisible && strip.Size.Y > 0 && bubble.CanvasBounds.Overlaps(strip), $"frame {frame}: {strip}");
        }

        Assert.True(bubble.IsVisible && toast.IsVisible, "the toast gave up its steps");
        hints.HideAllToolTip();
        game.RunUntil(() => Seen(toast).Size.Y > 0, 1);
        game.RunUntil(() => !toast.IsVisible, 4);
    }

    [Fact]
    public void InTheVillageTheToastComesDownBelowTheVillagesNameAndStars()
    {
        using var game = GameDriver.InVillage(0, [0, 0, 0, 0, 0], gold: 1000);
        SavedGames.Missions(day: 2, missionID: 5);
        Missions.LoadTodayMission();
        game.Click("VillageView/Upgrade0");
        var (toast, village) = (game.Get<MissionTooltip>(), game.Get<VillageView>());
        game.RunUntil(() => toast.IsVisible, 5);

        int framesShown = 0;
        // The loop also stops at 400 frames. A toast seen in all of them would count 400 and fail
        // the range below, so one that never leaves is caught.
        for (int frame = 0; frame < 400 && toast.IsVisible; frame++, game.Step())
        {
            if (Seen(toast) is not { Size.Y: > 0 } strip) continue;
            Assert.Empty(game.TextsUnder(toast.Children[0], village, strip));
            framesShown++;
        }

        Assert.InRange(framesShown, 60, 399);
    }

    // What its lane lets be seen of it.
    private static Rect Seen(MissionTooltip toast) =>
        toast.IsVisible ? toast.Children[0].CanvasBounds.Intersection(toast.Parent!.CanvasBounds) : default;
}
