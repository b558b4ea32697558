/*
 * Deals chosen hands at one table, makes clicks that the game answers with a hint or an offer, and
 * takes a picture of each answer. The four steps share one GameDriver, so power stocks and the
 * bot's power type can carry over from one step to the next, and their order matters. The cards
 * dealt decide which answer comes: the same click on the closed deck brings up different bubbles.
 */
namespace Tolvane.Playtest.Touring;

/// <summary>The hint bubbles outside the guided match, the redeal offer, both kinds of power suggestion and the bot's Joker.</summary>
public static class BotLeg
{
    /// <summary>
    /// No two cards share a rank or stand next to each other in a suit, so nothing melds, even with
    /// the 10S.
    /// </summary>
    private const string Loose = "2C 5C 9C 3D 8D QD AH 6H JH 4S";
    private const string BotHand = "KH KD 9H 7D 6C 4H 2S 10C QC 5D";

    public static void Walk(Tour tour)
    {
        using var game = GameDriver.AtTable(wins: 5, saved: () => PowerCatalog.Normal.ToList().ForEach(power => power.AddStock(2)));
        game.Table._DifficultyLevel = DifficultyLevel.Medium;
        FirstTurn(tour, game);
        Endings(tour, game);
        Powers(tour, game);
        Locks(tour, game);
    }

    private static void FirstTurn(Tour tour, GameDriver game)
    {
        var (table, hints) = (game.Table, game.Game._ToolTipManager);
        game.DealHands(Loose, BotHand, stock: "10S");
        tour.Shoot(game, "redeal");
        Ask(tour, game, table._CloseDeckRect, hints._TakeFromOpenGO);
        Ask(tour, game, game.Get<GamePlayScreen>().m_powerBTN, hints._NotUsePowerInFirstTime);
        game.Click(table.m_passBTN);
        game.RunUntil(() => table._PlayState == PlayeState.BotTurn);
        Ask(tour, game, table._CloseDeckRect, hints._WaitForTurn);

        new ScriptedPlayer(game).AwaitTurn();
        Ask(tour, game, table._OpenDeckRect, hints._OpenDeckLockBothPassGO);
        Ask(tour, game, game.HandCard("2C"), hints._TakeOrDrawDeckGO);
    }

    private static void Endings(Tour tour, GameDriver game)
    {
        var (table, hints) = (game.Table, game.Game._ToolTipManager);
        // Taking KS completes JS QS KS beside 2C 3C 4C and the three eights. That leaves 9D and
        // 3H, and throwing 9D leaves 3 points: enough to knock, but no gin.
        game.DealHands("2C 3C 4C 8S 8D 8C JS QS 9D 3H", BotHand, stock: "KS");
        tour.Shoot(game, "useful-card");
        TakeUpcard(game);
        Ask(tour, game, table._CloseDeckRect, hints._KnockwithValue);
        Ask(tour, game, game.HandCard("KS"), hints._OpenDeckCardNotThrow);

        // With 10S in place of 9D the spades run from 10S to KS, and throwing 3H leaves no loose
        // card.
        game.DealHands("2C 3C 4C 8S 8D 8C 10S JS QS 3H", BotHand, stock: "KS");
        TakeUpcard(game);
        Ask(tour, game, table._CloseDeckRect, hints._GinwithValue);

        // Melds of three, four and four take in all eleven cards once KS is taken, so nothing is
        // left to throw.
        game.DealHands("2C 3C 4C 8S 8D 8C 8H 10S JS QS", BotHand, stock: "KS");
        TakeUpcard(game);
        Ask(tour, game, table._CloseDeckRect, hints._BigGinwithValue);
    }

    private static void Powers(Tour tour, GameDriver game)
    {
        var (table, hints, player) = (game.Table, game.Game._ToolTipManager, new ScriptedPlayer(game));
        game.DealHands(Loose, BotHand, stock: "10S");
        player.WasteTurnsUntilPowerIsSuggested();
        tour.Shoot(game, "suggestion");
        game.Click("PowerSuggestion/Close");

        // Adding the negative of each stock brings it to zero, whatever the turns above have
        // spent. The suggestion for a video needs empty stocks, and the later steps need the 2
        // given back below.
        foreach (var power in PowerCatalog.Normal) power.AddStock(-power.Stock);
        player.WasteTurnsUntilPowerIsSuggested();
        tour.Shoot(game, "suggestion-for-video");
        game.Click("PowerSuggestion/Close");
        foreach (var power in PowerCatalog.Normal) power.AddStock(2);

        game.DealHands("JK JK 9C 3D 8D QD AH 6H JH 4S", BotHand, stock: "10S");
        TakeUpcard(game);
        Ask(tour, game, table._CloseDeckRect, hints._DiscardToContinue);
        Ask(tour, game, table.PowerTileSlots[1].Children[0], hints._JokerNotUsePower);
        Ask(tour, game, table.PowerTileSlots[2].Children[0], hints._MagnetAndPeekPower);

        game.DealHands(Loose, BotHand, stock: "10S");
        player.WasteTurn();
        player.AwaitTurn();
        // The same tile gave only a hint while the hand held two JK. This hand has none, so the
        // power can be played.
        game.Click(table.PowerTileSlots[1].Children[0]);
        player.AwaitTurn();
        Shoot(tour, game, hints._StillTurnGO);

        table.StartRoutine(table._BotPlayer.BotUsePower(NormalPowerType.Joker));
        tour.Shoot(game, "joker", settle: 5);
    }

    private static void Locks(Tour tour, GameDriver game)
    {
        var (table, hints) = (game.Table, game.Game._ToolTipManager);
        table._BotPlayer._SuperPowerType = SuperPowerType.OpenDeckLock;
        game.DealHands("2C 3C 4C 8S 8D 8C JS QS 9D 3H", BotHand, stock: "KS");
        Ask(tour, game, table._OpenDeckRect, hints._BotLockPower);

        // This is the hand that could knock in Endings, so the different answer comes from the
        // bot's power. Nothing in this method puts the type back, so a step added after it may
        // inherit it.
        table._BotPlayer._SuperPowerType = SuperPowerType.BigGin;
        game.DealHands("2C 3C 4C 8S 8D 8C JS QS 9D 3H", BotHand, stock: "KS");
        TakeUpcard(game);
        Ask(tour, game, table.m_knockBTN, hints._BotBigGinPower);
    }

    private static void TakeUpcard(GameDriver game)
    {
        game.Click(game.Table._OpenDeckRect);
        new ScriptedPlayer(game).AwaitTurn();
    }

    /// <summary>Makes the click that the bubble answers.</summary>
    private static void Ask(Tour tour, GameDriver game, Node clicked, Node bubble)
    {
        game.Click(clicked);
        Shoot(tour, game, bubble);
    }

    private static void Shoot(Tour tour, GameDriver game, Node bubble)
    {
        // Waiting for the bubble itself, for 1 at most, ties the picture to the right hint. Its
        // name also names the picture, so it must differ between bubbles.
        game.RunUntil(() => bubble.IsVisible, timeout: 1, what: bubble.Name);
        tour.Shoot(game, $"hint-{bubble.Name}", settle: 0.3f);
    }
}
