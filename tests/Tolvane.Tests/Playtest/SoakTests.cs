/*
 * Runs the soak, which plays matches unattended from a seed, to check what it reports and whether
 * it repeats itself. The first test breaks the running game in a named way from inside the Stepped
 * event, then looks in the soak's text output for the fault, its seed and an existing picture. The
 * second runs one seed twice and compares the actions.
 */
using System.Text.RegularExpressions;
using Tolvane.Playtest.Soaking;

namespace Tolvane.Tests.Playtest;

public sealed class SoakTests
{
    /// <summary>
    /// Each key names the test case and is also the text that the FAULT line must contain. It goes
    /// into the pattern unescaped, so keep it free of regex metacharacters.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Sabotage = new()
    {
        ["planted error"] = _ => Log.Error("planted error"),
        ["51 of the 52 cards"] = game => game.Table.m_closeDeckCards.RemoveAt(20),
        ["The balance of Joker is -1"] = _ => GetSetValue.JokerPower1CountNormal = -1,
        ["The stored GEMS_ID cannot be read"] = _ => GetSetValue.TotalGems = -1,
        ["never came"] = game => game.Get<GamePlayScreen>().LockTable(),
        ["stuck"] = game => game.Game.Add(new Node().FullScreen().Blocking()),
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultIsReportedWithItsSeedAndAPictureAndTheSoakGoesOn(string fault)
    {
        var output = new StringWriter();
        using var soak = new Soak(new SoakOptions(Matches: 1, Seed: 5) { Wins = 1 }, output);
        bool isPlanted = false;
        soak.Game.Stepped += () =>
        {
            // Stepped comes repeatedly, so the flag plants the fault once. Only "stuck" waits for
            // the dashboard; the other faults need a running hand.
            if (isPlanted || !(fault == "stuck" ? soak.Game.IsShown<Dashboard>() : soak.Game.IsHandRunning)) return;
            isPlanted = true;
            Sabotage[fault](soak.Game);
        };

        soak.Run();

        var report = Regex.Match($"{output}", $@"FAULT with seed 5 .*{fault}.*see (\S+\.png)");
        Assert.True(File.Exists(report.Groups[1].Value), $"{output}");
        Assert.Equal("1 matches, 1 faults", $"{output}".TrimEnd().Split('\n')[^1]);
    }

    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        Assert.Equal(Actions(), Actions());

        static List<string> Actions()
        {
            List<string> actions = [];
            using var soak = new Soak(new SoakOptions(Matches: 1, Seed: 2) { Wins = 2, Monkey = true }, TextWriter.Null);
            // The time is part of each entry, so equal actions at different moments also fail.
            soak.Game.Acted += action => actions.Add($"{soak.Game.SecondsPlayed} {action}");
            soak.Run();
            return actions;
        }
    }
}
