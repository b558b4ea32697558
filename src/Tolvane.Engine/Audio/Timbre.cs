namespace Tolvane.Engine.Audio;

/// <summary>One sine of a tone. <paramref name="Decay"/> is how many times faster than the note itself it dies away.</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Decay = 1);

/// <summary>An instrument: its overtones, and whether a note is struck and dies away or is held and released.</summary>
public sealed record Timbre(params Overtone[] Overtones)
{
    public float AttackSeconds { get; init; } = 0.003f;

    public bool Held { get; init; }

    /// <summary>The depth of the pitch wobble, as a share of the frequency.</summary>
    public float Vibrato { get; init; }

    public float VibratoHz { get; init; } = 5.5f;
}

/// <summary>A frequency, written as hertz or as a note such as "C5", "F#4" or "Bb3".</summary>
public readonly record struct Pitch(float Hz)
{
    public static implicit operator Pitch(float hz) => new(hz);

    public static implicit operator Pitch(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octave = note[^1] - '0';
        return new Pitch(440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f));
    }
}
