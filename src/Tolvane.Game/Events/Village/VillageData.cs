/*
 * Loads the village table once, in a static initializer, and turns each row into prices and
 * pictures. Build checks a row before using it, so a malformed table stops loading with an
 * exception instead of failing during play. The plots are left out of that work: each is found on
 * first request, or ahead of time by PreparePlots.
 */
using Tolvane.Events.Village.Painting;

namespace Tolvane.Events.Village;

/// <summary>The catalogue of villages, from Content/villages.json.</summary>
public static class VillageData
{
    public const int ObjectCount = 5;

    /// <summary>An empty site and six levels of building.</summary>
    public const int LevelCount = 7;

    /// <summary>
    /// The order is a contract, because saved levels and building sites are matched to objects by
    /// index. The field must also stand above allVillageDatas: static initializers run in textual
    /// order, and Build reads it.
    /// </summary>
    private static readonly string[] ObjectNames = ["tower", "farm", "horse", "ghar", "windmill"];

    /// <summary>In playing order.</summary>
    public static IReadOnlyList<AllVillageData> allVillageDatas { get; } =
        [.. Content.Load<Table>("villages").AllVillageDatas.Select(Build)];

    /// <summary>Finds every building's plot, which means parsing the village pictures: slow, and safe on any thread.</summary>
    internal static void PreparePlots()
    {
        foreach (var village in allVillageDatas)
        {
            foreach (var item in village.villageUpGradeObjectData)
                _ = item.Plot.Value;
        }
    }

    private static AllVillageData Build(VillageRow row)
    {
        if (!row.VillageUpGradeObjectData.Select(item => item.ObjectName).SequenceEqual(ObjectNames))
            throw new InvalidDataException($"{row.VillageName} needs the objects {string.Join(", ", ObjectNames)}, in that order.");
        // The price at a level buys the step to the next one, so the last has nothing to buy and
        // may be 0. The length is tested first, which keeps the range from throwing on an empty
        // array.
        if (row.VillageUpGradeObjectData.Any(item => item.Prices.Length != LevelCount || item.Prices[..^1].Any(price => price <= 0)))
            throw new InvalidDataException($"Every object of {row.VillageName} needs {LevelCount} prices, all but the last above 0.");

        var art = new VillageArt(row.Scene, row.Palette);
        var objects = row.VillageUpGradeObjectData.Select(BuildObject);
        return new AllVillageData(row.VillageName, row.WinCoinReward, art.Backdrop(), [.. objects]);

        VillageUpGradeObject BuildObject(ObjectRow item)
        {
            string site = item.ObjectName is "farm" or "windmill" ? "site-left" : "site-right";
            var levels = item.Prices.Select((price, level) =>
                new SpriteAndPrice(price, art.Building(level == 0 ? site : item.ObjectName, level)));
            // Lazy runs PlotOf once, even if two threads ask together, and keeps the result.
            return new VillageUpGradeObject(item.ObjectName, [.. levels], new Lazy<Vector2>(() => art.PlotOf(item.ObjectName)));
        }
    }

    internal sealed record Table(VillageRow[] AllVillageDatas);

    internal sealed record VillageRow(
        string VillageName, int WinCoinReward, string Scene, Dictionary<string, string> Palette, ObjectRow[] VillageUpGradeObjectData);

    internal sealed record ObjectRow(string ObjectName, int[] Prices);
}
