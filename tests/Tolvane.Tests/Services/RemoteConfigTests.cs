/*
 * Checks how the configuration from the server is read and applied, above all when it is
 * malformed. ConfigSection is tested alone for reading a value of any JSON type. The other tests
 * hand a configuration to the driver through With, start a game and look at the settings, warnings
 * and screens that result. A bad section must cost no more than itself, and both the launch and a
 * reconnect apply what the server sends.
 */
using System.Text.Json.Nodes;
using Tolvane.Local.Ads;

namespace Tolvane.Tests.Services;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// GetFlag takes any non-empty single value except "false" as true, so "no" and 0 count as
    /// true, whereas GetTextFlag accepts "true" alone. Both ignore case and outer blanks. Numbers
    /// lose their fraction towards zero (-1.5 gives -1), stop at the largest int, and give 0 when
    /// unreadable, as "1,000" does. A list drops null and empty items and trims the others.
    /// </summary>
    [Theory]
    [InlineData("true", true, true, 0, "True")]
    [InlineData("\" TRUE \"", true, true, 0, "TRUE")]
    [InlineData("\"False\"", false, false, 0, "False")]
    [InlineData("\"no\"", true, false, 0, "no")]
    [InlineData("0", true, false, 0, "0")]
    [InlineData("2.9", true, false, 2, "2.9")]
    [InlineData("\" -1.5 \"", true, false, -1, "-1.5")]
    [InlineData("\"1,000\"", true, false, 0, "1,000")]
    [InlineData("1e99", true, false, int.MaxValue, "1e99")]
    [InlineData("\"\"", false, false, 0, "")]
    [InlineData("null", false, false, 0, "")]
    [InlineData("{\"a\":1}", false, false, 0, "")]
    [InlineData("[\"\", \" a \", null, 7]", false, false, 0, "a|7")]
    public void AValueOfAnyTypeReadsAsEveryKind(string value, bool flag, bool textFlag, int number, string list)
    {
        // The value is pasted in unquoted, so each row decides its own JSON type.
        var section = new ConfigSection(Json.Parse<JsonObject>($$"""{"k": {{value}} }"""));

        Assert.Equal(
            (flag, textFlag, number, list),
            (section.GetFlag("k"), section.GetTextFlag("k"), section.GetInt("k"), string.Join('|', section.GetList("k"))));
    }

    /// <summary>
    /// The rows go from text that is not JSON, through roots of the wrong kind, to sections of the
    /// wrong type, a repeated key and half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("7")]
    [InlineData("""{"Ads": 5, "IsExe": [], "First3GamesAdsClose": "x", "TransferApp": true}""")]
    [InlineData("""{"Ads": null, "Ads": null, "TransferApp": {"androidURL": "\ud800"}}""")]
    [InlineData("""{"First3GamesAdsClose": {"CurrentPoint": {}}, "TransferApp": {"androidURL": [], "iosURL": "https://example.com"}}""")]
    public void ABadConfigurationStopsNeitherTheStartNorThePlay(string config)
    {
        using var game = GameDriver.AtHome(With(config));
        // These three are on by default and must stay on when nothing usable arrives.
        Assert.True(AdButton.CanOfferAd && game.Game._AdsIntegration.CanAllAdShow && GetSetValue.Exe);

        game.StartMatch();
        Assert.True(Key.WinPoint > 0);
    }

    [Fact]
    public void EachSectionIsAppliedOnItsOwn()
    {
        // The values deliberately mix types: true as text and as a boolean, a count as text, and a
        // flag as the number 1.
        using var game = GameDriver.AtHome(With("""
            {
                "Ads": "broken",
                "IsExe": {},
                "First3GamesAdsClose": {
                    "2ndGame": "true", "isOldUserSplash": true, "RoundAdCount": "2", "CurrentPoint": 100, "Forcetouse": 1
                }
            }
            """));
        game.StartMatch();

        // The broken section is reported once, and the sections after it are applied all the same.
        Assert.Contains("Ads", Assert.Single(game.Warnings));
        // Flags missing from a section that did arrive are read as false.
        Assert.Equal((false, true, false), (GetSetValue.Game1st, GetSetValue.Game2nd, GetSetValue.Game3rd));
        Assert.Equal((false, true), (GetSetValue.IsSplash, GetSetValue.IsOldUserSplash));
        // An empty object switches Exe off, while the array in the test above left it on.
        Assert.Equal((false, true), (GetSetValue.Exe, GetSetValue.Forcetouse));
        Assert.Equal((2, 100), (GetSetValue.RoundAfterShowVideo, Key.WinPoint));
    }

    /// <summary>
    /// A target of 0 in a row means that the game's own cycle decides. A configured 0 does so
    /// silently, whereas 20, -10 and the largest int are refused with a warning. The fraction of
    /// 50.7 is cut before the check.
    /// </summary>
    [Theory]
    [InlineData("100", 100)]
    [InlineData("\" 30 \"", 30)]
    [InlineData("50.7", 50)]
    [InlineData("0", 0)]
    [InlineData("\"2147483647\"", 0, true)]
    [InlineData("20", 0, true)]
    [InlineData("-10", 0, true)]
    public void OnlyAMatchTargetThatTheGameHasIsTaken(string point, int target, bool warned = false)
    {
        using var game = GameDriver.AtHome(With($$"""{"First3GamesAdsClose": {"IsoldLogic": false, "CurrentPoint": {{point}} } }"""));
        // Read before the match starts, so the expected value does not depend on what starting
        // does to the index.
        int cycleTarget = GetSetValue.CurrentPointCycleList[GetSetValue.PointCycleIndex];
        game.StartMatch();

        Assert.Equal(target == 0 ? cycleTarget : target, Key.WinPoint);
        Assert.Equal(warned, game.Warnings.Any(warning => warning.Contains("CurrentPoint")));
    }

    [Fact]
    public void WithAdsSwitchedOffTheButtonsAreSilent()
    {
        using var game = GameDriver.AtHome(With("""{"Ads": {}}"""));

        game.Click("BottomBar/WatchAd");

        // Play must stay clickable for the whole second, which shows that neither a loader nor an
        // alert came up.
        Assert.False(game.TryRunUntil(() => !game.CanClick("Dashboard/Play"), 1));
    }

    [Fact]
    public void ALaunchAppliesTheConfigurationOnceAndAReconnectAgain()
    {
        using var game = new GameDriver(With("""
            {"Ads": {"isRemoveAds": true, "splash": "s"}, "TransferApp": {"androidURL": "https://example.com/new"}}
            """));
        game.Click("TransferAppScreen/Close");
        game.RunUntil(() => AdButton.CanOfferAd);
        // Leaves time for a second application of the same configuration, which would bring the
        // closed screen back.
        game.Run(0.5f);

        Assert.False(game.IsShown<TransferAppScreen>());
        Assert.Single(game.Sent("getconfigApp"));
        game.Game._AdsIntegration.ShowSplashAds();
        Assert.True(game.IsShown<AdPlaceholder>());

        // Reconnecting fetches the configuration again. The click that follows succeeds only if
        // the screen has returned.
        game.SetOnline(false);
        game.SetOnline(true);
        game.Click("TransferAppScreen/Close");
    }

    /// <summary>
    /// Only the web address may reach the browser; a file address and a shell command open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/new", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("xterm -e sh", 0)]
    public void TheMoveToANewAppStopsTheGameAndOpensWebAddressesOnly(string address, int opened)
    {
        using var game = new GameDriver(With($$"""{"TransferApp": {"androidURL": "{{address}}"} }"""));
        List<Uri> pages = [];
        game.Services.Browser = pages.Add;

        game.Click("TransferAppScreen/Update");
        game.Run(3);
        Assert.Equal(opened, pages.Count);
        // Three seconds were run, yet game time has hardly moved, so the screen holds the game
        // still until it is closed.
        Assert.InRange(GameTime.Time, 0, 0.1);

        game.Click("TransferAppScreen/Close");
        game.ReachHome();
    }

    private static GameSetup With(string config) => new() { Wins = 5, Services = GameDriver.Config(config) };
}
