using System.Text;
using System.Text.Json;

namespace Tolvane.Engine.Storage;

/// <summary>A text file that still loads after a crash, a full disk or damage from outside.</summary>
public sealed class SafeFile(string path)
{
    private bool _failing;
    private bool _forgetting;

    public string Path { get; } = path;

    /// <summary>The copy that the latest write replaced.</summary>
    public string PreviousPath => Path + ".previous";

    private string TemporaryPath => Path + ".tmp";

    /// <summary>
    /// Loads the file, or its previous copy when it is missing or damaged; null when neither can be used. A file is damaged when
    /// <paramref name="parse"/> returns null or throws a JSON or format error, and is then set aside under another name.
    /// </summary>
    /// <exception cref="IOException">A file cannot be read or set aside, so going on could overwrite it.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for lack of permission.</exception>
    public T? Read<T>(Func<string, T?> parse) where T : class => ReadCopy(Path, parse) ?? ReadCopy(PreviousPath, parse);

    /// <summary>Replaces the file as a whole. On failure the old one stays, a warning is logged and the result is false.</summary>
    public bool TryWrite(string text)
    {
        try
        {
            Write(text);
            _failing = _forgetting = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Callers retry every few seconds: one report for each run of failures is enough.
            if (!_failing)
                Log.Warning($"Could not save {Path}: {e.Message}");
            _failing = true;
        }

        return !_failing;
    }

    /// <summary>For data that is meant to be gone: the next write that succeeds leaves no previous copy.</summary>
    public void ForgetOnNextWrite() => _forgetting = true;

    private void Write(string text)
    {
        using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (_forgetting)
            File.Delete(PreviousPath);

        if (File.Exists(Path))
            File.Replace(TemporaryPath, Path, _forgetting ? null : PreviousPath);
        else
            File.Move(TemporaryPath, Path);
    }

    private static T? ReadCopy<T>(string path, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return parse(File.ReadAllText(path)) ?? throw new FormatException("It holds no data.");
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Log.Warning($"{path} is damaged and was kept as {SetAside(path)}. {e.Message}");
            return null;
        }
    }

    private static string SetAside(string path)
    {
        string unused = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, unused);
        return unused;
    }
}
