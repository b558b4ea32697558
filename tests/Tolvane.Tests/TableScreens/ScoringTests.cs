/*
 * Checks the rules of scoring and layout by calling them directly, with no table opened. HandTally
 * gives the points, LayoffPlacement the order within a meld, RowLayout the places of the cards,
 * and ScoreBoardScreen the hands that are due an advert.
 */
using static Tolvane.Core.OverState;
using static Tolvane.Core.SuperPowerType;

namespace Tolvane.Tests.TableScreens;

public sealed class ScoringTests
{
    /// <summary>
    /// A knock pays the difference, 20 - 4 = 16. A knocker who is not lower is undercut, and the
    /// defender gets the difference and 25, so 9 against 3 pays 31. UnderCutBlock takes away only
    /// the 25 and leaves the 6. Gin adds 25 and big gin 31.
    /// </summary>
    [Theory]
    [InlineData(Knock, 4, 20, SuperPowerType.None, false, 16)]
    [InlineData(Knock, 7, 7, SuperPowerType.None, true, 25)]
    [InlineData(Knock, 9, 3, LayoffBlock, true, 31)]
    [InlineData(Knock, 9, 3, UnderCutBlock, true, 6)]
    [InlineData(Knock, 7, 7, UnderCutBlock, true, 0)]
    [InlineData(Gin, 0, 12, SuperPowerType.None, false, 37)]
    [InlineData(Gin, 0, 0, UnderCutBlock, false, 25)]
    [InlineData(OverState.BigGin, 0, 12, SuperPowerType.None, false, 43)]
    public void AHandPaysTheDifferenceAndItsBonus(
        OverState end, int knocker, int defender, SuperPowerType power, bool toDefender, int points)
    {
        var tally = HandTally.Of(end, knocker, defender, power);

        Assert.Equal((toDefender, points), (tally.IsUndercut, tally.Points));
    }

    [Theory]
    [InlineData("5H 6H 7H", "9H 8H 3H 4H", "3H 4H 5H 6H 7H 8H 9H")]
    [InlineData("7H 6H 5H", "4H 8H", "8H 7H 6H 5H 4H")]
    [InlineData("5H 7H 8H", "JK", "5H JK 7H 8H")]
    [InlineData("JH QH KH", "JK", "JK JH QH KH")]
    [InlineData("JH QH JK", "JK", "JK JH QH JK")]
    [InlineData("3H 2H AH", "JK", "JK 3H 2H AH")]
    [InlineData("5H 6H 7H", "9H JK", "5H 6H 7H JK 9H")]
    [InlineData("JK 6H 7H", "4H", "4H JK 6H 7H")]
    [InlineData("9S 9H JK", "9C", "9S 9H JK 9C")]
    public void LaidOffCardsKeepAMeldInOrder(string meld, string laidOff, string expected)
    {
        // The options share one target, so each placement sees the meld as the earlier ones left
        // it. That is why 8H must go before 9H, and a joker before the 9H it connects.
        var target = new MeldCard(Hands.Parse(meld));

        foreach (var option in LayoffPlacement.InPlacingOrder(Hands.Parse(laidOff).Select(card => new LayoffOption(card, target))))
            LayoffPlacement.PlaceCloneIntoMeldRunAware(option.Original, target.cards);

        Assert.Equal(expected, target.cards.Text());
    }

    [Fact]
    public void AHandIsCentredInItsRowAndSqueezedOnlyWhenTooWide()
    {
        var roomy = RowLayout.Of([3], 2, rowWidth: 1200);
        // Cards stand 73 apart within a group, and the divider lies half way between -62.5 and
        // 135.5.
        Assert.Equal([-208.5f, -135.5f, -62.5f, 135.5f, 208.5f], roomy.CardX);
        Assert.Equal(36.5f, roomy.DividerX);

        var squeezed = RowLayout.Of([5, 5, 4], 1, rowWidth: 1200);
        Assert.Equal(-526, squeezed.CardX[0], 0.01f);
        Assert.Equal(526, squeezed.CardX[^1], 0.01f);

        // With cards on one side only there is nothing to divide.
        Assert.Null(RowLayout.Of([3, 3, 4], 0, 1200).DividerX);
        Assert.Null(RowLayout.Of([], 10, 1200).DividerX);
        Assert.Equal((-378, 526), (RowLayout.LayOffSlotX(1, 2, 1200), MathF.Round(RowLayout.LayOffSlotX(9, 10, 1200))));
    }

    [Theory]
    [InlineData(0, "1234")]
    [InlineData(1, "13")]
    [InlineData(2, "24")]
    [InlineData(3, "")]
    public void TheAdvertRulePicksItsHands(int rule, string hands) =>
        Assert.Equal(hands, string.Concat(Enumerable.Range(1, 4).Where(hand => ScoreBoardScreen.IsAdvertDue(rule, hand))));
}
