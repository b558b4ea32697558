/*
 * Copies the player's data between the local static values and the backend's record.
 * BuildPayloadFromLocal gathers everything into one new record, and ApplyServerToLocal writes a
 * received one back, group by group. The two sides name many values differently, so the pairs in
 * the Build and Apply methods have to agree, and a value that should travel both ways needs a line
 * in each. The event areas are built by EventCloudSync and handed back to it.
 */
using static Tolvane.Profile.GetSetValue;

namespace Tolvane.Backend.Account;

/// <summary>Translates between the player's data on this machine and the record that the backend keeps.</summary>
public static class AccountSnapshot
{
    /// <summary>
    /// The prefix is followed by "True" or "False", which is how .NET writes a bool in any culture.
    /// </summary>
    public static string NotificationText(bool enabled) => $"{NotiTrueFromUI}{enabled}";

    /// <summary>
    /// Reads the current values anew at each call. The notification text, the platform text, Did,
    /// Source and both versions only go out: ApplyServerToLocal does not read them back. The level
    /// is the number of total wins, and the win percentage loses its fraction, so 66.7 is sent as
    /// 66.
    /// </summary>
    public static UserLoginRequest BuildPayloadFromLocal() => new()
    {
        pp = AvatarIndex,
        pn = UserName,
        isnewNotification = NotificationText(IsNotification),
        VideoCounter = VideoWatchCounter,
        freeGemsClaimDay = FreeGemsClaimDay,
        det = DeviceInfo.PlatformText,
        level = GamePlayStreak.TotalWins,
        gold = TotalGold,
        gems = TotalGems,
        layOff = layoffPower1Count,
        underCut = underCutPower2Count,
        openDeckLock = openDeckLockPower3Count,
        knockGinLock = knockGinLockPower4Count,
        joker = JokerPower1CountNormal,
        freeze = freezePower2CountNormal,
        exchange = exchangePower3CountNormal,
        magnet = magnetPower4CountNormal,
        peek = peekPower6CountNormal,
        extraTurn = stopTurnPower5CountNormal,
        villagelevel = CurrentVillageCount,
        villageIteam1 = TowerUpGradeCount,
        villageIteam2 = FarmUpGradeCount,
        villageIteam3 = HorseUpGradeCount,
        villageIteam4 = GharUpGradeCount,
        villageIteam5 = WindMillUpGradeCount,
        isremoveAds = Offers.RemoveAds.Purchased == 1,
        IsWelcomeBonusCollected = WelcomeBonusCollected,
        lastwinstreak = LastWinStreak,
        winratio = (int)GamePlayStreak.WinPercentage,
        gameplay = GamePlayStreak.TotalGamePlayed,
        currentWS = GamePlayStreak.CurrentWinStreak,
        longestWS = GamePlayStreak.LongestWinStreak,
        totalearngold = TotalGoldEarn,
        lastfivegme = GamePlayStreak.Last5Results,
        did = Did,
        fid = Fid,
        gid = Gid,
        aid = Aid,
        ult = Ult,
        source = Source,
        isfirstSP = IsFirstSP,
        version = DeviceInfo.AppVersion,
        aov = UrlRequester.GetDeviceOSVersion(),
        dailyBonus = BuildDailyBonus(),
        dailyMission = BuildDailyMission(),
        EventCycle = EventCloudSync.BuildEventCycleSnapshot(),
        FruiteEvent = EventCloudSync.BuildFruitEventSnapshot(),
        RollTheDiceEvent = EventCloudSync.BuildRollDiceSnapshot(),
        bubblegum = EventCloudSync.BuildBubbleGumSnapshot(),
    };

