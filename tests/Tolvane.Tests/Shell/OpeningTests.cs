namespace Tolvane.Tests.Shell;

public sealed class OpeningTests
{
    private const int Width = 540, Height = 960;

    /// <summary>
    /// Each road that opens something other than a view, drawn frame by frame from the press as the window draws, with pictures painted
    /// on other threads and none of them painted yet: every frame draws all that the same frame draws with every picture at hand. A
    /// picture left out would show the opening half built, or what it covers through it.
    /// </summary>
    [Theory]
    [InlineData("fruit market")]
    [InlineData("dice")]
    [InlineData("bubble gum")]
    [InlineData("village")]
    [InlineData("need more")]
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

    /// <summary>From the next frame, draws every frame as the window would, starting with none of the pictures out of sight painted.</summary>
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
            frames.Add([.. stage.Survey(Width, Height).Select(drawing => drawing.Node.Path)]);
        };
        game.Step();
        RasterCache.ReleaseUnused();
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
            _ => (GameDriver.InEvent(GameEventType.RollDice, () => PrefrenceManager.getsetUserRollTheDiceEventDice = 0)
                .After(game => game.Click("RollDiceManager/Roll")), "NotEnoughScreen/Continue"),
        };
        string button = press;
        game.RunUntil(() => game.CanClick(button));
        return game;

        static GameDriver AtHome(EventPhase phase) => GameDriver.AtHome(saved: () => SavedGames.Phase(phase));
    }
}
