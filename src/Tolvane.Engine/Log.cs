namespace Tolvane.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine log. Warnings are for failures the game expects and survives; errors are bugs or lost data.</summary>
public static class Log
{
    /// <summary>Where the host wants lines to go. It outlives a stage.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    /// <summary>Whether informational lines are written. Warnings and errors always are.</summary>
    public static bool Chatter { get; set; } = true;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message)
    {
        if (Chatter) Write(LogLevel.Info, message);
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback whose failure must not take its caller down.</summary>
    public static void Guard(Action? action)
    {
        try { action?.Invoke(); }
        catch (Exception e) { Exception(e); }
    }

    internal static void Reset() => (Chatter, Written) = (true, null);

    private static void Write(LogLevel level, string message)
    {
        Sink?.Invoke(level, message);
        Written?.Invoke(level, message);
    }
}
