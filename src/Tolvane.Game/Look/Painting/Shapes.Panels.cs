/*
 * Paints the panels, hollows, slots, ribbons and speech bubbles of the interface. Each public
 * picture goes through Once, which stores one sprite per key; its painter then receives the box at
 * the size being drawn, so measurements are worked out from that box and not from the natural
 * size. Both panels let GoldFrame paint the rim first and then fill the page it returns, and both
 * wells share Hollow. The painters work from back to front, so the order of their calls decides
 * what stays visible.
 */
using SkiaSharp;

namespace Tolvane.Look.Painting;

/// <summary>The edge of a speech bubble that carries its tail.</summary>
public enum Side { Bottom, Top, Left, Right }

public static partial class Shapes
{
    /// <summary>How far a bubble's tail reaches beyond its rectangle.</summary>
    public const float TailLength = 34;

    /// <summary>Half the width of a bubble's tail where it meets the edge.</summary>
    public const float TailHalfWidth = 28;

    public static Sprite Panel => Once(nameof(Panel), 900, 1000, 48, (canvas, box) =>
    {
        // The rim is 4% of the shorter side within limits: 900 by 1000 gives 36, cut to 20.
        var (page, corner) = GoldFrame(canvas, box, Math.Clamp(Math.Min(box.Width, box.Height) * 0.04f, 10, 20));
        canvas.Fill(page, corner, Theme.Paper, Theme.Paper, Theme.Cream.Mid);
        canvas.InnerShadow(page, corner, 22, 0, Theme.Cream.Deep.WithAlpha(0.6f));
        // The wide shade above has no drop and darkens the page evenly all round; this narrow one
        // moves down 5, so it shows mostly under the top edge.
        canvas.InnerShadow(page, corner, 4, 5, Theme.Gold.Outline.WithAlpha(0.35f));
    });

    public static Sprite DarkPanel => Once(nameof(DarkPanel), 900, 1000, 48, (canvas, box) =>
    {
        var (page, corner) = GoldFrame(canvas, box, Math.Clamp(Math.Min(box.Width, box.Height) * 0.03f, 8, 14));
        canvas.Fill(page, corner, Theme.Night.Light, Theme.Night.Mid);
        canvas.InnerShadow(page, corner, 18, 4, Black(0.55f));
    });

    /// <summary>A hollow in a cream panel.</summary>
    public static Sprite Well => Once(nameof(Well), 760, 200, 4, (canvas, box) =>
        Hollow(canvas, box, Theme.TileRadius, Theme.Sand, Theme.Ink.WithAlpha(0.35f), White(0.85f)));

    /// <summary>A hollow in a dark panel, or a smoked plate on a picture.</summary>
    public static Sprite DarkWell => Once(nameof(DarkWell), 760, 200, 4, (canvas, box) =>
        Hollow(canvas, box, Theme.TileRadius, Theme.Night.Outline.WithAlpha(0.6f), Black(0.6f), White(0.16f)));

    /// <summary>A dark round-ended slot with a thin rim, for counters, timers and the tracks of bars.</summary>
    public static Sprite Pill => Once(nameof(Pill), 260, 72, 12, (canvas, box) =>
    {
        canvas.Shadow(box, box.Height, 3, 3, Black(0.3f));
        canvas.Fill(box, box.Height, Theme.Slate.Light, Theme.Slate.Deep);
        // The inset leaves a rim 3 units wide. The radius stays at the full height because Rounded
        // cuts it to half the shorter side.
        canvas.Fill(box.Inset(3), box.Height, Theme.Night.Outline, Theme.Night.Mid);
    });

    /// <summary>A banner with folded tails. Its band arches by <see cref="RibbonDrop"/>.</summary>
    public static Sprite Ribbon(Swatch swatch) => Once((nameof(Ribbon), swatch), 760, 170, 24, (canvas, box) =>
    {
        // At 760 by 170 the band is 132.6 high and ends 308.6 from the middle, which leaves 71.4
        // on each side for a tail.
        float h = box.Height, half = box.Width / 2, band = h * 0.78f, end = half - h * 0.42f;
        canvas.Translate(half, 0);
        // Tails come first so that the band covers their roots. Mirroring twice brings the canvas
        // back to its starting orientation for the band.
        for (int side = 0; side < 2; side++)
        {
            RibbonTail(canvas, swatch, box.Size, end, band);
            canvas.Scale(-1, 1);
        }

        float drop = RibbonDrop(end, box.Width, h);
        // A quadratic curve passes midway between its ends' height and its control point's, so the
        // middle lies at y and the ends at y + drop, about 14 lower at natural size. In between it
        // follows RibbonDrop exactly. A way of -1 runs right to left, which lets Strip close its
        // outline without crossing itself.
        string Arch(float y, int way) => $"{-way * end} {y + drop}Q0 {y - drop} {way * end} {y + drop}";
        SKPath Strip(float top, float bottom) => Brush.Path($"M{Arch(top, 1)}L{Arch(bottom, -1)}Z");

        using SKPath whole = Strip(0, band), face = Strip(0, band - 10), gloss = Strip(12, band * 0.46f);
        using var trim = Brush.Path($"M{Arch(10, 1)}M{Arch(band - 18, 1)}");
        canvas.Shadow(whole, 6, 12, Black(0.4f));
        canvas.Stroke(whole, 9, swatch.Outline);
        canvas.Fill(whole, swatch.Deep);
        canvas.Fill(face, Color.Lerp(swatch.Light, swatch.Mid, 0.15f), swatch.Mid, swatch.Mid);
        canvas.Fill(gloss, White(0.16f));
        // Cuts off the trim's round caps where they would stick out past the band's ends.
        canvas.ClipPath(whole, antialias: true);
        canvas.Stroke(trim, 4, Theme.Sunlight);
    });

