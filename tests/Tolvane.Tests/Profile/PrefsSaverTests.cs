/*
 * Checks when PrefsSaver brings changed preferences to disk and how it behaves when a write fails.
 * The store works on a real temporary folder, so a restart or a second PreferenceStore reads what
 * was truly written. Time passes only through Run, which drives the regular flush; FlushNow and
 * the Lifecycle signals save without waiting for it.
 */
using Tolvane.Events.FruitMarket;

namespace Tolvane.Tests.Profile;

public sealed class PrefsSaverTests : IDisposable
{
    /// <summary>
    /// Each entry pairs one change with a check for after the restart. They run one at a time, so a
    /// change that fails to mark the store as dirty cannot ride along with another.
    /// </summary>
    private static readonly Dictionary<string, (Action Change, Func<bool> Kept)> Changes = new()
    {
        ["profile"] = (() => GetSetValue.RateGive = true, () => GetSetValue.RateGive),
        ["gold"] = (() => GetSetValue.TotalGold = 40, () => GetSetValue.TotalGold == 40),
        ["gems"] = (() => GetSetValue.TotalGems = 7, () => GetSetValue.TotalGems == 7),
        ["live event"] = (() => PrefrenceManager.getsetbubble = 9, () => PrefrenceManager.getsetbubble == 9),
        ["fruit layout"] = (() => new Stone(3).StoneData = 1, () => Prefs.GetInt("3 stone") == 1),
        ["claim"] = (() => GetSetValue.MarkNeedPowerClaimedByVideo(true, 1), () => GetSetValue.IsNeedPowerClaimedToday(true, 1)),
    };

    private readonly TempFolder _folder = new();
    private readonly FreshStore _store;

    public PrefsSaverTests()
    {
        _store = new FreshStore(_folder.Path);
        PrefsSaver.Start(_store.Stage.Root);
    }

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AChangeOnItsOwnReachesTheDiskWithTheNextFlush(string name)
    {
        // Flushing must go on while game time stands still, as in a paused game.
        GameTime.Scale = 0;
        Changes[name].Change();

        // Stops just short of the flush; the next 0.4 seconds carry it past three seconds.
        _store.Run(2.8f);
        Assert.False(File.Exists(_folder["prefs.json"]));
        _store.Run(0.4f);

        _store.Restart();
        Assert.True(Changes[name].Kept());
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("quit")]
    public void LeavingSavesWhatLaterHandlersStoredWithoutAskingForASave(string signal)
    {
        // These handlers are added after PrefsSaver has started, so they store their value later
        // than its own handlers run.
        Lifecycle.PauseChanged += _ => Prefs.SetString("left by", "pause");
        Lifecycle.FocusChanged += _ => Prefs.SetString("left by", "focus");
        Lifecycle.Quitting += () => Prefs.SetString("left by", "quit");

        Lifecycle.SetPaused(signal == "pause");
        Lifecycle.SetFocus(signal != "focus");
        if (signal == "quit")
            Lifecycle.Quit();

        _store.Restart();
        Assert.Equal(signal, Prefs.GetString("left by"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsReportedOnceAndIsTriedAgain()
    {
        GetSetValue.TotalGold = 1;
        PrefsSaver.FlushNow();
        var obstacle = new SaveObstacle(_folder.Path);

        GetSetValue.TotalGold = 2;
        // Seven seconds hold more than one attempt, yet only one problem may be reported.
        _store.Run(7);
        Assert.Contains("Could not save", Assert.Single(_store.Problems));

        obstacle.Dispose();
        // The failed attempts must have left the earlier file whole, with the gold still at 1.
        Assert.Equal("1", PreferenceStore.Open(_folder.Path).GetString("GOLD_ID"));
        _store.Run(3);
        _store.Restart();
        Assert.Equal(2, GetSetValue.TotalGold);
    }

    [Fact]
    public void AWriteThatFailsInTheBackgroundCountsAsFailingUntilASaveSucceeds()
    {
        var store = PreferenceStore.Open(_folder.Path, writesInBackground: true);
        Prefs.Use(store);
        var obstacle = new SaveObstacle(_folder.Path);
        GetSetValue.TotalGold = 2;
        PrefsSaver.FlushNow();
        // The write has only been handed over, so its failure is not known until the wait below.
        Assert.False(PrefsSaver.IsFailing);
        store.WaitForWrites();

        // Each retry clears the store's own flag until its write has failed too; the game must not see the failure come and go.
        var failing = new List<bool> { PrefsSaver.IsFailing };
        for (int flush = 0; flush < 3; flush++)
        {
            // The obstacle goes before the second retry, so the first fails and the second
            // succeeds.
            if (flush == 1) obstacle.Dispose();
            PrefsSaver.FlushIfDirty();
            failing.Add(PrefsSaver.IsFailing);
            store.WaitForWrites();
            failing.Add(PrefsSaver.IsFailing);
        }

        // After the starting value come two entries per flush, before and after the wait. The
        // second flush writes successfully but still reads true, true; the third then clears the
        // failure.
        Assert.Equal([true, true, true, true, true, false, false], failing);
        Assert.Equal("2", PreferenceStore.Open(_folder.Path).GetString("GOLD_ID"));
    }
}
