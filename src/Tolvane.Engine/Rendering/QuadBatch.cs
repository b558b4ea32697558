namespace Tolvane.Engine.Rendering;

/// <summary>Many small tinted copies of one picture, drawn in a single call.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 32;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 0), new(1, 1), new(0, 1)];

    // Skia takes whole arrays, so the unused end is left as triangles without area, on the last corner so as not to widen the bounds.
    private readonly SKPoint[] _positions = new SKPoint[Capacity * Corners.Length];
    private readonly SKPoint[] _texels = new SKPoint[Capacity * Corners.Length];
    private readonly SKColor[] _colors = new SKColor[Capacity * Corners.Length];
    private readonly SKPaint _paint = new();
    private int _used;

    /// <param name="source">Where the picture lies in the image.</param>
    public void Add(SKCanvas canvas, SKImage image, SKRect source, Vector2 size, Matrix3x2 toPixels, Color tint)
    {
        if (_used == _positions.Length) Flush(canvas, image);
        foreach (var corner in Corners)
        {
            var position = Vector2.Transform(size * new Vector2(corner.X - 0.5f, 0.5f - corner.Y), toPixels);
            _positions[_used] = new SKPoint(position.X, position.Y);
            _texels[_used] = new SKPoint(corner.X * source.Width, corner.Y * source.Height);
            _colors[_used++] = tint;
        }
    }

    public void Flush(SKCanvas canvas, SKImage image)
    {
        if (_used == 0) return;
        _positions.AsSpan(_used).Fill(_positions[_used - 1]);
        _used = 0;

        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, _positions, _texels, _colors);
        _paint.Shader = shader;
        canvas.ResetMatrix();
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        _paint.Shader = null;
    }
}
