// OUTLINE
namespace Tolvane.Progression.Shop;

public sealed partial class OutOfGems : View
{
    // view is shown again when this pop-up closes.
    public void ShowLastPanel(View? view) { }

    public override void Init() { }
}
