namespace Tolvane.Tests.Rules;

public class BotExchangeCardTests
{
    [Theory]
    // Completes a run and pays with the card that is alone in its suit.
    [InlineData("7H QD", "5H 6H 2C 4C KS", "7H", "KS")]
    // Takes as many cards as keep adding to melds, and never gives a melded one.
    [InlineData("7H 8H 2D", "5H 6H 2C 2S 9D QD KS", "7H 8H 2D", "KS QD 9D")]
    // Equally bad cards go by suit.
    [InlineData("7H", "5H 6H KS KD", "7H", "KD")]
    // Keeps a card that would hand the player a set.
    [InlineData("7H KC KH", "5H 6H KD AS", "7H", "AS")]
    // With no meld to make, the best single partner wins over a larger take.
    [InlineData("JC 6H", "5H 9C KS", "6H", "KS")]
    [InlineData("QD 2D", "5H 9C KS", "", "")]
    [InlineData("", "5H 6H KS", "", "")]
    [InlineData("8H", "5H 6H 7H", "", "")]
    [InlineData("JK 7H", "5H 6H JK", "", "")]
    public void SwapsItsWorstCardsForThePlayersMostUseful(string player, string bot, string take, string give)
    {
        var swap = BotExchangeCard.Exchange(Hands.Parse(player), Hands.Parse(bot));

        Assert.Equal((take, give), (swap.take.Text(), swap.give.Text()));
    }
}
