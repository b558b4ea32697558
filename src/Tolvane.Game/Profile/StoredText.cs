namespace Tolvane.Profile;

/// <summary>
/// A preference key that holds a text of a form the game knows. One of another form, or a value that is no text, cannot be read, and is
/// repaired as a <see cref="StoredNumber"/> is. A missing key reads as <paramref name="fallback"/>.
/// </summary>
public sealed class StoredText(string key, Func<string, bool> valid, string fallback = "")
{
    public string Value
    {
        get => Prefs.HasKey(key) ? Stored ?? Repair() : fallback;
        set => Prefs.SetString(key, value);
    }

    /// <summary>Reads the key, mending it if it cannot be read.</summary>
    public void Mend() => _ = Value;

    private string? Stored => Prefs.GetText(key) is { } text && valid(text) ? text : null;

    private string Repair()
    {
        Value = DamagedText.SetAside(key, previous => previous is not null && valid(previous)) ?? fallback;
        return Value;
    }
}
