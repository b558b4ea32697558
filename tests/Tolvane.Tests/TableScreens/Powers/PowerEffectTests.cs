/*
 * Runs each playing power on a real table, for the human and for the bot, and checks both its
 * effect and what it leaves behind. A test builds a table, starts a power with UsePower or
 * MakeBotUse, and plays on with clicks or a ScriptedPlayer. Most end in AssertTableAtRest, which
 * audits the cards and requires that no panel, tint, border or moved holder remains. The tests
 * that exit, redeal or knock in mid-power rely on the same checks.
 */
using static Tolvane.Core.NormalPowerType;

namespace Tolvane.Tests.TableScreens.Powers;

public class PowerEffectTests
{
    [Fact]
    public void Exchange_swaps_equal_numbers_of_picks_and_never_a_joker()
    {
        using var game = PowerTable.Charged(mine: "AH 2H 3H 7C 7D 9S JD QC KS JK");
        game.UsePower(Exchange);

        // The joker is refused, and so is 9S, as the fourth pick. That leaves KS, QC and JD
        // against the bot's 8D and 8S, so no Swap is offered. Clicking KS again drops it, and two
        // go for two.
        game.ClickCards("JK KS QC JD 9S 8D 8S");
        Assert.False(game.IsShown("ExchangePanel/Swap"));
        game.ClickCards("KS");
        game.Click("ExchangePanel/Swap");
        new ScriptedPlayer(game).AwaitTurn();

        Assert.Equal(["2H", "3H", "7C", "7D", "8D", "8S", "9S", "AH", "JK", "KS"], game.MyHand.Select(card => card.Name).Order());
        Assert.All(game.BotHand, card => Assert.False(card._IsFaceUp));
        // The swap does not use up the draw: the human still has to pick a card.
        Assert.Equal(PlayeState.MyPlayerTurn_PickCard, game.Table._PlayState);
        AssertTableAtRest(game);
    }

    [Fact]
    public void An_exchange_that_is_given_up_moves_nothing_and_is_not_refunded()
    {
        using var game = PowerTable.Charged();
        // A copy, because the hand's own list could change in place and would then equal itself.
        List<Card> before = [.. game.MyHand];
        game.UsePower(Exchange);
        game.ClickCards("KS 8D");

        // Cancel returns to the panel, so Close has to be clicked again before Yes gives the
        // exchange up.
        foreach (string button in new[] { "Close", "Cancel", "Close", "Yes" }) game.Click($"ExchangePanel/{button}");
        new ScriptedPlayer(game).AwaitTurn();

        Assert.Equal(before, game.MyHand);
        Assert.Equal(0, GetSetValue.exchangePower3CountNormal);
        AssertTableAtRest(game);
    }

    /// <summary>
    /// Only one card can make way for the joker, so the click on KS replaces the choice of QC. The
    /// closed deck is drawn from index 0, which puts [^2] next to its bottom.
    /// </summary>
    [Fact]
    public void Joker_replaces_the_last_choice_which_goes_under_the_closed_deck()
    {
        using var game = PowerTable.Charged();
        game.UsePower(Joker);

        game.ClickCards("QC KS");
        game.Click("JokerPanel/Swap");
        game.Run(0.5f);

        Assert.Equal("KS", game.Table.m_closeDeckCards[^2].Name);
        Assert.Contains(game.Table._MyPlayer._Melds, meld => meld.cards.Jokers().Any());
        AssertTableAtRest(game);
    }

    [Fact]
    public void Magnet_draws_the_best_card_however_deep_it_lies()
    {
        using var game = PowerTable.Charged();
        // The best card is worked out before the power moves anything. The check below makes sure
        // that it is not the top card, which a plain draw would also bring.
        var best = MagnetPicker.FindBest(game.Table._MyPlayer, game.Table.m_openDeckCards, game.Table.m_closeDeckCards).card;
        Assert.NotEqual(game.Table.m_closeDeckCards[0], best);

        game.UsePower(Magnet);
        new ScriptedPlayer(game).AwaitTurn();

        Assert.Contains(best, game.MyHand);
        Assert.Equal(PlayeState.MyPlayerTurn_DiscardCard, game.Table._PlayState);
        AssertTableAtRest(game);
    }

