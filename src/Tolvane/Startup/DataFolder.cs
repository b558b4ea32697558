using Tolvane.Engine.Storage;

namespace Tolvane.Desktop.Startup;

/// <summary>The folder with the player's data, held by this process alone until it is disposed.</summary>
sealed class DataFolder : IDisposable
{
    // What opening a locked file answers on Linux, macOS and Windows.
    static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream _lock;

    DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;

        // The system drops the lock with the process, so a crash never leaves a stale one.
        _lock = new FileStream(FileNamed("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        try
        {
            File.Create(FileNamed("write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            Preferences = PreferenceStore.Open(Path);
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tolvane");

    public string Path { get; }

    public PreferenceStore Preferences { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another instance holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException e) when (LockedErrors.Contains(e.HResult))
        {
            throw new StartupException($"already running with the data folder {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(path, e);
        }
    }

    public static StartupException Unusable(string path, Exception why) => new($"cannot use the data folder {path}: {why.Message}");

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();
}
