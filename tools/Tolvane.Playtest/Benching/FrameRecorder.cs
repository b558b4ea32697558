using System.Diagnostics;
using Tolvane.Desktop;
using Tolvane.Desktop.Sdl;

namespace Tolvane.Playtest.Benching;

/// <summary>Frame times in milliseconds, over the frames that were drawn.</summary>
internal sealed record FrameTimes(int Frames, double Median, double P99, double Worst)
{
    public static FrameTimes Of(List<double> drawn)
    {
        if (drawn.Count == 0) return new FrameTimes(0, 0, 0, 0);
        drawn.Sort();
        return new FrameTimes(drawn.Count, At(0.5), At(0.99), At(1));

        double At(double share) => Math.Round(drawn[(int)(share * (drawn.Count - 1))], 2);
    }
}

/// <summary>
/// A scene's frames apart from those in which a screen was opening, whose pictures and texts are new; and the worst of those.
/// </summary>
internal sealed record SceneTimes(FrameTimes Steady, int OpeningFrames, double OpeningWorst);

/// <summary>What a frame was doing, as seen once it has run.</summary>
internal enum FrameKind { Steady, Opening, BotThinking }

/// <summary>Runs frames in a real window at sixty a second and notes what each one cost.</summary>
internal sealed class FrameRecorder(GameWindow window)
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer = new();
    private readonly List<double> _steady = new(capacity: 10_000);
    private readonly List<double> _opening = new(capacity: 10_000);
    private readonly List<double> _botThinking = new(capacity: 10_000);
    private readonly List<long> _idleBytes = new(capacity: 10_000);
    private TimeSpan? _heldSince;
    private string _scene = "";

    public Dictionary<string, SceneTimes> Scenes { get; } = [];

    /// <summary>Tells, after each frame, what it was doing. Without it every frame is steady.</summary>
    public Func<FrameKind>? Classify { get; set; }

    /// <summary>The frames of every scene in which the bot was taking its turn.</summary>
    public FrameTimes BotThinking => FrameTimes.Of([.. _botThinking]);

    /// <summary>
    /// The longest that the window went on showing its last frame while a new screen's pictures were painted, counted from the frame
    /// that opened it to the end of the frame that showed it.
    /// </summary>
    public double LongestHoldMilliseconds { get; private set; }

    /// <summary>The scene of the longest hold.</summary>
    public string LongestHoldScene { get; private set; } = "";

    /// <summary>The longest hold of each scene that held a frame.</summary>
    public Dictionary<string, double> LongestHolds { get; } = [];

    /// <summary>The bytes allocated by each frame in which nothing changed.</summary>
    public IReadOnlyList<long> IdleBytes => _idleBytes;

    public void Frame(Stage stage)
    {
        var (start, allocated) = (_clock.Elapsed, GC.GetAllocatedBytesForCurrentThread());
        bool drew = window.Frame(stage, GameDriver.FrameSeconds);
        double milliseconds = (_clock.Elapsed - start).TotalMilliseconds;
        if (window.Held) _heldSince ??= start;
        else if (_heldSince is { } since)
        {
            double held = Math.Round((_clock.Elapsed - since).TotalMilliseconds, 1);
            if (held > LongestHoldMilliseconds) (LongestHoldMilliseconds, LongestHoldScene) = (held, _scene);
            if (held > LongestHolds.GetValueOrDefault(_scene)) LongestHolds[_scene] = held;
            _heldSince = null;
        }

        if (!drew && !window.Held) _idleBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);

        var kind = Classify?.Invoke() ?? FrameKind.Steady;
        if (drew && kind == FrameKind.Opening) _opening.Add(milliseconds);
        else if (drew) _steady.Add(milliseconds);

        // The bot's frames count as steady play too; they are only also kept apart.
        if (drew && kind == FrameKind.BotThinking) _botThinking.Add(milliseconds);
        // As the game's own loop does: a held frame is shown as soon as its pictures are painted.
        var wait = _pacer.NextWait(_clock.Elapsed, framesPerSecond: 60);
        if (window.Held) window.WaitForPictures(stage, wait);
        else Thread.Sleep(wait);
    }

    public void Measure(string scene, Action play)
    {
        _scene = scene;
        _steady.Clear();
        _opening.Clear();
        play();
        Scenes[scene] = new SceneTimes(FrameTimes.Of(_steady), _opening.Count, _opening.Count == 0 ? 0 : Math.Round(_opening.Max(), 2));
    }
}