    /// <summary>The choice of the streak's currency stays on the device.</summary>
    public static DailyBonusData BuildDailyBonus() => new()
    {
        DailyBonusAdBoostMask = DailyBonusAdBoostMask,
        DailyBonusStartOrdinal = DailyBonusStartOrdinal,
        DailyBonusCycleClaimMask = DailyBonusCycleClaimMask,
        DailyBonusLastClaimOrdinal = DailyBonusLastClaimOrdinal,
        DailyBonusCycleStartOrdinal = DailyBonusCycleStartOrdinal,
        DailyBonusLastMegaShownOrdinal = DailyBonusLastMegaShownOrdinal,
        DailyBonusCycleFirstSeenOrdinal = DailyBonusCycleFirstSeenOrdinal,
        DailyBonusStreakRewardedCycleStartOrdinal = DailyBonusStreakRewardedCycleStartOrdinal,
    };

    /// <summary>
    /// The task lists are copied into new collections, so that a later change to DM does not reach
    /// a record already built.
    /// </summary>
    public static DailyMissionSave BuildDailyMission() => new()
    {
        LastDayOrdinal = DailyMissionLastLoadedOrdinal,
        FirstDayOrdinal = DailyMissionFirstDayOrdinal,
        ClaimedTask = [.. DM.ClaimedTask],
        DoneButNotClaimedTask = [.. DM.DoneButNotClaimedTask],
        MissionProgressData = new MissionProgressData { MissionID = CurrentMissionID, ProgressCount = CurrentMissionProgressCount },
    };

    /// <summary>Writes the backend's copy through the setters, so that the screens follow. The device id is never taken from it.</summary>
    public static void ApplyServerToLocal(UserLoginRequest server)
    {
        UserName = server.pn;
        AvatarIndex = server.pp;
        VideoWatchCounter = server.VideoCounter;
        FreeGemsClaimDay = server.freeGemsClaimDay;
        // The key only names the figure in the log; the value is checked before the setter sees
        // it.
        TotalGold = Balance("gold", server.gold);
        TotalGems = Balance("gems", server.gems);
        ApplyPowers(server);
        ApplyVillage(server);
        // The purchase is kept as a number here and as a bool in the record; BuildPayloadFromLocal
        // turns exactly 1 into true.
        Offers.RemoveAds.Purchased = server.isremoveAds ? 1 : 0;
        WelcomeBonusCollected = server.IsWelcomeBonusCollected;
        ApplyStatistics(server);
        TotalGoldEarn = Balance("totalearngold", server.totalearngold);
        ApplyIdentity(server);

        // A record without this section leaves the local daily bonus as it is; the missions below
        // are treated alike.
        if (server.dailyBonus is { } bonus)
            ApplyDailyBonus(bonus);
        if (server.dailyMission is { } missions)
            ApplyDailyMission(missions);

        // The events are not simply overwritten like the values above. Each area's record goes to
        // ResolveWithServer, which settles it against the local one.
        EventCloudSync.ResolveWithServer(server.EventCycle);
        EventCloudSync.ResolveWithServer(server.FruiteEvent);
        EventCloudSync.ResolveWithServer(server.RollTheDiceEvent);
        EventCloudSync.ResolveWithServer(server.bubblegum);
    }

    /// <summary>A balance from the backend. Below zero it would stop every purchase for good, so it counts as missing.</summary>
    public static int Balance(string key, int value)
    {
        // Zero is a valid balance: 0 and 250 pass unchanged, while -5 is logged and becomes 0.
        if (value >= 0)
            return value;

        Log.Warning($"The backend's {key} is {value}, below zero; 0 is taken instead.");
        return 0;
    }

    /// <summary>
    /// Mirrors the pairs in BuildPayloadFromLocal. Take care with the last two: extraTurn belongs
    /// to stopTurnPower5CountNormal and peek to peekPower6CountNormal.
    /// </summary>
    private static void ApplyPowers(UserLoginRequest server)
    {
        layoffPower1Count = server.layOff;
        underCutPower2Count = server.underCut;
        openDeckLockPower3Count = server.openDeckLock;
        knockGinLockPower4Count = server.knockGinLock;
        JokerPower1CountNormal = server.joker;
        freezePower2CountNormal = server.freeze;
        exchangePower3CountNormal = server.exchange;
        magnetPower4CountNormal = server.magnet;
        stopTurnPower5CountNormal = server.extraTurn;
        peekPower6CountNormal = server.peek;
    }

