// OUTLINE
namespace Tolvane.Services.Notifications;

public sealed partial class NotificationScreen : View
{
    public override void Init() { }
}
