// OUTLINE
namespace Tolvane.Events;

public sealed partial class NotEnoughScreen : View
{
    /// <summary>
    /// Does nothing when called, and does not pass the call on.
    /// </summary>
    public override void Init() { }
}