    /// <summary>
    /// The record only numbers the buildings. 1 to 5 mean tower, farm, horse, ghar and windmill in
    /// both directions, so a changed order would hand one building's upgrades to another.
    /// </summary>
    private static void ApplyVillage(UserLoginRequest server)
    {
        CurrentVillageCount = server.villagelevel;
        TowerUpGradeCount = server.villageIteam1;
        FarmUpGradeCount = server.villageIteam2;
        HorseUpGradeCount = server.villageIteam3;
        GharUpGradeCount = server.villageIteam4;
        WindMillUpGradeCount = server.villageIteam5;
    }

    private static void ApplyStatistics(UserLoginRequest server)
    {
        // This rebuilds the statistics, so the backend's own figures go in afterwards.
        LastWinStreak = server.lastwinstreak;
        // The record has no separate count of wins: level carries it both ways.
        GamePlayStreak.TotalWins = server.level;
        GamePlayStreak.TotalGamePlayed = server.gameplay;
        GamePlayStreak.CurrentWinStreak = server.currentWS;
        GamePlayStreak.LongestWinStreak = server.longestWS;
        // Comes back as the whole number that was sent, so a local 66.7 is 66 after a round trip.
        GamePlayStreak.WinPercentage = server.winratio;
        GamePlayStreak.Last5Results = server.lastfivegme;
    }

    /// <summary>
    /// Did is left out on purpose of the rule above: the device keeps its own. An empty id in the
    /// record keeps the local one, so a reply that lacks an id does not erase it. The texts must
    /// not be null, because their length is read.
    /// </summary>
    private static void ApplyIdentity(UserLoginRequest server)
    {
        Fid = Either(server.fid, Fid);
        Gid = Either(server.gid, Gid);
        Aid = Either(server.aid, Aid);
        Ult = Either(server.ult, Ult);
        IsFirstSP = server.isfirstSP;

        static string Either(string sent, string local) => sent.Length > 0 ? sent : local;
    }

    /// <summary>
    /// The counterpart of BuildDailyBonus. All eight values are taken over unchanged, so the claim
    /// masks arrive together with the ordinals saved beside them.
    /// </summary>
    private static void ApplyDailyBonus(DailyBonusData bonus)
    {
        DailyBonusStartOrdinal = bonus.DailyBonusStartOrdinal;
        DailyBonusLastClaimOrdinal = bonus.DailyBonusLastClaimOrdinal;
        DailyBonusCycleStartOrdinal = bonus.DailyBonusCycleStartOrdinal;
        DailyBonusCycleClaimMask = bonus.DailyBonusCycleClaimMask;
        DailyBonusAdBoostMask = bonus.DailyBonusAdBoostMask;
        DailyBonusLastMegaShownOrdinal = bonus.DailyBonusLastMegaShownOrdinal;
        DailyBonusCycleFirstSeenOrdinal = bonus.DailyBonusCycleFirstSeenOrdinal;
        DailyBonusStreakRewardedCycleStartOrdinal = bonus.DailyBonusStreakRewardedCycleStartOrdinal;
    }

    private static void ApplyDailyMission(DailyMissionSave missions)
    {
        DailyMissionFirstDayOrdinal = missions.FirstDayOrdinal;
        DailyMissionLastLoadedOrdinal = missions.LastDayOrdinal;
        // The record's lists replace the local ones and are not merged: a task claimed only on
        // this machine is no longer listed afterwards.
        DM.ClaimedTask = [.. missions.ClaimedTask];
        DM.DoneButNotClaimedTask = [.. missions.DoneButNotClaimedTask];
        // Mission ids start at 1 here, so a record with 0 selects mission 1. Progress has its
        // floor at 0, so -3 becomes 0.
        CurrentMissionID = Math.Max(missions.MissionProgressData.MissionID, 1);
        CurrentMissionProgressCount = Math.Max(missions.MissionProgressData.ProgressCount, 0);
    }
}
