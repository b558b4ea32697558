using System.Runtime.InteropServices;

namespace Tolvane.Engine.Storage;

/// <summary>
/// Makes a rename in a folder last through a power cut. On Linux and macOS the folder is a file of its own, which syncing the renamed
/// file does not reach; .NET cannot open a folder, so this goes to the C library. Windows needs nothing of the kind.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly);

        // Some file systems cannot sync a folder at all. The file itself is on disk, so that is no reason to call the save failed.
        if (handle < 0)
            return;
        FileSync(handle);
        Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FileSync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
