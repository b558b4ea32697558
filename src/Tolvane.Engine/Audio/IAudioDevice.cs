namespace Tolvane.Engine.Audio;

/// <summary>Where sound comes out. No call blocks: a clip that is still being rendered starts when it is ready.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip on top of whatever the channel is playing. A looping clip repeats until stopped.</summary>
    void Play(AudioChannel channel, AudioClip clip);

    void Stop(AudioChannel channel);

    /// <summary>The channel's <see cref="AudioChannel.Gain"/> changed, also for the clips that are sounding.</summary>
    void GainChanged(AudioChannel channel);
}

/// <summary>For headless runs and machines without sound. It never asks for samples, so nothing is rendered.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public void Play(AudioChannel channel, AudioClip clip) { }

    public void Stop(AudioChannel channel) { }

    public void GainChanged(AudioChannel channel) { }
}
