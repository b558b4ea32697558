using SkiaSharp;

namespace Tolvane.Look.Painting;

public static partial class Shapes
{
    // Lights and veils have no edge to lose at half the pixels.
    private const float Soft = 0.5f;

    /// <summary>The night sky behind every menu: one opaque picture with its pattern, light and vignette painted in.</summary>
    public static Sprite Backdrop => Once(nameof(Backdrop), Canvas.Width, Canvas.Height, 0, (canvas, box) =>
    {
        canvas.Fill(box.Inset(-2), 0, Theme.Midnight, Color.Lerp(Theme.Midnight, Theme.Dusk, 0.6f), Theme.Dusk);
        Harlequin(canvas, box);
        var centre = new SKPoint(box.MidX, box.Height * 0.42f);
        var light = Theme.Violet.Mid;
        canvas.Radial(centre, box.Width * 0.8f, light.WithAlpha(0.4f), light.WithAlpha(0.14f), light.WithAlpha(0));
        canvas.Radial(centre, box.Height * 0.75f, Black(0), Black(0), Black(0.5f));

        // Steps of two irrational numbers scatter the stars evenly without touching the game's random source.
        for (int i = 1; i <= 44; i++)
            canvas.Twinkle(i * 0.7549f % 1 * box.Width, i * 0.5698f % 1 * box.Height, 5 + i * 7 % 11, White(0.1f + i * 3 % 5 * 0.06f));
    });

    /// <summary>The veil behind a pop-up.</summary>
    public static Sprite Dim => Once(nameof(Dim), Canvas.Width, Canvas.Height, 0, (canvas, box) =>
    {
        canvas.Fill(box.Inset(-2), 0, Theme.Shade);
        canvas.Radial(new SKPoint(box.MidX, box.MidY), box.Height * 0.56f, Theme.Night.Mid, Theme.Night.Deep, Theme.Shade);
    }, Soft);

    /// <summary>A soft white spot, to tint.</summary>
    public static Sprite Glow => Once(nameof(Glow), 400, 400, 0, (canvas, box) =>
    {
        canvas.Scale(1, box.Height / box.Width);
        canvas.Radial(new SKPoint(box.MidX, box.MidX), box.MidX, White(1), White(0.7f), White(0.32f), White(0.09f), White(0));
    }, Soft);

    /// <summary>A white sunburst that fades outwards, to tint.</summary>
    public static Sprite Rays => Once(nameof(Rays), 700, 700, 0, (canvas, box) =>
    {
        float r = box.Width / 2;
        canvas.Translate(r, r);
        SKColor[] outwards = [White(0.9f), White(0.55f), White(0.18f), White(0)];
        using var fade = SKShader.CreateRadialGradient(default, r, outwards, SKShaderTileMode.Clamp);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r / 140);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade, MaskFilter = soft };
        for (int ray = 0; ray < 20; ray++)
            canvas.DrawArc(new SKRect(-r, -r, r, r), ray * 18 - (ray % 2 == 0 ? 6 : 2), ray % 2 == 0 ? 12 : 4, useCenter: true, paint);
        canvas.Radial(default, r * 0.65f, White(0.8f), White(0.3f), White(0));
    }, Soft);

    public static Sprite Twinkle => Once(nameof(Twinkle), 64, 64, 0, (canvas, box) =>
    {
        canvas.Radial(new SKPoint(box.MidX, box.MidY), box.Width * 0.36f, White(0.6f), White(0));
        canvas.Twinkle(box.MidX, box.MidY, box.Width / 2, Color.White);
    });

    /// <summary>A ring of beads that swell towards the leading one.</summary>
    public static Sprite Spinner => Once(nameof(Spinner), 150, 150, 0, (canvas, box) =>
    {
        const int Beads = 10;
        canvas.Translate(box.MidX, box.MidY);
        for (int i = 1; i <= Beads; i++)
        {
            float lead = (float)i / Beads, r = box.Width * (0.035f + 0.06f * lead), y = -box.Width * 0.39f;
            canvas.RotateDegrees(360f / Beads);
            var color = Color.Lerp(Theme.Gold.Mid, Theme.Gold.Light, lead);
            canvas.Fill(new SKRect(-r, y - r, r, y + r), r, color.WithAlpha(0.2f + 0.8f * lead));
        }
    });

    /// <summary>The bead that marks a page.</summary>
    public static Sprite Dot(Swatch swatch) => Once((nameof(Dot), swatch), 34, 34, 2, (canvas, box) =>
    {
        canvas.Fill(box, box.Height, swatch.Outline);
        canvas.Fill(box.Inset(3), box.Height, swatch.Light, swatch.Mid);
    });

    /// <summary>A thin rule that fades at both ends, to tint.</summary>
    public static Sprite Rule => Once(nameof(Rule), 700, 4, 0, (canvas, box) =>
    {
        SKColor[] along = [White(0), White(1), White(1), White(0)];
        using var fade = SKShader.CreateLinearGradient(default, new SKPoint(box.Right, 0), along, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(box, paint);
    });

    /// <summary>The faint diamonds of a menu's sky.</summary>
    internal static void Harlequin(SKCanvas canvas, SKRect box)
    {
        const float Width = 135, Height = 192;
        for (float y = 0; y <= box.Height; y += Height)
        {
            for (float x = 0; x <= box.Width; x += Width)
            {
                using var diamond = Brush.Path($"M{x} {y - Height / 2}L{x + Width / 2} {y}L{x} {y + Height / 2}L{x - Width / 2} {y}Z");
                canvas.Fill(diamond, White(0.04f), White(0.012f));
            }
        }
    }
}
