// OUTLINE
namespace Tolvane.Progression.Shop;

public sealed partial class ShopScreen : View
{
    public void DataAfterLoadAgain() { }

    public void ShowGemsSection(bool showGems) { }

    public override void Init() { }
}
