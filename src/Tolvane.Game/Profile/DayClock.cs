namespace Tolvane.Profile;

/// <summary>The game's calendar: it numbers the days, and ticks once a second with the time left until midnight.</summary>
public static class DayClock
{
    private static Routine? _loop;
    private static int _currentOrdinal = -1;

    /// <summary>Raised once a second of game time with the time left until the next midnight.</summary>
    public static event Action<TimeSpan>? OnTick;

    /// <summary>Raised with the new ordinal when the date changes, also when it moves backwards.</summary>
    public static event Action<int>? OnDayChanged;

    /// <summary>Whether days begin at the device's midnight instead of UTC's.</summary>
    public static bool UseLocalTime { get; set; }

    /// <summary>Takes today as the current day and starts ticking on <paramref name="owner"/>, which must stay active.</summary>
    public static void Initialize(bool useLocalTime, Node owner)
    {
        UseLocalTime = useLocalTime;
        _currentOrdinal = TodayOrdinal();
        _loop ??= owner.StartRoutine(Loop());
    }

    public static DateTime Now() => UseLocalTime ? Clock.LocalNow : Clock.UtcNow;

    public static long NowUnix() => Clock.UnixSeconds;

    /// <summary>Whole days from 1970-01-01 to today.</summary>
    public static int TodayOrdinal() => (Now().Date - DateTime.UnixEpoch).Days;

    public static TimeSpan RemainingUntilNextMidnight() => TimeSpan.FromDays(1) - Now().TimeOfDay;

    internal static void ResetStatics()
    {
        _loop = null;
        _currentOrdinal = -1;
        OnTick = null;
        OnDayChanged = null;
        UseLocalTime = false;
    }

    private static IEnumerator Loop()
    {
        while (true)
        {
            OnTick.Raise(RemainingUntilNextMidnight());

            int today = TodayOrdinal();
            if (today != _currentOrdinal)
            {
                _currentOrdinal = today;
                OnDayChanged.Raise(today);
            }

            yield return Key.Wait1;
        }
    }
}
