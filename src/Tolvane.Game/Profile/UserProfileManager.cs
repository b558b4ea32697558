namespace Tolvane.Profile;

/// <summary>Owns the live profile record. The rest of the game reads and writes it through <see cref="GetSetValue"/>.</summary>
public static class UserProfileManager
{
    private static UserProfileData? _live;

    /// <summary>Loaded on first use, so that a write before <see cref="Init"/> cannot replace the saved profile with a fresh one.</summary>
    public static UserProfileData _UserProfileData { get => _live ??= LoadJson(); set => _live = value; }

    /// <summary>Derived from the match history and never stored.</summary>
    public static Streak GamePlayedStreak { get; set; } = new();

    public static void Init() => _UserProfileData = LoadJson();

    /// <summary>The stored profile, or a fresh one when there is none or it cannot be read.</summary>
    public static UserProfileData LoadJson()
    {
        if (!Prefs.HasKey(Key.UserProfileData))
            return new UserProfileData();
        if (Json.TryParse(Prefs.GetString(Key.UserProfileData), out UserProfileData? profile))
            return profile;

        DamagedText.SetAside(Key.UserProfileData);
        return new UserProfileData();
    }

    public static void UpdateProfile()
    {
        Prefs.SetString(Key.UserProfileData, Json.Serialize(_UserProfileData));
        PrefsSaver.RequestSave();
    }

    internal static void ResetStatics()
    {
        _live = null;
        GamePlayedStreak = new Streak();
    }
}
