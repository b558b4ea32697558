using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Sdl;

/// <summary>
/// On a machine without a sound card, ALSA prints a screenful of its own reasons while SDL looks for a device. The game then plays
/// silently and says so once, in its own log.
/// </summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
            return;

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // ALSA calls this with a format and its arguments; a callee may leave variadic arguments unread.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
