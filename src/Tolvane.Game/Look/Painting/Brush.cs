/*
 * Gives SKCanvas, SKRect and SKColor the drawing helpers that the Shapes painters and the
 * lettering build on. The rectangle overloads turn their rectangle into a path through Rounded and
 * hand it to the path overloads. Fill and Stroke take their paint from the private Paint, which
 * picks a flat colour or a vertical gradient by the number of colours. Nothing is kept between
 * calls, and a path or paint that is returned belongs to the caller, who must dispose of it.
 */
using SkiaSharp;

namespace Tolvane.Look.Painting;

/// <summary>The few strokes every drawn shape is made of. Coordinates are canvas units with y down.</summary>
public static class Brush
{
    public static SKRect Inset(this SKRect rect, float all) => rect.Inset(all, all, all, all);

    /// <summary>
    /// Negative values grow the rectangle, which callers use to push a fill or a rim beyond its
    /// edges.
    /// </summary>
    public static SKRect Inset(this SKRect rect, float left, float top, float right, float bottom) =>
        new(rect.Left + left, rect.Top + top, rect.Right - right, rect.Bottom - bottom);

    /// <summary>
    /// Replaces the colour's alpha instead of scaling it, and drops the fraction: 0.45 gives
    /// 114.75, stored as 114. Alpha must lie between 0 and 1 to fit the byte.
    /// </summary>
    public static SKColor Fade(this SKColor color, float alpha) => color.WithAlpha((byte)(alpha * 255));

    public static SKPath Rounded(SKRect rect, float radius)
    {
        // A radius above half the shorter side becomes that half, so passing the full height gives
        // round ends: a 260 by 72 box with radius 72 gets 36. The inner Max keeps the upper limit
        // from falling below 0, where Clamp would throw.
        float fitted = Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, fitted, fitted);
        return builder.Detach();
    }

    /// <summary>A path from SVG path data.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>Fills a path with one colour, or with a top-to-bottom gradient of several.</summary>
    public static void Fill(this SKCanvas canvas, SKPath path, params SKColor[] colors)
    {
        using SKPaint paint = Paint(path.TightBounds, colors);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, SKRect rect, float radius, params SKColor[] colors)
    {
        using SKPath path = Rounded(rect, radius);
        canvas.Fill(path, colors);
    }

    /// <summary>
    /// The line straddles the path, so only half the width shows outside it once the same path is
    /// filled on top.
    /// </summary>
    public static void Stroke(this SKCanvas canvas, SKPath path, float width, params SKColor[] colors)
    {
        using SKPaint paint = Paint(path.TightBounds, colors);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKRect rect, float radius, float width, params SKColor[] colors)
    {
        using SKPath path = Rounded(rect, radius);
        canvas.Stroke(path, width, colors);
    }

    /// <summary>A soft copy of the path, moved down by <paramref name="drop"/>.</summary>
    public static void Shadow(this SKCanvas canvas, SKPath path, float blur, float drop, SKColor color)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = soft };
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void Shadow(this SKCanvas canvas, SKRect rect, float radius, float blur, float drop, SKColor color)
    {
        using SKPath path = Rounded(rect, radius);
        canvas.Shadow(path, blur, drop, color);
    }

    /// <summary>The shade that a raised rim casts into a hollow.</summary>
    public static void InnerShadow(this SKCanvas canvas, SKRect rect, float radius, float blur, float drop, SKColor color)
    {
        using SKPath hollow = Rounded(rect, radius);
        using SKPath around = Rounded(rect.Inset(-4 * blur - Math.Abs(drop)), 0);
        using SKPath rim = around.Op(hollow, SKPathOp.Difference);
        // The clip leaves only what the blurred rim spills inwards. The rim reaches 4 * blur +
        // |drop| beyond the rectangle, 21 units for blur 4 and drop 5, which keeps its own outer
        // edge out of the hollow.
        canvas.Save();
        canvas.ClipPath(hollow, antialias: true);
        canvas.Shadow(rim, blur, drop, color);
        canvas.Restore();
    }

    /// <summary>A round gradient from the centre outwards.</summary>
    public static void Radial(this SKCanvas canvas, SKPoint centre, float radius, params SKColor[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Twinkle(this SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        // Control points this close to the centre pull the four curves inwards, which leaves thin
        // points at distance r.
        float w = r * 0.13f;
        using SKPath path = Path(
            $"M{x} {y - r}Q{x + w} {y - w} {x + r} {y}Q{x + w} {y + w} {x} {y + r}" +
            $"Q{x - w} {y + w} {x - r} {y}Q{x - w} {y - w} {x} {y - r}Z");
        canvas.Fill(path, color);
    }

    private static SKPaint Paint(SKRect bounds, SKColor[] colors)
    {
        if (colors.Length == 1)
            return new SKPaint { IsAntialias = true, Color = colors[0] };

        // The colours are spaced evenly over the shape's own height, so the middle one of three
        // sits halfway down. Parts of a stroke outside the bounds take the nearest end colour.
        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }
}
