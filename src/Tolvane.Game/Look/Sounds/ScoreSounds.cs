/*
 * Holds the clips for counting up a match and for its outcome, each a loudness and a recipe built
 * with Foley. Card noises carry the melds and lay-offs, metal and filtered noise the undercut, and
 * horns, harp and bells the result. Several recipes let a sweep lead into a hit, and the hit's
 * layers repeat one start time as a literal. Fanfare works out its own arrival, so layers meant to
 * join its chord must match that result by hand.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Look.Sounds.Foley;

namespace Tolvane.Look.Sounds;

/// <summary>The score board and the end of a match.</summary>
internal static class ScoreSounds
{
    public static readonly AudioClip m_scoreBoardMeldClip = Dry(Clear, s => s
        .Riffle(0, 0.035f, 3).Notes(Marimba, 0.05f, 0.04f, 0.3f, "C5 E5 G5", 0.5f));
    /// <summary>
    /// The slap and the low marimba note both start at 0.07 s, before the 0.1 s slide has ended, so
    /// the card seems to land while still moving.
    /// </summary>
    public static readonly AudioClip m_scoreBoardDeadwoodClip = Dry(Soft, s => s
        .Slide(0, 0.1f, 2400, 1400, 0.4f).Slap(0.07f, 0.7f).Tone(Marimba, 0.07f, 0.2f, "A3", 0.6f));
    public static readonly AudioClip m_scoreBoardPointCollideClip = Ringing(Grand, s => s
        .Thump(0).Noise(0, 0.2f, 2600, 900, 0.6f).Notes(Bell, 0, 0, 0.5f, "G4 D5", 0.5f).Sparkle(0.05f, 0.25f));
    public static readonly AudioClip m_scoreBoardPointAddPlayerClip = Ringing(Clear, s => s
        .Pop(0, 350, 0.6f).Notes(Bell, 0, 0.05f, 0.5f, "C5 E5 G5 C6"));
    /// <summary>
    /// With a single call, the chord arrives at 0.02 + 0.1 = 0.12 s, while the whoosh is still
    /// sounding.
    /// </summary>
    public static readonly AudioClip m_scoreBoardGBUTextClip = Ringing(Grand, s => s
        .Whoosh(0, 0.15f, 600, 2400, 0.4f).Fanfare(0.02f, 0.1f, "D4", "G3 D4 G4 B4", 0.45f));
    public static readonly AudioClip m_scoreBoardGBUPointTextClip = Ringing(Clear, s => s
        .Pop(0, 320).Notes(Bell, 0.02f, 0.015f, 0.6f, "G5 B5 D6", 0.5f));
    /// <summary>
    /// 2093 Hz is C7, an octave above the first bell note, so the coin agrees with the bells that
    /// start with it at 0.2 s.
    /// </summary>
    public static readonly AudioClip m_scoreBoardGBUPointTextAddClip = Ringing(Clear, s => s
        .Whoosh(0, 0.22f, 700, 3000).Coin(0.2f, 2093, 0.5f).Notes(Bell, 0.2f, 0.06f, 0.5f, "C6 E6"));
    public static readonly AudioClip m_scoreBoardLayOffCardClip = Dry(Soft, s => s.Flick(0, 0.7f).Whoosh(0, 0.35f, 700, 2400));
    public static readonly AudioClip m_scoreBoardLayOffAndPlaceClip = Ringing(Clear, s => s
        .Slap(0).Notes(Marimba, 0.01f, 0.07f, 0.3f, "G5 C6", 0.7f));
    /// <summary>
    /// Five quick cracks come first, then five low rumbles from 0.05 to 0.73 s. Each rumble lasts
    /// 0.9 s, so they overlap into one roll while their gain drops from 0.9 to 0.34.
    /// </summary>
    public static readonly AudioClip m_scoreBoardUnderCutThunderClip = Ringing(Grand, s => s
        .Repeat(0, 0.035f, 5, (t, i) => s.Noise(t, 0.14f, 3200, 700, 1 - i * 0.15f, q: 0.6f)).Thump(0.02f)
        .Repeat(0.05f, 0.17f, 5, (t, i) => s.Noise(t, 0.9f, 330, 90, 0.9f - i * 0.14f, 0.1f, 0.7f, s.Scatter(-0.5f, 0.5f))));
    /// <summary>
    /// The falling noise ends at 0.25 s, exactly where the thump and both metal tones strike.
    /// </summary>
    public static readonly AudioClip m_scoreBoardUnderCutShieldClip = Ringing(Grand, s => s
        .Noise(0, 0.25f, 3500, 800, 0.6f, q: 0.6f).Thump(0.25f, 0.8f).Tone(Metal, 0.25f, 1, "E4").Tone(Metal, 0.25f, 0.7f, "B4", 0.4f));
    public static readonly AudioClip m_scoreBoardLayOffShieldClip = Ringing(Clear, s => s
        .Whoosh(0, 0.3f, 400, 1800).Tone(Metal, 0.22f, 0.8f, "A4", 0.6f).Notes(Pad, 0, 0, 0.9f, "A3 E4", 0.3f));
    public static readonly AudioClip m_scoreBoardLayOffCardBackClip = Ringing(Clear, s => s
        .Tone(Metal, 0, 0.3f, "D5", 0.7f).Knock(0, 300).Tone(Spring, 0.02f, 0.3f, 420, 0.6f, 220).Slap(0.16f, 0.6f));

    public static readonly AudioClip m_winProfileUpClip = Ringing(Grand, s => s
        .Whoosh(0, 0.55f, 400, 3200, 0.4f).Notes(Harp, 0, 0.06f, 1, "G3 B3 D4 G4 B4 D5 G5 B5").Sparkle(0.45f, 0.5f));
    public static readonly AudioClip m_winProfilePlaceClip = Ringing(Grand, s => s
        .Whoosh(0, 0.24f, 2400, 600, 0.4f).Thump(0.22f).Notes(Bell, 0.22f, 0.01f, 0.9f, "C5 G5 E6", 0.5f));
    /// <summary>
    /// Six calls at 0.12 s, the rest included, bring the chord in at 0.72, which is why the bells
    /// start there. Changing the calls or the step means moving the bells and the sparkle too.
    /// </summary>
    public static readonly AudioClip m_winScreenYouWinTextClip = Ringing(Grand, s => s
        .Fanfare(0, 0.12f, "G4 C5 E5 G5 - E5", "C4 G4 C5 E5 G5", 1.3f).Notes(Bell, 0.72f, 0.07f, 1, "C6 E6 G6 C7", 0.3f).Sparkle(0.9f, 1));
    public static readonly AudioClip m_winScreenGameSummaryClip = Ringing(Soft, s => s
        .Slide(0, 0.2f, 1000, 2600, 0.3f).Notes(Marimba, 0.03f, 0.06f, 0.3f, "E5 G5 C6"));
    /// <summary>
    /// Three flute notes at 0.27 s apart end at 0.81, where the held A4 and the second harp roll
    /// begin together; a new step has to be carried into both.
    /// </summary>
    public static readonly AudioClip m_lossScreenClip = Ringing(Clear, s => s
        .Notes(Flute, 0, 0.27f, 0.32f, "E5 D5 C5", 0.6f).Tone(Flute, 0.81f, 1, "A4", 0.6f).Notes(Harp, 0, 0.04f, 1.2f, "F3 C4 A4", 0.4f)
        .Notes(Harp, 0.81f, 0.05f, 1.8f, "A2 E3 C4 E4", 0.45f));
}
