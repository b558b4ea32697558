namespace Tolvane.Progression.Shop.Widgets;

/// <summary>One thing that a pack holds or the player has just received.</summary>
/// <param name="Title">Stands in place of the amount where there is room for it.</param>
public sealed record Prize(Sprite Picture, string Amount, Swatch Card, string? Title = null)
{
    public static Prize NoAds { get; } = new(Art.NoAds, "No Ads", Theme.Blue);

    public static Prize AllPowers { get; } = new(ShopArt.AllPowers, "x1 each", Theme.Blue, "Every Super Power");

    public static Prize Gems(string amount) => new(Art.GemPile(1), amount, Theme.Violet);

    public static Prize Gold(string amount) => new(Art.GoldPile(1), amount, Theme.Gold);

    public static Prize Power(int index) => new(PowerCatalog.Super[index].Picture, "x1", Theme.Blue, PowerCatalog.Super[index].Title);

    /// <summary>The gems and the gold of a pack, as far as it holds any.</summary>
    public static IEnumerable<Prize> Currencies(string productId)
    {
        int gems = IapUi.Sum(productId, IapCatalogAsset.RewardType.Gems), gold = IapUi.Sum(productId, IapCatalogAsset.RewardType.Gold);
        if (gems > 0) yield return Gems(IapUi.XCount(gems));
        if (gold > 0) yield return Gold(IapUi.XCount(gold));
    }

    /// <summary>The prize on a card of its colour.</summary>
    public RewardTile Tile(float size)
    {
        var tile = new RewardTile(Picture, Title ?? Amount, size, Card);
        if (Title is null) return tile;

        tile.Icon.Size(size * 0.64f).At(0, size * 0.2f);
        tile.Amount.Wrapped().Size(size * 0.86f, size * 0.34f).At(0, -size * 0.32f).Style = Theme.Outlined(Card, size * 0.135f);
        return tile;
    }

    /// <summary>The prize small and bare.</summary>
    public RewardTile Chip() => new(Picture, Amount, 124);
}
