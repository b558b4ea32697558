// OUTLINE
namespace Tolvane.Events.Village;

public sealed partial class AllVillageData
{
    public int winCoinReward { get; set; }
}
