using System.Diagnostics;

namespace Tolvane.Engine.Rendering;

/// <summary>
/// What a node inherits from its ancestors while the tree is drawn. The matrix leads from the node's space to pixels; the shade
/// darkens every colour, 1 leaving it as it is.
/// </summary>
internal readonly record struct PaintState(Matrix3x2 Matrix, float Alpha, bool Greyscale, float Shade = 1);

/// <summary>What one draw call looked like and which pixels it may have touched, so that a frame can be compared with the last.</summary>
internal readonly record struct Mark(int Look, SKRectI Pixels);

/// <summary>A sprite at its natural size, moved, turned and scaled about its centre.</summary>
public readonly record struct SpriteCopy(Vector2 Center, float Degrees, Vector2 Scale, Color Tint);

/// <summary>Draws for one node at a time, in that node's own space.</summary>
public sealed class Painter
{
    private const int MaxFilters = 512;

    private static readonly TimeSpan PaintingPatience = TimeSpan.FromMilliseconds(2.5);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> _filters = [];
    private readonly SKPaint _paint = new();
    private readonly QuadBatch _batch = new();
    private readonly Stack<int> _clipLooks = new();

    // Where the clips inside the outermost one let pixels through, wherever on or off the window that is.
    private readonly Stack<SKRect> _reach = new();
    private int _clipLook;
    private SKCanvas? _canvas;
    private GRContext? _graphics;
    private Matrix3x2 _toCanvas;
    private bool _drawsText;
    private float _density;
    private bool _paintsInBackground;
    private long _begunAt;

    internal PaintState State { get; set; }

    /// <summary>Leads from the pixels of the frame back to the canvas.</summary>
    internal Matrix3x2 ToCanvas => _toCanvas;

    /// <summary>
    /// While set, pictures that are not yet painted are not started but noted here, for the stage to start them all at once, largest
    /// first; with whether they would hold a frame up, and whether they lie under <see cref="HiddenUpTo"/>.
    /// </summary>
    internal List<(Raster Raster, bool Holds, bool BehindCover)>? Ahead { get; set; }

    /// <summary>While set, every draw call is noted here.</summary>
    internal List<Mark>? Marks { get; set; }

    /// <summary>While set, every draw call is kept here as the canvas sees it.</summary>
    internal List<Drawing>? Drawings { get; set; }

    /// <summary>The node whose own picture is being drawn.</summary>
    internal Node? Drawer { get; set; }

    /// <summary>While set, the frame is one that the player will see, with this number, and each node notes how it was drawn.</summary>
    internal int? Shown { get; set; }

    /// <summary>How many pictures this frame has left out so far, for want of being painted.</summary>
    internal int LeftOut { get; private set; }

    /// <summary>While set, nodes are not drawn, because this later one covers them.</summary>
    internal Node? HiddenUpTo { get; set; }

    private bool IsUnseen => HiddenUpTo is not null || State.Alpha <= 0 || MathF.Abs(State.Matrix.GetDeterminant()) < 1e-8f;

