// OUTLINE
namespace Tolvane.Backend;

public sealed partial class NetWatcher : GameNode
{
    public static event Action<bool>? OnConnectivityChanged { add { } remove { } }

    public static bool IsOnline => Host.Settings.Online;

    public static void BroadcastCurrentState() { }
}
