using System.Globalization;

namespace Tolvane.Profile;

/// <summary>
/// A preference key that holds a whole number, declared with the values that the game can store in it. One that is no whole number or
/// lies outside them cannot be read: it is set aside with a warning, and the key takes the previous copy's value where that reads,
/// else its fallback. A missing key reads as its fallback.
/// </summary>
public sealed class StoredNumber
{
    private readonly string _key;
    private readonly Func<long>? _fallback;
    private readonly long _min, _max;
    private readonly bool _asText;

    /// <param name="asText">Whether the number is stored as a text, as the balances and times have always been.</param>
    public StoredNumber(string key, long fallback = 0, long min = 0, long max = int.MaxValue, bool asText = false)
        : this(key, () => fallback, min, max, asText)
    {
    }

    /// <param name="fallback">
    /// Works out the value of a missing key when it is read; null for a key that stays missing until the game stores it, and is
    /// removed when it cannot be read and the previous copy has no value for it.
    /// </param>
    /// <param name="asText"><inheritdoc cref="StoredNumber(string, long, long, long, bool)" path="/param[@name='asText']"/></param>
    public StoredNumber(string key, Func<long>? fallback, long min = 0, long max = int.MaxValue, bool asText = false) =>
        (_key, _fallback, _min, _max, _asText) = (key, fallback, min, max, asText);

    public string Key => _key;

    /// <summary>The stored number, repaired first if it cannot be read, or the fallback.</summary>
    public long Value
    {
        get => Found ?? _fallback?.Invoke() ?? 0;
        set
        {
            if (_asText)
                Prefs.SetString(_key, value.ToString(CultureInfo.InvariantCulture));
            else
                Prefs.SetInt(_key, (int)value);
        }
    }

    /// <inheritdoc cref="Value"/>
    public int Int => (int)Value;

    /// <summary>The stored number, repaired first if it cannot be read; null while the key is missing.</summary>
    public long? Found => Stored ?? (Prefs.HasKey(_key) ? Repair() : null);

    /// <summary>The stored number if it reads; null when it is missing or cannot be read, which this leaves as it is.</summary>
    public long? Stored => Within(Prefs.GetNumber(_key));

    /// <summary>Reads each key, mending those that cannot be read.</summary>
    public static void Mend(IEnumerable<StoredNumber> keys)
    {
        foreach (var key in keys)
            _ = key.Found;
    }

    private long? Repair()
    {
        long? previous = DamagedText.SetAside(_key, previous => Within(PreferenceStore.ParseNumber(previous)) is not null) is { } text
            ? PreferenceStore.ParseNumber(text) : null;
        if ((previous ?? _fallback?.Invoke()) is not { } value)
            return null;

        Value = value;
        return value;
    }

    private long? Within(long? value) => value >= _min && value <= _max ? value : null;
}
