namespace Tolvane.Progression.DailyBonus;

/// <summary>One authored reward of a bonus day.</summary>
public sealed record DayReward(int _Reward, RewardType _RewardType)
{
    private const int m_goldPerVillageStep = 200;

    /// <summary>Gold grows with every village, until the catalogue has been played through.</summary>
    public int ResolveAdjustedAmount()
    {
        int village = Math.Max(GetSetValue.CurrentVillageCount, 0);
        return _RewardType == RewardType.Gold && village < Key.MaxVillageCount ? _Reward + m_goldPerVillageStep * village : _Reward;
    }
}

/// <summary>What the seven days pay: one reward each, and up to three together on the last.</summary>
public sealed record DailyBonusTable(DayReward[] OneToSixDayData, DayReward[] SevenDayData)
{
    public static DailyBonusTable Authored { get; } = Content.Load<DailyBonusTable>("daily-bonus").Checked();

    public IReadOnlyList<DayReward> GetRewardForIndex(int index) => index < BonusCycle.LastIndex ? [OneToSixDayData[index]] : SevenDayData;

    internal DailyBonusTable Checked()
    {
        if (OneToSixDayData.Length != BonusCycle.LastIndex || SevenDayData.Length is < 1 or > 3)
            throw new InvalidDataException("The daily bonus needs six days, and one to three rewards for the seventh.");
        if (OneToSixDayData.Concat(SevenDayData).FirstOrDefault(day => RewardCredit.AdExtra(day._RewardType, day._Reward) < 1) is { } poor)
            throw new InvalidDataException($"An ad would add nothing to the daily bonus {poor}.");
        return this;
    }
}
