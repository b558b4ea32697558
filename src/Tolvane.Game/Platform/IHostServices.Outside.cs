namespace Tolvane.Platform;

// Every callback and event of these services arrives on the game's thread.
public partial interface IHostServices
{
    IAdService Ads { get; }

    IAnalyticsService Analytics { get; }

    ICrashLog CrashLog { get; }

    IPushService Push { get; }

    IAppEventService AppEvents { get; }

    /// <summary>The machine's memory; 0 when it is not known.</summary>
    int MemoryMegabytes { get; }
}
