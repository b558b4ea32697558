using System.Runtime.InteropServices;
using Svg.Skia;

namespace Tolvane.Engine.Rendering;

/// <summary>Paints a picture into the rectangle from (0, 0) to <paramref name="size"/>, in canvas units with y pointing down.</summary>
public delegate void SpritePainter(SKCanvas canvas, SKSize size);

/// <summary>
/// A picture without a resolution. It is painted once for each pixel size it is shown at and cached, so painting may be elaborate;
/// but keep a sprite in a field rather than making it anew. Painting may happen on any thread, so it must not read the scene.
/// </summary>
public sealed class Sprite
{
    private readonly SpritePainter _paint;
    private readonly Dictionary<float, Sprite> _blurred = [];

    /// <summary>
    /// A picture painted by code. The painter is given the size of the node that shows it, so a panel's corners never stretch.
    /// </summary>
    public Sprite(Vector2 size, SpritePainter paint) => (Size, _paint) = (size, paint);

    public Sprite(float width, float height, SpritePainter paint) : this(new Vector2(width, height), paint) { }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>How far the picture may reach beyond its rectangle, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// Makes a nine-slice: painted once at its natural size, with a frame this wide that keeps its shape while the middle stretches.
    /// Use it for whatever changes size while it is shown.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>
    /// The share of the screen's pixels a side that the picture is painted with. A picture with no edge in it, such as a soft light,
    /// looks the same smoothed up from half as many, and costs a quarter of the time and memory.
    /// </summary>
    public float Sharpness { get; init; } = 1;

    /// <summary>Whether an image shows the picture undistorted inside its rectangle instead of filling it.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>Painted on the frame's own thread just when it is needed, so that a picture that changes never blinks.</summary>
    internal bool IsUrgent { get; init; }

    /// <summary>Whether the picture is ready to be drawn and has no transparent pixel.</summary>
    internal bool IsOpaque => Rasters.Exists(static raster => raster.Image is { AlphaType: SKAlphaType.Opaque });

    internal List<Raster> Rasters { get; } = [];

    /// <summary>
    /// How far, in canvas units, a large picture painted in strips is painted beyond each one. A blur reaches three of its sigmas, so a
    /// painter whose blurs have a sigma of more than a third of this would show a seam.
    /// </summary>
    public const float StripMargin = 96;

    /// <summary>An SVG document. Only its size is read now; it is parsed when first drawn.</summary>
    public static Sprite FromSvg(string svg)
    {
        var document = Parse(svg);
        return new Sprite(SvgHeader.ReadSize(svg), (canvas, size) =>
        {
            var picture = document.Value;
            canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        })
        { KeepsAspect = true };
    }

    /// <summary>Paints the picture as a piece of another one.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        int saved = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        _paint(canvas, into.Size);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// A blurred version of the picture; the radius is in canvas units. The same sprite for the same radius, so that it is painted only
    /// once for each size it is shown at, however often it is asked for.
    /// </summary>
    public Sprite Blurred(float radius) => _blurred.TryGetValue(radius, out var blurred) ? blurred : _blurred[radius] = new(Size, (canvas, size) =>
    {
        using var blur = SKImageFilter.CreateBlur(radius / 2, radius / 2, SKShaderTileMode.Clamp, null, SKRect.Create(size));
        using var layer = new SKPaint { ImageFilter = blur };
        canvas.SaveLayer(layer);
        Paint(canvas, SKRect.Create(size));
        canvas.Restore();
    })
    { KeepsAspect = KeepsAspect };

    /// <summary>The pixels of the picture at a size, for use outside the scene.</summary>
    public SKBitmap ToBitmap(int width, int height) => Rasterize(Size, width, height);

    /// <summary>Lets go of the text once it is parsed, which a closure shared with the painter would keep.</summary>
    private static Lazy<SKPicture> Parse(string svg) => new(() => Record(svg));

