/*
 * Checks the plan for adding loose cards to melds on the table: which card joins which meld, and
 * in what order. Both theories pass through AssertPlan, which writes the plan as text and also
 * makes sure that planning changed neither the melds nor the loose cards.
 */
namespace Tolvane.Tests.Rules;

/// <summary>
/// Order matters because one card can open the way for another: 7S alone joins the sevens, but with
/// 8S in hand it joins 4S 5S 6S, so that 15 points go instead of 7.
/// </summary>
public class LayOffTests
{
    /// <summary>Each lay-off is written as the card and the index of the meld it joins.</summary>
    [Theory]
    [InlineData("5H 6H 7H", "4H 9H 8H KC", "8H>0 9H>0 4H>0")]
    [InlineData("7C 7D 7H | 4S 5S 6S", "7S", "7S>0")]
    [InlineData("7C 7D 7H | 4S 5S 6S", "7S 8S", "7S>1 8S>1")]
    [InlineData("2C 2D 2H | 8S 9S 10S", "2S JS", "JS>1 2S>0")]
    [InlineData("9C 9D 9H JK", "9S", "")]
    [InlineData("9C 9D JK", "JK 9S 9H", "9S>0")]
    [InlineData("5H 6H 7H", "JK 9H", "JK>0 9H>0")]
    [InlineData("5H 6H 7H | 9C 9D 9S", "JK", "")]
    [InlineData("JH QH KH", "AH JK 9H", "JK>0 9H>0")]
    [InlineData("AH 2H 3H", "KH", "")]
    [InlineData("JK 9S 8S 7S", "10S JS 6S", "JS>0 6S>0")]
    [InlineData("5H 7H 9H | 2C", "10H 2D", "")]
    [InlineData("2H 3H 4H 5H JK 7H 8H 9H 10H JH", "AH QH KH JK", "QH>0 KH>0 AH>0")]
    public void LaysOffTheRichestChainFirst(string melds, string deadwood, string plan) => AssertPlan(melds, deadwood, plan);

    /// <summary>
    /// In 5H 6H JK JK the jokers hold 7 and 8, so 9H is the next to fit. JH alone cannot follow it,
    /// since the ten is missing.
    /// </summary>
    [Theory]
    [InlineData("5H 6H JK", "8H 10H", "8H>0")]
    [InlineData("5H 6H JK JK", "9H 10H JH", "9H>0 10H>0 JH>0")]
    [InlineData("5H 6H JK JK", "9H JH", "9H>0")]
    [InlineData("JK 8H 9H", "6H 4H", "6H>0")]
    [InlineData("JK JK KS", "KD 10S", "10S>0")]
    [InlineData("AH JK JK", "AD 4H", "4H>0")]
    public void JokersAtTheEndsOfARunHoldOneRankEach(string melds, string deadwood, string plan) => AssertPlan(melds, deadwood, plan);

    private static void AssertPlan(string melds, string deadwood, string plan)
    {
        var (targets, cards) = (Hands.Melds(melds), Hands.Parse(deadwood));

        var options = LayOff.GetLayoffOptions(cards, targets);

        // A target that is not among the given melds would print as -1 and fail the comparison.
        Assert.Equal(plan, string.Join(' ', options.Select(option => $"{option.Original._CardInfo}>{targets.IndexOf(option.Target)}")));
        Assert.Equal((melds, deadwood), (targets.Text(), cards.Text()));
    }
}
