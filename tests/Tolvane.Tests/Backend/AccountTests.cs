/*
 * Drives a whole game through signing in, logging out, deleting the account and first logins, and
 * compares the profile in GetSetValue with what was sent and stored. GameDriver clicks the screens
 * and steps the frames, and its Sent and Requests lists show the traffic. The profile is static
 * and belongs to the running game, so values needed after a log-out or a restart are copied into
 * locals first. A test disposes its game before another one starts.
 */
using Tolvane.Local.Telemetry;

namespace Tolvane.Tests.Backend;

/// <summary>The account's roads with no settings, against the backend inside the process.</summary>
public class AccountTests
{
    [Fact]
    public void AWinMadeWhileSignedInIsThereAgainAfterALogOutAndANewSignIn()
    {
        using var game = GameDriver.AtHome(wins: 4);
        game.SignIn();
        game.ReachHome();
        Assert.Equal((LoginTypes.Google, "Robin", 4), (GetSetValue.Ult, GetSetValue.UserName, GetSetValue.GamePlayStreak.TotalWins));

        game.WinMatch();
        // Taken after the win and before the log-out, which empties the streak. The four saved
        // wins and this one make the 5 expected at the end.
        var progress = (GetSetValue.LastWinStreak, GetSetValue.TotalGold, GetSetValue.TotalGems);
        game.LogOut();
        Assert.Equal((LoginTypes.Guest, "", ""), (GetSetValue.Ult, GetSetValue.Gid, GetSetValue.LastWinStreak));

        game.KillAndRestart();
        game.PlayUntilFree();
        game.SignIn();
        game.ReachHome();
        Assert.Equal(progress, (GetSetValue.LastWinStreak, GetSetValue.TotalGold, GetSetValue.TotalGems));
        Assert.Equal(5, GetSetValue.GamePlayStreak.TotalWins);
        // A warning about the In-App Review is let through; any other fails the test.
        Assert.DoesNotContain(game.Warnings, warning => !warning.Contains("In-App Review"));
    }

    [Fact]
    public void ProgressThatWasNeverSentSurvivesASignInAndIsOnDiskAtOnce()
    {
        using var game = GameDriver.AtHome(saved: SavedAccount.FillEverySyncedValue);
        // The sign-in brings the name Robin, so setting it beforehand keeps the name from making
        // the two snapshots differ.
        GetSetValue.UserName = "Robin";
        string before = SavedAccount.Progress();
        (bool Unsaved, string Progress)? after = null;
        // The snapshot is taken inside the event, before a later frame could save what the sign-in
        // left unsaved. If the event is not raised, after stays null and both checks on it fail.
        UrlRequester.OnLogin += () => after = (Prefs.HasChanges, SavedAccount.Progress());

        game.SignIn();

        Assert.Equal(before, after?.Progress);
        Assert.False(after?.Unsaved);
        Assert.Equal(["ult", "did", "pn", "gid"], Assert.Single(game.Sent("margeAccount")).Select(member => member.Key));
        Assert.EndsWith("_GOOGLE", (string?)game.Sent("DAUTrack")[^1]["did"]);
    }

    [Fact]
    public void CancellingTheChooserOrBeingOfflineChangesNothing()
    {
        using var game = GameDriver.AtHome();
        game.SignIn("Cancel");
        Assert.True(game.CanClick("SettingScreen/Google"));

        game.SetOnline(false);
        game.Click("SettingScreen/Google");
        // Called directly rather than through a button, while offline: a guest must stay a guest
        // with the five wins untouched.
        game.Game._LoginManager.LogOutUser();
        game.Run(1);

        Assert.True(game.IsShown("NoInternetToolTip"));
        Assert.Equal((LoginTypes.Guest, 5), (GetSetValue.Ult, GetSetValue.GamePlayStreak.TotalWins));
        Assert.Empty(game.Sent("margeAccount"));
        game.RunUntil(() => !game.IsShown("NoInternetToolTip"), timeout: 3);
    }

    [Fact]
    public void ALogOutAlsoLogsOutOfTheSocialNetwork()
    {
        using var game = GameDriver.AtHome();
        game.SignIn();
        game.ReachHome();
        game.LogOut();
        Lifecycle.Quit();

        Assert.Single(AnalyticsLog(game).Split('\n'), line => line.EndsWith("app logged out"));
    }

    internal static string AnalyticsLog(GameDriver game) => File.ReadAllText(Path.Combine(game.DataFolder, LocalTelemetry.FileName));

    [Fact]
    public void ADeletedAccountIsGoneFromBothSidesAndTheGameQuits()
    {
        using var game = GameDriver.AtHome();
        game.SignIn();
        game.ReachHome();
        // Kept now, because the deletion clears the profile and the id is still needed to search
        // the files and the backend.
        string gid = GetSetValue.Gid;

        game.Click("Dashboard/Settings");
        game.Click("SettingScreen/DeleteAccount");
        game.Click("DeleteScreen/Yes");
        game.RunUntil(() => game.Services.QuitRequested);
        // Searched before the restart, so that it shows what the deletion itself left on disk.
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), file => File.ReadAllText(file).Contains(gid));
        game.Restart();

        game.RunUntil(() => game.CanClick("Welcome/Continue"));
        Assert.Equal("", GetSetValue.LastWinStreak);
        Assert.Null(game.Services.LocalBackend.Accounts.Find(LoginTypes.Google, gid));
    }

    [Fact]
    public void AReturningPlayerSendsNoLoginAndANewOneOfflineSendsItWithTheFirstFlush()
    {
        // This game is disposed at the end of the block, before the next one starts, as a process
        // holds one running game.
        using (var returning = GameDriver.AtHome())
            Assert.Empty(returning.Sent("userLogin"));

        using var game = new GameDriver(new GameSetup { Settings = new GameSettings { Online = false } });
        game.RunUntil(() => game.CanClick("Welcome/Continue"));
        Assert.Empty(game.Requests);

        game.SetOnline(true);
        // Changed before the login has gone out; the 77 must still be there once the user is
        // created.
        GetSetValue.TotalGold = 77;
        game.Run(1);
        Assert.False((bool)Assert.Single(game.Sent("userLogin"))["isfirstSP"]!);
        Assert.Equal((true, 77), (GetSetValue.IsUserCreated, GetSetValue.TotalGold));
        Assert.Single(game.Analytics, sent => sent.Name == "CreateUser");
    }

    [Theory]
    [InlineData("Guest", LoginTypes.Guest)]
    [InlineData("SignIn", LoginTypes.Google)]
    public void TheLoginScreensButtonsLeadIntoTheGame(string button, string ult)
    {
        using var game = new GameDriver();
        game.Step();
        // Puts the splash screen away by hand instead of waiting for it to end, so that the login
        // screen can be clicked.
        game.Game._SplashScreen.Active = false;

        game.Click($"LoginScreen/{button}");
        if (ult == LoginTypes.Google)
            game.Click("AccountChooser/Jamie");
        game.RunUntil(game.IsShown<Dashboard>);

        Assert.Equal(ult, GetSetValue.Ult);
        Assert.False(game.IsShown<LoginScreen>());
    }
}
