/*
 * Keeps the daily-mission part of the player's profile: which mission is running, how far it has
 * got, and which missions are finished or claimed. Single values go through Store, which writes
 * the field and then calls UserProfileManager.UpdateProfile. The two task lists are changed in
 * place, so the methods that add to them call UpdateProfile themselves. A finished mission enters
 * the unclaimed list through AddInDoneButNotClaimedTaskList, and AddClaimedTaskList moves it to
 * the claimed one.
 */
namespace Tolvane.Profile;

public static partial class GetSetValue
{
    /// <summary>The live daily-mission record.</summary>
    public static DailyMissionSave DM => Record._DailyMission;

    public static int DailyMissionFirstDayOrdinal { get => DM.FirstDayOrdinal; set => Store(ref DM.FirstDayOrdinal, value); }

    public static int DailyMissionLastLoadedOrdinal { get => DM.LastDayOrdinal; set => Store(ref DM.LastDayOrdinal, value); }

    public static int CurrentMissionID
    {
        get => DM.MissionProgressData.MissionID;
        set => Store(ref DM.MissionProgressData.MissionID, value);
    }

    public static int CurrentMissionProgressCount
    {
        get => DM.MissionProgressData.ProgressCount;
        set => Store(ref DM.MissionProgressData.ProgressCount, value);
    }

    /// <summary>Matches played when the current mission began; -1 while unset.</summary>
    public static int DailyMissionStartTotalGamePlayed
    {
        get => Record.DailyMissionStartTotalGamePlayed;
        set => Store(ref Record.DailyMissionStartTotalGamePlayed, value);
    }

    public static bool IsMissionInProgress(int missionID) => CurrentMissionID == missionID;

    public static bool IsMissionDoneButNotClaimed(int missionID) => DM.DoneButNotClaimedTask.Contains(missionID);

    public static bool IsMissionClaimed(int missionID) => DM.ClaimedTask.Contains(missionID);

    public static void AddInDoneButNotClaimedTaskList(int missionID)
    {
        DM.DoneButNotClaimedTask.Add(missionID);
        UserProfileManager.UpdateProfile();
    }

    public static void AddClaimedTaskList(int missionID)
    {
        DM.ClaimedTask.Add(missionID);
        // If the id stayed here, IsMissionDoneButNotClaimed would still be true after the claim.
        DM.DoneButNotClaimedTask.Remove(missionID);
        UserProfileManager.UpdateProfile();
    }

    public static void ResetMissionData()
    {
        // Clearing the lists does not update the profile; the setters below do, so they come last.
        // The day ordinals and DailyMissionStartTotalGamePlayed are left alone.
        DM.ClaimedTask.Clear();
        DM.DoneButNotClaimedTask.Clear();
        CurrentMissionID = 1;
        CurrentMissionProgressCount = 0;
    }
}
