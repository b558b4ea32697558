namespace Tolvane.Playtest.Driving;

/// <summary>A clock that moves only when told to, in a time zone that is UTC. Its timestamps go forward with it, and never back.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private TimeSpan _elapsed;

    public DateTimeOffset Now
    {
        get;
        set
        {
            if (value > field) _elapsed += value - field;
            field = value;
        }
    } = start;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _elapsed.Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan time) => Now += time;
}
