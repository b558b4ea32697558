using SkiaSharp;
using Tolvane.Core;
using Tolvane.Look.Painting;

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
        Sprite[] fan =
        [
            CardArt.Face(Suit.Diamond, Rank.Ten),
            CardArt.Face(Suit.Club, Rank.Jack),
            CardArt.Face(Suit.Heart, Rank.Queen),
            CardArt.Face(Suit.Spade, Rank.Ace),
            CardArt.Face(Suit.Diamond, Rank.King),
        ];
        const float reach = 560;
        for (var i = 0; i < fan.Length; i++)
        {
            var degrees = (i - fan.Length / 2) * 14f;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            canvas.Stamp(fan[i], Width / 2 + reach * sin, 190 + reach * (1 - cos), 220, degrees);
        }

        canvas.Stamp(Art.Load("wordmark"), Width / 2, 460, Width);

        using var caption = Lettering.Outline("GIN RUMMY", 58, tracking: 0.1f, arch: 0.14f);
        canvas.Translate(Width / 2, 560);
        canvas.Stroke(caption, 8, 0xFF6E0C22);
        canvas.Fill(caption, 0xFFFFF8E4);
    }
}
