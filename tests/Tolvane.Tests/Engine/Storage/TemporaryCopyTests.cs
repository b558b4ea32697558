/*
 * Checks that SafeFile, and each store of the game, writes its temporary copy as a new file
 * instead of through whatever already stands at the .tmp name. Place puts an obstacle there, the
 * write runs, and AssertOnlyOwnFiles then inspects both folders: _folder holds the files under
 * test, and _outside holds the targets that links lead to. A write that followed a link would show
 * as a changed text in _outside.
 */
using Tolvane.Local;

namespace Tolvane.Tests.Engine.Storage;

/// <summary>What may stand where a file is written before it is renamed into place: left by a crash, another program or a hand.</summary>
public sealed class TemporaryCopyTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _outside = new();

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    public static TheoryData<string> Obstacles =>
        [NotAFile.Pipe, NotAFile.EndlessDevice, NotAFile.LinkToNothing, NotAFile.LinkOut, NotAFile.Folder, "cut-off copy", "hard link"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void WhatStandsAtTheTemporaryCopyIsClearedAndNeverWrittenThrough(string kind)
    {
        var file = new SafeFile(_folder["data.json"]);
        Assert.True(file.TryWrite("1"));
        Place(kind, file.Path + ".tmp");

        Assert.True(NotAFile.Unblocked(file.Path + ".tmp", () => file.TryWrite("2")));
        Assert.True(file.TryWrite("3"));

        // The write of "2" met the obstacle, yet it became the previous copy when "3" landed, so
        // clearing the way does not upset the turn of copies.
        Assert.Equal(("3", "2"), (File.ReadAllText(file.Path), File.ReadAllText(file.PreviousPath)));
        // Only a folder is kept, under a numbered name; the other obstacles must be gone.
        AssertOnlyOwnFiles(kind == NotAFile.Folder ? [file.Path + ".tmp.damaged-1"] : []);
    }

    [Fact]
    public void ALinkInTheFilesOwnPlaceIsReadThroughButNeverKept()
    {
        File.WriteAllText(_outside["data.json"], "outside");
        File.CreateSymbolicLink(_folder["data.json"], _outside["data.json"]);
        var file = new SafeFile(_folder["data.json"]);

        Assert.Equal("outside", file.Read(text => text));
        Assert.True(file.TryWrite("1"));
        // The write must replace the link itself, and the link must not become the previous copy
        // either, as that would let a later read lead outside.
        AssertOnlyOwnFiles([]);

        Assert.True(file.TryWrite("2"));
        Assert.Equal(("2", "1"), (File.ReadAllText(file.Path), File.ReadAllText(file.PreviousPath)));
    }

    /// <summary>
    /// Pairs each store's file name with a pipe and with a link that leads out, so a name added to
    /// GameFiles.Stores is tested without a change here.
    /// </summary>
    public static TheoryData<string, string> Writers()
    {
        var writers = new TheoryData<string, string>();
        foreach (string name in (string[])[PreferenceStore.FileName, .. GameFiles.Stores])
        {
            writers.Add(name, NotAFile.Pipe);
            writers.Add(name, NotAFile.LinkOut);
        }

        return writers;
    }

    [Theory]
    [MemberData(nameof(Writers))]
    public void EveryFileOfTheGameIsWrittenAfreshBesideIt(string name, string kind)
    {
        string temporary = _folder[name + ".tmp"];
        Place(kind, temporary);

        NotAFile.Unblocked(temporary, () =>
        {
            GameFiles.Write(name, new LocalServices(_folder.Path, new GameSettings()));
            return true;
        });

        Assert.True(File.Exists(_folder[name]));
        AssertOnlyOwnFiles([]);
    }

    private void Place(string kind, string path)
    {
        if (kind == "cut-off copy")
        {
            File.WriteAllText(path, "{\"level\": 2, \"a long text that was cut o");
        }
        else if (kind == "hard link")
        {
            // A second name of a file outside: writing to it in place would change that file.
            File.WriteAllText(_outside["shared"], "outside");
            // The ln command has to exist on the machine. Waiting for it ensures that the second
            // name is there before the test writes.
            using var link = System.Diagnostics.Process.Start("ln", [_outside["shared"], path]);
            link.WaitForExit();
        }
        else
        {
            NotAFile.Make(kind, path, _outside.Path);
        }
    }

    /// <summary>Every name in the folder is a regular file, never a link, but the folders set aside; nothing outside has changed.</summary>
    private void AssertOnlyOwnFiles(string[] setAside)
    {
        foreach (string entry in Directory.GetFileSystemEntries(_folder.Path))
        {
            bool isOurs = setAside.Contains(entry) ? Directory.Exists(entry) : !RegularFile.IsSomethingElse(entry);
            Assert.True(isOurs, $"{entry} is no file of ours");
            // Directory.Exists follows links, so a link to a folder would pass the check above;
            // this one rules it out.
            Assert.Null(new FileInfo(entry).LinkTarget);
        }

        Assert.All(Directory.GetFiles(_outside.Path), outside => Assert.Equal("outside", File.ReadAllText(outside)));
    }
}
