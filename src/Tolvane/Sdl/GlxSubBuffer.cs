using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop.Sdl;

/// <summary>
/// Shows rectangles of an X11 window's back buffer without swapping it. Software OpenGL pays for every pixel that a swap sends to
/// the display, and a swap leaves the back buffer undefined; copying only what changed keeps the back buffer as the frame, so a
/// frame in which one card moved sends that card's pixels and nothing else.
/// </summary>
internal sealed unsafe class GlxSubBuffer
{
    private const uint Renderer = 0x1F01;
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    // Mesa's names for its renderers that draw on the processor.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    private readonly nint _display;
    private readonly ulong _window;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> _copy;

    private GlxSubBuffer(nint display, ulong window, nint copy)
    {
        _display = display;
        _window = window;
        _copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)copy;
    }

    /// <summary>
    /// Null unless the window is on X11 with a software renderer that can copy part of its back buffer. A hardware renderer swaps
    /// cheaply and in step with the display, which a copy would not be.
    /// </summary>
    /// <remarks>The window's OpenGL context must be current.</remarks>
    public static GlxSubBuffer? TryCreate(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !IsSoftware())
            return null;

        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long screen = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        long xWindow = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || xWindow == 0 || query is null)
            return null;

        string extensions = Marshal.PtrToStringAnsi((nint)query(display, (int)screen)) ?? "";
        if (!extensions.Split(' ').Contains(Extension))
            return null;

        return new GlxSubBuffer(display, (ulong)xWindow, SDL_GL_GetProcAddress("glXCopySubBufferMESA"));
    }

    /// <summary>Sends a rectangle of the back buffer, in pixels from the top left, to the window.</summary>
    public void Show(SKRectI pixels, int windowHeight) =>
        _copy(_display, _window, pixels.Left, windowHeight - pixels.Bottom, pixels.Width, pixels.Height);

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        string renderer = getString is null ? "" : Marshal.PtrToStringAnsi((nint)getString(Renderer)) ?? "";
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