    private SKCanvas Surface => _canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    public void FillRect(Rect rect, Color color)
    {
        if (color.A <= 0 || IsUnseen) return;
        Use(State.Matrix);
        color = Shaded(color);
        _paint.ColorFilter = State.Greyscale ? Filter(Shaded(Color.White)) : null;
        _paint.Color = color.WithAlpha(color.A * State.Alpha);
        Note(Flipped(rect), HashCode.Combine(_paint.Color, State.Greyscale));
        Keep(State.Matrix, rect, _paint.Color.Alpha / 255f);
        Surface.DrawRect(Flipped(rect), _paint);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color tint, ImageEffect? effect = null)
    {
        if (rect.Size.X <= 0 || rect.Size.Y <= 0) return;
        var matrix = State.Matrix;
        var area = Flipped(rect.Grown(sprite.Bleed));
        bool unseen = tint.A <= 0 || IsUnseen;
        if (!unseen) Use(matrix);

        bool sliced = sprite.Border != Vector2.Zero;
        bool upright = matrix is { M12: 0, M21: 0 };
        var size = sliced ? sprite.Size : rect.Size;
        float zoom = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        float detail = Detail(size, zoom / _density, upright);

        // What is out of sight is likely to pop up to its full size, and what is urgent is not worth painting twice.
        float density = _density * (unseen || sprite.IsUrgent ? Math.Max(detail, 1) : detail);
        if (unseen || Surface.QuickReject(area))
        {
            if (_paintsInBackground && !sprite.IsUrgent)
            {
                var ahead = RasterCache.Get(sprite, size, density);
                if (Ahead is null) ahead.PaintInBackground();
                else if (!ahead.IsReady) Ahead.Add((ahead, !IsCutOff(matrix, area), HiddenUpTo is not null));
            }

            return;
        }

        if (Await(RasterCache.Get(sprite, size, density)) is not { } raster || raster.ImageFor(_graphics) is not { } image) return;
        tint = Shaded(tint);
        _paint.ColorFilter = State.Greyscale || tint.WithAlpha(1) != Color.White ? Filter(tint) : null;
        _paint.Color = Color.White.WithAlpha(tint.A * State.Alpha);
        bool playing = effect is { IsIdle: false };
        Note(area, HashCode.Combine(image.UniqueId, tint, State.Alpha, State.Greyscale, playing ? effect!.Progress : -1));
        var source = raster.Source;
        if (Drawings is not null)
        {
            var frame = sliced ? sprite.Border + new Vector2(sprite.Bleed) : default;
            var pixels = new Vector2(source.Width, source.Height);
            var sourceFrame = frame * pixels / (sprite.Size + new Vector2(2 * sprite.Bleed));
            Keep(matrix, rect.Grown(sprite.Bleed), tint.A * State.Alpha, image, source, frame, sourceFrame);
        }

        if (sliced) DrawSliced(sprite, image, source, area);
        else if (playing) effect!.Draw(Surface, image, source, area, _paint);
        else if (upright && Vector2.Distance(new(matrix.M11, -matrix.M22), new(raster.PixelDensity)) < 1e-4f) DrawOnPixels(image, source, area);
        else Surface.DrawImage(image, source, area, Smooth, _paint);
    }

    /// <summary>Draws a laid-out text, which a kept draw call remembers as one.</summary>
    internal void DrawText(Sprite text, Rect rect, Color tint)
    {
        _drawsText = true;
        DrawSprite(text, rect, tint);
        _drawsText = false;
    }

    /// <summary>Draws many small copies of a sprite, far faster than one by one.</summary>
    public void DrawCopies(Sprite sprite, ReadOnlySpan<SpriteCopy> copies)
    {
        if (copies.IsEmpty || IsUnseen) return;
        float zoom = 0;
        foreach (var copy in copies) zoom = Math.Max(zoom, copy.Scale.Y);
        float density = _density * Detail(sprite.Size, zoom, upright: true);
        if (Await(RasterCache.Get(sprite, sprite.Size, density)) is not { } raster || raster.ImageFor(_graphics) is not { } image) return;

        var size = sprite.Size + new Vector2(2 * sprite.Bleed);
        if (Marks is not null)
        {
            // Each copy is noted apart, so that a burst spread wide redraws where its pieces are and not all that lies between.
            Use(State.Matrix);
            foreach (var (center, degrees, scale, tint) in copies)
            {
                float radius = (size * scale).Length() / 2;
                var around = new SKRect(center.X - radius, -center.Y - radius, center.X + radius, -center.Y + radius);
                Note(around, HashCode.Combine(image.UniqueId, center, degrees, scale, Shaded(tint), State.Alpha, State.Greyscale));
            }
        }

        // The copies are placed in the node's own space, whose y points up, and drawn without the canvas's matrix.
        foreach (var (center, degrees, scale, tint) in copies)
        {
            var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            placement.Translation = center;
            Keep(placement * State.Matrix, Rect.Around(default, size), tint.A * State.Alpha, image, raster.Source);
            _batch.Add(Surface, image, raster.Source, size, placement * State.Matrix, Shaded(tint).WithAlpha(tint.A * State.Alpha));
        }

        _batch.Flush(Surface, image);
    }

    public void PushClip(Rect rect)
    {
        Surface.Save();
        Use(State.Matrix);
        Surface.ClipRect(Flipped(rect));
        PushClipLook(HashCode.Combine(rect));
        _reach.Push(_reach.TryPeek(out var outer) ? SKRect.Intersect(outer, Surface.TotalMatrix.MapRect(Flipped(rect))) : Everywhere);
    }

