namespace Tolvane.Playtest.Touring;

/// <summary>Signing in, deleting the account, and what both look like without a network.</summary>
public static class AccountLeg
{
    public static void Walk(Tour tour)
    {
        LoginScreen(tour);

        using var game = GameDriver.AtHome(wins: 7);
        game.Click("Dashboard/Settings");
        game.Click("SettingScreen/Google");
        tour.Shoot(game, "chooser");
        game.Click("AccountChooser/Robin");
        tour.Shoot(game, "loader", settle: 1.5f);
        game.AwaitLogin();
        game.ReachHome();

        game.Click("Dashboard/Settings");
        game.Click("SettingScreen/DeleteAccount");
        tour.Shoot(game, "delete");
        game.SetOnline(false);
        game.Click("DeleteScreen/NoInternet");
        tour.Shoot(game, "no-internet");
    }

    private static void LoginScreen(Tour tour)
    {
        // No road leads here: the splash lies on top and logs in by itself.
        using var game = new GameDriver();
        game.Step();
        game.Game._SplashScreen.Active = false;
        tour.Shoot(game, "login");
    }
}