    /// <summary>
    /// The first open card is the upcard and is left out. Up to three cards below it come first,
    /// then closed cards until there are six. If the closed deck is too short, further open cards
    /// fill up, as 9S and 8S do after AH. With too few cards in both, the preview is simply
    /// shorter.
    /// </summary>
    [Theory]
    [InlineData("KS", "AH 2H 3H 4H 5H 6H 7H", "AH 2H 3H 4H 5H 6H")]
    [InlineData("KS QS", "AH 2H 3H 4H 5H 6H", "QS AH 2H 3H 4H 5H")]
    [InlineData("KS QS JS 10S 9S 8S", "AH", "QS JS 10S AH 9S 8S")]
    [InlineData("KS QS", "AH", "QS AH")]
    public void The_preview_skips_the_upcard_and_makes_up_a_short_pile(string open, string closed, string shown) =>
        Assert.Equal(shown, GamePlayPowerPerform.PreviewCards(Hands.Parse(open), Hands.Parse(closed)).Text());

    [Fact]
    public void PickCard_takes_the_clicked_card_as_the_draw()
    {
        using var game = PowerTable.Charged();
        game.UsePower(PickCard);

        game.Click(game.FindAll("Offered").ElementAt(3));
        new ScriptedPlayer(game).AwaitTurn();

        Assert.False(game.HandCard("10H")._IsOpenDeckCard);
        Assert.Equal(PlayeState.MyPlayerTurn_DiscardCard, game.Table._PlayState);
        AssertTableAtRest(game);
    }

    /// <summary>
    /// Twelve idle seconds leave the counter at 10, since only the draw starts it. The player never
    /// knocks above 0, which would end the hand too early. Four open cards are the upcard and three
    /// human discards, so the bot has not moved.
    /// </summary>
    [Fact]
    public void Freeze_counts_ten_seconds_from_the_first_move_and_keeps_the_bot_waiting()
    {
        using var game = PowerTable.Charged();
        var player = new ScriptedPlayer(game) { KnocksUpTo = 0 };
        game.UsePower(Freeze);
        game.Run(12);
        Assert.Equal(["10"], game.Texts(game.Find("FreezeTime")));

        game.DrawClosed();
        double start = game.SecondsPlayed;
        for (int turn = 0; turn < 3; turn++) player.PlayTurn();
        Assert.Equal(4, game.Table.m_openDeckCards.Count);
        game.RunUntil(() => game.ActivePower == None);
        Assert.InRange(game.SecondsPlayed - start, 9.6, 10.1);

        player.PlayTurn();
        game.RunUntil(() => game.Table._PlayState == PlayeState.BotTurn, timeout: 2);
    }

    [Fact]
    public void StopTurn_gives_exactly_one_extra_turn()
    {
        using var game = PowerTable.Charged();
        var player = new ScriptedPlayer(game);
        game.UsePower(StopTurn);

        // The first finished turn must not reach the bot within two seconds; the second must.
        player.PlayTurn();
        Assert.False(game.TryRunUntil(() => game.Table._PlayState == PlayeState.BotTurn, timeout: 2));
        player.PlayTurn();
        game.RunUntil(() => game.Table._PlayState == PlayeState.BotTurn, timeout: 2);
        AssertTableAtRest(game);
    }

    [Fact]
    public void Every_power_of_the_bot_hands_a_sound_table_back()
    {
        using var game = GameDriver.AtTable(wins: 5);
        // The slice skips the lowest enum value, which is no power to use. The counter checked at
        // the end stays 0, as the bot's uses are not booked as the player's.
        foreach (var power in Enum.GetValues<NormalPowerType>()[1..])
        {
            game.Deal();
            game.MakeBotUse(power);
            Assert.True(new ScriptedPlayer(game).AwaitTurn());
            AssertTableAtRest(game);
        }

        Assert.Equal(0, GetSetValue.PowerUseCounter);
    }

