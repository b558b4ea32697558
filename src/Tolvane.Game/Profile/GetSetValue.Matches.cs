namespace Tolvane.Profile;

public static partial class GetSetValue
{
    /// <summary>The match targets of a new player: every win moves on by one entry. A run of equal entries is a tier.</summary>
    public static readonly IReadOnlyList<int> FirstPointCyclePoints = [10, 10, 10, 10, 10, 10, 30, 30, 30, 50, 50, 50, 50, 50, 100];

    /// <summary>The targets of every cycle after the first.</summary>
    public static readonly IReadOnlyList<int> RepeatPointCyclePoints = [10, 10, 30, 30, 30, 50, 50, 50, 50, 50, 100];

    private const int BeginnerWins = 3;

    public static event Action? OnWinStreakUpdate;

    /// <summary>The whole match history, in the form that <see cref="StreakStats"/> reads.</summary>
    public static string LastWinStreak
    {
        get => Record.LastWinStreak;
        set
        {
            Store(ref Record.LastWinStreak, value);
            StreakStats.GetStreakStats(value);
            OnWinStreakUpdate.Raise();
        }
    }

    /// <summary>Empty until <see cref="Init"/>, which runs after every component's own start-up: do not cache the level there.</summary>
    public static Streak GamePlayStreak { get => UserProfileManager.GamePlayedStreak; set => UserProfileManager.GamePlayedStreak = value; }

    /// <summary>Matches finished while the fruit market runs; the next two count for the other live events.</summary>
    public static int FruitEventStartAfterPlayGameCounter
    {
        get => Record.FruitEventStartAfterGameCount;
        set => Store(ref Record.FruitEventStartAfterGameCount, value);
    }

    public static int RollDiceEventStartAfterPlayGameCounter
    {
        get => Record.RollDiceEventStartAfterGameCount;
        set => Store(ref Record.RollDiceEventStartAfterGameCount, value);
    }

    public static int BubbleGumEventStartAfterPlayGameCounter
    {
        get => Record.BubbleGumEventStartAfterGameCount;
        set => Store(ref Record.BubbleGumEventStartAfterGameCount, value);
    }

    public static int PointCycleNumber
    {
        get => Math.Max(Record.PointCycleNumber, 1);
        set => Store(ref Record.PointCycleNumber, Math.Max(value, 1));
    }

    public static IReadOnlyList<int> CurrentPointCycleList => PointCycleNumber > 1 ? RepeatPointCyclePoints : FirstPointCyclePoints;

    public static int PointCycleIndex
    {
        get => ClampToCycle(Record.PointCycleIndex);
        set => Store(ref Record.PointCycleIndex, ClampToCycle(value));
    }

    /// <summary>Matches played in the current tier.</summary>
    public static int PointCycleTotalPlay
    {
        get => Record.PointCycleTotalPlay;
        set => Store(ref Record.PointCycleTotalPlay, Math.Max(value, 0));
    }

    /// <summary>Matches won in the current tier.</summary>
    public static int PointCycleTotalWin
    {
        get => Record.PointCycleTotalWin;
        set => Store(ref Record.PointCycleTotalWin, Math.Max(value, 0));
    }

    /// <summary>The target of the next match.</summary>
    public static int CurrentPointCyclePoint =>
        FollowsPointCycle ? CurrentPointCycleList[PointCycleIndex]
        : GamePlayStreak.TotalWins < BeginnerWins ? (int)PointSystem.TurboPlay
        : CurrentPoint;

    // A configuration that names no target would have every match won after one hand.
    private static bool FollowsPointCycle => IsoldLogic || CurrentPoint <= 0;

    public static void SyncWinPointWithPointCycle() => Key.WinPoint = CurrentPointCyclePoint;

    /// <summary>Counts a match that is already in the history, and sets the next target.</summary>
    /// <returns>Whether the match completed a tier. The outputs then describe that tier, and are 0 otherwise.</returns>
    public static bool UpdatePointCycleAfterGame(
        bool isWin, out int eventCycle, out int eventPoint, out int eventTotalPlay, out int eventTotalWin)
    {
        (int cycle, int point) = (PointCycleNumber, CurrentPointCyclePoint);
        if (FollowsPointCycle)
            AdvancePointCycle(isWin);
        SyncWinPointWithPointCycle();

        bool tierCompleted = PointCycleNumber != cycle || CurrentPointCyclePoint != point;
        (eventCycle, eventPoint, eventTotalPlay, eventTotalWin) =
            tierCompleted ? (cycle, point, PointCycleTotalPlay, PointCycleTotalWin) : default;
        if (tierCompleted)
            PointCycleTotalPlay = PointCycleTotalWin = 0;
        return tierCompleted;
    }

    private static void AdvancePointCycle(bool isWin)
    {
        PointCycleTotalPlay++;
        if (!isWin)
            return;

        PointCycleTotalWin++;
        PointCycleIndex = (PointCycleIndex + 1) % CurrentPointCycleList.Count;
        if (PointCycleIndex == 0)
            PointCycleNumber++;
    }

    private static int ClampToCycle(int index) => Math.Clamp(index, 0, CurrentPointCycleList.Count - 1);
}
