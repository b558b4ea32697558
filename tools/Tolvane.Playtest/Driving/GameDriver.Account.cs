using System.Text.Json.Nodes;
using Tolvane.Local.Backend;

namespace Tolvane.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>Everything that the local backend has been sent, over all starts.</summary>
    public List<BackendRequest> Requests { get; } = [];

    /// <summary>The bodies sent to one route, such as "roundComplete" or "updateUser".</summary>
    public List<JsonObject> Sent(string route) => [.. Requests.Where(request => request.Route == route).Select(request => request.Body)];

    /// <summary>Takes the network away or gives it back, and waits until the game has noticed.</summary>
    public void SetOnline(bool online)
    {
        Services.IsNetworkReachable = online;
        RunUntil(() => NetWatcher.IsOnline == online);
    }

    /// <summary>From the home screen to the end of the loader, whether or not the sign-in worked.</summary>
    public void SignIn(string account = "Robin")
    {
        Click("Dashboard/Settings");
        Click("SettingScreen/Google");
        Click($"AccountChooser/{account}");
        AwaitLogin();
    }

    /// <summary>From the home screen to the end of the loader, whether or not the log-out worked.</summary>
    public void LogOut()
    {
        Click("Dashboard/Settings");
        Click("SettingScreen/LogOut");
        AwaitLogin();

        // The guest's login follows after a moment.
        Run(0.2f);
        AwaitLogin();
    }

    public void AwaitLogin() => RunUntil(() => !IsShown("LoginManager/Loader"));
}
