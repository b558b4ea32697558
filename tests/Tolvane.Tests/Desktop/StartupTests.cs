/*
 * Runs the program's entry point and the steps of its start against a temporary folder: the
 * command line, the settings file, the lock on the data folder, the error log and the heap. Most
 * refusals go through Refusal, which calls Program.Run in this process and returns the one line it
 * wrote to the error writer. Locks are taken with DataFolder.Open and held until disposed, so a
 * test can hold a folder and then try to start a second game on it.
 */
using System.Diagnostics;
using System.Runtime;
using System.Runtime.Versioning;
using Tolvane.Desktop.Startup;

namespace Tolvane.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Members without their braces, to be spliced into an object. They give a case with a
    /// backendUrl the settings that must go with it, so that the address is the one thing left to
    /// refuse.
    /// </summary>
    private const string Secrets = """
        "cipherKey": "0123456789abcdef0123456789abcdef", "cipherIv": "000102030405060708090a0b0c0d0e0f", "accessCode": "abc123"
        """;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", ".")]
    public void HelpAndVersionAnswerWithoutStartingTheGame(string option, string expected)
    {
        var output = new StringWriter();
        Assert.Equal(0, Tolvane.Desktop.Program.Run([option], output, TextWriter.Null));
        Assert.Contains(expected, output.ToString());
    }

    /// <summary>
    /// The second case is an option that lacks the value it needs.
    /// </summary>
    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--data-dir")]
    public void ABadCommandLineIsOneLine(string option) => Assert.Contains(option, Refusal(option));

    [Theory]
    [InlineData("""{ "onlien": false }""", "\"onlien\"")]
    [InlineData("""{ "online": "yes" }""", "\"online\"")]
    [InlineData("""{ "online": true, "online": false }""", "\"online\" is given more than once")]
    [InlineData("""{ "termsUrl": 5 }""", "\"termsUrl\"")]
    [InlineData("""{ "storeUrl": "file:///etc/passwd" }""", "\"storeUrl\"")]
    [InlineData("""{ "probeUrl": "example.com" }""", "\"probeUrl\"")]
    [InlineData("""{ "backendUrl": "https://example.com" }""", "\"cipherKey\"")]
    [InlineData($$"""{ "backendUrl": "http://example.com", {{Secrets}} }""", "\"backendUrl\"")]
    [InlineData("""{ "cipherKey": "hunter2" }""", "\"cipherKey\"")]
    [InlineData("""{ "cipherIv": "hunter2hunter2hunter2hunter2hunt" }""", "\"cipherIv\"")]
    [InlineData("""{ "accessCode": "hunter2&x=1" }""", "\"accessCode\"")]
    [InlineData("{\n\"cipherKey\": hunter2 }", "line 2")]
    [InlineData("[]", "object")]
    [InlineData("", "not valid JSON")]
    public void ABadSettingStopsTheStartAndIsNamedButNotQuoted(string json, string named)
    {
        File.WriteAllText(_folder[SettingsFile.FileName], json);
        string line = Refusal("--data-dir", _folder.Path);
        Assert.Contains(named, line);
        // Some cases have hunter2 inside the bad value, and these are the ones this check is for:
        // the message names the key or the line, but must not repeat what may be a secret.
        Assert.DoesNotContain("hunter2", line);
    }

    [Theory]
    [InlineData(NotAFile.Pipe, "a pipe, not a regular file")]
    [InlineData(NotAFile.EndlessDevice, "a link to /dev/zero, not a regular file")]
    [InlineData(NotAFile.LinkToNothing, "a link to nothing")]
    [InlineData(NotAFile.Folder, "a folder, not a regular file")]
    public void SettingsThatAreNoRegularFileStopTheStartAtOnce(string kind, string named)
    {
        string path = _folder[SettingsFile.FileName];
        NotAFile.Make(kind, path);

        string line = NotAFile.Unblocked(path, () => Refusal("--data-dir", _folder.Path));
        Assert.Contains($"{path}: it is {named}.", line);
        // The refusal must leave the obstacle as it was, and neither replace it nor set it aside.
        Assert.True(NotAFile.IsStill(kind, path));
    }

    [Theory]
    [InlineData("https://example.com/api")]
    [InlineData("http://127.0.0.1:8080")]
    public void GoodSettingsLoadAndTheRestKeepTheirDefaults(string backend)
    {
        // No settings file has been written yet, so a missing file means defaults and no error.
        Assert.Equal(new GameSettings(), SettingsFile.Load(_folder.Path));

        string json = $$"""{ "backendUrl": "{{backend}}", {{Secrets}}, "isTest": true }""";
        File.WriteAllText(_folder[SettingsFile.FileName], json);
        GameSettings settings = SettingsFile.Load(_folder.Path);
        // The JSON leaves out "online", so the last true is the default and not a value that was
        // read.
        Assert.Equal((backend, "abc123", true, true), (settings.BackendUrl, settings.AccessCode, settings.IsTest, settings.Online));
    }

    [Fact]
    public void AFolderServesOneInstanceAtATime()
    {
        using (DataFolder.Open(_folder.Path))
            Assert.Contains("already running", Refusal("--data-dir", _folder.Path));

        // Opening again would throw if disposing the first holder had not released the lock.
        DataFolder.Open(_folder.Path).Dispose();
    }

    [Theory]
    [InlineData("lock", NotAFile.Pipe)]
    [InlineData("lock", NotAFile.EndlessDevice)]
    [InlineData("lock", NotAFile.LinkToNothing)]
    [InlineData("lock", NotAFile.LinkOut)]
    [InlineData("lock", NotAFile.Folder)]
    [InlineData("write-test", NotAFile.Pipe)]
    [InlineData("write-test", NotAFile.LinkToNothing)]
    public void TheLockIsAFileOfTheFolderWhateverStoodInItsPlace(string name, string kind)
    {
        using var other = new TempFolder();
        using var outside = new TempFolder();
        // The write-test name ends in the process id. The test and the code it calls share one
        // process, so the obstacle lies exactly where that code will look.
        string path = _folder[name == "lock" ? name : $"{name}-{Environment.ProcessId}"];
        NotAFile.Make(kind, path, outside.Path);
        NotAFile.Make(kind, other["lock"], outside.Path);

        // Two folders whose locks led to one file would shut each other out.
        using (NotAFile.Unblocked(path, () => DataFolder.Open(_folder.Path)))
        {
            // Both folders are open at once here, which shows that their locks are separate, while
            // a second start on the first folder is still refused.
            using (NotAFile.Unblocked(other["lock"], () => DataFolder.Open(other.Path)))
                Assert.Contains("already running", Refusal("--data-dir", _folder.Path));
        }

        Assert.True(File.Exists(_folder["lock"]) && new FileInfo(_folder["lock"]).LinkTarget is null);
        Assert.True(Directory.GetFiles(outside.Path).All(file => File.ReadAllText(file) == "outside"));
    }

    [Theory]
    [InlineData("alone")]
    [InlineData("held")]
    [InlineData("linked from outside")]
    [UnsupportedOSPlatform("windows")]
    public void ALockWhoseModeShutsOutItsOwnerMakesWayYetStillKeepsASecondGameOff(string kind)
    {
        using var outside = new TempFolder();
        string path = _folder["lock"], victim = outside["victim"];
        File.WriteAllText(victim, "outside");
        DataFolder? holder = kind == "held" ? DataFolder.Open(_folder.Path) : null;
        // Without -s, ln makes a hard link, so victim and lock are two names of one file, and the
        // mode set on the lock below is the victim's mode too.
        if (kind == "linked from outside")
            Process.Start("ln", [victim, path]).WaitForExit();
        else if (holder is null)
            File.WriteAllText(path, "");
        File.SetUnixFileMode(path, UnixFileMode.None);

        // The held case keeps the handle opened before the mode was taken away; the other cases
        // must open the folder in spite of it. Either way the next opening is refused.
        using (holder ?? DataFolder.Open(_folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(_folder.Path)).Message);
        Assert.True(new FileInfo(path) is { Exists: true, LinkTarget: null } && File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserWrite));
        // The victim keeps its empty mode and the 7 characters of "outside", so the lock was
        // replaced under its own name and not changed through the link. In the other cases the
        // victim's mode was never touched, hence the false.
        Assert.Equal((kind == "linked from outside", 7), (File.GetUnixFileMode(victim) == UnixFileMode.None, new FileInfo(victim).Length));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsOneLine()
    {
        // A folder cannot be made beneath a regular file, so this path fails whatever rights the
        // user has.
        string file = _folder["file"];
        File.WriteAllText(file, "");
        Assert.Contains("cannot use the data folder", Refusal("--data-dir", Path.Combine(file, "data")));
    }

    [Fact]
    public void ErrorsReachTheConsoleAndTheFileButChatterDoesNot()
    {
        var console = new StringWriter();
        string path = _folder[LogServer.logFileName];
        var log = new ErrorLog(new LogServer(_folder.Path), console);
        log.Write(LogLevel.Info, "chatter");
        log.Write(LogLevel.Error, "broken");

        Assert.Equal("error: broken", console.ToString().Trim());
        Assert.EndsWith("error: broken", Assert.Single(File.ReadAllLines(path)));
    }

    [Fact]
    public void GivingTheHeapBackInAnIdleFrameAllocatesNothing()
    {
        // Called before the count is read, so that whatever it allocates is not charged to
        // GiveBack.
        NativeHeap.KeepSmall();
        long before = GC.GetAllocatedBytesForCurrentThread();
        NativeHeap.GiveBack();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Requires a failing exit code and exactly one line of error text, and returns that line for
    /// the caller to search.
    /// </summary>
    private static string Refusal(params string[] args)
    {
        var error = new StringWriter();
        Assert.NotEqual(0, Tolvane.Desktop.Program.Run(args, TextWriter.Null, error));

        // The start holds off the garbage collector, and must let go of it when it gives up.
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        return Assert.Single(error.ToString().TrimEnd().Split('\n'));
    }
}
