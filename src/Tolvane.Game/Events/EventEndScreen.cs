// OUTLINE
namespace Tolvane.Events;

public sealed partial class EventEndScreen : View
{
    /// <summary>
    /// Does nothing, so calling it leaves the screen as it was.
    /// </summary>
    public override void Init() { }
}
