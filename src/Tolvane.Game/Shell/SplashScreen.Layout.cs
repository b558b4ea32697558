/*
 * Paints the splash's card table and builds the node tree around it. The constructor keeps the
 * loading bar's fill image, which InitShow sets full for a login and ShowLoader empties and
 * refills. WarmUp draws the same sprites at one pixel beforehand, so a picture added to the layout
 * or the table belongs in its list too.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tolvane.Shell;

public sealed partial class SplashScreen
{
    private const float TableHeight = 860;

    /// <summary>The near edge of a card table, with a winning hand and its takings.</summary>
    private static readonly Sprite Table = Collage.Picture(new Vector2(Canvas.Width, TableHeight), canvas =>
    {
        PaintFelt(canvas);
        canvas.Stamp(Art.GoldPile(3), 160, 205, 240);
        canvas.Stamp(Art.GemPile(2), 925, 205, 230);
        PaintHand(canvas);
        canvas.Stamp(Art.Gem, 990, 530, 80, 16);
    });

    public SplashScreen()
    {
        var bar = Kit.ProgressBar(720, 56, Theme.Gold).At(Anchor.Bottom, 0, 200);
        m_loadingFillBarIMG = bar.Bar;

        this.FullScreen().With(
            Kit.Backdrop(),
            Kit.Rays(1400, Theme.Violet.Light.WithAlpha(0.55f)).At(0, 380),
            Kit.Glow(1000, Theme.Sunlight.WithAlpha(0.35f)).At(0, 400),
            new Image(Table).At(Anchor.Bottom, 0, TableHeight / 2),
            new Rotate().At(Anchor.Bottom, -448, 340).With(Kit.Icon(Art.Coin, 84)),
            Bursts.Sparkles(1040, 1000).At(0, 400),
            new Image(Brand.Logo).At(0, 380),
            bar,
            Kit.Label("Shuffling the cards…", Theme.Outlined(Theme.Green, 40)).At(Anchor.Bottom, 0, 120));
    }

    private static void PaintFelt(SKCanvas canvas)
    {
        // The curve peaks at top + 10, midway between its ends and its control point: 120 for the
        // rim, 166 for the felt. Running 40 past the picture's bottom keeps the stroke there out
        // of sight.
        static SKPath Edge(float top) => Brush.Path($"M-40 {top + 170}Q540 {top - 150} 1120 {top + 170}V{TableHeight + 40}H-40Z");
        using SKPath rim = Edge(110), felt = Edge(156);

        canvas.Shadow(rim, 24, -10, Theme.Shade.WithAlpha(0.7f));
        canvas.Fill(rim, 0xFFC9813C, 0xFF6B3513, 0xFF4A220A);
        canvas.Stroke(rim, 6, 0xFFF0B86C, 0xFF6B3513);
        // The opaque fill that follows covers the stroke's inner half, so 7 of its 14 units show.
        canvas.Stroke(felt, 14, Theme.Gold.Light, Theme.Gold.Deep);
        canvas.Fill(felt, 0xFF17874A, 0xFF0B5A32, 0xFF052E1C);
        // The glow is wider than the felt is high, so it is clipped; Restore lifts the clip before
        // the piles and cards are stamped.
        canvas.Save();
        canvas.ClipPath(felt, antialias: true);
        canvas.Radial(new SKPoint(540, 330), 560, 0x664FE08A, 0x004FE08A);
        canvas.Restore();
    }

    /// <summary>
    /// Initialised after Table, whose painter reads it, so that painter must not run until the
    /// static initialisers are done.
    /// </summary>
    private static readonly Sprite[] Hand =
    [
        CardArt.Face(Suit.Club, Rank.Ace), CardArt.Face(Suit.Diamond, Rank.Ace), CardArt.Face(Suit.Spade, Rank.Ace),
        .. new[] { Rank.Seven, Rank.Eight, Rank.Nine, Rank.Ten }.Select(rank => CardArt.Face(Suit.Heart, rank)),
        CardArt.Face(Suit.Spade, Rank.King), CardArt.Face(Suit.Club, Rank.King), CardArt.Face(Suit.Diamond, Rank.King),
    ];

    /// <summary>
    /// Parses the pictures that the splash is painted from, on this thread and spare ones. Parsing takes far longer than painting, and the
    /// first frame waits for the splash; the table alone would otherwise parse a dozen documents one after another.
    /// </summary>
    public static void WarmUp()
    {
        Sprite[] parts = [Art.GoldPile(3), Art.GemPile(2), Art.Gem, Art.Coin, .. Hand, CardArt.CardBackSp, Brand.Logo, Table];
        Parallel.ForEach(Partitioner.Create(parts, loadBalance: true), part => part.ToBitmap(1, 1).Dispose());
    }

    private static void PaintHand(SKCanvas canvas)
    {
        const float Reach = 760;
        for (int i = 0; i < Hand.Length; i++)
        {
            // 4.5 is the middle index of ten cards, so the fan runs from -21.6 to 21.6 degrees,
            // its end cards about 53 lower than the middle. Another card count needs another
            // midpoint.
            float degrees = (i - 4.5f) * 4.8f;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            canvas.Stamp(Hand[i], 540 + Reach * sin, 370 + Reach * (1 - cos), 176, degrees);
        }
    }
}
