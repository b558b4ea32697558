namespace Tolvane.Profile.Records;

/// <summary>Today's missions. Ordinals are <see cref="DayClock"/> days, -1 while unset; the lists hold mission ids.</summary>
public sealed class DailyMissionSave
{
    [Within(-1)]
    public int LastDayOrdinal = -1;
    [Within(-1)]
    public int FirstDayOrdinal = -1;
    [Within(1)]
    public List<int> ClaimedTask = [];
    [Within(1)]
    public List<int> DoneButNotClaimedTask = [];
    public MissionProgressData MissionProgressData = new();
}
