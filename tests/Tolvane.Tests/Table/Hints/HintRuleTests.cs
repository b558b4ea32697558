namespace Tolvane.Tests.Table.Hints;

public class HintRuleTests
{
    [Theory]
    [InlineData("7S 7D KC 2H", "7H", "7S 7D", true, 12)]
    [InlineData("7S KC 2H 8H", "7H", "", false, 0)]
    [InlineData("5H 6H 9H JK KC", "7H", "5H 6H 9H JK", false, 10)] // the joker bridges to the nine
    [InlineData("9C 9S 4D 6D", "JK", "9C 9S", true, 10)] // the pair that is worth more
    [InlineData("QH JK 2C", "KH", "QH JK", false, 2)]
    [InlineData("KH 2H 5C", "AH", "", false, 0)] // runs do not wrap
    [InlineData("3C 4C 5C KD", "6C", "3C 4C 5C", false, 10)] // gains nothing, but costs nothing
    [InlineData("9C 10C JC 9D", "9H", "", false, 0)] // would break a better meld
    public void TheOpenCardIsMatchedWithItsBestMeld(string cards, string open, string partners, bool isSet, int deadwood)
    {
        var hand = Hands.Parse(cards);
        var hint = OpenDeckHint.Evaluate(hand, HandSplit.Best(hand).Melds, Hands.Parse(open)[0]);
        Assert.Equal((partners, isSet, deadwood), (hint.MatchingHandCards.Text(), hint.IsSet, hint.DeadwoodAfterPick));
    }

    [Theory]
    [InlineData("2C 3D 4H 5S KC", false)]
    [InlineData("2C 3D 4C 5S KC", true)] // a joker fills the gap
    [InlineData("7C 7H 9D KS", true)]
    [InlineData("4S 7S 9D KH", false)]
    [InlineData("4S 6D KH", true)] // knocks already
    [InlineData("4S 6D KH*", false)] // the king may not be thrown back
    public void TheJokerIsTaughtWhenItWouldAllowAKnock(string deadwood, bool expected) =>
        Assert.Equal(expected, JokerLesson.EvaluateDeadwoodWithLogs(Hands.Parse($"JS JD JH {deadwood}")));
}
