/*
 * Runs DayClock on a hand-moved clock to check when it ticks and when it announces a new day.
 */
namespace Tolvane.Tests.Profile;

public sealed class DayClockTests
{
    private readonly FreshStore _store = new();
    private readonly List<TimeSpan> _ticks = [];
    private readonly List<int> _days = [];

    public DayClockTests()
    {
        // Leaves one second until midnight. The handlers are added before Initialize because the
        // first tick comes during that call.
        _store.Clock.Advance(new TimeSpan(11, 59, 59));
        DayClock.OnTick += _ticks.Add;
        DayClock.OnDayChanged += _days.Add;
        DayClock.Initialize(useLocalTime: false, _store.Stage.Root);
    }

    [Fact]
    public void TicksAtOnceAndThenEverySecondAndAnnouncesEachNewDayOnce()
    {
        // A second call must add neither a tick nor a second timer.
        DayClock.Initialize(useLocalTime: false, _store.Stage.Root);
        Assert.Equal([TimeSpan.FromSeconds(1)], _ticks);
        Assert.Empty(_days);

        _store.Run(2.5f);
        Assert.Equal(3, _ticks.Count);
        Assert.InRange(_ticks[1], new TimeSpan(23, 59, 59), TimeSpan.FromDays(1));

        // Going back also counts as a new day: 19724 follows midnight, then 19722.
        _store.Clock.Advance(TimeSpan.FromDays(-2));
        _store.Run(2);
        Assert.Equal([19724, 19722], _days);
    }

    [Fact]
    public void StandsStillWithGameTime()
    {
        GameTime.Scale = 0;
        _store.Run(5);

        Assert.Single(_ticks);
    }
}
