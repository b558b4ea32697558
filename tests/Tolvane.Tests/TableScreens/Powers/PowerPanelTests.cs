/*
 * Checks when a power may be used, how it is paid for and which controls answer meanwhile. The
 * tests click the power tiles of a real table and then read the active power, the stock, the gems
 * and the hints. AssertRefused serves the refusals, while LooksLive ties the look of a button to
 * what a click on it does. Using a power sets the turn count to 0, and a power needs two turns, so
 * tests that want a second one call SetTurnCount(2) first.
 */
using static Tolvane.Core.NormalPowerType;

namespace Tolvane.Tests.TableScreens.Powers;

public class PowerPanelTests
{
    [Fact]
    public void Powers_wait_for_the_upcard_phase_the_bot_and_two_turns()
    {
        using var game = PowerTable.Charged();
        var hints = game.Game._ToolTipManager;

        // The phase flag and the turn count are set by hand, so that each refusal has one cause.
        game.Table._IsFirstRound = true;
        AssertRefused(game, Exchange, hints._NotUsePowerInFirstTime);
        game.Table._IsFirstRound = false;

        game.SetTurnCount(1);
        AssertRefused(game, Exchange);
        Assert.Equal(["1/2"], game.Texts(game.Visible().OfType<GamePlayBottomBarPower>().First()));

        // This turn brings the count to two, so what still blocks the power is the bot's turn.
        new ScriptedPlayer(game).PlayTurn();
        game.RunUntil(() => game.Table._PlayState == PlayeState.BotTurn);
        AssertRefused(game, Exchange, hints._WaitForTurn);
    }

    /// <summary>
    /// Two jokers in hand rule out another, and a card already drawn rules out the Magnet. The
    /// Magnet's stock starts at 0, so the click buys one for 90 of the 100 gems. The refusal leaves
    /// it in stock, which is why AssertRefused finds 1 there too.
    /// </summary>
    [Fact]
    public void A_refused_power_is_not_spent_even_when_it_was_just_bought()
    {
        using var game = PowerTable.Charged(
            () => (GetSetValue.magnetPower4CountNormal, GetSetValue.TotalGems) = (0, 100), mine: "AH 2H 5H 7C 8C 9S JD QC JK JK");
        var hints = game.Game._ToolTipManager;

        AssertRefused(game, Joker, hints._JokerNotUsePower);
        game.DrawClosed();
        AssertRefused(game, Magnet, hints._MagnetAndPeekPower);

        Assert.Equal(10, GetSetValue.TotalGems);
    }

    /// <summary>
    /// Stock goes from 2 to 1 and leaves the gems alone. Without stock, 160 gems less the price of
    /// 150 leave 10. A running timer spares both. Only the use from stock is reported as free. Zero
    /// minutes add no timer.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 1, 0, true)]
    [InlineData(0, 160, 0, 0, 10, false)]
    [InlineData(2, 160, 5, 2, 160, false)]
    public void A_use_is_paid_by_timer_then_stock_then_gems(int stock, int gems, int minutes, int stockLeft, int gemsLeft, bool isFree)
    {
        using var game = PowerTable.Charged(() => (GetSetValue.freezePower2CountNormal, GetSetValue.TotalGems) = (stock, gems));
        GetSetValue.NormalPowerAddTime(3, minutes);

        game.UsePower(Freeze);
        game.Run(0.5f);

        Assert.Equal((stockLeft, gemsLeft), (GetSetValue.freezePower2CountNormal, GetSetValue.TotalGems));
        Assert.Equal(0, game.Table._MyPlayer.TurnCount);
        Assert.Equal((1, 1), (GetSetValue.PowerUseCounter, GetSetValue.FreezePowerPhaseWiseUseCounter));
        Assert.Equal(isFree, (bool?)game.Sent("playingPowerEvent").Single()["isfree"]);
        Assert.Equal("FromList", (string?)game.Sent("AutoPopupCorrectionTracking").Single()["Source"]);
    }

    [Fact]
    public void Ads_pay_for_three_powers_in_a_hand()
    {
        using var game = PowerTable.Charged(() => GetSetValue.exchangePower3CountNormal = 0);
        // Two ads are booked already, so the next is the third and last. After it the click leads
        // to OutOfGems instead of another offer of an ad.
        GetSetValue.VideoToPlayingPower = 2;

        game.ClickPower(Exchange);
        game.WatchAd("NeedPowerScreen/WatchAd");
        game.RunUntil(game.Powers.IsExchagePowerOn);
        // The power paid by the ad starts at once and does not pass through the stock.
        Assert.Equal(0, GetSetValue.exchangePower3CountNormal);
        Assert.Equal("Power Bottom Claim", (string?)game.Sent("WatchVideoTracking").Single()["source"]);

        new ScriptedPlayer(game).AwaitTurn();
        game.SetTurnCount(2);
        game.ClickPower(Exchange);
        Assert.Equal((false, true), (game.IsShown<NeedPowerScreen>(), game.IsShown<OutOfGems>()));
    }

