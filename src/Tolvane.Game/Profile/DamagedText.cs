namespace Tolvane.Profile;

internal static class DamagedText
{
    /// <summary>Moves an unreadable preference to an unused key, so the game can go on and the text can still be rescued by hand.</summary>
    public static void SetAside(string key)
    {
        string copy = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}").First(name => !Prefs.HasKey(name));
        Prefs.SetString(copy, Prefs.GetString(key));
        Prefs.DeleteKey(key);
        PrefsSaver.RequestSave();
        Log.Warning($"The stored {key} cannot be read and starts afresh. Its text is kept under {copy}.");
    }
}
