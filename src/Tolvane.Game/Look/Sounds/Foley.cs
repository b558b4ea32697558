/*
 * Supplies the vocabulary that the clip recipes share: loudness levels, timbres, two clip
 * factories and an extension block that adds noises to Synth. A recipe is handed a Synth, and each
 * noise here reduces to Tone, Noise, Notes or Repeat calls on it and returns it, which is what
 * lets recipes chain. Larger noises build on smaller ones, as Riffle does on Flick. Changing a
 * timbre or a noise therefore changes every clip that uses it.
 */
using Tolvane.Engine.Audio;

namespace Tolvane.Look.Sounds;

/// <summary>The instruments and small noises that recipes are built from. Everything tuned is in C major, like the music.</summary>
internal static class Foley
{
    // The three loudnesses of an effect: heard all the time, answering the player, and marking an occasion.
    public const float Soft = -26, Clear = -22, Grand = -18;

    public static readonly Timbre Sine = new(new Overtone(1, 1));
    public static readonly Timbre Drum = new(new(1, 1), new(2, 0.4f, 1.6f), new(3.1f, 0.18f, 2.5f));
    public static readonly Timbre Wood = new(new(1, 1), new(2.4f, 0.45f, 1.8f), new(4.7f, 0.2f, 3)) { AttackSeconds = 0.001f };
    public static readonly Timbre Marimba = new(new(1, 1), new(4, 0.25f, 3.5f), new(9.2f, 0.05f, 8));
    public static readonly Timbre Harp = new(new(1, 1), new(2, 0.45f, 1.5f), new(3, 0.2f, 2.2f), new(4, 0.1f, 3), new(5, 0.04f, 4));
    public static readonly Timbre Bell = new(new(1, 1), new(2, 0.3f, 1.5f), new(3.01f, 0.14f, 2.4f), new(4.18f, 0.08f, 4));
    /// <summary>
    /// The partials at 1 and 1.004 nearly coincide and so beat against each other: on a 1000 Hz
    /// note they lie 4 Hz apart, which gives a shimmer.
    /// </summary>
    public static readonly Timbre Glass = new(new(1, 1), new(1.004f, 0.4f), new(2.76f, 0.15f, 2.5f), new(5.4f, 0.04f, 5));
    public static readonly Timbre Metal = new(new(1, 1), new(1.52f, 0.6f, 1.2f), new(2.31f, 0.45f, 1.6f), new(3.43f, 0.25f, 2.4f));
    public static readonly Timbre Spring = new(new(1, 1), new(2, 0.3f, 1.4f), new(3, 0.1f, 2)) { Vibrato = 0.07f, VibratoHz = 17 };

    public static readonly Timbre Horn = new(
        new(1, 1), new(1.003f, 0.3f), new(2, 0.75f, 1.5f), new(3, 0.55f, 2.5f), new(4, 0.35f, 4), new(5, 0.2f, 5), new(6, 0.1f, 6))
    { Held = true, AttackSeconds = 0.025f, Vibrato = 0.003f };

    public static readonly Timbre Flute = new(new(1, 1), new(2, 0.18f), new(3, 0.06f))
    { Held = true, AttackSeconds = 0.04f, Vibrato = 0.005f };

    public static readonly Timbre Pad = new(new(0.997f, 0.5f), new(1.002f, 1), new(2.003f, 0.25f), new(2.995f, 0.08f))
    { Held = true, AttackSeconds = 0.5f };

