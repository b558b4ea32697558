// OUTLINE
namespace Tolvane.Shell;

public sealed partial class SettingScreen : View
{
    public void HideDirect() { }

    public override void Init() { }
}
