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
}
