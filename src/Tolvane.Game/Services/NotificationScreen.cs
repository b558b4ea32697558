// OUTLINE
namespace Tolvane.Services;

public sealed partial class NotificationScreen : View
{
    /// <summary>
    /// Leaves the view as constructed, with no listeners attached.
    /// </summary>
    public override void Init() { }
}
