using SkiaSharp;

namespace Tolvane.Look;

/// <summary>
/// The playing cards and what is drawn around them. Every sprite but the pips is <see cref="Size"/> large, so they stack on one
/// rectangle; shadows and glows reach beyond it.
/// </summary>
public static partial class CardArt
{
    private const float Width = 148;
    private const float Height = 208;
    private const float Radius = 13;
    private const float ShadowBleed = 12;

    private static readonly SKRect Bounds = new(0, 0, Width, Height);

    private static readonly Sprite[] Faces =
    [
        .. from suit in Enumerable.Range(0, 4)
           from rank in Enumerable.Range(1, 13)
           select Card(canvas => PaintFace(canvas, (Suit)suit, (Rank)rank)),
    ];

    public static Vector2 Size => new(Width, Height);

    public static Sprite CardBackSp { get; } = Card(canvas => PaintFullCard(canvas, "back"));

    /// <summary>A card with nothing printed on it, for the edges that show in a pile.</summary>
    public static Sprite Blank { get; } = Card(_ => { });

    public static Sprite Joker { get; } = Card(PaintJoker);

    public static Sprite GreenBorderSp { get; } = Border(0xFF3FDC5A, 0xFF0F7A2A);

    public static Sprite PinkBorderSp { get; } = Border(0xFFFF62B0, 0xFFAD1866);

    public static Sprite BlueBorderSp { get; } = Border(0xFF38ACFF, 0xFF1158B4);

    public static Sprite OrangeBorderSp { get; } = Border(0xFFFF9A26, 0xFFB05206);

    /// <summary>A golden halo with a clear middle, so it may lie under or over its card.</summary>
    public static Sprite Glow { get; } = Collage.Picture(Size, PaintGlow, bleed: 36);

    /// <summary>The place on the felt where a pile belongs.</summary>
    public static Sprite EmptyPile { get; } = Collage.Picture(Size, PaintEmptyPile, bleed: 2);

    public static Sprite Face(Suit suit, Rank rank) => suit == Suit.Joker ? Joker : Faces[(int)suit * 13 + (int)rank - 1];

    /// <summary>The square symbol of one of the four suits.</summary>
    public static Sprite SuitPip(Suit suit) => Art.Load($"cards/{FileName(suit)}");

    private static string FileName(Enum value) => value.ToString().ToLowerInvariant();

    private static Sprite Card(Action<SKCanvas> print) => Collage.Picture(
        Size,
        canvas =>
        {
            // The shadow leans left, where it parts a card from the one beneath it in a fan.
            canvas.Shadow(Bounds.Inset(-1, 0, 1, 0), Radius, blur: 3, drop: 2, 0x66000000);
            canvas.Fill(Bounds, Radius, SKColors.White, 0xFFFFFDF8, 0xFFF7F0E0);
            print(canvas);
            canvas.Stroke(Bounds.Inset(0.5f), Radius - 0.5f, 1, 0xFFB5AB98);
        },
        ShadowBleed);

    private static Sprite Border(SKColor color, SKColor edge) => Collage.Picture(
        Size,
        canvas =>
        {
            // The wash lets a meld read as one block even where its cards hide each other's frames.
            canvas.Fill(Bounds, Radius, color.Fade(0.05f), color.Fade(0.06f), color.Fade(0.18f));
            PaintFrame(canvas, color, edge);
        },
        bleed: 5);

    private static void PaintFrame(SKCanvas canvas, SKColor color, SKColor edge)
    {
        canvas.Stroke(Bounds.Inset(-2.5f), Radius + 2.5f, 3, edge);
        canvas.Stroke(Bounds.Inset(0.5f), Radius - 0.5f, 6, color);
    }

    private static void PaintGlow(SKCanvas canvas)
    {
        PaintHalo(canvas, 0xFFFFC828, spread: 10, blur: 9);
        PaintHalo(canvas, 0xFFFFF8C4, spread: 5, blur: 3);
    }

    private static void PaintHalo(SKCanvas canvas, SKColor color, float spread, float blur)
    {
        using var card = new SKRoundRect(Bounds.Inset(0.5f), Radius);
        canvas.Save();
        canvas.ClipRoundRect(card, SKClipOperation.Difference, antialias: true);
        canvas.Shadow(Bounds.Inset(-spread), Radius + spread, blur, drop: 0, color);
        canvas.Restore();
    }

    private static void PaintEmptyPile(SKCanvas canvas)
    {
        canvas.Fill(Bounds, Radius, 0x52001A0C, 0x2E001A0C);
        canvas.Stroke(Bounds.Inset(1), Radius - 1, 2.5f, 0x8CF3D889);
        canvas.Stroke(Bounds.Inset(8), Radius - 7, 1, 0x38F3D889);
        canvas.Stamp(Art.Load("cards/suits-mark"), Width / 2, Height / 2, 92);
    }
}
