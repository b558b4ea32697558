using SkiaSharp;

namespace Tolvane.Tests.Shell;

public sealed class OpeningTests
{
    private const int Width = 540, Height = 960;

    // The window that the frames are shown in, which a press may act on; the tests of a class run one at a time.
    private static readonly SKSurface Shown = SKSurface.Create(new SKImageInfo(Width, Height));

    /// <summary>
    /// Each road that opens a live event, the village or a match, drawn frame by frame from the press as the window draws, with pictures
    /// painted on other threads and none of them painted yet: every frame draws all that the same frame draws with every picture at
    /// hand. A picture left out would show the opening half built, or what it covers through it, such as a part of an entrance that
    /// is first needed in its middle.
    /// </summary>
    [Theory]
    [InlineData("fruit market")]
    [InlineData("dice")]
    [InlineData("bubble gum")]
    [InlineData("village")]
    [InlineData("need more")]
    [InlineData("home play")]
    [InlineData("village play")]
    [InlineData("welcome")]
    public void NoFrameFromThePressLeavesAPictureOut(string road)
    {
        var painting = FramesFrom(road, paintsInBackground: true);
        var whole = FramesFrom(road, paintsInBackground: false);

        Assert.Equal(whole.Count, painting.Count);
        for (int frame = 0; frame < whole.Count; frame++)
        {
            var missing = whole[frame].ToList();
            foreach (string drawn in painting[frame]) missing.Remove(drawn);
            Assert.True(missing.Count == 0, $"frame {frame} after the press leaves out {string.Join(", ", missing.Distinct())}");
        }
    }

    /// <summary>The board under "Need More?" stays covered by its dim until the fade has covered the screen, and never brightens first.</summary>
    [Fact]
    public void NeedMoreStaysOverTheBoardUntilTheFadeCoversIt()
    {
        using var game = AtPress("need more", out string press);
        DrawAsTheWindowDoes(game, paintsInBackground: true);
        var board = game.Get<RollDiceManager>();
        game.Stepped += () =>
        {
            if (board.IsOpen)
                Assert.All(game.Visible(board).OfType<Graphic>(), node => Assert.True(node.IsCovered, $"{node.Path} shows through"));
        };

        game.Click(press);
        game.RunUntil(() => !board.IsOpen, timeout: 2);
    }

    /// <summary>The frames' draw calls, by the path of the node that made each, from the press for two seconds.</summary>
    private static List<List<string>> FramesFrom(string road, bool paintsInBackground)
    {
        using var game = AtPress(road, out string press);
        var frames = DrawAsTheWindowDoes(game, paintsInBackground);
        game.Click(press);
        game.Run(2);
        return frames;
    }

    /// <summary>Draws every frame as the window would, from two frames on, with the pictures of what does not show yet unpainted.</summary>
    /// <returns>Each frame's draw calls from then on, by the path of the node that made each.</returns>
    private static List<List<string>> DrawAsTheWindowDoes(GameDriver game, bool paintsInBackground)
    {
        var frames = new List<List<string>>();
        game.Stage.PaintsInBackground = paintsInBackground;
        game.RunFrame = stage =>
        {
            stage.Update(GameDriver.FrameSeconds);

            // The window shows nothing new, and the game stands still, for as long as the frame is held.
            while (stage.HoldsFrame(Width, Height)) Thread.Sleep(1);

            // Painted only as it is drawn, a backdrop is first known to hide what lies beneath it in the next draw.
            if (!paintsInBackground) stage.Survey(Width, Height);
            frames.Add([.. stage.Survey(Width, Height).Select(drawing => drawing.Node.Path)]);

            // The frame is shown, and a press may then act on what it drew.
            stage.Draw(Shown.Canvas, Width, Height);
        };
        game.Step();

        // Two draws mark what the scene holds now as in use, so that every other picture is let go, however it was painted before.
        using (var window = SKSurface.Create(new SKImageInfo(Width, Height)))
        {
            for (int draw = 0; draw < 2; draw++) game.Stage.Draw(window.Canvas, Width, Height);
        }

        RasterCache.ReleaseUnused();

        // What shows before the press has had time to be painted; what it opens has not.
        game.Stage.AwaitPictures();
        game.Step();
        frames.Clear();
        return frames;
    }

    /// <summary>A game that has come to rest where the road begins, and the button that the road starts from.</summary>
    private static GameDriver AtPress(string road, out string press)
    {
        GameDriver game;
        (game, press) = road switch
        {
            "fruit market" => (AtHome(EventPhase.Fruit_Roll), "Dashboard/FruitEvent"),
            "dice" => (AtHome(EventPhase.Fruit_Roll), "Dashboard/MonoPolyEvent"),
            "bubble gum" => (AtHome(EventPhase.Bubble_Fruit), "Dashboard/BubbleEvent"),
            "village" => (GameDriver.AtHome(wins: 5, saved: () => GetSetValue.TotalGold = 5000), "Dashboard/Village"),
            "home play" => (GameDriver.AtHome(), "Dashboard/Play"),
            "village play" => (GameDriver.AtHome().After(game => game.OpenVillage()), "VillageView/Play"),
            "welcome" => (new GameDriver(), "Welcome/Continue"),
            _ => (GameDriver.InEvent(GameEventType.RollDice, () => PrefrenceManager.getsetUserRollTheDiceEventDice = 0)
                .After(game => game.Click("RollDiceManager/Roll")), "NotEnoughScreen/Continue"),
        };
        string button = press;
        game.RunUntil(() => game.CanClick(button));
        return game;

        static GameDriver AtHome(EventPhase phase) => GameDriver.AtHome(saved: () => SavedGames.Phase(phase));
    }
}
