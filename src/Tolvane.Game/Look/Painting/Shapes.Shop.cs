/*
 * Paints two shop pictures: a gold-framed poster lit by rays, and a striped canopy. Both are
 * stored through Once, and the poster's key includes its sun, so each light position gets its own
 * sprite. The poster borrows its rim from GoldFrame and clips its light to the page that comes
 * back. The canopy is laid stripe by stripe, then finished with a gold band across the seams.
 */
using SkiaSharp;

namespace Tolvane.Look.Painting;

public static partial class Shapes
{
    /// <summary>A gold-framed panel in one strong colour, lit by a sunburst.</summary>
    /// <param name="sun">Where the light comes from, as an <see cref="Anchor"/>.</param>
    public static Sprite Poster(Swatch swatch, Vector2 sun) => Once((nameof(Poster), swatch, sun), 900, 1000, 48, (canvas, box) =>
    {
        var (page, corner) = GoldFrame(canvas, box, Math.Clamp(Math.Min(box.Width, box.Height) * 0.03f, 10, 20));
        canvas.Fill(page, corner, swatch.Mid, Color.Lerp(swatch.Mid, swatch.Deep, 0.6f), swatch.Deep.Darker(0.15f));

        canvas.Save();
        using var inside = Brush.Rounded(page, corner);
        canvas.ClipPath(inside, antialias: true);
        // The sun is a share of the page measured from its bottom left, so y is flipped for the
        // canvas: (0.5, 1) is the middle of the top edge.
        var centre = new SKPoint(page.Left + sun.X * page.Width, page.Bottom - sun.Y * page.Height);
        float reach = Math.Max(page.Width, page.Height);
        canvas.Radial(centre, reach * 0.6f, swatch.Light, swatch.Light.WithAlpha(0.35f), swatch.Light.WithAlpha(0));
        using var fade = SKShader.CreateRadialGradient(centre, reach, [White(0.26f), White(0.07f), White(0)], SKShaderTileMode.Clamp);
        using var ray = new SKPaint { IsAntialias = true, Shader = fade };
        var circle = SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach);
        // Rays 10 degrees wide every 20 degrees leave gaps as wide as themselves.
        for (int degrees = 0; degrees < 360; degrees += 20) canvas.DrawArc(circle, degrees - 5, 10, useCenter: true, ray);
        // Keeping only the fraction of each product scatters the stars the same way at every
        // painting. The first lands at 0.7549 of the width and 0.5698 of the height. Positions
        // span the whole box, and the clip hides those on the frame.
        for (int i = 1; i <= 22; i++)
            canvas.Twinkle(i * 0.7549f % 1 * box.Width, i * 0.5698f % 1 * box.Height, 6 + i * 7 % 11, White(0.15f + i * 3 % 5 * 0.06f));
        canvas.Restore();

        canvas.InnerShadow(page, corner, 12, 4, Black(0.45f));
    });

    /// <summary>A market stall's striped canopy with a scalloped hem.</summary>
    public static Sprite Awning => Once(nameof(Awning), Canvas.Width, 200, 30, (canvas, box) =>
    {
        const int Stripes = 9;
        // The hem sits one scallop depth above the bottom, so the curves just touch it: stripes
        // 120 wide hang 43.2.
        float width = box.Width / Stripes, hem = box.Height - width * 0.36f;
        canvas.Shadow(box.Inset(-20, 0, -20, 20), 0, 9, 16, Black(0.55f));
        for (int i = 0; i < Stripes; i++)
        {
            // An odd number of stripes puts red at both ends.
            var cloth = i % 2 == 0 ? Theme.Red : Theme.Cream;
            using var stripe = Brush.Path($"M{i * width} -8V{hem}a{width / 2} {width * 0.36f} 0 0 0 {width} 0V-8Z");
            using var flap = Brush.Path($"M{i * width} {hem}a{width / 2} {width * 0.36f} 0 0 0 {width} 0Z");
            canvas.Fill(stripe, cloth.Deep, cloth.Mid, cloth.Light);
            canvas.Fill(flap, cloth.Mid, cloth.Deep);
            canvas.Stroke(stripe, 4, Theme.Red.Outline);
        }

        // Covers the seam between stripes and flaps, and shows 3 units above and below the gold.
        canvas.Fill(new SKRect(0, hem - 8, box.Width, hem + 6), 0, Theme.Gold.Outline);
        canvas.Fill(new SKRect(0, hem - 5, box.Width, hem + 3), 0, Theme.Gold.Light, Theme.Gold.Mid);
    });
}
