// OUTLINE
namespace Tolvane.Progression.Offers;

public sealed partial class RemoveAdScreen : View
{
    public const string ProductId = "remove_ads";

    // The result screen's remove-ads button calls this too.
    public void BuyBtnClick() { }

    public override void Init() { }
}
