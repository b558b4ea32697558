using System.Globalization;

namespace Tolvane.Profile;

public static partial class GetSetValue
{
    private const string GoldKey = "GOLD_ID";
    private const string GemsKey = "GEMS_ID";
    private const string GoldEarnedKey = "TOTALGOLD_ID";

    public static event Action<int>? OnGoldUpdate;
    public static event Action<int>? OnGemsUpdate;
    public static event Action<int>? OnTotalGoldEarned;

    /// <summary>The gold balance. Rewards go through <see cref="EarnGold"/> instead.</summary>
    public static int TotalGold
    {
        get => ReadBalance(GoldKey);
        set
        {
            int previous = TotalGold;
            WriteBalance(GoldKey, value);
            TrackInventory(previous, value, "Gold");
            OnGoldUpdate.Raise(value);
        }
    }

    public static int TotalGems
    {
        get => ReadBalance(GemsKey);
        set
        {
            int previous = TotalGems;
            WriteBalance(GemsKey, value);
            if (value > previous)
                Initializer.Current?._SoundManager.GemsAddSound();
            TrackInventory(previous, value, "Gems");
            OnGemsUpdate.Raise(value);
        }
    }

    /// <summary>Gold earned over the player's lifetime.</summary>
    public static int TotalGoldEarn
    {
        get => ReadBalance(GoldEarnedKey);
        set
        {
            WriteBalance(GoldEarnedKey, value);
            OnTotalGoldEarned.Raise(value);
        }
    }

    /// <summary>Says why the next change of gold or gems happens, and by how much, for the reports sent to the backend.</summary>
    public static void SetAudit(string source, int amount) => (Source, TransactionAmount) = (source, amount);

    /// <summary>Grants gold: the balance, the lifetime total, the sound and the earn-gold mission.</summary>
    public static void EarnGold(int amount)
    {
        // Saturating, because trading gems for gold pays more each time, without limit.
        int before = TotalGold;
        TotalGold = int.CreateSaturating((long)before + amount);
        TotalGoldEarn = int.CreateSaturating((long)TotalGoldEarn + amount);
        if (TotalGold > before)
            Initializer.Current?._SoundManager.GoldAddSound();
        Initializer.Current?._LoadAndSaveMissionData.OnEarnGold(amount);
    }

    /// <summary>
    /// Whether the player has anything to lose: a match played or a balance. Everything else, the village and the live events, is won
    /// or bought, and so comes with these. A new player has none of them, not even after the welcome.
    /// </summary>
    internal static bool HoldsProgress(UserProfileData record) =>
        record.LastWinStreak.Length > 0 || ((string[])[GoldKey, GemsKey, GoldEarnedKey]).Any(key => StoredBalance(key) is not (null or 0));

    private static int ReadBalance(string key)
    {
        if (StoredBalance(key) is { } balance)
            return balance;

        int? previous = null;
        if (Prefs.HasKey(key))
        {
            previous = Parse(Prefs.GetPreviousText(key));
            string outcome = previous is null ? "cannot be read and starts afresh" : "cannot be read, and is taken from the previous copy";
            DamagedText.SetAside(key, outcome);
        }

        Prefs.SetString(key, (previous ?? 0).ToString(CultureInfo.InvariantCulture));
        return previous ?? 0;
    }

    private static int? StoredBalance(string key) => Parse(Prefs.GetText(key));

    private static int? Parse(string? balance) => int.TryParse(balance, CultureInfo.InvariantCulture, out int value) ? value : null;

    private static void WriteBalance(string key, int value)
    {
        Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
        PrefsSaver.RequestSave();
    }

    private static void TrackInventory(int previous, int value, string type)
    {
        if (Exe)
            Initializer.Current?._UrlRequester.SendInventoryExe(previous, value, value, type);
    }
}
