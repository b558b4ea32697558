using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Engine.Storage;

/// <summary>
/// Reads and writes a file only when it is a regular one, and never reads more of it than a limit. In place of a file there may be a
/// named pipe, whose open waits for a writer that never comes, or a link to a device such as /dev/zero, which never ends and has no
/// length to check first, or to a file outside the folder. .NET opens all of these as if they were files, so on Linux and macOS the
/// open goes to the C library, which can be told neither to wait nor to follow a link.
/// </summary>
public static partial class RegularFile
{
    private const int NoSuchEntry = 2;
    private const int NoDevice = 6;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;
    private const int IsADirectory = 21;
    private const int RegularType = 0x8000;
    private const int TypeMask = 0xF000;

    /// <summary>
    /// The whole file; null when nothing at all is there. The length the file claims is checked first, but the bytes are counted too,
    /// because a file can grow while it is read.
    /// </summary>
    /// <exception cref="FormatException">
    /// Something other than a regular file is there (a folder, a pipe, a device, a link to nothing), or it is longer than
    /// <paramref name="maxBytes"/>.
    /// </exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    /// <param name="followLinks">
    /// Whether a link to a regular file is read; when false, any link counts as something else, one of several names of a file too.
    /// </param>
    public static byte[]? Read(string path, long maxBytes, bool followLinks = true)
    {
        using SafeFileHandle? handle = Open(path, followLinks ? 0 : Flags.NoFollow);
        if (handle is null)
            return null;

        long length = RandomAccess.GetLength(handle);
        if (length > maxBytes)
            throw TooLong(maxBytes);

        using var bytes = new MemoryStream((int)length);
        byte[] chunk = new byte[64 << 10];
        int read;
        while ((read = RandomAccess.Read(handle, chunk, bytes.Length)) > 0)
        {
            if (bytes.Length + read > maxBytes)
                throw TooLong(maxBytes);
            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary><see cref="Read"/> as text, in UTF-8 unless a byte order mark says otherwise.</summary>
    public static string? ReadText(string path, long maxBytes, bool followLinks = true)
    {
        if (Read(path, maxBytes, followLinks) is not { } bytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Whether something other than a regular file of its own is there, a second name of a file included: false when nothing is, or a
    /// regular file that can be read.
    /// </summary>
    public static bool IsSomethingElse(string path)
    {
        try
        {
            using SafeFileHandle? handle = Open(path, Flags.NoFollow);
            return false;
        }
        catch (FormatException)
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static FormatException TooLong(long maxBytes) => new($"It is longer than {maxBytes} bytes.");

    private static FormatException NotRegular(string path) => new($"It is {Describe(path)}, not a regular file.");

    private static SafeFileHandle? Open(string path, int extraFlags)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite) : null;

        int descriptor = OpenNative(path, Flags.Read | Flags.Quietly | extraFlags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            bool isLink = new FileInfo(path).LinkTarget is not null;
            return error switch
            {
                NoSuchEntry when isLink => throw new FormatException("It is a link to nothing."),
                NoSuchEntry => null,
                AccessDenied or NotPermitted => throw new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
                _ when isLink && (extraFlags & Flags.NoFollow) != 0 => throw new FormatException("It is a link."),

                // A socket cannot be opened at all; a loop of links answers with a number of its own on each system.
                NoDevice or IsADirectory => throw NotRegular(path),
                _ when Directory.Exists(path) || isLink => throw NotRegular(path),
                _ => throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        bool isRegular = IsRegular(handle);
        if (isRegular && ((extraFlags & Flags.NoFollow) == 0 || IsOwn(handle)))
            return handle;

        handle.Dispose();
        throw isRegular ? new FormatException($"It is {Describe(path)}.") : NotRegular(path);
    }

    /// <summary>
    /// Whether the name is a link: a symbolic one, or one of several names of one regular file, which may stand anywhere on the same
    /// disk. Written in place, either would change a file that may not be ours. Only Linux tells the second kind apart.
    /// </summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null
        || (StatusOf(handle: null, path) is { Mode: var mode, Links: > 1 } && (mode & TypeMask) == RegularType);

    /// <summary>What stands at the path, in a few words for a warning: "a folder", "a pipe", "a link to /dev/zero"…</summary>
    public static string Describe(string path)
    {
        const int PipeType = 0x1000;
        const int FolderType = 0x4000;
        const int SocketType = 0xC000;

        if (new FileInfo(path).LinkTarget is { } target)
            return $"a link to {target}";
        return StatusOf(handle: null, path) switch
        {
            null => Directory.Exists(path) ? "a folder" : File.Exists(path) ? "a file" : "nothing",
            { Mode: var mode, Links: > 1 and var links } when (mode & TypeMask) == RegularType => $"one of {links} names of a file",
            { Mode: var mode } => (mode & TypeMask) switch
            {
                RegularType => "a file",
                FolderType => "a folder",
                PipeType => "a pipe",
                SocketType => "a socket",
                _ => "a device",
            },
        };
    }

    /// <summary>
    /// On Linux the kind of file is asked for. Elsewhere only a folder is told apart: a pipe opened without waiting reads as empty, and
    /// counting the bytes stops a device.
    /// </summary>
    private static bool IsRegular(SafeFileHandle handle)
    {
        if (StatusOf(handle) is { } status)
            return (status.Mode & TypeMask) == RegularType;
        return !File.GetAttributes(handle).HasFlag(FileAttributes.Directory);
    }

    /// <summary>A regular file that has no other name than the one it was opened by: one that can be written in place.</summary>
    private static bool IsOwn(SafeFileHandle handle) => IsRegular(handle) && StatusOf(handle) is not { Links: > 1 };

    /// <summary>
    /// Whether the name stands for a regular file of this user that no other name leads to, not followed if a link: one whose mode
    /// this user may change without changing a file that is not the folder's. Only Linux tells.
    /// </summary>
    public static bool IsOursAlone(string path) =>
        StatusOf(handle: null, path) is { Mode: var mode, Links: 1, Owner: var owner } && (mode & TypeMask) == RegularType
        && owner == EffectiveUser();

    // statx is laid out alike on every Linux, unlike stat; null where the system does not offer it. Without a handle, the path is asked
    // about as it stands, a link included.
    private static (int Mode, long Links, uint Owner)? StatusOf(SafeFileHandle? handle, string path = "")
    {
        const int CurrentFolder = -100;
        const int EmptyPath = 0x1000;
        const int NoFollowing = 0x100;
        const int WantTypeLinksAndOwner = 0x1 | 0x4 | 0x8;
        const int LinksOffset = 16;
        const int OwnerOffset = 20;
        const int ModeOffset = 28;

        if (!OperatingSystem.IsLinux())
            return null;
        Span<byte> status = stackalloc byte[256];
        try
        {
            int result = handle is null
                ? StatusAt(CurrentFolder, path, NoFollowing, WantTypeLinksAndOwner, ref MemoryMarshal.GetReference(status))
                : Status(handle, "", EmptyPath, WantTypeLinksAndOwner, ref MemoryMarshal.GetReference(status));
            return result == 0
                ? (BitConverter.ToUInt16(status[ModeOffset..]), BitConverter.ToUInt32(status[LinksOffset..]),
                    BitConverter.ToUInt32(status[OwnerOffset..]))
                : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The C library's numbers for the ways of opening a file, which differ between systems and even processors.</summary>
    private static class Flags
    {
        private static readonly bool IsMac = OperatingSystem.IsMacOS();

        public const int Read = 0;
        public const int Write = 1;
        public const int ReadWrite = 2;

        /// <summary>Without waiting for a pipe's other end, without making a terminal ours, and closed in any program we start.</summary>
        public static readonly int Quietly = IsMac ? 0x4 | 0x20000 | 0x1000000 : 0x800 | 0x100 | 0x80000;

        /// <summary>Fails on a link rather than opening what it points to.</summary>
        public static readonly int NoFollow = IsMac ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le ? 0x8000 : 0x20000;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenNative(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(SafeFileHandle handle, string path, int flags, int mask, ref byte status);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusAt(int folder, string path, int flags, int mask, ref byte status);
}
