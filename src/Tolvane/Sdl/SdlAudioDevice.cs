/*
 * Play makes a stream for the clip, binds it to the device and lists it as a voice, but queues no
 * sound. Each Update then has the voices top up their streams, and a voice whose Feed returns
 * false is destroyed and removed through End, as Stop and Dispose also do. The voice list has no
 * lock, so calls must not overlap.
 */
using System.Diagnostics;
using SDL;
using Tolvane.Engine.Audio;
using static SDL.SDL3;

namespace Tolvane.Desktop.Sdl;

/// <summary>Plays each clip on its own SDL stream; SDL mixes them. <see cref="Update"/> keeps the streams fed.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int MaxVoices = 32;
    /// <summary>
    /// Counts single 16-bit values, so a second holds the sample rate once for each channel.
    /// </summary>
    private const int SamplesPerSecond = AudioClip.SampleRate * AudioClip.Channels;

    // Enough to ride out a long frame, without copying the whole of the music at once.
    private const int QueuedSamples = 3 * SamplesPerSecond;

    // Ten cards landing in one frame should sound like one, not ten times as loud.
    private static readonly TimeSpan SameMoment = TimeSpan.FromMilliseconds(12);

    private static readonly SDL_AudioSpec Format = new()
    {
        format = SDL_AudioFormat.SDL_AUDIO_S16LE,
        channels = AudioClip.Channels,
        freq = AudioClip.SampleRate,
    };

    private readonly SDL_AudioDeviceID _device;
    private readonly List<Voice> _voices = [];
    private bool _paused;

    private SdlAudioDevice(SDL_AudioDeviceID device) => _device = device;

    /// <summary>Null when the machine has no sound.</summary>
    public static SdlAudioDevice? TryOpen()
    {
        AlsaChatter.Silence();
        SDL_AudioSpec format = Format;
        SDL_AudioDeviceID device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format)
            : 0;
        if (device != 0)
            return new SdlAudioDevice(device);

        Log.Warning($"No sound device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public void Play(AudioChannel channel, AudioClip clip)
    {
        // A looping clip gets in even at the limit, so the count can pass it.
        if (_voices.Count >= MaxVoices && !clip.Loops)
            return;
        // The channel is not compared: a clip begun 5 ms ago blocks itself on another channel too,
        // while one begun 12 ms ago does not.
        if (_voices.Exists(voice => voice.Clip == clip && Stopwatch.GetElapsedTime(voice.Began) < SameMoment))
            return;

        // A local copy, because the address of a static field cannot be taken without pinning it.
        SDL_AudioSpec format = Format;
        SDL_AudioStream* stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null)
            return;

        SDL_SetAudioStreamGain(stream, channel.Gain);
        SDL_BindAudioStream(_device, stream);
        _voices.Add(new Voice(channel, clip, stream));
    }

    public void Stop(AudioChannel channel) => End(voice => voice.Channel == channel);

    public void GainChanged(AudioChannel channel)
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Channel == channel)
                SDL_SetAudioStreamGain(voice.Stream, channel.Gain);
        }
    }

    /// <summary>Call once a frame. Sound waits while the game is paused.</summary>
    public void Update(bool paused)
    {
        if (paused != _paused)
            _ = paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);
        _paused = paused;
        // Feeding goes on during a pause, where nothing drains the streams, so the queue limit in
        // Feed is what stops them growing.
        End(static voice => !voice.Feed());
    }

    public void Dispose()
    {
        End(static _ => true);
        SDL_CloseAudioDevice(_device);
    }

    private void End(Predicate<Voice> isOver)
    {
        // Runs backwards, so that a removal shifts only voices already looked at.
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (!isOver(_voices[i]))
                continue;
            SDL_DestroyAudioStream(_voices[i].Stream);
            _voices.RemoveAt(i);
        }
    }

    private sealed class Voice(AudioChannel channel, AudioClip clip, SDL_AudioStream* stream)
    {
        private readonly Task<short[]> _rendering = clip.Samples;
        private int _position;

        public AudioChannel Channel => channel;

        public AudioClip Clip => clip;

        public SDL_AudioStream* Stream => stream;

        public long Began { get; } = Stopwatch.GetTimestamp();

        /// <summary>Tops the stream up. False once everything has been heard.</summary>
        public bool Feed()
        {
            if (_rendering.Exception is { } failure)
                Log.Exception(failure);
            // A clip still being rendered keeps its voice; a failed or cancelled one ends it, so a
            // failure is logged once per voice.
            if (!_rendering.IsCompletedSuccessfully)
                return !_rendering.IsCompleted;

            short[] samples = _rendering.Result;
            // An empty clip ends here, looping or not, before an element is addressed below.
            if (_position == samples.Length)
                return SDL_GetAudioStreamAvailable(stream) > 0;
            // SDL counts bytes. With 2.9 seconds queued another second is still added, so the
            // queue stays under four.
            if (SDL_GetAudioStreamQueued(stream) / sizeof(short) >= QueuedSamples)
                return true;

            int count = Math.Min(SamplesPerSecond, samples.Length - _position);
            fixed (short* next = &samples[_position])
                SDL_PutAudioStreamData(stream, (nint)next, count * sizeof(short));
            _position += count;

            // A loop carries on from its start without a flush, which would mark the end of the
            // sound; a clip played once needs it to release its last samples.
            if (_position == samples.Length && clip.Loops)
                _position = 0;
            else if (_position == samples.Length)
                SDL_FlushAudioStream(stream);
            return true;
        }
    }
}
