namespace Tolvane.Profile.Records;

/// <summary>The current village, counted from 0, and the levels of its five objects.</summary>
public sealed class VillageDataSave
{
    [Within(0, Reach.Villages)]
    public int currentVillageNumber;
    [Within(0, Reach.TopUpgradeLevel)]
    public int towerUpgradeCount;
    [Within(0, Reach.TopUpgradeLevel)]
    public int farmUpgradeCount;
    [Within(0, Reach.TopUpgradeLevel)]
    public int horseUpgradeCount;
    [Within(0, Reach.TopUpgradeLevel)]
    public int gharUpgradeCount;
    [Within(0, Reach.TopUpgradeLevel)]
    public int windMillUpgradeCount;
}
