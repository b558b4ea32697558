namespace Tolvane.Core;

/// <summary>What the daily bonus and the missions pay.</summary>
public enum RewardType
{
    Gold = 0,
    Gems = 1,
    Magnet = 2,
    Joker = 3,
    Exchange = 4,
}
