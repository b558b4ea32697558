namespace Tolvane.Desktop;

/// <summary>Keeps frames on an even beat. A late frame moves the beat, so that lost time is never made up in a rush.</summary>
internal sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>How long to wait, at time <paramref name="now"/>, before the next frame begins.</summary>
    public TimeSpan NextWait(TimeSpan now, int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due < now)
            _due = now;
        return _due - now;
    }
}
