namespace Tolvane.Profile.Records;

/// <summary>The seven-day bonus. Ordinals are <see cref="DayClock"/> days, -1 while unset; bit i of a mask is day i of the cycle.</summary>
public sealed class DailyBonusData
{
    [Within(0)]
    public int DailyBonusAdBoostMask;
    [Within(-1)]
    public int DailyBonusStartOrdinal = -1;
    [Within(0)]
    public int DailyBonusCycleClaimMask;
    [Within(-1)]
    public int DailyBonusLastClaimOrdinal = -1;
    [Within(-1)]
    public int DailyBonusCycleStartOrdinal = -1;
    [Within(-1)]
    public int DailyBonusLastMegaShownOrdinal = -1;
    [Within(-1)]
    public int DailyBonusCycleFirstSeenOrdinal = -1;
    [Within(-1)]
    public int DailyBonusStreakRewardedCycleStartOrdinal = -1;
    [Within(0)]
    public int DailyBonusStreakCurrencyChoice;
}
