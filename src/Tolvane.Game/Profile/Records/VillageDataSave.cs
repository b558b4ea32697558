namespace Tolvane.Profile.Records;

/// <summary>The current village, counted from 0, and the levels of its five objects.</summary>
public sealed class VillageDataSave
{
    public int currentVillageNumber;
    public int towerUpgradeCount;
    public int farmUpgradeCount;
    public int horseUpgradeCount;
    public int gharUpgradeCount;
    public int windMillUpgradeCount;
}
