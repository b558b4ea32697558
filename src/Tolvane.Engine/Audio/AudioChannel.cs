namespace Tolvane.Engine.Audio;

/// <summary>A group of overlapping clips that share one volume, such as the effects or the music.</summary>
public sealed class AudioChannel
{
    /// <summary>The device that every channel plays on. Whoever hosts the game sets it before booting.</summary>
    public static IAudioDevice Device { get; set; } = new SilentAudioDevice();

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Device.GainChanged(this);
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            Device.GainChanged(this);
        }
    }

    public float Gain => Muted ? 0 : Volume;

    public void Play(AudioClip clip) => Device.Play(this, clip);

    public void Stop() => Device.Stop(this);
}
