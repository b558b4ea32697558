namespace Tolvane.Profile;

/// <summary>Decides when the preferences reach the disk: at most once in a few seconds, and whenever the player leaves.</summary>
public static class PrefsSaver
{
    public const float kFlushIntervalSeconds = 3f;

    private static bool _dirty;
    private static bool _failed;

    /// <summary>
    /// Whether the player's latest changes may not be on disk: the last flush failed, or the write it left to the background did. It
    /// holds from one failed flush to the next that succeeds, so it does not flicker while a retry is on its way.
    /// </summary>
    public static bool IsFailing => _failed || Prefs.WriteFailed;

    /// <summary>Starts the periodic flush on <paramref name="owner"/>, and the flush on pause, focus loss and quit.</summary>
    public static void Start(Node owner)
    {
        owner.StartRoutine(FlushPrefsPeriodically());

        // Other handlers of those signals store values too, so this one has to come after all of them.
        Lifecycle.Settled += FlushNow;
    }

    public static void RequestSave() => _dirty = true;

    public static void FlushIfDirty()
    {
        if (_dirty || IsFailing)
            FlushNow();
    }

    /// <summary>Writes every changed key, whether or not a save was requested. A failed write is tried again by the next flush.</summary>
    public static void FlushNow() => _dirty = _failed = !Prefs.Save();

    internal static void ResetStatics() => _dirty = _failed = false;

    private static IEnumerator FlushPrefsPeriodically()
    {
        var interval = Wait.RealSeconds(kFlushIntervalSeconds);
        while (true)
        {
            yield return interval;
            FlushIfDirty();
        }
    }
}
