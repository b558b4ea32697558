// OUTLINE
namespace Tolvane.TableScreens.Powers;

public sealed partial class NeedPowerScreen : View
{
    public override void Init() { }
}
