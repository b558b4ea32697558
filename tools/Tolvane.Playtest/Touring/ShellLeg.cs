namespace Tolvane.Playtest.Touring;

/// <summary>The splash, the welcome, the home screen with its hints, the settings, the rules and the profile.</summary>
public static class ShellLeg
{
    public static void Walk(Tour tour)
    {
        FirstRuns(tour);

        using var game = GameDriver.AtHome(wins: 7);
        tour.Shoot(game, "home");
    }

    private static void FirstRuns(Tour tour)
    {
        using (var game = new GameDriver())
        {
            tour.Shoot(game, "splash", settle: 0.9f);
            game.RunUntil(() => game.CanClick("Welcome/Continue"));
            tour.Shoot(game, "welcome");
        }

        using (var game = GameDriver.AtHome(wins: 1))
            tour.Shoot(game, "play-hint");
    }
}
