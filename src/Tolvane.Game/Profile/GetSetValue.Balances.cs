namespace Tolvane.Profile;

public static partial class GetSetValue
{
    // Stored as texts, and never below zero.
    private static readonly StoredNumber Gold = new("GOLD_ID", asText: true);
    private static readonly StoredNumber Gems = new("GEMS_ID", asText: true);
    private static readonly StoredNumber GoldEarned = new("TOTALGOLD_ID", asText: true);
    private static readonly StoredNumber[] Balances = [Gold, Gems, GoldEarned];

    public static event Action<int>? OnGoldUpdate;
    public static event Action<int>? OnGemsUpdate;
    public static event Action<int>? OnTotalGoldEarned;

    /// <summary>The gold balance. Rewards go through <see cref="EarnGold"/> instead.</summary>
    public static int TotalGold
    {
        get => Gold.Int;
        set
        {
            int previous = TotalGold;
            WriteBalance(Gold, value);
            TrackInventory(previous, value, "Gold");
            OnGoldUpdate.Raise(value);
        }
    }

    public static int TotalGems
    {
        get => Gems.Int;
        set
        {
            int previous = TotalGems;
            WriteBalance(Gems, value);
            if (value > previous)
                Initializer.Current?._SoundManager.GemsAddSound();
            TrackInventory(previous, value, "Gems");
            OnGemsUpdate.Raise(value);
        }
    }

    /// <summary>Gold earned over the player's lifetime.</summary>
    public static int TotalGoldEarn
    {
        get => GoldEarned.Int;
        set
        {
            WriteBalance(GoldEarned, value);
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
        record.LastWinStreak.Length > 0 || Balances.Any(balance => balance.Stored is not (null or 0));

    /// <inheritdoc cref="PrefrenceManager.Mend"/>
    internal static void MendBalances() => StoredNumber.Mend(Balances);

    private static void WriteBalance(StoredNumber balance, int value)
    {
        balance.Value = value;
        PrefsSaver.RequestSave();
    }

    private static void TrackInventory(int previous, int value, string type)
    {
        if (Exe)
            Initializer.Current?._UrlRequester.SendInventoryExe(previous, value, value, type);
    }
}
