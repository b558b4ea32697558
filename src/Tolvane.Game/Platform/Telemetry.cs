namespace Tolvane.Platform;

/// <summary>Something that happened, with its parameters in order. A value is a text or a number.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters)
{
    public override string ToString() =>
        $"{Name}({string.Join(", ", Parameters.Select(parameter => FormattableString.Invariant($"{parameter.Name}={parameter.Value}")))})";
}

public sealed record PushMessage(string? Title, string? Body, IReadOnlyDictionary<string, string> Data);

public interface IAnalyticsService
{
    /// <summary>Completes with what is missing, or with null when the service can be used.</summary>
    void CheckDependencies(Action<string?> completed);

    void EnableCollection();

    void LogEvent(AnalyticsEvent analyticsEvent);
}

public interface ICrashLog
{
    void ReportUncaughtExceptionsAsFatal();

    void Write(string text);
}

public interface IPushService
{
    event Action<string?>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>The answer, if there is one, comes as <see cref="TokenReceived"/>.</summary>
    void RequestToken();
}

/// <summary>The social network's event service.</summary>
public interface IAppEventService
{
    bool IsInitialized { get; }

    /// <param name="completed">Called after a failure too.</param>
    /// <param name="gameShown">Told when one of the service's own dialogs covers the game, and when it is gone.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(AnalyticsEvent appEvent);

    /// <summary>Forgets the player who was signed in to the social network.</summary>
    void LogOut();
}
