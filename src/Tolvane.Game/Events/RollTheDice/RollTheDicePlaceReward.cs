namespace Tolvane.Events.RollTheDice;

/// <summary>What a square pays. <see cref="Energy"/> and <see cref="Cube"/> pay nothing, so the board has none of them.</summary>
public enum RollTheDicePlaceReward
{
    None = 0,
    Gold = 1,
    Energy = 2,
    Gems = 3,
    Cube = 4,
    JokerPower = 5,
    StopTurnPower = 6,
    LayOffPower = 7,
    OpenDeckLockPower = 8,
    Magnet = 9,
}
