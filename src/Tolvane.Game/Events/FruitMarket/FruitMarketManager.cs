// OUTLINE
namespace Tolvane.Events.FruitMarket;

public sealed partial class FruitMarketManager : GameNode
{
    public static FruitMarketManager Instance => Initializer.Instance._FruitMarketManager;

    public FruitPlacerManager placeManager { get; } = new();

    public void FruitEventPanelAnimationOnOpen() { }
}
