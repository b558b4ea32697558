using SDL;
using SkiaSharp;
using Tolvane.Engine.Rendering;
using static SDL.SDL3;

namespace Tolvane.Desktop.Sdl;

/// <summary>Skia drawing straight into a window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // Skia's own resources, such as buffers, masks and the kept frame, up to the size of this many windows. The scene's pictures are
    // textures of their own, which the raster cache holds.
    private const long CachedWindows = 3;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;

    // Where the back buffer cannot be kept, the frame is kept apart from the window's buffers, whose pixels are undefined after a
    // swap, so that a frame may redraw only what changed; showing it is then one copy.
    private readonly GlxSubBuffer? _subBuffer;
    private SKSurface? _frame;
    private bool _frameIsBehind = true;
    private GlRehearsal? _rehearsal;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        _window = window;
        _context = context;
        _functions = functions;
        _skia = skia;
        _subBuffer = GlxSubBuffer.TryCreate(window);
        _rehearsal = GlRehearsal.TryCreate(window, context);
    }

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool vsync)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var functions = Functions();
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new GlSurface(window, context, functions, skia);
    }

    /// <summary>The OpenGL functions of the context current on this thread, for Skia.</summary>
    internal static GRGlInterface? Functions() =>
        // GLX answers every name with some address, and Skia would call the EGL ones.
        GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));

    /// <summary>A window's own frame buffer, of the current context.</summary>
    internal static GRBackendRenderTarget WindowTarget(int width, int height) =>
        new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));

    internal static SKSurface WindowSurface(GRContext skia, GRBackendRenderTarget target) =>
        SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

    public void Present(Stage stage, bool exposed)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _rehearsal?.Start(stage, width, height);
        if (_rehearsal is { IsFinished: true })
        {
            _rehearsal.Dispose();
            _rehearsal = null;
        }

        if (_target is null || _target.Width != width || _target.Height != height)
        {
            // A copy leaves the buffers at the size they had; only a swap makes the driver look at the window's new size.
            if (_subBuffer is not null) SDL_GL_SwapWindow(_window);
            DropSurface();
            _skia.SetResourceCacheLimit(CachedWindows * 4 * width * height);
            _target = WindowTarget(width, height);
            _surface = WindowSurface(_skia, _target);
            // Like the window, so that the shaders compiled ahead of time serve both.
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (_subBuffer is null)
                _frame = SKSurface.Create(_skia, budgeted: true, info, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
            _frameIsBehind = true;
        }

        if (_surface is null)
            return;

        if (_subBuffer is not null)
        {
            ShowChanges(stage, _surface.Canvas, exposed || _frameIsBehind, width, height);
            return;
        }

        if (_frame is null)
        {
            stage.Draw(_surface.Canvas, width, height);
        }
        else
        {
            _frameIsBehind = stage.DrawChanges(_frame.Canvas, _frameIsBehind, _surface.Canvas, width, height);
            if (!_frameIsBehind) _frame.Draw(_surface.Canvas, 0, 0, _copy);
        }

        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Redraws what changed in the back buffer, which keeps the frame, and sends the window only those pixels.</summary>
    private void ShowChanges(Stage stage, SKCanvas backBuffer, bool whole, int width, int height)
    {
        stage.DrawChanges(backBuffer, keptIsBehind: whole, backBuffer, width, height);
        _frameIsBehind = false;
        _skia.Flush();
        if (whole)
        {
            _subBuffer!.Show(new SKRectI(0, 0, width, height), height);
            return;
        }

        foreach (var damaged in stage.Damage) _subBuffer!.Show(damaged, height);
    }

    public void TakeUp(Stage stage) => stage.TakeUpPictures(_skia);

    public void ReleaseCaches() => _skia.PurgeResources();

    public void Dispose()
    {
        _rehearsal?.Dispose();
        DropSurface();

        // Cached pictures outlive the window and must not call into a context that is gone.
        RasterCache.ReleaseTextures();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        _copy.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void DropSurface()
    {
        _frame?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
    }
}
