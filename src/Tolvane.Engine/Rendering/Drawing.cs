namespace Tolvane.Engine.Rendering;

/// <summary>
/// One draw call of a frame, in canvas units: which node made it, where it may have touched, and how much of what lies beneath it
/// hides at any point. For looking at a frame as a player sees it, such as whether a text can be read.
/// </summary>
public sealed class Drawing
{
    private readonly Matrix3x2 _toLocal;
    private readonly Rect _area;
    private readonly float _alpha;
    private readonly SKImage? _image;
    private readonly SKRect _source;
    private readonly Vector2 _frame, _sourceFrame;
    private SKPixmap? _pixels;

    /// <param name="toCanvas">From the space in which <paramref name="area"/> lies to the canvas.</param>
    /// <param name="clip">The canvas rectangle that the clips leave.</param>
    /// <param name="image">The picture that fills the area, from its top row down; none for a plain fill.</param>
    /// <param name="frame">The nine-slice border in the area's units, or zero.</param>
    /// <param name="sourceFrame">The same border in the picture's pixels.</param>
    internal Drawing(Node node, Matrix3x2 toCanvas, Rect area, Rect clip, float alpha, SKImage? image = null, SKRect source = default,
        Vector2 frame = default, Vector2 sourceFrame = default)
    {
        (Node, _area, _alpha, _image, _source, _frame, _sourceFrame) = (node, area, alpha, image, source, frame, sourceFrame);
        Matrix3x2.Invert(toCanvas, out _toLocal);
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, toCanvas);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        Bounds = new Rect(min, max - min).Intersection(clip);
    }

    public Node Node { get; }

    /// <summary>Whether the call drew a text, as against its node's other pictures.</summary>
    public bool IsText { get; init; }

    /// <summary>How much of what lies beneath it the call hides where its picture is solid.</summary>
    public float Alpha => _alpha;

    /// <summary>The part of the canvas that the call may have touched; empty when the clips left it nothing.</summary>
    public Rect Bounds { get; }

    public bool IsEmpty => Bounds.Size.X <= 0 || Bounds.Size.Y <= 0;

    /// <summary>How much of what lies beneath this canvas point the call hides, from 0 to 1.</summary>
    public float OpacityAt(Vector2 point)
    {
        if (!Bounds.Contains(point)) return 0;
        var local = Vector2.Transform(point, _toLocal);
        if (!_area.Contains(local)) return 0;
        if (_image is null) return _alpha;

        // A picture may have been let go since, when its node changed in the same frame.
        if (_pixels is null && _image.Handle == IntPtr.Zero) return _alpha;
        _pixels ??= _image.PeekPixels();
        if (_pixels is null) return _alpha;
        var from = new Vector2(local.X - _area.Min.X, _area.Max.Y - local.Y);
        int x = (int)Texel(from.X, _area.Size.X, _frame.X, _sourceFrame.X, _source.Width);
        int y = (int)Texel(from.Y, _area.Size.Y, _frame.Y, _sourceFrame.Y, _source.Height);
        x = Math.Clamp(x, 0, _pixels.Width - 1);
        y = Math.Clamp(y, 0, _pixels.Height - 1);

        // Both byte orders of a 32-bit pixel keep alpha in the last byte.
        return _alpha * _pixels.GetPixelSpan()[y * _pixels.RowBytes + 4 * x + 3] / 255f;
    }

    /// <summary>The pixel column (or row) of a picture, stretched or nine-sliced across a side of the area.</summary>
    private static float Texel(float along, float side, float frame, float sourceFrame, float pixels)
    {
        if (frame <= 0) return along / side * pixels;
        float edge = Math.Min(frame, side / 2);
        if (along < edge) return along / edge * sourceFrame;
        if (along > side - edge) return pixels - (side - along) / edge * sourceFrame;
        return sourceFrame + (along - edge) / Math.Max(side - 2 * edge, 1e-3f) * (pixels - 2 * sourceFrame);
    }
}
