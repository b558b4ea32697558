using System.Text;

namespace Tolvane.Engine.Storage;

/// <summary>
/// An append-only text file that never grows past <paramref name="maxBytes"/>: a full file becomes the one older copy and a new one
/// begins. Safe to use from any thread.
/// </summary>
public sealed class BoundedLogFile(string path, int maxBytes = 1 << 20)
{
    private readonly Lock _gate = new();

    public string Path { get; } = path;

    public string OlderPath => Path + ".old";

    public int MaxBytes => maxBytes;

    /// <summary>Adds one line. Failure is only told by the result, because a log has nowhere to report it.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
            bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];

        lock (_gate)
        {
            try
            {
                var file = new FileInfo(Path);
                if (!file.Exists)
                    file.Directory?.Create();

                // A pipe in its place would hold up every line until someone reads it.
                else if (file.Length + bytes.Length > maxBytes || RegularFile.IsSomethingElse(Path))
                    File.Move(Path, OlderPath, overwrite: true);

                File.AppendAllBytes(Path, bytes);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
