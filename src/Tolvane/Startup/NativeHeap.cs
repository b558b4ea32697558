using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Startup;

/// <summary>
/// Pictures and textures come and go in large blocks on many threads. Left to itself, the GNU C library keeps a heap for each thread
/// and soon stops giving such blocks back to the system.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static bool IsGnu => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal);

    public static void KeepSmall()
    {
        if (!IsGnu)
            return;

        Configure(MmapThreshold, 1 << 20);
        Configure(ArenaMax, 2);

        // Software OpenGL takes and frees megabytes in every frame, and faulting them in again each time would be slow.
        Configure(TrimThreshold, 16 << 20);

        // Binds the call now, while the heap is small: binding it allocates, and later it runs in frames that otherwise make nothing.
        Trim(0);
    }

    /// <summary>
    /// Hands the free pages inside the heaps back to the system, where the trim threshold only lets go of a heap's top. It walks every
    /// heap, so it is for a moment when nothing is being drawn.
    /// </summary>
    public static void GiveBack()
    {
        if (IsGnu)
            Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void Configure(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
