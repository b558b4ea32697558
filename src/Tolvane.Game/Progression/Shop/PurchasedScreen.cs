// OUTLINE
namespace Tolvane.Progression.Shop;

public sealed partial class PurchasedScreen : View
{
    public void ShowRewardText(bool isReward) { }

    public void ShowGems(int amount) { }

    public void ShowGold(int amount) { }

    public override void Init() { }
}
