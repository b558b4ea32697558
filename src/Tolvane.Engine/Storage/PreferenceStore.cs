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

    // Writes in the background run one after another, in the order of the saves.
    private Task _writing = Task.CompletedTask;
    private volatile bool _writeFailed;

    private PreferenceStore(SafeFile? file, bool writesInBackground)
    {
        _file = file;
        _writesInBackground = writesInBackground;
        _values = file?.Read(Parse) ?? [];
    }

    /// <summary>Whether any key changed since the last successful save.</summary>
    public bool HasChanges { get; private set; }

    /// <summary>Whether the last write, made in the background, failed; the next save writes its changes again.</summary>
    public bool WriteFailed => _writeFailed;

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

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key) => HasChanges |= _values.Remove(key);

    /// <summary>The next save takes the file's previous copy with it, or a damaged file would bring the deleted keys back.</summary>
    public void DeleteAll()
    {
        HasChanges |= _values.Count > 0;
        _values.Clear();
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

        string text = Format();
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
