namespace Tolvane.Services.Notifications;

/// <summary>Schedules a week of reminders when the game goes to the background, and cancels them when it comes back.</summary>
public sealed partial class NotificationHandle : GameNode
{
    private static readonly NotificationChannel Channel = new("default_channel", "Game Notifications", "General notifications");

    public Func<bool>? CheckDailyMissionRewardUnclaimed { get; set; }

    public Func<bool>? CheckAnyDailyMissionIncomplete { get; set; }

    public Func<bool>? CheckAnyVillageItemUpgradeable { get; set; }

    public void Init() => Host.Services.Notifications.CancelAll();

    protected override void OnStart()
    {
        Lifecycle.PauseChanged += OnPauseChanged;
        Lifecycle.Quitting += RecordExitTime;
    }

    /// <summary>The home screen asks for feedback by how long the player has been away.</summary>
    private static void RecordExitTime()
    {
        Key.LastExitTime.Value = Clock.UtcNow.Ticks;
        PrefsSaver.RequestSave();
    }

    private void OnPauseChanged(bool paused)
    {
        bool isOwnDialog = GetSetValue.IsBackGround;
        GetSetValue.IsBackGround = false;
        if (paused)
        {
            if (!isOwnDialog) RecordExitTime();
            Host.Services.Notifications.Schedule(Channel, ScheduleAllNotification(Clock.LocalNow));
            return;
        }

        Host.Services.Notifications.CancelAll();
        if (GetSetValue.CanShedule) GetSetValue.IsNotification = GetSetValue.IsNotificationEnabled();
    }
}
