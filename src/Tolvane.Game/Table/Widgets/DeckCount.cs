namespace Tolvane.Table.Widgets;

/// <summary>The number of cards left in the closed deck, on a round sticker that comes and goes with it.</summary>
public sealed class DeckCount() : Label("", Theme.Outlined(Theme.Gold, 38))
{
    protected override void Draw(Painter painter)
    {
        painter.DrawSprite(Shapes.Tag(Theme.Gold), Rect.Around(Vector2.Zero, new Vector2(76)), Color.White);
        base.Draw(painter);
    }
}
