using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Tolvane.Local;

namespace Tolvane.Playtest.Driving;

/// <summary>Something a player would call a bug: an error in the log, a button out of reach, a wait that never ends.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>Runs the real game without a window, on a temporary folder, with a manual clock. It fails on any logged error.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly GameSetup _setup;
    private readonly List<string> _errors = [];
    private int _starts;
    private SaveObstacle? _saveObstacle;

    public GameDriver(GameSetup? setup = null)
    {
        _setup = setup ?? new GameSetup();
        Clock = new ManualClock(_setup.Now);
        Log.Sink = (level, message) => (level == LogLevel.Error ? _errors : level == LogLevel.Warning ? Warnings : null)?.Add(message);

        if (_setup.Wins is not null || _setup.Saved is not null)
        {
            Boot();
            if (_setup.Wins is { } wins) SavedGames.Returning(wins);
            _setup.Saved?.Invoke();
            Prefs.Save();
        }

        Boot();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tolvane-").FullName;

    public ManualClock Clock { get; }

    public Stage Stage { get; private set; }

    public LocalServices Services { get; private set; }

    public Initializer Game => Initializer.Instance;

    public List<string> Warnings { get; } = [];

    /// <summary>Game seconds run so far, over all starts.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>What runs a frame. The benchmark puts a real window here.</summary>
    public Action<Stage> RunFrame { get; set; } = stage => stage.Update(FrameSeconds);

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised with a description of every click, drag and restart.</summary>
    public event Action<string>? Acted;

    public void Record(string action) => Acted?.Invoke(action);

    public void Step()
    {
        Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        SecondsPlayed += FrameSeconds;
        RunFrame(Stage);
        if (TakeErrors() is [var first, ..]) throw Failure(first);
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 0.01f); frames > 0; frames--) Step();
    }

    public void RunUntil(Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, timeout)) throw Failure($"Still waiting after {timeout} s for {what}");
    }

    public bool TryRunUntil(Func<bool> condition, float timeout)
    {
        for (double end = SecondsPlayed + timeout; !condition(); Step())
        {
            if (SecondsPlayed >= end) return false;
        }

        return true;
    }

    /// <summary>Closes the game properly, lets time pass and starts it again on the same data.</summary>
    /// <param name="whileClosed">What happens to the data folder in between.</param>
    public void Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        Record($"quit for {away}");
        Lifecycle.Quit();
        Clock.Now += away;
        whileClosed?.Invoke();
        Boot();
    }

    /// <summary>Starts again as after a crash: whatever had not reached the disk is gone.</summary>
    public void KillAndRestart()
    {
        Record("kill");
        Boot();
    }

    /// <summary>Minimises the window, lets time pass and brings it back.</summary>
    public void Minimise(TimeSpan away)
    {
        Record($"minimise for {away}");
        Lifecycle.SetFocus(false);
        Lifecycle.SetPaused(true);
        Clock.Now += away;
        try
        {
            Step();
        }
        finally
        {
            Lifecycle.SetPaused(false);
            Lifecycle.SetFocus(true);
        }
    }

    /// <summary>Makes every save fail, as a full disk would, until <see cref="UnblockSaving"/>.</summary>
    public void BlockSaving() => _saveObstacle ??= new SaveObstacle(DataFolder);

    public void UnblockSaving()
    {
        _saveObstacle?.Dispose();
        _saveObstacle = null;
    }

    /// <summary>The errors logged since the last frame, which then no longer fail the run.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Screenshot(string path, int width = 540, int height = 960) => Stage.SavePng(path, width, height);

    /// <summary>A failure that names what is on screen and where a picture of it was saved.</summary>
    public PlaytestException Failure(string message)
    {
        string picture =
            Path.Combine(Path.GetTempPath(), "tolvane-faults", $"{Environment.ProcessId}-{_setup.Seed}-{SecondsPlayed:F0}.png");
        Screenshot(picture);
        var views = Stage.Root.SelfAndDescendants().OfType<View>().Where(view => view.IsVisible).Select(view => view.Name);
        return new PlaytestException($"{message} (showing {string.Join(", ", views)}; see {picture})");
    }

    public void Dispose()
    {
        Log.Sink = null;
        Prefs.Use(PreferenceStore.InMemory());
        Directory.Delete(DataFolder, recursive: true);
    }

    [MemberNotNull(nameof(Stage), nameof(Services))]
    private void Boot()
    {
        Services = new LocalServices(DataFolder, _setup.Settings);
        Services.LocalBackend.Received += Requests.Add;
        Services.Telemetry.Recorded += Analytics.Add;
        _setup.Services?.Invoke(Services);
        Stage = TolvaneGame.Boot(Services, _setup.Settings, PreferenceStore.Open(DataFolder), Clock, _setup.Seed + 7919 * _starts++);
    }
}
