namespace Tolvane.Profile;

/// <summary>
/// All player state. A property is a field of the profile, a preference key of its own or a value that only lasts for the run. Setters
/// store first and then raise their change event, also when the value is the same.
/// </summary>
public static partial class GetSetValue
{
    static GetSetValue() => ResetSession();

    private static UserProfileData Record => UserProfileManager._UserProfileData;

    /// <summary>Sets each displayed value to itself, so that everything that subscribed during start-up shows what was loaded.</summary>
    public static void Init()
    {
        TotalGems = TotalGems;
        TotalGold = TotalGold;
        TotalGoldEarn = TotalGoldEarn;
        UserName = UserName;
        AvatarIndex = AvatarIndex;
        LastWinStreak = LastWinStreak;
        SoundVolume = SoundVolume;
        MusicVolume = MusicVolume;
    }

    internal static void ResetStatics()
    {
        ResetSession();
        OnGoldUpdate = OnGemsUpdate = OnTotalGoldEarned = null;
        OnSoundVolumeUpdate = OnMusicVolumeUpdate = null;
        OnUserNameUpdate = null;
        OnProfileAvatarUpdate = null;
        OnProfileAvatarIndexUpdate = OnFreeGemsClaimDayUpdate = OnWatchVideoCounterUpdate = null;
        OnWelcomeBonusStatusUpdate = OnNotificationStatusUpdate = null;
        OnWinStreakUpdate = OnOffersChanged = OnRewardedCooldownChanged = null;
        OnLayOffUpdate = OnUnderCutUpdate = OnOpenDeckLockUpdate = OnKnockGinLockUpdate = null;
        OnExchangeUpdate = OnJokerUpdate = OnMagnetUpdate = OnFreezeUpdate = OnExtraTurnUpdate = OnPeekUpdate = null;
        OnVillageUpdate = OnTowerUpGradeUpdate = OnFarmUpGradeUpdate = null;
        OnHorseUpGradeUpdate = OnGharUpGradeUpdate = OnWindMillUpGradeUpdate = null;
    }

    private static void Store<T>(ref T field, T value, Action<T>? changed = null)
    {
        field = value;
        UserProfileManager.UpdateProfile();
        changed.Raise(value);
    }
}
