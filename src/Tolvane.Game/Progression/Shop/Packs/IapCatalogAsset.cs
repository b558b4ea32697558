using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tolvane.Progression.Shop.Packs;

/// <summary>The gold and gems that each pack holds.</summary>
public sealed record IapCatalogAsset(IReadOnlyList<IapCatalogAsset.Pack> Packs)
{
    /// <summary>The names double as the item names in analytics.</summary>
    public enum RewardType { Gold, Gems }

    public static IapCatalogAsset Load() => Content.Load<IapCatalogAsset>("packs").Checked();

    /// <exception cref="InvalidDataException">
    /// The table does not list each of the game's packs once, with positive amounts; or a dearer pack of gems holds no more; or
    /// gems pack 2 does not hold gems exactly once: the out-of-gems pop-up puts its own amount in place of each such entry.
    /// </exception>
    internal IapCatalogAsset Checked()
    {
        if (!Packs.Select(pack => pack.ProductId).Order().SequenceEqual(IapUi.s_DefaultPrice.Keys.Order()))
            throw new InvalidDataException("packs.json must list each pack exactly once.");
        if (Packs.FirstOrDefault(pack => pack.Rewards.Any(reward => reward.Amount < 1)) is { } empty)
            throw new InvalidDataException($"packs.json: {empty.ProductId} holds an amount below 1.");
        if (!TryGet(PackIds.Gems2, out var gems2) || gems2.Rewards.Count(reward => reward.Type == RewardType.Gems) != 1)
            throw new InvalidDataException($"packs.json: {PackIds.Gems2} must hold gems exactly once.");

        var gemsOnly = Packs.Where(pack => pack.Rewards is [_, ..] && pack.Rewards.All(reward => reward.Type == RewardType.Gems)).ToArray();
        foreach (var (cheap, dear) in gemsOnly.SelectMany(a => gemsOnly.Select(b => (a, b))))
        {
            if (Price(cheap) < Price(dear) && Sum(cheap.ProductId, RewardType.Gems) >= Sum(dear.ProductId, RewardType.Gems))
                throw new InvalidDataException($"packs.json: {dear.ProductId} costs more than {cheap.ProductId} but holds no more gems.");
        }

        return this;

        static decimal Price(Pack pack) =>
            decimal.Parse(IapUi.s_DefaultPrice[pack.ProductId].TrimStart('$'), CultureInfo.InvariantCulture);
    }

    public bool TryGet(string id, [NotNullWhen(true)] out Pack? pack) => (pack = Packs.FirstOrDefault(p => p.ProductId == id)) is not null;

    public int Sum(string id, RewardType type) => TryGet(id, out var pack) ? pack.Rewards.Where(r => r.Type == type).Sum(r => r.Amount) : 0;

    public sealed record Pack(string ProductId, IReadOnlyList<Reward> Rewards);

    public sealed record Reward(RewardType Type, int Amount);
}
