// OUTLINE
namespace Tolvane.Services.Notifications;

public sealed partial class NotificationHandle : GameNode
{
    public Func<bool>? CheckDailyMissionRewardUnclaimed { get; set; }

    public Func<bool>? CheckAnyDailyMissionIncomplete { get; set; }

    public Func<bool>? CheckAnyVillageItemUpgradeable { get; set; }

    public void Init() { }
}
