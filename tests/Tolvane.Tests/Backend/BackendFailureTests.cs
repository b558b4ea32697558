/*
 * Plays the game against a loopback backend that stalls, refuses or answers nonsense, and checks
 * that no progress is lost and that the player is told or moved on. Break sets the fault through
 * the backend's Stalls and Answers hooks, or closes its listener, for the requests a test picks. A
 * test then drives the game and reads three places: the profile in GetSetValue, the requests that
 * arrived, and the warnings or analytics. Hooks can be changed in mid-game, and Release answers
 * what was held back. Dispose ends the backend together with the game it started.
 */
namespace Tolvane.Tests.Backend;

public sealed class BackendFailureTests : IDisposable
{
    /// <summary>
    /// Sent as plain JSON with gold 900 and six wins, values that differ from the local ones, so a
    /// test can tell whether the server's copy was applied.
    /// </summary>
    private const string KnownAccount = """{"data":{"pn":"Veteran","gold":900,"level":6,"lastwinstreak":"WWWWWW","ult":"GUEST"}}""";

    private readonly LoopbackBackend _backend = new();

    /// <summary>
    /// Silence holds a request without an answer, Refusal closes the listener, and the others are
    /// ready-made replies. EmptyEnvelope is well-formed JSON that has no account in it.
    /// </summary>
    public enum Fault { Silence, Refusal, Error500, Garbage, Undecipherable, EmptyEnvelope }

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(Fault.Silence)]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.Error500)]
    [InlineData(Fault.Garbage)]
    public void ANewPlayerStartsPlaysAndLosesNothing(Fault fault)
    {
        Break(fault, _ => true);
        var game = _backend.Start();
        game.RunUntil(() => game.CanClick("Welcome/Continue"));
        game.Click("Welcome/Continue");
        Assert.True(new ScriptedPlayer(game).PlayMatch());
        game.Run(10);
        int gold = GetSetValue.TotalGold;

        // Release also clears Stalls, which is why the fault has to be set again for the restarted
        // game.
        _backend.Release();
        game.Restart();
        Break(fault, _ => true);
        game.RunUntil(game.IsShown<Dashboard>);

        Assert.Equal(("W", gold), (GetSetValue.LastWinStreak, GetSetValue.TotalGold));
        Assert.NotEmpty(game.Warnings);
        // Warnings must not carry the device id, the access code or the player's name. The next
        // check does the same for the body of a bad reply.
        Assert.DoesNotMatch($"{GetSetValue.Did}|{_backend.Settings.AccessCode}|{GetSetValue.UserName}", string.Join('\n', game.Warnings));
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("<html>"));
    }

    [Theory]
    [InlineData(Fault.Silence)]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.Error500)]
    [InlineData(Fault.Garbage)]
    [InlineData(Fault.Undecipherable)]
    public void ALogOutIsRefusedUnlessTheBackendHasAllProgress(Fault fault)
    {
        var game = _backend.AtHome(saved: () => (GetSetValue.Ult, GetSetValue.Gid) = (LoginTypes.Google, "g"));
        // Just the update of "gameplay" fails here and other requests get through, so a log-out
        // that settled for part of the progress would be caught.
        Break(fault, request => request.Updates("gameplay"));
        string progress = SavedAccount.Progress();

        game.LogOut();

        Assert.True(game.IsShown("NoInternetToolTip"));
        Assert.Equal((LoginTypes.Google, progress), (GetSetValue.Ult, SavedAccount.Progress()));
        Assert.True(game.CanClick("SettingScreen/LogOut"));
        Lifecycle.Quit();
        Assert.DoesNotContain("app logged out", AccountTests.AnalyticsLog(game));
    }

    [Theory]
    [InlineData(Fault.Silence)]
    [InlineData(Fault.Error500)]
    [InlineData(Fault.Undecipherable)]
    [InlineData(Fault.EmptyEnvelope)]
    public void AFailedMergeLeavesThePlayerAGuestWhoWritesToTheGuestsAccount(Fault fault)
    {
        var game = _backend.AtHome(saved: () => GetSetValue.TotalGold = 300);
        Break(fault, request => request.Route == "margeAccount");
        string name = GetSetValue.UserName;
        int logins = 0;
        // Counts how often the sign-in is reported as finished. It must be once even though the
        // merge failed, or whatever waits for it would hang or run twice.
        UrlRequester.OnLogin += () => logins++;

        game.SignIn();
        game.ReachHome();
        GetSetValue.AvatarIndex = 4;
        game.Run(1);

        Assert.Equal((LoginTypes.Guest, "", name), (GetSetValue.Ult, GetSetValue.Gid, GetSetValue.UserName));
        Assert.Equal((300, 1), (GetSetValue.TotalGold, logins));
        // This also shows that there was at least one updateUser request; the check of all targets
        // below would pass on an empty list.
        Assert.Equal(4, (int)_backend.Updates("pp")[^1]!);
        Assert.All(_backend.To("updateUser"), request => Assert.EndsWith($"/{GetSetValue.Did}/GUEST", request.Target));
    }

    [Fact]
    public void AServerCopyThatCannotBeAppliedBringsTheEarlierDataBack()
    {
        var game = _backend.AtHome(saved: () => GetSetValue.TotalGold = 300);
        _backend.Answers = request => request.Route == "margeAccount" ? (200, KnownAccount) : null;
        using var audio = new RecordingAudioDevice();
        int logins = 0;
        UrlRequester.OnLogin += () => logins++;
        List<string> errors = [];
        Log.Sink = (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []);

        // Breaks the profile half-way through, once the server's gold is in, and looks at what a crash would leave.
        string? onDisk = null;
        // Gold of 900 can only come from the server's copy, so the handler ignores other changes,
        // including the return to 300.
        GetSetValue.OnGoldUpdate += gold =>
        {
            if (gold != 900)
                return;
            // A second store reads the file as a fresh start would. It must still hold 300, since
            // a half-applied profile may not reach the disk.
            onDisk = PreferenceStore.Open(game.DataFolder).GetString("GOLD_ID");
            // The missing offer makes the rest of the copy fail to apply, after the gold has
            // already been changed.
            GetSetValue.Offers.RemoveAds = null!;
        };

        game.SignIn();
        game.ReachHome();

        Assert.Contains("could not be applied", Assert.Single(errors));
        Assert.Equal(("300", 1), (onDisk, logins));
        Assert.True(audio.Playing.Min(voice => voice.Channel.Gain) > 0, "the effects are no longer muted");
        Assert.Equal((300, "WWWWW", 5), (GetSetValue.TotalGold, GetSetValue.LastWinStreak, GetSetValue.GamePlayStreak.TotalWins));
    }

    [Fact]
    public void AFailedLoginIsReportedAndTheLateOneWaitsForTheEndOfTheMatch()
    {
        _backend.Answers = request => request.Route == "userLogin" ? (500, "") : null;
        var game = _backend.Start();
        game.RunUntil(() => game.CanClick("Welcome/Continue"));
        game.Click("Welcome/Continue");
        game.AwaitDeal();
        game.Run(30);
        Assert.Contains(_backend.To("Exe"), report => report.Body["info"]!["lastwinstreak"] is not null);
        Assert.Contains(game.Analytics, sent => sent.Name == "LoginFailed" && sent.ToString().Contains("reason=HTTP 500"));
        // Until a login has succeeded, no single values are sent.
        Assert.Empty(_backend.To("updateUser"));

        // From here a login can succeed, but a match is on. The name must not turn into Veteran
        // before PlayUntilFree has left the match.
        _backend.Answers = request => request.Route == "userLogin" ? (200, KnownAccount) : null;
        GetSetValue.AvatarIndex = 1;
        new ScriptedPlayer(game).PlayMatch();
        Assert.NotEqual("Veteran", GetSetValue.UserName);

        game.PlayUntilFree();
        Assert.Equal(("Veteran", 900, 6), (GetSetValue.UserName, GetSetValue.TotalGold, GetSetValue.GamePlayStreak.TotalWins));
        // The server's six wins replace the single local one, so a streak of "W" must not have
        // been sent over them.
        Assert.DoesNotContain("W", _backend.Updates("lastwinstreak").Select(value => (string?)value));

        GetSetValue.AvatarIndex = 5;
        game.Run(1);
        Assert.Equal(5, (int)_backend.Updates("pp")[^1]!);
    }

    [Fact]
    public void ALoginWhoseAnswerWasLostTakesNoProgressAway()
    {
        // The backend takes the first login in, but its answer comes too late for the game.
        _backend.Stalls = request => request.Route == "userLogin";
        var game = _backend.Start();
        game.RunUntil(() => game.CanClick("Welcome/Continue"));
        game.Click("Welcome/Continue");
        Assert.True(new ScriptedPlayer(game).PlayMatch());
        game.PlayUntilFree();
        var progress = (GetSetValue.LastWinStreak, GetSetValue.TotalGold);

        // The held login now reaches the backend, and as Stalls is cleared, later logins are
        // answered too. The account it creates is older than the match, and must not replace the
        // win made since.
        _backend.Release();
        GetSetValue.AvatarIndex = 3;
        game.Run(45);

        Assert.True(GetSetValue.IsUserCreated);
        Assert.Equal(progress, (GetSetValue.LastWinStreak, GetSetValue.TotalGold));
        Assert.Equal(progress.LastWinStreak, (string?)_backend.Updates("lastwinstreak")[^1]);
    }

    [Fact]
    public void AFailedDeletionClosesThePopUpAndKeepsEverything()
    {
        var game = _backend.AtHome();
        Break(Fault.Silence, request => request.Method == "DELETE");
        game.Click("Dashboard/Settings");
        game.Click("SettingScreen/DeleteAccount");
        game.Click("DeleteScreen/Yes");
        // After 9 seconds the pop-up is still waiting and cannot be closed; it must go within 2
        // more, so the request has to give up between 9 and 11 seconds.
        game.Run(9);
        Assert.False(game.CanClick("DeleteScreen/No"));

        game.RunUntil(() => !game.IsShown<DeleteScreen>(), timeout: 2);
        Assert.Equal("{}", Assert.Single(_backend.To("requestforDelete")).Json);
        Assert.Contains("[Delete] Request failed: http_error", game.Warnings);
        Assert.Equal((false, "WWWWW"), (game.Services.QuitRequested, GetSetValue.LastWinStreak));
    }

    /// <summary>
    /// Both hooks are replaced, so a new call ends the earlier fault, except a refusal, which lasts
    /// and hits the whole backend whatever applies says. Under Silence the 500 reply is also set,
    /// and a held request gets it if Release runs while these Answers are in place.
    /// </summary>
    private void Break(Fault fault, Func<LoopbackBackend.Request, bool> applies)
    {
        if (fault == Fault.Refusal)
            _backend.Refuse();
        _backend.Stalls = request => fault == Fault.Silence && applies(request);
        _backend.Answers = request => !applies(request) ? null : fault switch
        {
            Fault.Garbage => (200, "<html>Welcome to the hotel's network</html>"),
            Fault.Undecipherable => (200, "AAAA"),
            Fault.EmptyEnvelope => (200, """{"data":{}}"""),
            _ => (500, "AAAA"),
        };
    }
}
