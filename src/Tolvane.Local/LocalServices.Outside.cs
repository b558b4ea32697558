using Tolvane.Local.Ads;
using Tolvane.Local.Notifications;
using Tolvane.Local.Telemetry;

namespace Tolvane.Local;

public sealed partial class LocalServices
{
    public LocalTelemetry Telemetry => field ??= new LocalTelemetry(DataFolder);

    public IAdService Ads { get; set; } = new LocalAds(settings);

    public IAnalyticsService Analytics { get => field ??= Telemetry; set; }

    public ICrashLog CrashLog => Telemetry;

    public IPushService Push => Telemetry;

    public IAppEventService AppEvents { get => field ??= Telemetry; set; }

    public LocalNotifications Notifications { get; } = new(dataFolder, settings.DenyNotifications);

    INotificationService IHostServices.Notifications => Notifications;

    public IReviewService Review { get; set; } = new LocalReview();

    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public bool HasNotificationPermission => Notifications.HasPermission;

    /// <summary>The permission is there unless a setting denies it, and merely asking does not overrule that.</summary>
    public void RequestNotificationPermission() { }

    /// <summary>There is no page to go to: the player's wish to allow notifications is taken as the change itself.</summary>
    public void OpenNotificationSettings(Action returned)
    {
        Notifications.GrantPermission();
        returned();
    }
}
