namespace Tolvane.Look.Widgets;

/// <summary>The tooltip of a chest or a gift: a bubble that is as wide as the prizes shown in it. It starts hidden.</summary>
public sealed class RewardBubble : Bubble
{
    private const float TileSize = 132, Gap = 14, Margin = 26;

    public RewardBubble(IEnumerable<(Sprite Icon, string Amount)> rewards, Side tail = Side.Bottom, float tailOffset = 0)
        : base(TileSize, TileSize * 1.15f + 36, tail, tailOffset)
    {
        Tiles = [.. rewards.Select(reward => new RewardTile(reward.Icon, reward.Amount, TileSize))];
        foreach (var tile in Tiles) tile.Amount.Style = Theme.InkHeading.Sized(36);
        Add(new Row(Gap).With(Tiles));
        Active = false;
    }

    public IReadOnlyList<RewardTile> Tiles { get; }

    public static float WidthFor(int tiles) => tiles * (TileSize + Gap) - Gap + 2 * Margin;

    protected override void OnChildrenChanged()
    {
        if (Children is [var row, ..]) Width = row.Width + 2 * Margin;
    }
}