    /// <summary>
    /// Both positions are read beforehand and clicked blindly, so the second click lands even if
    /// its target is locked by then. Eleven cards mean one draw, and the Magnet is spent only if it
    /// came first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deck_click_and_a_power_cannot_both_draw(bool powerFirst)
    {
        using var game = PowerTable.Charged();
        var deck = game.Table._CloseDeckRect.CanvasPosition;
        var magnet = game.Table.PowerTileSlots[2].CanvasPosition;

        game.ClickAt(powerFirst ? magnet : deck);
        game.ClickAt(powerFirst ? deck : magnet);
        game.Run(7);

        game.AuditCards();
        Assert.Equal((11, powerFirst ? 0 : 1), (game.MyHand.Count, GetSetValue.magnetPower4CountNormal));
    }

    /// <summary>
    /// The call returns before the power has started, so a click in that gap must not draw. With
    /// consumeCounter false the stock stays at 1. The later draw sets the Freeze counting, and it
    /// ends within 11 seconds.
    /// </summary>
    [Fact]
    public void Nothing_takes_input_between_choosing_a_power_and_its_start()
    {
        using var game = PowerTable.Charged();

        Assert.True(game.Get<GamePlayScreen>().TryUseRuntimePowerByBottomBar(Freeze, PowerUseType.Video, consumeCounter: false));
        game.ClickAt(game.Table._OpenDeckRect.CanvasPosition);
        game.Run(0.5f);

        Assert.Equal((10, 1), (game.MyHand.Count, GetSetValue.freezePower2CountNormal));
        game.DrawClosed();
        game.RunUntil(() => game.ActivePower == None, timeout: 11);
    }

    /// <summary>
    /// The three-second timer pays for the start and runs out during the Joker, which goes on. With
    /// no stock left, the tile then shows the price of 150.
    /// </summary>
    [Fact]
    public void A_timer_that_runs_out_turns_into_a_price_but_spares_the_running_power()
    {
        using var game = PowerTable.Charged(() => GetSetValue.JokerPower1CountNormal = 0);
        NormalPowerRewards.GrantInfiniteForPower(1, TimeSpan.FromSeconds(3));
        game.UsePower(Joker, fromList: true);

        game.Run(4);
        Assert.Equal(Joker, game.ActivePower);
        new ScriptedPlayer(game).AwaitTurn();
        game.SetTurnCount(2);

        Assert.Equal(["0/3", "150"], game.Texts(game.Table.PowerTileSlots[1]));
    }

    [Theory]
    [InlineData(Exchange)]
    [InlineData(Joker)]
    [InlineData(Magnet)]
    [InlineData(Freeze)]
    public void A_new_power_is_taught_at_its_level(NormalPowerType power)
    {
        var info = PowerCatalog.Of(power);
        // One win short of the required level puts this match exactly on it. The other
        // introductions are marked as done so that they do not get in the way.
        using var game = GameDriver.AtTable(wins: info.RequiredLevel - 1, saved: () =>
        {
            SavedGames.ForgetPowerTutorials();
            GetSetValue.IsVillageTutorialShowed = GetSetValue.WelcomeBonusCollected = true;
        });
        var player = new ScriptedPlayer(game);

        // The lesson spends the stock, so an empty stock ends the loop. Twelve turns are the
        // limit, and it also stops when no further turn comes.
        for (int turn = 0; turn < 12 && info.Stock > 0 && player.AwaitTurn(); turn++) player.PlayTurn();

        Assert.True(GetSetValue.IsAlreadyShowNormalPowerTutorial(power));
        Assert.Equal(0, info.Stock);
        Assert.False(game.Game._TutorialManager.IsShowPowerTutorial());
    }

