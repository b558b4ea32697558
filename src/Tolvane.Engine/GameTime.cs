namespace Tolvane.Engine;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/> and stands still while paused; unscaled time does not.</summary>
public static class GameTime
{
    /// <summary>A long frame slows the game down rather than making it jump.</summary>
    public const float MaxStep = 0.1f;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        UnscaledDelta = Math.Min(realSeconds, MaxStep);
        Delta = Lifecycle.IsPaused ? 0 : UnscaledDelta * Scale;
        Time += Delta;
        UnscaledTime += realSeconds;
        Frame++;
    }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Time, UnscaledTime, Frame) = (1, 0, 0, 0, 0, 0);
}
