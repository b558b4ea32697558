namespace Tolvane.Profile.Records;

/// <summary>The player's profile, stored whole as JSON. Field names are the stored keys: renaming one loses the saved value.</summary>
public sealed class UserProfileData
{
    public bool RateGive;
    public bool FeedBackGive;
    public int _VideoWatchCounter;
    public bool IsNewUser = true;
    public bool IsNotification;
    public float SoundVolume = 1f;
    public float SoundPrevVolume = 1f;
    public float MusicVolume = 0.3f;
    public float MusicPrevVolume = 0.3f;
    public bool UserTutorialFlow = true;
    public bool WelcomeBonusCollect;
    public bool IsWelcomeScreenShowed;
    public bool IsVillageTutorialShowed;
    public int CurrentTutorialNumber = 1;

    // Nothing reads the energy and cube fields, but they are part of the save format.
    public long EnergyNextUnix;
    public long _RewardedAdReadyUnix;
    public int EnergyAdViewsToday;
    public int EnergyAdViewsOrdinal;
    public int CubeAdViewsToday;
    public int CubeAdViewsOrdinal;
    public int CubeGemConvertToday;
    public int CubeGemConvertOrdinal;

    public int GoldConvertCount;
    public int GoldConvertVillageIndex;
    public int FruitEventStartAfterGameCount;
    public int RollDiceEventStartAfterGameCount;
    public int BubbleGumEventStartAfterGameCount;
    public bool LayOffBlockShow = true;
    public bool UnderCutBlockShow = true;
    public int _FreeGemsClaimDay;
    public int IsNotiScreenShowDay;

    // The powers whose tutorial has been shown, in the order shown.
    public List<SuperPowerType> SuperPowerTypes = [];
    public List<NormalPowerType> NormalPowerTypes = [];

    public int UltraOfferPowerCycle = 3;
    public string LastWinStreak = "";
    public string _Did = "";
    public string _Fid = "";
    public string _Gid = "";
    public string _AId = "";
    public string _ULT = "";
    public bool _IsFirstSP;
    public int PointCycleIndex;
    public int PointCycleNumber = 1;
    public int PointCycleTotalPlay;
    public int PointCycleTotalWin;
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
