/*
 * Runs the loop of a soak: Advance lets the player do one small thing, checks the watchdog,
 * collects the coverage and sees whether a match has ended. Whatever Advance throws is reported as
 * a fault, after which the game is killed and restarted and the loop goes on. It stops when enough
 * matches are finished or when too many faults come without a finished match between them. The
 * player, the monkey, the watchdog and the coverage all share one game.
 */
namespace Tolvane.Playtest.Soaking;

/// <summary>Plays match after match with the meta-game between them, and reports whatever goes wrong.</summary>
public sealed class Soak : IDisposable
{
    private const int FaultsInARowToGiveUp = 10;
    private const int MemoryReadings = 10;
    private const int MegabytesOfGrowth = 4;
    private const int TrailLength = 16;

    private const string EveryAd = """
        { "First3GamesAdsClose": { "1stSplash": true, "isOldUserSplash": true, "1stGame": true, "2ndGame": true, "3rdGame": true,
          "RoundAdCount": 0, "IsoldLogic": true, "Forcetouse": true } }
        """;

    private readonly SoakOptions _options;
    private readonly TextWriter _output;
    private readonly Coverage _coverage;
    private readonly Watchdog _watchdog;
    private readonly SoakPlayer _player;
    private readonly Monkey? _monkey;
    private readonly Queue<string> _trail = [];
    private int _faultsInARow;
    private double? _firstMegabytes;

    public Soak(SoakOptions options, TextWriter output)
    {
        (_options, _output) = (options, output);
        var settings = new Platform.GameSettings { IsTest = options.Ads, DenyNotifications = true };
        var config = options.Ads ? GameDriver.Config(EveryAd) : null;
        Game = new GameDriver(new GameSetup { Seed = options.Seed, Wins = options.Wins, Settings = settings, Services = config });
        Game.Acted += Remember;

        // Player and monkey draw from this one generator, so an extra draw in either changes
        // everything that follows for the same seed.
        var random = new Random(options.Seed);
        _coverage = new Coverage(Game);
        _watchdog = new Watchdog(Game);
        _player = new SoakPlayer(Game, random, _watchdog, _coverage);
        _monkey = options.Monkey ? new Monkey(Game, random, _watchdog, _coverage) : null;
    }

    public GameDriver Game { get; }

    public int Matches { get; private set; }

    public int Faults { get; private set; }

    public void Run()
    {
        while (Matches < _options.Matches && _faultsInARow < FaultsInARowToGiveUp)
        {
            try
            {
                Advance();
            }
            catch (Exception e)
            {
                // Other exceptions are wrapped, so that Report gets a single type. It runs before
                // the restart, since an exception from the restart is not caught here and would
                // end the run.
                Report(e as PlaytestException ?? Game.Failure(e.ToString()));
                Game.KillAndRestart();
                _watchdog.Reset();
            }
        }

        if (Matches < _options.Matches) _output.WriteLine($"Gave up after {FaultsInARowToGiveUp} faults without a finished match.");
        _coverage.Write(_output);
        _output.WriteLine($"{Matches} matches, {Faults} faults");
    }

    public void Dispose()
    {
        _watchdog.Dispose();
        Game.Dispose();
    }

    private void Advance()
    {
        try
        {
            _player.Act();
        }
        catch (Monkey.Interruption)
        {
            // Caught here, an interruption does not count as a fault, and the checks below still
            // follow. What the rampage itself throws does reach Run as a fault.
            _monkey?.Rampage();
        }

        // Before the warnings are collected, since the watchdog reads them.
        _watchdog.Check();
        _coverage.Collect();
        // Only a finished match raises this count, so most calls end here.
        if (_coverage.Matches == Matches) return;

        (Matches, _faultsInARow) = (_coverage.Matches, 0);
        _watchdog.Reset();
        _player.PlanErrands();
        // About ten readings a run: 200 matches give one every 20. For 5 matches the division
        // gives 0, which Max raises to 1, so each match is reported and the remainder never
        // divides by zero.
        if (Matches % Math.Max(_options.Matches / MemoryReadings, 1) == 0) ReportProgress();
    }

    private void ReportProgress()
    {
        double megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        _output.WriteLine($"match {Matches}: {Game.SecondsPlayed:F0} s played, level {GetSetValue.GamePlayStreak.Level}, "
            + $"village {GetSetValue.CurrentVillageCount + 1}, {Game.Stage.Root.SelfAndDescendants().Count()} nodes, "
            + $"{megabytes:F1} MB managed");

        // The first reading is the baseline. From 50.0 MB, a reading of 53.9 passes and 54.1
        // throws. The baseline moves to 54.1 before the throw, so the same growth is not reported
        // twice and the next fault needs more than 58.1.
        double first = _firstMegabytes ??= megabytes;
        if (megabytes - first <= MegabytesOfGrowth) return;
        _firstMegabytes = megabytes;
        throw Game.Failure($"Managed memory has grown from {first:F1} MB to {megabytes:F1} MB");
    }

    /// <summary>
    /// Prints the fault with the actions that led to it, oldest first. Printing empties the trail,
    /// so the next report shows only what was done after this one.
    /// </summary>
    private void Report(PlaytestException fault)
    {
        Faults++;
        _faultsInARow++;
        _output.WriteLine($"FAULT with seed {_options.Seed} in match {Matches + 1}, at {Game.SecondsPlayed:F2} s: {fault.Message}");
        while (_trail.TryDequeue(out string? action)) _output.WriteLine($"  {action}");
        Game.TakeErrors();
    }

    /// <summary>
    /// Keeps the last 16 actions; the 17th pushes out the first.
    /// </summary>
    private void Remember(string action)
    {
        if (_trail.Count == TrailLength) _trail.Dequeue();
        _trail.Enqueue($"{Game.SecondsPlayed:F2} s: {action}");
    }
}
