/*
 * Builds the clips for the village and its balloon when the class is first used, each from a
 * lambda that layers timed effects onto one sketch.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Look.Sounds.Foley;

namespace Tolvane.Look.Sounds;

/// <summary>Building, and the balloon ride to the next village.</summary>
internal static class VillageSounds
{
    public static readonly AudioClip m_villageOpenClip = Ringing(Clear, s => s
        .Whoosh(0, 0.5f, 400, 1600, 0.3f).Notes(Harp, 0, 0.08f, 0.9f, "F4 A4 C5 G5")
        .Repeat(0.45f, 0.11f, 3, (t, i) => s.Tone(Sine, t, 0.09f, 2300 + i * 150, 0.25f, 3500, 0.5f)));
    public static readonly AudioClip m_villageCloseClip = Ringing(Soft, s => s
        .Whoosh(0, 0.45f, 1600, 400, 0.3f).Notes(Harp, 0, 0.08f, 0.7f, "G5 E5 C5 G4"));
    /// <summary>
    /// The knock's pitch alternates 380, 450, 380, 450, as i % 2 is taken before the
    /// multiplication. The last knock falls at 0.51, so the whoosh follows at 0.55.
    /// </summary>
    public static readonly AudioClip m_villageObjectUpgradeAnimationClip = Ringing(Grand, s => s
        .Repeat(0, 0.17f, 4, (t, i) => s.Knock(t, 380 + i % 2 * 70).Coin(t, 1250, 0.2f)).Whoosh(0.55f, 0.3f, 600, 2400, 0.3f)
        .Notes(Bell, 0.75f, 0.07f, 0.8f, "C5 E5 G5 C6", 0.55f));
    public static readonly AudioClip m_villageStartParticleMoveClip = Ringing(Clear, s => s
        .Tone(Flute, 0, 0.4f, "G5", 0.3f, "G6").Sparkle(0, 0.5f, 0.5f).Tone(Bell, 0.42f, 0.7f, "C7", 0.6f));
    public static readonly AudioClip m_villageFindBallonComeClip = Ringing(Clear, s => s
        .Whoosh(0, 1.3f, 250, 1000).Notes(Flute, 0.15f, 0.22f, 0.4f, "C5 E5 G5 A5", 0.45f));
    /// <summary>
    /// Each gust lasts 1.8 but they start 1 apart, so neighbours overlap by 0.8 and leave no gap;
    /// the last ends at 4.8, while the fourteenth harp note starts at 3.9.
    /// </summary>
    public static readonly AudioClip m_villageFindBallonStayClip = Ringing(Soft, s => s
        .Repeat(0, 1, 4, (t, i) => s.Noise(t, 1.8f, 420, 650, 0.4f, 0.4f, 1.2f, i % 2 - 0.5f))
        .Notes(Harp, 0, 0.3f, 1.1f, "F4 A4 C5 E5 C5 A4 G4 B4 D5 G5 D5 B4 G4 D5", 0.6f));
    public static readonly AudioClip m_villageFindBallonGoClip = Ringing(Clear, s => s
        .Whoosh(0, 1.3f, 400, 2200).Notes(Flute, 0, 0.16f, 0.35f, "G4 C5 E5 G5 C6", 0.45f).Sparkle(0.7f, 0.5f, 0.15f));
}
