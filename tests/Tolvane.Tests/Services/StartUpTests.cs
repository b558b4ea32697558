/*
 * Checks the start of the analytics and ad services when something is missing, fails or does not
 * answer, and what the local log file may contain. FlakyAnalytics keeps the callbacks of its
 * dependency checks, so a test can answer them late and with a result of its choice. The ad tests
 * measure the time limits in seconds played. A reconnect gives services that failed another try.
 */
using Tolvane.Local.Telemetry;

namespace Tolvane.Tests.Services;

public sealed class StartUpTests
{
    [Fact]
    public void ServicesThatCouldNotStartComeUpAtALaterOnlineReport()
    {
        var analytics = new FlakyAnalytics();
        using var game = GameDriver.AtHome(new GameSetup
        {
            Wins = 5,
            Settings = new() { Online = false },
            Services = services => services.Analytics = analytics,
        });
        var service = game.Game._FirebaseData;
        Assert.False(service.InitCompleted);

        game.SetOnline(true);
        // A second Init while the first check is unanswered must not begin another, which
        // Assert.Single confirms on the next line before answering with an error.
        service.Init();
        Assert.Single(analytics.Checks)("Unavailable");
        Assert.Single(game.TakeErrors());
        // A failed attempt counts as completed but not as initialised.
        Assert.True(service is { InitCompleted: true, IsInitialized: false });

        // Being online again starts a second check. Answering it with null means success, after
        // which ads can be offered.
        game.SetOnline(false);
        game.SetOnline(true);
        analytics.Checks[1](null);
        game.RunUntil(() => AdButton.CanOfferAd);
    }

    [Fact]
    public void AnAdServiceThatNeverAnswersIsGivenUpAfterFifteenSeconds()
    {
        using var game = new GameDriver(new GameSetup { Wins = 5, Settings = new() { AdsStartTimeout = true } });
        List<bool> reports = [];
        // Subscribed before the game has run, so the first report cannot be missed.
        game.Game._AdsIntegration.OnInitialized += reports.Add;

        game.RunUntil(() => reports.Count == 1);
        Assert.Equal(15, game.SecondsPlayed, 0.2);

        game.SetOnline(false);
        game.SetOnline(true);
        game.RunUntil(() => reports.Count == 2);
        // The reconnect tries again and gives up again, with a report each time.
        Assert.Equal([false, false], reports);
        Assert.False(AdButton.CanOfferAd);
    }

    [Fact]
    public void AConsentFormLeftOpenHoldsTheAdsUpForFiveSecondsOnly()
    {
        var ads = new SpyAds { ConsentFormStaysOpen = true };
        using var game = new GameDriver(new GameSetup { Wins = 5, Services = services => services.Ads = ads });

        // The first unit requested marks the moment at which the ads stop waiting for the form.
        game.RunUntil(() => ads.Requested.Count > 0);

        Assert.Equal(5, game.SecondsPlayed, 0.2);
    }

    [Fact]
    public void TheLocalFileHoldsEventsAndWarningsButNoAddressTokenOrDeviceId()
    {
        using var game = GameDriver.AtHome();
        List<string> lines = [];
        Log.Chatter = true;
        Log.Written += (_, line) => lines.Add(line);

        // The token may appear in the log as its length, hence the search for "len=32" below, but
        // not as text.
        game.Services.Push.RequestToken();
        Log.Warning("""Not sent: {"email":"o'hara+gin@mail.example.com"}""");
        game.Game._FirebaseData.PlayGame("Easy", "Win", 2);
        Lifecycle.Quit();

        string written = File.ReadAllText(Path.Combine(game.DataFolder, LocalTelemetry.FileName));
        Assert.Contains("""Warning: Not sent: {"email":"***"}""", written);
        Assert.Contains("playerlevel=5, did=***)", written);
        Assert.Contains(lines, line => line.Contains("len=32"));
        // Looks through both the file and the live log lines, because either could leak the token.
        Assert.DoesNotContain(game.Game._FirebaseData.CurrentFcmToken!, written + string.Concat(lines));
    }

    private sealed class FlakyAnalytics : IAnalyticsService
    {
        /// <summary>
        /// Calls wait here in the order they were made, so index 1 is the check after the
        /// reconnect.
        /// </summary>
        public List<Action<string?>> Checks { get; } = [];

        public void CheckDependencies(Action<string?> completed) => Checks.Add(completed);

        public void EnableCollection() { }

        public void LogEvent(AnalyticsEvent analyticsEvent) { }
    }
}
