/*
 * Holds the state that UserProfileManager loads on first use and keeps as one live object. Setting
 * a field changes memory only: UserProfileManager.UpdateProfile must follow to store the record
 * and request a flush from PrefsSaver. The initializers define a fresh profile, so they are also
 * what a field gets when neither the stored text nor the previous copy has a readable value.
 */
namespace Tolvane.Profile.Records;

/// <summary>The player's profile, stored whole as JSON. Field names are the stored keys: renaming one loses the saved value.</summary>
public sealed class UserProfileData
{
    public bool RateGive;
    public bool FeedBackGive;
    [Within(0)]
    public int _VideoWatchCounter;
    public bool IsNewUser = true;
    public bool IsNotification;
    [Within(0, 1)]
    public float SoundVolume = 1f;
    [Within(0, 1)]
    public float SoundPrevVolume = 1f;
    [Within(0, 1)]
    public float MusicVolume = 0.3f;
    [Within(0, 1)]
    public float MusicPrevVolume = 0.3f;
    public bool UserTutorialFlow = true;
    public bool WelcomeBonusCollect;
    /// <summary>
    /// While false, LoadJson looks for progress in the profile; finding some, it sets this and
    /// clears IsNewUser.
    /// </summary>
    public bool IsWelcomeScreenShowed;
    public bool IsVillageTutorialShowed;
    [Within(0)]
    public int CurrentTutorialNumber = 1;

    // Nothing reads the energy and cube fields, but they are part of the save format.
    public long EnergyNextUnix;
    [Within(0)]
    public long _RewardedAdReadyUnix;
    public int EnergyAdViewsToday;
    public int EnergyAdViewsOrdinal;
    public int CubeAdViewsToday;
    public int CubeAdViewsOrdinal;
    public int CubeGemConvertToday;
    public int CubeGemConvertOrdinal;

    [Within(0)]
    public int GoldConvertCount;
    /// <summary>
    /// The upper bound is Reach.Villages itself, not one less, because the village index reaches 10
    /// once all ten are built.
    /// </summary>
    [Within(0, Reach.Villages)]
    public int GoldConvertVillageIndex;
    [Within(0)]
    public int FruitEventStartAfterGameCount;
    [Within(0)]
    public int RollDiceEventStartAfterGameCount;
    [Within(0)]
    public int BubbleGumEventStartAfterGameCount;
    public bool LayOffBlockShow = true;
    public bool UnderCutBlockShow = true;
    [Within(0)]
    public int _FreeGemsClaimDay;
    [Within(0)]
    public int IsNotiScreenShowDay;

    // The powers whose tutorial has been shown, in the order shown.
    public List<SuperPowerType> SuperPowerTypes = [];
    public List<NormalPowerType> NormalPowerTypes = [];

    [Within(0)]
    public int UltraOfferPowerCycle = 3;
    /// <summary>
    /// Despite the name, this is the whole match history, oldest first. Level is its wins plus one:
    /// "WWLW" gives a current streak of 1, a longest of 2 and level 4.
    /// </summary>
    public string LastWinStreak = "";
    public string _Did = "";
    public string _Fid = "";
    public string _Gid = "";
    public string _AId = "";
    public string _ULT = "";
    public bool _IsFirstSP;
    [Within(0, Reach.PointCycleLength - 1)]
    public int PointCycleIndex;
    [Within(1)]
    public int PointCycleNumber = 1;
    [Within(0)]
    public int PointCycleTotalPlay;
    [Within(0)]
    public int PointCycleTotalWin;
    /// <summary>
    /// No count of games can be -1, so it stays distinct from a start at 0.
    /// </summary>
    [Within(-1)]
    public int DailyMissionStartTotalGamePlayed = -1;

    public AvatarData _AvatarData = new();
    public SuperPowerData _SuperPowerData = new();
    public NormalPowerData _NormalPowerData = new();
    public VillageDataSave _VillageDataSave = new();
    public DailyBonusData _DailyBonus = new();
    public DailyMissionSave _DailyMission = new();
    public AllOffersSave _Offers = new();
    public PhaseWisePowerUseCounter _PhaseWisePowerUseCounter = new();
}
