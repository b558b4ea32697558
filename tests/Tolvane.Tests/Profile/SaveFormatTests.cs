/*
 * Pins down how the profile, the balances and the event values are written as text, and how
 * partial or damaged text is read back. A test sets values through GetSetValue or puts raw text
 * into Prefs, restarts the store so that it is read again, and then compares values, stored text
 * and reported problems. Text that cannot be read is expected to be kept under its key plus
 * ".damaged-1" and reported, while whatever is still readable survives. GetSetValue and Prefs are
 * static, so each test relies on the FreshStore made for it.
 */
using System.Text.Json.Nodes;

namespace Tolvane.Tests.Profile;

public sealed class SaveFormatTests
{
    private readonly FreshStore _store = new();

    [Fact]
    public void AProfileIsStoredWithEveryKeyInOrder()
    {
        // A fresh store holds no profile text; the setters below are what write it.
        Assert.False(Prefs.HasKey("UserProfileData"));
        GetSetValue.UserName = "Ada";
        // BigGin is added twice but listed once, and the list keeps the order of adding: [4,1].
        GetSetValue.AddSuperPowerTutorialIndex(SuperPowerType.BigGin);
        GetSetValue.AddSuperPowerTutorialIndex(SuperPowerType.LayoffBlock);
        GetSetValue.AddSuperPowerTutorialIndex(SuperPowerType.BigGin);

        const string expected = """
            {"RateGive":false,"FeedBackGive":false,"_VideoWatchCounter":0,"IsNewUser":true,"IsNotification":false,
            "SoundVolume":1,"SoundPrevVolume":1,"MusicVolume":0.3,"MusicPrevVolume":0.3,"UserTutorialFlow":true,
            "WelcomeBonusCollect":false,"IsWelcomeScreenShowed":false,"IsVillageTutorialShowed":false,"CurrentTutorialNumber":1,
            "EnergyNextUnix":0,"_RewardedAdReadyUnix":0,"EnergyAdViewsToday":0,"EnergyAdViewsOrdinal":0,"CubeAdViewsToday":0,
            "CubeAdViewsOrdinal":0,"CubeGemConvertToday":0,"CubeGemConvertOrdinal":0,"GoldConvertCount":0,"GoldConvertVillageIndex":0,
            "FruitEventStartAfterGameCount":0,"RollDiceEventStartAfterGameCount":0,"BubbleGumEventStartAfterGameCount":0,
            "LayOffBlockShow":true,"UnderCutBlockShow":true,"_FreeGemsClaimDay":0,"IsNotiScreenShowDay":0,
            "SuperPowerTypes":[4,1],"NormalPowerTypes":[],"UltraOfferPowerCycle":3,"LastWinStreak":"",
            "_Did":"","_Fid":"","_Gid":"","_AId":"","_ULT":"","_IsFirstSP":false,
            "PointCycleIndex":0,"PointCycleNumber":1,"PointCycleTotalPlay":0,"PointCycleTotalWin":0,"DailyMissionStartTotalGamePlayed":-1,
            "_AvatarData":{"_SelectedAvatarID":0,"_AvatarName":"Ada"},
            "_SuperPowerData":{"_Power1Count":1,"_Power2Count":1,"_Power3Count":1,"_Power4Count":1,
            "_Power1InfiniteUntilTicks":0,"_Power2InfiniteUntilTicks":0,"_Power3InfiniteUntilTicks":0,"_Power4InfiniteUntilTicks":0},
            "_NormalPowerData":{"_Power1Count":1,"_Power2Count":1,"_Power3Count":1,"_Power4Count":1,"_Power5Count":1,"_Power6Count":1,
            "_Power1InfiniteUntilTicks":0,"_Power2InfiniteUntilTicks":0,"_Power3InfiniteUntilTicks":0,
            "_Power4InfiniteUntilTicks":0,"_Power5InfiniteUntilTicks":0,"_Power6InfiniteUntilTicks":0},
            "_VillageDataSave":{"currentVillageNumber":0,"towerUpgradeCount":0,"farmUpgradeCount":0,"horseUpgradeCount":0,
            "gharUpgradeCount":0,"windMillUpgradeCount":0},
            "_DailyBonus":{"DailyBonusAdBoostMask":0,"DailyBonusStartOrdinal":-1,"DailyBonusCycleClaimMask":0,
            "DailyBonusLastClaimOrdinal":-1,"DailyBonusCycleStartOrdinal":-1,"DailyBonusLastMegaShownOrdinal":-1,
            "DailyBonusCycleFirstSeenOrdinal":-1,"DailyBonusStreakRewardedCycleStartOrdinal":-1,"DailyBonusStreakCurrencyChoice":0},
            "_DailyMission":{"LastDayOrdinal":-1,"FirstDayOrdinal":-1,"ClaimedTask":[],"DoneButNotClaimedTask":[],
            "MissionProgressData":{"MissionID":1,"ProgressCount":0}},
            "_Offers":{"Welcome":{"Purchased":0,"EndUnix":0,"StartUnix":0,"CooldownUntilUnix":0},
            "RemoveAds":{"Purchased":0,"EndUnix":0,"StartUnix":0,"CooldownUntilUnix":0},
            "RemoveAdsWithGold":{"Purchased":0,"EndUnix":0,"StartUnix":0,"CooldownUntilUnix":0},
            "UltraPack":{"Purchased":0,"EndUnix":0,"StartUnix":0,"CooldownUntilUnix":0},
            "Special":{"Purchased":0,"EndUnix":0,"StartUnix":0,"CooldownUntilUnix":0},"NextRemoveVariant":1,"NextPremiumVariant":0},
            "_PhaseWisePowerUseCounter":{"_LayOffUsedCount":0,"_UnderCutUsedCount":0,"_OpenDeckLockUsedCount":0,
            "_KnockGinLockUsedCount":0,"_JokerUsedCount":0,"_ExchangeUsedCount":0,"_MagnetUsedCount":0,"_FreezeUsedCount":0,
            "_PeekUsedCount":0,"_StopTurnUsedCount":0}}
            """;
        // The line breaks above are only for reading, since the stored text is a single line. The
        // comparison is exact, so renaming, reordering or adding a field, or writing a number
        // differently, fails here.
        Assert.Equal(expected.ReplaceLineEndings(""), Prefs.GetString("UserProfileData"));
    }