    /// <summary>
    /// Whether a clip within the outermost one, such as a list's, leaves out a rectangle of a space that the matrix takes to pixels.
    /// What a list cuts off comes into sight only as the list scrolls, not as its screen comes in, so it need not hold a frame up.
    /// </summary>
    private bool IsCutOff(Matrix3x2 matrix, SKRect area) =>
        _reach.TryPeek(out var reach) && MathF.Abs(matrix.GetDeterminant()) > 1e-8f && !reach.IntersectsWith(Sk(matrix).MapRect(area));

    private static SKRect Everywhere => new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    /// <summary>Clips to a sector that starts at twelve o'clock and sweeps clockwise, out to the given radius or further.</summary>
    public void PushSectorClip(Vector2 center, float radius, float degrees)
    {
        // A convex wedge of straight edges, always as many: past half a turn, what the rest of the turn cuts away. The driver clips
        // to that by arithmetic alone, with one shader for every amount, where a curved or concave clip costs a mask drawn for it.
        const int Steps = 3;

        // Near none, half and all of a turn, the wedge would be too thin or have its centre on a straight edge to count as convex;
        // a tenth of a degree is less than a pixel.
        degrees = MathF.Abs(degrees - 180) < 0.1f ? 179.9f : Math.Clamp(degrees, 0.1f, 359.9f);
        bool past = degrees > 180;
        float from = past ? degrees : 0, step = ((past ? 360 : degrees) - from) / Steps;

        // The corners stand out far enough for each chord between them to stay beyond the radius.
        float reach = radius / MathF.Cos(float.DegreesToRadians(step / 2));
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(center.X, -center.Y);
        for (int i = 0; i <= Steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(from + i * step));
            wedge.LineTo(center.X + reach * sin, -center.Y - reach * cos);
        }

        wedge.Close();
        using var path = wedge.Detach();
        Surface.Save();
        Use(State.Matrix);
        Surface.ClipPath(path, past ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
        PushClipLook(HashCode.Combine(center, radius, degrees));
        _reach.Push(_reach.TryPeek(out var outer) ? outer : Everywhere);
    }

    public void PopClip()
    {
        Surface.Restore();
        if (Marks is not null) _clipLook = _clipLooks.Pop();
        _reach.Pop();
    }

    /// <param name="graphics">The GPU context of the surface that shows the frame, if it has one.</param>
    internal void Begin(SKCanvas canvas, GRContext? graphics, PaintState state, Node? cover, bool paintsInBackground)
    {
        (_canvas, _graphics, State, _density, HiddenUpTo) = (canvas, graphics, state, state.Matrix.M11, cover);
        Matrix3x2.Invert(state.Matrix, out _toCanvas);
        _clipLook = 0;
        _clipLooks.Clear();
        _reach.Clear();
        (_paintsInBackground, _begunAt) = (paintsInBackground, Stopwatch.GetTimestamp());
    }

    /// <summary>Notes a draw call into a rectangle of the canvas's current space, together with the clips that it is drawn within.</summary>
    private void Note(SKRect rect, int look)
    {
        if (Marks is null) return;
        var m = Surface.TotalMatrix;
        var reach = m.MapRect(rect);

        // Edges are smoothed over a pixel or so, and a picture copied pixel for pixel is rounded to whole ones.
        reach.Inflate(2, 2);
        var pixels = SKRectI.Ceiling(reach);
        if (!pixels.IntersectsWith(Surface.DeviceClipBounds)) return;
        pixels.Intersect(Surface.DeviceClipBounds);
        var place = HashCode.Combine(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, rect);
        Marks.Add(new Mark(HashCode.Combine(look, place, _clipLook), pixels));
    }

    /// <summary>Keeps a draw call into an area of a space that the matrix takes to pixels, within the clips.</summary>
    private void Keep(Matrix3x2 toPixels, Rect area, float alpha, SKImage? image = null, SKRect source = default,
        Vector2 frame = default, Vector2 sourceFrame = default)
    {
        if (Drawings is null || Drawer is null) return;
        var clip = Surface.DeviceClipBounds;
        var (a, b) = (Vector2.Transform(new(clip.Left, clip.Top), _toCanvas), Vector2.Transform(new(clip.Right, clip.Bottom), _toCanvas));
        var clipped = new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        Drawings.Add(new Drawing(Drawer, toPixels * _toCanvas, area, clipped, alpha, image, source, frame, sourceFrame) { IsText = _drawsText });
    }

