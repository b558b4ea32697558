using SkiaSharp;

namespace Tolvane.Look;

/// <summary>The colours of display lettering, from the lit top of its face to its outline.</summary>
public sealed record LetteringStyle(SKColor Light, SKColor Main, SKColor Deep, SKColor Side, SKColor Edge)
{
    public static LetteringStyle Gold { get; } = new(0xFFFFFBD0, 0xFFFFD23C, 0xFFF59A14, 0xFFA8560C, 0xFF3E1C04);

    public static LetteringStyle Orange { get; } = new(0xFFFFEBB0, 0xFFFFA03A, 0xFFF2601A, 0xFFA3320C, 0xFF421406);

    public static LetteringStyle Red { get; } = new(0xFFFFD6CC, 0xFFFF6660, 0xFFE01E3C, 0xFF8F1030, 0xFF3A0616);

    public static LetteringStyle Violet { get; } = new(0xFFFFE4FF, 0xFFE88AFF, 0xFFA53CF0, 0xFF6420AC, 0xFF280A4A);

    public static LetteringStyle Blue { get; } = new(0xFFEEFCFF, 0xFF7CD6FF, 0xFF2C90F0, 0xFF1852AC, 0xFF081E4A);

    public static LetteringStyle Green { get; } = new(0xFFF0FFC8, 0xFF94EC52, 0xFF32B83A, 0xFF177428, 0xFF062C12);

    public static LetteringStyle Silver { get; } = new(0xFFFFFFFF, 0xFFD4DCEC, 0xFF96A4C4, 0xFF56628A, 0xFF1A2038);
}

/// <summary>Big, glossy, extruded words for the game's great moments.</summary>
public static class Lettering
{
    private const float CapHeight = 0.711f;
    private const float Tracking = 0.035f;
    private const float EmblemScale = 1.15f;

    /// <summary>
    /// One line of capitals as a sprite just large enough for it. Keep the sprite: every call makes a new one.
    /// </summary>
    /// <param name="size">The font size in canvas units.</param>
    /// <param name="arch">How far the ends of the word hang below its middle, as a share of <paramref name="size"/>.</param>
    /// <param name="emblem">A picture that crowns the word.</param>
    public static Sprite Word(string text, LetteringStyle style, float size = 160, float arch = 0.1f, Sprite? emblem = null)
    {
        using var glyphs = Outline(text, size, Tracking, arch);
        var margin = size * 0.13f;
        var bleed = emblem is null ? size * 0.1f : 56;
        var crest = emblem is null ? 0 : emblem.Size.Y * EmblemScale - 30;
        var width = MathF.Ceiling(Math.Max(glyphs.TightBounds.Width + 2 * margin, emblem?.Size.X * EmblemScale ?? 0));
        var baseline = crest + margin - glyphs.TightBounds.Top;
        var height = MathF.Ceiling(baseline + glyphs.TightBounds.Bottom + size * 0.2f);
        return Collage.Picture(
            new Vector2(width, height),
            canvas =>
            {
                if (emblem is not null)
                {
                    var centre = new SKPoint(width / 2, emblem.Size.Y * EmblemScale / 2);
                    canvas.Radial(centre, centre.Y + bleed, style.Light.Fade(0.8f), style.Main.Fade(0.45f), style.Main.Fade(0));
                    canvas.Stamp(emblem, centre.X, centre.Y, emblem.Size.X * EmblemScale);
                }

                canvas.Translate(width / 2, baseline);
                Paint(canvas, text, style, size, arch);
            },
            bleed);
    }

    /// <summary>The outline of a line of text, centred on x = 0 with its baseline at y = 0.</summary>
    /// <param name="tracking">Extra space between letters, as a share of <paramref name="size"/>.</param>
    public static SKPath Outline(string text, float size, float tracking = 0, float arch = 0)
    {
        using var word = new SKPathBuilder();
        foreach (var (glyph, place) in Glyphs(text, size, tracking, arch))
        {
            word.AddPath(glyph, place);
        }

        return word.Detach();
    }

    private static void Paint(SKCanvas canvas, string text, LetteringStyle style, float size, float arch)
    {
        const int sideSteps = 4;
        var depth = size * 0.075f;
        using var word = Outline(text, size, Tracking, arch);
        using var spine = Spine(text, size, arch);

        void Layer(float drop, SKColor color, float spread, bool solid = false)
        {
            canvas.Save();
            canvas.Translate(0, drop);
            canvas.Stroke(word, 2 * spread * size, color);
            canvas.Fill(word, color);
            if (solid)
            {
                canvas.Stroke(spine, (2 * spread + 0.3f) * size, color);
            }

            canvas.Restore();
        }

        Layer(depth * 1.7f, 0x40000000, 0.125f, solid: true);
        Layer(depth, SKColors.White, 0.12f, solid: true);
        Layer(0, SKColors.White, 0.12f, solid: true);
        Layer(depth, style.Edge, 0.09f, solid: true);
        Layer(0, style.Edge, 0.09f, solid: true);
        for (var step = sideSteps; step > 0; step--)
        {
            Layer(depth * step / sideSteps, style.Side, 0.022f);
        }

        Layer(0, style.Light, 0.022f);

        // Letter by letter, so that the gradient and its gloss follow the arch.
        using var gloss = SKShader.CreateLinearGradient(
            new SKPoint(0, -CapHeight * size),
            SKPoint.Empty,
            [style.Light, style.Main, style.Deep, style.Deep, style.Main],
            [0, 0.46f, 0.56f, 0.72f, 1],
            SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = gloss };
        foreach (var (glyph, place) in Glyphs(text, size, Tracking, arch))
        {
            canvas.Save();
            canvas.Concat(place);
            canvas.DrawPath(glyph, face);
            canvas.Restore();
        }
    }

    /// <summary>A line through the middle of each word's letters; stroked, it closes the specks that their outlines leave open.</summary>
    private static SKPath Spine(string text, float size, float arch)
    {
        using var line = new SKPathBuilder();
        var previousRight = float.NegativeInfinity;
        foreach (var (glyph, place) in Glyphs(text, size, Tracking, arch))
        {
            var box = place.MapRect(glyph.TightBounds);
            var startsWord = box.Left - previousRight > size / 4;
            if (startsWord)
            {
                line.MoveTo(box.MidX, box.MidY);
            }

            line.LineTo(box.MidX, box.MidY);
            previousRight = box.Right;
        }

        return line.Detach();
    }

    /// <summary>Each letter's outline, valid until the next is taken, and its place on the arch.</summary>
    private static IEnumerable<(SKPath Glyph, SKMatrix Place)> Glyphs(string text, float size, float tracking, float arch)
    {
        using var font = Fonts.Create(FontWeight.Black, size);
        var shaped = Fonts.Shape(text, FontWeight.Black);
        var half = (shaped.Sum(letter => letter.Advance + tracking) - tracking) * size / 2;

        // A short word bends no tighter than a long one.
        var span = Math.Max(half, 1.6f * size);
        var pen = -half;
        foreach (var (id, _, advance) in shaped)
        {
            using var glyph = font.GetGlyphPath(id);
            if (glyph is { IsEmpty: false })
            {
                var middle = glyph.TightBounds.MidX;
                var x = pen + middle;
                var slope = 2 * arch * size * x / (span * span);
                yield return (glyph, SKMatrix.CreateTranslation(-middle, 0)
                    .PostConcat(SKMatrix.CreateRotation(MathF.Atan(slope)))
                    .PostConcat(SKMatrix.CreateTranslation(x, slope * x / 2)));
            }

            pen += (advance + tracking) * size;
        }
    }
}
