using SkiaSharp;

namespace Tolvane.Tests.TableScreens;

public sealed class VersusScreenTests
{
    /// <summary>
    /// Each road into a match, drawn frame by frame as the window draws, with pictures painted on other threads and none of the versus
    /// screen's or the table's painted yet, as in a first match: from the press until the versus screen's halves have met, nothing of
    /// the table is drawn, and once the versus screen is up nothing beneath it is either, such as a pop-up on its way out. The halves
    /// show from the versus screen's first frame, rather than leaving it bare while they come into sight, and the entrance never stands
    /// still for a hold once it has begun.
    /// </summary>
    [Theory]
    [InlineData("Welcome/Continue")]
    [InlineData("Dashboard/Play")]
    [InlineData("NotEnoughScreen/Continue")]
    [InlineData("VillageView/Play")]
    public void FromThePressTheTableIsFirstDrawnWhenTheVersusScreenParts(string press)
    {
        using var game = press switch
        {
            "Welcome/Continue" => new GameDriver(),
            "NotEnoughScreen/Continue" => GameDriver.InEvent(GameEventType.RollDice, () => PrefrenceManager.getsetUserRollTheDiceEventDice = 0)
                .After(game => game.Click("RollDiceManager/Roll")),
            _ => GameDriver.AtHome().After(game =>
            {
                if (press == "VillageView/Play") game.OpenVillage();
            }),
        };
        game.RunUntil(() => game.CanClick(press));

        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        game.Stage.PaintsInBackground = true;
        bool held = false;
        game.RunFrame = stage =>
        {
            stage.Update(GameDriver.FrameSeconds);

            // The window shows nothing new, and the game stands still, for as long as the frame is held.
            for (held = false; stage.HoldsFrame(540, 960); held = true) Thread.Sleep(1);
            stage.Draw(window.Canvas, 540, 960);
        };
        game.Step();
        RasterCache.ReleaseUnused();

        var (table, versus) = (game.Get<GamePlayScreen>(), game.Get<SerchingScreen>());
        int versusFrames = 0, coveredFrames = 0;
        var onCanvas = Rect.Around(Vector2.Zero, Canvas.Size);
        game.Stepped += () =>
        {
            if (!game.IsShown("SerchingScreen/Backdrop")) return;
            Assert.False(versusFrames++ > 0 && held, "the entrance stood still in the middle");
            if (coveredFrames == 0)
            {
                foreach (string half in new[] { "MyHalf", "BotHalf" })
                    Assert.True(game.Find($"SerchingScreen/{half}").Children[0].CanvasBounds.Overlaps(onCanvas), $"{half} is out of sight at first");
            }

            var beneath = game.Visible().TakeWhile(node => node != versus).OfType<Graphic>().ToList();
            Assert.All(beneath, node => Assert.True(node.IsCovered, $"{node.Path} is drawn beside the versus screen"));
            if (table.IsVisible) coveredFrames++;
        };

        game.Click(press);
        game.RunUntil(() => game.IsShown<SerchingScreen>());
        game.RunUntil(() => !game.IsShown<SerchingScreen>(), timeout: 3);
        Assert.True(coveredFrames > 0, "the versus screen stood over the table");
        Assert.Contains(game.Visible(table).OfType<Graphic>(), node => !node.IsCovered);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    public void BothPlayersAndTheBadgeStandInSightWhileTheTableDealsUnderneath(int wins)
    {
        using var game = GameDriver.AtHome(wins);
        string opponent = "";
        ProfileScreen.OnBotProfileUpdate += (name, _) => opponent = name;

        game.Click("Dashboard/Play");
        if (wins > 11) game.Click("PowerScreen/Play");
        Assert.True(game.IsShown<GamePlayScreen>(), "the table opens at once, under the versus screen");
        game.Run(0.6f);

        var screen = game.Get<SerchingScreen>();
        Assert.True(game.IsShown<SerchingScreen>());
        foreach (var (path, name) in new[] { ("MyCard", GetSetValue.UserName), ("BotCard", opponent), ("VS", null) })
        {
            var node = game.Find($"SerchingScreen/{path}");
            foreach (var part in game.Visible(node).OfType<Graphic>())
            {
                var (min, max) = (part.ToCanvas(part.LocalRect.Min), part.ToCanvas(part.LocalRect.Max));
                Assert.True(Vector2.Max(Vector2.Abs(min), Vector2.Abs(max)) is { X: <= Canvas.Width / 2, Y: <= Canvas.Height / 2 }, $"{path} reaches {min}..{max}");
                Assert.True(Vector2.Distance(min, max) > 0.95f * part.Size.Length(), $"{path} is shrunk");
            }

            Assert.True(game.Stage.Pointer.HitTest(node.CanvasPosition)?.IsWithin(screen), $"{path} is covered");
            if (name is not null) Assert.Equal([name], game.Texts(node));
        }

        game.RunUntil(() => !game.IsShown<SerchingScreen>(), timeout: 2);
        Assert.False(game.IsHandRunning, "the screen has gone before the deal is done");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(15)]
    public void TheOpponentWearsEveryFaceButThePlayers(int avatar)
    {
        using var game = GameDriver.AtHome();
        GetSetValue.AvatarIndex = avatar;
        HashSet<Sprite> faces = [];
        ProfileScreen.OnBotProfileUpdate += (_, face) => faces.Add(face);

        for (int match = 0; match < 400; match++) game.Get<ProfileScreen>().SetBotNameAndAvatarImage();

        Assert.Equal(ProfileScreen.AllCharacterSp.Where((_, index) => index != avatar).ToHashSet(), faces);
    }
}
