using System.Net.NetworkInformation;
using Tolvane.Local.Backend;
using Tolvane.Local.SignIn;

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

    public BackendLink Backend { get => field ??= Connect(); set; }

    /// <summary>Answers for the backend unless the settings name a real one.</summary>
    public LocalBackend LocalBackend => field ??= new LocalBackend(DataFolder);

    public ISignInService SignIn => field ??= new LocalSignIn(DeviceId, settings.BackendUrl is null ? LocalBackend : null);

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    private BackendLink Connect()
    {
        if (settings is { BackendUrl: { } url, CipherKey: { } key, CipherIv: { } iv, AccessCode: { } code })
            return new BackendLink(url, new Crypto(key, Convert.FromHexString(iv)), code, Internet);

        Lifecycle.Settled += LocalBackend.Flush;
        return new BackendLink("http://localhost", LocalBackend.Cipher, LocalBackend.AccessCode, new HttpChannel(LocalBackend));
    }

    /// <summary>Listing the interfaces is slow and the game asks before every request, so an answer is kept for a moment.</summary>
    private bool IsLinkUp()
    {
        if (Environment.TickCount64 >= _link.Until)
            _link = (Environment.TickCount64 + LinkCheckMilliseconds, NetworkInterface.GetIsNetworkAvailable());
        return _link.IsUp;
    }
}
