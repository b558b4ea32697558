namespace Tolvane.Events.FruitMarket;

/// <summary>One stage's plot of soil with its fruits and stones, and the slots that the fruits fill in the stall.</summary>
public sealed class FruitStage : Node
{
    public const float Side = 760;

    private const float ShelfWidth = 800, ShelfHeight = 196, SlotGap = 16;

    private readonly Node _soil = new("Soil");

    public FruitStage(StagePlan plan)
    {
        Plan = plan;
        float cell = Side / Math.Max(plan.Rows, plan.Columns);
        Stones = [.. Enumerable.Range(0, plan.Rows * plan.Columns).Select(id => new Stone(id).Size(cell)
            .At((id % plan.Columns - (plan.Columns - 1) / 2f) * cell, ((plan.Rows - 1) / 2f - id / plan.Columns) * cell))];
        _soil.With(Stones.Select(stone => Kit.Icon(Art.Load("market/hole"), cell).At(stone.X, stone.Y)));

        float unit = Math.Min(
            (ShelfWidth - SlotGap * (plan.Fruits.Count - 1)) / plan.Fruits.Sum(fruit => fruit.Width),
            ShelfHeight / plan.Fruits.Max(fruit => fruit.Height));
        Fruits = [.. plan.Fruits.Select(fruit => new FruitData(fruit, plan.GetPossiblePlacements(fruit), cell, Slot(fruit, unit)))];

        // The slots stand on the counter, whatever their height.
        Shop = new Row(SlotGap).With(Fruits.Select(fruit => fruit.MoveableParent)).Hidden().Set(row => row.Arranges = false);
        foreach (var slot in Shop.Children) slot.Y = slot.Height / 2;
        this.Hidden().With([_soil, .. Stones]);
    }

    public StagePlan Plan { get; }

    public IReadOnlyList<FruitData> Fruits { get; }

    public IReadOnlyList<Stone> Stones { get; }

    public Node Shop { get; }

    /// <summary>Whether the saved values describe a board that can be played to its end. They may have come from a server.</summary>
    public bool IsPlayable()
    {
        HashSet<int> taken = [];
        foreach (var fruit in Fruits)
        {
            if (fruit.possiblePlacements.ElementAtOrDefault(fruit.fruitData) is not { cellIDs: var cells }) return false;

            int intact = cells.Count(cell => !Stones[cell].isUnlock);
            int placement = intact == 0 ? FruitData.DugOut : FruitData.Buried;
            if (!cells.All(taken.Add) || fruit.fruitBreckCount != intact || fruit.fruitPlacement != placement) return false;
        }

        return !Fruits.All(fruit => fruit.isComplted);
    }

    /// <summary>Buries the fruits in new places, under whole stones.</summary>
    public void Arrange()
    {
        ResetSavedState();
        int[] placements = Plan.TryPlaceAllFruits(Rng.Shuffle) ?? throw new InvalidDataException("The fruits do not fit their grid.");
        foreach (var (fruit, placement) in Fruits.Zip(placements)) (fruit.fruitData, fruit.fruitPlacement) = (placement, FruitData.Buried);
    }

    /// <summary>Shows the board as it is saved.</summary>
    public void Restore()
    {
        foreach (var stone in Stones) (stone.blockByStoneFruit, stone.Active) = (null, !stone.isUnlock);
        foreach (var fruit in Fruits) fruit.Restore(_soil, Stones);
    }

    public void ResetSavedState()
    {
        foreach (var fruit in Fruits) fruit.ResetFruitData();
        foreach (var stone in Stones) stone.ResetStoneData();
    }

    /// <summary>The fruit's shadow, which tells the player what to look for.</summary>
    private static Node Slot(FruitPlan fruit, float unit) => new Node("Slot").Size(fruit.Width * unit, fruit.Height * unit)
        .With(new Image(FruitData.PictureOf(fruit)).Fill(5).Tinted(Color.Black.WithAlpha(0.42f)));
}
