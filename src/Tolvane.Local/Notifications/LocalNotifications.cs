namespace Tolvane.Local.Notifications;

/// <summary>Keeps the schedule in a file, and hands a notification to the desktop if it falls due while the game still runs.</summary>
public sealed class LocalNotifications(string folder, bool isDenied) : INotificationService
{
    public const string ScheduleFile = "notifications.json";
    public const string PermissionFile = "notifications-allowed";

    private readonly SafeFile _schedule = Checked(new SafeFile(Path.Combine(folder, ScheduleFile)), Json.Parse<StoredSchedule>);
    private readonly SafeFile _permission = Checked(new SafeFile(Path.Combine(folder, PermissionFile)), text => text);
    private NotificationChannel? _channel;
    private Routine? _watch;
    private bool _isAllowed = !isDenied;

    /// <summary>Shows a notification on the desktop; null where there is no way to.</summary>
    public Action<LocalNotification>? Notifier { get; set; }

    /// <summary>Soonest first.</summary>
    public IReadOnlyList<LocalNotification> Pending { get; private set; } = [];

    public IReadOnlyList<SafeFile> Files => [_schedule, _permission];

    public bool HasPermission => _isAllowed || File.Exists(_permission.Path);

    /// <summary>Overrules the setting that denies notifications, in later runs too.</summary>
    public void GrantPermission()
    {
        _isAllowed = true;
        _permission.TryWrite($"{Clock.UtcNow:u}");
    }

    public void Schedule(NotificationChannel channel, IReadOnlyList<LocalNotification> notifications)
    {
        _channel = channel;
        Keep(notifications.UnionBy(Pending, notification => notification.Id).OrderBy(notification => notification.FireTime));
        if (_watch is not { IsDone: false }) _watch = Stage.Current?.Root.StartRoutine(DeliverWhenDue());
    }

    public void CancelAll()
    {
        // The first call of a run also clears what the last run left behind.
        if (Pending.Count > 0 || (_channel is null && File.Exists(_schedule.Path))) Keep([]);
    }

    private void Keep(IEnumerable<LocalNotification> pending)
    {
        Pending = [.. pending];
        _schedule.TryWrite(Json.Serialize(new StoredSchedule(_channel, Pending), indented: true));
    }

    /// <summary>
    /// What the last run scheduled is never shown, as the game was closed, and the permission is only a name. Both are read all the same,
    /// so that a damaged file is set aside with a warning rather than overwritten unseen, or left to fail every write.
    /// </summary>
    private static SafeFile Checked<T>(SafeFile file, Func<string, T?> parse) where T : class
    {
        file.Read(parse);
        return file;
    }

    private IEnumerator DeliverWhenDue()
    {
        while (Pending is [var next, ..])
        {
            var now = Clock.LocalNow;
            if (next.FireTime <= now)
            {
                // After the machine has slept several may be overdue, and only the newest is still worth saying.
                var newest = Pending.Last(notification => notification.FireTime <= now);
                Keep(Pending.Where(notification => notification.FireTime > now));
                if (HasPermission) Notifier?.Invoke(newest);
            }

            yield return null;
        }
    }

    private sealed record StoredSchedule(NotificationChannel? Channel, IReadOnlyList<LocalNotification> Notifications);
}
