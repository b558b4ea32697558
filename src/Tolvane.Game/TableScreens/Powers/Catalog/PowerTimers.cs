namespace Tolvane.TableScreens.Powers.Catalog;

/// <summary>The timers during which a power costs nothing. Each is stored as the UTC ticks at which it ends.</summary>
public static class PowerTimers
{
    public static bool HasInfinite(PowerKind kind, int index) => GetRemaining(kind, index) > TimeSpan.Zero;

    /// <summary>The time left. Reading a timer that has run out clears it.</summary>
    public static TimeSpan GetRemaining(PowerKind kind, int index)
    {
        long until = GetUntilTicks(kind, index);
        if (until <= 0) return TimeSpan.Zero;

        long left = until - Clock.UtcNow.Ticks;
        if (left > 0) return TimeSpan.FromTicks(left);
        SetUntilTicks(kind, index, 0);
        return TimeSpan.Zero;
    }

    /// <summary>Extends a running timer from its end; any other starts from now.</summary>
    public static void GrantAdditive(PowerKind kind, int index, TimeSpan duration) =>
        SetUntilTicks(kind, index, Math.Max(GetUntilTicks(kind, index), Clock.UtcNow.Ticks) + duration.Ticks);

    public static void GrantAdditiveToAll(PowerKind kind, int count, TimeSpan duration)
    {
        for (int index = 0; index < count; index++) GrantAdditive(kind, index, duration);
    }

    private static long GetUntilTicks(PowerKind kind, int index) =>
        kind == PowerKind.Super ? GetSetValue.GetPowerInfiniteUntilTicks(index) : GetSetValue.GetNormalPowerInfiniteUntilTicks(index);

    private static void SetUntilTicks(PowerKind kind, int index, long ticks)
    {
        if (kind == PowerKind.Super) GetSetValue.SetPowerInfiniteUntilTicks(index, ticks);
        else GetSetValue.SetNormalPowerInfiniteUntilTicks(index, ticks);
    }
}
