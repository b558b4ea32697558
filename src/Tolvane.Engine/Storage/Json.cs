using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Engine.Storage;

/// <summary>
/// JSON for plain records of public fields: keys are the field names in declaration order and enums are integers. On reading, unknown
/// keys are skipped, and a field keeps its initial value when its key is absent, or is null although the field is not nullable (which
/// others may send), except in a record that the game stored itself.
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

    private static readonly JsonSerializerOptions Stored = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseWhatCannotBeHeld } },
    };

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
    /// Reads a record that the game stored itself, where a null can only be damage: in a field that is not nullable it fails the read,
    /// as a value of the wrong kind does. So does a number that its field cannot hold or that the game never stores: one past the
    /// range of a float (which reads as infinity, and could not be written again), one outside the field's <see cref="WithinAttribute"/>,
    /// or one that names no member of its enum.
    /// </summary>
    public static bool TryParseStored<T>(string? text, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text ?? "", Stored);
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }

    /// <summary>
    /// Reads what it can of a stored record whose text is JSON but does not fit <typeparamref name="T"/> as a whole: field by field, and
    /// so on into nested records, with nulls read as in <see cref="TryParseStored"/>. A field that cannot be read takes its value from
    /// <paramref name="fallback"/>, an older text of the same record, when that text holds it in a form that reads, and otherwise keeps
    /// its initial value. Its path (such as <c>_AvatarData._AvatarName</c>) is added to <paramref name="unreadable"/>, with whether the
    /// fallback gave its value. Null when the text is not a JSON object.
    /// </summary>
    public static T? ParseLeniently<T>(string text, string? fallback, out List<(string Path, bool FromFallback)> unreadable)
        where T : class
    {
        unreadable = [];
        using JsonDocument? document = TryParseDocument(text);
        using JsonDocument? older = TryParseDocument(fallback);
        var type = Stored.GetTypeInfo(typeof(T));
        if (document?.RootElement is not { ValueKind: JsonValueKind.Object } root || type.CreateObject is not { } create)
            return null;

        var record = (T)create();
        ReadFields(record, type, root, older?.RootElement, "", unreadable);
        return record;
    }

    private static JsonDocument? TryParseDocument(string? text)
    {
        try
        {
            return text is null ? null : JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void ReadFields(
        object record, JsonTypeInfo type, JsonElement json, JsonElement? older, string path, List<(string, bool)> unreadable)
    {
        foreach (JsonPropertyInfo field in type.Properties)
        {
            if (field.Set is not { } set || !json.TryGetProperty(field.Name, out JsonElement value))
                continue;

            var fieldType = Stored.GetTypeInfo(field.PropertyType);
            JsonElement? olderValue = older is { ValueKind: JsonValueKind.Object } olderRecord
                && olderRecord.TryGetProperty(field.Name, out JsonElement found) ? found : null;
            if (TryRead(value, fieldType, out object? read) && TrySet(set, record, read))
                continue;

            if (fieldType.Kind == JsonTypeInfoKind.Object && value.ValueKind == JsonValueKind.Object
                && (field.Get?.Invoke(record) ?? fieldType.CreateObject?.Invoke()) is { } nested)
            {
                ReadFields(nested, fieldType, value, olderValue, $"{path}{field.Name}.", unreadable);
                set(record, nested);
            }
            else
            {
                bool fromOlder = olderValue is { } before && TryRead(before, fieldType, out read) && TrySet(set, record, read);
                unreadable.Add((path + field.Name, fromOlder));
            }
        }
    }

    private static bool TryRead(JsonElement value, JsonTypeInfo type, out object? read)
    {
        try
        {
            read = value.Deserialize(type);
            return read is not null || value.ValueKind != JsonValueKind.Null;
        }
        catch (JsonException)
        {
            read = null;
            return false;
        }
    }

    private static bool TrySet(Action<object, object?> set, object record, object? value)
    {
        try
        {
            set(record, value);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Has each field refuse, as JSON of the wrong kind, a value that <see cref="CanHold"/> refuses.</summary>
    private static void RefuseWhatCannotBeHeld(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo field in type.Properties)
        {
            if (field.Set is not { } set)
                continue;
            var within = field.AttributeProvider?.GetCustomAttributes(typeof(WithinAttribute), false).OfType<WithinAttribute>().FirstOrDefault();
            field.Set = (record, value) =>
            {
                if (!CanHold(value, within))
                    throw new JsonException($"{field.Name} cannot hold {value}.");
                set(record, value);
            };
        }
    }

    /// <summary>Whether a value read for a field is one that the game could have stored there; each item of a list is checked alike.</summary>
    private static bool CanHold(object? value, WithinAttribute? within) => value switch
    {
        float number => float.IsFinite(number) && (within?.Holds(number) ?? true),
        double number => double.IsFinite(number) && (within?.Holds(number) ?? true),
        Enum member => Enum.IsDefined(member.GetType(), member),
        int or long => within?.Holds(Convert.ToDouble(value, CultureInfo.InvariantCulture)) ?? true,
        IEnumerable items and not string => items.Cast<object?>().All(item => CanHold(item, within)),
        _ => true,
    };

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
