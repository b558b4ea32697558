using System.Diagnostics;
using Tolvane.Desktop;
using Tolvane.Desktop.Sdl;

namespace Tolvane.Playtest.Benching;

/// <summary>Frame times in milliseconds, over the frames that were drawn.</summary>
internal sealed record FrameTimes(int Frames, double Median, double P99, double Worst);

/// <summary>Runs frames in a real window at sixty a second and notes what each one cost.</summary>
internal sealed class FrameRecorder(GameWindow window)
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer = new();
    private readonly List<double> _drawn = new(capacity: 10_000);
    private readonly List<long> _idleBytes = new(capacity: 10_000);

    public Dictionary<string, FrameTimes> Scenes { get; } = [];

    /// <summary>The bytes allocated by each frame in which nothing changed.</summary>
    public IReadOnlyList<long> IdleBytes => _idleBytes;

    public void Frame(Stage stage)
    {
        var (start, allocated) = (_clock.Elapsed, GC.GetAllocatedBytesForCurrentThread());
        if (window.Frame(stage, GameDriver.FrameSeconds)) _drawn.Add((_clock.Elapsed - start).TotalMilliseconds);
        else _idleBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        Thread.Sleep(_pacer.NextWait(_clock.Elapsed, framesPerSecond: 60));
    }

    public void Measure(string scene, Action play)
    {
        _drawn.Clear();
        play();
        _drawn.Sort();
        Scenes[scene] = new FrameTimes(_drawn.Count, At(0.5), At(0.99), At(1));

        double At(double share) => Math.Round(_drawn[(int)(share * (_drawn.Count - 1))], 2);
    }
}
