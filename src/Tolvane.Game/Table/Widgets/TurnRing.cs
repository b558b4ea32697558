/*
 * Draws the ring in three versions, plain, gold and red, and swaps them as the turn passes. One
 * call sets the sprite, the two pointers and a short punch together, so they can't disagree about
 * the turn. The sprites are static and shared by all rings.
 */
using SkiaSharp;

namespace Tolvane.Table.Widgets;

/// <summary>The inlay around the decks. It lights up, and points at the seat whose turn it is.</summary>
public sealed class TurnRing : Image
{
    private const float Radius = 84;

    private static readonly Sprite m_defaultRingSp = Ring(null);
    private static readonly Sprite m_myPlayerRingSp = Ring(Theme.Gold);
    private static readonly Sprite m_botPlayerRingSp = Ring(Theme.Red);

    /// <summary>
    /// The pointer is drawn with its tip down, so the bot's is turned to point up from the top
    /// edge.
    /// </summary>
    private readonly Image m_botTringleGO = new Image(Pointer(Theme.Red)).At(Anchor.Top).Rotated(180).Hidden();
    private readonly Image m_playerTringleGO = new Image(Pointer(Theme.Gold)).At(Anchor.Bottom).Hidden();

    public TurnRing() : base(m_defaultRingSp) => this.With(m_botTringleGO, m_playerTringleGO);

    public enum Turn { Nobody, Player, Bot }

    public void SetMiddleRing(Turn turn)
    {
        Sprite = turn switch { Turn.Player => m_myPlayerRingSp, Turn.Bot => m_botPlayerRingSp, _ => m_defaultRingSp };
        m_playerTringleGO.Active = turn == Turn.Player;
        m_botTringleGO.Active = turn == Turn.Bot;

        this.KillTweens();
        // A punch killed halfway leaves the scale off, and the next would start from there. Hence
        // kill first, then reset, then punch.
        SetScale(1);
        var punch = this.PunchScale(0.1f, 0.2f, vibrato: 7);
        if (turn == Turn.Player) punch.OnComplete(Initializer.Instance._SoundManager.PlayerTurnSound);
    }

    private static Sprite Ring(Swatch? light) => new(620, 400, (canvas, size) =>
    {
        var box = SKRect.Create(size);
        TableArt.PaintInlay(canvas, box, Radius);
        if (light is null) return;

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 11);
        // The stroke is centred on the edge, so 8 of its 16 units lie outside. Three sigmas of
        // blur add 33, and the 41 together fit the bleed of 44.
        using var halo = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 16, Color = light.Mid, MaskFilter = blur };
        canvas.DrawRoundRect(box, Radius, Radius, halo);
        canvas.Stroke(box, Radius, 9, light.Light, light.Mid);
        canvas.Stroke(box, Radius, 2.5f, Color.White.WithAlpha(0.7f));
    })
    { Bleed = 44 };

    private static Sprite Pointer(Swatch light) => new(76, 44, (canvas, _) =>
    {
        using var tip = Brush.Path("M6 5H70L38 39Z");
        // Painted from widest to narrowest: each layer covers the middle of the one before and
        // leaves only a rim of it.
        canvas.Shadow(tip, 5, 3, Color.Black.WithAlpha(0.5f));
        canvas.Stroke(tip, 12, light.Outline);
        canvas.Stroke(tip, 6, light.Light, light.Mid);
        canvas.Fill(tip, light.Light, light.Mid);
    })
    { Bleed = 16 };
}
