namespace Tolvane.Platform;

// Every callback and event of these services arrives on the game's thread.
public partial interface IHostServices
{
    IAdService Ads { get; }

    IAnalyticsService Analytics { get; }

    ICrashLog CrashLog { get; }

    IPushService Push { get; }

    IAppEventService AppEvents { get; }

    INotificationService Notifications { get; }

    IReviewService Review { get; }

    /// <summary>The machine's memory; 0 when it is not known.</summary>
    int MemoryMegabytes { get; }

    bool HasNotificationPermission { get; }

    /// <summary>The system may refuse without asking the player.</summary>
    void RequestNotificationPermission();

    /// <summary>Takes the player to where the permission can be changed.</summary>
    void OpenNotificationSettings(Action returned);
}
