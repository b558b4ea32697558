/*
 * Checks the exit code and the error text of DesktopApp.Quit, and what a store opened afresh from
 * the same folder then reads. The tests put a PreferenceStore in use, start PrefsSaver on the
 * stage's root, change values and then quit. One more test checks that QuitSignals calls back only
 * after its deadline has been started.
 */
using Tolvane.Desktop;
using Tolvane.Desktop.Startup;

namespace Tolvane.Tests.Desktop;

public sealed class QuitTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("never", 0)]
    [InlineData("until after the quit", 1)]
    [InlineData("until just before the quit", 0)]
    public void AQuitThatLeavesProgressUnsavedSaysSoAndExitsNonZero(string blocked, int exitCode)
    {
        var game = new FreshStore(_folder.Path);
        var prefs = PreferenceStore.Open(_folder.Path, writesInBackground: true);
        Prefs.Use(prefs);
        PrefsSaver.Start(game.Stage.Root);
        GetSetValue.TotalGold = 10;
        PrefsSaver.FlushNow();
        // Writes run in the background, so without this wait the obstacle could be there before
        // the 10 has reached the disk.
        prefs.WaitForWrites();

        var obstacle = blocked == "never" ? null : new SaveObstacle(_folder.Path);
        // This 20 is written while the obstacle stands, if there is one. The disk then still holds
        // 10, and ends with 30 only if the quit itself can write.
        GetSetValue.TotalGold = 20;
        PrefsSaver.FlushNow();
        prefs.WaitForWrites();
        if (blocked == "until just before the quit")
            obstacle?.Dispose();

        // What the quit's own handlers store must reach the disk too.
        Lifecycle.Quitting += () => GetSetValue.TotalGold = 30;
        var error = new StringWriter();
        Assert.Equal(exitCode, DesktopApp.Quit(prefs, _folder[PreferenceStore.FileName], error));
        if (blocked == "until after the quit")
            obstacle?.Dispose();

        string saved = PreferenceStore.Open(_folder.Path).GetString("GOLD_ID");
        if (exitCode == 0)
        {
            Assert.Equal(("30", ""), (saved, error.ToString()));
        }
        else
        {
            Assert.Equal("10", saved);
            // Single makes the message exactly one line, and that line must name the file that
            // could not be saved.
            Assert.Contains(_folder[PreferenceStore.FileName], Assert.Single(error.ToString().TrimEnd().Split('\n')));
        }
    }

    [Fact]
    public void AQuitWithAProfileThatCannotBeMadeIntoTextExitsNonZeroAndSavesTheRest()
    {
        var game = new FreshStore(_folder.Path);
        var prefs = PreferenceStore.Open(_folder.Path, writesInBackground: true);
        Prefs.Use(prefs);
        PrefsSaver.Start(game.Stage.Root);
        // NaN is what keeps the profile from becoming text. The gold set beside it must still be
        // saved.
        UserProfileManager._UserProfileData.SoundVolume = float.NaN;
        GetSetValue.RateGive = true;
        GetSetValue.TotalGold = 10;

        var error = new StringWriter();
        Assert.Equal(1, DesktopApp.Quit(prefs, _folder[PreferenceStore.FileName], error));
        Assert.Equal(("10", false), (PreferenceStore.Open(_folder.Path).GetString("GOLD_ID"), error.ToString() == ""));
    }

    [Fact]
    public void AQuitThatHangsIsEndedOnceItsTimeIsUp()
    {
        using var ended = new ManualResetEventSlim();
        using (var signals = new QuitSignals(ended.Set))
        {
            // Before the quit, the game may take all the time it likes.
            Assert.False(ended.Wait(QuitSignals.Grace * 2));
            signals.StartDeadline();
            // The minute is an upper bound for a slow machine and not the expected wait, which is
            // about QuitSignals.Grace.
            Assert.True(ended.Wait(TimeSpan.FromMinutes(1)));
        }
    }

    [Fact]
    public void AQuitAfterAFailedStartExitsNonZeroThoughEverythingIsSaved()
    {
        var game = new FreshStore(_folder.Path);
        var prefs = PreferenceStore.Open(_folder.Path);
        Prefs.Use(prefs);
        PrefsSaver.Start(game.Stage.Root);
        StartFailure.Report(new InvalidOperationException("a part of the start failed"));

        var error = new StringWriter();
        // The store has nothing left to complain of, so the exit code of 1 comes from the reported
        // failure, and the quit adds no text about it.
        Assert.Equal(1, DesktopApp.Quit(prefs, _folder[PreferenceStore.FileName], error));
        Assert.Equal("", error.ToString());
    }
}
