namespace Tolvane.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification for later. <see cref="FireTime"/> is local time.</summary>
public sealed record LocalNotification(int Id, string Title, string Message, DateTime FireTime);

public interface INotificationService
{
    /// <summary>Each notification takes the place of an earlier one with its id.</summary>
    void Schedule(NotificationChannel channel, IReadOnlyList<LocalNotification> notifications);

    void CancelAll();
}
