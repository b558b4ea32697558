namespace Tolvane.Tests.Table;

public class TableLayoutTests
{
    private const string Banner = "AdBanner";

    [Fact]
    public void EveryIndexOfAFullFanShowsAndTheBannerLeavesTheBottomRowFree()
    {
        using var game = GameDriver.AtHome(new GameSetup
        {
            Wins = 9,
            Services = GameDriver.Config("""{"Ads":{"isRemoveAds":true,"isRemoveBanner":true,"Banner":"b"}}"""),
        });
        game.StartMatch();
        game.DealHands("3H 4H 5H 8S 8D 8C AC 2D JS QS", "KH KD 9H 7D 6C 4S 2S 10C QD 5D", stock: "KS");
        game.Click(game.Table._OpenDeckRect);
        game.Run(1);

        var hand = game.Table._MyPlayer._HandCard;
        Assert.Equal(CardCurvedArrangement2D.SlotCount, hand.Count);
        foreach (var card in hand)
        {
            // Where the rank and suit are printed, in the top left corner.
            var index = card.ToCanvas(card.LocalRect.Min + new Vector2(0.14f, 0.84f) * card.Size);
            Assert.True(game.Stage.Pointer.HitTest(index)?.IsWithin(card) == true, $"{card.Name}'s index is covered");
        }

        Assert.True(game.IsShown(Banner));
        var banner = game.Find(Banner);
        float bannerTop = banner.ToCanvas(banner.LocalRect.Max).Y;
        foreach (var node in game.Table.PowerTileSlots.Append(game.Find("Sort")))
            Assert.True(node.ToCanvas(node.LocalRect.Min).Y > bannerTop, $"{node.Name} lies under the banner");
    }
}
