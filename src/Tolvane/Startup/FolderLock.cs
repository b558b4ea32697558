using Tolvane.Engine.Storage;

namespace Tolvane.Desktop.Startup;

/// <summary>
/// The lock that keeps a second game off a folder: a file of the folder, locked by the system for as long as the game runs. The game
/// makes it readable and writable by its owner, so one whose mode shuts its owner out (a <c>chmod</c>, a copy from elsewhere) would
/// otherwise stop every start: it is opened to its owner again when it is this user's file alone, so that a game still holding it is
/// still found, and is removed like anything else in its place when it is not. One that its owner may open but this user may not is
/// another user's, perhaps of a game that runs, and is left to stop the start.
/// </summary>
internal static class FolderLock
{
    private const UnixFileMode OwnerReadsAndWrites = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static FileStream Take(string path)
    {
        if (ShutsOutItsOwner(path) is { } lockFile && !TryOpenToOwner(path, lockFile))
            RegularFile.MakeWay(path);
        FileStream taken = RegularFile.OpenToWrite(path, FileAccess.ReadWrite, FileShare.None, RegularFile.MakeWay);

        // Made under a umask that leaves its owner less, a held lock would look like none to the next start.
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(taken.SafeFileHandle) is var mode && !LetsOwnerOpen(mode))
            File.SetUnixFileMode(taken.SafeFileHandle, mode | OwnerReadsAndWrites);
        return taken;
    }

    /// <summary>The regular file at the path, when its mode shuts its owner out; null for anything else, a link included.</summary>
    private static FileInfo? ShutsOutItsOwner(string path)
    {
        try
        {
            return !OperatingSystem.IsWindows() && new FileInfo(path) is { Exists: true, LinkTarget: null } file
                && !LetsOwnerOpen(file.UnixFileMode) ? file : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Gives its owner back reading and writing, when that is this user and no other name leads to the file: changing the mode of a
    /// file that is linked from elsewhere too would change a file that is not the folder's.
    /// </summary>
    private static bool TryOpenToOwner(string path, FileInfo lockFile)
    {
        if (OperatingSystem.IsWindows() || !RegularFile.IsOursAlone(path))
            return false;
        try
        {
            lockFile.UnixFileMode |= OwnerReadsAndWrites;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool LetsOwnerOpen(UnixFileMode mode) => (mode & OwnerReadsAndWrites) == OwnerReadsAndWrites;
}
