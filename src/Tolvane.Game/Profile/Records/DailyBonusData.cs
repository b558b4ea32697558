namespace Tolvane.Profile.Records;

/// <summary>The seven-day bonus. Ordinals are <see cref="DayClock"/> days, -1 while unset; bit i of a mask is day i of the cycle.</summary>
public sealed class DailyBonusData
{
    public int DailyBonusAdBoostMask;
    public int DailyBonusStartOrdinal = -1;
    public int DailyBonusCycleClaimMask;
    public int DailyBonusLastClaimOrdinal = -1;
    public int DailyBonusCycleStartOrdinal = -1;
    public int DailyBonusLastMegaShownOrdinal = -1;
    public int DailyBonusCycleFirstSeenOrdinal = -1;
    public int DailyBonusStreakRewardedCycleStartOrdinal = -1;
    public int DailyBonusStreakCurrencyChoice;
}
