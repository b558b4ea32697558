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
        GetSetValue.TotalGold = int.MaxValue;
        GetSetValue.EarnGold(10);

        Assert.Equal([MenuSounds.m_gemsAddClip, MenuSounds.m_goldAddClip], audio.Playing.Select(voice => voice.Clip));
    }

    [Fact]
    public void WhatChangedJustBeforeClosingIsThereAtTheNextStart()
    {
        (GetSetValue.TotalGold, GetSetValue.TotalGems, PrefrenceManager.getsetFruitMarketRepetCount) = (1234, 56, 7);

        _game.Restart();

        Assert.Equal((1234, 56, 7), (GetSetValue.TotalGold, GetSetValue.TotalGems, PrefrenceManager.getsetFruitMarketRepetCount));
    }

    [Fact]
    public void TheDeviceIdIsNeverBlank()
    {
        GetSetValue.Did = "from-the-server";
        Assert.Equal("from-the-server", GetSetValue.Did);

        GetSetValue.Did = "  ";
        Assert.Equal(_game.Services.DeviceId, GetSetValue.Did);

        Prefs.DeleteAll();
        UserProfileManager.Init();
        Assert.Equal(_game.Services.DeviceId, GetSetValue.Did);
    }
}
