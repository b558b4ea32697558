using System.Diagnostics;
using SDL;
using SkiaSharp;
using Tolvane.Desktop.Startup;
using static SDL.SDL3;

namespace Tolvane.Desktop.Sdl;

/// <summary>The native window: it feeds a stage its input and shows its frames. Use it from the main thread only.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Tolvane";
    private const int SmallestHeight = 480;

    // Half a second without a change: the screen has settled, and what its opening freed can go back to the system.
    private const int SettledFrames = 30;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private bool _stale = true;
    private int _unchangedFrames;

    /// <param name="height">The height to open at; about nine tenths of the display's when null.</param>
    /// <param name="vsync">Whether showing a frame waits for the display.</param>
    /// <exception cref="StartupException">There is no display, or it refuses a window.</exception>
    public GameWindow(int? height = null, bool vsync = true)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Under window managers that intercept and replay presses, XInput2 reports a very quick tap twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (VideoDriver(Environment.GetEnvironmentVariable) is { } driver)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure($"no display to open a window on ({SDL_GetError()}).");

        height ??= FittingHeight();
        GlSurface.RequestFormat();
        _window = Create(height.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlSurface.TryCreate(_window, vsync) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            Log.Warning("OpenGL is not available; drawing on the processor instead.");
            SDL_DestroyWindow(_window);
            _window = Create(height.Value, 0);
            if (_window is null)
                throw Failure($"cannot open a window ({SDL_GetError()}).");

            // Asking for the pixels may make SDL recreate the window, which flickers once it is shown. Where the display offers no
            // pixels to draw into without OpenGL, as under Wayland, the window would stay empty however long the game ran.
            if (SDL_GetWindowSurface(_window) is null)
                throw Failure($"cannot draw in the window without OpenGL ({SDL_GetError()}).");
            _surface = new CpuSurface(_window);
        }

        SDL_SetWindowMinimumSize(_window, WidthFor(SmallestHeight), SmallestHeight);
    }

    /// <summary>
    /// X11 where an X display is named and Wayland is not to be used, else null to let SDL choose. The Wayland library looks for its
    /// display in XDG_RUNTIME_DIR unless it is handed a socket or a full path; without them, as under sudo, ssh -X and many containers,
    /// it cannot be reached, and probing it only prints errors on standard error.
    /// </summary>
    /// <exception cref="StartupException">Neither an X display is named nor Wayland can be reached.</exception>
    internal static string? VideoDriver(Func<string, string?> environment)
    {
        bool Named(string variable) => !string.IsNullOrEmpty(environment(variable));
        if (!OperatingSystem.IsLinux() || Named("SDL_VIDEO_DRIVER"))
            return null;

        bool waylandNamed = Named("WAYLAND_DISPLAY") || Named("WAYLAND_SOCKET");
        bool waylandReachable = Named("XDG_RUNTIME_DIR") || Named("WAYLAND_SOCKET") || Path.IsPathRooted(environment("WAYLAND_DISPLAY"));
        if (Named("DISPLAY"))
            return waylandNamed && waylandReachable ? null : "x11";
        if (waylandReachable)
            return null;

        string wayland = waylandNamed ? "and Wayland cannot be reached without XDG_RUNTIME_DIR" : "nor is WAYLAND_DISPLAY";
        throw new StartupException($"no display to open a window on (DISPLAY is not set, {wayland}).");
    }

    /// <summary>In hertz; 0 when the display reports none.</summary>
    public double RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public bool CloseRequested { get; private set; }

    /// <summary>Whether the last frame was held back for a new screen's pictures, rather than drawing nothing for want of a change.</summary>
    public bool Held { get; private set; }

    /// <summary>Hands the address to the desktop's browser. No shell is involved.</summary>
    public static void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address.Host} in a browser: {SDL_GetError()}");
    }

    /// <summary>Shows the window, which stays hidden until there is something to draw in it.</summary>
    /// <param name="icon">Premultiplied RGBA.</param>
    public void Show(SKBitmap icon)
    {
        using var straight = new SKBitmap(icon.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        using SKPixmap pixels = icon.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window);
    }

    /// <summary>One frame: input, update, and a redraw if anything changed. Returns whether it drew.</summary>
    public bool Frame(Stage stage, float seconds)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);

        // While a screen that has just opened waits for its pictures, the last frame stays up, and the game stands still behind it
        // rather than playing its entrance unseen. A press meanwhile is dropped: it was aimed at a screen that is no longer there.
        Held = !_stale && stage.HoldsFrame(width, height);
        if (Held)
        {
            ReadEvents(stage, held: true);
            return false;
        }

        ReadEvents(stage, held: false);
        stage.Update(seconds);
        FollowCursor(stage.Pointer.Cursor);
        FollowTextField(stage.Keyboard.Focused);
        if (Lifecycle.IsPaused || !(_stale || stage.NeedsRedraw))
        {
            stage.PaintProspects(width, height);
            if (++_unchangedFrames == SettledFrames) NativeHeap.GiveBack();
            return false;
        }

        _unchangedFrames = 0;
        Held = !_stale && stage.HoldsFrame(width, height);
        if (Held)
            return false;

        if (!stage.PaintsInBackground)
            stage.PaintAhead(width, height);

        _surface.Present(stage, exposed: _stale);
        _stale = false;
        stage.WentUp();
        stage.PaintProspects(width, height);

        // The first frame waits for its pictures; no later one does.
        stage.PaintsInBackground = true;
        return true;
    }

    /// <summary>
    /// Spends the time until the next frame, at most, on a frame that is held: each picture that it waits for is taken up as soon as it
    /// is painted, and the wait ends with the last of them, so that the frame can be shown at once.
    /// </summary>
    public void WaitForPictures(Stage stage, TimeSpan most)
    {
        var until = Stopwatch.GetTimestamp() + (long)(most.TotalSeconds * Stopwatch.Frequency);
        bool waiting;
        do
        {
            waiting = stage.WaitForPicture(Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until));
            _surface.TakeUp(stage);
        }
        while (waiting && Stopwatch.GetTimestamp() < until);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static SDL_Window* Create(int height, SDL_WindowFlags flags) => SDL_CreateWindow(Title, WidthFor(height), height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>A multiple of 16, so that the canvas fills the window to the pixel.</summary>
    private static int FittingHeight()
    {
        SDL_Rect usable;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * 9 / 10 : 960;
        return Math.Max(SmallestHeight, height / 16 * 16);
    }

    private static int WidthFor(int height) => height * 9 / 16;

    private static StartupException Failure(string message)
    {
        SDL_Quit();
        return new StartupException(message);
    }
}
