namespace Tolvane.Profile.Records;

/// <summary>The mission under way. Ids start at 1; one past the last means that the day's missions are done.</summary>
public sealed class MissionProgressData
{
    [Within(1)]
    public int MissionID = 1;
    [Within(0)]
    public int ProgressCount;
}
