using System.Text.Json.Serialization;

namespace Tolvane.Progression.Missions;

/// <summary>One authored mission. Its reward comes from its place in the day, and its icon from what it asks for.</summary>
public sealed record MissionData(
    string _MissionTitle,
    MissionType _MissionType,
    int _HowManyTimeToDo,
    Rank _Rank = Rank.Ace,
    Suit _Suit = Suit.Club,
    MissionInUsePower _MissionInUsePower = MissionInUsePower.Joker,
    int _KnockPoint = 0)
{
    [JsonIgnore]
    public Sprite _MissionIcon => field ??= MissionIcons.For(this);

    /// <summary>None when the mission asks for a super power.</summary>
    [JsonIgnore]
    public NormalPowerType NormalPower => _MissionInUsePower switch
    {
        MissionInUsePower.Joker => NormalPowerType.Joker,
        MissionInUsePower.DoubleTurn => NormalPowerType.StopTurn,
        MissionInUsePower.Freeze => NormalPowerType.Freeze,
        MissionInUsePower.Exchange => NormalPowerType.Exchange,
        MissionInUsePower.Peek => NormalPowerType.PickCard,
        MissionInUsePower.Magnet => NormalPowerType.Magnet,
        _ => NormalPowerType.None,
    };
}

/// <summary>A day's missions, in the order they are done. A mission's id is its place, counted from 1.</summary>
public sealed record DayMission(MissionData[] _DayMissionData)
{
    public static IReadOnlyList<DayMission> Authored { get; } = Checked(Content.Load<DayMission[]>("missions"));

    public MissionData? ById(int missionID) => _DayMissionData.ElementAtOrDefault(missionID - 1);

    internal static DayMission[] Checked(DayMission[] days)
    {
        if (days.Length != MissionRules.DaySets || days.Any(day => day._DayMissionData.Length != MissionRules.MissionsPerDay))
            throw new InvalidDataException($"The missions must be {MissionRules.DaySets} sets of {MissionRules.MissionsPerDay}.");

        foreach (var mission in days.SelectMany(day => day._DayMissionData))
        {
            if (mission._MissionType is MissionType.WinRoundByUndercut or MissionType.DiscardFaceCard)
                throw new InvalidDataException($"Nothing advances the mission \"{mission._MissionTitle}\", which would block its day.");
        }

        return days;
    }
}

/// <summary>A completed mission's reward, already credited, waiting to be shown.</summary>
public sealed record DailyMissionRewardPayload(RewardType RewardType, int Amount)
{
    public Sprite RewardSprite => RewardType == RewardType.Gold ? Art.GoldPile(1) : Art.Reward(RewardType);
}
