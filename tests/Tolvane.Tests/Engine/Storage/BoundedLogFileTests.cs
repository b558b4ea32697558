namespace Tolvane.Tests.Engine.Storage;

public sealed class BoundedLogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void KeepsTheNewestLinesWithinItsBound()
    {
        var log = new BoundedLogFile(_folder["logs/game.log"], maxBytes: 16);
        for (int line = 1; line <= 5; line++)
            log.Append($"line {line}");
        Assert.Equal(("line 3\nline 4\n", "line 5\n"), (File.ReadAllText(log.OlderPath), File.ReadAllText(log.Path)));

        log.Append(new string('x', 100));
        Assert.Equal(new string('x', 15) + "\n", File.ReadAllText(log.Path));
    }

    [Fact]
    public void AFailureIsNotAnException() => Assert.False(new BoundedLogFile(_folder.Path).Append("a folder is in the way"));
}
