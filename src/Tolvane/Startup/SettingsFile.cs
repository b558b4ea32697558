/*
 * Loads the game's settings from one JSON file in a given folder and refuses to start on anything
 * doubtful. Load runs three steps in order: Read fetches the text, Parse checks the names and
 * builds the GameSettings, and Validate checks the values and how they depend on one another. The
 * steps report a problem as a FormatException, which Load turns into a StartupException that
 * begins with the file's path. No state is kept between calls.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tolvane.Engine.Storage;
using Tolvane.Platform;

namespace Tolvane.Desktop.Startup;

/// <summary>Reads the optional settings.json. A complaint names the setting but never repeats its value, which may be a secret.</summary>
internal static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <exception cref="StartupException">The file is not JSON, or a setting is unknown or bad.</exception>
    public static GameSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // A null text means there is no file to go by, so the defaults are returned without a
            // check.
            if (Read(path) is not { } text)
                return new GameSettings();
            GameSettings settings = Parse(text);
            Validate(settings);
            return settings;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: {e.Message}");
        }
    }

    // Settings are a few hundred bytes; anything near the limit is no settings file.
    private static string? Read(string path)
    {
        try
        {
            return RegularFile.ReadText(path, SafeFile.MaxBytes);
        }
        catch (FormatException e)
        {
            // The message follows "path: " in Load, so its first letter is made small: "It is a
            // link." becomes "it is a link."
            throw new FormatException($"{char.ToLowerInvariant(e.Message[0])}{e.Message[1..]}", e);
        }
    }

    private static GameSettings Parse(string text)
    {
        // GetTypeInfo below needs a resolver that is already set. The check of names and
        // Deserialize share these options, so both go by the same names.
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        using JsonDocument document = ParseDocument(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("expected one JSON object.");

        // The keys are the names after the camel case policy, and the lookup minds case:
        // "probeUrl" is found, while "ProbeUrl" is refused as no setting.
        var known = options.GetTypeInfo(typeof(GameSettings)).Properties.ToDictionary(setting => setting.Name);
        var given = new HashSet<string>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            if (!known.TryGetValue(entry.Name, out var setting))
                throw Bad(entry.Name, "is not a setting");

            // Which of two values was meant cannot be known; taking either would quietly drop the other.
            if (!given.Add(entry.Name))
                throw Bad(entry.Name, "is given more than once");
            if (setting.PropertyType == typeof(bool) && entry.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                throw Bad(entry.Name, "must be true or false");
        }

        try
        {
            return document.Deserialize<GameSettings>(options) ?? new GameSettings();
        }
        catch (JsonException e)
        {
            // The path "$.cipherKey" is cut to "cipherKey". The exception's own text is left out.
            throw Bad(e.Path?.TrimStart('$', '.'), "has a value of the wrong kind");
        }
    }

    private static JsonDocument ParseDocument(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new FormatException($"line {e.LineNumber + 1} is not valid JSON.");
        }
    }

    private static void Validate(GameSettings settings)
    {
        Address("probeUrl", settings.ProbeUrl);
        Address("termsUrl", settings.TermsUrl);
        Address("privacyUrl", settings.PrivacyUrl);
        Address("storeUrl", settings.StoreUrl);

        Uri? backend = Address("backendUrl", settings.BackendUrl);
        // A missing address does not match this pattern, and plain http passes for a loopback
        // host.
        if (backend is { Scheme: "http", IsLoopback: false })
            throw Bad("backendUrl", "must be https unless it is on this machine");

        Secret("cipherKey", settings.CipherKey, "32 letters and digits", key => key.Length == 32 && key.All(char.IsAsciiLetterOrDigit));
        Secret("cipherIv", settings.CipherIv, "32 hexadecimal digits", iv => iv.Length == 32 && iv.All(char.IsAsciiHexDigit));
        Secret("accessCode", settings.AccessCode, "letters and digits", code => code.Length > 0 && code.All(char.IsAsciiLetterOrDigit));

        // A secret may be missing while there is no backend, but one that is given is checked
        // either way. A cipherKey of 31 letters fails with the wanted form, not with the value.
        void Secret(string name, string? value, string form, Func<string, bool> isValid)
        {
            if (value is null && backend is not null)
                throw Bad(name, "is needed with \"backendUrl\"");
            if (value is not null && !isValid(value))
                throw Bad(name, $"must be {form}");
        }
    }

    private static Uri? Address(string name, string? value) =>
        value is null ? null : WebAddress.Parse(value) ?? throw Bad(name, "must be an absolute http or https address");

    private static FormatException Bad(string? name, string problem) => new($"\"{name}\" {problem}.");
}
