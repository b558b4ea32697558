using Tolvane.Engine.Audio;

namespace Tolvane.Tests.Profile;

/// <summary>The player's data where it meets the rest of the running game.</summary>
public sealed class RunningGameTests : IDisposable
{
    readonly GameDriver _game = new(new GameSetup { Wins = 20 });

    public RunningGameTests() => _game.RunUntil(() => ViewManager.GetView<Dashboard>() is not null);

    public void Dispose()
    {
        AudioChannel.Device = new SilentAudioDevice();
        _game.Dispose();
    }

    [Fact]
    public void OnlyAGainIsHeard()
    {
        var audio = new RecordingAudioDevice();
        AudioChannel.Device = audio;

        GetSetValue.TotalGems += 5;
        GetSetValue.TotalGems += 0;
        GetSetValue.TotalGems -= 1;
        GetSetValue.TotalGold += 10;
        GetSetValue.EarnGold(0);
        GetSetValue.EarnGold(10);

        Assert.Equal([_game.Game._SoundManager.m_gemsAddClip, _game.Game._SoundManager.m_goldAddClip], audio.Played);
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

    sealed class RecordingAudioDevice : IAudioDevice
    {
        public List<AudioClip> Played { get; } = [];

        public void Play(AudioChannel channel, AudioClip clip) => Played.Add(clip);

        public void Stop(AudioChannel channel) { }

        public void GainChanged(AudioChannel channel) { }
    }
}
