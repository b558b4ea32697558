using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Engine.Storage;

/// <summary>
/// JSON for plain records of public fields: keys are the field names in declaration order and enums are integers. On reading, unknown
/// keys are skipped, and a field keeps its initial value when its key is absent, or is null although the field is not nullable.
/// </summary>
public static class Json
{
    /// <summary>Escapes only what JSON requires. Nothing we write ends up in a web page, and people read these files.</summary>
    internal static JavaScriptEncoder Encoder => JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = Encoder,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepInitialValuesOnNull } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Serialize<T>(T value, bool indented = false) => JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not JSON, is null, or does not fit the record.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException($"Expected {typeof(T).Name} but found null.");

    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = Parse<T>(text ?? "");
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }

    private static void KeepInitialValuesOnNull(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo field in type.Properties)
        {
            if (field is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                field.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }
        }
    }
}
