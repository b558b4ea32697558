using SkiaSharp;

namespace Tolvane.Look;

/// <summary>The card table and the words that are called out over it.</summary>
public static class TableArt
{
    private const float Width = 1080;
    private const float Height = 1920;
    private const float ClothTile = 180;

    /// <summary>The whole table, opaque and as large as the canvas.</summary>
    public static Sprite Felt { get; } = Collage.Picture(new Vector2(Width, Height), PaintTable);

    /// <summary>A darker patch of felt with a gold thread around it, in any size.</summary>
    public static Sprite Plaque { get; } = new(150, 150, (canvas, size) => PaintInlay(canvas, SKRect.Create(size), 36)) { Bleed = 4 };

    public static Sprite Knock { get; } = Call("KNOCK", LetteringStyle.Orange, 200, "fist");

    public static Sprite Gin { get; } = Call("GIN", LetteringStyle.Gold, 280, "stars");

    public static Sprite BigGin { get; } = Call("BIG GIN", LetteringStyle.Violet, 210, "crown");

    public static Sprite Pass { get; } = Call("PASS", LetteringStyle.Blue, 200, "chevrons");

    public static Sprite Undercut { get; } = Call("UNDERCUT", LetteringStyle.Red, 160, "swords");

    /// <summary>A fresh fan of cards behind a turning arrow.</summary>
    public static Sprite Redeal { get; } = Collage.Picture(new Vector2(256), canvas =>
    {
        for (int card = -1; card <= 1; card++) canvas.Stamp(CardArt.CardBackSp, 128 + 50 * card, 108 + 10 * Math.Abs(card), 132, 18 * card);
        canvas.Stamp(Shapes.Dot(Theme.Green), 128, 190, 128);
        canvas.Stamp(Shapes.Outlined(Glyphs.Refresh, Theme.Green.Outline), 128, 190, 90);
    }, bleed: 24);

    public static void PaintInlay(SKCanvas canvas, SKRect box, float radius)
    {
        canvas.Fill(box, radius, 0x5C001A0C, 0x38001A0C);
        canvas.InnerShadow(box, radius, blur: 7, drop: 4, 0x70000000);
        canvas.Stroke(box, radius, 3, 0x8CF3D889);
    }

    private static Sprite Call(string word, LetteringStyle style, float size, string emblem) =>
        Lettering.Word(word, style, size, emblem: Art.Load($"lettering/{emblem}"));

    private static void PaintTable(SKCanvas canvas)
    {
        using var lamp = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            1,
            [0xFF229660, 0xFF18804F, 0xFF0D5C39, 0xFF063622],
            [0, 0.35f, 0.7f, 1],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(860, 1260, Width / 2, Height / 2));
        using var light = new SKPaint { Shader = lamp };
        canvas.DrawPaint(light);
        PaintCloth(canvas);
        canvas.Stamp(Art.Load("cards/table-rim"), Width / 2, Height / 2, Width);
    }

    /// <summary>Repeats one tile of nap and woven suits, made at the canvas's own resolution so that it needs no filtering.</summary>
    private static void PaintCloth(SKCanvas canvas)
    {
        var pixels = Math.Max(1, (int)MathF.Round(ClothTile * canvas.TotalMatrix.ScaleX));
        using var tile = new SKBitmap(pixels, pixels);
        tile.Pixels = [.. Enumerable.Range(0, pixels * pixels).Select(Fibre)];
        using (var weave = new SKCanvas(tile))
        {
            weave.Stamp(Art.Load("cards/table-weave"), pixels / 2f, pixels / 2f, pixels);
        }

        canvas.Save();
        canvas.Scale(1 / canvas.TotalMatrix.ScaleX, 1 / canvas.TotalMatrix.ScaleY);
        using var tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var cloth = new SKPaint { Shader = tiles };
        canvas.DrawPaint(cloth);
        canvas.Restore();
    }

    // Hashed, because painting must not draw on the game's seeded chance.
    private static SKColor Fibre(int index)
    {
        var hash = (uint)index * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        hash ^= hash >> 13;
        return SKColors.Black.WithAlpha((byte)(hash % 22));
    }
}
