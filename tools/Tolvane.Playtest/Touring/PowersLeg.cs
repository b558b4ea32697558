namespace Tolvane.Playtest.Touring;

public static class PowersLeg
{
    public static void Walk(Tour tour)
    {
        SuperPowers(tour);
        SuperPowerTutorial(tour);
    }

    private static void SuperPowers(Tour tour)
    {
        using var game = GameDriver.AtHome(wins: 13, saved: () =>
        {
            GetSetValue.TotalGems = 40;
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
    }
}
