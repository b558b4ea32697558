/*
 * Adds reverberation to an interleaved stereo mix in place, one ear at a time. Parallel feedback
 * echoes sum into a mono buffer, which runs through the smears in series and is then added to the
 * dry signal. The array keeps its length, so echoes ring on only into silence already left at its
 * end.
 */
namespace Tolvane.Engine.Audio;

/// <summary>A small reverberator: damped echoes in parallel, smeared by two all-pass delays, a little different in each ear.</summary>
internal static class Room
{
    public const float DecaySeconds = 1.4f;

    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;
    private const int EarOffset = 38;

    private static readonly int[] EchoFrames = [1051, 1201, 1327, 1471, 1597, 1759];
    private static readonly int[] SmearFrames = [373, 131];

    public static void Apply(float[] stereo, float amount)
    {
        var wet = new float[stereo.Length / 2];
        for (int ear = 0; ear < 2; ear++)
        {
            Array.Clear(wet);
            foreach (int frames in EchoFrames)
                AddEcho(stereo, ear, wet, frames + ear * EarOffset);
            foreach (int frames in SmearFrames)
                Smear(wet, frames + ear * EarOffset);
            for (int i = 0; i < wet.Length; i++)
                stereo[i * 2 + ear] += wet[i] * amount / EchoFrames.Length;
        }
    }

    private static void AddEcho(float[] stereo, int ear, float[] wet, int frames)
    {
        var line = new float[frames];
        // Longer lines lose more per pass, so all fall 60 dB in DecaySeconds: 1051 frames give
        // about 0.89, 1759 about 0.82.
        float feedback = MathF.Pow(0.001f, frames / (DecaySeconds * AudioClip.SampleRate));
        float damped = 0;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            // Read before being overwritten below, this slot holds what was stored a full line
            // length ago.
            wet[i] += line[at];
            damped += (line[at] - damped) * (1 - Damping);
            line[at] = stereo[i * 2 + ear] + damped * feedback;
        }
    }

    private static void Smear(float[] wet, int frames)
    {
        var line = new float[frames];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = wet[i] + delayed * Diffusion;
            // Needs the value just stored, or the smear would colour the sound.
            wet[i] = delayed - line[at] * Diffusion;
        }
    }
}
