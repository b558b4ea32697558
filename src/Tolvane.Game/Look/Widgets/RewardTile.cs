namespace Tolvane.Look.Widgets;

/// <summary>A prize: its picture above its amount, on a coloured card or bare.</summary>
public sealed class RewardTile : Node
{
    /// <param name="size">The width; the tile is 1.15 times as tall.</param>
    /// <param name="card">The colour of the card behind the prize; none leaves it bare.</param>
    public RewardTile(Sprite? icon, string amount = "", float size = 220, Swatch? card = null)
    {
        Size = new Vector2(size, size * 1.15f);
        if (card is not null) Add(Kit.Tile(Width, Height, card));
        Icon = Add(Kit.Icon(icon, size * (card is null ? 0.84f : 0.68f)).At(0, size * 0.14f));

        float fontSize = Math.Max(32, size * 0.23f);
        var style = card is null ? Theme.Number : card == Theme.Cream ? Theme.InkHeading : Theme.Outlined(card, fontSize);
        var (width, y) = card is null ? (size, -0.4f * size) : (0.82f * size, -0.35f * size);
        Amount = Add(Kit.Label(amount, style.Sized(fontSize)).Size(width, fontSize).At(0, y));
    }

    public Image Icon { get; }

    public Label Amount { get; }

    /// <summary>Sticks a tag such as "x2" on the top right corner and returns it.</summary>
    public Badge AddTag(string text, Swatch? swatch = null) => Add(Kit.Badge(text, swatch).At(Anchor.TopRight, -24, -10).Rotated(-10));
}
