namespace Tolvane.Look;

/// <summary>How a time left is written. Less than nothing counts as nothing, and parts of a second are dropped.</summary>
public static class TimeText
{
    /// <summary>"26:03:09"; the hours are not capped.</summary>
    public static string Hours(TimeSpan left) => Whole(left) is var s and > 0 ? $"{s / 3600:00}:{s / 60 % 60:00}:{s % 60:00}" : "00:00:00";

    /// <summary>"75:09"; the minutes are not capped.</summary>
    public static string Minutes(long seconds) => seconds > 0 ? $"{seconds / 60:00}:{seconds % 60:00}" : "00:00";

    /// <summary>"2d 05h", then "05:03:09" within the last day, then "03:09" within the last hour.</summary>
    public static string Adaptive(TimeSpan left) => left switch
    {
        { TotalDays: >= 1 } => $"{left.Days}d {left.Hours:00}h",
        { TotalHours: >= 1 } => Hours(left),
        _ => Minutes(Whole(left)),
    };

    public static string Adaptive(long seconds) => Adaptive(TimeSpan.FromSeconds(Math.Clamp(seconds, 0, int.MaxValue)));

    private static long Whole(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;
}
