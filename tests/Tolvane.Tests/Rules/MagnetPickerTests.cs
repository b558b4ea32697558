/*
 * Checks which card MagnetPicker chooses from the open and closed piles for a given seat. The
 * result carries a tier for the kind of help and a drop in points, and the tests pin both, along
 * with the tie-breaks and the limits on how deep each pile is searched. Either pile may be null.
 */
namespace Tolvane.Tests.Rules;

public class MagnetPickerTests
{
    private sealed record Seat(List<Card> _NotInMeldCard, List<MeldCard> _Melds) : ISeatCards;

    /// <summary>
    /// Tier 3 makes a new meld and drops its natural cards' points, tier 2 extends a meld and drops
    /// the card's own, and tier 0 takes the cheapest card at a negative drop. Tier goes first: 3C
    /// for 6 points beats KS, which would add 10 to the spade run.
    /// </summary>
    [Theory]
    [InlineData("5H 6H KC", "", "4H 7H", "7H", 3, 18)]
    [InlineData("KD KS", "", "2C KH", "KH", 3, 30)]
    [InlineData("KD JK", "", "KH", "KH", 3, 20)]
    [InlineData("4H 5H 7H 8H", "", "9H 6H", "6H", 3, 30)]
    [InlineData("9H 10H", "8C 8D 8S", "8H", "8H", 3, 27)]
    [InlineData("AC 2C", "10S JS QS", "KS 3C", "3C", 3, 6)]
    [InlineData("", "5S 6S 7S | 2C 2D 2H", "2S 4S 8S 8H", "8S", 2, 8)]
    [InlineData("9C 9D 9H", "", "AC 9S", "9S", 2, 9)]
    [InlineData("", "9C 9D 9H JK", "9S", "9S", 0, -9)]
    [InlineData("5H KC", "", "6H JK 2S QD", "2S", 0, -2)]
    [InlineData("6C 6D", "", "JK", null, 0, 0)]
    public void PicksTheCardThatHelpsMost(string unmelded, string melds, string offer, string? card, int tier, int drop)
    {
        var best = MagnetPicker.FindBest(new Seat(Hands.Parse(unmelded), Hands.Melds(melds)), null, Hands.Parse(offer));

        Assert.Equal((card, tier, drop), (best.card?.Name, best.tierforCheck, best.drop));
    }

    /// <summary>
    /// Piles are read from the front, so a limit of 1 on 2C KH hides the king. Price decides before
    /// pile: 7H from the closed pile beats the open 8S.
    /// </summary>
    [Theory]
    [InlineData("KH", "KC", 9, 9, "KH", true)]
    [InlineData("2C KH", "3S KC KH", 1, 9, "KC", false)]
    [InlineData("JK KH", "3S KC", 1, 1, "3S", false)]
    [InlineData("KH", "KC", 0, 0, null, false)]
    [InlineData("8S", "7H", 9, 9, "7H", false)]
    public void LooksOnlySoFarAndBreaksTiesByPriceThenPile(
        string open, string closed, int aheadOpen, int aheadClosed, string? card, bool fromOpen)
    {
        // The seven of hearts and the eight of spades both make a run worth 21.
        var seat = new Seat(Hands.Parse("KD KS 6H 8H 6S 7S"), []);

        var best = MagnetPicker.FindBest(seat, Hands.Parse(open), Hands.Parse(closed), aheadOpen, aheadClosed);

        Assert.Equal((card, fromOpen), (best.card?.Name, best.fromOpen));
    }

    [Fact]
    public void CanPreferAPartnerOverTheCheapestCard()
    {
        var seat = new Seat(Hands.Parse("9H KC"), []);

        var best = MagnetPicker.FindBest(seat, Hands.Parse("AS 7H KD 8H"), null, preferFutureHelperWhenStuck: true);

        // AS is the cheapest card, but 8H adjoins the 9H in hand and so ranks as tier 1.
        Assert.Equal(("8H", 1), (best.card?.Name, best.tierforCheck));
    }
}
