namespace Tolvane.TableScreens.Powers.Tiles;

/// <summary>A tile of the table's power list.</summary>
public sealed class NormalPower(PowerInfo power) : SelectablePowerTile(power, 280, 350)
{
    protected override void RefreshPowerUI(Supply supply)
    {
        bool held = IsHeldForTutorial(supply, NormalPowerType.Exchange);
        base.RefreshPowerUI(held ? Supply.Unavailable : supply);
        Enabled = IsUnlocked && !held;

        // A locked tile has a look of its own; only a held one needs to be greyed.
        Greyscale = held;
    }
}