    private void PushClipLook(int clip)
    {
        if (Marks is null) return;
        var m = Surface.TotalMatrix;
        _clipLooks.Push(_clipLook);
        _clipLook = HashCode.Combine(_clipLook, clip, HashCode.Combine(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY));
    }

    /// <summary>
    /// A few fixed steps keep a scaled picture sharp without painting it anew on every frame. Turning blurs too, so a turned
    /// picture, such as a card in a fan, gets a step more.
    /// </summary>
    private static float Detail(Vector2 size, float zoom, bool upright)
    {
        float area = size.X * size.Y;
        if (area > 300_000) return 1;
        if (zoom >= 1.8f) return 2.5f;
        if (zoom <= 0.5f) return 0.5f;
        return zoom >= 1.22f || (!upright && zoom > 0.85f && area < 60_000) ? 1.5f : 1;
    }

    /// <summary>The raster to draw, noted as drawn: the one asked for, or what stands in for it.</summary>
    private Raster? Await(Raster raster)
    {
        var drawn = Ready(raster);
        if (drawn is not null) RasterCache.Drawn(drawn);
        return drawn;
    }

    /// <summary>The raster once it is painted or, when the frame cannot wait that long, whatever may stand in for it.</summary>
    private Raster? Ready(Raster raster)
    {
        if (raster.IsReady) return raster;

        if (!_paintsInBackground || raster.Sprite.IsUrgent)
        {
            raster.PaintNow();
            return raster;
        }

        var painting = raster.PaintInBackground();
        var standIn = RasterCache.StandIn(raster);
        var patience = PaintingPatience - Stopwatch.GetElapsedTime(_begunAt);
        if (standIn is null && patience > TimeSpan.Zero && painting.Wait(patience)) return raster;

        Stage.Invalidate();
        if (standIn is null) LeftOut++;
        return standIn;
    }

    /// <summary>An upright picture at its own size is copied pixel for pixel: sharper, and much faster without a graphics card.</summary>
    private void DrawOnPixels(SKImage image, SKRect source, SKRect area)
    {
        var place = Surface.TotalMatrix.MapRect(area);
        Surface.ResetMatrix();
        var corner = new SKPoint(MathF.Round(place.MidX - source.Width / 2), MathF.Round(place.MidY - source.Height / 2));
        Surface.DrawImage(image, source, SKRect.Create(corner, source.Size), Exact, _paint);
    }

    private void DrawSliced(Sprite sprite, SKImage image, SKRect picture, SKRect area)
    {
        var frame = sprite.Border + new Vector2(sprite.Bleed);
        var pixels = new Vector2(picture.Width, picture.Height);
        var source = frame * pixels / (sprite.Size + new Vector2(2 * sprite.Bleed));
        var target = Vector2.Min(frame, new Vector2(area.Width, area.Height) / 2);
        ReadOnlySpan<float> u = [0, source.X, pixels.X - source.X, pixels.X];
        ReadOnlySpan<float> v = [0, source.Y, pixels.Y - source.Y, pixels.Y];
        ReadOnlySpan<float> x = [area.Left, area.Left + target.X, area.Right - target.X, area.Right];
        ReadOnlySpan<float> y = [area.Top, area.Top + target.Y, area.Bottom - target.Y, area.Bottom];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = new SKRect(u[column], v[row], u[column + 1], v[row + 1]);
                Surface.DrawImage(image, from, new SKRect(x[column], y[row], x[column + 1], y[row + 1]), Smooth, _paint);
            }
        }
    }

    private SKColorFilter Filter(Color tint)
    {
        var key = ((SKColor)tint.WithAlpha(1), State.Greyscale);
        if (_filters.TryGetValue(key, out var filter)) return filter;
        if (_filters.Count == MaxFilters) _filters.Clear();

        var (r, g, b) = (0.3f * tint.R, 0.59f * tint.G, 0.11f * tint.B);
        return _filters[key] = State.Greyscale
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(key.Item1, SKBlendMode.Modulate);
    }

    private Color Shaded(Color color) =>
        State.Shade == 1 ? color : color with { R = color.R * State.Shade, G = color.G * State.Shade, B = color.B * State.Shade };

    /// <summary>The scene's y points up and Skia's down, so matrices and rectangles are both mirrored.</summary>
    private void Use(Matrix3x2 m) => Surface.SetMatrix(Sk(m));

    private static SKMatrix Sk(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    private static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
}
