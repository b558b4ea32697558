// OUTLINE
namespace Tolvane.Backend;

public sealed partial class DeleteScreen : View
{
    /// <summary>
    /// Does nothing, and does not call the base version either.
    /// </summary>
    public override void Init() { }
}
