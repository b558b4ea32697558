using SkiaSharp;

namespace Tolvane.TableScreens;

/// <summary>The pictures of the score board, the result screen and the level-up.</summary>
public static class ResultArt
{
    public static Sprite YouWin { get; } = Lettering.Word("YOU WIN!", LetteringStyle.Gold, 170, arch: 0.2f);

    public static Sprite YouLose { get; } = Lettering.Word("YOU LOSE", LetteringStyle.Silver, 150, arch: 0.2f);

    public static Sprite LevelUp { get; } = Lettering.Word("LEVEL UP!", LetteringStyle.Gold, 160, arch: 0.2f);

    public static Sprite Wings => Art.Load("results/wings");

    public static Sprite Shield => Art.Load("results/shield");

    /// <summary>A piece of the table, in its wooden rim, to lay a hand out on.</summary>
    public static Sprite Tray { get; } = new(1044, 300, PaintTray) { Bleed = 30 };

    private static void PaintTray(SKCanvas canvas, SKSize size)
    {
        const float Radius = 40, Rim = 12;
        var box = SKRect.Create(size);
        var felt = box.Inset(Rim);
        canvas.Shadow(box, Radius, blur: 10, drop: 8, 0x80000000);
        canvas.Fill(box, Radius, 0xFFB9773A, 0xFF8A4E20, 0xFF62340F);
        canvas.Fill(felt, Radius - Rim, 0xFF1E8E59, 0xFF0F623C);
        canvas.InnerShadow(felt, Radius - Rim, blur: 12, drop: 5, 0x99001A0C);
        canvas.Stroke(felt, Radius - Rim, 2.5f, 0xFFF3D889, 0xFFC79A3E);
    }
}
