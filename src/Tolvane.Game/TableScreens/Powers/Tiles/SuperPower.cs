namespace Tolvane.TableScreens.Powers.Tiles;

/// <summary>A tile of the super-power screen.</summary>
public sealed class SuperPower(PowerInfo power) : SelectablePowerTile(power, 390, 430);
