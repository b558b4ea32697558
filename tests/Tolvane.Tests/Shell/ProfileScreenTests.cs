/*
 * Exercises the profile screen: editing the name, the match statistics and the choice of avatar.
 * Tests reach it from home through Open, and edits go through the real text field and keyboard, so
 * filtering, caret and commit are all covered. Stored values are compared with what the screen
 * shows, and the avatar also with the picture on the home screen.
 */
namespace Tolvane.Tests.Shell;

public class ProfileScreenTests
{
    [Fact]
    public void OnlyAValidNameIsStored()
    {
        using var game = Open();
        (string Typed, string Stored)[] edits =
        [
            ("Ann", "Ann"), ("Al", "Ann"), ("   ", "Ann"), ("Thirteen 1234", "Thirteen 1234"), ("Fourteen 12345", "Thirteen 1234"),
            ("Jo-Zoë!", "JoZo"), (" Bo ", " Bo "),
        ];

        foreach (var (typed, stored) in edits)
        {
            Rename(game, typed);
            Assert.Equal((stored, stored), (GetSetValue.UserName, NameField(game).Text));
        }
    }

    [Fact]
    public void ARefusedCharacterLeavesTheCaretWhereItWas()
    {
        using var game = Open();
        game.Type("ProfileScreen/Name", "Mary Ann");
        // Moves the caret from the end, 8, to 4, just after "Mary". The refused hyphen must not
        // shift it, or "Jo" would land elsewhere.
        for (int i = 0; i < 4; i++) game.Press(EditKey.Left);

        game.Stage.Keyboard.Type("-");
        game.Stage.Keyboard.Type("Jo");
        game.ClickAt(game.Find("ProfileScreen/EditDone").CanvasPosition);

        Assert.Equal("MaryJo Ann", GetSetValue.UserName);
    }

    [Fact]
    public void AnInvalidEditFallsBackToTheNameOfTheCurrentAccount()
    {
        using var game = Open();
        Rename(game, "Earlier");
        game.Click("ProfileScreen/Close");

        game.SignIn();
        string account = GetSetValue.UserName;
        Assert.NotEqual("Earlier", account);
        game.ReachHome();
        game.Click("Dashboard/Profile");
        game.RunUntil(() => game.CanClick("ProfileScreen/Name"));
        Assert.Equal(account, NameField(game).Text);
        // One letter is too short, so the field falls back; the result must be the account's name
        // and not "Earlier", which the screen held when it was last open.
        Rename(game, "x");

        Assert.Equal(account, GetSetValue.UserName);
    }

    [Fact]
    public void ANameThatLooksLikeMarkupIsDrawnAsItIs()
    {
        const string Name = "<color=red>";
        using var game = GameDriver.AtHome(wins: 1, saved: () => GetSetValue.UserName = Name);

        var labels = game.Stage.Root.SelfAndDescendants().OfType<Label>().Where(label => label.Text.Contains(Name)).ToList();

        // These two checks make sure that labels with the name exist on the dashboard and in the
        // tutorial, so the check on all labels cannot pass on an empty list.
        Assert.Contains(labels, label => label.Nearest<Dashboard>() is not null);
        Assert.Contains(labels, label => label.Nearest<TutorialManager>() is not null);
        Assert.All(labels, label => Assert.False(label.UsesMarkup, label.Path));
    }

    [Fact]
    public void StatisticsShowTheHistoryNewestFirst()
    {
        using var game = Open(wins: 4, () =>
        {
            StreakStats.RecordMatchResult(won: false);
            StreakStats.RecordMatchResult(won: false);
        });
        game.RunUntil(() => game.CanClick("ProfileScreen/Close"));

        var texts = game.Texts(game.Get<ProfileScreen>());

        // Four wins and two losses make 6 matches, 4 / 6 = 66.67%, and level 5.
        Assert.Superset(new HashSet<string> { "LEVEL 5", "66.67%", "6" }, texts.ToHashSet());
        // The two losses were recorded last and so come first; only five of the six results are
        // listed.
        Assert.Equal(["LOSS", "LOSS", "WIN", "WIN", "WIN"], texts.Where(text => text is "WIN" or "LOSS"));
    }

    [Fact]
    public void TheAvatarTabOpensOnThePictureInUseAndStoresAnother()
    {
        using var game = Open(saved: () => GetSetValue.AvatarIndex = Art.AllAvatars.Count - 1);
        game.Click("Tabs/Avatar");
        game.Run(1);
        var list = (ScrollView)game.Find("FemaleList");
        // The last avatar of all is in use, so the list must open scrolled to its very end.
        Assert.Equal(list.MaxOffset, list.Offset);

        game.Click("Gender/Male");
        game.Click("Avatar2/Select");
        // Assert.Single also proves that the mark has left the picture used before.
        Assert.Equal("Avatar2", Assert.Single(game.FindAll("InUse")).Parent?.Name);

        game.Click("ProfileScreen/Close");
        Assert.Same(Art.MaleAvatars[2], ((Avatar)game.Find("Dashboard/Profile/Avatar")).Picture);
    }

    /// <summary>
    /// Returns right after the click without waiting for the screen to settle; the caller disposes
    /// the game.
    /// </summary>
    private static GameDriver Open(int wins = 5, Action? saved = null)
    {
        var game = GameDriver.AtHome(wins, saved);
        game.Click("Dashboard/Profile");
        return game;
    }

    private static TextField NameField(GameDriver game) => (TextField)game.Find("ProfileScreen/Name");

    private static void Rename(GameDriver game, string name)
    {
        game.Type("ProfileScreen/Name", name);
        game.Press(EditKey.Enter);
    }
}