    [Fact]
    public void AbsentFieldsTakeTheDefaultsOfAFreshProfileAsInASaveOfAnOlderVersion()
    {
        // Defaults must be filled in at every depth: _AvatarData has an avatar but no name, and
        // _DailyMission has one of its lists but not the other. The unknown field is passed over.
        Prefs.SetString("UserProfileData", """
            {"RateGive":true,"Unknown":5,"_AvatarData":{"_SelectedAvatarID":3},"_DailyMission":{"DoneButNotClaimedTask":[2]}}
            """);
        _store.Restart();

        Assert.Equal((true, 3, true), (GetSetValue.RateGive, GetSetValue.AvatarIndex, GetSetValue.IsMissionDoneButNotClaimed(2)));
        Assert.Equal((0.3f, "", 1), (GetSetValue.MusicVolume, GetSetValue.LastWinStreak, GetSetValue.Offers.NextRemoveVariant));
        Assert.Equal((false, 1), (GetSetValue.IsMissionClaimed(2), GetSetValue.CurrentMissionID));
        Assert.StartsWith("Guest_", GetSetValue.UserName);
        // Neither a missing nor an unknown field counts as damage, so nothing is reported.
        Assert.Empty(_store.Problems);
    }

    /// <summary>
    /// The profile cases are broken JSON, valid JSON that is not an object, and empty text. The
    /// balance cases are a word, a number beyond the int range and empty text. Each must read as a
    /// fresh value.
    /// </summary>
    [Theory]
    [InlineData("UserProfileData", "{\"RateGive\":tr")]
    [InlineData("UserProfileData", "{\"RateGive\";true}")]
    [InlineData("UserProfileData", "42")]
    [InlineData("UserProfileData", "null")]
    [InlineData("UserProfileData", "")]
    [InlineData("GOLD_ID", "lots")]
    [InlineData("GEMS_ID", "99999999999")]
    [InlineData("TOTALGOLD_ID", "")]
    public void UnreadableTextIsKeptAndReportedOnceAndTheGameGoesOn(string key, string damage)
    {
        // Only "42" parses, so that case stores a real integer under the profile's key;
        // 99999999999 is too large for an int and stays text.
        if (int.TryParse(damage, out int number))
            Prefs.SetInt(key, number);
        else
            Prefs.SetString(key, damage);
        // The second start must find the store already repaired, or the same damage would be
        // reported again.
        for (int start = 0; start < 2; start++)
        {
            _store.Restart();
            GetSetValue.Init();
        }

        Assert.Equal((false, 0, 0, 0), (GetSetValue.RateGive, GetSetValue.TotalGold, GetSetValue.TotalGems, GetSetValue.TotalGoldEarn));
        // The default "missing" tells a copy that was never made from a kept copy of empty text.
        Assert.Equal(damage, Prefs.GetString(key + ".damaged-1", "missing"));
        Assert.Contains(key, Assert.Single(_store.Problems));
    }

