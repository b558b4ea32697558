/*
 * Benchmarks the desktop game and returns the figures as one JSON string. Run first launches the
 * game program several times for its time to first frame, then opens one window and hands the same
 * FrameRecorder to MeasureGame and MeasureBareStages, which add their scenes to it. Within
 * MeasureGame the recorder asks a ScreenWatch after each frame whether a screen is just opening.
 * The game scenes depend on their order, as each starts where the one before left the game.
 * Headless speed is measured last, while the result is being put together.
 */
using System.Diagnostics;
using System.Text.Json;
using Tolvane.Desktop;
using Tolvane.Desktop.Sdl;
using Tolvane.Desktop.Startup;

namespace Tolvane.Playtest.Benching;

/// <summary>
/// Measures the game in a real 540 × 960 window, and without one. Every screen is timed from before it first opens; the second after a
/// screen opens is kept apart from the steady frames, and so are the frames of the bot's turns.
/// </summary>
internal static class Bench
{
    /// <summary>
    /// Odd, so that the sorted launch at index 5 / 2 = 2, the third fastest, is a true median.
    /// </summary>
    private const int Starts = 5;
    private const float OpeningSeconds = 1;

    public static string Run()
    {
        NativeHeap.KeepSmall();
        double firstFrame = Enumerable.Range(0, Starts).Select(_ => SecondsToFirstFrame()).Order().ElementAt(Starts / 2);

        using var window = new GameWindow(height: 960, vsync: false);
        using (var icon = Brand.Icon.ToBitmap(64, 64)) window.Show(icon);
        var recorder = new FrameRecorder(window);
        MeasureGame(recorder);
        // The peak covers this process's whole life, so it is read before the bare stages and the
        // headless matches can raise it. The launched games are separate processes and do not
        // count.
        long peakMemory = Process.GetCurrentProcess().PeakWorkingSet64;
        var paintedAhead = RasterCache.PaintedAhead;
        MeasureBareStages(recorder);

        // Sorted so that the element at Count / 2 is the median. This needs at least one frame
        // that was neither drawn nor held.
        var idle = recorder.IdleBytes.Order().ToList();
        return JsonSerializer.Serialize(new
        {
            FrameMilliseconds = recorder.Scenes,
            BotThinkingMilliseconds = recorder.BotThinking,
            recorder.LongestHoldMilliseconds,
            recorder.LongestHoldScene,
            recorder.LongestHolds,
            PaintedAhead = paintedAhead,
            IdleFrames = new { idle.Count, MedianBytes = idle[idle.Count / 2], Allocating = idle.Count(bytes => bytes > 0) },
            FirstFrameSeconds = Math.Round(firstFrame, 2),
            PeakMemoryMegabytes = peakMemory >> 20,
            HeadlessGameSecondsPerSecond = Math.Round(HeadlessSpeed()),
            BusyProcessors = BusyProcessors(),
        }, JsonSerializerOptions.Web);
    }

    private static void MeasureGame(FrameRecorder recorder)
    {
        var setup = new GameSetup { Wins = 12, Saved = () => SavedGames.Phase(EventPhase.Fruit_Roll) };
        using var game = new GameDriver(setup) { RunFrame = recorder.Frame };
        var screens = new ScreenWatch(game);
        // Opened comes first because it compares each frame with the one before and so must run
        // every time. A bot frame within a second of an opening therefore counts as opening, not
        // as bot thinking.
        recorder.Classify = () => screens.Opened() ? FrameKind.Opening
            : game.Table is { _PlayState: PlayeState.BotTurn, TableRoot.IsVisible: true } ? FrameKind.BotThinking
            : FrameKind.Steady;

        // The first frame is timed apart, from the start of the process.
        game.Step();
        // Not awaited, so painting ahead overlaps the scenes below. The frame just stepped enters
        // no scene's times, as Measure empties its lists before it plays.
        Task.Run(DesktopApp.PreloadArt);

        recorder.Measure("start", game.ReachHome);
        recorder.Measure("home", () => game.Run(4));
        Visit("shop", "BottomBar/Shop", "BottomBar/Home");
        Visit("profile", "Dashboard/Profile", "ProfileScreen/Close");
        Visit("missions", "Dashboard/Missions", "DailyMissionScreen/Close");
        Visit("village", "Dashboard/Village", "VillageView/Close");
        VisitEvent("market", GameEventType.Fruit, () => game.Dig(game.StonesOverFruit()[0]));
        VisitEvent("dice", GameEventType.RollDice, () => game.Roll());

        var player = new ScriptedPlayer(game);
        recorder.Measure("deal", game.StartMatch);
        recorder.Measure("turns", () =>
        {
            for (int turn = 0; turn < 3; turn++) player.PlayTurn();
        });
        recorder.Measure("bigGin", () =>
        {
            // One point short of the target, so that the coming hand decides the match and
            // AwaitResult has a result screen to wait for.
            game.Table._MyPlayer.ScorePoint = Key.WinPoint - 1;
            game.EndHand(Showdown.BigGinAgainstTwelve);
            game.RunUntil(game.IsShown<ScoreBoardScreen>);
        });
        recorder.Measure("tally", game.AwaitTally);
        recorder.Measure("win", game.AwaitResult);
        // The bare stages have no screens to watch, and the watcher refers to a game that is
        // disposed on return.
        recorder.Classify = null;

        void Visit(string scene, string open, string close) => recorder.Measure(scene, () =>
        {
            game.Click(open);
            game.Run(4);
            game.Click(close);
            game.ReachHome();
        });

        // Needs no closing click: ReachHome presses whatever Close button it can reach until Play
        // stays free.
        void VisitEvent(string scene, GameEventType type, Action move) => recorder.Measure(scene, () =>
        {
            game.OpenEvent(type);
            move();
            game.ReachHome();
        });
    }

