namespace Tolvane.Tests.TableScreens;

public sealed class VersusScreenTests
{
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
