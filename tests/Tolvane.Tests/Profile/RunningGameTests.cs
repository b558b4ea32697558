/*
 * Runs a whole game for each test and checks that changes to the player's data are heard, saved
 * and kept across a restart. xUnit makes a new instance per test, so the constructor starts a game
 * and steps it until the Dashboard exists, and Dispose ends it.
 */
using Tolvane.Look.Sounds;

namespace Tolvane.Tests.Profile;

/// <summary>The player's data where it meets the rest of the running game.</summary>
public sealed class RunningGameTests : IDisposable
{
    private readonly GameDriver _game = new(new GameSetup { Wins = 20 });

    public RunningGameTests() => _game.RunUntil(() => ViewManager.GetView<Dashboard>() is not null);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAGainIsHeard()
    {
        using var audio = new RecordingAudioDevice();

        GetSetValue.TotalGems += 5;
        GetSetValue.TotalGems += 0;
        GetSetValue.TotalGems -= 1;
        GetSetValue.TotalGold += 10;
        GetSetValue.EarnGold(0);
        GetSetValue.EarnGold(10);
        // No step runs between these changes, and the several gains of gold are expected to leave
        // a single gold voice playing.
        GetSetValue.TotalGold = int.MaxValue;
        GetSetValue.EarnGold(10);

        Assert.Equal([MenuSounds.m_gemsAddClip, MenuSounds.m_goldAddClip], audio.Playing.Select(voice => voice.Clip));
    }

    [Fact]
    public void WhatChangedJustBeforeClosingIsThereAtTheNextStart()
    {
        (GetSetValue.TotalGold, GetSetValue.TotalGems, PrefrenceManager.getsetFruitMarketRepetCount) = (1234, 56, 7);

        // Nothing has asked for a save, so closing must write the three values itself.
        _game.Restart();

        Assert.Equal((1234, 56, 7), (GetSetValue.TotalGold, GetSetValue.TotalGems, PrefrenceManager.getsetFruitMarketRepetCount));
    }

    [Fact]
    public void WhileSavingFailsThePlayerIsToldAgainUntilASaveSucceeds()
    {
        const string notice = "SaveNotice/Banner";
        int shows = 0;
        bool shown = false;
        // Counts only the step on which the banner goes from hidden to shown, so one that stays up
        // for many steps counts once.
        _game.Stepped += () =>
        {
            shows += !shown && _game.IsShown(notice) ? 1 : 0;
            shown = _game.IsShown(notice);
        };

        _game.BlockSaving();
        GetSetValue.TotalGold = 4321;
        PrefsSaver.RequestSave();
        _game.RunUntil(() => shows == 1, timeout: 3.5f);
        _game.RunUntil(() => !shown, timeout: 6);
        _game.RunUntil(() => shows == 2, timeout: 35);

        _game.UnblockSaving();
        _game.RunUntil(() => !shown, timeout: 3.5f);
        Assert.Equal("4321", PreferenceStore.Open(_game.DataFolder).GetString("GOLD_ID"));
        // Longer than the 35 seconds allowed for the repeat above, so a notice that was still due
        // would have appeared.
        _game.Run(40);
        Assert.Equal(2, shows);
        // The player was told twice, but the log holds one warning.
        Assert.Contains("Could not save", Assert.Single(_game.Warnings, warning => warning.Contains(PreferenceStore.FileName)));
    }

    [Fact]
    public void TheDeviceIdIsNeverBlank()
    {
        GetSetValue.Did = "from-the-server";
        Assert.Equal("from-the-server", GetSetValue.Did);

        GetSetValue.Did = "  ";
        Assert.Equal(_game.Services.DeviceId, GetSetValue.Did);

        // An emptied store must also fall back to the device's own id.
        Prefs.DeleteAll();
        UserProfileManager.Init();
        Assert.Equal(_game.Services.DeviceId, GetSetValue.Did);
    }
}
