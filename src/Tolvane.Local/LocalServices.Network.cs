using System.Net.NetworkInformation;
using Tolvane.Engine.Net;

namespace Tolvane.Local;

public sealed partial class LocalServices
{
    private const int LinkCheckMilliseconds = 1000;

    // Without a probe the setting decides, and a probe on this machine needs no link.
    private bool? _reachable = settings.ProbeUrl is null ? settings.Online
        : Uri.TryCreate(settings.ProbeUrl, UriKind.Absolute, out var probe) && probe.IsLoopback ? true
        : null;

    private (long Until, bool IsUp) _link;

    public bool IsNetworkReachable { get => _reachable ?? IsLinkUp(); set => _reachable = value; }

    public HttpChannel Internet => field ??= new HttpChannel(new SocketsHttpHandler { UseCookies = false });

    /// <summary>Listing the interfaces is slow and the game asks before every request, so an answer is kept for a moment.</summary>
    private bool IsLinkUp()
    {
        if (Environment.TickCount64 >= _link.Until)
            _link = (Environment.TickCount64 + LinkCheckMilliseconds, NetworkInterface.GetIsNetworkAvailable());
        return _link.IsUp;
    }
}
