using System.Text;

namespace Tolvane.Engine.Storage;

/// <summary>
/// An append-only text file that never grows past <paramref name="maxBytes"/>: a full file becomes the one older copy and a new one
/// begins. Safe to use from any thread.
/// </summary>
public sealed class BoundedLogFile(string path, int maxBytes = 1 << 20)
{
    private readonly Lock _gate = new();
    private bool _failing;

    public string Path { get; } = path;

    public string OlderPath => Path + ".old";

    public int MaxBytes => maxBytes;

    /// <summary>
    /// Raised with a warning when something had to make way for the file, or when an append fails after one that did not. A log has
    /// nowhere of its own to report that, so its owner says where it goes. Raised on the appending thread, outside any lock.
    /// </summary>
    public event Action<string>? Warned;

    /// <summary>Adds one line. Failure is told by the result, and by <see cref="Warned"/> once for each run of failures.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
            bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];

        List<string> warnings = [];
        bool written;
        lock (_gate)
        {
            try
            {
                using FileStream file = Open(bytes.Length, warnings);
                file.Seek(0, SeekOrigin.End);
                file.Write(bytes);
                written = true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!_failing)
                    warnings.Add($"Could not write {Path}: {e.Message}");
                written = false;
            }

            _failing = !written;
        }

        foreach (string warning in warnings)
            Warned?.Invoke(warning);
        return written;
    }

    /// <summary>
    /// The file, begun afresh when it is full. Anything in its place but a regular file of its own that may be written (a pipe, which
    /// would hold up every line until someone reads it, a folder, a device, a link, a second name of a file elsewhere, a file whose
    /// mode shuts us out) becomes the older copy.
    /// </summary>
    private FileStream Open(int length, List<string> warnings)
    {
        FileStream file;
        try
        {
            file = OpenInPlace(warnings);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            file = OpenInPlace(warnings);
        }
        catch (UnauthorizedAccessException e) when (RegularFile.IsTaken(Path))
        {
            // A file whose mode shuts us out stands in the way as much as a pipe does: a new log begins beside it.
            RegularFile.SetAside(Path, OlderPath);
            warnings.Add($"{Path} could not be opened ({e.Message}), and was kept as {OlderPath}.");
            file = OpenInPlace(warnings);
        }

        if (file.Length + length <= maxBytes)
            return file;
        file.Dispose();
        RegularFile.SetAside(Path, OlderPath);
        return OpenInPlace(warnings);
    }

    private FileStream OpenInPlace(List<string> warnings) => RegularFile.OpenToWrite(Path, FileAccess.Write, FileShare.Read, something =>
    {
        string found = RegularFile.Describe(something);
        RegularFile.SetAside(something, OlderPath);
        warnings.Add($"{something} was {found}, and was kept as {OlderPath}.");
    });
}
