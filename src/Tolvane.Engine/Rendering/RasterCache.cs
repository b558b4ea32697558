using System.Runtime.InteropServices;

namespace Tolvane.Engine.Rendering;

/// <summary>A sprite's pixels for one size on screen.</summary>
internal sealed record Raster(Sprite Sprite, Vector2 Size, float Density, SKImage Image)
{
    public long LastDrawn { get; set; }

    public long Bytes => 4L * Image.Width * Image.Height;
}

/// <summary>Keeps rasterised sprites, and drops those not drawn for longest once they outgrow a budget.</summary>
public static class RasterCache
{
    private const long Budget = 40 << 20;
    private const int MaxSide = 4096;

    private static readonly HashSet<Raster> All = new(ReferenceEqualityComparer.Instance);
    private static long _bytes;
    private static long _draw;

    /// <summary>Frees every picture that is not on screen.</summary>
    public static void ReleaseUnused() => TrimTo(0);

    /// <param name="density">Pixels per canvas unit.</param>
    internal static SKImage Get(Sprite sprite, Vector2 size, float density)
    {
        foreach (var cached in sprite.Rasters)
        {
            if (cached.Size != size || cached.Density != density) continue;
            cached.LastDrawn = _draw;
            return cached.Image;
        }

        var raster = new Raster(sprite, size, density, Render(sprite, size, density)) { LastDrawn = _draw };
        sprite.Rasters.Add(raster);
        All.Add(raster);
        _bytes += raster.Bytes;
        return raster.Image;
    }

    internal static void Forget(Sprite sprite)
    {
        while (sprite.Rasters.Count > 0) Drop(sprite.Rasters[^1]);
    }

    internal static void Trim()
    {
        _draw++;
        if (_bytes > Budget) TrimTo(Budget * 3 / 4);
    }

    private static void TrimTo(long bytes)
    {
        foreach (var raster in All.Where(raster => raster.LastDrawn < _draw - 1).OrderBy(raster => raster.LastDrawn).ToList())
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
        raster.Image.Dispose();
    }

    private static SKImage Render(Sprite sprite, Vector2 size, float density)
    {
        var pixels = Vector2.Clamp(Vector2.Round((size + new Vector2(2 * sprite.Bleed)) * density), Vector2.One, new Vector2(MaxSide));
        using var bitmap = sprite.Rasterize(size, (int)pixels.X, (int)pixels.Y);
        sprite.IsOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);

        // An image known to be opaque is drawn without blending.
        var info = bitmap.Info.WithAlphaType(sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, bitmap.GetPixels(), bitmap.RowBytes);
    }
}
