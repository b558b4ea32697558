namespace Tolvane.Engine.Effects;

/// <summary>A dim in the node's <see cref="Graphic.Color"/> with one soft-edged hole in it. It decides nothing about input.</summary>
public class HoleDim : Graphic
{
    private (Vector2 Size, bool Round, float Softness) _shape;
    private Sprite? _patch;

    /// <summary>The clear area, in the node's own space.</summary>
    public Rect Hole { get; set => Change(ref field, value); }

    /// <summary>An ellipse rather than a rounded rectangle.</summary>
    public bool IsRound { get; set => Change(ref field, value); }

    /// <summary>The width of the fading edge, which lies outside <see cref="Hole"/>.</summary>
    public float Softness { get; set => Change(ref field, value); } = 24;

    protected override void Draw(Painter painter)
    {
        var all = LocalRect;
        if (Hole.Size.X <= 0 || Hole.Size.Y <= 0)
        {
            painter.FillRect(all, Color);
            return;
        }

        // Only the patch around the hole is a picture; the rest is four plain rectangles. Clipping makes their edges meet exactly.
        var patch = Hole.Grown(2 * Softness + 4);
        painter.PushClip(patch);
        painter.DrawSprite(Patch(), patch.Grown(8), Color);
        painter.PopClip();
        Fill(all.Min.X, all.Min.Y, all.Max.X, patch.Min.Y);
        Fill(all.Min.X, patch.Max.Y, all.Max.X, all.Max.Y);
        Fill(all.Min.X, patch.Min.Y, patch.Min.X, patch.Max.Y);
        Fill(patch.Max.X, patch.Min.Y, all.Max.X, patch.Max.Y);

        void Fill(float left, float bottom, float right, float top)
        {
            if (right > left && top > bottom)
                painter.FillRect(new Rect(new Vector2(left, bottom), new Vector2(right - left, top - bottom)), Color);
        }
    }

    private Sprite Patch()
    {
        if (_patch is not null && _shape == (Hole.Size, IsRound, Softness)) return _patch;
        if (_patch is not null) RasterCache.Forget(_patch);
        var (hole, round, softness) = _shape = (Hole.Size, IsRound, Softness);

        // A new hole is first needed in a frame that shows it, and left out it would leave its patch undimmed: it is painted at once.
        return _patch = new Sprite(hole, Paint) { IsUrgent = true };

        void Paint(SKCanvas canvas, SKSize size)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(softness / 3, 0.5f));
            using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, MaskFilter = blur, IsAntialias = true };
            var (width, height) = (hole.X + softness, hole.Y + softness);
            var clear = SKRect.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
            canvas.Clear(SKColors.White);
            if (round) canvas.DrawOval(clear, eraser);
            else canvas.DrawRoundRect(clear, 30, 30, eraser);
        }
    }
}
