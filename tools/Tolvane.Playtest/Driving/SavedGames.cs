namespace Tolvane.Playtest.Driving;

/// <summary>Saved data that would take long to reach by playing.</summary>
public static partial class SavedGames
{
    /// <summary>The village with this index, its five objects at these levels, and gold to spend on it.</summary>
    public static void Village(int village, int[] levels, int gold)
    {
        GetSetValue.CurrentVillageCount = village;
        GetSetValue.TotalGold = gold;
        for (int index = 0; index < levels.Length; index++) GetSetValue.SetUpgradeCountForIndex(index, levels[index]);
    }

    /// <summary>The tutorial of whichever power unlocks at the player's level is still to come.</summary>
    public static void ForgetPowerTutorials()
    {
        UserProfileManager._UserProfileData.NormalPowerTypes.Clear();
        UserProfileManager._UserProfileData.SuperPowerTypes.Clear();
        UserProfileManager.UpdateProfile();
    }

    /// <summary>A player who has won every match so far, has seen the tutorials due by then and has had today's daily bonus.</summary>
    public static void Returning(int wins)
    {
        GetSetValue.Ult = LoginTypes.Guest;
        GetSetValue.IsWelcomeScreenShowed = true;
        GetSetValue.FeedBackGive = GetSetValue.RateGive = true;
        for (int win = 0; win < wins; win++)
        {
            StreakStats.RecordMatchResult(won: true);
            GetSetValue.UpdatePointCycleAfterGame(isWin: true, out _, out _, out _, out _);
        }

        GetSetValue.DailyBonusStartOrdinal = GetSetValue.DailyBonusLastClaimOrdinal = DayClock.TodayOrdinal();
        GetSetValue.CurrentTutorialNumber = Math.Min(wins + 1, 4);
        PrefrenceManager.getsetFruitMarketTutorial = PrefrenceManager.getsetDiceEventTutorial = false;
        PrefrenceManager.getsetBubbleEventTutorial = false;
        if (wins < 3) return;

        GetSetValue.UserTutorialFlow = false;
        GetSetValue.IsVillageTutorialShowed = GetSetValue.WelcomeBonusCollected = true;
        foreach (var power in Enum.GetValues<NormalPowerType>()[1..]) GetSetValue.AddNormalPowerTutorialIndex(power);
        foreach (var power in Enum.GetValues<SuperPowerType>()[1..]) GetSetValue.AddSuperPowerTutorialIndex(power);
    }
}
