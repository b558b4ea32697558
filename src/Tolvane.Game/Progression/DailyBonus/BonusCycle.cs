namespace Tolvane.Progression.DailyBonus;

/// <summary>The saved calendar of the daily bonus: seven-day windows from the start day, with one bit a day in each mask.</summary>
public static class BonusCycle
{
    public const int Days = 7;
    public const int LastIndex = Days - 1;
    private const int FullMask = (1 << Days) - 1;

    private enum StreakCurrencyChoice { None, Gold, Gems }

    public static bool HasStarted => Today >= GetSetValue.DailyBonusStartOrdinal;

    public static bool ClaimedToday => GetSetValue.DailyBonusLastClaimOrdinal == Today;

    public static bool IsComplete => (GetSetValue.DailyBonusCycleClaimMask & FullMask) == FullMask;

    /// <summary>All seven days are claimed and the streak bundle has not been collected.</summary>
    public static bool IsBundleOwed => IsComplete && GetSetValue.DailyBonusStreakRewardedCycleStartOrdinal != SavedCycleStartOrd;

    /// <summary>The masks belong to a window other than today's.</summary>
    public static bool IsStale => SavedCycleStartOrd != CurrentCycleStart;

    public static bool MegaShownAlreadyToday => GetSetValue.DailyBonusLastMegaShownOrdinal == Today;

    private static int Today => DayClock.TodayOrdinal();

    private static int SavedCycleStartOrd => GetSetValue.DailyBonusCycleStartOrdinal;

    private static int CurrentCycleStart =>
        HasStarted ? Today - (Today - GetSetValue.DailyBonusStartOrdinal) % Days : GetSetValue.DailyBonusStartOrdinal;

    public static bool IsClaimed(int index) => HasBit(GetSetValue.DailyBonusCycleClaimMask, index);

    public static bool IsBoosted(int index) => HasBit(GetSetValue.DailyBonusAdBoostMask, index);

    /// <summary>-1 when no day is claimed.</summary>
    public static int GetHighestClaimedIndexInCycle() => Enumerable.Range(0, Days).LastOrDefault(IsClaimed, -1);

    public static void MarkClaimed(int index) => GetSetValue.DailyBonusCycleClaimMask |= 1 << index;

    public static void MarkBoosted(int index) => GetSetValue.DailyBonusAdBoostMask |= 1 << index;

    public static void MarkMegaShownToday() => GetSetValue.DailyBonusLastMegaShownOrdinal = Today;

    public static void MarkBundleCollected() => GetSetValue.DailyBonusStreakRewardedCycleStartOrdinal = SavedCycleStartOrd;

    public static void EnsureStartIsTomorrowIfUnset()
    {
        if (GetSetValue.DailyBonusStartOrdinal >= 0) return;
        GetSetValue.DailyBonusStartOrdinal = Today + 1;
        GetSetValue.DailyBonusLastClaimOrdinal = -1;
        Begin();
    }

    /// <summary>Makes today's window the saved one, with nothing claimed.</summary>
    public static void Begin()
    {
        GetSetValue.DailyBonusCycleStartOrdinal = CurrentCycleStart;
        GetSetValue.DailyBonusCycleClaimMask = GetSetValue.DailyBonusAdBoostMask = 0;
        GetSetValue.DailyBonusLastMegaShownOrdinal = GetSetValue.DailyBonusCycleFirstSeenOrdinal = -1;
        GetSetValue.DailyBonusStreakRewardedCycleStartOrdinal = -1;
        GetSetValue.DailyBonusStreakCurrencyChoice = (int)StreakCurrencyChoice.None;
    }

    /// <summary>Today's day of the cycle. The first call in a window makes that day Day 1, so a window seen late ends early.</summary>
    public static int ComputeCurrentIndex()
    {
        int start = SavedCycleStartOrd;
        int raw = Math.Clamp(Today - start, 0, LastIndex);
        int seenAfter = GetSetValue.DailyBonusCycleFirstSeenOrdinal - start;
        if (seenAfter is >= 0 and <= LastIndex) return Math.Max(raw - seenAfter, 0);
        if (GetSetValue.DailyBonusLastClaimOrdinal >= start) return raw;

        GetSetValue.DailyBonusCycleFirstSeenOrdinal = Today;
        return 0;
    }

    /// <summary>Gold or gems: drawn on the first call, then kept for the whole cycle.</summary>
    public static RewardType EnsureStreakCurrencyPicked()
    {
        var choice = (StreakCurrencyChoice)GetSetValue.DailyBonusStreakCurrencyChoice;
        if (choice is not (StreakCurrencyChoice.Gold or StreakCurrencyChoice.Gems))
        {
            choice = Rng.Range(0, 2) == 1 ? StreakCurrencyChoice.Gems : StreakCurrencyChoice.Gold;
            GetSetValue.DailyBonusStreakCurrencyChoice = (int)choice;
        }

        return choice == StreakCurrencyChoice.Gold ? RewardType.Gold : RewardType.Gems;
    }

    private static bool HasBit(int mask, int index) => (mask >> index & 1) != 0;
}
