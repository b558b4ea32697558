namespace Tolvane.Playtest.Driving;

public static partial class SavedGames
{
    /// <summary>A daily bonus cycle with one letter for each day before today: 'x' if it was claimed, '-' if it was missed.</summary>
    public static void BonusDays(string past)
    {
        int start = DayClock.TodayOrdinal() - past.Length;
        GetSetValue.DailyBonusStartOrdinal = start;
        BonusCycle.Begin();
        GetSetValue.DailyBonusCycleFirstSeenOrdinal = start;
        GetSetValue.DailyBonusLastClaimOrdinal = start + past.LastIndexOf('x');
        foreach (var (index, _) in past.Index().Where(day => day.Item == 'x')) BonusCycle.MarkClaimed(index);
    }

    /// <summary>The given day of the missions, counted from 1, with all before <paramref name="missionID"/> completed.</summary>
    public static void Missions(int day, int missionID, int progress = 0)
    {
        GetSetValue.DailyMissionFirstDayOrdinal = DayClock.TodayOrdinal() - (day - 1);
        GetSetValue.DailyMissionLastLoadedOrdinal = DayClock.TodayOrdinal();
        GetSetValue.ResetMissionData();
        for (int id = 1; id < missionID; id++) GetSetValue.AddClaimedTaskList(id);
        (GetSetValue.CurrentMissionID, GetSetValue.CurrentMissionProgressCount) = (missionID, progress);
    }

    /// <summary>Makes a completed mission wait for its claim, as in an account that came from the backend.</summary>
    public static void UnclaimedMission(int missionID)
    {
        GetSetValue.DM.ClaimedTask.Remove(missionID);
        GetSetValue.AddInDoneButNotClaimedTaskList(missionID);
    }
}
