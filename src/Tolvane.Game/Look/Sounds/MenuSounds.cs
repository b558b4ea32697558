/*
 * Builds the interface clips from Foley's timbres and noises, each as a loudness and a recipe.
 * Most layer a percussive start with a short run of notes, and paired actions mirror each other:
 * the pop-up's opening sweeps and steps upwards, its closing downwards. Layers are tied together
 * only by their start times in seconds, so a change to one often calls for a change to its
 * neighbours.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Look.Sounds.Foley;

namespace Tolvane.Look.Sounds;

/// <summary>Buttons, pop-ups, gains and rewards.</summary>
internal static class MenuSounds
{
    public static readonly AudioClip m_tickClip = Dry(Soft, s => s.Knock(0, 1300));
    public static readonly AudioClip m_clickClip = Dry(Soft, s => s
        .Tone(Marimba, 0, 0.09f, "G5").Pop(0, 330, 0.5f).Noise(0, 0.012f, 3000, 2500, 0.25f));
    public static readonly AudioClip m_popUpOpenClip = Ringing(Clear, s => s
        .Whoosh(0, 0.16f, 600, 2200, 0.25f).Pop(0, 300, 0.6f).Notes(Marimba, 0.03f, 0.06f, 0.25f, "E5 A5"));
    public static readonly AudioClip m_popUpCloseClip = Ringing(Soft, s => s
        .Whoosh(0, 0.15f, 1900, 600, 0.25f).Notes(Marimba, 0, 0.06f, 0.2f, "G5 C5"));
    /// <summary>
    /// The harp's sixth note starts at 0.375 s; the two bells, with a step of zero, then sound as
    /// one chord at 0.5 together with the sparkle.
    /// </summary>
    public static readonly AudioClip m_gameOpenEveryClip = Ringing(Clear, s => s
        .Notes(Harp, 0, 0.075f, 1.2f, "C4 G4 C5 E5 G5 D6").Notes(Bell, 0.5f, 0, 1.4f, "E6 G5", 0.6f).Sparkle(0.5f, 0.5f));

    /// <summary>
    /// Gain falls from 0.6 to 0.3 over the six coins. At ten or more the subtraction would reach
    /// zero, so lower the slope when adding coins.
    /// </summary>
    public static readonly AudioClip m_goldAddClip = Ringing(Clear, s => s
        .Repeat(0, 0.055f, 6, (t, i) => s.Coin(t + s.Scatter(0, 0.02f), s.Scatter(1900, 2700), 0.6f - i * 0.06f))
        .Notes(Bell, 0, 0.08f, 0.5f, "G5 C6", 0.7f));
    public static readonly AudioClip m_gemsAddClip = Ringing(Clear, s => s
        .Notes(Glass, 0, 0.055f, 0.6f, "A5 D6 E6 A6").Sparkle(0.2f, 0.3f));
    /// <summary>
    /// The bells enter at 0.18 s on C6, the note the flute is gliding to, and overlap its last 0.04
    /// s.
    /// </summary>
    public static readonly AudioClip m_energyAddClip = Ringing(Clear, s => s
        .Tone(Flute, 0, 0.22f, "C5", 0.6f, "C6").Notes(Bell, 0.18f, 0.06f, 0.4f, "C6 G6"));
    public static readonly AudioClip m_cubeAddClip = Ringing(Clear, s => s.Knock(0, 620).Notes(Marimba, 0.05f, 0.07f, 0.3f, "E5 G5 C6"));

    public static readonly AudioClip m_taskUnlockClip = Ringing(Clear, s => s
        .Coin(0, 900, 0.5f).Knock(0.08f, 480).Notes(Bell, 0.16f, 0.08f, 0.7f, "G5 C6 E6", 0.7f));
    public static readonly AudioClip m_dailyBonusStreakClip = Ringing(Clear, s => s
        .Pop(0, 380).Notes(Bell, 0.03f, 0.08f, 0.5f, "A5 E6", 0.8f));
    public static readonly AudioClip m_dailyBonusStreakBonusClip = Ringing(Grand, s => s
        .Whoosh(0, 0.5f, 400, 3000, 0.4f).Notes(Harp, 0, 0.06f, 0.9f, "C4 E4 G4 A4 C5 E5 G5 A5").Notes(Bell, 0.5f, 0, 1.2f, "C6 E6")
        .Sparkle(0.5f, 0.6f));
    public static readonly AudioClip m_dailyBonusBounceClip = Dry(Clear, s => s
        .Tone(Spring, 0, 0.4f, 200, 1, 380).Tone(Spring, 0.25f, 0.45f, 250, 0.7f, 480)
        .Repeat(0, 0.125f, 5, (t, i) => s.Knock(t, 340 + i * 25, 0.4f)));
    /// <summary>
    /// Eight pops and eight bell notes share a step of 0.1 s, the bells 0.02 behind, so the two
    /// counts must change together. The sparkle begins with the eighth pop at 0.7.
    /// </summary>
    public static readonly AudioClip m_dailyBonusGiftIconGoClip = Ringing(Grand, s => s
        .Repeat(0, 0.1f, 8, (t, i) => s.Pop(t, 280 + i * 45, 0.6f)).Notes(Bell, 0.02f, 0.1f, 0.6f, "C5 D5 E5 G5 A5 C6 D6 E6")
        .Sparkle(0.7f, 0.5f));
}
