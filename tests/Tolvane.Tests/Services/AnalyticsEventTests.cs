/*
 * Checks what the game reports to its analytics and app-event services, down to the type of each
 * value. One test reads the events that _FirebaseData logs through the driver, and the format
 * tests call AppEventFormat directly with a URL or a JSON body. The last swaps in SlowAppEvents, a
 * service that stays uninitialised until told otherwise, to see which events are held back and in
 * what order they are delivered.
 */
using System.Text.Json.Nodes;

namespace Tolvane.Tests.Services;

public sealed class AnalyticsEventTests
{
    [Fact]
    public void NumbersAreSentAsTextExceptWhereTheReportsSumThem()
    {
        using var game = GameDriver.AtHome();
        var analytics = game.Game._FirebaseData;
        // Empties the log so that index 0 below is the first event this test causes.
        game.Analytics.Clear();

        analytics.AddInventory("Gold", "Win Game", 25);
        analytics.LevelUpAvgCounter(3);
        analytics.ItemUpgrade(2, 4);
        analytics.SuperPowerUse("BigGin", isFree: true, "Gems");

        Assert.Equal("AddGold(SourceGold=Win Game, GoldCount=25)", game.Analytics[0].ToString());
        // The tuples hold objects, so type counts as well as value: the level must be the text
        // "5", and a PlayGame of "3" instead of the long 3 would fail.
        Assert.Equal([("LevelUp", "5"), ("PlayGame", 3L)], game.Analytics[1].Parameters);
        Assert.Equal(
            [("did", GetSetValue.Did), ("subtype", 2L), ("villagenumber", "0"), ("itemNumber", "4")], game.Analytics[2].Parameters);
        Assert.Contains(("isFree", "True"), game.Analytics[3].Parameters);
    }

    /// <summary>
    /// The query is cut off before the last slash is looked for, otherwise "?to=a/b" would give
    /// "b". A URL that ends in a slash has no last segment and is used whole, with each run of
    /// punctuation turned into one underscore. In the long row 33 of the 40 digits remain, which
    /// with "server_" makes a name of 40 characters.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/users/loginScreenTrack?to=a/b", "server_loginscreentrack")]
    [InlineData("plain", "server_plain")]
    [InlineData("http://a.b/c/", "server_http_a_b_c_")]
    [InlineData("/--", "server_")]
    [InlineData("?x", "server_unknown")]
    [InlineData("/0123456789012345678901234567890123456789", "server_012345678901234567890123456789012")]
    public void AnAppEventIsNamedAfterItsRoute(string url, string name) =>
        Assert.Equal(name, AppEventFormat.ToFacebookEventName(AppEventFormat.GetServerEventEndpoint(url)));

    [Fact]
    public void ABodyBecomesShortTypedParameters()
    {
        // "Is-New__User" and "is new user!" both clean to is_new_user; the later value wins but
        // keeps the earlier place. A key with no letters or digits and a null value are dropped,
        // and "(5)" is read as minus five.
        var body = new JsonObject
        {
            ["Is-New__User"] = false,
            ["___"] = 1,
            ["none"] = null,
            ["price"] = "12.50",
            ["debt"] = "(5)",
            ["nested"] = new JsonObject { ["a"] = 1 },
            ["long"] = new string('x', 150),
            ["is new user!"] = "TRUE",
        };

        Assert.Equal(
            [("is_new_user", 1), ("price", 12.5), ("debt", -5.0), ("nested", """{"a":1}"""), ("long", new string('x', 100))],
            AppEventFormat.BuildFacebookParams("route", body.ToJsonString()));
        Assert.Empty(AppEventFormat.BuildFacebookParams("route", "[1]"));
    }

    [Fact]
    public void TheNewestFiftyAppEventsWaitForTheService()
    {
        var service = new SlowAppEvents();
        using var game = GameDriver.AtHome(new GameSetup { Wins = 5, Services = services => services.AppEvents = service });

        // This sends 51 events to a queue of fifty, so /e0, the oldest, is the one lost.
        for (int number = 0; number <= 50; number++) game.Game._FirebaseData.SendServerEventToFacebook($"/e{number}", "{}");
        service.FinishStarting();

        Assert.Equal(Enumerable.Range(1, 50).Select(number => $"server_e{number}"), service.Names);
    }

    private sealed class SlowAppEvents : IAppEventService
    {
        private Action? _completed;

        public bool IsInitialized { get; private set; }

        public List<string> Names { get; } = [];

        public void Initialize(Action completed, Action<bool> gameShown) => _completed += completed;

        public void FinishStarting()
        {
            // Set before the callbacks run, so that one which checks the flag finds the service
            // ready.
            IsInitialized = true;
            _completed?.Invoke();
        }

        public void ActivateApp() { }

        public void LogAppEvent(AnalyticsEvent appEvent) => Names.Add(appEvent.Name);

        public void LogOut() { }
    }
}
