/*
 * Checks what PreferenceStore leaves on the disk and what it reads back, including when prefs.json
 * is damaged, too large or no regular file. Tests usually call SaveLevels to lay down one or more
 * good saves, then overwrite or replace the file by hand, and judge the result through a store
 * newly made by Open, which knows only what reached the disk. Beside the main file stand the
 * copies that these tests look at: .previous, numbered .damaged files and .tmp. xUnit makes a new
 * instance of the class for each test case, so no two cases share a folder.
 */
namespace Tolvane.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// This has to be the name that PreferenceStore.Open looks for in the folder, since tests plant
    /// their files under it. The copies are reached by adding a suffix to it.
    /// </summary>
    private string FilePath => _folder["prefs.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TextsAndIntegersKeepTheirKindInOneReadableObject()
    {
        var store = Open();
        store.SetString("name", "Zoë \"<3\"");
        store.SetString("gold", "7");
        store.SetInt("axes", -2);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        // The comparison fixes the layout: keys sorted, not in the order they were set, non-ASCII
        // letters and "<" left readable, and a line break at the end. Quotes are what tell the
        // text "7" from a number, so the kind survives without any extra field.
        Assert.Equal(
            """
            {
              "axes": -2,
              "gold": "7",
              "name": "Zoë \"<3\""
            }

            """,
            File.ReadAllText(FilePath),
            ignoreLineEndingDifferences: true);
        store = Open();
        Assert.Equal(("Zoë \"<3\"", "7", -2), (store.GetString("name"), store.GetString("gold"), store.GetInt("axes")));
        // Asking for the other kind converts nothing: "gold" holds the text "7", yet GetInt
        // returns the caller's 9.
        Assert.Equal((9, "none"), (store.GetInt("gold", 9), store.GetString("axes", "none")));
    }

    [Fact]
    public void OnlyARealChangeIsWritten()
    {
        var store = SaveLevels(1);
        // With the file gone, any write would bring it back, so its absence below proves that Save
        // wrote nothing, although it returned true.
        File.Delete(FilePath);

        store.SetInt("level", 1);
        store.DeleteKey("absent");
        Assert.True(store.Save());
        Assert.False(File.Exists(FilePath));

        // Unlike the two calls above, this removes a key that exists, so the save must write even
        // though the store is now empty.
        store.DeleteAll();
        store.Save();
        Assert.Equal("{}", File.ReadAllText(FilePath).Trim());
    }

    /// <summary>
    /// The last three cases are valid JSON, but their root is no object, and that counts as damage
    /// just as a cut-off text does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("\"level\"")]
    public void ADamagedFileIsKeptAsideAndThePreviousCopyLoads(string damage)
    {
        // The second save turns the file with level 1 into the previous copy, so a 1 read below
        // can only have come from there.
        SaveLevels(1, 2);
        File.WriteAllText(FilePath, damage);

        Assert.Equal(1, Open().GetInt("level"));
        // Loading from the previous copy must not use it up: a second start before any save finds
        // the same level.
        Assert.Equal(1, Open().GetInt("level"));

        SaveLevels(3, 4);
        Assert.Equal(4, Open().GetInt("level"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
    }

    /// <summary>
    /// The numbers here fail as integers: 1.5 is not whole, while 1e39 and 99999999999 lie beyond
    /// the int limit of 2,147,483,647. The last case is an escaped lone surrogate, which is no
    /// valid text.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{\"coins\": 5}")]
    [InlineData("[1, 2]")]
    [InlineData("1.5")]
    [InlineData("1e39")]
    [InlineData("99999999999")]
    [InlineData("true")]
    [InlineData("\"\\ud800\"")]
    public void AValueOfAnotherKindLeavesTheRestOfTheFileAndIsKeptAsItWas(string damage)
    {
        SaveLevels(1, 2);
        File.WriteAllText(FilePath, $$"""{"level": {{damage}}, "name": "Ada", "axes": 3}""");

        var store = Open();
        // The key still counts as present, which lets a caller tell an unreadable value from a
        // missing one. The typed readers give null or the caller's default, here 9.
        Assert.Equal((true, null, null, 9), (store.HasKey("level"), store.GetText("level"), store.GetNumber("level"), store.GetInt("level", 9)));
        // The previous copy holds level as the number 1, and GetPreviousText hands it over as the
        // text "1".
        Assert.Equal(("Ada", 3, "1"), (store.GetString("name"), store.GetInt("axes"), store.GetPreviousText("level")));
        Assert.False(File.Exists(FilePath + ".damaged-1"));

        store.SetInt("axes", 4);
        store.Save();
        // A save made for another key writes the unreadable value back character for character,
        // inner spaces included, as in [1, 2].
        Assert.Contains($"\"level\": {damage}", File.ReadAllText(FilePath));
        // SetAside moves the raw JSON under a numbered key as a text, so it can then be read with
        // GetText, and it frees the name "level".
        store.SetAside("level");
        store.Save();
        Assert.Equal((damage, false), (Open().GetText("level.damaged-1"), Open().HasKey("level")));
    }

    [Fact]
    public void ARepairedFileBecomesNoPreviousCopyUntilARepairedSaveHasLanded()
    {
        SaveLevels(1, 2);
        File.WriteAllText(FilePath, """{"level": null, "gold": "5"}""");
        // With background writes Save returns before the outcome is known, so each check of
        // WriteFailed or of the disk needs WaitForWrites first.
        var store = PreferenceStore.Open(_folder.Path, writesInBackground: true);
        store.SetAside("level");
        store.SetInt("level", 1);

        // The first save after the repair fails, being too large to be read back, and so does not count.
        store.SetString("filler", new string('x', (int)SafeFile.MaxBytes));
        store.Save();
        store.WaitForWrites();
        Assert.True(store.WriteFailed);
        store.DeleteKey("filler");
        store.Save();
        store.WaitForWrites();
        // The null for "gold" is the proof. Had the failed save counted as the repair, this one
        // would have made the file with the null level the previous copy, and "gold" would read
        // "5".
        Assert.Equal(("1", null), (Open().GetPreviousText("level"), Open().GetPreviousText("gold")));

        store.SetString("gold", "6");
        store.Save();
        store.WaitForWrites();
        // The file replaced by this save was itself written after the repair, with level 1 and
        // gold "5", so now it may become the previous copy.
        Assert.Equal(("1", "5"), (Open().GetPreviousText("level"), Open().GetPreviousText("gold")));
    }

    [Fact]
    public void AFileThatHoldsAValueOfAnotherKindUnderAKeyThatNobodyReadsNeverBecomesThePreviousCopy()
    {
        SaveLevels(1, 2);
        File.WriteAllText(FilePath, """{"level": 3, "stray": null}""");
        var store = Open();
        // None of these three saves may move the main file to .previous, because each file they
        // replace still carries the stray null. The copy therefore stays at level 1.
        for (int level = 4; level <= 6; level++)
        {
            store.SetInt("level", level);
            store.Save();
        }

        Assert.Equal(("1", false), (Open().GetPreviousText("level"), File.ReadAllText(FilePath + ".previous").Contains("stray")));

        // Once it is set aside, each file reads whole, and the saves take turns again.
        store.SetAside("stray");
        // This save still replaces a file that holds the stray value, so it makes no previous
        // copy. The one after it replaces the repaired file with level 6, which is why "6" is
        // expected.
        store.Save();
        store.SetInt("level", 7);
        store.Save();
        Assert.Equal(("6", "null"), (Open().GetPreviousText("level"), Open().GetString("stray.damaged-1")));
    }

    [Fact]
    public void OfAKeyGivenTwiceTheLastIsUsedAndAnEarlierValueThatDiffersIsKeptWithAWarning()
    {
        SaveLevels(1, 2);
        File.WriteAllText(FilePath, """{"GOLD_ID": "5", "level": 3, "GOLD_ID": "777777", "level": 3, "GOLD_ID": [1]}""");

        PreferenceStore store = null!;
        string warning = Assert.Single(Warnings(() => store = Open()));
        // The last value wins even though it is an array that GetText cannot return. The earlier
        // ones are numbered in the order they stand in the file.
        Assert.Equal(
            (null, "5", "777777", 3),
            (store.GetText("GOLD_ID"), store.GetText("GOLD_ID.damaged-1"), store.GetText("GOLD_ID.damaged-2"), store.GetInt("level")));
        // Both values of "level" are 3, so nothing would be lost and no copy is made.
        Assert.False(store.HasKey("level.damaged-1"));
        Assert.EndsWith(
            "gives 2 keys more than once, and the last value is used: "
            + "GOLD_ID, whose earlier values are kept under GOLD_ID.damaged-1 and GOLD_ID.damaged-2; level, each time with the same value.",
            warning);

        // The file that held the repeats does not become the previous copy, and once saved it holds them no more.
        store.SetInt("level", 4);
        store.Save();
        Assert.Equal("1", Open().GetPreviousText("level"));
        Assert.Empty(Warnings(() => Open()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileJustUnderTheLimitSavesAgainWithTheLargestKeysThatTheGameDoesNotUseSetAside(bool writesInBackground)
    {
        // Read whole at the limit less a little, with pads that the game never reads beside what it does.
        string pad = new('x', 10_000_000), smallerPad = new('y', 6_000_000);
        string head = $$"""{"Pad": "{{pad}}", "Pad2": "{{smallerPad}}", "level": 1, "note": "kept", "Filler": """ + "\"";
        // The 2 taken off makes room for the closing quote and brace. As each character is ASCII
        // and takes one byte, the file is exactly 16,777,027 bytes long.
        File.WriteAllText(FilePath, head + new string('z', 16_777_027 - head.Length - 2) + "\"}");
        Assert.True(new FileInfo(FilePath).Length < SafeFile.MaxBytes);

        var store = PreferenceStore.Open(_folder.Path, writesInBackground);
        Assert.Equal(1, store.GetInt("level"));
        // This growth brings the next save up against the limit, so the store has to give
        // something up.
        store.SetString("name", new string('n', 400));
        var warnings = Warnings(() => Assert.True(store.Save() && WaitedFor(store)));

        string copy = FilePath + ".damaged-1";
        // Line breaks and spaces are stripped, as only the content of the copy matters here and
        // not its layout.
        Assert.Equal($$"""{"Pad":"{{pad}}"}""", File.ReadAllText(copy).Replace("\n", "").Replace(" ", ""));
        Assert.Contains($"moved to {copy}: Pad.", Assert.Single(warnings));
        var reopened = Open();
        // Only Pad, the largest at 10,000,000 characters, has to go. Pad2 stays although the game
        // does not read it either, since the file already fits without Pad.
        Assert.Equal(
            (false, smallerPad, "kept", 1, 400),
            (reopened.HasKey("Pad"), reopened.GetString("Pad2"), reopened.GetString("note"), reopened.GetInt("level"), reopened.GetString("name").Length));

        // What stays leaves room to grow: later saves neither fail nor set anything else aside.
        store.SetInt("level", 2);
        Assert.Empty(Warnings(() => Assert.True(store.Save() && WaitedFor(store))));
        Assert.Equal((2, false), (Open().GetInt("level"), File.Exists(FilePath + ".damaged-2")));
    }

    [Fact]
    public void ATextThatCannotBeMadeFailsTheSaveButNotTheOtherKeysUntilItCan()
    {
        var store = SaveLevels(1);
        bool broken = true;
        // The function is called when the store saves, not here, so the same registration fails
        // while broken is true and succeeds once it is false.
        store.SetString("profile", () => broken ? throw new NotSupportedException("infinity") : "whole");
        store.SetInt("level", 2);

        // The second round shows that a failure does not drop the key from what is pending: with
        // nothing set in between, Save must fail again.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Assert.False(store.Save());
            Assert.True(store.WriteFailed);
        }

        // Save returned false, yet the level reached the disk: the false speaks for the profile
        // alone.
        Assert.Equal((2, false), (Open().GetInt("level"), Open().HasKey("profile")));
        broken = false;
        Assert.True(store.Save());
        Assert.False(store.WriteFailed);
        Assert.Equal("whole", Open().GetString("profile"));
    }

    [Fact]
    public void AFileTooLargeForAnySaveIsKeptAsideUnreadAndThePreviousCopyLoads()
    {
        SaveLevels(1, 2);
        // One byte over the limit is the smallest size that must be refused. The file still begins
        // with the good JSON, followed by zero bytes.
        using (var huge = new FileStream(FilePath, FileMode.Open)) huge.SetLength(SafeFile.MaxBytes + 1);

        Assert.Equal(1, Open().GetInt("level"));
        Assert.Equal(SafeFile.MaxBytes + 1, new FileInfo(FilePath + ".damaged-1").Length);
    }

    [Theory]
    [InlineData(NotAFile.Pipe)]
    [InlineData(NotAFile.EndlessDevice)]
    [InlineData(NotAFile.LinkToNothing)]
    [InlineData(NotAFile.Folder)]
    public void WhatIsNoRegularFileIsKeptAsideUnreadAndThePreviousCopyLoads(string kind)
    {
        SaveLevels(1, 2);
        NotAFile.Make(kind, FilePath);

        // Reading a pipe without a writer blocks, and an endless device has no end, so a store
        // that tried to read either would not return from here.
        Assert.Equal(1, NotAFile.Unblocked(FilePath, Open).GetInt("level"));
        Assert.True(NotAFile.IsStill(kind, FilePath + ".damaged-1"));
        SaveLevels(3);
        // The save of 3 found no main file to turn into a copy, so the previous copy is still the
        // one with level 1.
        Assert.Equal((3, "1"), (Open().GetInt("level"), Open().GetPreviousText("level")));

        // The same again finds the name taken.
        SaveLevels(4);
        NotAFile.Make(kind, FilePath);
        // The save of 4 made 3 the previous copy, so 3 loads. As .damaged-1 is taken, the new
        // obstacle must go to .damaged-2 without replacing the first.
        Assert.Equal(3, NotAFile.Unblocked(FilePath, Open).GetInt("level"));
        Assert.True(NotAFile.IsStill(kind, FilePath + ".damaged-1") && NotAFile.IsStill(kind, FilePath + ".damaged-2"));
    }

    [Theory]
    [InlineData(NotAFile.Pipe)]
    [InlineData(NotAFile.EndlessDevice)]
    public void APreviousCopyThatIsNoRegularFileIsNoCopy(string kind)
    {
        SaveLevels(1);
        // A first save has no earlier file to keep, so the name .previous is still free for the
        // obstacle.
        NotAFile.Make(kind, FilePath + ".previous");

        var store = NotAFile.Unblocked(FilePath + ".previous", Open);
        Assert.Equal((1, null), (store.GetInt("level"), store.GetPreviousText("level")));
    }

    [Fact]
    public void ThePreviousCopyIsReadAsItWasAtTheStartAndNeverSetAside()
    {
        var store = SaveLevels(1, 2);
        store.SetString("name", "Ada");
        store.Save();
        store = Open();
        store.SetInt("level", 3);
        store.Save();

        // On the disk .previous now holds level 2 and the name "Ada". The null shows that the
        // store answers from the copy as it stood when it was opened, before its own save replaced
        // it.
        Assert.Equal(("2", null), (store.GetPreviousText("level"), store.GetPreviousText("name")));
        File.WriteAllText(FilePath + ".previous", "{\"level\": ");
        Assert.Null(Open().GetPreviousText("level"));
        Assert.False(File.Exists(FilePath + ".previous.damaged-1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAWipeThatIsMeantToForgetTakesTheSafetyCopies(bool forgetCopies)
    {
        var store = SaveLevels(1, 2);
        store.SetInt("profile", 42);
        Assert.Equal("profile.damaged-1", store.SetAside("profile"));

        // The file that held what was set aside does not become the previous copy; the repaired one does, with the next save.
        store.Save();
        store = Open();

        store.DeleteAll(forgetCopies);
        // The choice takes effect at once, before any save: a forgetting wipe already hides the
        // previous copy, while a plain one still shows level 1.
        Assert.Equal(forgetCopies ? null : "1", store.GetPreviousText("level"));
        store.Save();

        store = Open();
        Assert.False(store.HasKey("level"));
        // After a plain wipe the save keeps the value set aside in the new file and turns the file
        // with level 2 into the previous copy. A forgetting wipe leaves neither.
        Assert.Equal(forgetCopies ? (null, null) : ("42", "2"), (store.GetText("profile.damaged-1"), store.GetPreviousText("level")));
    }

    [Theory]
    [InlineData(false, 170_000_000)]
    [InlineData(true, 170_000_000)]
    [InlineData(true, SafeFile.MaxBytes)]
    public void ASaveThatCannotBeWrittenOutStaysPendingAndIsTriedAgain(bool writesInBackground, long length)
    {
        var store = PreferenceStore.Open(_folder.Path, writesInBackground);
        store.SetInt("level", 1);
        store.Save();

        // Longer than JSON writers take a text to be, or long enough to make a file that would not be read back.
        store.SetString("name", new string('x', (int)length));
        store.SetInt("level", 2);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            // In the background Save may return true for a write that is only queued, so the
            // result has to be awaited as well.
            Assert.False(store.Save() && WaitedFor(store));
            // When Save returns false, the && above skips WaitedFor, and a write queued by that
            // call could still be running. This waits in that case too.
            store.WaitForWrites();
            Assert.True(store.WriteFailed);
        }

        Assert.Equal(1, Open().GetInt("level"));
        // Only the text is replaced. Level 2 was held back with it and must land in the same save
        // without being set again.
        store.SetString("name", "Ada");
        store.Save();
        store.WaitForWrites();
        Assert.False(store.WriteFailed);
        Assert.Equal(2, Open().GetInt("level"));
    }

    [Fact]
    public void WithNoGoodCopyTheStoreIsEmptyAndNoDamagedFileIsLost()
    {
        File.WriteAllText(FilePath + ".damaged-1", "first");
        File.WriteAllText(FilePath, "second");
        File.WriteAllText(FilePath + ".previous", "third");

        Assert.False(Open().HasKey("level"));
        // The contents are compared in sorted order, so the test demands that all three texts
        // survive but leaves open under which names.
        Assert.Equal(["first", "second", "third"], Directory.GetFiles(_folder.Path).Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AWriteThatWasCutOffDoesNoHarm()
    {
        SaveLevels(1);
        // A leftover .tmp must neither be read, which would give level 2 or damage, nor stand in
        // the way of the next save.
        File.WriteAllText(FilePath + ".tmp", "{\"level\": 2, \"a long text that was cut o");

        Assert.Equal(1, Open().GetInt("level"));
        SaveLevels(3);
        Assert.Equal(3, Open().GetInt("level"));
    }

    [Fact]
    public void ASnapshotBringsBackEveryKeyAndNoOther()
    {
        var store = SaveLevels(1);
        var snapshot = store.Snapshot();
        store.DeleteAll();
        store.SetInt("other", 5);
        store.Save();

        // Restoring replaces the keys instead of merging them, so "other", set after the snapshot,
        // has to vanish.
        store.Restore(snapshot);
        store.Save();

        Assert.Equal((1, false), (Open().GetInt("level"), Open().HasKey("other")));
    }

    [Fact]
    public void WritingInTheBackgroundReachesTheDiskAndTriesAgainAfterAFailure()
    {
        var store = PreferenceStore.Open(_folder.Path, writesInBackground: true);
        store.SetInt("level", 1);
        Assert.True(store.Save());
        store.WaitForWrites();
        Assert.Equal(1, Open().GetInt("level"));

        var obstacle = new SaveObstacle(_folder.Path);
        store.SetInt("level", 2);
        store.Save();
        store.WaitForWrites();
        Assert.True(store.WriteFailed);
        obstacle.Dispose();
        Assert.Equal(1, Open().GetInt("level"));

        // Nothing changed since, and yet the next save writes the level that did not reach the disk.
        Assert.False(store.Save());
        store.WaitForWrites();
        Assert.False(store.WriteFailed);
        Assert.Equal(2, Open().GetInt("level"));
    }

    [Fact]
    public void ASaveWithNothingToWriteMakesNothing()
    {
        // The game asks every few seconds, mostly with nothing changed, in frames that draw nothing.
        var store = PreferenceStore.Open(_folder.Path, writesInBackground: true);
        store.SetInt("level", 1);
        store.Save();
        store.WaitForWrites();

        // The counter covers the current thread alone, so what a background writer allocates is
        // not seen. Assert.True allocates nothing when it passes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(store.Save());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Leaves out writesInBackground, so the tests can read the disk straight after Save without
    /// waiting.
    /// </summary>
    private PreferenceStore Open() => PreferenceStore.Open(_folder.Path);

    /// <summary>
    /// Collects each line logged while the action runs, whatever its level. The handler sits on a
    /// static event, so it is removed in the finally block: otherwise a failed assertion inside the
    /// action would leave it attached for later tests.
    /// </summary>
    private static List<string> Warnings(Action act)
    {
        var warnings = new List<string>();
        void Add(LogLevel level, string line) => warnings.Add(line);
        Log.Written += Add;
        try
        {
            act();
        }
        finally
        {
            Log.Written -= Add;
        }

        return warnings;
    }

    /// <summary>
    /// WriteFailed says nothing about a queued write until that write has ended, hence the order of
    /// the two lines.
    /// </summary>
    private static bool WaitedFor(PreferenceStore store)
    {
        store.WaitForWrites();
        return !store.WriteFailed;
    }

    /// <summary>
    /// Opens a new store and saves once per level, so the last level ends in the main file and the
    /// one before it in .previous. Neighbouring levels must differ, because an unchanged value is
    /// not written and would make no copy.
    /// </summary>
    private PreferenceStore SaveLevels(params int[] levels)
    {
        var store = Open();
        foreach (int level in levels)
        {
            store.SetInt("level", level);
            Assert.True(store.Save());
        }

        return store;
    }
}
