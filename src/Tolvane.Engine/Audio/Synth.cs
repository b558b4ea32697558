namespace Tolvane.Engine.Audio;

/// <summary>
/// What a recipe is written on: tones and bands of noise, each laid at its own time in seconds. Gains only set the balance
/// within a clip, and pan runs from -1 (left) to 1 (right). Every layer starts and ends at zero, so none can click.
/// </summary>
public sealed class Synth
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestHz = 15000;
    private const float ReleaseSeconds = 0.02f;

    // Struck notes fall by about 50 dB over their length.
    private const float Fall = 5.75f;

    private readonly List<(int Start, int Length, float Gain, float Pan, Action<float[], int> Draw)> _layers = [];
    private uint _noise = 0x9E3779B9;

    /// <summary>One note, gliding to <paramref name="glideTo"/> over its length when that is given.</summary>
    public Synth Tone(Timbre timbre, float at, float seconds, Pitch pitch, float gain = 1, Pitch? glideTo = null, float pan = 0)
    {
        _layers.Add((Frames(at), Frames(seconds), gain, pan, (wave, length) => DrawTone(wave, length, timbre, pitch, glideTo ?? pitch)));
        return this;
    }

    /// <summary>Notes such as "C5 E5 G5", one every <paramref name="step"/> seconds (0 for a chord); "-" is a rest.</summary>
    public Synth Notes(Timbre timbre, float at, float step, float seconds, string notes, float gain = 1)
    {
        string[] names = notes.Split(' ');
        for (int i = 0; i < names.Length; i++)
        {
            if (names[i] != "-")
                Tone(timbre, at + i * step, seconds, names[i], gain, pan: names.Length > 2 ? 0.6f * i / (names.Length - 1) - 0.3f : 0);
        }
        return this;
    }

    /// <summary>A band of noise that sweeps between two frequencies and is loudest at <paramref name="peak"/> of its length.</summary>
    public Synth Noise(float at, float seconds, float fromHz, float toHz, float gain = 1, float peak = 0, float q = 1, float pan = 0)
    {
        _layers.Add((Frames(at), Frames(seconds), gain, pan, (wave, length) => DrawNoise(wave, length, fromHz, toHz, peak, q)));
        return this;
    }

    /// <summary>Calls <paramref name="layer"/> with the time and the index of each of <paramref name="count"/> even steps.</summary>
    public Synth Repeat(float at, float step, int count, Action<float, int> layer)
    {
        for (int i = 0; i < count; i++)
            layer(at + i * step, i);
        return this;
    }

    /// <summary>A scattered value from a fixed sequence: a recipe sounds the same every time and leaves the game's dice alone.</summary>
    public float Scatter(float min, float max)
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return min + (max - min) * (_noise >> 8) / (1 << 24);
    }

    internal static int Frames(float seconds) => (int)Math.Round(seconds * (double)Rate);

    /// <summary>Sums the layers into interleaved stereo.</summary>
    internal float[] Mix(float tailSeconds)
    {
        var mix = new float[(_layers.Max(layer => layer.Start + layer.Length) + Frames(tailSeconds)) * 2];
        var wave = new float[_layers.Max(layer => layer.Length)];
        foreach (var (start, length, gain, pan, draw) in _layers)
        {
            Array.Clear(wave, 0, length);
            draw(wave, length);
            var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
            for (int i = 0; i < length; i++)
            {
                mix[(start + i) * 2] += wave[i] * gain * left;
                mix[(start + i) * 2 + 1] += wave[i] * gain * right;
            }
        }
        return mix;
    }

    private static void DrawTone(float[] wave, int length, Timbre timbre, Pitch from, Pitch to)
    {
        foreach (Overtone overtone in timbre.Overtones)
        {
            if (MathF.Max(from.Hz, to.Hz) * overtone.Ratio < HighestHz)
                DrawOvertone(wave, length, timbre, overtone, from.Hz, to.Hz);
        }

        float attack = MathF.Min(Frames(timbre.AttackSeconds), length / 2f);
        float release = timbre.Held ? length * 0.4f : MathF.Min(Frames(ReleaseSeconds), length / 2f);
        for (int i = 0; i < length; i++)
            wave[i] *= Smooth(i / attack) * Smooth((length - 1 - i) / release);
    }

    /// <summary>Spins a point round the unit circle, so that sines are only taken when the pitch is looked at again.</summary>
    private static void DrawOvertone(float[] wave, int length, Timbre timbre, Overtone overtone, float fromHz, float toHz)
    {
        const int Block = 32;
        double fade = Math.Exp(-Fall * overtone.Decay * (timbre.Held ? 0.1 : 1) / length);
        double x = overtone.Gain, y = 0;
        for (int start = 0; start < length && x * x + y * y > 1e-9; start += Block)
        {
            float wobble = 1 + timbre.Vibrato * MathF.Sin(MathF.Tau * timbre.VibratoHz * start / Rate);
            float hz = fromHz * MathF.Pow(toHz / fromHz, (float)start / length) * overtone.Ratio * wobble;
            var (sin, cos) = Math.SinCos(Math.Tau * hz / Rate);
            (sin, cos) = (sin * fade, cos * fade);
            for (int i = start, end = Math.Min(start + Block, length); i < end; i++)
            {
                wave[i] += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    /// <summary>White noise through two state-variable band-pass stages: one alone leaves too much hiss.</summary>
    private void DrawNoise(float[] wave, int length, float fromHz, float toHz, float peak, float q)
    {
        float attack = MathF.Max(peak * length, Frames(0.001f));
        float hz = fromHz, sweep = MathF.Pow(toHz / fromHz, 1f / length);
        Span<float> band = stackalloc float[2], low = stackalloc float[2];
        for (int i = 0; i < length; i++, hz *= sweep)
        {
            float g = MathF.Tan(MathF.PI * hz / Rate);
            float value = Scatter(-1, 1);
            for (int stage = 0; stage < 2; stage++)
            {
                float pass = (band[stage] + g * (value - low[stage])) / (1 + g * (g + 1 / q));
                low[stage] += 2 * g * pass;
                band[stage] = 2 * pass - band[stage];
                value = pass / q;
            }

            // A narrow or low band holds less energy; make that up, so that a gain of 1 stands beside a tone of gain 1.
            float left = (length - 1 - i) / (length - attack);
            float envelope = i < attack ? Smooth(i / attack) : peak > 0 ? Smooth(left) * left : left * left * left;
            wave[i] = value * envelope * MathF.Sqrt(q * Rate / hz) * 0.5f;
        }
    }

    private static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
