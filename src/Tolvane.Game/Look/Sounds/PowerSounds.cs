/*
 * Scores the powers as loudness and recipe pairs, mostly in glass, flute and harp over swept
 * noise. Recipes reuse Foley's card noises where cards move and call Noise directly where a sweep
 * needs its own shape or stereo place. The freeze has four clips, for its onset, its duration, its
 * countdown and its end. Start times within a recipe are absolute, so a longer sweep does not push
 * back what follows it.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Look.Sounds.Foley;

namespace Tolvane.Look.Sounds;

/// <summary>The power list and the powers at work.</summary>
internal static class PowerSounds
{
    public static readonly AudioClip m_cubeFullClip = Ringing(Clear, s => s.Notes(Glass, 0, 0.06f, 0.7f, "E5 G5 C6 E6 G6"));
    public static readonly AudioClip m_powerListOpenClip = Dry(Soft, s => s
        .Whoosh(0, 0.2f, 600, 2400, 0.4f).Notes(Marimba, 0.02f, 0.045f, 0.16f, "C5 E5 G5"));
    /// <summary>
    /// The opening clip reversed: the sweep's two pitches are swapped and the three notes run
    /// downwards, with the timing left equal. Keep the pair in step.
    /// </summary>
    public static readonly AudioClip m_powerListCloseClip = Dry(Soft, s => s
        .Whoosh(0, 0.2f, 2400, 600, 0.4f).Notes(Marimba, 0.02f, 0.045f, 0.16f, "G5 E5 C5"));
    public static readonly AudioClip m_selectPlayingPowerClip = Ringing(Clear, s => s
        .Tone(Flute, 0, 0.18f, "G4", 0.5f, "G5").Notes(Glass, 0.12f, 0.04f, 0.6f, "G5 D6 G6").Sparkle(0.2f, 0.25f));

    public static readonly AudioClip m_jokerAndExchangePowerPopUpClip = Ringing(Clear, s => s
        .Whoosh(0, 0.3f, 500, 2500, 0.3f).Notes(Harp, 0, 0.06f, 0.7f, "D4 A4 D5 F5 A5 E6"));
    public static readonly AudioClip m_jokerAndExchangePowerCardSelectClip = Dry(Clear, s => s
        .Flick(0, 0.7f).Tone(Glass, 0.01f, 0.25f, "A5"));
    /// <summary>
    /// Two sweeps cross: one rises from 600 to 3000 Hz on one side while the other falls by the
    /// same path on the opposite side, as the pan of -0.6 and 0.6 sets.
    /// </summary>
    public static readonly AudioClip m_jokerAndExchangePowerCardExchangeClip = Ringing(Clear, s => s
        .Noise(0, 0.4f, 600, 3000, 0.5f, 0.5f, 2, -0.6f).Noise(0, 0.4f, 3000, 600, 0.5f, 0.5f, 2, 0.6f)
        .Notes(Glass, 0.05f, 0.09f, 0.5f, "E6 A5 G5 C6 G6", 0.6f));

    /// <summary>
    /// The first horn call lasts 0.11 s and the second starts at 0.14, which leaves a short gap so
    /// that they read as two.
    /// </summary>
    public static readonly AudioClip m_extraTurnPowerStopClip = Ringing(Clear, s => s
        .Thump(0, 0.6f).Notes(Horn, 0, 0, 0.11f, "A4 D5", 0.4f).Notes(Horn, 0.14f, 0, 0.3f, "A4 D5", 0.4f));
    public static readonly AudioClip m_peekPowerClip = Ringing(Clear, s => s
        .Flick(0, 0.5f).Tone(Flute, 0, 0.25f, "E5", 0.5f, "B5").Notes(Glass, 0.2f, 0.1f, 0.7f, "B5 E6", 0.7f));
    /// <summary>
    /// The with expressions make altered copies, so Horn and Flute stay as they are for other
    /// clips. The sixteenth card flicks at about 1.2 s, inside the 1.6 s pull.
    /// </summary>
    public static readonly AudioClip m_magnetFetchClip = Ringing(Clear, s => s
        .Tone(Horn with { Vibrato = 0.05f, VibratoHz = 13, AttackSeconds = 0.2f }, 0, 1.6f, "C3", 0.6f, "C4")
        .Tone(Flute with { Vibrato = 0.04f, VibratoHz = 13 }, 0, 1.6f, "G4", 0.2f, "G5").Riffle(0.15f, 0.07f, 16, 0.3f));
    public static readonly AudioClip m_magnetCardGetClip = Ringing(Clear, s => s
        .Whoosh(0, 0.12f, 800, 3000).Coin(0.1f, 780, 0.7f).Slap(0.1f, 0.7f).Notes(Bell, 0.14f, 0.07f, 0.5f, "C6 G6", 0.6f));

    public static readonly AudioClip m_freezePowerEffectClip = Ringing(Clear, s => s
        .Whoosh(0, 0.7f, 5000, 1800, 0.35f).Notes(Glass, 0, 0.07f, 0.8f, "E7 B6 A6 E6 B5 A5 E5", 0.6f)
        .Repeat(0.3f, 0.04f, 12, (t, _) => s.Noise(t + s.Scatter(0, 0.03f), 0.015f, 4500, 3500, s.Scatter(0.2f, 0.6f), q: 3)));
    // As long as the freeze itself; the power cuts it short when it ends early.
    public static readonly AudioClip m_freezePowerLoopClip = Ringing(Soft - 3, s => s
        .Repeat(0, 1.4f, 6, (t, i) => s.Noise(t, 3, s.Scatter(500, 800), s.Scatter(900, 1500), 0.5f, 0.45f, 5, i % 2 - 0.5f))
        .Notes(Glass, 0.3f, 0.8f, 1.6f, "E6 B6 A6 - E7 B6 - E6 A6 - B5", 0.15f));
    /// <summary>
    /// Even knocks are the higher ones and fall at 0, 1 and 2 s, right on the three glass notes;
    /// odd ones fill the half seconds.
    /// </summary>
    public static readonly AudioClip m_freezePowerTimerClip = Ringing(Clear, s => s
        .Notes(Glass, 0, 1, 0.35f, "A5 A5 E6").Repeat(0, 0.5f, 6, (t, i) => s.Knock(t, i % 2 == 0 ? 1100 : 820, 0.6f)));
    /// <summary>
    /// Twelve shards fade from 0.4 to 0.125 in gain, and the random delay of up to 0.02 s stays
    /// under the 0.03 step, so they keep their order.
    /// </summary>
    public static readonly AudioClip m_freezePowerEffectLastClip = Ringing(Clear, s => s
        .Noise(0, 0.25f, 4200, 2200, 0.7f).Knock(0, 700)
        .Repeat(0, 0.03f, 12, (t, i) => s.Coin(t + s.Scatter(0, 0.02f), s.Scatter(1800, 3600), 0.4f - i * 0.025f)));
}
