using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Progression.Shop.Packs;

/// <summary>The gold and gems that each pack holds.</summary>
public sealed record IapCatalogAsset(IReadOnlyList<IapCatalogAsset.Pack> Packs)
{
    /// <summary>The names double as the item names in analytics.</summary>
    public enum RewardType { Gold, Gems }

    /// <exception cref="InvalidDataException">The table does not list each of the game's packs once, with positive amounts.</exception>
    public static IapCatalogAsset Load()
    {
        var catalog = Content.Load<IapCatalogAsset>("packs");
        if (!catalog.Packs.Select(pack => pack.ProductId).Order().SequenceEqual(IapUi.s_DefaultPrice.Keys.Order()))
            throw new InvalidDataException("packs.json must list each pack exactly once.");
        if (catalog.Packs.FirstOrDefault(pack => pack.Rewards.Any(reward => reward.Amount < 1)) is { } empty)
            throw new InvalidDataException($"packs.json: {empty.ProductId} holds an amount below 1.");
        return catalog;
    }

    public bool TryGet(string id, [NotNullWhen(true)] out Pack? pack) => (pack = Packs.FirstOrDefault(p => p.ProductId == id)) is not null;

    public int Sum(string id, RewardType type) => TryGet(id, out var pack) ? pack.Rewards.Where(r => r.Type == type).Sum(r => r.Amount) : 0;

    public sealed record Pack(string ProductId, IReadOnlyList<Reward> Rewards);

    public sealed record Reward(RewardType Type, int Amount);
}
