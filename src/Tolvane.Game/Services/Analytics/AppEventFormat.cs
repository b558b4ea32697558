/*
 * Shapes an event's address and JSON body into a name of at most 40 characters and a list of typed
 * parameters. The endpoint is cut out of the address first and then made into the event name,
 * while BuildFacebookParams converts the body key by key. It holds no state, and a key or value
 * that leaves nothing usable is dropped without failing the event.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tolvane.Services.Analytics;

/// <summary>Turns a backend request into the names and values that the social network accepts.</summary>
public static partial class AppEventFormat
{
    private const int MaxNameLength = 40;
    private const int MaxValueLength = 100;
    private const string Unknown = "unknown";

    /// <summary>
    /// Gives the last path segment without the query: "/api/play?x=1" gives "play". A path that
    /// ends in a slash is returned whole.
    /// </summary>
    public static string GetServerEventEndpoint(string? url)
    {
        if (string.IsNullOrEmpty(url)) return Unknown;

        string path = url.Split('?')[0];
        return path.EndsWith('/') ? path : path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>
    /// The prefix takes 7 of the 40 characters, so 33 are left for the endpoint. Capitals are
    /// lowered, not split: "PlayGame" gives "server_playgame".
    /// </summary>
    public static string ToFacebookEventName(string? endpoint) =>
        Cut(ToSnakeCase("server_" + (string.IsNullOrEmpty(endpoint) ? Unknown : endpoint.Trim())), MaxNameLength);

    public static string? ToFacebookParamName(string key) =>
        Cut(ToSnakeCase(key).Trim('_'), MaxNameLength) is { Length: > 0 } name ? name : null;

    /// <summary>A flag becomes 1 or 0, anything that reads as a number a double, and the rest short text.</summary>
    public static object? ToFacebookParamValue(JsonNode? value)
    {
        string text = value is JsonObject or JsonArray ? Json.Serialize(value) : ConfigSection.TextOf(value);
        if (text.Length == 0) return null;
        if (text.Equals("true", StringComparison.OrdinalIgnoreCase)) return 1;
        if (text.Equals("false", StringComparison.OrdinalIgnoreCase)) return 0;

        // Invariant culture reads "1,234" as 1234 on any device. "NaN" and "Infinity" parse too,
        // but are not finite and so stay text.
        bool isNumber = double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out double number);
        return isNumber && double.IsFinite(number) ? number : Cut(text, MaxValueLength);
    }

    /// <summary>Of two keys that come to the same name, the later one's value is kept.</summary>
    public static List<(string Name, object Value)> BuildFacebookParams(string endpoint, string? eventJson)
    {
        if (!Json.TryParse(eventJson, out JsonObject? body))
        {
            Log.Warning($"FB Event params parse failed. Endpoint={endpoint}");
            return [];
        }

        OrderedDictionary<string, object> parameters = [];
        foreach (var (key, node) in body)
        {
            // "user-id" and "User_ID" both become "user_id". The later value takes the earlier
            // one's place in the order, but a later null does not overwrite it.
            if (ToFacebookParamName(key) is { } name && ToFacebookParamValue(node) is { } value) parameters[name] = value;
        }

        return [.. parameters.Select(parameter => (parameter.Key, parameter.Value))];
    }

    [GeneratedRegex(@"[^\p{L}\p{Nd}]+")]
    private static partial Regex Separators();

    private static string ToSnakeCase(string text) => Separators().Replace(text, "_").ToLowerInvariant();

    private static string Cut(string text, int length) => text[..Math.Min(text.Length, length)];
}
