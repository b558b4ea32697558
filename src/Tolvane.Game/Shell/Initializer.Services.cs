namespace Tolvane.Shell;

// Starts the outside services once the device is online: analytics first, because its configuration names the ad units.
// A service that reports failure is asked again at the next online report.
public sealed partial class Initializer
{
    private bool _firebaseStarted;
    private bool _adsStarted;
    private bool _servicesAnnounced;
    private bool _isBroadcasting;

    /// <summary>Raised once per run, when both analytics and ads are up.</summary>
    public static event Action? OnCoreServicesReady;

    private void OnConnectivityChanged(bool online)
    {
        if (online)
        {
            // Neither our own broadcast nor the report that starts the service is a reconnect: its configuration is fresh.
            bool isReconnect = _FirebaseData.IsInitialized && !_isBroadcasting;
            TryBootServices();
            if (isReconnect)
                _FirebaseData.OnNetworkRegained();
            if (_AdsIntegration.IsInitialized)
                _AdsIntegration.PreloadAllIfNeeded();
        }

        AnnounceIfBothReady();
    }

    private void TryBootServices()
    {
        if (!NetWatcher.IsOnline)
            return;

        if (!_firebaseStarted)
        {
            _firebaseStarted = true;
            _FirebaseData.OnInitialized += OnFirebaseReady;
            _FirebaseData.Init();
        }

        if (_FirebaseData.IsInitialized)
            StartAds();
        AnnounceIfBothReady();
    }

    private void OnFirebaseReady(bool ok)
    {
        _FirebaseData.OnInitialized -= OnFirebaseReady;
        _firebaseStarted = ok;
        if (!ok)
            return;

        StartAds();
        AnnounceIfBothReady();
    }

    private void StartAds()
    {
        if (_adsStarted)
            return;

        _adsStarted = true;
        _AdsIntegration.OnInitialized += OnAdsReady;
        _AdsIntegration.Init();
    }

    private void OnAdsReady(bool ok)
    {
        _AdsIntegration.OnInitialized -= OnAdsReady;
        _adsStarted = ok;
        AnnounceIfBothReady();
    }

    private void AnnounceIfBothReady()
    {
        if (_servicesAnnounced || !_FirebaseData.IsInitialized || !_AdsIntegration.IsInitialized)
            return;

        _servicesAnnounced = true;
        Log.Guard(OnCoreServicesReady);

        _isBroadcasting = true;
        NetWatcher.BroadcastCurrentState();
        _isBroadcasting = false;
    }
}
