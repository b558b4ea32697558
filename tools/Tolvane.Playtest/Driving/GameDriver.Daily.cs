namespace Tolvane.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>A returning player whom the start-up has just shown the daily bonus; see <see cref="SavedGames.BonusDays"/>.</summary>
    public static GameDriver AtDailyBonus(string past)
    {
        var game = new GameDriver(new GameSetup { Wins = 5, Saved = () => SavedGames.BonusDays(past) });
        game.AwaitClickable("DailyBonusScreen/Collect");
        return game;
    }

    /// <summary>A player two wins into the tutorial, whom the start-up has just shown the welcome bonus.</summary>
    public static GameDriver AtWelcomeBonus()
    {
        var game = new GameDriver(new GameSetup { Wins = 2 });
        game.AwaitClickable("WelcomeBonusScreen/Collect");
        return game;
    }

    /// <summary>Waits until the node can be reached, turning down the notification pop-up that some claims bring up.</summary>
    public void AwaitClickable(string path) => RunUntil(() =>
    {
        if (CanClick("NotificationScreen/Close")) Click("NotificationScreen/Close");
        return CanClick(path);
    }, what: path);
}
