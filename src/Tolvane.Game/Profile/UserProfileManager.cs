namespace Tolvane.Profile;

/// <summary>Owns the live profile record. The rest of the game reads and writes it through <see cref="GetSetValue"/>.</summary>
public static class UserProfileManager
{
    private static UserProfileData? _live;

    /// <summary>Loaded on first use, so that a write before <see cref="Init"/> cannot replace the saved profile with a fresh one.</summary>
    public static UserProfileData _UserProfileData { get => _live ??= LoadJson(); set => _live = value; }

    /// <summary>Derived from the match history and never stored.</summary>
    public static Streak GamePlayedStreak { get; set; } = new();

    /// <summary>Loads the profile, and mends every other stored value that cannot be read.</summary>
    public static void Init()
    {
        _UserProfileData = LoadJson();
        GetSetValue.MendBalances();
        PrefrenceManager.Mend();
        GetSetPrefs.Mend();
        GetSetValue.MendPowerClaimDays();
        EventCloudSync.Mend();
        StoredNumber.Mend([Key.LastExitTime, Dashboard.LastAutoOpenEvent, VillageView.TooltipLastUpdateGameCount, OffersService.NextAutoGroup]);
        Initializer.Current?._FruitMarketManager.placeManager.Mend();
    }

    /// <summary>
    /// The stored profile. What cannot be read of it is kept aside, and the rest is repaired and stored again at once: each field that
    /// cannot be read from the previous copy, else from a fresh profile; the whole profile from the previous copy when none of it reads,
    /// else a fresh one. A null counts as unreadable, because the game never stores one. Only a player with no progress counts as new,
    /// whose login wipes the data.
    /// </summary>
    public static UserProfileData LoadJson()
    {
        UserProfileData profile = Prefs.GetText(Key.UserProfileData) is { } text
            ? Json.TryParseStored(text, out UserProfileData? stored) ? stored : Repair(text)

            // A null or an object in place of the text: nothing of it reads.
            : Prefs.HasKey(Key.UserProfileData) ? Repair("")
            : new UserProfileData();

        if (!profile.IsWelcomeScreenShowed && GetSetValue.HoldsProgress(profile))
        {
            MarkReturning(profile, StreakStats.Summarize(profile.LastWinStreak).Level);
            Store(profile);
        }

        return profile;
    }

    /// <summary>What a player who has played before skips: the welcome, and the tutorial steps below their level.</summary>
    public static void MarkReturning(UserProfileData profile, int level)
    {
        profile.IsNewUser = false;
        profile.IsWelcomeScreenShowed = true;
        profile.CurrentTutorialNumber = level;
    }

    public static void UpdateProfile() => Store(_UserProfileData);

    /// <summary>A profile that cannot be made into JSON is a save that fails, and is tried again, not an error of the setter.</summary>
    private static void Store(UserProfileData profile)
    {
        Prefs.SetString(Key.UserProfileData, () => Json.Serialize(profile));
        PrefsSaver.RequestSave();
    }

    private static UserProfileData Repair(string text)
    {
        string? previousText = Prefs.GetPreviousText(Key.UserProfileData);
        var (profile, outcome) = Json.ParseLeniently<UserProfileData>(text, previousText, out var unreadable) is { } readable
            ? (readable, $"has fields that cannot be read, {Outcomes(unreadable)}")
            : ReadPrevious(previousText) is { } previous
            ? (previous, "cannot be read, and is taken from the previous copy")
            : (new UserProfileData(), "cannot be read and starts afresh");

        DamagedText.SetAside(Key.UserProfileData, outcome);
        Store(profile);
        return profile;
    }

    private static string Outcomes(List<(string Path, bool FromFallback)> fields)
    {
        string Named(bool fromPrevious) =>
            string.Join(", ", fields.Where(field => field.FromFallback == fromPrevious).Select(field => field.Path));
        return (Named(true), Named(false)) switch
        {
            ("", var afresh) => $"which start afresh: {afresh}",
            (var taken, "") => $"which are taken from the previous copy: {taken}",
            (var taken, var afresh) => $"which are taken from the previous copy: {taken}; those that it lacks start afresh: {afresh}",
        };
    }

    private static UserProfileData? ReadPrevious(string? text) =>
        Json.TryParseStored(text, out UserProfileData? previous) ? previous : Json.ParseLeniently<UserProfileData>(text ?? "", null, out _);

    internal static void ResetStatics()
    {
        _live = null;
        GamePlayedStreak = new Streak();
    }
}
