namespace Tolvane.Engine.Audio;

/// <summary>The last steps from a stereo mix to a clip: a clean end or a clean seam, and an even loudness.</summary>
internal static class Mastering
{
    // Half of full scale, so that clips can overlap without distorting.
    private const float Ceiling = 0.5f;
    private const float Inaudible = 0.003f;

    /// <summary>Lays whatever rings past the loop's end over its start, which makes the seam a place like any other.</summary>
    public static Span<float> FoldIntoLoop(float[] mix, int frames)
    {
        int length = frames * 2;
        if (mix.Length < length)
            Array.Resize(ref mix, length);
        for (int i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix.AsSpan(0, length);
    }

    /// <summary>Cuts the silence off the end and fades the last moment to zero.</summary>
    public static Span<float> TrimTail(float[] mix)
    {
        float floor = Peak(mix) * Inaudible;
        int frames = Array.FindLastIndex(mix, sample => MathF.Abs(sample) > floor) / 2 + 1;
        int fade = Math.Min(frames / 4, Synth.Frames(0.03f));
        for (int i = 0; i < fade * 2; i++)
            mix[frames * 2 - 1 - i] *= i / 2 / (float)fade;
        return mix.AsSpan(0, frames * 2);
    }

    /// <summary>Scales the mix to a loudness in dB, or as near to it as the ceiling allows.</summary>
    public static short[] Level(ReadOnlySpan<float> mix, float loudness)
    {
        float gain = MathF.Min(MathF.Pow(10, loudness / 20) / Loudest(mix), Ceiling / Peak(mix));
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);
        return samples;
    }

    /// <summary>The level of the loudest tenth of a second, weighted like the ear: treble counts more and deep bass less.</summary>
    private static float Loudest(ReadOnlySpan<float> mix)
    {
        const float BassCut = MathF.Tau * 100 / AudioClip.SampleRate, TrebleFrom = MathF.Tau * 1500 / AudioClip.SampleRate;
        var window = new float[Synth.Frames(0.1f)];
        float bass = 0, middle = 0;
        double energy = 0, most = 0;
        for (int frame = 0; frame < mix.Length / 2; frame++)
        {
            float sample = (mix[frame * 2] + mix[frame * 2 + 1]) / 2;
            bass += (sample - bass) * BassCut;
            middle += (sample - middle) * TrebleFrom;
            float heard = sample - bass + (sample - middle) * 0.8f;
            ref float oldest = ref window[frame % window.Length];
            energy += heard * heard - oldest;
            oldest = heard * heard;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window.Length);
    }

    private static float Peak(ReadOnlySpan<float> mix)
    {
        float peak = 0;
        foreach (float sample in mix)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
