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

    [Theory]
    [InlineData(NotAFile.Pipe)]
    [InlineData(NotAFile.EndlessDevice)]
    [InlineData(NotAFile.LinkToNothing)]
    public void WhatIsNoRegularFileMakesWayForOne(string kind)
    {
        var log = new BoundedLogFile(_folder["game.log"]);
        NotAFile.Make(kind, log.Path);

        Assert.True(NotAFile.Unblocked(log.Path, () => log.Append("kept")));
        Assert.Equal(("kept\n", true), (File.ReadAllText(log.Path), NotAFile.IsStill(kind, log.OlderPath)));
    }

    [Fact]
    public void AFailureIsNotAnException() => Assert.False(new BoundedLogFile(_folder.Path).Append("a folder is in the way"));
}
