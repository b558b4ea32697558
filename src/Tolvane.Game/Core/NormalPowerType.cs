namespace Tolvane.Core;

/// <summary>A power used during a hand. Arrays of these powers are indexed by value − 1.</summary>
public enum NormalPowerType
{
    None = 0,
    Exchange = 1,
    Joker = 2,
    Magnet = 3,
    Freeze = 4,
    StopTurn = 5,
    PickCard = 6,
}
