/*
 * Plays the market, dice and bubble gum events and takes pictures on the way, first of their
 * tutorials and then of a game in progress. Saved values set the stage: a tutorial flag brings up
 * the guided start, while a balance or a board position lets a move be made at once.
 * AwaitEventMove separates a move from the click that follows it, since pictures are often taken
 * while the move still runs.
 */
namespace Tolvane.Playtest.Touring;

/// <summary>The three live events with their tutorials and chests, and the two pop-ups that stop a move.</summary>
public static class EventsLeg
{
    public static void Walk(Tour tour)
    {
        Tutorials(tour);
        Market(tour);
        Dice(tour);
        BubbleGum(tour);
    }

    private static void Tutorials(Tour tour)
    {
        // The tip of the event whose button is second in its column, by the countdowns above and beside it.
        using (var second = new GameDriver(new GameSetup { Wins = 5, Saved = () => PrefrenceManager.getsetDiceEventTutorial = true }))
        {
            second.CloseUntil(second.Game._TutorialManager.IsShowPowerTutorial);
            tour.Shoot(second, "home-pointer-second");
        }

        using var game = new GameDriver(new GameSetup { Wins = 5, Saved = () => PrefrenceManager.getsetFruitMarketTutorial = true });
        game.CloseUntil(game.Game._TutorialManager.IsShowPowerTutorial);
        tour.Shoot(game, "home-pointer");
        game.OpenEvent(GameEventType.Fruit);
        tour.Shoot(game, "market-info", 2.5f);
        game.Click("InfoPanel/Play");
        tour.Shoot(game, "market-tutorial");
        // Clears the stones of the second fruit, at index 1, so that the click on the tutorial's
        // hole afterwards meets the pop-up for too few axes.
        foreach (var stone in game.Market.placeManager.Current_Stage_Fruits[1].stone) game.Dig(stone);
        game.ClickTutorialHole();
        tour.Shoot(game, "not-enough");

        using (var dice = GameDriver.InEvent(GameEventType.RollDice, () => PrefrenceManager.getsetDiceEventTutorial = true))
        {
            tour.Shoot(dice, "dice-tutorial-info", 2.5f);
            dice.Click("InfoPanel/Play");
            tour.Shoot(dice, "dice-tutorial");
        }

        using var gum = GameDriver.InEvent(GameEventType.Bubble, () => PrefrenceManager.getsetBubbleEventTutorial = true);
        tour.Shoot(gum, "gum-tutorial", 2.5f);
    }

    private static void Market(Tour tour)
    {
        // The 120 axes have to last for all the stages, as nothing in the loop adds more.
        using var game = GameDriver.InEvent(GameEventType.Fruit, () => PrefrenceManager.getsetUserTikam = 120);
        for (int stage = 1; stage <= ChestRow.Count; stage++)
        {
            var stones = game.StonesOverFruit();
            // Keeps the last two stones back: of five, the first three are dug here, the fourth is
            // clicked for the picture and the fifth ends the stage. A stage needs at least two
            // stones, or the range fails.
            foreach (var stone in stones[..^2]) game.Dig(stone);
            game.Click(stones[^2]);
            tour.Shoot(game, $"market-stage-{stage}", 1.1f);
            game.AwaitEventMove();
            game.Click(stones[^1]);
            if (stage == ChestRow.Count)
            {
                tour.Shoot(game, "market-shutter", 3.4f);
                tour.Shoot(game, "market-chest", 3.8f);
            }

            // The stage must be over before the loop reads the stones again, or it would get those
            // of the old board.
            game.AwaitEventMove();
        }
    }

    private static void Dice(Tour tour)
    {
        using var game = GameDriver.InEvent(GameEventType.RollDice, () => SavedGames.DiceBoard(square: 6, chests: 4, laps: 2));
        tour.Shoot(game, "dice-board");
        game.Click("RollDiceManager/Roll");
        tour.Shoot(game, "dice-tumble", 0.35f);
        tour.Shoot(game, "dice-walk", 0.8f);
        game.RunUntil(game.IsShown<SquareRewardPanel>);
        tour.Shoot(game, "dice-prize", 1.5f);
        game.AwaitEventMove();
        game.Click("RollDiceManager/Info");
        tour.Shoot(game, "dice-info", 2.5f);
        game.Click("InfoPanel/Close");
        // Staying away for the full length of an event outlasts whatever time was left of it, so
        // the roll after the return meets the time-up pop-up instead of moving.
        game.Minimise(TimeSpan.FromSeconds(EventSchedule.eventDurationSeconds));
        game.Click("RollDiceManager/Roll");
        tour.Shoot(game, "time-up");
    }

    private static void BubbleGum(Tour tour)
    {
        using var game = GameDriver.InEvent(GameEventType.Bubble, () => PrefrenceManager.getsetbubble = 34);
        game.Click("BubbleGumManager/Claim0");
        tour.Shoot(game, "gum-chest", 3);
        game.Click("BubbleGumManager/Contents2");
        tour.Shoot(game, "gum-machine");
        game.Click("BubbleGumManager/Info");
        tour.Shoot(game, "gum-info", 2.5f);
    }
}
