using System.Diagnostics;

namespace Tolvane.Tests;

/// <summary>What a player's folder may hold in place of a file: things that look like files to .NET but cannot be read as one.</summary>
public static class NotAFile
{
    public const string Pipe = "pipe";
    public const string EndlessDevice = "link to /dev/zero";
    public const string LinkToNothing = "link to nothing";
    public const string Folder = "folder";

    public static void Make(string kind, string path)
    {
        File.Delete(path);
        switch (kind)
        {
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case LinkToNothing:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>Whether what <see cref="Make"/> made is still the same kind of thing, wherever it was moved.</summary>
    public static bool IsStill(string kind, string path) => kind switch
    {
        Pipe => RegularFile.IsSomethingElse(path) && new FileInfo(path).LinkTarget is null && !Directory.Exists(path),
        EndlessDevice => new FileInfo(path).LinkTarget == "/dev/zero",
        LinkToNothing => new FileInfo(path).LinkTarget is not null,
        _ => Directory.Exists(path),
    };

    /// <summary>
    /// Runs <paramref name="read"/>, and if it is still waiting on a pipe after a minute, writes to the pipe to let it go, so that the
    /// test fails where it would otherwise hang.
    /// </summary>
    public static T Unblocked<T>(string pipe, Func<T> read)
    {
        var reading = Task.Run(read);
        if (!reading.Wait(TimeSpan.FromMinutes(1)))
        {
            using (var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write))
                writer.WriteByte((byte)'{');
            Assert.Fail($"Reading waited on the pipe {pipe}.");
        }

        return reading.Result;
    }
}
