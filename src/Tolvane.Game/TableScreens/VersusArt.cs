using SkiaSharp;

namespace Tolvane.TableScreens;

/// <summary>The pictures of the versus screen: two halves of the sky that meet on a seam of light, and the badge between them.</summary>
public static class VersusArt
{
    /// <summary>How far the seam between the halves rises to the right, in degrees.</summary>
    public const float Slant = 8;

    /// <summary>Wide and deep enough that, turned by <see cref="Slant"/> about the middle of its lower edge, it covers half the canvas.</summary>
    private static readonly Vector2 HalfSize = new(1400, 1100);

    public static Sprite Badge { get; } = Lettering.Word("VS", LetteringStyle.Gold, 230, arch: 0);

    public static Sprite Mine { get; } = Half(Theme.Blue);

    public static Sprite Theirs { get; } = Half(Theme.Red);

    /// <summary>A bright core in a soft glow, as long as the screen is wide and then some.</summary>
    public static Sprite Seam { get; } = new(1500, 56, (canvas, size) =>
    {
        var box = SKRect.Create(size);
        SKColor[] across = [Glow(0), Glow(0.45f), SKColors.White, Glow(0.45f), Glow(0)];
        canvas.Fill(box, 0, across);
        SKColor[] along = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
        using var ends = SKShader.CreateLinearGradient(default, new SKPoint(box.Right, 0), along, [0, 0.08f, 0.92f, 1], SKShaderTileMode.Clamp);
        using var fade = new SKPaint { Shader = ends, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(box, fade);
    });

    private static SKColor Glow(float alpha) => Theme.Sunlight.WithAlpha(alpha);

    /// <summary>One side's sky, deep far from the seam and lit towards it. The seam runs along the lower edge.</summary>
    private static Sprite Half(Swatch swatch) => new(HalfSize, (canvas, size) =>
    {
        var box = SKRect.Create(size);
        var far = Color.Lerp(swatch.Deep, Theme.Midnight, 0.6f);
        canvas.Fill(box, 0, far, Color.Lerp(swatch.Deep, Theme.Midnight, 0.25f), swatch.Mid);
        Shapes.Harlequin(canvas, box);

        // The light that the seam throws, and a dark lip just inside it so that the edge reads.
        canvas.Radial(new SKPoint(box.MidX, box.Bottom), box.Width * 0.55f, swatch.Light.WithAlpha(0.5f), swatch.Light.WithAlpha(0));
        canvas.Fill(new SKRect(box.Left, box.Bottom - 14, box.Right, box.Bottom), 0, swatch.Outline.WithAlpha(0), swatch.Outline);
    });
}
