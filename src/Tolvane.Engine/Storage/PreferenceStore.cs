using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tolvane.Engine.Storage;

/// <summary>Texts and integers by key. Changes stay in memory until <see cref="Save"/> writes them as one JSON object.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly SafeFile? _file;
    private readonly bool _writesInBackground;
    private Dictionary<string, object> _values;

    // Read when the store opens, before a save can turn it into a copy of the damaged file.
    private Dictionary<string, object>? _previous;

    // Writes in the background run one after another, in the order of the saves.
    private Task _writing = Task.CompletedTask;
    private volatile bool _writeFailed;
    private bool _formatFailed;

    private PreferenceStore(SafeFile? file, bool writesInBackground)
    {
        _file = file;
        _writesInBackground = writesInBackground;
        _values = file?.Read(Parse) ?? [];
        _previous = file?.ReadPrevious(Parse);
    }

    /// <summary>Whether any key changed since the last successful save.</summary>
    public bool HasChanges { get; private set; }

    /// <summary>
    /// Whether the last save could not be made into text, or its write, made in the background, failed; the next save writes its
    /// changes again.
    /// </summary>
    public bool WriteFailed => _writeFailed || _formatFailed;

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

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The text under the key; the fallback when the key is missing or holds an integer.</summary>
    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The integer under the key; the fallback when the key is missing or holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>
    /// The value under the key as it was found, a text or the digits of an integer: someone who edits the file by hand may well leave
    /// the quotes out. Null when the key is missing.
    /// </summary>
    public string? GetText(string key) => TextOf(_values, key);

    /// <summary>
    /// <see cref="GetText"/> in the file's previous copy as it was when the store was opened; null when it has no such key, or when
    /// there is no copy that reads.
    /// </summary>
    public string? GetPreviousText(string key) => _previous is { } previous ? TextOf(previous, key) : null;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key) => HasChanges |= _values.Remove(key);

    /// <summary>Moves the value under the key to an unused key, as the text it was found as, and returns that key.</summary>
    public string SetAside(string key)
    {
        string copy = SafeFile.DamagedName(key, HasKey);
        SetString(copy, GetText(key) ?? "");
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
        if (forgetCopies)
            _values.Clear();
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
        bool failedBefore = _writeFailed;
        if (failedBefore)
        {
            _writeFailed = false;
            HasChanges = true;
        }

        if (!HasChanges || _file is not { } file)
        {
            HasChanges = false;
            return true;
        }

        if (TryFormat() is not { } text)
            return false;
        if (!_writesInBackground)
        {
            HasChanges = !file.TryWrite(text);
            return !HasChanges;
        }

        HasChanges = false;
        WriteInBackground(file, text);
        return !failedBefore;
    }

    /// <summary>Returns once every save so far is on disk, or has failed.</summary>
    public void WaitForWrites() => _writing.Wait();

    /// <summary>A copy of every key, to go back to with <see cref="Restore"/>.</summary>
    public PreferenceSnapshot Snapshot() => new(new Dictionary<string, object>(_values));

    public void Restore(PreferenceSnapshot snapshot)
    {
        _values = new Dictionary<string, object>(snapshot.Values);
        HasChanges = true;
    }

    // Apart, so that a save with nothing to write does not make the closure.
    private void WriteInBackground(SafeFile file, string text) => Write(() => _writeFailed = !file.TryWrite(text));

    private void Write(Action write)
    {
        if (_writesInBackground) _writing = _writing.ContinueWith(_ => write(), TaskScheduler.Default);
        else write();
    }

    private void Set(string key, object value)
    {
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
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or OutOfMemoryException)
        {
            if (!_formatFailed)
                Log.Warning($"Could not save {_file?.Path}: {e.Message}");
            _formatFailed = true;
            return null;
        }
    }

    private static string? TextOf(Dictionary<string, object> values, string key) => values.GetValueOrDefault(key) switch
    {
        string text => text,
        int number => number.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    private string Format()
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = Json.Encoder }))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in _values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        try
        {
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                bool isText = entry.Value.ValueKind == JsonValueKind.String;
                values[entry.Name] = isText ? entry.Value.ToString() : entry.Value.GetInt32();
            }
        }
        catch (InvalidOperationException e)
        {
            throw new FormatException("It is not an object of texts and integers.", e);
        }

        return values;
    }
}

/// <summary>The keys of a <see cref="PreferenceStore"/> at one moment.</summary>
public sealed class PreferenceSnapshot
{
    internal PreferenceSnapshot(Dictionary<string, object> values) => Values = values;

    internal IReadOnlyDictionary<string, object> Values { get; }
}
