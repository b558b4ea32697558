/*
 * Tracks the village the player is building, the levels of its five upgradable parts and the
 * conversions of gems to gold. Each level has its own property and change event. The index methods
 * map 0 to 4 onto those properties, so a change by index also updates the profile and notifies
 * listeners. Setting CurrentVillageCount leaves the levels as they are; ResetAllUpgradeCounts is a
 * separate call.
 */
namespace Tolvane.Profile;

public static partial class GetSetValue
{
    public static event Action<int>? OnVillageUpdate;
    public static event Action<int>? OnTowerUpGradeUpdate;
    public static event Action<int>? OnFarmUpGradeUpdate;
    public static event Action<int>? OnHorseUpGradeUpdate;
    public static event Action<int>? OnGharUpGradeUpdate;
    public static event Action<int>? OnWindMillUpGradeUpdate;

    private static VillageDataSave VillageSave => Record._VillageDataSave;

    /// <summary>The number of villages completed, and so the index of the current one.</summary>
    public static int CurrentVillageCount
    {
        get => VillageSave.currentVillageNumber;
        set => Store(ref VillageSave.currentVillageNumber, value, OnVillageUpdate);
    }

    public static int TowerUpGradeCount
    {
        get => VillageSave.towerUpgradeCount;
        set => Store(ref VillageSave.towerUpgradeCount, value, OnTowerUpGradeUpdate);
    }

    public static int FarmUpGradeCount
    {
        get => VillageSave.farmUpgradeCount;
        set => Store(ref VillageSave.farmUpgradeCount, value, OnFarmUpGradeUpdate);
    }

    public static int HorseUpGradeCount
    {
        get => VillageSave.horseUpgradeCount;
        set => Store(ref VillageSave.horseUpgradeCount, value, OnHorseUpGradeUpdate);
    }

    public static int GharUpGradeCount
    {
        get => VillageSave.gharUpgradeCount;
        set => Store(ref VillageSave.gharUpgradeCount, value, OnGharUpGradeUpdate);
    }

    public static int WindMillUpGradeCount
    {
        get => VillageSave.windMillUpgradeCount;
        set => Store(ref VillageSave.windMillUpgradeCount, value, OnWindMillUpGradeUpdate);
    }

    /// <summary>Conversions of gems to gold made in village <see cref="GoldConvertVillageIndex"/>.</summary>
    public static int GoldConvertCount { get => Record.GoldConvertCount; set => Store(ref Record.GoldConvertCount, value); }

    /// <summary>
    /// Names the village that GoldConvertCount belongs to. Neither setter touches the other value,
    /// so a move to another village needs both written.
    /// </summary>
    public static int GoldConvertVillageIndex
    {
        get => Record.GoldConvertVillageIndex;
        set => Store(ref Record.GoldConvertVillageIndex, value);
    }

    public static int GetCurrentUpgradeCountForIndex(int index) => index switch
    {
        0 => TowerUpGradeCount,
        1 => FarmUpGradeCount,
        2 => HorseUpGradeCount,
        3 => GharUpGradeCount,
        4 => WindMillUpGradeCount,
        _ => 0,
    };

    /// <summary>
    /// The cases must keep the order of GetCurrentUpgradeCountForIndex, or IncrementUpgradeCount
    /// would read one part's level and write it to another.
    /// </summary>
    public static void SetUpgradeCountForIndex(int index, int level)
    {
        switch (index)
        {
            case 0: TowerUpGradeCount = level; break;
            case 1: FarmUpGradeCount = level; break;
            case 2: HorseUpGradeCount = level; break;
            case 3: GharUpGradeCount = level; break;
            case 4: WindMillUpGradeCount = level; break;
        }
    }

    /// <summary>
    /// With index 2 at level 3, HorseUpGradeCount becomes 4. For an index outside 0 to 4 the read
    /// gives 0 and the write of 1 is dropped.
    /// </summary>
    public static void IncrementUpgradeCount(int index) => SetUpgradeCountForIndex(index, GetCurrentUpgradeCountForIndex(index) + 1);

    public static void ResetAllUpgradeCounts()
    {
        // Using the properties and not the fields raises all five events, so that listeners learn
        // of the zeros, at the cost of one profile update for each.
        TowerUpGradeCount = 0;
        FarmUpGradeCount = 0;
        HorseUpGradeCount = 0;
        GharUpGradeCount = 0;
        WindMillUpGradeCount = 0;
    }
}
