/*
 * Checks how a hand of eleven cards may end, which deck card is suggested to the player, and how
 * card text is read. Seat supplies the melds and deadwood that the rules ask for, from one split
 * made when it is built. The ending tests compare state, points and discard, and one of them also
 * requires that a repeated search allocates nothing.
 */
namespace Tolvane.Tests.Rules;

public class HandEndingTests
{
    /// <summary>
    /// A knock allows up to ten points: keeping the king in the fourth row leaves exactly 10. The
    /// fifth row still holds 1 + 2 + 8 + 10 = 21 after its best discard, so it has no ending.
    /// </summary>
    [Theory]
    [InlineData("AH 2H 3H 4H 7S 7D 7C 9C 10C JC QC", "", OverState.BigGin, 0, "")]
    [InlineData("AH 2H 3H 4H 7S 7D 7C 9C 10C JC KD", "", OverState.Gin, 0, "KD")]
    [InlineData("AH 2H 3H 7S 7D 7C 9C 10C JC 4D KD", "", OverState.Knock, 4, "KD")]
    [InlineData("AH 2H 3H 7S 7D 7C 9C 10C JC 4D KD", "KD", OverState.Knock, 10, "4D")]
    [InlineData("AH 2H 3H 7S 7D 7C AC 2D 8C QS KD", "", OverState.None, 0, "")]
    // The best split of all eleven hides these two endings.
    [InlineData("AC AD AS 2C 2D 2H 2S 3S 4C 4D 4S", "", OverState.Gin, 0, "3S")]
    [InlineData("3H 4H 5H 4S 5S 6S 2D 2S 3C 4D 5C", "", OverState.Knock, 10, "6S")]
    // The only loose card was just taken from the open deck, so the long run gives up an end.
    [InlineData("3S 4S 5S 6S JH JD JC QH QD QC 9D", "9D", OverState.Knock, 9, "3S 6S")]
    public void FindsTheBestLegalEnding(string cards, string justTaken, OverState state, int deadwood, string discards)
    {
        var hand = Hands.Parse(cards);
        // With no name given, no card matches and nothing is marked. A marked card may not be the
        // discard, which is why 4D goes instead of KD.
        hand.Find(card => card.Name == justTaken)?._IsOpenDeckCard = true;

        var ending = HandEnding.Find(hand, new Seat(hand));

        Assert.Equal((state, deadwood), (ending.State, ending.Deadwood));
        // Equally good discards are listed together and any of them passes. A missing discard
        // becomes an empty string, which matches the single empty entry that splitting an empty
        // list yields.
        Assert.Contains(ending.Discard?.Name ?? "", discards.Split(' '));
    }

    [Fact]
    public void WeighingAHandAgainMakesNothing()
    {
        // The bot weighs its hand after every draw, in frames that otherwise change nothing on screen.
        var hand = Hands.Parse("AH 2H 3H 7S 7D 7C 9C 10C JC 4D KD");
        var seat = new Seat(hand);
        // The first search stays outside the measurement, so that one-time work does not count.
        var first = HandEnding.Find(hand, seat);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = HandEnding.Find(hand, seat);
        Assert.Equal((first, 0L), (again, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    /// <summary>
    /// AH does not complete QH KH, because an ace is low only, so the third row falls back on the
    /// set of nines.
    /// </summary>
    [Theory]
    [InlineData("5H 7H 9C 9D", "9S 8H 6H", "6H")]
    [InlineData("5H 6H 9C 9D", "9S 7H 4H", "4H")]
    [InlineData("QH KH 9C 9D", "AH 9S 9H", "9H")]
    [InlineData("2C 2D 2H JK 5S 6S KD", "8S 7S 4S 2S", "4S 2S")]
    [InlineData("AS 2S 3S KD", "KS 4S", "4S")]
    [InlineData("AS 2S 3S KD", "KS QD 5S", "")]
    public void DrawAssistancePrefersRunsThenSetsThenLongerMelds(string hand, string deck, string wanted) =>
        Assert.Contains(
            DrawAssistance.FindUsefulCloseDeckCardForMyPlayer(new Seat(Hands.Parse(hand)), Hands.Parse(deck))?.Name ?? "",
            wanted.Split(' '));

    /// <summary>
    /// The letters l, f, c and k stand for hearts, clubs, diamonds and spades. Ranks 1 and 11,
    /// signs, doubled inner spaces and unknown suits are refused.
    /// </summary>
    [Theory]
    [InlineData(" l 2 ,,F Q,c 10,k a", "2H QC 10D AS")]
    [InlineData("l 1,l 11,x 5,l  5,l5,l +5,ll 5,joker", "")]
    public void CardTextKeepsOnlyWellFormedTokens(string text, string cards) => Assert.Equal(cards, string.Join(' ',
        CardText.Tokens(text).Select(token => CardText.TryParseToken(token, out var card) ? new CardInfo(card.Suit, card.Rank) : null)
            .OfType<CardInfo>()));

    private sealed class Seat(List<Card> hand) : ISeatCards
    {
        private readonly HandSplit _split = HandSplit.Best(hand);

        public List<MeldCard> _Melds => _split.Melds;

        public List<Card> _NotInMeldCard => _split.Deadwood;
    }
}
