namespace Tolvane.Playtest.Driving;

public static partial class SavedGames
{
    /// <summary>A phase of the live events that began a while ago.</summary>
    public static void Phase(EventPhase phase, TimeSpan ago = default)
    {
        GetSetPrefs.Record = CycleRecord.Running(phase, DayClock.NowUnix() - (long)ago.TotalSeconds, EventPhase.None);
        GetSetPrefs.TriggeredForLevel18 = true;
    }

    /// <summary>The dice board's pin on a square, on its way to the next chest.</summary>
    public static void DiceBoard(int square, int chests = 0, int moves = 0, int laps = 0, int pending = 0)
    {
        (RollDiceManager.getsetPlayerPos, RollDiceManager.getsetGrantChest) = (square, chests);
        (RollDiceManager.getsetTotalSteps, RollDiceManager.getsetLaps, RollDiceManager.getsetPendingSteps) = (moves, laps, pending);
    }
}
