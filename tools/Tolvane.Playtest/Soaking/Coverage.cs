/*
 * Drains the driver's lists of analytics, requests and warnings into dictionaries of counts, and
 * prints them at the end of a run. Collect has to be called again and again while the game runs,
 * because it also samples which views are visible at that moment. The Note methods take counts
 * straight from the code that plays. Matches is read from the same counts, so it moves only when
 * Collect runs, and that is how the soak learns that a match has ended.
 */
using System.Text.RegularExpressions;

namespace Tolvane.Playtest.Soaking;

/// <summary>What a soak has really met, counted from the game's own analytics events and the screens that it showed.</summary>
public sealed class Coverage(GameDriver game)
{
    private static readonly string[] Milestones =
        ["ItemUpgrade", "VillageUpdate", "WelcomeBonusClaim", "DailyBonusClaim", "StreakCompleted", "WatchVideoSource"];

    private readonly Dictionary<string, int> _events = [];
    private readonly Dictionary<string, int> _playerPowers = [];
    private readonly Dictionary<string, int> _botPowers = [];
    private readonly Dictionary<string, int> _promptedPowers = [];
    private readonly Dictionary<string, int> _chests = [];
    private readonly Dictionary<string, int> _deeds = [];
    private readonly Dictionary<string, int> _pranks = [];
    private readonly Dictionary<string, int> _warnings = [];
    /// <summary>
    /// By view name, whether it has been visible at any sample. Sorted, so that the list of unseen
    /// screens comes out in order.
    /// </summary>
    private readonly SortedDictionary<string, bool> _screensSeen = [];
    /// <summary>
    /// The views of the current stage, kept so that the tree is walked once per stage and not at
    /// each Collect.
    /// </summary>
    private (Stage? Stage, View[] Views) _scene = (null, []);
    private int _wins;

    public int Matches => _events.GetValueOrDefault("PlayGame");

    public int TimesPrompted(NormalPowerType power) => _promptedPowers.GetValueOrDefault($"{power}");

    public void NotePrompt(NormalPowerType power) => Count(_promptedPowers, $"{power}");

    public void Note(string deed) => Count(_deeds, deed);

    public void NotePrank(string prank) => Count(_pranks, prank);

    /// <summary>Empties the driver's records, which would otherwise look like a leak.</summary>
    public void Collect()
    {
        foreach (var sent in game.Analytics)
        {
            Count(_events, sent.Name);
            if (sent.Name is "PlayingPower" or "SuperPowerUse") Count(_playerPowers, Parameter("whichPower"));
            if (sent.Name is "RobotPowerUse") Count(_botPowers, Parameter("whichPower"));
            // A name splits in two only if it holds ClaimChest once, so AClaimChest with
            // ChestIndex 2 is counted as A#2.
            if (sent.Name.Split("ClaimChest") is [var liveEvent, _]) Count(_chests, $"{liveEvent}#{Parameter("ChestIndex")}");
            if (sent.Name is "PlayGame" && Parameter("result") == "Win") _wins++;

            // First throws if the event lacks the parameter, and the soak then reports that as a
            // fault.
            string Parameter(string name) => $"{sent.Parameters.First(parameter => parameter.Name == name).Value}";
        }

        // Warnings that differ only in their numbers share one count: "took 12 ms" and "took 340
        // ms" both become "took N ms".
        foreach (string warning in game.Warnings) Count(_warnings, Regex.Replace(warning, @"\d+", "N"));
        // An event left in the list would be counted again by the next call. Requests are dropped
        // without being counted.
        game.Analytics.Clear();
        game.Requests.Clear();
        game.Warnings.Clear();

        if (_scene.Stage != game.Stage) _scene = (game.Stage, [.. game.Stage.Root.SelfAndDescendants().OfType<View>()]);
        // Once true, an entry stays true, also when a later stage has a hidden view of the same
        // name.
        foreach (var view in _scene.Views) _screensSeen[view.Name] = view.IsVisible || _screensSeen.GetValueOrDefault(view.Name);
    }

    public void Write(TextWriter output)
    {
        // The full catalogue, so that a power nobody used is printed with 0 instead of being left
        // out.
        string[] powers = [.. PowerCatalog.Normal.Concat(PowerCatalog.Super).Select(power => power.Name)];
        foreach (var (warning, times) in _warnings) output.WriteLine($"warned {times} times: {warning}");
        output.WriteLine($"won: {_wins} of {Matches}");
        output.WriteLine($"powers of the player: {List(_playerPowers, powers)}");
        output.WriteLine($"powers of the bot: {List(_botPowers, powers)}");
        if (_promptedPowers.Count > 0)
            output.WriteLine($"  of those, prompted by the soak rather than chosen by the bot: {List(_promptedPowers)}");
        output.WriteLine($"meta-game: {List(_events, Milestones)}");
        output.WriteLine($"event chests: {List(_chests)}");
        output.WriteLine($"also: {List(_deeds)}");
        if (_pranks.Count > 0) output.WriteLine($"monkey: {List(_pranks)}");
        var unseen = _screensSeen.Where(screen => !screen.Value).Select(screen => screen.Key);
        output.WriteLine($"screens never shown: {string.Join(", ", unseen)}");
    }

    private static void Count(Dictionary<string, int> counts, string name) => counts[name] = counts.GetValueOrDefault(name) + 1;

    /// <summary>
    /// With names, keeps their order and prints 0 for those never counted. Without, lists just the
    /// names that were counted, sorted.
    /// </summary>
    private static string List(Dictionary<string, int> counts, IEnumerable<string>? names = null) =>
        string.Join(", ", (names ?? counts.Keys.Order()).Select(name => $"{name} {counts.GetValueOrDefault(name)}"));
}
