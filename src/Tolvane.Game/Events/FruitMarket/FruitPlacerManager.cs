// OUTLINE
namespace Tolvane.Events.FruitMarket;

public sealed partial class FruitPlacerManager
{
    // The fruits of all five stages.
    public IReadOnlyList<FruitData> AllFruits { get; } = [];

    public IReadOnlyList<FruitData> Current_Stage_Fruits { get; } = [];

    public IReadOnlyList<Stone> Current_Stage_stones { get; } = [];

    // The stones of all five stages.
    public IReadOnlyList<Stone> AllStones { get; } = [];
}
