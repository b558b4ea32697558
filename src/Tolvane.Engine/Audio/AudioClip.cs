namespace Tolvane.Engine.Audio;

/// <summary>A sound described by a recipe, and rendered on a worker thread the first time a device asks for it.</summary>
/// <param name="loudness">The level of its loudest tenth of a second, in dB below full scale.</param>
public sealed class AudioClip(float loudness, Action<Synth> recipe)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>How much of the room is heard: 0 is dry, 1 is a hall.</summary>
    public float Reverb { get; init; }

    /// <summary>Above 0 the clip repeats at this period, and whatever rings past its end sounds over its start.</summary>
    public float LoopSeconds { get; init; }

    public bool Loops => LoopSeconds > 0;

    /// <summary>Interleaved 16-bit stereo.</summary>
    public Task<short[]> Samples => field ??= Task.Run(Render);

    private short[] Render()
    {
        var synth = new Synth();
        recipe(synth);
        float[] mix = synth.Mix(tailSeconds: Reverb > 0 ? Room.DecaySeconds : 0);
        if (Reverb > 0)
            Room.Apply(mix, Reverb);

        Span<float> cut = Loops ? Mastering.FoldIntoLoop(mix, Synth.Frames(LoopSeconds)) : Mastering.TrimTail(mix);
        return Mastering.Level(cut, loudness);
    }
}
