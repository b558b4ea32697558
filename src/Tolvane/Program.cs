using System.CommandLine;
using Tolvane.Desktop.Startup;

namespace Tolvane.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>
    /// Returns 0 after an orderly quit, 1 when the game cannot start or go on or leaves progress unsaved, and 2 for a bad command line.
    /// </summary>
    internal static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game, settings.json and the logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var firstFrame = new Option<bool>("--first-frame") { Description = "Quit after the first frame, to time the start", Hidden = true };
        var command = new RootCommand("Tolvane: Gin Rummy against a bot, with powers, a village and live events.") { dataDir, firstFrame };
        command.SetAction(parsed =>
            DesktopApp.Play(parsed.GetRequiredValue(dataDir), error, parsed.GetValue(firstFrame) ? () => output.WriteLine("drawn") : null));

        ParseResult result = command.Parse(args);
        if (result.Errors.Count > 0)
        {
            error.WriteLine($"tolvane: {result.Errors[0].Message} Try --help.");
            return 2;
        }

        try
        {
            return result.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException e)
        {
            error.WriteLine($"tolvane: {e.Message}");
            return 1;
        }
        catch (Exception e)
        {
            // Before the log is set up, standard error is all there is.
            if (Log.Sink is null)
                error.WriteLine($"tolvane: {e}");
            else
                Log.Exception(e);
            return 1;
        }
    }
}