    /// <summary>
    /// Only C, D, E, G and A, with no F or B, so glints picked at random contain no semitone clash
    /// among themselves.
    /// </summary>
    private static readonly string[] SparkleNotes = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];

    /// <summary>A sound that is close by, with no room round it.</summary>
    public static AudioClip Dry(float loudness, Action<Synth> recipe) => new(loudness, recipe);

    /// <summary>
    /// Differs from Dry only in its reverb; the loudness and the recipe pass through unchanged.
    /// </summary>
    public static AudioClip Ringing(float loudness, Action<Synth> recipe) => new(loudness, recipe) { Reverb = 0.3f };

    extension(Synth s)
    {
        /// <summary>A card's corner springing off the thumb.</summary>
        public Synth Flick(float at, float gain = 1) =>
            s.Noise(at, 0.045f, 3600, 2200, gain, q: 1.2f).Noise(at, 0.03f, 1000, 700, gain * 0.6f);

        /// <summary>A card landing flat on the felt.</summary>
        public Synth Slap(float at, float gain = 1) =>
            s.Noise(at, 0.07f, 1900, 800, gain, q: 0.8f).Tone(Drum, at, 0.09f, 190, gain * 0.55f, 120);

        /// <summary>A card sliding over felt or over another card.</summary>
        public Synth Slide(float at, float seconds, float fromHz, float toHz, float gain = 0.5f) =>
            s.Noise(at, seconds, fromHz, toHz, gain, peak: 0.35f, q: 0.9f);

        // Each flick may come late by up to a third of a step, which loosens the rhythm but keeps
        // the cards in order: with a step of 0.07 the delay stays within about 0.023 s.
        public Synth Riffle(float at, float step, int cards, float gain = 0.7f) =>
            s.Repeat(at, step, cards, (t, _) => s.Flick(t + s.Scatter(0, step / 3), gain * s.Scatter(0.6f, 1)));

        /// <summary>Something larger moving through the air.</summary>
        public Synth Whoosh(float at, float seconds, float fromHz, float toHz, float gain = 0.6f) =>
            s.Noise(at, seconds, fromHz, toHz, gain, peak: 0.55f, q: 1.6f);

        // The last argument is the pitch the tone glides to, so a pop at 300 Hz rises to 780
        // within its 0.1 s.
        public Synth Pop(float at, float hz, float gain = 1) => s.Tone(Sine, at, 0.1f, hz, gain, hz * 2.6f);

        // The pitch sags by a tenth while a short noise, three to four times higher, gives the
        // strike. Both follow hz, so a knock keeps its character at any pitch.
        public Synth Knock(float at, float hz, float gain = 1) =>
            s.Tone(Wood, at, 0.11f, hz, gain, hz * 0.9f).Noise(at, 0.02f, hz * 4, hz * 3, gain * 0.4f);

        public Synth Thump(float at, float gain = 1) =>
            s.Tone(Drum, at, 0.4f, 130, gain, 55).Noise(at, 0.14f, 700, 200, gain * 0.5f, q: 0.7f);

        public Synth Cymbal(float at, float seconds, float gain = 0.25f) =>
            s.Noise(at, seconds, 7000, 5500, gain, pan: -0.5f).Noise(at, seconds, 6000, 4500, gain, pan: 0.5f);

        // The metal tone lands at a random place between left and right, so repeated coins spread
        // out instead of stacking up in the middle.
        public Synth Coin(float at, float hz, float gain = 1) =>
            s.Tone(Metal, at, 0.22f, hz, gain, pan: s.Scatter(-0.4f, 0.4f)).Noise(at, 0.012f, 6000, 5000, gain * 0.4f);

        /// <summary>High glints, scattered left and right, that thin out.</summary>
        public Synth Sparkle(float at, float seconds, float gain = 0.25f)
        {
            const float Step = 0.06f;
            // Truncates, so 0.5 s gives eight glints, and anything shorter than one step gives
            // none. The length covers the starts only; each glint sounds for another 0.35 s.
            int count = (int)(seconds / Step);
            return s.Repeat(at, Step, count, (t, i) =>
            {
                // The bound stays just below the array length, so the cast yields 0 to 7 and
                // cannot index past the end.
                string note = SparkleNotes[(int)s.Scatter(0, SparkleNotes.Length - 0.01f)];
                // Fades towards 30 percent of the gain without reaching silence: the last of five
                // glints plays at 0.44 of it. The float factor comes first, which keeps the
                // division from being an integer one.
                s.Tone(Glass, t + s.Scatter(0, 0.02f), 0.35f, note, gain * (1 - 0.7f * i / count), pan: s.Scatter(-0.7f, 0.7f));
            });
        }

        /// <summary>Short horn calls that lead into a held chord.</summary>
        public Synth Fanfare(float at, float step, string calls, string chord, float hold)
        {
            // Counts the words in the calls, rests included, so six calls at 0.12 s put the chord
            // at 0.72. Separate them with single spaces, as a doubled one counts as another step
            // and delays the chord.
            float arrival = at + step * calls.Split(' ').Length;
            return s.Notes(Horn, at, step, step * 1.1f, calls, 0.6f).Notes(Horn, arrival, 0, hold, chord, 0.35f)
                .Thump(arrival, 0.8f).Cymbal(arrival, hold, 0.2f);
        }
    }
}
