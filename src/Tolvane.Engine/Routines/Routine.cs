namespace Tolvane.Engine.Routines;

/// <summary>The handle of a running sequence of steps. Yield it from another routine to wait for its end.</summary>
public sealed class Routine : IWait
{
    // Frame steps are floats, so sixty of them may fall a hair short of a second.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator> _calls = new();
    private object? _waitingFor;
    private double _deadline;
    private long _suspendedInFrame;
    private bool _stepping;

    internal Routine(Node owner, IEnumerator steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Node Owner { get; }

    /// <summary>Ends the routine and any it is waiting for. A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        (_waitingFor as Routine)?.Stop();
        if (!_stepping) Unwind();
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        try
        {
            if (!IsDone && IsDue(endOfFrame)) Step();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Stop();
        }
    }

    internal void Step()
    {
        _stepping = true;
        _waitingFor = null;
        try
        {
            while (!IsDone && _waitingFor is null)
            {
                if (!_calls.TryPeek(out var call)) IsDone = true;
                else if (!call.MoveNext()) _calls.Pop();
                else if (call.Current is IEnumerator nested) _calls.Push(nested);
                else if (call.Current is not Routine { IsDone: true }) Suspend(call.Current);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
            IsDone = true;
        }

        _stepping = false;
        if (IsDone) Unwind();
    }

    private void Suspend(object? yielded)
    {
        _waitingFor = yielded switch
        {
            null => NextFrame.Instance,
            Wait or IWait => yielded,
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
        };
        _suspendedInFrame = GameTime.Frame;
        if (yielded is Wait wait) _deadline = Now(wait) + wait.Duration - Tolerance;
    }

    private bool IsDue(bool endOfFrame)
    {
        if (_waitingFor == Wait.EndOfFrame) return endOfFrame;
        if (endOfFrame || GameTime.Frame == _suspendedInFrame) return false;
        return _waitingFor is Wait wait ? Now(wait) >= _deadline : _waitingFor is IWait { IsDone: true };
    }

    private static double Now(Wait wait) => wait.RealTime ? GameTime.UnscaledTime : GameTime.Time;

    /// <summary>Runs the pending finally blocks.</summary>
    private void Unwind()
    {
        while (_calls.TryPop(out var call))
        {
            if (call is IDisposable disposable) Log.Guard(disposable.Dispose);
        }
    }

    private sealed class NextFrame : IWait
    {
        public static readonly NextFrame Instance = new();

        public bool IsDone => true;
    }
}
