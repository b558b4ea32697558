namespace Tolvane.Profile;

/// <summary>
/// Decides when the preferences reach the disk: at most once in a few seconds, and whenever the player leaves. Every other file that
/// the game keeps is written when it changes; one whose write failed is written again with each flush, and counts as failing too.
/// </summary>
public static class PrefsSaver
{
    public const float kFlushIntervalSeconds = 3f;

    private static bool _dirty;
    private static bool _failed;
    private static IReadOnlyList<SafeFile> _files = [];

    /// <summary>
    /// Whether the player's latest changes may not be on disk: the last flush failed, or the write it left to the background did, or a
    /// write of another file has failed since it last landed. It holds from one failed flush to the next that succeeds, so it does not
    /// flicker while a retry is on its way.
    /// </summary>
    public static bool IsFailing => _failed || Prefs.WriteFailed || AnyFileUnsaved();

    /// <summary>The other files whose latest text is not on disk.</summary>
    public static IEnumerable<string> UnsavedFiles => _files.Where(file => file.IsUnsaved).Select(file => file.Path);

    /// <summary>
    /// Starts the periodic flush on <paramref name="owner"/>, and the flush on pause, focus loss and quit, for the preferences and
    /// <paramref name="files"/>.
    /// </summary>
    public static void Start(Node owner, IReadOnlyList<SafeFile>? files = null)
    {
        _files = files ?? [];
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

    /// <summary>
    /// Writes every changed key, whether or not a save was requested, and every other file whose write failed. A failed write is tried
    /// again by the next flush.
    /// </summary>
    public static void FlushNow()
    {
        _dirty = _failed = !Prefs.Save();
        foreach (SafeFile file in _files)
            file.TryWriteAgain();
    }

    internal static void ResetStatics()
    {
        _dirty = _failed = false;
        _files = [];
    }

    // Counted, not enumerated, which would allocate: the banner asks every frame.
    private static bool AnyFileUnsaved()
    {
        for (int i = 0; i < _files.Count; i++)
        {
            if (_files[i].IsUnsaved)
                return true;
        }

        return false;
    }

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