    /// <summary>
    /// Each case gives the intact piece of text, its damaged form, the piece expected after the
    /// repair, and the field's name in the report. A value of the wrong type or a null falls back
    /// to the default, and a number does not pass for a flag. IsWelcomeScreenShowed comes back as
    /// true, not as its fresh default of false, because this profile shows progress.
    /// </summary>
    [Theory]
    [InlineData("\"SoundVolume\":0.5,", "\"SoundVolume\":\"loud\",", "\"SoundVolume\":1,", "SoundVolume")]
    [InlineData("\"_SelectedAvatarID\":3,", "\"_SelectedAvatarID\":[3],", "\"_SelectedAvatarID\":0,", "_AvatarData._SelectedAvatarID")]
    [InlineData("\"ClaimedTask\":[2],", "\"ClaimedTask\":{},", "\"ClaimedTask\":[],", "_DailyMission.ClaimedTask")]
    [InlineData("\"IsWelcomeScreenShowed\":true,", "\"IsWelcomeScreenShowed\":1,", "\"IsWelcomeScreenShowed\":true,", "IsWelcomeScreenShowed")]
    [InlineData("\"LastWinStreak\":\"WLW\",", "\"LastWinStreak\":null,", "\"LastWinStreak\":\"\",", "LastWinStreak")]
    [InlineData("\"ClaimedTask\":[2],", "\"ClaimedTask\":null,", "\"ClaimedTask\":[],", "_DailyMission.ClaimedTask")]
    public void AFieldThatCannotBeReadStartsAfreshAndTheRestIsKeptAndStoredAgain(string field, string damage, string repaired, string named)
    {
        (GetSetValue.UserName, GetSetValue.AvatarIndex, GetSetValue.SoundVolume, GetSetValue.LastWinStreak) = ("Ada", 3, 0.5f, "WLW");
        (GetSetValue.IsNewUser, GetSetValue.IsWelcomeScreenShowed, GetSetValue.CurrentTutorialNumber) = (false, true, 3);
        // Puts the 2 into "ClaimedTask":[2], which two of the cases damage.
        GetSetValue.AddClaimedTaskList(2);
        string intact = Prefs.GetString("UserProfileData");
        // Replace does nothing when the text is not found, so this proves that the damage really
        // lands.
        Assert.Contains(field, intact);
        Prefs.SetString("UserProfileData", intact.Replace(field, damage));

        // Twice, because the repaired profile must be in the store before any setter runs.
        _store.Restart();
        _store.Restart();

        // Comparing the whole text shows that the damaged field alone changed and that the others
        // kept their values and order.
        Assert.Equal(intact.Replace(field, repaired), Prefs.GetString("UserProfileData"));
        Assert.Equal(intact.Replace(field, damage), Prefs.GetString("UserProfileData.damaged-1"));
        Assert.EndsWith($"which start afresh: {named}. Its text is kept under UserProfileData.damaged-1.", Assert.Single(_store.Problems));
    }

    [Fact]
    public void EachValueThatCannotBeReadIsTakenFromThePreviousCopyWhereThatReadsItAndNamedForWhatBecameOfIt()
    {
        // This test edits the files themselves, so it needs a folder whose path it knows.
        using var folder = new TempFolder();
        var store = new FreshStore(folder.Path);
        (GetSetValue.LastWinStreak, GetSetValue.SoundVolume, GetSetValue.RateGive, GetSetValue.TotalGems) = ("WLW", 0.5f, true, 7);
        // The two saves leave two generations on disk: the file with FeedBackGive set, and the
        // ".previous" copy from before that.
        Prefs.Save();
        GetSetValue.FeedBackGive = true;
        Prefs.Save();
        string file = folder[PreferenceStore.FileName];
        // LastWinStreak is damaged in the newer file only and can be recovered; SoundVolume is
        // damaged in both, so no copy can supply it. The gems below are again damaged in the newer
        // file only.
        StoredProfile.Damage(file, "LastWinStreak", "[]");
        StoredProfile.Damage(file, "SoundVolume", "null");
        StoredProfile.Damage(file + ".previous", "SoundVolume", "\"half\"");
        var prefs = JsonNode.Parse(File.ReadAllText(file))!;
        prefs["GEMS_ID"] = "seven";
        File.WriteAllText(file, prefs.ToJsonString());

        store.Restart();

        // The streak comes from the previous copy, while the volume falls back to its default of 1
        // and not to the 0.5 that was set.
        Assert.Equal(("WLW", 1f), (GetSetValue.LastWinStreak, GetSetValue.SoundVolume));
        // FeedBackGive is true only in the newer file, so this shows that the previous copy did
        // not replace the whole profile.
        Assert.Equal((true, true), (GetSetValue.RateGive, GetSetValue.FeedBackGive));
        Assert.Equal(7, GetSetValue.TotalGems);
        // Each damaged key gets one message, and the profile's message separates the recovered
        // fields from those that start afresh.
        Assert.Equal(
            [
                "The stored UserProfileData has fields that cannot be read, which are taken from the previous copy: LastWinStreak; "
                + "those that it lacks start afresh: SoundVolume. Its text is kept under UserProfileData.damaged-1.",
                "The stored GEMS_ID cannot be read, and is taken from the previous copy. Its text is kept under GEMS_ID.damaged-1.",
            ],
            store.Problems);
    }

