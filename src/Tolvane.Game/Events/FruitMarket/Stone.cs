// OUTLINE
namespace Tolvane.Events.FruitMarket;

public sealed partial class Stone
{
    public int stoneId { get; set; }

    public int StoneData { get; set; }
}
