using Tolvane.Local;
using Tolvane.Local.Ads;
using Tolvane.Local.Backend;

namespace Tolvane.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>Every analytics event and app event, over all starts.</summary>
    public List<AnalyticsEvent> Analytics { get; } = [];

    /// <summary>A step for <see cref="GameSetup.Services"/> that makes the backend serve this remote configuration.</summary>
    public static Action<LocalServices> Config(string json) =>
        services => File.WriteAllText(Path.Combine(services.DataFolder, LocalBackend.ConfigFile), json);

    /// <summary>Clicks the button if one is given, sits through the ad, closes it and waits until its reward has been paid.</summary>
    public void WatchAd(string? button = null) => LeaveAd(button, "AdPlaceholder/Continue");

    /// <summary>The same, but closes the ad before it has paid.</summary>
    public void SkipAd(string? button = null) => LeaveAd(button, "AdPlaceholder/Close");

    private void LeaveAd(string? button, string wayOut)
    {
        if (button is not null) Click(button);
        RunUntil(IsShown<AdPlaceholder>, timeout: 5);
        Click(wayOut);
        RunUntil(() => !IsShown("AdLoader"));
    }
}