    [Theory]
    [InlineData(Exchange, false)]
    [InlineData(Joker, false)]
    [InlineData(Freeze, false)]
    [InlineData(PickCard, false)]
    [InlineData(Joker, true)]
    [InlineData(Magnet, true)]
    public void Exit_in_the_middle_of_a_power_leaves_nothing_for_the_next_match(NormalPowerType power, bool byBot)
    {
        // Two jokers in stock, because the Joker case spends one before the exit and the second
        // match needs another.
        using var game = PowerTable.Charged(() => GetSetValue.JokerPower1CountNormal = 2);

        // On every frame, because choosing a power decides anew whether its guide hand shows.
        game.Stepped += () => game.Powers._HandAnimationShow = true;
        if (byBot) game.MakeBotUse(power);
        else game.UsePower(power);
        if (power is Exchange or Joker && !byBot) game.ClickCards("KS");

        game.Click("GamePlayScreen/Back");
        game.Click("PauseMenu/Exit");
        game.ReachHome();
        game.StartMatch();
        game.Deal();
        AssertTableAtRest(game);

        game.UsePower(Joker);
        game.ClickCards("QC");
        game.Click("JokerPanel/Swap");
        // Long enough for a delayed step of the abandoned power to show up and spoil the check.
        game.Run(8);
        AssertTableAtRest(game);
    }

    [Theory]
    [InlineData(Exchange, true, 2)]
    [InlineData(Magnet, false, 2)]
    [InlineData(Magnet, false, 4.3f)]
    public void A_new_deal_undoes_a_power_that_had_blocked_input(NormalPowerType power, bool byBot, float after)
    {
        using var game = PowerTable.Charged();
        if (byBot) game.MakeBotUse(power);
        else game.UsePower(power);
        game.Run(after);

        game.Deal();
        // The old power's remaining steps would fall due in this time and must not disturb the new
        // deal.
        game.Run(10);

        AssertTableAtRest(game);
        Assert.True(game.CanClick(game.Table._CloseDeckRect));
    }

    [Theory]
    [InlineData(Freeze)]
    [InlineData(StopTurn)]
    public void Ending_the_hand_ends_a_power_that_keeps_the_turn(NormalPowerType power)
    {
        // Two melds of three cards, a run of three and a lone KS: whichever card is drawn,
        // throwing it leaves 10, so a knock is possible.
        using var game = PowerTable.Charged(mine: "AH 2H 3H 7C 7D 7S 9S 10S JS KS");
        game.UsePower(power);
        game.DrawClosed();

        game.Click(game.Table.m_knockBTN);

        AssertNoPowerShows(game);
    }

    private static void AssertTableAtRest(GameDriver game)
    {
        game.AuditCards();
        AssertNoPowerShows(game);
    }

    private static void AssertNoPowerShows(GameDriver game)
    {
        var table = game.Table;
        Assert.Equal(None, game.ActivePower);
        Assert.False(table._BotPlayer._BotUsePower);
        Assert.DoesNotContain(game.Visible(), node => node is ExchangePanel or JokerPanel or PickCardPanel or MagnetIcon or FrozenMarker
            || node.Name is "PowerDim" or "GuideHand" or "BotExchange" or "StopTurnIcon" or "FreezeTime");
        // The jokers are kept apart from the 52 cards, so both lists are searched for a leftover
        // tint.
        Assert.All(game.Game._CardManager.m_allcards.Concat(game.Powers.m_jokerCard),
            card => Assert.Equal(Color.White, card.m_frontIMG.Color));
        Assert.All(game.BotHand, card => Assert.Null(card.Border));

        // A power may lift a card holder or the deck out of place, so order, scale and rotation
        // must all be back at rest.
        var holder = table._BotPlayer._CardPlaceHolder;
        Assert.Equal((holder, Vector2.One, 0), (table._BotPart.Children[0], holder.Scale, holder.Rotation));
        Assert.Equal(table._MyPlayer._CardPlaceHolder, table._MyPlayerPart.Children[0]);
        Assert.Equal((new Vector2(DeckDragger.RestScale), 0), (table._CloseDeckRect.Scale, table._CloseDeckRect.Rotation));
    }
}
