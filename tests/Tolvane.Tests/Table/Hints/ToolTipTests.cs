/*
 * Checks when the table's hints appear and disappear: the raised cards that meld with the upcard,
 * and the bubbles with their glows. The tests cause hints through ordinary clicks, and AssertShown
 * then requires exactly one visible bubble and the matching glows.
 */
namespace Tolvane.Tests.Table.Hints;

public class ToolTipTests : TableTest
{
    [Fact]
    public void TheCardsThatMeldWithTheOpenCardRiseUntilItIsPassed()
    {
        Game.DealHands(NearKnock, PoorBot, stock: "10S");
        Game.Run(0.5f);
        // JS and QS make a run with 10S, so they alone are raised.
        Assert.Equal("JS QS", Hand.Where(card => card.Y == Card.m_openDeckUsefulHintYOffset).Text());
        Assert.False(Game.IsShown("Redeal"));

        Game.Click(Table.m_passBTN);
        Player.AwaitTurn();
        Game.Run(0.5f);
        // The upcard is still 10S, so the bot passed too and the cards sank because of the pass.
        Assert.Equal("10S", Table.m_openDeckCards.Text());
        Assert.All(Hand, card => Assert.Equal(0, card.Y));
    }

    [Fact]
    public void OneBubbleShowsAtATimeWithItsOwnGlows()
    {
        DrawIntoKnock();
        Game.Click(Table._CloseDeckRect);
        AssertShown("KnockwithValue", glows: "OpenDeck Knock");

        Game.Click(Game.HandCard("KS"));
        AssertShown("OpenDeckCardNotThrow", glows: "");

        // Leaves while a bubble is up, to show that none stays active after the exit.
        Hints.ShowToolTip(Hints._TakeOrDrawDeckGO);
        Exit();
        Assert.DoesNotContain(Hints.Bubbles, bubble => bubble.Active);
    }

    private void AssertShown(string bubble, string glows)
    {
        Game.Run(0.3f);
        Assert.Equal(bubble, Assert.Single(Hints.Bubbles, shown => shown.IsVisible).Name);
        // A glow is identified by the node it hangs on, so one left from the previous bubble shows
        // up as an extra name.
        Assert.Equal(glows, string.Join(' ', Game.FindAll("Glow").Select(glow => glow.Parent?.Name)));
    }
}
