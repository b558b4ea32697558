using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Services.Analytics;

/// <summary>Reads one object of the remote configuration. It is written by hand, so a value of any type gives some answer.</summary>
public readonly struct ConfigSection(JsonObject node)
{
    /// <summary>A single value as text. Null, objects and arrays have none.</summary>
    public static string TextOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.String => value.GetValue<string>(),
        JsonValueKind.Number => value.ToJsonString(),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        _ => "",
    };

    public bool Has(string key) => node.ContainsKey(key);

    public string GetText(string key) => TextOf(node[key]);

    /// <summary>An array's entries, or a single value as a list of one.</summary>
    public List<string> GetList(string key)
    {
        IEnumerable<string> texts = node[key] is JsonArray entries ? entries.Select(TextOf) : [GetText(key)];
        return [.. texts.Where(text => text.Length > 0).Select(text => text.Trim())];
    }

    /// <summary>True only for "true".</summary>
    public bool GetTextFlag(string key) => bool.TryParse(GetText(key), out bool flag) && flag;

    /// <summary>False only for "false" and for nothing at all: even 0 is true.</summary>
    public bool GetFlag(string key) => bool.TryParse(GetText(key), out bool flag) ? flag : GetText(key).Length > 0;

    public int GetInt(string key) =>
        double.TryParse(GetText(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? (int)number : 0;
}
