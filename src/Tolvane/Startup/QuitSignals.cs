using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Startup;

/// <summary>
/// Turns Ctrl-C, a termination request or a closed terminal into an orderly quit. A second signal ends the process at once, and so does
/// the first once the quit has taken <see cref="Grace"/>: a write that hangs, on a disk that stopped answering, must not keep the game
/// from ending.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>A quit saves a few kilobytes, which takes milliseconds; all of it, to the window's end, must fit in a second.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(800);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly Timer _deadline;
    private volatile bool _raised;
    private bool _started;

    /// <param name="overdue">Ends the process; runs on a pool thread when the quit takes too long.</param>
    public QuitSignals(Action overdue)
    {
        _deadline = new Timer(_ => overdue());
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool Raised => _raised;

    /// <summary>The quit has begun, whatever began it: it now has <see cref="Grace"/> to end. Only the first call counts.</summary>
    public void StartDeadline()
    {
        lock (_deadline)
        {
            if (!_started)
                _deadline.Change(Grace, Timeout.InfiniteTimeSpan);
            _started = true;
        }
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
        _deadline.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !_raised;
        _raised = true;
        StartDeadline();
    }
}
