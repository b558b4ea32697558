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
}
