/*
 * Provides the test data for a full round trip of an account. FillEverySyncedValue writes progress
 * into the game's static state, and Progress turns either that state or a given account into text,
 * so that what was stored can be compared with what is on the machine.
 */
namespace Tolvane.Tests.Backend;

internal static class SavedAccount
{
    /// <summary>Gives each value a number of its own, so that two swapped keys show.</summary>
    public static void FillEverySyncedValue()
    {
        (GetSetValue.UserName, GetSetValue.AvatarIndex, GetSetValue.LastWinStreak) = ("Ann", 2, "WWWLWWLWW");
        (GetSetValue.TotalGold, GetSetValue.TotalGems, GetSetValue.TotalGoldEarn) = (101, 102, 103);
        (GetSetValue.VideoWatchCounter, GetSetValue.FreeGemsClaimDay, GetSetValue.IsNotification) = (104, 105, true);
        (GetSetValue.WelcomeBonusCollected, GetSetValue.Offers.RemoveAds.Purchased) = (true, 1);
        // Normal powers get 10 to 15 and super powers 20 to 25, so a mix-up of index or of kind
        // changes the text.
        for (int power = 0; power < 6; power++)
        {
            GetSetValue.NormalPowerIncrementCount(power, 10 + power);
            GetSetValue.SuperPowerIncrementCount(power, 20 + power);
        }

        (GetSetValue.CurrentVillageCount, GetSetValue.TowerUpGradeCount, GetSetValue.FarmUpGradeCount) = (1, 2, 3);
        (GetSetValue.HorseUpGradeCount, GetSetValue.GharUpGradeCount, GetSetValue.WindMillUpGradeCount) = (4, 1, 0);
        (GetSetValue.DailyBonusCycleClaimMask, GetSetValue.DailyBonusAdBoostMask) = (5, 4);
        (GetSetValue.CurrentMissionID, GetSetValue.CurrentMissionProgressCount) = (3, 1);
        // Tasks 1 and 2 go into different lists, which shows whether claimed and merely finished
        // tasks are kept apart.
        GetSetValue.AddClaimedTaskList(1);
        GetSetValue.AddInDoneButNotClaimedTaskList(2);

        (PrefrenceManager.getsetUserTikam, PrefrenceManager.getsetUserHowManyUseAxeEventAxe) = (31, 32);
        (PrefrenceManager.getsetUserRollTheDiceEventDice, PrefrenceManager.getsetMonopolyTotalSteps) = (33, 6);
        (PrefrenceManager.getsetbubble, PrefrenceManager.getsetBubbleRepetCount) = (2, 3);
        GetSetPrefs.LastFinishedEvent = 2;
        // Marks the area as changed explicitly, so that its snapshot is among those the next flush
        // sends.
        EventCloudSync.MarkDirty(EventSyncArea.EventCycle);
    }

    /// <summary>An account, or the one on this machine, as text and without what only describes the device or the login.</summary>
    public static string Progress(UserLoginRequest? account = null)
    {
        // From here on both sources take the same path. The blanking below changes the object
        // passed in, so a caller should not use it afterwards as a full account.
        account ??= AccountSnapshot.BuildPayloadFromLocal();
        account.did = account.ult = account.gid = account.source = account.det = account.aov = account.version = "";
        account.isnewNotification = "";
        account.isfirstSP = false;
        // One member to a line lets a failed comparison point at the value that differs.
        return Json.Serialize(account, indented: true);
    }
}
