namespace Tolvane.Playtest.Driving;

// Roads that take whole matches.
public sealed partial class GameDriver
{
    private static readonly string[] WaysOn = ["Welcome/Continue", "Collect", "WinScreen/Home", "InfoPanel/Play", "Continue", "Close"];

    /// <summary>From the home screen and back to it, playing until a match has been won.</summary>
    public void WinMatch()
    {
        for (int wins = GetSetValue.GamePlayStreak.TotalWins; GetSetValue.GamePlayStreak.TotalWins == wins; PlayUntilFree())
            StartMatch();
    }

    /// <summary>
    /// Does whatever the game asks for, until the home screen leaves the player a free choice. On a fresh installation that means
    /// the welcome and the guided matches.
    /// </summary>
    public void PlayUntilFree()
    {
        int calmChecks = 0;
        for (double end = SecondsPlayed + 3600; calmChecks < 5; Run(0.2f))
        {
            if (SecondsPlayed > end) throw Failure("The home screen never came free");
            calmChecks = CanClick("Dashboard/Settings") ? calmChecks + 1 : 0;
            if (calmChecks > 0) continue;

            if (IsHandRunning) new ScriptedPlayer(this).PlayMatch();
            else if (WaysOn.FirstOrDefault(CanClick) is { } wayOn) Click(wayOn);
            else ClickTutorialHole();
        }
    }
}
