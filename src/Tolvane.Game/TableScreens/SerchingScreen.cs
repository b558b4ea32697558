// OUTLINE
namespace Tolvane.TableScreens;

public sealed partial class SerchingScreen : View
{
    public override void Init() { }
}
