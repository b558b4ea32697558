/*
 * Draws the banner and passes Bend to the title as its placer, so letters follow the curve that
 * Shapes.RibbonDrop gives for the current size.
 */
namespace Tolvane.Look.Widgets;

/// <summary>An arched banner whose title follows the arch.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string title, Swatch swatch)
    {
        Title = Add(new Label(title, Theme.Outlined(swatch, 64)) { Placer = Bend });
        Sprite = Shapes.Ribbon(swatch);
    }

    public Label Title { get; }

    protected override void OnResized() => Title.Size(Width - 1.25f * Height, Height * 0.5f).At(0, Height * 0.155f);

    private void Bend(Span<Glyph> glyphs)
    {
        foreach (ref var glyph in glyphs)
        {
            float drop = Shapes.RibbonDrop(glyph.Center.X, Width, Height);
            // The drop one unit further right gives the slope: a difference of 1 turns the glyph
            // by -45 degrees.
            float slope = Shapes.RibbonDrop(glyph.Center.X + 1, Width, Height) - drop;
            glyph.Center -= new Vector2(0, drop);
            glyph.Rotation = -float.RadiansToDegrees(MathF.Atan(slope));
        }
    }
}
