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
                using FileStream file = Open(bytes.Length);
                file.Seek(0, SeekOrigin.End);
                file.Write(bytes);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// The file, begun afresh when it is full. Anything in its place but a regular file (a pipe, which would hold up every line until
    /// someone reads it, a folder, a device, a link) becomes the older copy.
    /// </summary>
    private FileStream Open(int length)
    {
        FileStream file;
        try
        {
            file = OpenInPlace();
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            file = OpenInPlace();
        }

        if (file.Length + length <= maxBytes)
            return file;
        file.Dispose();
        RegularFile.SetAside(Path, OlderPath);
        return OpenInPlace();
    }

    private FileStream OpenInPlace() =>
        RegularFile.OpenToWrite(Path, FileAccess.Write, FileShare.Read, something => RegularFile.SetAside(something, OlderPath));
}
