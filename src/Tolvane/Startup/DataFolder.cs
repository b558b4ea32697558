using Tolvane.Engine.Storage;
namespace Tolvane.Desktop.Startup;

/// <summary>The folder with the player's data, held by this process alone until it is disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    // What opening a locked file answers on Linux, macOS and Windows.
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        RegularFile.CreateAfresh(FileNamed($"write-test-{Environment.ProcessId}"), FileOptions.DeleteOnClose).Dispose();

        // The system drops the lock with the process, so a crash never leaves a stale one. It is taken on a file of this folder
        // alone: a link in its place could make two folders share one lock, or create a file elsewhere.
        _lock = FolderLock.Take(FileNamed("lock"));
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tolvane");

    public string Path { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another instance holds it.</exception>
    public static DataFolder Open(string path) => Access(path, () => new DataFolder(path));

    /// <summary>Loads something from the folder; a file that cannot be read stops the start.</summary>
    public T Load<T>(Func<string, T> load) => Access(Path, () => load(Path));

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();

    private static T Access<T>(string path, Func<T> access)
    {
        try
        {
            return access();
        }
        catch (IOException e) when (LockedErrors.Contains(e.HResult))
        {
            throw new StartupException($"already running with the data folder {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot use the data folder {path}: {e.Message}");
        }
    }
}
