namespace Tolvane.Engine;

/// <summary>The wall clock, injected so that days can pass in a test.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();
}
