using System.Collections.Concurrent;
using SkiaSharp;

namespace Tolvane.Look.Painting;

/// <summary>
/// The kit's pictures. Each is painted at the size of the image that shows it, so corners and rims never stretch.
/// This file holds the things that stand up: buttons, tiles, tags and bars.
/// </summary>
public static partial class Shapes
{
    private static readonly ConcurrentDictionary<object, Sprite> Made = [];

    /// <summary>A thick glossy key. A radius larger than the shape makes it round.</summary>
    public static Sprite Key(Swatch swatch, float radius = Theme.ButtonRadius) =>
        Once((nameof(Key), swatch, radius), 420, 140, 24, (canvas, box) => PaintKey(canvas, box, swatch, radius));

    /// <summary>A raised card to put things on.</summary>
    public static Sprite Tile(Swatch swatch) => Once((nameof(Tile), swatch), 240, 280, 20, (canvas, box) =>
    {
        const float Corner = Theme.TileRadius;
        canvas.Shadow(box, Corner, 5, 6, Black(0.25f));
        canvas.Fill(box, Corner, swatch.Outline);
        canvas.Fill(box.Inset(4), Corner - 4, swatch.Deep);

        var face = box.Inset(4, 4, 4, 14);
        float shine = swatch == Theme.Night ? 0.3f : 1;
        canvas.Fill(face, Corner - 4, Color.Lerp(swatch.Light, swatch.Mid, 0.2f), swatch.Mid);
        canvas.Stroke(face.Inset(1.5f), Corner - 5.5f, 3, White(0.65f * shine), White(0.08f));

        // The glow is for a picture in the middle; on a long row it would be a smudge.
        if (face.Width < 2 * face.Height)
            canvas.Radial(new SKPoint(face.MidX, face.MidY), Math.Min(face.Width, face.Height) / 2, White(0.3f * shine), White(0));
    });

    /// <summary>A small round-ended sticker with a white rim, for counts and tags.</summary>
    public static Sprite Tag(Swatch swatch) => Once((nameof(Tag), swatch), 56, 56, 14, (canvas, box) =>
    {
        canvas.Shadow(box, box.Height, 3, 4, Black(0.4f));
        canvas.Fill(box, box.Height, Color.White, Theme.Cream.Mid);
        canvas.Fill(box.Inset(4), box.Height, swatch.Light, swatch.Mid, Color.Lerp(swatch.Mid, swatch.Deep, 0.5f));
    });

    /// <summary>The coloured part of a bar of the given height; it keeps its round ends as it fills.</summary>
    public static Sprite BarFill(Swatch swatch, float height) => Made.GetOrAdd((nameof(BarFill), swatch, height), _ =>
        new Sprite(3 * height, height, (canvas, size) =>
        {
            var box = SKRect.Create(size);
            canvas.Fill(box, height, swatch.Deep);
            canvas.Fill(box.Inset(0, 0, 0, height * 0.12f), height, swatch.Light, swatch.Mid);
            canvas.Fill(box.Inset(height * 0.25f, height * 0.12f, height * 0.25f, height * 0.6f), height, White(0.6f), White(0.2f));
        })
        { Border = new Vector2(height / 2, 0) });

    /// <summary>A white rounded rectangle, to tint.</summary>
    public static Sprite Rounded(float radius) =>
        Once((nameof(Rounded), radius), 100, 100, 0, (canvas, box) => canvas.Fill(box, radius, Color.White));

    /// <summary>A glowing gold frame that marks what is current or chosen.</summary>
    public static Sprite Highlight(float radius = Theme.TileRadius) => Once((nameof(Highlight), radius), 240, 280, 36, (canvas, box) =>
    {
        using var frame = Brush.Rounded(box, radius);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        using var glow = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 20, Color = Theme.Gold.Mid, MaskFilter = blur };
        canvas.DrawPath(frame, glow);
        canvas.Stroke(frame, 10, Theme.Gold.Light);
        canvas.Stroke(frame, 3.5f, Color.White);
    });

    /// <summary>A white symbol with the outline and drop of the lettering beside it.</summary>
    public static Sprite Outlined(Sprite glyph, Color outline) => Made.GetOrAdd((glyph, outline), _ =>
        new Sprite(glyph.Size, (canvas, size) =>
        {
            float reach = size.Height * 0.06f;
            var box = SKRect.Create(size).Inset(reach, reach * 0.6f, reach, reach * 1.4f);
            using var dye = SKColorFilter.CreateBlendMode(outline, SKBlendMode.SrcIn);
            using var layer = new SKPaint { ColorFilter = dye };
            canvas.SaveLayer(layer);
            for (int degrees = 0; degrees < 360; degrees += 20)
            {
                var step = Angles.Direction(degrees) * reach;
                float drop = step.Y > 0 ? reach * 0.7f : 0;
                glyph.Paint(canvas, SKRect.Create(box.Left + step.X, box.Top + step.Y + drop, box.Width, box.Height));
            }

            canvas.Restore();
            glyph.Paint(canvas, box);
        })
        { KeepsAspect = true, Bleed = 4 });

    /// <summary>How much of a key's height is its lip; what stands on the key is lifted by half of it.</summary>
    public static float LipOf(float side) => Math.Clamp(side * 0.09f, 5, 15);

    private static void PaintKey(SKCanvas canvas, SKRect box, Swatch swatch, float radius)
    {
        float side = Math.Min(box.Width, box.Height);
        float corner = radius > side ? side / 2 : Math.Min(radius, side * 0.32f);
        float edge = Math.Clamp(side * 0.035f, 3, 5);
        canvas.Shadow(box, corner, 6, 7, Black(0.35f));
        canvas.Fill(box, corner, swatch.Outline);
        canvas.Fill(box.Inset(edge), corner - edge, swatch.Deep);

        var face = box.Inset(edge, edge, edge, edge + LipOf(side));
        canvas.Fill(face, corner - edge, swatch.Light, swatch.Mid);
        canvas.Stroke(face.Inset(1.5f), corner - edge - 1.5f, 3, White(0.75f), White(0.1f), swatch.Light.WithAlpha(0.55f));
        Gloss(canvas, face, corner - edge);
    }

    private static void Gloss(SKCanvas canvas, SKRect face, float corner)
    {
        float margin = Math.Clamp(face.Height * 0.07f, 4, 9);
        canvas.Save();
        using var inside = Brush.Rounded(face.Inset(margin), corner - margin);
        canvas.ClipPath(inside, antialias: true);
        canvas.Fill(face.Inset(margin, margin, margin, face.Height * 0.5f), corner * 0.4f, White(0.38f), White(0.1f));
        canvas.Restore();

        float glint = Math.Min(face.Height * 0.075f, 9);
        canvas.Save();
        canvas.Translate(face.Left + corner * 0.32f + margin * 1.5f, face.Top + corner * 0.3f + margin * 1.2f);
        canvas.RotateDegrees(-42);
        canvas.Fill(new SKRect(-glint, -glint * 0.5f, glint, glint * 0.5f), glint, White(0.85f));
        canvas.Restore();
    }

    /// <summary>One sprite for each distinct key, so that equal shapes share their pixels.</summary>
    private static Sprite Once(object key, float width, float height, float bleed, Action<SKCanvas, SKRect> paint, float sharpness = 1) =>
        Made.GetOrAdd(key, _ => new Sprite(width, height, (canvas, size) => paint(canvas, SKRect.Create(size))) { Bleed = bleed, Sharpness = sharpness });

    private static SKColor White(float alpha) => Color.White.WithAlpha(alpha);

    private static SKColor Black(float alpha) => Theme.Shade.WithAlpha(alpha);
}
