using Tolvane.Backend;

namespace Tolvane.Desktop.Startup;

/// <summary>Sends warnings and errors to standard error and to a bounded file.</summary>
internal sealed class ErrorLog
{
    private readonly LogServer _file;
    private readonly TextWriter _console;

    public ErrorLog(LogServer file, TextWriter console)
    {
        (_file, _console) = (file, console);

        // What befalls the file itself can only be told here.
        file.Warned += warning => console.WriteLine($"warning: {warning}");
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;

        string line = $"{(level == LogLevel.Error ? "error" : "warning")}: {message}";
        _console.WriteLine(line);
        _file.Write(line);
    }
}
