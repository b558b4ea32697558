using Tolvane.Engine.Audio;

namespace Tolvane.Tests;

/// <summary>Takes the place of the audio device until it is disposed. A clip plays until its channel is stopped.</summary>
public sealed class RecordingAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioChannel, float> _gains = [];

    public RecordingAudioDevice() => AudioChannel.Device = this;

    public List<(AudioChannel Channel, AudioClip Clip)> Playing { get; } = [];

    public IEnumerable<float> Gains => Playing.Select(voice => _gains[voice.Channel]);

    public void Play(AudioChannel channel, AudioClip clip) => Playing.Add((channel, clip));

    public void Stop(AudioChannel channel) => Playing.RemoveAll(voice => voice.Channel == channel);

    public void GainChanged(AudioChannel channel) => _gains[channel] = channel.Gain;

    public void Dispose() => AudioChannel.Device = new SilentAudioDevice();
}
