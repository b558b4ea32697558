namespace Tolvane.Engine.Routines;

/// <summary>Something a routine can wait for by yielding it: a tween, another routine, a request.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>A pause in a routine. It holds no state, so one instance can be shared. Yield null to wait one frame.</summary>
public sealed class Wait
{
    private Wait(float duration, bool realTime) => (Duration, RealTime) = (duration, realTime);

    public static Wait EndOfFrame { get; } = new(0, realTime: true);

    public float Duration { get; }

    internal bool RealTime { get; }

    public static Wait Seconds(float seconds) => new(seconds, realTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true);

    public static IWait Until(Func<bool> condition) => new Condition(condition, true);

    public static IWait While(Func<bool> condition) => new Condition(condition, false);

    private sealed class Condition(Func<bool> test, bool wanted) : IWait
    {
        public bool IsDone => test() == wanted;
    }
}
