using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Core;

/// <summary>The authored tables under Assets/Content.</summary>
public static class Content
{
    /// <summary>Reads Assets/Content/<paramref name="name"/>.json into fields, properties or a positional record.</summary>
    /// <exception cref="InvalidDataException">The table is missing or does not fit the type.</exception>
    public static T Load<T>(string name)
    {
        string resource = $"Content/{name}.json";
        using Stream stream = typeof(Content).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"{resource} is missing.");
        return Parse<T>(stream, resource);
    }

    /// <summary>
    /// Reads every table once and drops it. The first read of each kind of table takes far longer than the next, so a host may do this
    /// on a spare thread while it starts. One thread is enough: the reader prepares one kind of table at a time.
    /// </summary>
    public static void WarmUp()
    {
        foreach (var (name, type) in ContentTables.All)
        {
            using Stream? stream = typeof(Content).Assembly.GetManifestResourceStream($"Content/{name}.json");
            if (stream is not null) JsonSerializer.Deserialize(stream, TypeInfo(type));
        }
    }

    /// <exception cref="InvalidDataException">The JSON does not fit the type.</exception>
    internal static T Parse<T>(Stream json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)TypeInfo(typeof(T))) ?? throw new JsonException("The table is null.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{source}: {e.Message}", e);
        }
    }

    // Generated ahead rather than found by reflection, which would take much of the time to the first frame.
    private static JsonTypeInfo TypeInfo(Type type) => ContentTables.Default.GetTypeInfo(type)
        ?? throw new InvalidOperationException($"{type.Name} is not listed among the content tables.");
}
