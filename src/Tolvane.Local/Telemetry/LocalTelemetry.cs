namespace Tolvane.Local.Telemetry;

/// <summary>Stands in for analytics, the crash log, push messages and app events. What it is told goes into one local file.</summary>
public sealed class LocalTelemetry(string folder) : IAnalyticsService, ICrashLog, IPushService, IAppEventService
{
    public const string FileName = "analytics.log";

    private readonly BatchedLog _log = new(Path.Combine(folder, FileName));

    /// <summary>Raised for every analytics event and app event.</summary>
    public event Action<AnalyticsEvent>? Recorded;

    public event Action<string?>? TokenReceived;

    /// <summary>Nobody can reach the token, so no message ever comes.</summary>
    public event Action<PushMessage>? MessageReceived { add { } remove { } }

    public bool IsInitialized { get; private set; }

    public void CheckDependencies(Action<string?> completed) => completed(null);

    public void EnableCollection() => Add("analytics collection enabled");

    public void LogEvent(AnalyticsEvent analyticsEvent) => Record("analytics", analyticsEvent);

    public void ReportUncaughtExceptionsAsFatal() => Add("crash reporting enabled");

    /// <summary>Written at once, since the run may be about to end.</summary>
    public void Write(string text)
    {
        Add($"crash {text}");
        _log.Flush();
    }

    public void RequestToken() => TokenReceived?.Invoke(Guid.NewGuid().ToString("N"));

    public void Initialize(Action completed, Action<bool> gameShown)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Add("app activated");

    public void LogAppEvent(AnalyticsEvent appEvent) => Record("app", appEvent);

    public void LogOut() => Add("app logged out");

    private void Record(string service, AnalyticsEvent recorded)
    {
        // The device id opens the guest's account, so it stays out of a file that may be passed around.
        var masked = recorded.Parameters.Select(parameter => parameter.Name == "did" ? ("did", "***") : parameter);
        Add($"{service} {recorded with { Parameters = [.. masked] }}");
        Recorded?.Invoke(recorded);
    }

    private void Add(string line)
    {
        // Subscribed here and not on construction, which may come before the game has been booted.
        Lifecycle.Settled -= _log.Flush;
        Lifecycle.Settled += _log.Flush;
        _log.Add(line);
    }
}
