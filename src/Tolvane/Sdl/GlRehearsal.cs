using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop.Sdl;

/// <summary>
/// Draws the stage's rehearsal first in an OpenGL context of its own, on a thread of its own, so that the driver compiles each kind of
/// drawing where no frame waits for it; the window draws a sample only after this. A driver that keeps what it has compiled, as Mesa
/// does on disk, finds it ready when the window's context draws the same.
/// </summary>
internal sealed unsafe class GlRehearsal : IDisposable
{
    // Room for a sample, which is moved from where the window draws it to this square's centre by whole pixels.
    internal const int Side = 160;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private Thread? _thread;
    private volatile int _drawn;
    private volatile bool _finished, _stopping;

    private GlRehearsal(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    public bool IsFinished => _finished;

    /// <summary>Null when no second context can be had. Must come after the shown window's context, which stays current.</summary>
    public static GlRehearsal? TryCreate(SDL_Window* shown, SDL_GLContextState* shownContext)
    {
        // A hidden window of the same format, since a shader is compiled for the format that it draws into.
        SDL_Window* window = SDL_CreateWindow("", Side, Side, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            return null;

        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(shown, shownContext);
        if (context is not null)
            return new GlRehearsal(window, context);

        SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Starts on the samples as a window of the given size draws them, and holds the stage back until each is drawn here.</summary>
    public void Start(Stage stage, int width, int height)
    {
        if (_thread is not null)
            return;

        List<SKPicture> samples = stage.RecordRehearsal(width, height);
        stage.RehearsalReady = () => _finished ? int.MaxValue : _drawn;
        _thread = new Thread(() => Rehearse(samples, height)) { IsBackground = true, Name = "Rehearsal" };
        _thread.Start();
    }

    public void Dispose()
    {
        // The compile under way is let finish; a thread that is stuck in the driver keeps its context, since quitting ends both.
        _stopping = true;
        if (_thread?.Join(Patience) == false)
            return;

        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }

    private void Rehearse(List<SKPicture> samples, int height)
    {
        try
        {
            if (!SDL_GL_MakeCurrent(_window, _context))
                return;

            ClearUnderScissor();

            // Mesa keys what it compiles by the shader as read back from its cache, which differs from a freshly compiled one. So the
            // samples are drawn twice, the second time in a Skia context of its own, which reads its shaders from the cache as the
            // window's will.
            for (int pass = 0; pass < 2; pass++)
            {
                using var skia = SkiaContext.TryCreate();
                if (skia is null)
                    return;

                foreach (SKPicture sample in samples)
                {
                    if (_stopping)
                        return;

                    skia.Draw(sample, height);
                    if (pass == 1)
                        _drawn++;
                }
            }
        }
        catch (Exception e)
        {
            Stage.Current?.Post(() => Log.Exception(e));
        }
        finally
        {
            SDL_GL_MakeCurrent(_window, null);
            samples.ForEach(sample => sample.Dispose());
            _finished = true;
        }
    }

    /// <summary>
    /// Moves a sample by whole pixels from where the shown window of the given height draws it to the middle of this square. What that
    /// window's bottom edge cuts off is moved to this one's bottom edge instead, since Skia cuts along a window's edge otherwise than
    /// along a clip inside it.
    /// </summary>
    internal static SKMatrix Placement(SKRect drawn, int height) => SKMatrix.CreateTranslation(
        MathF.Round(Side / 2f - drawn.MidX), drawn.Bottom >= height ? Side - height : MathF.Round(Side / 2f - drawn.MidY));

    /// <summary>
    /// A frame that redraws only what changed begins with black under a clip, which Skia makes a clear cut by a scissor, and which the
    /// driver compiles a shader for. Skia clears this window only whole, so the cut clear is made here by hand, before Skia's turn.
    /// </summary>
    private static void ClearUnderScissor()
    {
        const uint ScissorTest = 0x0C11, ColorBufferBit = 0x4000;
        var enable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glEnable");
        var disable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glDisable");
        var scissor = (delegate* unmanaged<int, int, int, int, void>)SDL_GL_GetProcAddress("glScissor");
        var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
        if (enable is null || disable is null || scissor is null || clear is null)
            return;

        enable(ScissorTest);
        scissor(0, 0, Side / 2, Side / 2);
        clear(ColorBufferBit);
        disable(ScissorTest);
    }

    /// <summary>A Skia context on the current OpenGL one, drawing into the hidden window.</summary>
    private sealed class SkiaContext(GRGlInterface functions, GRContext skia) : IDisposable
    {
        private readonly GRBackendRenderTarget _target = GlSurface.WindowTarget(Side, Side);
        private SKSurface? _surface;

        public static SkiaContext? TryCreate()
        {
            GRGlInterface? functions = GlSurface.Functions();
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
                return new SkiaContext(functions, skia);

            functions?.Dispose();
            return null;
        }

        /// <param name="height">The shown window's.</param>
        public void Draw(SKPicture sample, int height)
        {
            _surface ??= GlSurface.WindowSurface(skia, _target);
            _surface.Canvas.Clear(SKColors.Black);
            _surface.Canvas.DrawPicture(sample, Placement(sample.CullRect, height));
            skia.Flush();
        }

        public void Dispose()
        {
            _surface?.Dispose();
            _target.Dispose();
            skia.Dispose();
            functions.Dispose();
        }
    }
}
