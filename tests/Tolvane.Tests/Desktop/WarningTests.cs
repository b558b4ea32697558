/*
 * Damages a store or obstructs the log file, then compares the warning with the exact text
 * expected. Damage to a store is found while LocalServices is constructed and is read back from
 * FreshStore.Problems. Trouble with the log file cannot be told in that file, so it is looked for
 * on the console writer given to ErrorLog.
 */
using Tolvane.Desktop.Startup;
using Tolvane.Local;
using Tolvane.Local.Notifications;

namespace Tolvane.Tests.Desktop;

/// <summary>A damaged file always warns, and the warning says what was found.</summary>
public sealed class WarningTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _outside = new();

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    [Theory]
    [InlineData(GameFiles.DeviceId, "100 KB", "It holds 102400 characters, not a device id.")]
    [InlineData(LocalNotifications.ScheduleFile, "{bad", "'b' is an invalid start of a property name.")]
    [InlineData(LocalNotifications.ScheduleFile, NotAFile.Folder, "It is a folder, not a regular file.")]
    [InlineData(LocalNotifications.PermissionFile, NotAFile.Pipe, "It is a pipe, not a regular file.")]
    public void ADamagedStoreIsSetAsideWithAWarningThatSaysWhatWasFound(string name, string damage, string said)
    {
        string path = _folder[name];
        // 100 << 10 is 102400, the count that the expected warning gives.
        if (damage == "100 KB") File.WriteAllText(path, new string('7', 100 << 10));
        else if (NotAFile.Kinds.Contains(damage)) NotAFile.Make(damage, path);
        else File.WriteAllText(path, damage);
        var game = new FreshStore();

        // Constructing the services is enough to read the files, so the result is not kept.
        _ = new LocalServices(_folder.Path, new GameSettings());

        Assert.Contains(game.Problems, problem => problem.StartsWith($"{path} is damaged and was kept as {path}.damaged-1. {said}"));
    }

    [Theory]
    [InlineData("a file in place of its folder", "Could not write {0}: ")]
    [InlineData(NotAFile.HardLinkOut, "{0} was one of 2 names of a file, and was kept as {0}.old.")]
    public void WhatBefallsTheLogFileIsToldOnStandardError(string obstacle, string said)
    {
        string folder = _folder.Path;
        if (obstacle == NotAFile.HardLinkOut)
        {
            NotAFile.Make(obstacle, _folder[LogServer.logFileName], _outside.Path);
        }
        else
        {
            // The log is given a regular file as its folder, so no file can be opened beneath it.
            File.WriteAllText(_folder["file"], "");
            folder = _folder["file"];
        }

        var console = new StringWriter();
        var log = new ErrorLog(new LogServer(folder), console);
        log.Write(LogLevel.Warning, "first");
        log.Write(LogLevel.Warning, "second");

        string[] lines = console.ToString().TrimEnd().Split(Environment.NewLine);
        Assert.Equal(["warning: first", "warning: second"], [lines[0], lines[2]]);
        Assert.StartsWith("warning: " + string.Format(said, Path.Combine(folder, LogServer.logFileName)), lines[1]);
        Assert.Equal(3, lines.Length);
        Assert.All(Directory.GetFiles(_outside.Path), outside => Assert.Equal("outside", File.ReadAllText(outside)));
    }
}
