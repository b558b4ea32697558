/*
 * Checks that the log file is uploaded as a form, that an excluded device writes none, and that a
 * pipe or a link in its place is not sent. The upload is a routine, so it needs a running game
 * whose frames carry it forward.
 */
namespace Tolvane.Tests.Backend;

public class LogServerTests
{
    [Fact]
    public void TheLogIsUploadedAsAFormAndIsNotWrittenOnAnExcludedDevice()
    {
        // The slash belongs here: Route takes the part after the second slash, and "/logs" has
        // none, so the whole target is returned.
        using var backend = new LoopbackBackend { Answers = request => request.Route == "/logs" ? (200, "") : null };
        var game = backend.Start(wins: 5);
        var log = new LogServer(game.DataFolder);
        log.StopIfExcluded(new GameSettings(), "mine");
        log.Write("first");

        game.Game.StartRoutine(log.UploadLogFile($"{backend.Address}/logs"));
        game.Run(0.1f);
        Assert.Matches($@"(?s)name=logfile.*\]first\n.*name=uids.*{GetSetValue.Did}", Assert.Single(backend.To("/logs")).Upload);

        // The first log is removed, so a file found below could only come from the second write.
        log.DeleteLogFile();
        log.StopIfExcluded(new GameSettings { LogExcludedDevice = "mine" }, "mine");
        log.Write("second");
        Assert.False(File.Exists(Path.Combine(game.DataFolder, LogServer.logFileName)));
    }

    [Theory]
    [InlineData(NotAFile.Pipe, "It is a pipe, not a regular file.")]
    [InlineData(NotAFile.LinkOut, "It is a link.")]
    [InlineData(NotAFile.HardLinkOut, "It is one of 2 names of a file.")]
    public void ALogThatIsNoRegularFileIsNotSent(string kind, string why)
    {
        using var backend = new LoopbackBackend { Answers = request => request.Route == "/logs" ? (200, "") : null };
        var game = backend.Start(wins: 5);
        string path = Path.Combine(game.DataFolder, LogServer.logFileName);
        using var outside = new TempFolder();
        NotAFile.Make(kind, path, outside.Path);

        // Opening a pipe that nobody writes to can block, so the upload runs inside this helper.
        // The true is just a result to return.
        NotAFile.Unblocked(path, () =>
        {
            game.Game.StartRoutine(new LogServer(game.DataFolder).UploadLogFile($"{backend.Address}/logs"));
            game.Run(0.1f);
            return true;
        });

        Assert.Empty(backend.To("/logs"));
        Assert.Contains(game.Warnings, warning => warning.Contains($"{path} cannot be sent. {why}"));
    }
}
