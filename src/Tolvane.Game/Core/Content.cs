using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Core;

/// <summary>The authored tables under Assets/Content.</summary>
public static class Content
{
    // Stricter than stored data: a misspelt key or a forgotten value in a table is a mistake that should show at once.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads Assets/Content/<paramref name="name"/>.json into fields, properties or a positional record.</summary>
    /// <exception cref="InvalidDataException">The table is missing or does not fit the type.</exception>
    public static T Load<T>(string name)
    {
        string resource = $"Content/{name}.json";
        using Stream stream = typeof(Content).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"{resource} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Options) ?? throw new JsonException("The table is null.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{resource}: {e.Message}", e);
        }
    }
}
