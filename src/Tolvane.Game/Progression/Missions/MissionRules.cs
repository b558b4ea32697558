namespace Tolvane.Progression.Missions;

/// <summary>Which missions a day has, how much each asks for and what it pays.</summary>
public static class MissionRules
{
    public const int DaySets = 7;
    public const int MissionsPerDay = 5;
    public const int MagnetMissionID = 3;
    private const int m_unlockLevel = 1;

    public static bool IsUnlocked => GetSetValue.GamePlayStreak.TotalWins >= m_unlockLevel;

    /// <summary>The sets rotate from the player's first day, whatever the day of the week.</summary>
    public static int DaySetIndex => (GetDayNumber() - 1) % DaySets;

    public static int GetDayNumber() => Math.Max(DayClock.TodayOrdinal() - Math.Max(GetSetValue.DailyMissionFirstDayOrdinal, 0) + 1, 1);

    /// <summary>The backend numbers the missions of the whole rotation, from 1 to 35.</summary>
    public static int GetServerTaskNumber(int missionID) => DaySetIndex * MissionsPerDay + missionID;

    /// <summary>The first three missions of the very first day need doing only once.</summary>
    public static int GetMissionRequiredCount(int missionID, MissionData data) =>
        missionID <= 3 && GetDayNumber() == 1 ? 1 : Math.Max(data._HowManyTimeToDo, 1);

    /// <summary>One Magnet in the middle of the day; otherwise the first upgrade price of a building of the current village.</summary>
    public static DailyMissionRewardPayload BuildMissionRewardPayload(int missionID)
    {
        if (missionID == MagnetMissionID) return new(RewardType.Magnet, 1);
        int building = missionID switch { 1 => 0, 2 => 1, 4 => 2, _ => 4 };
        return new(RewardType.Gold, Initializer.Instance._VillageView.GetUpgradePriceByObjectIndex(building));
    }

    public static void CreditMissionReward(DailyMissionRewardPayload reward)
    {
        bool isGold = reward.RewardType == RewardType.Gold;
        GetSetValue.SetAudit($"Daily Mission Auto Reward || {(isGold ? GetSetValue.TotalGold : reward.RewardType)}", reward.Amount);

        // Past EarnGold, so that one mission's gold does not advance the next.
        if (isGold) GetSetValue.TotalGold = int.CreateSaturating((long)GetSetValue.TotalGold + reward.Amount);
        else RewardCredit.Give(reward.RewardType, reward.Amount);
        Initializer.Instance._FirebaseData.AddInventory(reward.RewardType.ToString(), "Daily Mission Auto Completed", reward.Amount);
    }

    /// <summary>Matches since the mission became current. Most missions end during a match, which counts although unfinished.</summary>
    public static int GetHowManyGamePlayedForCurrentMission(MissionType type)
    {
        int start = GetSetValue.DailyMissionStartTotalGamePlayed;
        int finished = start < 0 ? 0 : Math.Max(GetSetValue.GamePlayStreak.TotalGamePlayed - start, 0);
        return type is MissionType.PlayFullGames or MissionType.WinGames or MissionType.EarnGold or MissionType.UpgradeVillageObject
            ? finished
            : finished + 1;
    }
}
