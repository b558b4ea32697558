/*
 * Photographs the table from the guided first match to an empty deck. Walk keeps one game for most
 * of it and deals the same two hands twice, so that the knock can be shown both free and locked.
 * The guided match and the banner need different starts and get games of their own.
 */
namespace Tolvane.Playtest.Touring;

/// <summary>The guided first match, the versus screen and its parting, a hand from the deal to a knock, the pause menu, the locks and an empty deck.</summary>
public static class TableLeg
{
    /// <summary>
    /// A heart run 3-4-5 and three eights, with A, 2, J and Q left over: 1 + 2 + 10 + 10 = 23
    /// points of deadwood.
    /// </summary>
    private const string Hand = "3H 4H 5H 8S 8D 8C AC 2D JS QS";
    /// <summary>
    /// Holds no run or set, so the bot has nothing laid together in either deal.
    /// </summary>
    private const string BotHand = "KH KD 9H 7D 6C 4S 2S 10C QD 5D";

    public static void Walk(Tour tour)
    {
        FirstMatch(tour);

        using var game = GameDriver.AtHome(wins: 9);
        game.Click("Dashboard/Play");
        tour.Shoot(game, "versus", settle: 0.65f);
        tour.Shoot(game, "versus-parting", settle: 0.45f);
        // Catches the deal midway, with seven of the bot's ten cards in hand; any settling would
        // let more arrive.
        game.RunUntil(() => game.Table._BotPlayer._HandCard.Count == 7);
        tour.Shoot(game, "deal", settle: 0);

        game.DealHands(Hand, BotHand, stock: "KS");
        tour.Shoot(game, "upcard");
        // The file gets this leg's prefix, so it does not replace the shell leg's picture of the
        // same notice.
        ShellLeg.SaveFailing(tour, game);
        game.Click(game.Table._OpenDeckRect);
        tour.Shoot(game, "knock");
        DragHalfway(tour, game, game.HandCard("2D"));
        game.Click("GamePlayScreen/Back");
        tour.Shoot(game, "pause");
        game.Click("PauseMenu/Close");

        game.Table._MyPlayer._SuperPowerType = SuperPowerType.LayoffBlock;
        game.Table._BotPlayer._SuperPowerType = SuperPowerType.OpenDeckLock;
        // The powers were set on the players directly, and showing the screen again plays their
        // introduction.
        game.Get<GamePlayScreen>().Show();
        game.RunUntil(() => game.Table._BotPlayer._SuperPowerAllIMG.Any(icon => icon.Scale.X > 2.5f));
        tour.Shoot(game, "super-powers", settle: 0.2f);
        game.RunUntil(() => game.IsHandRunning);
        tour.Shoot(game, "open-deck-locked");

        game.Table._BotPlayer._SuperPowerType = SuperPowerType.BigGin;
        game.DealHands(Hand, BotHand, stock: "KS");
        game.Click(game.Table._OpenDeckRect);
        tour.Shoot(game, "knock-locked");

        // Loops over a copy, because the body takes cards out of the list itself.
        foreach (var card in game.Table.m_closeDeckCards.ToList()) game.Table.RemoveCardFromCloseDeck(card.Hidden());
        new ScriptedPlayer(game).Discard();
        tour.Shoot(game, "deck-over", settle: 2.5f);
        WithBanner(tour);
    }

    /// <summary>A card on its way from the hand to the open deck, which lights up to take it. It is let go where it was picked up.</summary>
    private static void DragHalfway(Tour tour, GameDriver game, Card card)
    {
        var pointer = game.Stage.Pointer;
        var from = game.AimAt(card) ?? throw game.Failure($"{card.Name} cannot be dragged");
        // Stops at 60 percent of the way, so the card is seen between the hand and the deck.
        var to = Vector2.Lerp(from, game.Table._OpenDeckRect.CanvasPosition, 0.6f);
        pointer.Move(from);
        pointer.Press();
        for (int frame = 1; frame <= 20; frame++)
        {
            // One step for each move lets the game follow the drag. The float division matters:
            // frame 10 gives 0.5, where whole numbers would give 0 until the last frame.
            pointer.Move(Vector2.Lerp(from, to, frame / 20f));
            game.Step();
        }

        tour.Shoot(game, "drag", settle: 0.2f);
        pointer.Move(from);
        // The game has to see the pointer back at the start before the release, or the card could
        // be dropped elsewhere and the hand would change for the scenes that follow.
        game.Step();
        pointer.Release();
        game.Run(0.6f);
    }

    /// <summary>The banner that some players see must leave the table's bottom row free.</summary>
    private static void WithBanner(Tour tour)
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = 9, Services = GameDriver.Config("""{"Ads":{"isRemoveAds":true,"isRemoveBanner":true,"Banner":"b"}}""") });
        game.StartMatch();
        game.DealHands(Hand, BotHand, stock: "KS");
        game.Click(game.Table._OpenDeckRect);
        tour.Shoot(game, "banner");
    }

    private static void FirstMatch(Tour tour)
    {
        using var game = new GameDriver();
        game.RunUntil(() => game.CanClick("Welcome/Continue"));
        game.Click("Welcome/Continue");
        game.AwaitDeal();

        var player = new ScriptedPlayer(game);
        int step = 0;
        // Must be attached before PlayHand, or the first steps go by unseen. The counter rises
        // before use, so the pictures start at tutorial-1.
        player.Thinking += () => tour.Shoot(game, $"tutorial-{++step}", settle: 1.9f);
        player.PlayHand();
    }
}
