namespace Tolvane.Engine;

/// <summary>The application's life-cycle signals. The host raises them; a failing handler does not stop the others.</summary>
public static class Lifecycle
{
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    public static event Action? Quitting;

    public static event Action? LowMemory;

    /// <summary>Raised after every handler of a pause, a loss of focus or the quit has run: the moment to save.</summary>
    public static event Action? Settled;

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        PauseChanged.Raise(paused);
        if (paused) Settled.Raise();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        FocusChanged.Raise(focused);
        if (!focused) Settled.Raise();
    }

    public static void Quit()
    {
        Quitting.Raise();
        Settled.Raise();
    }

    public static void ReportLowMemory() => LowMemory.Raise();

    internal static void Reset()
    {
        PauseChanged = FocusChanged = null;
        Quitting = LowMemory = Settled = null;
        (IsPaused, HasFocus) = (false, true);
    }
}
