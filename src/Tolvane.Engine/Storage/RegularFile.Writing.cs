using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Engine.Storage;

public static partial class RegularFile
{
    private const int WouldWait = 11;
    private const int MacWouldWait = 35;
    private const int ExclusiveLock = 2;
    private const int WithoutWaiting = 4;

    // Something that keeps coming back is not ours to fight: the write fails, and is tried again later.
    private const int Attempts = 3;

    /// <summary>
    /// Creates a new, empty regular file at the path. Whatever stands there (a copy cut off by a crash, a pipe, a link, a device, a
    /// folder) is first cleared by <see cref="MakeWay"/>, so nothing is followed, waited on or written through.
    /// </summary>
    /// <exception cref="IOException">It cannot be created.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be created.</exception>
    public static FileStream CreateAfresh(string path, FileOptions options = FileOptions.None)
    {
        for (int attempt = 1; ; attempt++)
        {
            if (IsTaken(path))
                MakeWay(path);
            try
            {
                // An exclusive create follows no link and opens no pipe: whatever came back in the meantime makes it fail.
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, 4096, options);
            }
            catch (IOException) when (attempt < Attempts && IsTaken(path))
            {
            }
        }
    }

    /// <summary>
    /// Opens the regular file at the path, or creates it when nothing is there. Anything else in its place, a link even to a regular
    /// file or a second name of one (a hard link), is neither followed nor waited on nor written: it is handed to
    /// <paramref name="makeWay"/>, which must take it away, and a new file is created. With <see cref="FileShare.None"/> the system's
    /// lock is taken too, and held until the stream is closed.
    /// </summary>
    /// <exception cref="IOException">
    /// It cannot be opened; or another process holds its lock, and then <see cref="Exception.HResult"/> is the system's number for that.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public static FileStream OpenToWrite(string path, FileAccess access, FileShare share, Action<string> makeWay)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.OpenOrCreate, access, share);

        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            if (OpenExisting(path, access) is { } existing)
                return Locked(existing, share);

            if (IsTaken(path))
            {
                makeWay(path);
                continue;
            }

            try
            {
                return Locked(new FileStream(path, FileMode.CreateNew, access, FileShare.ReadWrite), share);
            }
            catch (IOException) when (IsTaken(path))
            {
            }
        }

        throw new IOException($"{path}: something else keeps taking its place.");
    }

    /// <summary>
    /// Clears the name for a file of our own. A folder is set aside, as it may hold something; anything else is removed, which touches
    /// nothing but the name: not what a link points to, nor the other end of a pipe.
    /// </summary>
    public static void MakeWay(string path)
    {
        if (IsFolder(path))
            SetAside(path);
        else
            File.Delete(path);
    }

    /// <summary>
    /// Moves whatever is at the path (a file, a link, a pipe, a device or a folder) to <paramref name="to"/>, replacing what is there
    /// unless that is a folder, and otherwise to the first free <see cref="SafeFile.DamagedName"/>. Returns where it went.
    /// </summary>
    public static string SetAside(string path, string? to = null)
    {
        if (to is null || IsFolder(to))
            to = SafeFile.DamagedName(path, IsTaken);

        if (IsFolder(path))
        {
            File.Delete(to);
            Directory.Move(path, to);
        }
        else
        {
            File.Move(path, to, overwrite: true);
        }

        return to;
    }

    /// <summary>Whether anything at all is there, a link to nothing included.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static bool IsFolder(string path) => Directory.Exists(path) && new FileInfo(path).LinkTarget is null;

    /// <summary>
    /// The regular file that is there, opened without following a link or waiting; null when it is anything else, one of several names
    /// of a file included.
    /// </summary>
    private static FileStream? OpenExisting(string path, FileAccess access)
    {
        int descriptor = OpenNative(path, (access == FileAccess.Write ? Flags.Write : Flags.ReadWrite) | Flags.Quietly | Flags.NoFollow);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error switch
            {
                AccessDenied or NotPermitted => throw new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
                _ when error == NoSuchEntry || IsTaken(path) => null,
                _ => throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (IsOwn(handle))
            return new FileStream(handle, access, bufferSize: 0);
        handle.Dispose();
        return null;
    }

    private static FileStream Locked(FileStream stream, FileShare share)
    {
        if (share != FileShare.None || LockNative(stream.SafeFileHandle, ExclusiveLock | WithoutWaiting) == 0)
            return stream;

        int error = Marshal.GetLastPInvokeError();
        stream.Dispose();
        throw new IOException(
            error is WouldWait or MacWouldWait ? "Another process holds it." : Marshal.GetPInvokeErrorMessage(error), error);
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockNative(SafeFileHandle handle, int operation);
}
