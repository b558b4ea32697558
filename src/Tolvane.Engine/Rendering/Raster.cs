using System.Runtime.InteropServices;

namespace Tolvane.Engine.Rendering;

/// <summary>A sprite's pixels for one size on screen, which may still be being painted.</summary>
/// <param name="density">Pixels per canvas unit.</param>
internal sealed class Raster(Sprite sprite, Vector2 size, float density)
{
    private const int MaxSide = 4095;

    // A new screen asks for dozens of pictures at once, and they must leave the frame some processors.
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 3)).ConcurrentScheduler);

    private readonly Vector2 _pixels = Pixels(sprite, size, density);

    // A software driver compiles its shaders apart for textures whose sides are powers of two, so no texture has such a side: the
    // picture keeps its size and a margin repeats its last column or row, which smoothing at that edge reads as it would beyond it.
    private SKSizeI Texture => TextureFor(_pixels);

    private static int _beingPainted;

    private Task<SKImage?>? _painting;
    private SKImage? _texture;
    private volatile bool _discarded;

    public Sprite Sprite => sprite;

    public Vector2 Size => size;

    public float Density => density;

    /// <summary>Pixels per canvas unit in the picture itself, fewer than on screen for a picture that is not sharp.</summary>
    public float PixelDensity => density * sprite.Sharpness;

    public long Bytes => 4L * Texture.Width * Texture.Height;

    /// <summary>What a raster of the sprite would take, before there is one.</summary>
    public static long BytesFor(Sprite sprite, Vector2 size, float density)
    {
        var texture = TextureFor(Pixels(sprite, size, density));
        return 4L * texture.Width * texture.Height;
    }

    /// <summary>Where the picture lies in <see cref="Image"/>, which may be a little larger.</summary>
    public SKRect Source => new(0, 0, _pixels.X, _pixels.Y);

    public long LastUsed { get; set; }

    /// <summary>The round of foresight that last counted the picture among those painted ahead.</summary>
    public long Foreseen { get; set; }

    /// <summary>Whether the picture was started ahead of time, for something not yet in sight.</summary>
    public bool PaintedAhead { get; set; }

    /// <summary>Whether a frame has drawn the picture.</summary>
    public bool Drawn { get; set; }

    public bool IsReady => _painting is { IsCompleted: true };

    /// <summary>Null until the picture is started.</summary>
    public Task? Painting => _painting;

    /// <summary>Null until the raster is ready, and for good if its painter failed.</summary>
    public SKImage? Image => _texture ?? (_painting is { IsCompleted: true } done ? done.Result : null);

    public bool IsTexture => _texture is not null;

    /// <summary>
    /// The picture as a texture of a graphics context, which would otherwise keep a copy of the pixels beside those painted here.
    /// Call it on the context's thread only.
    /// </summary>
    public SKImage? ImageFor(GRContext? graphics)
    {
        if (_discarded) return null;
        if (_texture is not null || graphics is null || Image is not { } pixels) return Image;

        // The raster cache's budget holds it, so it is left out of the context's own.
        _texture = pixels.ToTextureImage(graphics, mipmapped: false, budgeted: false);
        if (_texture is null) return pixels;
        pixels.Dispose();
        return _texture;
    }

    /// <summary>Whether any picture is being painted on another thread.</summary>
    public static bool AnyBeingPainted => Volatile.Read(ref _beingPainted) > 0;

    public Task PaintInBackground() => _painting ??= Counted(() => Workers.StartNew(Paint));

    /// <summary>
    /// Paints on every spare processor, beyond the workers' limit, and a large picture in strips side by side: for a frame that will
    /// wait for all its pictures anyway, and would otherwise wait longest for the largest. Call it for the largest first.
    /// </summary>
    public Task PaintAhead() => _painting ??= Counted(PaintInStrips);

    public void PaintNow() => (_painting ??= Task.FromResult(Paint())).Wait();

    public void Discard()
    {
        _discarded = true;
        Image?.Dispose();
    }

    // A strip costs the painting of its margins too. At some 64,000 pixels a strip, the largest pictures of a screen end about when its
    // small ones do, rather than last.
    private int Strips => Math.Clamp((int)(_pixels.X * _pixels.Y / 64_000), 1, 8);

    private SKImage? Paint()
    {
        if (_discarded) return null;
        try
        {
            return Finish(sprite.Rasterize(size, (int)_pixels.X, (int)_pixels.Y, Texture));
        }
        catch (Exception e)
        {
            return Failed(e);
        }
    }

    private async Task<SKImage?> PaintInStrips()
    {
        if (_discarded) return null;
        try
        {
            return Finish(await sprite.RasterizeInStrips(size, (int)_pixels.X, (int)_pixels.Y, Texture, Strips).ConfigureAwait(false));
        }
        catch (Exception e)
        {
            return Failed(e);
        }
    }

    private static SKImage Finish(SKBitmap bitmap)
    {
        // An image known to be opaque is drawn without blending, and may spare drawing what lies beneath.
        bool opaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
        using var pixels = new SKPixmap(bitmap.Info.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul), bitmap.GetPixels());
        return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner).Dispose(), bitmap);
    }

    private static SKImage? Failed(Exception e)
    {
        Stage.Current?.Post(() => Log.Exception(e));
        return null;
    }

    private static Task<SKImage?> Counted(Func<Task<SKImage?>> start)
    {
        Interlocked.Increment(ref _beingPainted);
        var painting = start();
        painting.ContinueWith(static _ => Interlocked.Decrement(ref _beingPainted), TaskContinuationOptions.ExecuteSynchronously);
        return painting;
    }

    private static Vector2 Pixels(Sprite sprite, Vector2 size, float density) =>
        Vector2.Clamp(Vector2.Round((size + new Vector2(2 * sprite.Bleed)) * density * sprite.Sharpness), Vector2.One, new Vector2(MaxSide));

    private static SKSizeI TextureFor(Vector2 pixels) => new(Uneven((int)pixels.X), Uneven((int)pixels.Y));

    private static int Uneven(int side) => !BitOperations.IsPow2(side) ? side : side == 1 ? 3 : side + 1;
}
