/*
 * Wraps a finished layout in a sprite that paints it on demand. The constructor keeps the glyphs
 * that leave ink and measures their bounds; Paint later uses the same glyphs and bounds, drawing
 * shadow, outline, letters and inline sprites in that order. Heights grow upwards in the layout
 * but downwards on the canvas, so they change sign on the way.
 */
namespace Tolvane.Engine.Text;

/// <summary>A laid-out text as a sprite, so that it is painted once and then moves, scales and fades like any picture.</summary>
internal sealed class TextPicture
{
    private const float CapHeight = 0.711f;

    private readonly TextLayout _layout;
    private readonly Glyph[] _glyphs;

    public TextPicture(TextLayout layout, bool urgent)
    {
        _layout = layout;
        _glyphs = Inked(layout);
        // The order matters: the bounds are measured from the glyphs, and the sprite takes its
        // size from the bounds.
        Bounds = BoundsOf(layout, _glyphs);
        Sprite = new Sprite(Bounds.Size, Paint) { IsUrgent = urgent };
    }

    public Rect Bounds { get; }

    /// <summary>Where a laid-out text puts ink, outline and shadow included.</summary>
    public static Rect BoundsOf(TextLayout layout) => BoundsOf(layout, Inked(layout));

    private static Glyph[] Inked(TextLayout layout) => Array.FindAll(layout.Glyphs, glyph => !char.IsWhiteSpace(glyph.Character));

    private static Rect BoundsOf(TextLayout layout, Glyph[] glyphs)
    {
        // Starts from a real glyph, not from zero, so that the box doesn't stretch to the origin.
        var (min, max) = glyphs.Length > 0 ? (glyphs[0].Center, glyphs[0].Center) : default;
        foreach (var glyph in glyphs)
        {
            var reach = new Vector2(glyph.Advance / 2 + 0.15f * layout.FontSize, 0.68f * layout.FontSize);
            // Half the diagonal covers the glyph at any angle: at size 100 and advance 60, a reach
            // of (45, 68) becomes about 81.5 each way.
            if (glyph.Rotation != 0) reach = new Vector2(reach.Length());
            (min, max) = (Vector2.Min(min, glyph.Center - reach), Vector2.Max(max, glyph.Center + reach));
        }

        return new Rect(min, max - min).Grown(glyphs.Length > 0 ? (layout.Style.Outline + layout.Style.Shadow) * layout.FontSize : 0);
    }

    public Sprite Sprite { get; }

    private void Paint(SKCanvas canvas, SKSize _)
    {
        var style = _layout.Style;
        float size = _layout.FontSize;
        using var font = Fonts.Create(style.Weight, size);
        // A stroke is centred on the letter's edge, so half of it falls inside; twice the width
        // leaves the full outline outside.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.Outline * size };
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);

        // A run is drawn with one colour, shift and turn, so its glyphs must share all three. The
        // blobs are built once and serve every pass.
        var runs = _glyphs.Where(glyph => glyph.Sprite is null).GroupBy(glyph => (glyph.Color, glyph.Center.Y, glyph.Rotation))
            .Select(run => (First: run.First(), Blob: Blob(run, font))).ToList();

        // Each pass covers all runs before the next begins, or one run's outline could paint over
        // another's letters.
        paint.Style = style.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.Color = style.ShadowColor;
        if (style.Shadow > 0) runs.ForEach(run => DrawRun(canvas, run.First, run.Blob, paint, style.Shadow * size));
        paint.Color = style.OutlineColor;
        if (style.Outline > 0) runs.ForEach(run => DrawRun(canvas, run.First, run.Blob, paint, 0));

        paint.Style = SKPaintStyle.Fill;
        // The gradient is in a run's own space, where 0 is halfway up the capitals, so each line
        // gets the whole of it.
        using var gradient = style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                new(0, -0.3f * size), new(0, 0.35f * size), [style.Color, (SKColor)bottom], SKShaderTileMode.Clamp)
            : null;
        foreach (var (first, blob) in runs)
        {
            // A colour from markup replaces the gradient too.
            paint.Color = first.Color ?? style.Color;
            paint.Shader = first.Color is null ? gradient : null;
            DrawRun(canvas, first, blob, paint, 0);
            blob?.Dispose();
        }

        foreach (var glyph in _glyphs)
        {
            // The same factor as in the layout's advance, which keeps the sprite's proportions.
            float height = TextLayout.SpriteSize * size;
            var place = SKRect.Create(glyph.Center.X - glyph.Advance / 2, -glyph.Center.Y - height / 2, glyph.Advance, height);
            glyph.Sprite?.Paint(canvas, place);
        }
    }

    /// <summary>Glyphs that share a height and a rotation, placed from the first one's centre.</summary>
    private static SKTextBlob? Blob(IEnumerable<Glyph> run, SKFont font)
    {
        Glyph[] glyphs = [.. run];
        // Glyph centres lie halfway up the capitals, so the baseline is half a capital below:
        // 35.55 at size 100.
        float baseline = CapHeight / 2 * font.Size;
        var points = Array.ConvertAll(glyphs, glyph => new SKPoint(glyph.Center.X - glyphs[0].Center.X - glyph.Advance / 2, baseline));
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Array.ConvertAll(glyphs, glyph => glyph.Id), font, points);
        return builder.Build();
    }

    private static void DrawRun(SKCanvas canvas, Glyph first, SKTextBlob? blob, SKPaint paint, float drop)
    {
        canvas.Save();
        // The drop is applied before the turn, so the shadow of a turned letter still falls
        // straight down.
        canvas.Translate(first.Center.X, drop - first.Center.Y);
        canvas.RotateDegrees(-first.Rotation);
        canvas.DrawText(blob, 0, 0, paint);
        canvas.Restore();
    }
}
