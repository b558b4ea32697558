namespace Tolvane.Profile;

internal static class DamagedText
{
    /// <summary>Moves an unreadable preference to an unused key, so the game can go on and the text can still be rescued by hand.</summary>
    /// <param name="outcome">What the game does instead, to end "The stored KEY …".</param>
    public static void SetAside(string key, string outcome)
    {
        string copy = Prefs.SetAside(key);
        PrefsSaver.RequestSave();
        Log.Warning($"The stored {key} {outcome}. Its text is kept under {copy}.");
    }

    /// <summary>
    /// Sets an unreadable preference aside, and returns the previous copy's text of it when <paramref name="reads"/> accepts that text;
    /// null when the key starts afresh.
    /// </summary>
    public static string? SetAside(string key, Func<string?, bool> reads)
    {
        string? previous = Prefs.GetPreviousText(key);
        bool fromPrevious = reads(previous);
        SetAside(key, fromPrevious ? "cannot be read, and is taken from the previous copy" : "cannot be read and starts afresh");
        return fromPrevious ? previous : null;
    }
}
