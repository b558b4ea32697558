// OUTLINE
namespace Tolvane.Shell;

public sealed partial class HowToPlayScreen : View
{
    /// <summary>
    /// Does nothing when called; no set-up happens in this method.
    /// </summary>
    public override void Init() { }
}
