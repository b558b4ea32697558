// OUTLINE
namespace Tolvane.Services;

public sealed partial class NoAdAlertScreen : View
{
    /// <summary>
    /// Does nothing, and does not call View's Init either.
    /// </summary>
    public override void Init() { }
}