    /// <summary>
    /// A null profile means that none is stored, and the semicolon makes a profile unreadable as a
    /// whole. With such a profile and zero balances the player is new, but a single balance above
    /// zero is enough to show progress: gold 1930, gems 135 or lifetime gold 25. In the last case
    /// the balances are zero and the readable streak "WL" is the progress.
    /// </summary>
    [Theory]
    [InlineData(null, "0", "0", "0", true)]
    [InlineData("{\"LastWinStreak\";\"W\"}", "0", "0", "0", true)]
    [InlineData("{\"LastWinStreak\";\"W\"}", "1930", "0", "0", false)]
    [InlineData(null, "0", "135", "0", false)]
    [InlineData("{\"LastWinStreak\";\"W\"}", "0", "0", "25", false)]
    [InlineData("{\"IsWelcomeScreenShowed\":\"no\",\"LastWinStreak\":\"WL\"}", "0", "0", "0", false)]
    public void OnlyAStoreWithoutProgressBelongsToANewPlayer(string? profile, string gold, string gems, string earned, bool isNew)
    {
        if (profile is not null)
            Prefs.SetString("UserProfileData", profile);
        (string, string)[] balances = [("GOLD_ID", gold), ("GEMS_ID", gems), ("TOTALGOLD_ID", earned)];
        // The zeros are stored as well, so a balance of "0" must count as no progress just as an
        // absent one would.
        foreach ((string key, string balance) in balances)
            Prefs.SetString(key, balance);
        _store.Restart();

        Assert.Equal((isNew, !isNew), (GetSetValue.IsNewUser, GetSetValue.IsWelcomeScreenShowed));
        // Only the last profile contains "WL". It is expected at tutorial 2 though it stores no
        // tutorial number; the others stay at the default of 1.
        Assert.Equal(profile?.Contains("WL") == true ? 2 : 1, GetSetValue.CurrentTutorialNumber);
        // A second start shows that the outcome still holds when the store is read again.
        _store.Restart();
        Assert.Equal(!isNew, GetSetValue.IsWelcomeScreenShowed);
    }

    [Fact]
    public void BalancesAreDecimalTextsButAnIntegerIsNotThrownAway()
    {
        // An integer under a balance's key is still read: 500 and the 25 earned become the text
        // "525", while the lifetime total starts from nothing and becomes "25".
        Prefs.SetInt("GOLD_ID", 500);
        GetSetValue.EarnGold(25);

        Assert.Equal(0, GetSetValue.TotalGems);
        // The gems were read but never set, so their key must still be absent.
        Assert.Equal(["525", "25", null], new[] { "GOLD_ID", "TOTALGOLD_ID", "GEMS_ID" }.Select(Prefs.GetText));
    }

    [Fact]
    public void LiveEventValuesHaveDefaultsThatAreNotWrittenAndAFlagIsOneOrZero()
    {
        Assert.Equal((2, 2), (PrefrenceManager.getsetUserTikam, PrefrenceManager.getsetUserRollTheDiceEventDice));
        Assert.Equal((1, true), (PrefrenceManager.getsetRollDiceRepetCount, PrefrenceManager.getsetDiceEventTutorial));
        // Reading a default must not write it, or merely looking at an event would leave something
        // to save.
        Assert.False(Prefs.HasChanges);

        PrefrenceManager.getsetFruitMarketTutorial = false;
        // A flag may be 0 or 1 only, so the 2 is damage: the getter falls back to the default of
        // true and the 2 is kept aside.
        Prefs.SetInt("DiceEventTutorial", 2);

        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt("FruitMarketTutorial", -1));
        // The flags must be read before the next check, because it is the reading that makes the
        // damaged copy.
        Assert.Equal((false, true), (PrefrenceManager.getsetFruitMarketTutorial, PrefrenceManager.getsetDiceEventTutorial));
        Assert.Equal("2", Prefs.GetText("DiceEventTutorial.damaged-1"));

        // So is a stone of the fruit market, which is broken or not.
        Prefs.SetInt("3 stone", 5);
        // The tuple is evaluated from left to right, so the stone reads its value before the
        // damaged copy is looked up.
        Assert.Equal((0, "5"), (new Stone(3).StoneData, Prefs.GetText("3 stone.damaged-1")));
    }
}
