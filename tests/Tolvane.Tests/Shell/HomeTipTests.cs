/*
 * Brings up one tip of the home screen at a time and checks that it hides no countdown or balance
 * and stays on the canvas. The saved state and the wins are chosen so that the wanted tip is the
 * one to appear, then the readings and the parts of the tip are gathered from the visible nodes.
 * Tips may be turned, so overlap is tested by projecting both shapes onto axes, not by comparing
 * bounds.
 */
using System.Text.RegularExpressions;

namespace Tolvane.Tests.Shell;

public sealed partial class HomeTipTests
{
    public static TheoryData<string> Tips => ["fruit", "dice", "gum", "play", "village", "mission"];

    [Theory]
    [MemberData(nameof(Tips))]
    public void NoTipOfTheHomeScreenCoversATimeLeftOrABalance(string tip)
    {
        bool isEvent = tip is "fruit" or "dice" or "gum";
        using var game = new GameDriver(new GameSetup
        {
            Wins = isEvent || tip == "mission" ? 7 : 1,
            Saved = () =>
            {
                if (isEvent) SavedGames.Phase(tip == "gum" ? EventPhase.Roll_Bubble : EventPhase.Fruit_Roll);
                PrefrenceManager.getsetFruitMarketTutorial = tip == "fruit";
                PrefrenceManager.getsetDiceEventTutorial = tip == "dice";
                PrefrenceManager.getsetBubbleEventTutorial = tip == "gum";
                SavedGames.Missions(day: 2, missionID: 4);
            },
        });
        var (home, tutorial) = (game.Get<Dashboard>(), game.Game._TutorialManager);
        if (isEvent) game.CloseUntil(tutorial.IsShowPowerTutorial);
        else game.ReachHome();

        if (tip == "village")
        {
            // Takes the pointer off Play before it is set on the village; the "play" case needs no
            // such step, as the arrival itself brings up its tip.
            tutorial.ShowPlayAndVillage(isShow: false, isPlay: false);
            home.SetVillageClick();
        }

        // The mission card shows on progress, which this gain provides.
        if (tip == "mission") GetSetValue.EarnGold(100);
        game.Run(0.7f);
        var readings = game.Visible(home).Concat(game.Visible(game.Game._BottomBar))
            .Where(node => node is Counter || node is Label label && TimeLeft().IsMatch(label.Text)).ToList();
        var tips = game.Visible().Where(node => node is Bubble || node == tutorial.Hand || node.Parent is MissionTooltip).ToList();

        // Guards against an empty pass: in the event cases at least one reading must belong to an
        // event button.
        Assert.True(!isEvent || readings.Any(node => node.Nearest<EventButton>() is not null));
        Assert.Single(tips, node => node is Bubble or MissionCard);
        Assert.All(tips, node =>
        {
            // A mission card shows only within its lane, so just the part of a reading inside that
            // lane can be covered; other tips are measured against the whole canvas.
            var shown = node.Nearest<MissionTooltip>() is { Parent: { } lane } ? lane.CanvasBounds : Rect.Around(default, Canvas.Size);
            Assert.Empty(readings.Where(reading => Covers(node, Reading(reading).Intersection(shown))).Select(reading => reading.Path));
            // Cutting the tip to the canvas must change nothing, which means that no part of it
            // lies outside.
            Assert.Equal(node.CanvasBounds, node.CanvasBounds.Intersection(Rect.Around(default, Canvas.Size)));
        });
    }

    /// <summary>Where a reading shows: a label's text may take far less room than the label.</summary>
    private static Rect Reading(Node reading) => reading is Label label ? TutorialPlacement.TextBox(label) : reading.CanvasBounds;

    /// <summary>
    /// Finds times such as 04:59 or 2d 05h anywhere in a label's text.
    /// </summary>
    [GeneratedRegex(@"\d\d:\d\d|\dd \d\dh")]
    private static partial Regex TimeLeft();

    /// <summary>Whether the node's turned rectangle shares ground with an upright one, by the axes that could part them.</summary>
    private static bool Covers(Node node, Rect box)
    {
        // An empty box inside the tip would pass the strict comparisons below and count as
        // covered.
        if (box.Size.X <= 0 || box.Size.Y <= 0) return false;
        var rect = node.LocalRect;
        Vector2[] turned = [.. new[] { rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y) }.Select(node.ToCanvas)];
        Vector2[] upright = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        // Two rectangles are apart exactly when a side direction of one of them separates their
        // projections. The normals need no unit length, since both spreads on an axis scale alike.
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, Normal(turned[1] - turned[0]), Normal(turned[3] - turned[0])];
        // Strict comparisons let shapes touch: spreads of 0 to 10 and 10 to 20 do not overlap.
        return axes.All(axis => Spread(turned, axis).Max > Spread(upright, axis).Min && Spread(upright, axis).Max > Spread(turned, axis).Min);

        static Vector2 Normal(Vector2 edge) => new(-edge.Y, edge.X);
        static (float Min, float Max) Spread(Vector2[] points, Vector2 axis) =>
            (points.Min(point => Vector2.Dot(point, axis)), points.Max(point => Vector2.Dot(point, axis)));
    }
}
