using Tolvane.Backend;

namespace Tolvane.Desktop.Startup;

/// <summary>Sends warnings and errors to standard error and to a bounded file.</summary>
internal sealed class ErrorLog(LogServer file, TextWriter console)
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;

        string line = $"{(level == LogLevel.Error ? "error" : "warning")}: {message}";
        console.WriteLine(line);
        file.Write(line);
    }
}
