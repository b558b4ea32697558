namespace Tolvane.Events.FruitMarket;

/// <summary>A fruit as it is authored. Its extent is in cells.</summary>
public sealed record FruitPlan(string Key, string Picture, int Width, int Height);

/// <summary>The cells that a fruit covers in one position, row by row.</summary>
public sealed record PlacementData(IReadOnlyList<int> cellIDs);

/// <summary>A stage of the market as it is authored. Cells are numbered row by row from the top left.</summary>
/// <param name="NeedHammer">The axes that the stage is meant to take; only reported.</param>
public sealed record StagePlan(int Rows, int Columns, int NeedHammer, IReadOnlyList<FruitPlan> Fruits, ChestRewards Chest)
{
    public static IReadOnlyList<StagePlan> All { get; } = Load();

    /// <summary>Every position of a fruit in the grid. Saved games hold indices into this list.</summary>
    public List<PlacementData> GetPossiblePlacements(FruitPlan fruit) =>
    [
        .. from top in Upto(Rows - fruit.Height + 1)
           from left in Upto(Columns - fruit.Width + 1)
           select new PlacementData([.. from y in Upto(fruit.Height) from x in Upto(fruit.Width) select (top + y) * Columns + left + x]),
    ];

    /// <summary>A placement index for each fruit, drawn at random so that none overlap; null when they cannot all fit.</summary>
    /// <param name="shuffle">Puts a fruit's placements in the order in which they are tried.</param>
    public int[]? TryPlaceAllFruits(Action<IList<int>> shuffle)
    {
        var placements = Fruits.Select(GetPossiblePlacements).ToList();
        int[] largestFirst = [.. Upto(Fruits.Count).OrderByDescending(index => Fruits[index].Width * Fruits[index].Height)];
        int[] chosen = new int[Fruits.Count];
        HashSet<int> occupied = [];
        return BacktrackPlaceFruit(0) ? chosen : null;

        bool BacktrackPlaceFruit(int placed)
        {
            if (placed == largestFirst.Length) return true;

            int fruit = largestFirst[placed];
            int[] candidates = [.. Upto(placements[fruit].Count)];
            shuffle(candidates);
            foreach (int candidate in candidates)
            {
                var cells = placements[fruit][candidate].cellIDs;
                if (occupied.Overlaps(cells)) continue;

                occupied.UnionWith(cells);
                chosen[fruit] = candidate;
                if (BacktrackPlaceFruit(placed + 1)) return true;
                occupied.ExceptWith(cells);
            }

            return false;
        }
    }

    private static IEnumerable<int> Upto(int count) => Enumerable.Range(0, Math.Max(count, 0));

    private static StagePlan[] Load()
    {
        var stages = Content.Load<StagePlan[]>("fruit-market");
        var keys = stages.SelectMany(stage => stage.Fruits).SelectMany(fruit => FruitData.KeysOf(fruit.Key)).ToList();
        if (keys.Distinct().Count() != keys.Count) throw new InvalidDataException("Two fruits share a preference key.");
        if (stages.Length != ChestRow.Count || stages.Any(stage => stage.Fruits.Count < 2 || stage.TryPlaceAllFruits(_ => { }) is null))
            throw new InvalidDataException("The market needs a stage for each chest, with two or more fruits that fit its grid.");

        return stages;
    }
}
