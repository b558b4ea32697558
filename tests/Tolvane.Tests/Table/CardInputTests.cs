/*
 * Drives the table through clicks and drags and checks which of them move cards. Each test deals
 * known hands or uses a helper of TableTest to reach a state, sends the input, and then reads the
 * hand, the piles or the OverState. Several send input with no game time in between, because they
 * are about what is refused while a drag, a draw or a power is still under way.
 */
namespace Tolvane.Tests.Table;

public class CardInputTests : TableTest
{
    [Fact]
    public void TheHandShowsItsMeldsAndRefusesWhatMayNotBeThrown()
    {
        // 3H 4H 5H and 8S 8D JK are melds. AC 2D JS 6D count 19, and KC brings them to the 29 in
        // the deadwood text below.
        Game.DealHands("3H 4H 5H 8S 8D JK AC 2D JS 6D", PoorBot, stock: "KC");
        Game.Click(Game.HandCard("AC"));
        Assert.True(Hints._TakeFromOpenGO.IsVisible);
        // At the first move the closed deck gives no card, whether clicked or dragged.
        Game.Click(Table._CloseDeckRect);
        Game.Drag(Table._CloseDeckRect, Table._DragBoundary);
        Assert.Equal(10, Hand.Count);

        // The drag ends over the bot's part of the table, yet the upcard still joins the hand.
        Game.Drag(Table._OpenDeckRect, Table._BotPart);
        Game.Run(0.6f);
        Assert.Equal([.. Enumerable.Repeat(CardArt.GreenBorderSp, 3), .. Enumerable.Repeat(CardArt.PinkBorderSp, 3), .. new Sprite?[5]],
            Hand.Select(card => card.Border));
        // Melded cards lie flat and loose ones are raised by 25.
        Assert.Equal([0, 0, 0, 0, 0, 0, 25, 25, 25, 25, 25], Hand.Select(card => card.Y));
        Assert.Contains("DEADWOOD : 10/29", Game.Texts());

        (string, Node)[] refused = [("JK", Table._OpenDeckRect), ("JS", Table._CloseDeckRect), ("KC", Table._OpenDeckRect)];
        // Three different refusals: a joker may not be thrown, a discard does not go on the closed
        // deck, and KC may not return in the turn it was taken.
        foreach (var (name, target) in refused)
        {
            Game.Drag(Game.HandCard(name), target);
            Game.Run(0.5f);
            // A click is another way to try a throw. JS may be thrown, so it is only dragged to
            // the wrong pile.
            if (name != "JS") Game.Click(Game.HandCard(name));
            Assert.Equal(11, Hand.Count);
            Game.AuditCards();
        }

        Assert.True(Hints._OpenDeckCardNotThrow.IsVisible);
        Assert.Equal(new Vector2(0, 25), Game.HandCard("JS").Position);

        Game.Drag(Game.HandCard("JS"), Table._OpenDeckRect);
        Assert.Equal("JS", Table.m_openDeckCards.Text());
        // The bar on throwing KC lasts for that turn and is lifted by the discard.
        Assert.False(Game.HandCard("KC")._IsOpenDeckCard);
    }

    [Fact]
    public void TheSortAfterOneDragDoesNotRunDuringTheNext()
    {
        DrawIntoKnock();
        string sorted = Hand.Text();
        Game.Drag(Game.HandCard("2D"), Table._BotPart);
        // Stops as soon as the drag is over, while the sort that follows it is still to come.
        Game.RunUntil(() => !Card.m_isDragging);

        var pointer = Game.Stage.Pointer;
        var card = Game.HandCard("4H");
        var slots = Table._MyPlayer._CardPlaceHolder.Slots;
        pointer.Move(Game.AimAt(card)!.Value);
        pointer.Press();
        pointer.Move(new Vector2(300, 400));
        // Holds the second card long enough for the pending sort to have run, which would change
        // the slots compared below.
        Game.Run(0.5f);

        Assert.Same(card, Card.m_draggedCard);
        Assert.Equal(slots, Table._MyPlayer._CardPlaceHolder.Slots);
        pointer.Release();
        Game.Run(0.5f);
        Assert.Equal(sorted, Hand.Text());
        Game.AuditCards();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewDealForgetsADragThatHadOnlyJustEnded(bool fromDeck)
    {
        if (fromDeck) PassToOrdinaryTurn();
        else DrawIntoKnock();
        Game.Drag(fromDeck ? Table._CloseDeckRect : Game.HandCard("2D"), Table._BotPart);
        // Makes sure the pointer is still busy, since otherwise the new deal would have nothing to
        // forget.
        Assert.True(PlayingManager.IsPointerBusy);

        DrawIntoKnock();
        Game.Click(Table.m_knockBTN);

        Assert.Equal(OverState.Knock, Table._OverState);
    }

    [Fact]
    public void SortAndKnockRefuseUntilADraggedDrawHasLanded()
    {
        Game.DealHands(NearKnock, PoorBot, stock: "KS");
        // No time is run after this drag, so the drawn card is still on its way when Sort and
        // Knock are clicked.
        Game.Drag(Table._OpenDeckRect, Table._DragBoundary);

        Game.Click("Sort");
        Assert.True(Table.m_knockBTN.IsVisible);
        Game.Click(Table.m_knockBTN);

        Assert.Equal(OverState.None, Table._OverState);
    }

    [Fact]
    public void ADrawUnderWayAdmitsNoSecondDrawAndNoPower()
    {
        PassToOrdinaryTurn();
        // The bar is charged, so it is the draw under way that stops the power.
        Table._MyPlayer.TurnCount = 2;
        // The clicks go to positions, one after another without a pause, and so arrive even if the
        // target has stopped taking input.
        Game.ClickAt(Table._CloseDeckRect.CanvasPosition);
        Game.ClickAt(Table._CloseDeckRect.CanvasPosition);
        Game.ClickAt(Table.PowerTileSlots[2].CanvasPosition);

        Assert.Equal(NormalPowerType.None, Game.Game._GamePlayPowerPerform._NormalPowerType);
        Player.AwaitTurn();
        Assert.Equal(11, Hand.Count);
    }

    [Theory]
    [InlineData(NormalPowerType.Exchange)]
    [InlineData(NormalPowerType.Joker)]
    [InlineData(NormalPowerType.Magnet)]
    [InlineData(NormalPowerType.PickCard)]
    public void TheDecksRefuseWhileAPowerMovesCards(NormalPowerType power)
    {
        PassToOrdinaryTurn();
        // Only the marker of the active power is set. No power routine runs, so the counts below
        // can change only through the deck input.
        Game.Game._GamePlayPowerPerform._NormalPowerType = power;

        Game.Click(Table._CloseDeckRect);
        Game.Drag(Table._CloseDeckRect, Table._DragBoundary);

        Assert.Equal((10, 31), (Hand.Count, Table.m_closeDeckCards.Count));
    }
}
