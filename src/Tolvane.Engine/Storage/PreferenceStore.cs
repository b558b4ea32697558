using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tolvane.Engine.Storage;

/// <summary>
/// Texts and integers by key. Changes stay in memory until <see cref="Save"/> writes them as one JSON object. A value of any other kind
/// (a null, an object, a fraction, a number past an integer's range) leaves the rest of the file readable: its key reads as missing to
/// <see cref="GetString"/> and <see cref="GetInt"/>, as no text to <see cref="GetText"/>, and is written back as it was found; while a file
/// holds one, it does not become the previous copy.
/// </summary>
public sealed partial class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly SafeFile? _file;
    private readonly bool _writesInBackground;
    private Dictionary<string, object> _values;

    // Read when the store opens, before a save can turn it into a copy of the damaged file.
    private Dictionary<string, object>? _previous;

    // Texts that could not be made when they were set, each made again by every save until it can be.
    private readonly Dictionary<string, Func<string>> _unmade = [];

    // Writes in the background run one after another, in the order of the saves.
    private Task _writing = Task.CompletedTask;
    private volatile bool _writeFailed;
    private bool _formatFailed;
    private bool _writeThrew;

    // The file on disk holds what could not be read, or will once the save under way lands, so it must not become the previous copy.
    private bool _repaired;

    // Every key that the game has asked for or stored since the file was opened.
    private readonly HashSet<string> _used = [];

    private PreferenceStore(SafeFile? file, bool writesInBackground)
    {
        _file = file;
        _writesInBackground = writesInBackground;
        Parsed? read = file?.Read(Parse);
        _values = read?.Values ?? [];
        _previous = file?.ReadPrevious(Parse)?.Values;
        _repaired = _values.Values.Any(value => value is Unreadable);
        if (read is { Repeated.Count: > 0 })
            KeepRepeated(RegularFile.IsTaken(file!.Path) ? file.Path : file.PreviousPath, read.Repeated);
    }

    /// <summary>Whether any key changed since the last successful save.</summary>
    public bool HasChanges { get; private set; }

    /// <summary>
    /// Whether the last save could not be made into text, or its write, made in the background, failed, or a text set with
    /// <see cref="SetString(string, Func{string})"/> could not be made; the next save writes its changes again.
    /// </summary>
    public bool WriteFailed => _writeFailed || _formatFailed || _unmade.Count > 0;

    /// <summary>Loads the store kept in <paramref name="directory"/>. Throws as <see cref="SafeFile.Read"/> does.</summary>
    /// <param name="writesInBackground">
    /// Whether a save only takes the text and leaves the writing to a pool thread: the disk may take tens of milliseconds to confirm a
    /// write, far longer than a frame. <see cref="WaitForWrites"/> then makes sure they are on disk.
    /// </param>
    public static PreferenceStore Open(string directory, bool writesInBackground = false)
    {
        Directory.CreateDirectory(directory);
        return new PreferenceStore(new SafeFile(Path.Combine(directory, FileName)), writesInBackground);
    }

    public static PreferenceStore InMemory() => new(null, writesInBackground: false);

    public bool HasKey(string key) => Find(key) is not null;

    /// <summary>The text under the key; the fallback when the key is missing or holds an integer.</summary>
    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    /// <summary>The integer under the key; the fallback when the key is missing or holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    /// <summary>
    /// The value under the key as it was found, a text or the digits of an integer: someone who edits the file by hand may well leave
    /// the quotes out. Null when the key is missing.
    /// </summary>
    public string? GetText(string key) => TextOf(Find(key));

    /// <summary>
    /// The integer under the key, or the whole number that its text holds, as <see cref="ParseNumber"/> reads it; null when the key is
    /// missing or holds anything else.
    /// </summary>
    public long? GetNumber(string key) => Find(key) switch
    {
        int number => number,
        string text => ParseNumber(text),
        _ => null,
    };

    /// <summary>The whole number that a text holds: digits with a sign at most, and spaces around. Null for anything else.</summary>
    public static long? ParseNumber(string? text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number) ? number : null;

    /// <summary>
    /// <see cref="GetText"/> in the file's previous copy as it was when the store was opened; null when it has no such key, or when
    /// there is no copy that reads.
    /// </summary>
    public string? GetPreviousText(string key)
    {
        _used.Add(key);
        return TextOf(_previous?.GetValueOrDefault(key));
    }

    public void SetString(string key, string value) => Store(key, value);

    /// <summary>
    /// Stores the text that <paramref name="make"/> makes. When it throws, the key keeps the value it had, and every save makes the text
    /// again and counts as failed until it can be made, while the other keys are saved.
    /// </summary>
    public void SetString(string key, Func<string> make)
    {
        _used.Add(key);
        if (TryMake(key, make) is { } text)
            Set(key, text);
        else
            _unmade[key] = make;
    }

    public void SetInt(string key, int value) => Store(key, value);

    public void DeleteKey(string key)
    {
        _used.Add(key);
        _unmade.Remove(key);
        HasChanges |= _values.Remove(key);
    }

    /// <summary>
    /// Moves the value under the key to an unused key, as the text it was found as (JSON, for a value of another kind), and returns that
    /// key. Until a save has landed, the file on disk is not made the previous copy: it holds what could not be read.
    /// </summary>
    public string SetAside(string key)
    {
        string copy = KeepUnderCopy(key, Find(key));
        DeleteKey(key);
        return copy;
    }

    /// <summary>
    /// Deletes every key but those that <see cref="SetAside"/> made, which hold what could not be read. For data that is meant to be
    /// gone, <paramref name="forgetCopies"/> deletes them too, and has the next save take the file's previous copy with it, or a damaged
    /// file would bring the deleted keys back.
    /// </summary>
    public void DeleteAll(bool forgetCopies = false)
    {
        int count = _values.Count;
        _unmade.Clear();
        if (forgetCopies)
        {
            _values.Clear();
            ForgetKeysSetAside();
        }
        else
            _values = _values.Where(pair => SafeFile.IsDamagedName(pair.Key)).ToDictionary();
        HasChanges |= _values.Count < count;

        if (!forgetCopies)
            return;
        _previous = null;
        if (_file is { } file) Write(file.ForgetOnNextWrite);
    }

    /// <summary>
    /// Writes the store if anything changed. After a failure the changes stay pending, so the next save tries again. In the
    /// background, a failure is known only later: the save returns false once one has been seen, and writes everything again.
    /// </summary>
    public bool Save()
    {
        if (_unmade.Count > 0)
            MakeAgain();

        bool failedBefore = _writeFailed;
        if (failedBefore)
        {
            _writeFailed = false;
            HasChanges = true;
        }

        if (!HasChanges || _file is not { } file)
        {
            HasChanges = false;
            return _unmade.Count == 0;
        }

        if (TryFormat() is not { } text)
            return false;
        text = MakeRoom(text);
        bool keepPrevious = _repaired;

        // A value that is written back as it was found, under a key that the game has not read, leaves the file unread whole.
        _repaired = _values.Values.Any(value => value is Unreadable);
        if (!_writesInBackground)
        {
            HasChanges = !TryWrite(file, text, keepPrevious);
            return !HasChanges && _unmade.Count == 0;
        }

        HasChanges = false;
        WriteInBackground(file, text, keepPrevious);
        return !failedBefore && _unmade.Count == 0;
    }

    /// <summary>Returns once every save so far is on disk, or has failed.</summary>
    public void WaitForWrites() => _writing.Wait();

    /// <summary>A copy of every key, to go back to with <see cref="Restore"/>.</summary>
    public PreferenceSnapshot Snapshot() => new(new Dictionary<string, object>(_values));

    public void Restore(PreferenceSnapshot snapshot)
    {
        _values = new Dictionary<string, object>(snapshot.Values);
        _unmade.Clear();
        HasChanges = true;
    }

    // Apart, so that a save with nothing to write does not make the closure.
    private void WriteInBackground(SafeFile file, string text, bool keepPrevious) =>
        Write(() => _writeFailed = !TryWrite(file, text, keepPrevious));

    /// <summary>A write that fails in a way the file did not foresee is a failed write too: it must not stop the game that asked for it.</summary>
    private bool TryWrite(SafeFile file, string text, bool keepPrevious)
    {
        try
        {
            WriteKeysSetAside(file);

            // Kept until a write succeeds, as the file keeps it.
            if (keepPrevious)
                file.KeepPreviousOnNextWrite();
            bool written = file.TryWrite(text);
            _writeThrew &= !written;
            return written;
        }
        catch (Exception e)
        {
            if (!_writeThrew)
                Log.Warning($"Could not save {file.Path}: {e.Message}");
            _writeThrew = true;
            return false;
        }
    }

    private void MakeAgain()
    {
        foreach ((string key, Func<string> make) in _unmade.ToList())
        {
            if (TryMake(key, make) is { } made)
                Set(key, made);
        }
    }

    private string? TryMake(string key, Func<string> make)
    {
        try
        {
            string text = make();
            _unmade.Remove(key);
            return text;
        }
        catch (Exception e)
        {
            if (!_unmade.ContainsKey(key))
                Log.Warning($"Could not save {key} to {_file?.Path ?? "memory"}: {e.Message}");
            return null;
        }
    }

    private void Write(Action write)
    {
        if (_writesInBackground) _writing = _writing.ContinueWith(_ => write(), TaskScheduler.Default);
        else write();
    }

    private object? Find(string key)
    {
        _used.Add(key);
        return _values.GetValueOrDefault(key);
    }

    private void Store(string key, object value)
    {
        _used.Add(key);
        Set(key, value);
    }

    private void Set(string key, object value)
    {
        _unmade.Remove(key);
        HasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    /// <summary>Null when the values cannot be made into JSON (a text too long for it, say); they then stay pending like a failed write.</summary>
    private string? TryFormat()
    {
        try
        {
            string text = Format();
            _formatFailed = false;
            return text;
        }
        catch (Exception e)
        {
            if (!_formatFailed)
                Log.Warning($"Could not save {_file?.Path}: {e.Message}");
            _formatFailed = true;
            return null;
        }
    }

    /// <summary>The value as a text or the digits of an integer, or, for a value of another kind, the JSON it was found as.</summary>
    private static string? TextOf(object? value, bool asFound = false) => value switch
    {
        string text => text,
        int number => number.ToString(CultureInfo.InvariantCulture),
        Unreadable { Json: var json } when asFound => json,
        _ => null,
    };

    private string Format() => Format(_values);

    private static string Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = Json.Encoder }))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case int number: writer.WriteNumber(key, number); break;
                    case Unreadable found: writer.WritePropertyName(key); writer.WriteRawValue(found.Json); break;
                    default: writer.WriteString(key, (string)value); break;
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    private static Parsed Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("It is not an object of texts and integers.");

        var values = new Dictionary<string, object>();
        var repeated = new List<(string, object)>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            if (values.Remove(entry.Name, out object? earlier))
                repeated.Add((entry.Name, earlier));
            values[entry.Name] = Read(entry.Value);
        }

        return new Parsed(values, repeated);
    }

    private static object Read(JsonElement value)
    {
        try
        {
            if (value.ValueKind == JsonValueKind.String)
                return value.GetString()!;
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number))
                return number;
        }
        catch (InvalidOperationException)
        {
            // A text with half of a surrogate pair.
        }

        return new Unreadable(value.GetRawText());
    }

    /// <summary>A value that is neither a text nor an integer, as the JSON it was found as.</summary>
    private sealed record Unreadable(string Json);

    /// <summary>What a file holds: the last value of each key, and each earlier one of a key given more than once.</summary>
    private sealed record Parsed(Dictionary<string, object> Values, List<(string Key, object Earlier)> Repeated);
}

/// <summary>The keys of a <see cref="PreferenceStore"/> at one moment.</summary>
public sealed class PreferenceSnapshot
{
    internal PreferenceSnapshot(Dictionary<string, object> values) => Values = values;

    internal IReadOnlyDictionary<string, object> Values { get; }
}
