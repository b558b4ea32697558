using System.Text;
using System.Text.Json;

namespace Tolvane.Engine.Storage;

/// <summary>A text file that still loads after a crash, a full disk or damage from outside. Safe to write from any thread.</summary>
public sealed class SafeFile(string path)
{
    /// <summary>
    /// The largest file that is read. A player's save after a long career is a few kilobytes, and one byte longer for each match played;
    /// a file far larger can only be damage, and reading it whole could take all the memory there is.
    /// </summary>
    public const long MaxBytes = 16 << 20;

    private const string DamagedSuffix = ".damaged-";

    private readonly Lock _gate = new();
    private bool _failing;
    private bool _forgetting;
    private bool _keeping;

    // What the last write was to put on disk, while it has not.
    private volatile string? _unsaved;

    public string Path { get; } = path;

    /// <summary>The copy that the latest write replaced.</summary>
    public string PreviousPath => Path + ".previous";

    private string TemporaryPath => Path + ".tmp";

    /// <summary>
    /// Loads the file, or its previous copy when it is missing or damaged; null when neither can be used. A file is damaged when it is
    /// no regular file (a folder, a pipe, a device, a link to nothing), is longer than <see cref="MaxBytes"/>, does not fit in memory,
    /// or <paramref name="parse"/> returns null or throws a JSON or format error, and is then set aside under another name.
    /// </summary>
    /// <exception cref="IOException">A file cannot be read or set aside, so going on could overwrite it.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for lack of permission.</exception>
    public T? Read<T>(Func<string, T?> parse) where T : class => ReadCopy(Path, parse) ?? ReadCopy(PreviousPath, parse);

    /// <summary>The previous copy alone, left where it is whatever it holds; null when it is missing, damaged or cannot be read.</summary>
    public T? ReadPrevious<T>(Func<string, T?> parse) where T : class
    {
        try
        {
            return Load(PreviousPath, parse);
        }
        catch (Exception e) when (IsDamage(e) || e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether the text of the last write is not on disk: it failed, and so has every <see cref="TryWriteAgain"/> since.</summary>
    public bool IsUnsaved => _unsaved is not null;

    /// <summary>
    /// Replaces the file as a whole. On failure the old one stays, a warning is logged, the result is false and the text is kept for
    /// <see cref="TryWriteAgain"/>.
    /// </summary>
    public bool TryWrite(string text)
    {
        lock (_gate)
            return TryWriteLocked(text);
    }

    /// <summary>Writes again what a failed write left unsaved, unless a later write has landed since. True once nothing is left.</summary>
    public bool TryWriteAgain()
    {
        lock (_gate)
            return _unsaved is not { } text || TryWriteLocked(text);
    }

    /// <summary>
    /// For data that is meant to be gone: the next write that succeeds leaves no previous copy, and what a failed write left unsaved is
    /// not written again, since it holds that data too. The caller's next write is what counts.
    /// </summary>
    public void ForgetOnNextWrite()
    {
        lock (_gate)
            (_forgetting, _unsaved) = (true, null);
    }

    /// <summary>
    /// For a file that was repaired when it was read: the next write that succeeds replaces it without making it the previous copy,
    /// which only ever takes a copy that read whole.
    /// </summary>
    public void KeepPreviousOnNextWrite() => _keeping = true;

    /// <summary>The first of <c>NAME.damaged-1</c>, <c>NAME.damaged-2</c>… that is not <paramref name="taken"/>.</summary>
    public static string DamagedName(string name, Func<string, bool> taken) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}{DamagedSuffix}{n}").First(candidate => !taken(candidate));

    /// <summary>Whether the name is one that <see cref="DamagedName"/> makes.</summary>
    public static bool IsDamagedName(string name) =>
        name.LastIndexOf(DamagedSuffix, StringComparison.Ordinal) is >= 0 and int at
        && name[(at + DamagedSuffix.Length)..] is { Length: > 0 } number && number.All(char.IsAsciiDigit);

    private bool TryWriteLocked(string text)
    {
        try
        {
            Write(text);
            _failing = _forgetting = _keeping = false;
            _unsaved = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Callers retry every few seconds: one report for each run of failures is enough.
            if (!_failing)
                Log.Warning($"Could not save {Path}: {e.Message}");
            _failing = true;
            _unsaved = text;
        }

        return !_failing;
    }

    private void Write(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);

        // It would be set aside as damage when read.
        if (bytes.Length > MaxBytes)
            throw new IOException($"It would be {bytes.Length} bytes long, more than the {MaxBytes} that are read back.");

        WriteTemporaryCopy(bytes);

        if (_forgetting)
            File.Delete(PreviousPath);

        if (File.Exists(Path))
            File.Replace(TemporaryPath, Path, _forgetting || _keeping ? null : PreviousPath);
        else
            File.Move(TemporaryPath, Path);
        FolderSync.Sync(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
    }

    /// <summary>
    /// Writes the bytes to disk under the temporary name, in a file made afresh: whatever stands there (a pipe, a link, a folder, a
    /// device, a copy cut off by a crash) is cleared away, never waited on or written through, so the copy renamed into place is always
    /// a regular file of this folder.
    /// </summary>
    private void WriteTemporaryCopy(byte[] bytes)
    {
        using (FileStream stream = RegularFile.CreateAfresh(TemporaryPath))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        // A link in the file's own place, symbolic or a second name of a file, was read through, and the copy now replaces it. Kept as
        // the previous copy, it would be a link too, to a file that may not be ours.
        if (RegularFile.IsLink(Path))
            File.Delete(Path);
    }

    private static T? ReadCopy<T>(string path, Func<string, T?> parse) where T : class
    {
        try
        {
            return Load(path, parse);
        }
        catch (Exception e) when (IsDamage(e))
        {
            Log.Warning($"{path} is damaged and was kept as {SetAside(path)}. {e.Message}");
            return null;
        }
    }

    private static T? Load<T>(string path, Func<string, T?> parse) where T : class =>
        RegularFile.ReadText(path, MaxBytes) is { } text ? parse(text) ?? throw new FormatException("It holds no data.") : null;

    private static bool IsDamage(Exception e) => e is JsonException or FormatException or OutOfMemoryException;

    private static string SetAside(string path) => RegularFile.SetAside(path);
}
