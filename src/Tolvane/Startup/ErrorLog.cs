using Tolvane.Engine.Storage;

namespace Tolvane.Desktop.Startup;

/// <summary>Sends warnings and errors to standard error and to a bounded file.</summary>
sealed class ErrorLog(string path, TextWriter console)
{
    public const string FileName = "errors.log";

    readonly BoundedLogFile _file = new(path);

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;

        string line = $"{(level == LogLevel.Error ? "error" : "warning")}: {message}";
        console.WriteLine(line);
        _file.Append($"{Clock.UtcNow:u} {line}");
    }
}
