using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop.Sdl;

/// <summary>Skia drawing on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _frame;
    private SKSurface? _skia;

    public void Present(Stage stage, bool exposed)
    {
        SDL_Surface* screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return;

        // The window's own pixels may be in any format, so the frame is drawn apart and SDL converts it.
        if (_skia is null || _frame->w != screen->w || _frame->h != screen->h)
        {
            ReleaseCaches();
            _frame = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (_frame is null)
                return;
            _skia = SKSurface.Create(new SKImageInfo(screen->w, screen->h, SKColorType.Bgra8888), _frame->pixels, _frame->pitch);
        }

        stage.Draw(_skia.Canvas, screen->w, screen->h);
        SDL_BlitSurface(_frame, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    // The frame draws from the painted pixels themselves.
    public void TakeUp(Stage stage)
    {
    }

    public void ReleaseCaches()
    {
        _skia?.Dispose();
        SDL_DestroySurface(_frame);
        _skia = null;
        _frame = null;
    }

    public void Dispose() => ReleaseCaches();
}
