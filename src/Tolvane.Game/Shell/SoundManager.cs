using Tolvane.Engine.Audio;
using Tolvane.Look.Sounds;

namespace Tolvane.Shell;

/// <summary>The game's one sound service: music and effects at the saved volumes, with a named operation for each effect.</summary>
public sealed partial class SoundManager : GameNode
{
    private readonly AudioChannel m_audioSource = new();
    private readonly AudioChannel m_bgAudioSource = new();

    public void Init()
    {
        GetSetValue.OnSoundVolumeUpdate += OnSoundVolumeChanged;
        GetSetValue.OnMusicVolumeUpdate += OnMusicVolumeChanged;
        OnSoundVolumeChanged(GetSetValue.SoundVolume);
        OnMusicVolumeChanged(GetSetValue.MusicVolume);
        AudioCheck();
    }

    public void PlaySound(AudioClip clip)
    {
        if (GetSetValue.SoundVolume > 0)
            m_audioSource.Play(clip);
    }

    /// <summary>Cuts every effect that is still sounding.</summary>
    public void StopSound() => m_audioSource.Stop();

    /// <summary>Silences the effects without touching the saved volume.</summary>
    public void MuteOrUnmute(bool isMute) => m_audioSource.Muted = isMute;

    /// <summary>Starts the music from its beginning.</summary>
    public void AudioCheck()
    {
        m_bgAudioSource.Stop();
        m_bgAudioSource.Play(Music.Loop);
    }

    public void OnSoundVolumeChanged(float v) => m_audioSource.Volume = v;

    public void OnMusicVolumeChanged(float v)
    {
        m_bgAudioSource.Volume = v;
        m_bgAudioSource.Muted = v <= 0;
    }
}
