/*
 * Plays the super powers and the normal powers through their panels, effects and tutorials, and
 * takes a picture at each stop. Walk runs the scenes in turn, and each scene gets a game of its
 * own from a prepared save, so no scene relies on the table another left behind. Tour.Shoot builds
 * the file name from the picture's name, so a name used twice in this leg would give two pictures
 * the same path.
 */
namespace Tolvane.Playtest.Touring;

public static class PowersLeg
{
    public static void Walk(Tour tour)
    {
        SuperPowers(tour);
        SuperPowerTutorial(tour);
        Panels(tour);
        // Enum.GetValues sorts by value and [1..] drops the lowest one. A power added above it
        // joins both loops, so both UsePower and MakeBotUse must be able to handle it.
        foreach (var power in Enum.GetValues<NormalPowerType>()[1..]) PlayersPower(tour, power);
        foreach (var power in Enum.GetValues<NormalPowerType>()[1..]) BotsPower(tour, power);
        ExchangeTutorial(tour);
        FreezeTutorial(tour);
    }

    private static void SuperPowers(Tour tour)
    {
        using var game = GameDriver.AtHome(wins: 13, saved: () =>
        {
            GetSetValue.TotalGems = 40;
            // With none of these in stock, the click on UnderCutBlock at the end leads to the
            // need-power picture.
            GetSetValue.underCutPower2Count = 0;
            GetSetValue.SuperPowerAddTime(2, minute: 90);
        });
        game.Click("Dashboard/Play");
        game.Click("PowerScreen/LayoffBlock");
        tour.Shoot(game, "super");
        game.Click("PowerScreen/Info");
        tour.Shoot(game, "super-info");
        game.Click("PowerScreen/Continue");
        game.Click("PowerScreen/UnderCutBlock");
        tour.Shoot(game, "need-power", settle: 1.5f);
    }

    private static void SuperPowerTutorial(Tour tour)
    {
        using var game = GameDriver.AtHome(wins: 11, saved: SavedGames.ForgetPowerTutorials);
        game.Click("Dashboard/Play");
        tour.Shoot(game, "super-tutorial");
        game.ClickTutorialHole();
        tour.Shoot(game, "super-tutorial-play");
    }

    private static void Panels(Tour tour)
    {
        using var game = GameDriver.AtTable(wins: 5, saved: () =>
        {
            GetSetValue.JokerPower1CountNormal = 0;
            GetSetValue.NormalPowerAddTime(2, minute: 20);
        });
        new ScriptedPlayer(game).Charge();
        tour.Shoot(game, "tiles");
        game.Click(game.Get<GamePlayScreen>().m_powerBTN);
        tour.Shoot(game, "list", settle: 1.5f);
        game.Click("PowerList/Close");
        game.Click(game.Get<GamePlayScreen>().m_infoBTN);
        tour.Shoot(game, "info");
    }

    private static void PlayersPower(Tour tour, NormalPowerType power)
    {
        // The day's mission is to use a Freeze, so its toast comes down as the bot says it is frozen.
        using var game = GameDriver.AtTable(wins: 8, saved: () => SavedGames.Missions(day: 6, missionID: 5));
        var player = new ScriptedPlayer(game);
        player.Charge();
        game.UsePower(power);
        game.Run(0.5f);

        // Both hands are read after the power is in use. Exchange takes two picks, first the
        // player's last card and then the bot's first; Joker takes only the player's card, and
        // other powers take none.
        var (mine, bots) = (game.Table._MyPlayer._HandCard, game.Table._BotPlayer._HandCard);
        if (power is NormalPowerType.Exchange or NormalPowerType.Joker) game.Click(mine[^1]);
        if (power == NormalPowerType.Exchange) game.Click(bots[0]);
        if (power == NormalPowerType.Freeze)
        {
            // Settling adds up: the second picture comes a full second after this one. The draw
            // must wait for both, because the picture further down shows the table after the move.
            tour.Shoot(game, "use-freeze-mission", settle: 0.5f);
            tour.Shoot(game, "use-freeze-before-moving");
            player.Draw();
        }

        // The enum's name becomes part of the file name, so Freeze gives "use-freeze".
        tour.Shoot(game, $"use-{power}".ToLowerInvariant(), settle: 1.5f);
        if (power != NormalPowerType.Exchange) return;

        game.Click("ExchangePanel/Close");
        tour.Shoot(game, "leave-exchange");
    }

    private static void BotsPower(Tour tour, NormalPowerType power)
    {
        using var game = GameDriver.AtTable(wins: 8);
        new ScriptedPlayer(game).Charge();
        game.MakeBotUse(power);
        // The Joker needs five seconds before its picture, the other powers 0.9.
        tour.Shoot(game, $"bot-{power}".ToLowerInvariant(), settle: power == NormalPowerType.Joker ? 5 : 0.9f);
    }

    private static void FreezeTutorial(Tour tour)
    {
        using var game = ReachTutorial(NormalPowerType.Freeze);
        game.Click(game.Get<GamePlayScreen>().m_powerBTN);
        tour.Shoot(game, "list-tutorial", settle: 2);
    }

    private static void ExchangeTutorial(Tour tour)
    {
        using var game = ReachTutorial(NormalPowerType.Exchange);
        tour.Shoot(game, "tile-tutorial");
        game.ClickTutorialHole();
        tour.Shoot(game, "exchange-guide", settle: 4);
    }

    /// <summary>
    /// Returns a running game that the caller has to dispose, stopped at the moment the power's
    /// tutorial shows.
    /// </summary>
    private static GameDriver ReachTutorial(NormalPowerType power)
    {
        // Starts one win short of the required level: a power that requires level 4 gets a save
        // with 3 wins.
        var game = GameDriver.AtTable(wins: PowerCatalog.Of(power).RequiredLevel - 1, saved: () =>
        {
            SavedGames.ForgetPowerTutorials();
            GetSetValue.IsVillageTutorialShowed = GetSetValue.WelcomeBonusCollected = true;
        });
        var player = new ScriptedPlayer(game);
        // The tutorial is awaited only once the player has taken enough turns to charge. PlayTurn
        // returns false when no turn could be played, and then the tour fails here instead of
        // looping on.
        while (game.Table._MyPlayer.TurnCount < GamePlayScreen.TurnsToCharge)
        {
            if (!player.PlayTurn()) throw game.Failure("The hand ended before the tutorial began");
        }

        game.RunUntil(game.Game._TutorialManager.IsShowPowerTutorial);
        return game;
    }
}
