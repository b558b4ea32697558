/*
 * Paints the logo back to front on a 960 by 640 canvas: a fan of five cards, the wordmark over it,
 * then the caption. The icon comes straight from the art cache.
 */
using SkiaSharp;

namespace Tolvane.Look;

/// <summary>The game's logo and icon.</summary>
public static class Brand
{
    private const float Width = 960;
    private const float Height = 640;

    /// <summary>The name on a ribbon under a fan of cards, 960 × 640.</summary>
    public static Sprite Logo { get; } = Collage.Picture(new Vector2(Width, Height), PaintLogo);

    public static Sprite Icon => Art.Load("icon");

    private static void PaintLogo(SKCanvas canvas)
    {
        (Sprite Card, float Degrees)[] fan =
        [
            (CardArt.CardBackSp, -27),
            (CardArt.CardBackSp, 27),
            (CardArt.Face(Suit.Club, Rank.Jack), -17),
            (CardArt.Face(Suit.Heart, Rank.Queen), 0),
            (CardArt.Face(Suit.Spade, Rank.King), 17),
        ];
        const float reach = 600;
        foreach (var (card, degrees) in fan)
        {
            // Card centres lie on a circle of radius 600 around (480, 780), so the outer cards sit
            // lower: 17 degrees gives about (655, 206).
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            canvas.Stamp(card, Width / 2 + reach * sin, 180 + reach * (1 - cos), 230, degrees);
        }

        canvas.Stamp(Art.Load("wordmark"), Width / 2, 460, Width);

        using var caption = Lettering.Outline("GIN RUMMY", 58, tracking: 0.1f, arch: 0.14f);
        canvas.Translate(Width / 2, 560);
        // The fill covers the inner half of this stroke, leaving a rim about 4 wide.
        canvas.Stroke(caption, 8, 0xFF6E0C22);
        canvas.Fill(caption, 0xFFFFF8E4);
    }
}
