// OUTLINE
namespace Tolvane.Events.FruitMarket;

public sealed partial class FruitData
{
    public string key { get; } = "";

    public int size { get; set; }

    public int fruitData { get; set; }

    public int fruitBreckCount { get; set; }

    public int fruitPlacement { get; set; }
}
