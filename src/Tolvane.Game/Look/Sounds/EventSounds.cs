/*
 * Pairs a loudness with a recipe for each clip: Dry or Ringing from Foley takes both, and the
 * recipe lays sounds onto a Synth. Calls chain because each hands the Synth back, and times are
 * seconds from the start of the clip, so the layers of an effect meet only where their literals
 * agree. The two dice rolls share the Tumble extension; the other recipes are written out in
 * place.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Look.Sounds.Foley;

namespace Tolvane.Look.Sounds;

/// <summary>The dice board, the fruit market and the chests.</summary>
internal static class EventSounds
{
    public static readonly AudioClip m_rollDiceClip = Dry(Clear, s => s.Tumble(620, 0.15f));
    public static readonly AudioClip m_rollDice1Clip = Dry(Clear, s => s.Tumble(740, 0.125f));
    public static readonly AudioClip m_tokenMoveClip = Dry(Soft, s => s.Knock(0, 520).Pop(0, 300, 0.4f));
    public static readonly AudioClip m_powerRewardDiceClip = Ringing(Clear, s => s
        .Pop(0, 300).Notes(Glass, 0.03f, 0.06f, 0.6f, "C5 G5 C6 E6 G6", 0.7f).Sparkle(0.3f, 0.3f));

    public static readonly AudioClip m_shutterOpenClip = Dry(Clear, s => s
        .Slide(0, 0.7f, 500, 1300, 0.3f).Repeat(0, 0.045f, 14, (t, i) => s.Knock(t, 300 + i * 18, s.Scatter(0.3f, 0.55f)))
        .Knock(0.66f, 640));
    /// <summary>
    /// Thirteen slats drop from 540 to 324 Hz, the last at 0.48 s, just ahead of the landing at
    /// 0.55. A higher count or a wider step would run the rattle into the thump.
    /// </summary>
    public static readonly AudioClip m_shutterCloseClip = Dry(Clear, s => s
        .Slide(0, 0.6f, 1300, 500, 0.3f).Repeat(0, 0.04f, 13, (t, i) => s.Knock(t, 540 - i * 18, s.Scatter(0.3f, 0.55f)))
        .Thump(0.55f, 0.8f).Knock(0.55f, 240));
    public static readonly AudioClip m_fruitMoveAndAddClip = Ringing(Clear, s => s
        .Pop(0, 280).Whoosh(0.05f, 0.45f, 600, 2400, 0.25f).Pop(0.55f, 440).Notes(Marimba, 0.57f, 0.07f, 0.35f, "G5 C6"));
    public static readonly AudioClip m_picAxeClip = Dry(Clear, s => s
        .Whoosh(0, 0.1f, 900, 2400, 0.4f).Coin(0.08f, 1350, 0.4f).Knock(0.08f, 260)
        .Repeat(0.1f, 0.035f, 6, (t, i) => s.Noise(t, 0.05f, s.Scatter(700, 1800), 600, 0.6f - i * 0.08f)));

    /// <summary>
    /// Spring and whoosh both end at 0.45 s, so the landing at 0.47 follows the jump; retime them
    /// together.
    /// </summary>
    public static readonly AudioClip m_chestJumpAndCenterClip = Ringing(Clear, s => s
        .Tone(Spring, 0, 0.45f, 170, 1, 420).Whoosh(0, 0.45f, 500, 1800, 0.35f).Thump(0.47f, 0.8f).Knock(0.47f, 260, 0.7f));
    public static readonly AudioClip m_chestOpenBouncyClip = Ringing(Grand, s => s
        .Repeat(0, 0.11f, 3, (t, i) => s.Knock(t, 240 + i * 50)).Coin(0.33f, 950, 0.5f)
        .Notes(Harp, 0.36f, 0.04f, 1, "C4 G4 C5 E5 G5 C6", 0.6f).Sparkle(0.55f, 0.6f));
    public static readonly AudioClip m_chestRewardOutClip = Ringing(Clear, s => s
        .Pop(0, 330).Notes(Bell, 0.03f, 0.06f, 0.5f, "E5 A5 E6", 0.6f));
    public static readonly AudioClip m_chestRewardVanishClip = Ringing(Soft, s => s
        .Whoosh(0, 0.3f, 1200, 4500, 0.4f).Notes(Glass, 0, 0.05f, 0.35f, "G6 E6 C6 G5", 0.6f));

    /// <summary>Two dice, each bouncing sooner and more softly than the time before.</summary>
    private static Synth Tumble(this Synth s, float hz, float firstGap)
    {
        float at = 0, gap = firstGap;
        // Gives nine bounces: the ninth gain is about 0.27 and the next, 0.23, fails the test. The
        // gap is added before it shrinks, so a first gap of 0.15 puts hits at 0, 0.15 and 0.27 s,
        // the ninth near 0.62.
        for (float gain = 1; gain > 0.25f; gain *= 0.85f, at += gap, gap *= 0.8f)
        {
            s.Knock(at, hz * s.Scatter(0.9f, 1.2f), gain);
            // Falls 20 to 60 percent into the gap, so the second die lands after this bounce and
            // before the next.
            s.Knock(at + gap * s.Scatter(0.2f, 0.6f), hz * s.Scatter(1.3f, 1.6f), gain * 0.6f);
        }
        return s;
    }
}
