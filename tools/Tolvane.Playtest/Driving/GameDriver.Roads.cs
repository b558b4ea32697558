namespace Tolvane.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>A returning player who has come to rest on the home screen.</summary>
    public static GameDriver AtHome(int wins = 5, Action? saved = null) => AtHome(new GameSetup { Wins = wins, Saved = saved });

    public static GameDriver AtHome(GameSetup setup)
    {
        var game = new GameDriver(setup);
        game.ReachHome();
        return game;
    }

    /// <summary>Plays on and returns the game, so that a longer way in can be one expression.</summary>
    public GameDriver After(Action<GameDriver> steps)
    {
        steps(this);
        return this;
    }

    /// <summary>Waits out the start-up and closes whatever opens by itself, until the Play button has been free for a moment.</summary>
    public void ReachHome()
    {
        int calmChecks = 0;
        for (double end = SecondsPlayed + 90; calmChecks < 5; Run(0.2f))
        {
            if (SecondsPlayed > end) throw Failure("The home screen was not reached");
            bool home = CanClick("Dashboard/Play");
            calmChecks = home ? calmChecks + 1 : 0;
            if (!home && (FindAll("Collect").LastOrDefault(CanClick) ?? FindAll("Close").LastOrDefault(CanClick)) is { } wayOut)
                Click(wayOut);
        }
    }
}