    /// <summary>
    /// Each control is clicked in turn, and its look must agree with whether the click had an
    /// effect. The third value lists the groups that should act; an empty one means that none does.
    /// </summary>
    [Theory]
    // What answers a click while the power is in play: the menu, the power button with the tiles, and SORT. The pages never do.
    [InlineData(Exchange, false, "menu")]
    [InlineData(Joker, false, "menu")]
    [InlineData(Magnet, false, "")]
    [InlineData(PickCard, false, "menu")]
    [InlineData(Freeze, false, "menu sort")]
    [InlineData(StopTurn, false, "menu sort")]
    [InlineData(Exchange, true, "")]
    [InlineData(Joker, true, "menu sort")]
    [InlineData(Magnet, true, "menu powers sort")]
    [InlineData(PickCard, true, "menu sort")]
    [InlineData(Freeze, true, "menu powers sort")]
    [InlineData(StopTurn, true, "menu powers sort")]
    public void While_a_power_is_in_play_a_control_looks_live_exactly_when_a_click_on_it_acts(NormalPowerType power, bool byBot, string live)
    {
        using var game = PowerTable.Charged();
        var screen = game.Get<GamePlayScreen>();
        var hints = game.Game._ToolTipManager;
        // The controls are collected before the power starts, while all of them can still be
        // found.
        var (menu, sort) = ((Button)game.Find("TopButtons/Back"), game.Table.m_sortBTN);
        var tiles = game.Visible(game.Table.TableRoot).OfType<GamePlayBottomBarPower>().ToList();
        var powers = tiles.Prepend<Button>(screen.m_powerBTN).ToList();

        if (byBot) game.MakeBotUse(power);
        else game.UsePower(power);
        game.Run(0.5f);
        Assert.True(game.Powers.IsPowerInPlay);
        AssertAnswers();

        // Asked whether to leave the Exchange, the player is still in it.
        if (power == Exchange && !byBot)
        {
            game.Click("ExchangePanel/Close");
            AssertAnswers();
        }

        // A new deal puts an end to any power.
        game.Deal();
        Assert.All([menu, screen.m_infoBTN, sort, .. powers], control => Assert.True(LooksLive(control), $"{control} looks withheld"));
        game.Click(screen.m_infoBTN);
        game.RunUntil(game.IsShown<PowerInfoPanel>);

        // The menu comes last because it covers the table. If it opened, it is closed again, so
        // that the checks can be repeated.
        void AssertAnswers()
        {
            foreach (var control in powers)
            {
                // A hint left by the previous tile would pass for an answer to this click.
                hints.HideAllToolTip();
                Expect("powers", AnswersClick(control, () => hints._WaitForTurn.IsVisible || game.IsShown<PowerList>()));
            }

            // The hand is always kept sorted, so it is put out of order to show that SORT did its work.
            var hand = game.MyHand;
            hand.Reverse();
            // The copy keeps the reversed order, and SORT has acted once the hand differs from it.
            List<Card> disordered = [.. hand];
            Expect("sort", AnswersClick(sort, () => !hand.SequenceEqual(disordered)));
            Assert.False(AnswersClick(screen.m_infoBTN, game.IsShown<PowerInfoPanel>));
            Expect("menu", AnswersClick(menu, () => game.IsShown("PauseMenu")));
            if (!game.IsShown("PauseMenu")) return;
            game.Click("PauseMenu/Close");
            game.RunUntil(() => !game.IsShown("PauseMenu"));
        }

        void Expect(string controls, bool answered) => Assert.True(
            answered == live.Contains(controls), $"{power}{(byBot ? " of the bot" : "")}: {controls} {(answered ? "acted" : "did nothing")}");

        // A control that looks withheld must do nothing, and one that looks live must do what it is for.
        bool AnswersClick(Button control, Func<bool> answered)
        {
            // An effect that is already there would make a dead control seem to work.
            Assert.False(answered(), $"{control} has answered before it was clicked");
            game.ClickAt(control.CanvasPosition);
            bool acted = answered();
            Assert.True(LooksLive(control) == acted, $"{control} looks {(acted ? "withheld but acted" : "live but did nothing")}");
            return acted;
        }
    }

    /// <summary>
    /// A button can be locked without being grey or grey without being locked; either makes it look
    /// withheld.
    /// </summary>
    private static bool LooksLive(Button control) => control.IsLive && !control.Greyscale;

    /// <summary>
    /// The stock must be 1 after the click, so the caller provides one power or the gems to buy it.
    /// Without a hint argument nothing is checked about hints.
    /// </summary>
    private static void AssertRefused(GameDriver game, NormalPowerType power, Node? hint = null)
    {
        game.ClickPower(power);
        Assert.Equal((None, 1), (game.ActivePower, PowerCatalog.Of(power).Stock));
        if (hint is not null) Assert.True(hint.IsVisible);
    }
}
