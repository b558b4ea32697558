namespace Tolvane.Core;

/// <summary>A power chosen before a match. Arrays of these powers are indexed by value − 1.</summary>
public enum SuperPowerType
{
    None = 0,
    LayoffBlock = 1,
    UnderCutBlock = 2,
    OpenDeckLock = 3,
    BigGin = 4,
}
