/*
 * Checks the offer to exchange unmelded cards for a video at the first move. One test lets the
 * reward arrive after the offer's countdown but before the player has decided, and the cards must
 * change. The other brings it after a decision, and nothing may change.
 */
namespace Tolvane.Tests.Table.Offers;

public class RedealTests : TableTest
{
    private const string NoMelds = "3H 9D 5H 8S KD 8C AC 2D JS QS";

    [Theory]
    [InlineData(NearKnock, "Re-deal your unmelded cards!", 6)]
    [InlineData(NoMelds, "Watch video and re-deal the card", 0)]
    public void AVideoReplacesTheLooseCardsEvenAfterTheCountdown(string hand, string text, int kept)
    {
        Game.DealHands(hand, PoorBot, stock: "JH");
        Assert.Contains(text, Game.Texts(Game.Find("Redeal")));
        // Both lists are copied before the redeal, because the hand itself is about to change.
        List<Card> before = [.. Hand], melded = [.. Hand.Except(Table._MyPlayer._NotInMeldCard)];

        Game.Click("Redeal/WatchAd");
        // The offer runs out while the video is still playing, so the reward arrives with the
        // panel already gone.
        Game.RunUntil(() => !Game.IsShown("Redeal"), timeout: 11);
        Game.WatchAd();
        Game.RunUntil(() => Table._PlayState == PlayeState.Dealing);
        Player.AwaitTurn();

        // Six melded cards must survive with the first hand and none with the second, where the
        // whole hand may be replaced.
        Assert.Equal(kept, melded.Count(Hand.Contains));
        Assert.NotEmpty(Hand.Except(before));
        // The pile sizes and the upcard are as before, so the player is back at the first move.
        Assert.Equal((31, "JH", false), (Table.m_closeDeckCards.Count, Table.m_openDeckCards.Text(), Game.IsShown("Redeal")));
        Assert.True(Game.CanClick(Table.m_passBTN));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardThatComesAfterTheDecisionChangesNothing(bool isNextHand)
    {
        Game.DealHands(NoMelds, PoorBot, stock: "JH");
        Game.Click("Redeal/WatchAd");
        // There are two ways to outlive the request: a new hand with the same cards, or taking the
        // upcard.
        if (isNextHand) Game.DealHands(NoMelds, PoorBot, stock: "JH");
        else Table.DragAndDropCardDeckToHand(Table.PickFirstOpenDeckCard() ?? throw new InvalidOperationException(), wasOpenDeck: true);
        Game.Run(1);
        var before = (Hand.Text(), Table._PlayState);

        Game.WatchAd();
        Game.Run(3);
        Assert.Equal(before, (Hand.Text(), Table._PlayState));
    }
}