    /// <summary>Tells whether a screen, a pop-up, an event or the village has opened within the last second.</summary>
    private sealed class ScreenWatch(GameDriver game)
    {
        private readonly HashSet<Node> _shown = [];
        private readonly List<Node> _now = [];
        private double _openingUntil = -1;

        /// <summary>
        /// Call once per frame. A screen first seen at 12.0 s makes frames opening up to 13.0 s;
        /// another at 12.5 s extends that to 13.5 s.
        /// </summary>
        public bool Opened()
        {
            _now.Clear();
            foreach (var node in game.Game.Children) Collect(node);
            if (_now.Exists(node => !_shown.Contains(node))) _openingUntil = game.SecondsPlayed + OpeningSeconds;
            // Replaced rather than added to, so a screen that closes and opens again counts as
            // new.
            _shown.Clear();
            _shown.UnionWith(_now);
            return game.SecondsPlayed <= _openingUntil;
        }

        /// <summary>
        /// Stops at the first screen on each branch, so one nested inside another goes unnoticed.
        /// The village counts only once its Close button is visible.
        /// </summary>
        private void Collect(Node node)
        {
            if (!node.IsVisible) return;
            if (node is View or SplashScreen || node is EventPanel { IsOpen: true }) _now.Add(node);
            else if (node is VillageView village && game.IsShown("VillageView/Close")) _now.Add(village);
            else if (node is GameNode) foreach (var child in node.Children) Collect(child);
        }
    }

    /// <summary>What the window costs with nothing in it, and with more moving cards than the game ever shows.</summary>
    private static void MeasureBareStages(FrameRecorder recorder)
    {
        var stage = new Stage(TimeProvider.System, seed: 1);
        recorder.Measure("bare", RunFrames);

        stage.Root.Add(new Image(TableArt.Felt).FullScreen());
        for (int i = 0; i < 60; i++)
        {
            // Six columns from -425 to 425 and ten rows from -765 to 765. As 4 and 13 share no
            // factor, the first 52 cards all differ and the last eight repeat.
            var card = new Image(CardArt.Face((Suit)(i % 4), (Rank)(1 + i % 13))).At(i % 6 * 170 - 425, i / 6 * 170 - 765);
            stage.Root.Add(card).SpinTo(360, 2 + i % 3, Ease.Linear).Loop();
        }

        stage.Root.Add(Kit.Label("Sixty cards", Theme.Title));

        // Once unmeasured: this scene is about moving the cards, not about painting them.
        RunFrames();
        recorder.Measure("sixtyCards", RunFrames);

        void RunFrames()
        {
            for (int frame = 0; frame < 400; frame++)
            {
                // Only drawn frames are timed, so each one is forced to draw even where nothing
                // moves.
                Stage.Invalidate();
                recorder.Frame(stage);
            }
        }
    }

    private static double SecondsToFirstFrame()
    {
        var folder = Directory.CreateTempSubdirectory("tolvane-");
        string program = Path.Combine(AppContext.BaseDirectory, "Tolvane");
        var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName, "--first-frame"]) { RedirectStandardOutput = true };

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new PlaytestException("The game did not start.");
        // Blocks until the game prints a line, which stops the clock; null means that the output
        // closed without one.
        bool drew = process.StandardOutput.ReadLine() is not null;
        double seconds = clock.Elapsed.TotalSeconds;
        // The game must have ended before its data folder is deleted.
        process.WaitForExit();
        folder.Delete(recursive: true);
        return drew ? seconds : throw new PlaytestException("The game ended without drawing.");
    }

    /// <summary>
    /// Software OpenGL shares the processors with whatever else runs, so frame times mean little without this: the average number of
    /// runnable threads over the last minute, where the system tells, out of how many processors.
    /// </summary>
    private static string BusyProcessors()
    {
        const string loadFile = "/proc/loadavg";
        string load = File.Exists(loadFile) ? File.ReadAllText(loadFile).Split(' ')[0] : "?";
        return $"{load} of {Environment.ProcessorCount}";
    }

    /// <summary>
    /// Game seconds per real second, start-up included: 900 played in 3 gives 300. WinMatch plays
    /// on until a win, so three calls may take more than three matches.
    /// </summary>
    private static double HeadlessSpeed()
    {
        var clock = Stopwatch.StartNew();
        using var game = GameDriver.AtHome(wins: 12);
        for (int match = 0; match < 3; match++) game.WinMatch();
        return game.SecondsPlayed / clock.Elapsed.TotalSeconds;
    }
}
