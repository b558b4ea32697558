/*
 * Builds the clips for a card round when the class is first used and keeps them in read-only
 * fields. Each field hands Ringing or Dry a level and a lambda that chains effects onto one
 * sketch, s. An effect's start time comes first among its numbers, so effects chained one after
 * another can still overlap. No clip refers to another, so the fields can stand in any order, but
 * moving one start time means checking the effects timed to meet it.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Look.Sounds.Foley;

namespace Tolvane.Look.Sounds;

/// <summary>The search for an opponent, the deal, the turns and the ways in which a hand ends.</summary>
internal static class TableSounds
{
    public static readonly AudioClip m_selectSuperPowerClip = Ringing(Clear, s => s
        .Pop(0, 260).Notes(Glass, 0.02f, 0.05f, 0.5f, "C5 G5 D6 G6", 0.7f));
    /// <summary>
    /// Repeat hands each pass its start as t, 0.4 apart. Four notes 0.1 apart fill one pass
    /// exactly, so the six passes run on without a break in the rhythm; even passes play the C5
    /// phrase and odd ones the D5 phrase.
    /// </summary>
    public static readonly AudioClip m_opponentFindClip = Ringing(Soft, s => s
        .Repeat(0, 0.4f, 6, (t, i) => s.Notes(Marimba, t, 0.1f, 0.16f, i % 2 == 0 ? "C5 G5 E5 G5" : "D5 A5 E5 A5")));
    public static readonly AudioClip m_opponentFindAfterParticleClip = Ringing(Grand, s => s
        .Thump(0).Notes(Horn, 0, 0, 0.5f, "C4 G4 E5", 0.3f).Notes(Bell, 0, 0.05f, 0.9f, "C6 E6 G6", 0.5f).Sparkle(0.1f, 0.5f));

    /// <summary>
    /// The last of the six riffle steps falls at 0.2 + 5 × 0.025 = 0.325, so the slap at 0.36
    /// closes both the riffle and the whoosh.
    /// </summary>
    public static readonly AudioClip m_cardComeInCenterClip = Dry(Clear, s => s
        .Whoosh(0, 0.35f, 500, 1800).Riffle(0.2f, 0.025f, 6, 0.5f).Slap(0.36f));
    public static readonly AudioClip m_carddealingClip = Dry(Soft, s => s.Flick(0).Slide(0.01f, 0.09f, 2600, 1500, 0.4f));
    public static readonly AudioClip m_openDeckCardOpenClip = Dry(Clear, s => s
        .Flick(0, 0.8f).Slide(0.01f, 0.13f, 1400, 3000).Slap(0.15f, 0.9f));
    public static readonly AudioClip m_playerCardFaceUpClip = Dry(Soft, s => s.Slide(0, 0.3f, 1300, 3000, 0.3f).Riffle(0, 0.03f, 10));
    public static readonly AudioClip m_playerTurnClip = Ringing(Soft, s => s.Notes(Bell, 0, 0.11f, 0.6f, "G5 C6"));
    public static readonly AudioClip m_takeCardWithTapClip = Dry(Soft, s => s.Flick(0).Slide(0.01f, 0.15f, 1300, 3200));
    public static readonly AudioClip m_takeCardWithSwipeClip = Dry(Soft, s => s.Slide(0, 0.2f, 1000, 3000).Flick(0.13f, 0.6f));
    public static readonly AudioClip m_throwCardWithTapClip = Dry(Clear, s => s.Slide(0, 0.12f, 2800, 1400, 0.35f).Slap(0.09f));
    public static readonly AudioClip m_throwCardWithSwipeClip = Dry(Clear, s => s.Slide(0, 0.17f, 3200, 1100, 0.45f).Slap(0.13f));
    public static readonly AudioClip m_sortCardClip = Dry(Soft, s => s
        .Riffle(0, 0.022f, 13).Slide(0, 0.3f, 1500, 2400, 0.25f).Slap(0.33f, 0.6f));
    /// <summary>
    /// Levels are numbers, so this one sits 4 below Soft.
    /// </summary>
    public static readonly AudioClip m_swipeCardAndMoveClip = Dry(Soft - 4, s => s.Slide(0, 0.07f, 1800, 2600).Flick(0.02f, 0.4f));

    public static readonly AudioClip m_passButtonClip = Dry(Clear, s => s.Pop(0, 260, 0.5f).Notes(Marimba, 0, 0.09f, 0.22f, "E5 C5"));
    public static readonly AudioClip m_passKncokGinBigGinTextClip = Ringing(Clear, s => s
        .Whoosh(0, 0.14f, 700, 2600, 0.4f).Pop(0.08f, 280).Notes(Harp, 0.1f, 0.012f, 0.6f, "G4 D5 G5", 0.6f));
    public static readonly AudioClip m_knockGinBigGinBTNClip = Ringing(Clear, s => s
        .Knock(0, 420).Notes(Bell, 0, 0.05f, 0.5f, "C5 G5 C6", 0.7f));
    public static readonly AudioClip m_knockCardUpClip = Ringing(Clear, s => s
        .Flick(0).Whoosh(0, 0.45f, 400, 2400).Notes(Harp, 0.05f, 0.08f, 0.7f, "G3 D4 G4 D5", 0.5f));
    /// <summary>
    /// The second knock is lower, 215 after 240, and shares its start of 0.17 with a thump; move
    /// the two together.
    /// </summary>
    public static readonly AudioClip m_knockCardDownClip = Ringing(Grand, s => s
        .Slap(0).Thump(0).Knock(0, 240).Knock(0.17f, 215, 1.2f).Thump(0.17f, 0.5f));
    public static readonly AudioClip m_ginCardUpClip = Ringing(Clear, s => s.Flick(0).Whoosh(0, 0.5f, 400, 3200));
    public static readonly AudioClip m_ginCardUpWithClip = Ringing(Grand, s => s
        .Notes(Harp, 0, 0.055f, 1, "C4 E4 G4 C5 E5 G5 C6 E6").Notes(Pad, 0.1f, 0, 1.5f, "C5 E5 G5", 0.25f).Sparkle(0.45f, 0.8f));
    public static readonly AudioClip m_ginCardSetInDeckClip = Ringing(Grand, s => s
        .Whoosh(0, 0.24f, 2600, 500).Slap(0.2f).Thump(0.2f, 1.2f));
    public static readonly AudioClip m_ginCardDeckThrowClip = Ringing(Grand, s => s
        .Riffle(0, 0.028f, 22, 0.5f).Whoosh(0, 0.6f, 2400, 700, 0.3f).Fanfare(0.05f, 0.11f, "G4 C5", "C4 G4 E5", 0.8f));
    /// <summary>
    /// Ten harp notes 0.05 apart start their last at 0.45, just before the first fanfare at 0.5.
    /// The second fanfare's two lead notes take 2 × 0.13, which puts its chord at 1.61, where the
    /// sparkle begins.
    /// </summary>
    public static readonly AudioClip m_bigGinAnimationClip = Ringing(Grand, s => s
        .Notes(Harp, 0, 0.05f, 0.9f, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.5f).Fanfare(0.5f, 0.13f, "C5 C5 C5", "F4 A4 C5 F5", 0.5f)
        .Fanfare(1.35f, 0.13f, "D5 G5", "C4 G4 E5 G5 C6", 1.3f).Sparkle(1.6f, 1.2f));
    public static readonly AudioClip m_opponentKnockClip = Ringing(Grand, s => s
        .Knock(0.12f, 200).Thump(0.12f, 0.7f).Knock(0.29f, 180).Thump(0.29f, 0.7f).Whoosh(0, 0.15f, 1500, 500, 0.3f));
    /// <summary>
    /// The whoosh lasts until 0.24, but the slap, thump and horn chord land together at 0.2, under
    /// its tail.
    /// </summary>
    public static readonly AudioClip m_opponentGinClip = Ringing(Grand, s => s
        .Whoosh(0, 0.24f, 2200, 400).Slap(0.2f).Thump(0.2f).Notes(Horn, 0.2f, 0, 0.8f, "A2 E3 C4", 0.3f));
    public static readonly AudioClip m_opponentBigGinClip = Dry(Soft, s => s.Flick(0).Slap(0.03f, 0.7f));
    public static readonly AudioClip m_opponentBigGinCardCenterClip = Ringing(Grand, s => s
        .Riffle(0, 0.03f, 24, 0.5f).Whoosh(0, 0.7f, 500, 2000, 0.3f).Fanfare(0.1f, 0.18f, "E4 D4 B3", "A2 E3 A3 C4", 1));
}
