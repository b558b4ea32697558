namespace Tolvane.TableScreens.Powers.Catalog;

public static class DurationUtil
{
    /// <summary>"26h 0m", or "59:05" within the last hour.</summary>
    public static string Format(TimeSpan left) =>
        left.TotalHours >= 1 ? $"{(long)left.TotalHours}h {left.Minutes}m" : $"{left.Minutes}:{left.Seconds:D2}";
}
