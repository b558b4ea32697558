using System.Text;

namespace Tolvane.Engine.Storage;

// What the store keeps apart from the keys that the game reads: values that it could not use, and keys that it has no use for.
public sealed partial class PreferenceStore
{
    // A save grows by a few bytes a match: this much to spare keeps one setting-aside from following the next.
    private const long Headroom = 1 << 20;

    // How many keys a warning names, before it only counts the rest.
    private const int NamedInWarning = 10;

    // Keys taken out of a save that would have been too large to read back, each batch to be written to a copy of its own before the
    // file is written again. Written in the background, and forgotten by a wipe.
    private readonly List<KeysSetAside> _setAside = [];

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

    /// <summary>
    /// A file that was read whole must save again, yet keys that the game has no use for (a pad added by hand, what was set aside as
    /// unreadable) can take a save past what is read back. The largest of them go into a <c>.damaged-N</c> copy of their own until the
    /// save fits with room to grow; the keys that the game has asked for or stored stay. When those alone are too many, nothing is
    /// taken out, and the save fails as it would have.
    /// </summary>
    private string MakeRoom(string text)
    {
        long length = Encoding.UTF8.GetByteCount(text);
        if (length <= SafeFile.MaxBytes)
            return text;

        var unused = _values
            .Where(pair => !_used.Contains(pair.Key) || SafeFile.IsDamagedName(pair.Key))
            .Select(pair => (pair.Key, Length: Encoding.UTF8.GetByteCount(Format([pair]))))
            .OrderByDescending(entry => entry.Length)
            .ThenBy(entry => entry.Key, StringComparer.Ordinal);
        var aside = new HashSet<string>();
        foreach ((string key, long entryLength) in unused)
        {
            if (length <= SafeFile.MaxBytes - Headroom)
                break;
            aside.Add(key);
            length -= entryLength;
        }

        string kept = Format(_values.Where(pair => !aside.Contains(pair.Key)));
        if (Encoding.UTF8.GetByteCount(kept) > SafeFile.MaxBytes)
            return text;

        var batch = new KeysSetAside(
            Encoding.UTF8.GetBytes(Format(_values.Where(pair => aside.Contains(pair.Key)))),
            aside.Order(StringComparer.Ordinal).Select(Shown).ToList());
        lock (_setAside)
            _setAside.Add(batch);
        foreach (string key in aside)
            _values.Remove(key);
        return kept;
    }

    /// <summary>Writes each batch of keys set aside to a new copy beside the file, before the file that no longer holds them.</summary>
    /// <exception cref="IOException">A copy cannot be written; it is tried again before the next write of the file.</exception>
    private void WriteKeysSetAside(SafeFile file)
    {
        while (true)
        {
            KeysSetAside? batch;
            lock (_setAside)
                batch = _setAside.FirstOrDefault();
            if (batch is null)
                return;

            string copy = SafeFile.DamagedName(file.Path, RegularFile.IsTaken);
            FileStream stream = RegularFile.CreateAfresh(copy);
            try
            {
                stream.Write(batch.Json);
                stream.Flush(flushToDisk: true);
                stream.Dispose();
            }
            catch
            {
                stream.Dispose();
                File.Delete(copy);
                throw;
            }

            FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(copy))!);
            lock (_setAside)
                _setAside.Remove(batch);
            Log.Warning(
                $"{file.Path} would have grown past the {SafeFile.MaxBytes} bytes that are read back, so keys that the game does not use "
                + $"were moved to {copy}: {Listed(batch.Keys)}.");
        }
    }

    private void ForgetKeysSetAside()
    {
        lock (_setAside)
            _setAside.Clear();
    }

    // Keys come from whoever edited the file, and may be of any length.
    private static string Shown(string key) => key.Length <= 60 ? key : $"{key[..60]}…";

    private static string Listed(IReadOnlyList<string> items, string between = ", ") =>
        string.Join(between, items.Take(NamedInWarning))
        + (items.Count > NamedInWarning ? $" and {items.Count - NamedInWarning} more" : "");

    /// <summary>Keys taken out of the file, as the JSON object of their own copy, and their names for the warning.</summary>
    private sealed record KeysSetAside(byte[] Json, List<string> Keys);
}