    /// <summary>Keeps only the drawing commands of a document: its parsed tree is many times their size.</summary>
    private static SKPicture Record(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        var parsed = document.Picture ?? throw new InvalidDataException("An SVG picture is empty.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }

    /// <param name="room">The bitmap's size, if larger: the picture fills its top left, and its last column and row are repeated.</param>
    internal SKBitmap Rasterize(Vector2 size, int width, int height, SKSizeI room = default)
    {
        var bitmap = NewBitmap(width, height, room);
        using (var canvas = new SKCanvas(bitmap)) PaintRows(canvas, size, width, height, 0, height, bitmap);
        return FillRoom(bitmap, width, height);
    }

    /// <summary>
    /// Paints the picture cut into strips, each a work item of its own, started on the calling thread: idle processors take them
    /// in turn, before whatever is queued after them.
    /// </summary>
    /// <inheritdoc cref="Rasterize" path="/param"/>
    internal async Task<SKBitmap> RasterizeInStrips(Vector2 size, int width, int height, SKSizeI room, int strips)
    {
        strips = Math.Max(1, Math.Min(strips, height / 64));
        if (strips == 1) return await Task.Run(() => Rasterize(size, width, height, room)).ConfigureAwait(false);

        // The painter runs once, into a recording that each strip plays back only where it overlaps: a painter may take longer to work
        // out its shapes than to fill them. The first strip to start makes it, and the others wait for it meanwhile.
        var recording = new Lazy<SKPicture>(() => Record(size, width, height));
        var bitmap = NewBitmap(width, height, room);
        var parts = new Task[strips];
        for (int strip = 0; strip < strips; strip++)
        {
            int top = strip * height / strips, bottom = (strip + 1) * height / strips;
            parts[strip] = Task.Run(() => PaintStrip(bitmap, recording.Value, size, width, height, top, bottom));
        }

        try
        {
            await Task.WhenAll(parts).ConfigureAwait(false);
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
        finally
        {
            if (recording.IsValueCreated) recording.Value.Dispose();
        }

        return FillRoom(bitmap, width, height);
    }

    /// <summary>The picture in the pixels of a bitmap of the given size, with the index that lets a part of it be drawn alone quickly.</summary>
    private SKPicture Record(Vector2 size, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height), useRTree: true);
        canvas.Scale(width / (size.X + 2 * Bleed), height / (size.Y + 2 * Bleed));
        Paint(canvas, SKRect.Create(Bleed, Bleed, size.X, size.Y));
        return recorder.EndRecording();
    }

    private static SKBitmap NewBitmap(int width, int height, SKSizeI room) =>
        new(Math.Max(width, room.Width), Math.Max(height, room.Height), SKColorType.Rgba8888, SKAlphaType.Premul);

    // Each strip is painted apart with a margin around it, so that a blur or a shadow that reaches across its edge is worked out as it
    // would be for the whole picture, and only its own rows are kept.
    private void PaintStrip(SKBitmap bitmap, SKPicture recording, Vector2 size, int width, int height, int top, int bottom)
    {
        int margin = (int)MathF.Ceiling(StripMargin * height / (size.Y + 2 * Bleed));
        int from = Math.Max(0, top - margin), to = Math.Min(height, bottom + margin);
        using var part = new SKBitmap(width, to - from, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(part))
        {
            part.Erase(SKColors.Empty);
            canvas.Translate(0, -from);
            canvas.ClipRect(SKRect.Create(0, from, width, to - from));
            canvas.DrawPicture(recording);
        }

        var source = MemoryMarshal.Cast<byte, uint>(part.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = top; y < bottom; y++)
            source.Slice((y - from) * part.RowBytes / 4, width).CopyTo(target[(y * bitmap.RowBytes / 4)..]);
    }

    private void PaintRows(SKCanvas canvas, Vector2 size, int width, int height, int from, int to, SKBitmap into)
    {
        into.Erase(SKColors.Empty);
        canvas.ClipRect(SKRect.Create(0, from, width, to - from));
        canvas.Scale(width / (size.X + 2 * Bleed), height / (size.Y + 2 * Bleed));
        Paint(canvas, SKRect.Create(Bleed, Bleed, size.X, size.Y));
    }

    private static SKBitmap FillRoom(SKBitmap bitmap, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int stride = bitmap.RowBytes / 4;
        for (int y = 0; y < height && width < bitmap.Width; y++)
            pixels.Slice(y * stride + width, bitmap.Width - width).Fill(pixels[y * stride + width - 1]);
        for (int y = height; y < bitmap.Height; y++) pixels.Slice((height - 1) * stride, bitmap.Width).CopyTo(pixels[(y * stride)..]);
        return bitmap;
    }
}
