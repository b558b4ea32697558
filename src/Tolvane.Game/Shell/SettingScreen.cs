// OUTLINE
namespace Tolvane.Shell;

public sealed partial class SettingScreen : View
{
    /// <summary>
    /// The body is empty, so a call changes nothing on screen.
    /// </summary>
    public void HideDirect() { }

    public void LoginIdenifier() { }

    public override void Init() { }
}
