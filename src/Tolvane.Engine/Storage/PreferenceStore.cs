using System.Text;
using System.Text.Json;

namespace Tolvane.Engine.Storage;

/// <summary>Texts and integers by key. Changes stay in memory until <see cref="Save"/> writes them as one JSON object.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly SafeFile? _file;
    private Dictionary<string, object> _values;

    private PreferenceStore(SafeFile? file)
    {
        _file = file;
        _values = file?.Read(Parse) ?? [];
    }

    /// <summary>Whether any key changed since the last successful save.</summary>
    public bool HasChanges { get; private set; }

    /// <summary>Loads the store kept in <paramref name="directory"/>. Throws as <see cref="SafeFile.Read"/> does.</summary>
    public static PreferenceStore Open(string directory)
    {
        Directory.CreateDirectory(directory);
        return new PreferenceStore(new SafeFile(Path.Combine(directory, FileName)));
    }

    public static PreferenceStore InMemory() => new(null);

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
        _file?.ForgetOnNextWrite();
    }

    /// <summary>Writes the store if anything changed. After a failure the changes stay pending, so the next save tries again.</summary>
    public bool Save()
    {
        if (HasChanges && (_file is null || _file.TryWrite(Format())))
            HasChanges = false;
        return !HasChanges;
    }

    /// <summary>A copy of every key, to go back to with <see cref="Restore"/>.</summary>
    public PreferenceSnapshot Snapshot() => new(new Dictionary<string, object>(_values));

    public void Restore(PreferenceSnapshot snapshot)
    {
        _values = new Dictionary<string, object>(snapshot.Values);
        HasChanges = true;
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
