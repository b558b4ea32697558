/*
 * Checks that a log bounded in size keeps its newest lines in a current and an older file,
 * replaces an obstacle at its path, and returns false on failure. xUnit builds the class anew for
 * each test case, so none shares a folder.
 */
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

        // An overlong line is cut to leave room for its newline: 15 + 1 = 16.
        log.Append(new string('x', 100));
        Assert.Equal(new string('x', 15) + "\n", File.ReadAllText(log.Path));
    }

    [Theory]
    [InlineData(NotAFile.Pipe)]
    [InlineData(NotAFile.EndlessDevice)]
    [InlineData(NotAFile.LinkToNothing)]
    [InlineData(NotAFile.LinkOut)]
    [InlineData(NotAFile.HardLinkOut)]
    [InlineData(NotAFile.Folder)]
    public void WhatIsNoRegularFileMakesWayForOne(string kind)
    {
        using var outside = new TempFolder();
        var log = new BoundedLogFile(_folder["game.log"]);
        File.WriteAllText(log.OlderPath, "older");
        NotAFile.Make(kind, log.Path, outside.Path);

        Assert.True(NotAFile.Unblocked(log.Path, () => log.Append("kept")));
        // The obstacle itself has moved to the older path, displacing the text there.
        Assert.Equal(("kept\n", true), (File.ReadAllText(log.Path), NotAFile.IsStill(kind, log.OlderPath)));
        Assert.True(Directory.GetFiles(outside.Path).All(file => File.ReadAllText(file) == "outside"));
    }

    [Fact]
    public void AFailureIsNotAnException()
    {
        File.WriteAllText(_folder["file"], "");
        Assert.False(new BoundedLogFile(_folder["file/game.log"]).Append("a file is in the way of its folder"));
    }
}
