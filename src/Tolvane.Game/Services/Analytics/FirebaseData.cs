/*
 * Runs a start-up that may be repeated until it succeeds: Init asks for a dependency check, SetUp
 * turns on reporting and hooks listeners, and the configuration fetch ends in SucceedInit. A
 * failed dependency check or an exception caught by Attempt ends in FailInit instead, which opens
 * the way for another Init. Two flags keep this in order: _initRequested is cleared by a failure,
 * while _listenersHooked outlives it.
 */
using System.Text.RegularExpressions;

namespace Tolvane.Services.Analytics;

/// <summary>Starts analytics, the crash log and push messages, and has the remote configuration applied before it reports.</summary>
public sealed partial class FirebaseData : GameNode
{
    private const string TAG = ">>> FIREBASE >>> ";

    private bool _initRequested;
    private bool _listenersHooked;

    public event Action<bool>? OnInitialized;

    /// <summary>A start-up has ended, well or not.</summary>
    public bool InitCompleted { get; private set; }

    public bool IsInitialized { get; private set; }

    public string? CurrentFcmToken { get; private set; }

    /// <summary>Starts, or starts again after a failure. A start-up that is under way answers for this call too.</summary>
    public void Init()
    {
        // A caller that comes after a successful start still gets its event. The next line then
        // returns, because _initRequested stays set after success.
        if (IsInitialized) OnInitialized.Raise(true);
        if (_initRequested) return;

        _initRequested = true;
        Attempt(() => Host.Services.Analytics.CheckDependencies(OnDependenciesChecked));
    }

    public void OnNetworkRegained()
    {
        // No continuation is passed here, so a later fetch does not raise OnInitialized a second
        // time.
        if (IsInitialized) FetchAndApplyConfig();
    }

    protected override void OnStart() => InitFacebookIfNeeded();

    [GeneratedRegex(@"[^\s""@<>]{1,64}@[\w\-]+(\.[\w\-]+)+")]
    private static partial Regex EmailAddress();

    private static void ForwardToCrashLog(LogLevel level, string message)
    {
        if (level != LogLevel.Info) Host.Services.CrashLog.Write($"{level}: {EmailAddress().Replace(message, "***")}");
    }

    private static void OnMessageReceived(PushMessage message)
    {
        Log.Info($"{TAG} Foreground notification: {message.Title} {message.Body}");
        foreach (var (key, value) in message.Data) Log.Info($"{TAG} Data[{key}] = {value}");
    }

    private void OnDependenciesChecked(string? missing)
    {
        // The callback may run after Init's own Attempt has returned, so SetUp needs a guard of
        // its own.
        if (missing is null) Attempt(SetUp);
        else FailInit($"Could not resolve all dependencies: {missing}");
    }

    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            FailInit($"Start-up failed: {e}");
        }
    }

    private void SetUp()
    {
        Host.Services.CrashLog.ReportUncaughtExceptionsAsFatal();
        Host.Services.Analytics.EnableCollection();
        HookMessagingListenersOnce();

        // The defaults do when there is no configuration, so a failed fetch is no failed start.
        FetchAndApplyConfig(then: SucceedInit);
    }

    private void HookMessagingListenersOnce()
    {
        // A second start after a failure would otherwise subscribe again and handle each message
        // twice.
        if (_listenersHooked) return;

        _listenersHooked = true;
        Log.Written += ForwardToCrashLog;
        Host.Services.Push.TokenReceived += OnTokenReceived;
        Host.Services.Push.MessageReceived += OnMessageReceived;
        Log.Guard(Host.Services.Push.RequestToken);
    }

    private void OnTokenReceived(string? token)
    {
        CurrentFcmToken = token;
        Log.Info($"{TAG} Token received (len={token?.Length ?? 0})");
    }

    private void SucceedInit()
    {
        // Both flags are set before the event, so a handler that reads them sees the finished
        // state.
        InitCompleted = IsInitialized = true;
        OnInitialized.Raise(true);
    }

    private void FailInit(string reason)
    {
        Log.Error($"{TAG} {reason}");
        InitCompleted = true;
        // Cleared before the event is raised, so that a handler may call Init again at once.
        _initRequested = false;
        OnInitialized.Raise(false);
    }
}
