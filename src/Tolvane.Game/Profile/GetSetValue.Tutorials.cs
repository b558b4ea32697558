namespace Tolvane.Profile;

public static partial class GetSetValue
{
    /// <summary>Indexes of the normal powers whose tutorial began in this run. Never stored.</summary>
    public static readonly List<int> powerTutorialIndex = [];

    /// <summary>True while the guided first matches are still running.</summary>
    public static bool UserTutorialFlow { get => Record.UserTutorialFlow; set => Store(ref Record.UserTutorialFlow, value); }

    public static int CurrentTutorialNumber { get => Record.CurrentTutorialNumber; set => Store(ref Record.CurrentTutorialNumber, value); }

    public static bool IsWelcomeScreenShowed { get => Record.IsWelcomeScreenShowed; set => Store(ref Record.IsWelcomeScreenShowed, value); }

    public static bool IsVillageTutorialShowed
    {
        get => Record.IsVillageTutorialShowed;
        set => Store(ref Record.IsVillageTutorialShowed, value);
    }

    /// <summary>True until the score board has explained the lay-off block.</summary>
    public static bool LayoffBlock { get => Record.LayOffBlockShow; set => Store(ref Record.LayOffBlockShow, value); }

    /// <summary>True until the score board has explained the undercut block.</summary>
    public static bool UnderCutBlock { get => Record.UnderCutBlockShow; set => Store(ref Record.UnderCutBlockShow, value); }

    public static bool IsAlreadyShowSuperPowerTutorial(SuperPowerType type) => Record.SuperPowerTypes.Contains(type);

    public static bool IsAlreadyShowNormalPowerTutorial(NormalPowerType type) => Record.NormalPowerTypes.Contains(type);

    public static bool IsAlreadyShowPowerTutorial(int type) => powerTutorialIndex.Contains(type);

    public static void AddSuperPowerTutorialIndex(SuperPowerType type) => StoreOnce(Record.SuperPowerTypes, type);

    public static void AddNormalPowerTutorialIndex(NormalPowerType type) => StoreOnce(Record.NormalPowerTypes, type);

    public static void AddPowerTutorialIndex(int type)
    {
        if (!IsAlreadyShowPowerTutorial(type))
            powerTutorialIndex.Add(type);
    }

    private static void StoreOnce<T>(List<T> shown, T type)
    {
        if (shown.Contains(type))
            return;
        shown.Add(type);
        UserProfileManager.UpdateProfile();
    }
}
