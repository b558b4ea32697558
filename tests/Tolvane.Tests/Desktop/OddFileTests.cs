/*
 * Puts an obstacle of a given kind at the path of a file that the game writes, has GameFiles write
 * that file, and checks what is left. The path must end as a regular file, anything else in the
 * folder must be set aside or regular, and files outside must still read "outside". The cases pair
 * GameFiles.All with NotAFile.Kinds, so a new name or kind is tested without a change here.
 */
using Tolvane.Local;

namespace Tolvane.Tests.Desktop;

/// <summary>What may stand in place of a file that the game writes, left by another program or a hand.</summary>
public sealed class OddFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _outside = new();

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    public static TheoryData<string, string> EveryFileAndKind()
    {
        var cases = new TheoryData<string, string>();
        foreach (string name in GameFiles.All)
        {
            foreach (string kind in NotAFile.Kinds)
                cases.Add(name, kind);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryFileAndKind))]
    public void WhatStandsInPlaceOfAFileOfTheGameIsSetAsideOrReplacedAndNeverWrittenThrough(string name, string kind)
    {
        string path = _folder[name];
        NotAFile.Make(kind, path, _outside.Path);

        // Opening a pipe can wait for its other end, so the write goes through Unblocked and is
        // not called directly.
        NotAFile.Unblocked(path, () =>
        {
            GameFiles.Write(name, new LocalServices(_folder.Path, new GameSettings()));
            return true;
        });

        Assert.True(IsOwn(path), $"{path} is {RegularFile.Describe(path)}");
        foreach (string entry in Directory.GetFileSystemEntries(_folder.Path))
        {
            bool setAside = SafeFile.IsDamagedName(entry) || entry.EndsWith(".old", StringComparison.Ordinal);
            Assert.True(setAside || IsOwn(entry), $"{entry} is {RegularFile.Describe(entry)}");
        }

        Assert.All(Directory.GetFiles(_outside.Path), outside => Assert.Equal("outside", File.ReadAllText(outside)));
    }

    /// <summary>
    /// File.Exists follows links, so the second check is what turns away a link to a file
    /// elsewhere.
    /// </summary>
    private static bool IsOwn(string path) => File.Exists(path) && !RegularFile.IsSomethingElse(path);
}
