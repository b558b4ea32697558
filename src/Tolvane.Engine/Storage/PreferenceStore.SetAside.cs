namespace Tolvane.Engine.Storage;

// What the store keeps apart from the keys that the game reads: values that it could not use.
public sealed partial class PreferenceStore
{
    // How many keys a warning names, before it only counts the rest.
    private const int NamedInWarning = 10;

    /// <summary>Keeps a value under the first free <c>KEY.damaged-N</c>, as the text it was found as, and returns that key.</summary>
    private string KeepUnderCopy(string key, object? value)
    {
        string copy = SafeFile.DamagedName(key, _values.ContainsKey);
        Set(copy, TextOf(value, asFound: true) ?? "");
        _repaired = true;
        return copy;
    }

    /// <summary>
    /// The game writes each key once, so a key given more than once comes from an edit by hand. Its last value is used, as it always
    /// was (and as JSON readers commonly do), so the file reads as it did; an earlier value that differs is kept under a copy, as one that
    /// cannot be read is, and the file does not become the previous copy until a save without the repeats has landed.
    /// </summary>
    private void KeepRepeated(string path, List<(string Key, object Earlier)> repeated)
    {
        var copies = new Dictionary<string, List<string>>();
        foreach ((string key, object earlier) in repeated)
        {
            List<string> made = copies.TryGetValue(key, out var found) ? found : copies[key] = [];
            if (!earlier.Equals(_values[key]))
                made.Add(Shown(KeepUnderCopy(key, earlier)));
        }

        var named = copies.Select(pair => pair.Value switch
        {
            [] => $"{Shown(pair.Key)}, each time with the same value",
            [var copy] => $"{Shown(pair.Key)}, whose earlier value is kept under {copy}",
            var made => $"{Shown(pair.Key)}, whose earlier values are kept under {string.Join(" and ", made)}",
        }).ToList();
        string keys = named.Count == 1 ? "a key" : $"{named.Count} keys";
        Log.Warning($"{path} gives {keys} more than once, and the last value is used: {Listed(named, "; ")}.");
    }

    // Keys come from whoever edited the file, and may be of any length.
    private static string Shown(string key) => key.Length <= 60 ? key : $"{key[..60]}…";

    private static string Listed(IReadOnlyList<string> items, string between = ", ") =>
        string.Join(between, items.Take(NamedInWarning))
        + (items.Count > NamedInWarning ? $" and {items.Count - NamedInWarning} more" : "");
}
