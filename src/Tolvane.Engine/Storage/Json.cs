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

    /// <summary>
    /// Reads what it can of a record whose text is JSON but does not fit <typeparamref name="T"/> as a whole: field by field, and so on
    /// into nested records. A field that cannot be read keeps its initial value, and its path (such as <c>_AvatarData._AvatarName</c>)
    /// is added to <paramref name="unreadable"/>. Null when the text is not a JSON object.
    /// </summary>
    public static T? ParseLeniently<T>(string text, out List<string> unreadable) where T : class
    {
        unreadable = [];
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            var type = Compact.GetTypeInfo(typeof(T));
            if (document.RootElement.ValueKind != JsonValueKind.Object || type.CreateObject is not { } create)
                return null;

            var record = (T)create();
            ReadFields(record, type, document.RootElement, "", unreadable);
            return record;
        }
    }

    private static void ReadFields(object record, JsonTypeInfo type, JsonElement json, string path, List<string> unreadable)
    {
        foreach (JsonPropertyInfo field in type.Properties)
        {
            if (field.Set is not { } set || !json.TryGetProperty(field.Name, out JsonElement value))
                continue;

            var fieldType = Compact.GetTypeInfo(field.PropertyType);
            try
            {
                set(record, value.Deserialize(fieldType));
            }
            catch (JsonException)
            {
                if (fieldType.Kind == JsonTypeInfoKind.Object && value.ValueKind == JsonValueKind.Object
                    && (field.Get?.Invoke(record) ?? fieldType.CreateObject?.Invoke()) is { } nested)
                {
                    ReadFields(nested, fieldType, value, $"{path}{field.Name}.", unreadable);
                    set(record, nested);
                }
                else
                {
                    unreadable.Add(path + field.Name);
                }
            }
        }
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
