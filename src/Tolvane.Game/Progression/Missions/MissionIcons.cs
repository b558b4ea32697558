/*
 * Picks a mission's icon from its type and, for some types, its rank, suit or power. Some cases
 * return existing art; the others draw cards on a square canvas through Fan or Marked, with Run
 * choosing consecutive cards for Fan. MissionData keeps the result, so For runs again only for
 * another mission instance.
 */
namespace Tolvane.Progression.Missions;

/// <summary>Gives every mission a picture of what it asks for; those about cards show the very cards.</summary>
internal static class MissionIcons
{
    private const float Side = 256;

    /// <summary>
    /// The first matching arm wins, so the guarded UsePower arm must precede the general one, which
    /// serves missions whose NormalPower is None. A run ending with Seven starts two ranks lower
    /// and shows Five, Six, Seven. A type without an arm, such as EarnPointsDuringGameplay, gets
    /// the star.
    /// </summary>
    public static Sprite For(MissionData mission) => (mission._MissionType, mission._Rank) switch
    {
        (MissionType.PlayFullGames, _) => Fan(CardArt.CardBackSp, CardArt.CardBackSp, CardArt.Face(Suit.Spade, Rank.Ace)),
        (MissionType.CompleteRounds, _) => Fan(CardArt.CardBackSp, CardArt.CardBackSp, CardArt.Face(Suit.Heart, Rank.Ace)),
        (MissionType.WinGames, _) => Art.Trophy,
        (MissionType.WinRounds, _) => Art.Crown,
        (MissionType.HitKnock or MissionType.KnockEqualPoints or MissionType.KnockUnderEqualPoints, _) => Art.Load("lettering/fist"),
        (MissionType.HitGin, _) => TableArt.Gin,
        (MissionType.HitBigGin, _) => Art.Power(SuperPowerType.BigGin),
        (MissionType.GetUndercutAfterOpponentKnock, _) => Art.Load("lettering/swords"),
        (MissionType.DiscardSpecific, var rank) => Marked(CardArt.Face(mission._Suit, rank), Glyphs.Up, Theme.Red),
        (MissionType.DiscardFirstAsRank or MissionType.FinishGameDiscardLastAsRank, var rank) =>
            Marked(CardArt.Face(Suit.Heart, rank), Glyphs.Up, Theme.Red),
        (MissionType.DiscardSameRankInOneGame, _) => Fan(CardArt.Face(Suit.Club, Rank.Nine), CardArt.Face(Suit.Diamond, Rank.Nine)),
        (MissionType.DrawFromOpenDeck, _) => Marked(CardArt.Face(Suit.Diamond, Rank.Seven), Glyphs.Down, Theme.Green),
        (MissionType.DrawFromClosedDeck, _) => Marked(CardArt.CardBackSp, Glyphs.Down, Theme.Green),
        (MissionType.FormAMeld, _) => Run(Rank.Three, 3),
        (MissionType.FormRunAtLeastLen, _) => Run(Rank.Five, 4),
        (MissionType.FormRunStartingWithRank, var rank) => Run(rank, 3),
        (MissionType.FormRunEndingWithRank, var rank) => Run(rank - 2, 3),
        (MissionType.FormSetOfRank, var rank) => Fan([.. CardIdentifier.NaturalSuits.Select(suit => CardArt.Face(suit, rank))]),
        (MissionType.EarnGold, _) => Art.GoldPile(2),
        (MissionType.UpgradeVillageObject, _) => Art.House,
        (MissionType.UsePower, _) when mission.NormalPower != NormalPowerType.None => Art.Power(mission.NormalPower),
        (MissionType.UsePower, _) => Art.Power(SuperPowerType.UnderCutBlock),
        _ => Art.Star,
    };

    private static Sprite Run(Rank first, int length) =>
        Fan([.. Enumerable.Range(0, length).Select(step => CardArt.Face(Suit.Heart, first + step))]);

    /// <summary>
    /// Needs at least two cards, because the spread divides by the count less one.
    /// </summary>
    private static Sprite Fan(params Sprite[] cards) => Collage.Picture(new Vector2(Side), canvas =>
    {
        for (int i = 0; i < cards.Length; i++)
        {
            // Runs evenly from -1 for the first card to 1 for the last. Three cards get -1, 0 and
            // 1, which puts them at x 80, 128 and 176, turned by -15, 0 and 15; squaring it shifts
            // both outer cards by the same 8 in y.
            float side = 2f * i / (cards.Length - 1) - 1;
            canvas.Stamp(cards[i], Side / 2 + side * 48, Side / 2 + side * side * 8, 132, side * 15);
        }
    }, bleed: 16);

    private static Sprite Marked(Sprite card, Sprite arrow, Swatch swatch) => Collage.Picture(new Vector2(Side), canvas =>
    {
        // The arrow shares the tag's centre and is smaller, 70 against 104, so it is stamped after
        // it.
        canvas.Stamp(card, 112, 126, 156, -8);
        canvas.Stamp(Shapes.Tag(swatch), 192, 190, 104);
        canvas.Stamp(Shapes.Outlined(arrow, swatch.Outline), 192, 190, 70);
    }, bleed: 16);
}
