using Tolvane.Local.Ads;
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

    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}
