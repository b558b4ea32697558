using System.Diagnostics;

namespace Tolvane.Tests;

/// <summary>What a player's folder may hold in place of a file: things that look like files to .NET but cannot be read as one.</summary>
public static class NotAFile
{
    public const string Pipe = "pipe";
    public const string EndlessDevice = "link to /dev/zero";
    public const string LinkToNothing = "link to nothing";
    public const string Folder = "folder";
    public const string LinkOut = "link to a file outside";
    public const string HardLinkOut = "second name of a file outside";

    /// <summary>Every kind, for a table of tests.</summary>
    public static readonly string[] Kinds = [Pipe, EndlessDevice, LinkToNothing, Folder, LinkOut, HardLinkOut];

    /// <param name="outside">Where links point, when not beside the path: a link to nothing points to a name that is free there.</param>
    public static void Make(string kind, string path, string? outside = null)
    {
        File.Delete(path);
        string target = Path.Combine(outside ?? Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".gone");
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
                File.CreateSymbolicLink(path, target);
                break;
            case LinkOut:
                File.WriteAllText(target, "outside");
                File.CreateSymbolicLink(path, target);
                break;
            case HardLinkOut:
                // Writing to it in place would change the file outside.
                File.WriteAllText(target, "outside");
                using (var ln = Process.Start("ln", [target, path]))
                    ln.WaitForExit();
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>Whether what <see cref="Make"/> made is still the same kind of thing, wherever it was moved.</summary>
    public static bool IsStill(string kind, string path) => kind switch
    {
        Pipe => RegularFile.IsSomethingElse(path) && !RegularFile.IsLink(path) && !Directory.Exists(path),
        EndlessDevice => new FileInfo(path).LinkTarget == "/dev/zero",
        LinkToNothing or LinkOut => new FileInfo(path).LinkTarget is not null,
        HardLinkOut => RegularFile.IsLink(path) && new FileInfo(path).LinkTarget is null,
        _ => Directory.Exists(path),
    };

    /// <summary>
    /// Runs <paramref name="read"/>, and if it is still waiting on a pipe after a minute, opens the pipe's other end and writes to it
    /// to let it go, so that the test fails where it would otherwise hang.
    /// </summary>
    public static T Unblocked<T>(string pipe, Func<T> read)
    {
        var reading = Task.Run(read);
        if (!reading.Wait(TimeSpan.FromMinutes(1)))
        {
            using (var writer = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite))
                writer.WriteByte((byte)'{');
            Assert.Fail($"It waited on the pipe {pipe}.");
        }

        return reading.Result;
    }
}
