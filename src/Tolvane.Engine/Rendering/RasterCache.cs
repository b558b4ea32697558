using System.Runtime.InteropServices;

namespace Tolvane.Engine.Rendering;

/// <summary>A sprite's pixels for one size on screen, which may still be being painted.</summary>
/// <param name="density">Pixels per canvas unit.</param>
internal sealed class Raster(Sprite sprite, Vector2 size, float density)
{
    private const int MaxSide = 4096;

    private readonly Vector2 _pixels =
        Vector2.Clamp(Vector2.Round((size + new Vector2(2 * sprite.Bleed)) * density), Vector2.One, new Vector2(MaxSide));

    private Task<SKImage?>? _painting;

    public Sprite Sprite => sprite;

    public Vector2 Size => size;

    public float Density => density;

    public long Bytes => 4L * (int)_pixels.X * (int)_pixels.Y;

    public long LastUsed { get; set; }

    public bool IsReady => _painting is { IsCompleted: true };

    /// <summary>Null until the raster is ready, and for good if its painter failed.</summary>
    public SKImage? Image => _painting is { IsCompleted: true } done ? done.Result : null;

    public Task PaintInBackground() => _painting ??= Task.Run(Paint);

    public void PaintNow() => (_painting ??= Task.FromResult(Paint())).Wait();

    private SKImage? Paint()
    {
        try
        {
            var bitmap = sprite.Rasterize(size, (int)_pixels.X, (int)_pixels.Y);

            // An image known to be opaque is drawn without blending, and may spare drawing what lies beneath.
            bool opaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
            using var pixels = new SKPixmap(bitmap.Info.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul), bitmap.GetPixels());
            return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner).Dispose(), bitmap);
        }
        catch (Exception e)
        {
            Stage.Current?.Post(() => Log.Exception(e));
            return null;
        }
    }
}

/// <summary>Keeps rasterised sprites, and drops those not used for longest once they outgrow a budget.</summary>
public static class RasterCache
{
    /// <summary>The budget, counted in pictures as large as the canvas on screen.</summary>
    private const int Screens = 8;

    private static readonly HashSet<Raster> All = [];
    private static long _bytes;
    private static long _draw;

    /// <summary>Frees every picture that is not on screen.</summary>
    public static void ReleaseUnused() => TrimTo(0);

    /// <summary>The raster to draw a sprite with, painted or not.</summary>
    internal static Raster Get(Sprite sprite, Vector2 size, float density)
    {
        Raster? found = null;
        foreach (var cached in sprite.Rasters)
        {
            if (cached.Size == size && cached.Density == density) found = cached;
        }

        if (found is null)
        {
            found = new Raster(sprite, size, density);
            sprite.Rasters.Add(found);
            All.Add(found);
            _bytes += found.Bytes;
        }

        found.LastUsed = _draw;
        return found;
    }

    /// <summary>The same picture at another density, to stand in while the right one is being painted.</summary>
    internal static Raster? StandIn(Raster missing) => missing.Sprite.Rasters.FindLast(other => other.IsReady && other.Size == missing.Size);

    internal static void Forget(Sprite sprite)
    {
        while (sprite.Rasters.Count > 0) Drop(sprite.Rasters[^1]);
    }

    internal static void EndDraw(float density)
    {
        _draw++;
        long budget = (long)(Screens * 4 * Canvas.Width * Canvas.Height * density * density);
        if (_bytes > budget) TrimTo(budget * 3 / 4);
    }

    private static void TrimTo(long bytes)
    {
        foreach (var raster in All.Where(raster => raster.LastUsed < _draw - 1).OrderBy(raster => raster.LastUsed).ToList())
        {
            if (_bytes <= bytes) return;
            Drop(raster);
        }
    }

    private static void Drop(Raster raster)
    {
        _bytes -= raster.Bytes;
        All.Remove(raster);
        raster.Sprite.Rasters.Remove(raster);
        raster.Image?.Dispose();
    }
}
