/*
 * Checks which clips SoundManager starts and at what gain, using a device that records them. The
 * device exists before the constructor body runs, and the store is renewed before the manager is
 * made and initialised.
 */
using Tolvane.Engine.Audio;
using Tolvane.Look.Sounds;

namespace Tolvane.Tests.Shell;

public sealed class SoundManagerTests : IDisposable
{
    private readonly RecordingAudioDevice _device = new();
    private readonly SoundManager _sound;

    public SoundManagerTests()
    {
        _ = new FreshStore();
        _sound = new SoundManager();
        _sound.Init();
    }

    public void Dispose() => _device.Dispose();

    [Fact]
    public void EffectsFollowTheSavedVolumeAndTheMuteWhileTheMusicPlaysOn()
    {
        GetSetValue.MusicVolume = 0.3f;
        GetSetValue.SoundVolume = 0;
        _sound.ClickSound();
        // At volume 0 the click adds no entry at all; the one gain is the music's. Muting, below,
        // instead keeps running effects in the list at gain 0.
        Assert.Equal([0.3f], _device.Gains);

        GetSetValue.SoundVolume = 0.5f;
        _sound.ClickSound();
        _sound.TickSound();
        Assert.Equal([0.3f, 0.5f, 0.5f], _device.Gains);

        _sound.MuteOrUnmute(true);
        Assert.Equal([0.3f, 0, 0], _device.Gains);

        _sound.MuteOrUnmute(false);
        GetSetValue.MusicVolume = 0;
        Assert.Equal([0, 0.5f, 0.5f], _device.Gains);

        _sound.StopSound();
        _sound.AudioCheck();
        Assert.Same(Music.Loop, Assert.Single(_device.Playing).Clip);
    }

    [Fact]
    public async Task EveryEffectHasItsOwnClipWhichIsAudibleAndStartsAndEndsInSilence()
    {
        // Reflection brings a newly added effect under test by its name alone. Such a method must
        // take no parameters, because it is invoked without any.
        var effects = typeof(SoundManager).GetMethods()
            .Where(method => method.Name.EndsWith("Sound") && method.Name is not (nameof(_sound.PlaySound) or nameof(_sound.StopSound)));
        var heard = new HashSet<AudioClip>();
        foreach (var effect in effects)
        {
            effect.Invoke(_sound, null);
            AudioClip clip = _device.Playing[^1].Clip;
            Assert.True(heard.Add(clip), $"{effect.Name} repeats another effect");

            short[] samples = await clip.Samples;
            // The cast matters: Math.Abs on the short -32768 would overflow and throw. A sample of
            // -16384 gives 0.5, the highest peak allowed.
            double peak = samples.Max(sample => Math.Abs((int)sample)) / 32768.0;
            Assert.True(peak is > 0.08 and <= 0.5, $"{effect.Name} peaks at {peak}");
            Assert.True(samples is [0, 0, .., 0, 0], $"{effect.Name} clicks");
        }

        Assert.NotEmpty(heard);
    }
}