    /// <summary>How far a ribbon's band has dropped at a distance from its middle.</summary>
    public static float RibbonDrop(float x, float width, float height) => height * 0.5f * x * x / (width * width);

    /// <param name="offset">The tail's distance from the middle of its edge, to the right or upwards.</param>
    public static Sprite Bubble(Side tail, float offset = 0) => Once((nameof(Bubble), tail, offset), 520, 170, 60, (canvas, box) =>
    {
        const float Half = TailHalfWidth, Sunk = 6;
        using var body = Brush.Rounded(box, Theme.TileRadius);
        // Drawn pointing down from the origin. Its base starts 6 units inside the body so that the
        // union leaves no seam.
        using var point = Brush.Path($"M{-Half} {-Sunk}L-4 {TailLength - 3}Q0 {TailLength + 2} 4 {TailLength - 3}L{Half} {-Sunk}Z");
        // A quarter turn clockwise points the tail left. On the sides the offset is subtracted,
        // because y grows downwards and a positive offset means up.
        var (degrees, x, y) = tail switch
        {
            Side.Bottom => (0, box.MidX + offset, box.Bottom),
            Side.Top => (180, box.MidX + offset, box.Top),
            Side.Left => (90, box.Left, box.MidY - offset),
            _ => (-90, box.Right, box.MidY - offset),
        };
        // The turn must come before the move; the other way round, it would swing the tail about
        // the canvas origin.
        point.Transform(SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(x, y)));

        using var shape = body.Op(point, SKPathOp.Union);
        canvas.Shadow(shape, 6, 9, Black(0.4f));
        canvas.Stroke(shape, 12, Theme.Gold.Outline);
        canvas.Fill(shape, Color.White, Theme.Cream.Mid);
        // Reaches 3 units outside the shape, where the 12-unit stroke reaches 6, so 3 units of
        // dark outline remain around the gold.
        canvas.Stroke(shape, 6, Theme.Gold.Light, Theme.Gold.Mid);
    });

    /// <summary>Paints the bevelled rim of a panel and returns the page inside it.</summary>
    private static (SKRect Page, float Corner) GoldFrame(SKCanvas canvas, SKRect box, float rim)
    {
        var gold = Theme.Gold;
        // On a small box the corner shrinks with the shorter side. The radii derived from it may
        // fall below 0, which Rounded turns into square corners.
        float corner = Math.Min(Theme.PanelRadius, Math.Min(box.Width, box.Height) * 0.26f), lip = rim * 0.55f;
        canvas.Shadow(box, corner, 12, 14, Black(0.5f));
        canvas.Fill(box, corner, gold.Outline);
        canvas.Fill(box.Inset(4), corner - 4, gold.Deep);

        // The extra inset at the bottom leaves a strip of the deep gold showing as the frame's
        // thickness: 11 units for a rim of 20.
        var face = box.Inset(4, 4, 4, 4 + lip);
        canvas.Fill(face, corner - 4, gold.Light, gold.Mid, Color.Lerp(gold.Light, gold.Mid, 0.35f), gold.Mid);
        canvas.Stroke(face.Inset(2), corner - 6, 3, White(0.85f), White(0.25f));
        canvas.Fill(face.Inset(rim - 3), corner - rim - 1, gold.Deep.Darker(0.15f));
        // The page lies 4 + rim inside the box at the top and sides, so the radius shrinks by as
        // much and the curves stay parallel.
        return (face.Inset(rim), corner - rim - 4);
    }

    private static void Hollow(SKCanvas canvas, SKRect box, float corner, SKColor floor, SKColor shade, SKColor edge)
    {
        canvas.Fill(box, corner, floor);
        canvas.InnerShadow(box, corner, 4, 5, shade);
        // The edge is clear at the top, a third as strong halfway down and full at the bottom, as
        // if light caught the lower lip.
        canvas.Stroke(box.Inset(-1), corner + 1, 3, edge.WithAlpha(0), edge.WithAlpha((byte)(edge.Alpha / 3)), edge);
    }

    private static void RibbonTail(SKCanvas canvas, Swatch swatch, SKSize size, float end, float band)
    {
        // The root lies 44.2 units inside the band's end at natural size, so the band hides the
        // join.
        float tip = size.Width / 2 - 4, root = end - size.Height * 0.26f, top = size.Height * 0.29f, bottom = size.Height - 2;
        using var tail = Brush.Path(
            $"M{root} {top - 6}L{tip} {top + 6}L{tip - size.Height * 0.2f} {(top + bottom) / 2 + 4}" +
            $"L{tip - 6} {bottom + 4}L{root} {bottom - 8}Z");
        // The fold's outer corner sits exactly on the band's lower end, which RibbonDrop has
        // lowered; any change to the arch must reach both.
        using var fold = Brush.Path($"M{root} {bottom - 8}L{end} {band + RibbonDrop(end, size.Width, size.Height)}L{root} {band}Z");
        canvas.Shadow(tail, 5, 9, Black(0.35f));
        canvas.Stroke(tail, 9, swatch.Outline);
        canvas.Fill(tail, swatch.Mid, swatch.Deep);
        canvas.Fill(fold, swatch.Outline);
    }
}
