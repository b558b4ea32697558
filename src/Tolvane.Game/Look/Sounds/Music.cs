/*
 * Writes the background tune as data and plays it with a few timbres. Loop's recipe repeats
 * PlayBar once per row of Bars, four beats apart, and PlayBar turns a row into bass, chords, pad,
 * melody and brushes. Eighth places everything that swings, so timing hangs on Beat and Swing
 * alone. Adding a row lengthens the loop by itself, since both the repeat count and LoopSeconds
 * come from Bars.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Look.Sounds.Foley;

namespace Tolvane.Look.Sounds;

/// <summary>The background music: a slow, lightly swung lounge tune for vibraphone, electric piano, bass and brushes.</summary>
internal static class Music
{
    /// <summary>
    /// Seconds per beat at 84 beats a minute, about 0.714.
    /// </summary>
    private const float Beat = 60f / 84;
    /// <summary>
    /// Where the offbeat eighth falls within its beat; 0.5 would be straight time.
    /// </summary>
    private const float Swing = 0.62f;

    private static readonly Timbre Piano = new(new(1, 1), new(1.002f, 0.3f), new(2, 0.4f, 1.4f), new(3, 0.16f, 2), new(5, 0.05f, 4))
    { AttackSeconds = 0.008f };

    private static readonly Timbre Bass = new(new(1, 1), new(2, 0.5f, 1.3f), new(3, 0.18f, 2), new(4, 0.06f, 3)) { AttackSeconds = 0.012f };
    private static readonly Timbre Vibes =
        new(new(1, 1), new(1.005f, 0.18f), new(2, 0.08f, 2), new(4, 0.12f, 4)) { AttackSeconds = 0.005f };

    /// <summary>Each bar has two bass notes, a chord, and the tune in eighths.</summary>
    private static readonly (string Bass, string Chord, string Tune)[] Bars =
    [
        ("C2 G2", "E3 G3 B3 D4", "E5 - - G5 - - D5 -"),
        ("A2 E2", "G3 B3 C4 E4", "C5 - - - - - A4 C5"),
        ("D2 A2", "F3 A3 C4 E4", "D5 - - F5 - - E5 -"),
        ("G2 D2", "F3 A3 B3 E4", "D5 - - - - - - -"),
        ("E2 B2", "G3 B3 D4 E4", "G5 - - E5 - - D5 E5"),
        ("A2 E2", "G3 B3 C4 E4", "C5 - - A4 - - - -"),
        ("D2 A2", "F3 A3 C4 E4", "- - A4 C5 E5 - D5 -"),
        ("G2 B2", "F3 A3 B3 D4", "G4 - - - - - - -"),

        ("F2 C3", "A3 C4 E4 G4", "A5 - - G5 - - E5 -"),
        ("G2 D2", "G3 B3 D4 E4", "D5 - - - - E5 G5 -"),
        ("E2 B2", "G3 B3 D4 E4", "G5 - - E5 - - B4 -"),
        ("A2 E2", "G3 B3 C4 E4", "C5 - - - - - - -"),
        ("F2 C3", "F3 A3 C4 E4", "- - C5 D5 E5 - A5 -"),
        ("E2 A2", "G3 A3 C4 E4", "G5 - - E5 - - C5 -"),
        ("D2 A2", "F3 A3 C4 E4", "D5 - - - A4 - C5 -"),
        ("G2 D2", "F3 A3 B3 E4", "D5 - - - - - - -"),

        ("C2 G2", "E3 G3 B3 D4", "E5 - - G5 - - D5 -"),
        ("A2 E2", "G3 B3 C4 E4", "C5 - - - - - - -"),
        ("F2 C3", "F3 A3 C4 E4", "- - A4 C5 E5 - G5 -"),
        ("E2 A2", "G3 A3 C4 E4", "E5 - - - - - - -"),
        ("D2 A2", "F3 A3 C4 E4", "F5 - - E5 - - C5 -"),
        ("G2 D2", "F3 A3 B3 E4", "A4 - - B4 - - D5 -"),
        ("C2 G2", "E3 G3 A3 D4", "C5 - - - - - - -"),
        ("G2 D2", "F3 A3 C4 D4", "- - - - - - - -"),
    ];

    /// <summary>
    /// Must stay below Bars: static fields initialise in textual order, and the initialiser reads
    /// Bars.Length for LoopSeconds. 24 bars of four beats come to about 68.6 s.
    /// </summary>
    public static readonly AudioClip Loop = new(-25, s => s.Repeat(0, 4 * Beat, Bars.Length, (at, bar) => PlayBar(s, at, bar)))
    {
        LoopSeconds = Bars.Length * 4 * Beat,
        Reverb = 0.45f,
    };

    private static void PlayBar(Synth s, float at, int bar)
    {
        var (bass, chord, tune) = Bars[bar];
        s.Notes(Bass, at, 2 * Beat, 3.2f * Beat, bass, 0.6f);
        // Strums the chord, then repeats it more softly on an offbeat, alternating between bars:
        // after 1.62 beats in even ones and 2.62 in odd ones.
        s.Notes(Piano, at, 0.014f, 5 * Beat, chord, 0.22f).Notes(Piano, at + Eighth(bar % 2 == 0 ? 3 : 5), 0.01f, 3 * Beat, chord, 0.12f);
        s.Notes(Pad, at, 0, 4.8f * Beat, chord, 0.025f);

        string[] notes = tune.Split(' ');
        for (int i = 0; i < notes.Length; i++)
        {
            // A dash starts nothing and stops nothing, so the earlier note rings on for its 3.6
            // beats. A row needs eight entries; a ninth would fall into the next bar.
            if (notes[i] != "-")
                s.Tone(Vibes, at + Eighth(i), 3.6f * Beat, notes[i], s.Scatter(0.34f, 0.42f), pan: 0.2f);
        }

        foreach (int eighth in (int[])[0, 2, 3, 4, 6, 7])
        {
            // Eighths 2 and 6 are the second and fourth beats, which get the longer, louder brush
            // stroke.
            bool backbeat = eighth is 2 or 6;
            s.Noise(at + Eighth(eighth), backbeat ? 0.22f : 0.09f, 5200, 3800, backbeat ? 0.045f : 0.024f, peak: 0.1f, pan: -0.35f);
        }
    }

    /// <summary>
    /// Whole beats come from the integer division, and odd indexes add the swing: 3 gives 1.62
    /// beats, about 1.16 s.
    /// </summary>
    private static float Eighth(int index) => (index / 2 + index % 2 * Swing) * Beat;
}
