// OUTLINE
namespace Tolvane.Shell;

public sealed partial class AlertScreen : View
{
    /// <summary>
    /// Does no set-up, and View's Init is not called.
    /// </summary>
    public override void Init() { }
}
