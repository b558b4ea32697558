using System.Globalization;

namespace Tolvane.Profile;

/// <summary>
/// A preference key that holds a whole number, declared with the values that the game can store in it. One that is no whole number or
/// lies outside them cannot be read: it is set aside with a warning, and the key takes the previous copy's value where that reads,
/// else <paramref name="fallback"/>. A missing key reads as <paramref name="fallback"/>.
/// </summary>
/// <param name="asText">Whether the number is stored as a text, as the balances and times have always been.</param>
public sealed class StoredNumber(string key, long fallback = 0, long min = 0, long max = int.MaxValue, bool asText = false)
{
    public string Key => key;

    /// <summary>The stored number, repaired first if it cannot be read.</summary>
    public long Value
    {
        get => Stored ?? (Prefs.HasKey(key) ? Repair() : fallback);
        set
        {
            if (asText)
                Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
            else
                Prefs.SetInt(key, (int)value);
        }
    }

    /// <inheritdoc cref="Value"/>
    public int Int => (int)Value;

    /// <summary>The stored number if it reads; null when it is missing or cannot be read, which this leaves as it is.</summary>
    public long? Stored => Within(Prefs.GetNumber(key));

    /// <summary>Reads each key, mending those that cannot be read.</summary>
    public static void Mend(IEnumerable<StoredNumber> keys)
    {
        foreach (var key in keys)
            _ = key.Value;
    }

    private long Repair()
    {
        long? previous = Within(PreferenceStore.ParseNumber(Prefs.GetPreviousText(key)));
        DamagedText.SetAside(key, previous is null ? "cannot be read and starts afresh" : "cannot be read, and is taken from the previous copy");
        Value = previous ?? fallback;
        return Value;
    }

    private long? Within(long? value) => value >= min && value <= max ? value : null;
}
