namespace Tolvane.Events.FruitMarket;

/// <summary>The market's five stages, and what digging does to their saved state.</summary>
public sealed class FruitPlacerManager
{
    public FruitPlacerManager()
    {
        allStages = [.. StagePlan.All.Select(plan => new FruitStage(plan))];
        CurrentStage = allStages[0];
    }

    public IReadOnlyList<FruitStage> allStages { get; }

    public FruitStage CurrentStage { get; private set; }

    public IEnumerable<FruitData> AllFruits => allStages.SelectMany(stage => stage.Fruits);

    public IEnumerable<Stone> AllStones => allStages.SelectMany(stage => stage.Stones);

    public IReadOnlyList<FruitData> Current_Stage_Fruits => CurrentStage.Fruits;

    public IReadOnlyList<Stone> Current_Stage_stones => CurrentStage.Stones;

    public bool CheckAllStageFruitDone() => Current_Stage_Fruits.All(fruit => fruit.isComplted);

    /// <summary>Shows a stage as it is saved, after arranging all five if that is still to be done.</summary>
    public void Init(int stageIndex)
    {
        CurrentStage = allStages[stageIndex];
        if (PrefrenceManager.getsetFruitMarketEvent == 0)
        {
            foreach (var stage in allStages) stage.Arrange();
            PrefrenceManager.getsetFruitMarketEvent = 1;
        }
        else if (!CurrentStage.IsPlayable())
        {
            Log.Warning($"The saved board of fruit stage {stageIndex + 1} cannot be played, and is arranged anew.");
            CurrentStage.Arrange();
        }

        foreach (var fruit in AllFruits) fruit.PutAway();
        foreach (var stage in allStages) stage.Active = stage.Shop.Active = stage == CurrentStage;
        CurrentStage.Restore();
    }

    /// <inheritdoc cref="PrefrenceManager.Mend"/>
    internal void Mend() => StoredNumber.Mend(AllFruits.SelectMany(fruit => fruit.StoredKeys).Concat(AllStones.Select(stone => stone.StoredKey)));

    /// <summary>Saves a stone as broken, and returns the fruit that this lays bare, if any.</summary>
    public static FruitData? Break(Stone stone)
    {
        stone.StoneData = 1;
        if (stone.blockByStoneFruit is not { } fruit || --fruit.fruitBreckCount > 0) return null;

        fruit.fruitPlacement = FruitData.DugOut;
        return fruit;
    }

    internal static void Store(StoredNumber key, int value)
    {
        key.Value = value;
        PrefsSaver.RequestSave();
        EventCloudSync.MarkDirty(EventSyncArea.FruiteEvent);
    }
}
