/*
 * Damages the files of a saved game while it is closed, then starts it again and checks that
 * progress survives, that the unreadable text is kept and that a warning tells of it. Most tests
 * take the same road: GameDriver.AtHome saves known values, Restart runs the damage in
 * whileClosed, ReachHome lets the game load, and a second restart shows that the repair itself was
 * stored. The profile is a JSON text inside the JSON preferences file, while gold, gems and event
 * counters are keys of their own, so either level can be damaged alone. Good values come from the
 * ".previous" copy beside the file, and what could not be read is kept under a name ending in
 * ".damaged-1".
 */
using System.Text.Json.Nodes;
using Tolvane.Local.Backend;

namespace Tolvane.Tests.Profile;

/// <summary>A save damaged on disk, as a player meets it: start, quit and start again, and the progress is all there.</summary>
public sealed class DamagedSaveTests
{
    private const int Gold = 12_345;

    [Theory]
    [InlineData("\"LastWinStreak\":", "\"LastWinStreak\";")]
    [InlineData("\"SoundVolume\":1,", "\"SoundVolume\":\"loud\",")]
    public void ADamagedByteOrFieldInTheProfileLosesNoProgress(string intact, string damaged)
    {
        // One case breaks the syntax of the profile with a semicolon for a colon; the other stays
        // valid JSON but has a word where a number belongs.
        using var game = GameDriver.AtHome(wins: 30, saved: () => GetSetValue.TotalGold = Gold);
        var progress = Progress();
        string text = "";

        game.Restart(whileClosed: () => text = DamageProfile(game.DataFolder, intact, damaged));
        game.ReachHome();
        // The second start reads what the first one stored, so a repair that lived only in memory
        // would show up here.
        game.Restart();
        game.ReachHome();

        // Checks the values taken before the damage, since two equal but empty results would
        // otherwise pass the next comparison.
        Assert.Equal((30, Gold), (progress.Wins, progress.Gold));
        Assert.Equal(progress, Progress());
        // The kept text has to equal the damaged profile to the letter, so that nothing in it is
        // lost to the repair.
        Assert.Equal(text, Prefs.GetText("UserProfileData.damaged-1"));
        Assert.Contains($"\"GOLD_ID\": \"{Gold}\"", File.ReadAllText(PrefsFile(game) + ".previous"));
        Assert.Single(game.Warnings, warning => warning.Contains("UserProfileData.damaged-1"));
    }

    [Theory]
    [InlineData("LastWinStreak", "12345")]
    [InlineData("LastWinStreak", "null")]
    [InlineData("_AvatarData", "null")]
    [InlineData("_NormalPowerData._Power1Count", "\"42\"")]
    [InlineData("_VillageDataSave", "[3, 4]")]
    [InlineData("_VillageDataSave.towerUpgradeCount", "3.5")]
    [InlineData("SoundVolume", "1e39")]
    [InlineData("SoundVolume", "-1e39")]
    [InlineData("MusicVolume", "1e39")]
    [InlineData("SoundPrevVolume", "-1e39")]
    [InlineData("SoundVolume", "2")]
    [InlineData("CurrentTutorialNumber", "-5")]
    [InlineData("_AvatarData._SelectedAvatarID", "999")]
    [InlineData("_VillageDataSave.towerUpgradeCount", "9999")]
    [InlineData("_NormalPowerData._Power1Count", "-3")]
    [InlineData("SuperPowerTypes", "[1, 999]")]
    [InlineData("PointCycleIndex", "15")]
    public void AFieldThatCannotBeReadIsTakenFromThePreviousCopyAndNamed(string field, string damage)
    {
        // These values differ from those of a fresh profile, where the volumes are 1 and 0.3 and
        // the Joker count is 1. A field that was reset instead of restored therefore fails the
        // comparison.
        using var game = GameDriver.AtHome(wins: 30, saved: () =>
        {
            (GetSetValue.UserName, GetSetValue.JokerPower1CountNormal, GetSetValue.TowerUpGradeCount) = ("Ada", 42, 3);
            (GetSetValue.SoundVolume, GetSetValue.MusicVolume, GetSetValue.AvatarIndex) = (0.5f, 0.25f, 5);
            GetSetValue.TotalGold = Gold;
        });
        var held = (Progress(), Held());
        Assert.Equal((("Ada", 42, 3, 0.5f, 0.25f, 5), 30), (Held(), held.Item1.Wins));
        string text = "";

        // A dot in the field leads into a nested object: "_VillageDataSave.towerUpgradeCount"
        // damages one number there, while "_VillageDataSave" replaces the whole object.
        game.Restart(whileClosed: () => text = StoredProfile.Damage(PrefsFile(game), field, damage));
        game.ReachHome();
        game.Restart();
        game.ReachHome();

        Assert.Equal(held, (Progress(), Held()));
        Assert.Equal(text, Prefs.GetText("UserProfileData.damaged-1"));
        // The field stands between fixed words, so a warning that named a second field as well
        // would not match.
        Assert.Single(game.Warnings, warning => warning.Contains($"taken from the previous copy: {field}. Its text is kept under"));
        // 1e39 lies beyond the range of a float, which ends near 3.4e38. If it were let through as
        // infinity, the profile could no longer be written as JSON and saving would fail.
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("Could not save"));

        // The previous copy is one that reads whole, and so is the file.
        foreach (string copy in new[] { PrefsFile(game), PrefsFile(game) + ".previous" })
            Assert.True(Json.TryParseStored(ProfileText(copy), out UserProfileData? _), copy);

        static (string, int, int, float, float, int) Held() => (GetSetValue.UserName, GetSetValue.JokerPower1CountNormal,
            GetSetValue.TowerUpGradeCount, GetSetValue.SoundVolume, GetSetValue.MusicVolume, GetSetValue.AvatarIndex);
    }

    [Theory]
    [InlineData("GOLD_ID", "\"-500\"")]
    [InlineData("GEMS_ID", "\"-45\"")]
    [InlineData("GOLD_ID", "null")]
    [InlineData("GOLD_ID", "{\"gold\": 5}")]
    [InlineData("GEMS_ID", "\"many\"")]
    [InlineData("User_RollTheDiceEventDice", "\"abc\"")]
    [InlineData("User_RollTheDiceEventDice", "-5")]
    [InlineData("User_RollTheDiceEventDice", "99999")]
    [InlineData("MonopolyPlayerPinPos", "99")]
    [InlineData("User_RollTheDiceEventDice", "1.5")]
    [InlineData("UserTikam", "\"abc\"")]
    [InlineData("VillageTooltip_LastUpdateGameCount", "-3")]
    [InlineData("NeedPowerClaimDay_True_2", "null")]
    [InlineData("EC_LastCounterResetEventId", "\"abc\"")]
    [InlineData("EC_LastCounterResetEventId", "5")]
    [InlineData("0 stone", "7")]
    public void AKeyThatCannotBeReadIsTakenFromThePreviousCopyAndTheRestOfTheNewerFileStays(string key, string damage)
    {
        // Reads each key the way the game does. Every key in the cases needs an entry, because
        // held gains the damaged key below and the two dictionaries must match in full.
        var values = new Dictionary<string, Func<object>>
        {
            ["GOLD_ID"] = () => GetSetValue.TotalGold,
            ["GEMS_ID"] = () => GetSetValue.TotalGems,
            ["MonopolyPlayerPinPos"] = () => PrefrenceManager.getsetMonopolyPlayerPinPos,
            ["User_RollTheDiceEventDice"] = () => PrefrenceManager.getsetUserRollTheDiceEventDice,
            ["UserTikam"] = () => PrefrenceManager.getsetUserTikam,
            ["VillageTooltip_LastUpdateGameCount"] = () => VillageView.TooltipLastUpdateGameCount.Value,
            ["NeedPowerClaimDay_True_2"] = () => GetSetValue.GetNeedPowerClaimDay(isSuper: true, 2),
            ["EC_LastCounterResetEventId"] = () => GetSetPrefs.LastCounterResetEventId,
            ["0 stone"] = () => FruitMarketManager.Instance.placeManager.allStages[0].Stones[0].StoneData,
        };
        using var game = GameDriver.AtHome(wins: 30, saved: () =>
        {
            SavedGames.Phase(EventPhase.Fruit_Roll);
            (GetSetValue.TotalGold, GetSetValue.TotalGems) = (Gold, 135);
            PrefrenceManager.getsetUserRollTheDiceEventDice = 5;
            PrefrenceManager.getsetMonopolyPlayerPinPos = 4;
            PrefrenceManager.getsetUserTikam = 7;
            VillageView.TooltipLastUpdateGameCount.Value = 20;
            GetSetValue.SetNeedPowerClaimDay(isSuper: true, 2, 400);
        });
        // Values are compared as text, so that the number 5 from a getter equals the "5" found in
        // the file.
        var held = values.ToDictionary(pair => pair.Key, pair => $"{pair.Value()}");

        // The file is newer than its previous copy: one more win, and more gems.
        game.Restart(whileClosed: () =>
        {
            // The streak is stored as letters, so one W put in front turns 30 wins into 31. The
            // previous copy is left at 30, which tells the two files apart.
            StoredProfile.Edit(PrefsFile(game), text => text.Replace("\"LastWinStreak\":\"", "\"LastWinStreak\":\"W"));
            var prefs = JsonNode.Parse(File.ReadAllText(PrefsFile(game)))!.AsObject();
            // Must come before the damage: when GEMS_ID is itself the damaged key, the next
            // assignment has to overwrite this value.
            prefs["GEMS_ID"] = "140";
            prefs[key] = JsonNode.Parse(damage);
            // The expected value is read from the previous copy itself, as that is where the game
            // has to take it from.
            held[key] = $"{JsonNode.Parse(File.ReadAllText(PrefsFile(game) + ".previous"))![key]}";
            File.WriteAllText(PrefsFile(game), prefs.ToJsonString());
        });
        game.ReachHome();
        game.Restart();
        game.ReachHome();

        // An undamaged gem balance must come from the newer file, which says 140. A damaged one
        // falls back to the previous copy, whose value is already in held.
        if (key != "GEMS_ID")
            held["GEMS_ID"] = "140";
        Assert.Equal(held, values.ToDictionary(pair => pair.Key, pair => $"{pair.Value()}"));
        Assert.Equal(31, GetSetValue.GamePlayStreak.TotalWins);
        var found = JsonNode.Parse(damage);
        // A JSON string is kept without its quotes, so "\"abc\"" becomes abc. Other values are
        // kept as JSON, such as -5 or {"gold":5}, and a JSON null, which parses to a null node, as
        // the word null.
        Assert.Equal(found is JsonValue value && value.TryGetValue(out string? text) ? text : found?.ToJsonString() ?? "null",
            Prefs.GetText($"{key}.damaged-1"));
        Assert.Contains(
            $"The stored {key} cannot be read, and is taken from the previous copy. Its text is kept under {key}.damaged-1.", game.Warnings);
        Assert.Single(game.Warnings, warning => warning.Contains(key));
        // The previous copy must still hold the good value after two starts; had the damaged file
        // been rotated into it, the only source for the repair would be gone.
        Assert.Equal($"{held[key]}", $"{JsonNode.Parse(File.ReadAllText(PrefsFile(game) + ".previous"))![key]}");
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{\"LastWinStreak\": \"W\"}")]
    public void AProfileThatIsNoTextIsTakenFromThePreviousCopy(string damage)
    {
        using var game = GameDriver.AtHome(wins: 30, saved: () => GetSetValue.TotalGold = Gold);
        game.Restart(whileClosed: () =>
        {
            var prefs = JsonNode.Parse(File.ReadAllText(PrefsFile(game)))!.AsObject();
            // The profile should be a JSON string. Here it becomes a null or an object, so there
            // is no text to parse at all, although the file around it is valid.
            prefs[Key.UserProfileData] = JsonNode.Parse(damage);
            File.WriteAllText(PrefsFile(game), prefs.ToJsonString());
        });
        game.ReachHome();

        Assert.Equal((30, Gold), (GetSetValue.GamePlayStreak.TotalWins, GetSetValue.TotalGold));
        Assert.Contains($"The stored {Key.UserProfileData} cannot be read, and is taken from the previous copy. Its text is kept under "
            + $"{Key.UserProfileData}.damaged-1.", game.Warnings);
    }

    [Fact]
    public void AKeyThatIsMissingUntilStoredAndCannotBeReadFromEitherCopyIsMissingAgain()
    {
        using var game = GameDriver.AtHome(wins: 30);
        game.Restart(whileClosed: () =>
        {
            // Both copies get the same damage, which leaves nothing to fall back on.
            foreach (string copy in new[] { PrefsFile(game), PrefsFile(game) + ".previous" })
            {
                var prefs = JsonNode.Parse(File.ReadAllText(copy))!.AsObject();
                prefs[Key.LAST_EXIT_TIME_KEY] = "soon";
                File.WriteAllText(copy, prefs.ToJsonString());
            }
        });
        game.ReachHome();

        // Without a good copy the key goes back to being absent instead of getting a made-up
        // value, and the unreadable "soon" is still kept.
        Assert.Equal((false, "soon"), (Prefs.HasKey(Key.LAST_EXIT_TIME_KEY), Prefs.GetText($"{Key.LAST_EXIT_TIME_KEY}.damaged-1")));
        Assert.Contains($"The stored {Key.LAST_EXIT_TIME_KEY} cannot be read and starts afresh. Its text is kept under "
            + $"{Key.LAST_EXIT_TIME_KEY}.damaged-1.", game.Warnings);
    }

    [Fact]
    public void AProfileThatCannotBeMadeIntoJsonIsAFailedSaveThatStopsNothing()
    {
        using var game = GameDriver.AtHome(wins: 30, saved: () => GetSetValue.TotalGold = Gold);

        // Only a fault could set it so; every setter of the profile then fails to store it.
        UserProfileManager._UserProfileData.MusicVolume = float.PositiveInfinity;
        // This flag belongs to the profile, which cannot be stored now, whereas the gems have
        // their own key and must still reach the disk.
        GetSetValue.RateGive = true;
        GetSetValue.TotalGems = 99;
        game.RunUntil(() => game.IsShown("SaveNotice/Banner"));
        // Plays on for a whole flush interval after the banner, so that a warning repeated with
        // each attempt would be counted below.
        game.Run(PrefsSaver.kFlushIntervalSeconds);

        Assert.True(PrefsSaver.IsFailing);
        Assert.Single(game.Warnings, warning => warning.StartsWith("Could not save UserProfileData"));
        // Opens the folder as a separate store, which shows what is on disk and not what the
        // running game remembers.
        Assert.Equal("99", PreferenceStore.Open(game.DataFolder).GetString("GEMS_ID"));
        // The game has to stay usable while saving fails, so a screen is opened by an ordinary
        // click.
        game.Click("Dashboard/Settings");
        game.RunUntil(game.IsShown<SettingScreen>);

        // A finite volume makes the profile storable again. The next save also carries the flag
        // that was set while saving failed, which is why it is expected after the restart.
        GetSetValue.MusicVolume = 0.5f;
        game.RunUntil(() => !PrefsSaver.IsFailing);
        game.Restart();
        game.ReachHome();
        Assert.Equal((0.5f, true, 99), (GetSetValue.MusicVolume, GetSetValue.RateGive, GetSetValue.TotalGems));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void AnOfflinePlayerWhoseProfileIsDamagedKeepsTheBalancesWhenOnline(bool previousCopy, int wins)
    {
        // Services is also called when there is nothing to damage yet. The flag and the file check
        // together let the damage happen once, at a start that finds a saved file.
        bool damaged = false;
        using var game = new GameDriver(new GameSetup
        {
            Wins = 3,
            Saved = () =>
            {
                // Offline, the login never happened.
                GetSetValue.Ult = "";
                GetSetValue.TotalGems = 135;
                GetSetValue.TotalGold = 1_900;
                // Saving between the two amounts puts 1,900 on disk before 1,930. Since 1,930 is
                // expected in the end, the balance must come from the newer file even when the
                // profile in it is damaged.
                Prefs.Save();
                GetSetValue.TotalGold = 1_930;
            },
            Services = services =>
            {
                if (damaged || !File.Exists(Path.Combine(services.DataFolder, PreferenceStore.FileName)))
                    return;
                damaged = true;
                DamageProfile(services.DataFolder, "\"LastWinStreak\":", "\"LastWinStreak\";");
                // With the previous copy gone, the wins have no other source and drop to 0, but
                // gold and gems are keys outside the profile and stay.
                if (!previousCopy)
                    File.Delete(Path.Combine(services.DataFolder, PreferenceStore.FileName + ".previous"));
            },
        });

        game.ReachHome();
        game.Restart();
        game.ReachHome();

        Assert.True(damaged);
        Assert.Equal((wins, 1_930, 135), Progress());
        Assert.True(Prefs.HasKey("UserProfileData.damaged-1"));
        // A repaired or fresh profile must not make the game log in for a player who never did.
        Assert.Empty(game.Sent("userLogin"));
    }

    [Fact]
    public void AFileTooLargeForAnySaveGivesWayToThePreviousCopy()
    {
        using var game = GameDriver.AtHome(wins: 30, saved: () => GetSetValue.TotalGold = Gold);
        var progress = Progress();

        game.Restart(whileClosed: () =>
        {
            using var huge = new FileStream(PrefsFile(game), FileMode.Open);
            // Only the length grows; the saved JSON still stands at the start, so the size alone
            // has to make the game turn to the previous copy.
            huge.SetLength(1_100_000_000);
        });
        game.ReachHome();

        Assert.Equal(progress, Progress());
        // The oversized file is set aside at its full length under a name of its own, beside the
        // file that the game goes on using.
        Assert.Equal(1_100_000_000, new FileInfo(PrefsFile(game) + ".damaged-1").Length);
    }

    [Theory]
    [InlineData(PreferenceStore.FileName, NotAFile.Pipe)]
    [InlineData(PreferenceStore.FileName, NotAFile.EndlessDevice)]
    [InlineData(PreferenceStore.FileName, NotAFile.LinkToNothing)]
    [InlineData(PreferenceStore.FileName, NotAFile.Folder)]
    [InlineData("device-id", NotAFile.Pipe)]
    [InlineData("device-id", NotAFile.EndlessDevice)]
    [InlineData(AccountStore.FileName, NotAFile.Pipe)]
    [InlineData(AccountStore.FileName, NotAFile.LinkToNothing)]
    [InlineData(LocalBackend.ConfigFile, NotAFile.Pipe)]
    [InlineData(LocalBackend.ConfigFile, NotAFile.EndlessDevice)]
    public void WhatIsNoRegularFileInPlaceOfOneThatTheGameReadsHoldsNothingUp(string file, string kind)
    {
        using var game = GameDriver.AtHome(wins: 30, saved: () => GetSetValue.TotalGold = Gold);
        var progress = Progress();
        string path = Path.Combine(game.DataFolder, file);

        // Opening a pipe that nobody writes to can block for good, and an endless device never
        // reaches its end. The restart therefore runs inside Unblocked.
        NotAFile.Unblocked(path, () =>
        {
            game.Restart(whileClosed: () => NotAFile.Make(kind, path));
            game.ReachHome();
            return true;
        });
        game.Restart();
        game.ReachHome();

        Assert.Equal(progress, Progress());
        // The configuration file is expected to stay where it is, while the others are moved
        // aside. In both places the thing must still be of its own kind, so it was not replaced by
        // an ordinary file.
        Assert.True(NotAFile.IsStill(kind, file == LocalBackend.ConfigFile ? path : path + ".damaged-1"));
        Assert.Contains(game.Warnings, warning => warning.Contains(path));
    }

    [Theory]
    [InlineData("LogOut", false)]
    [InlineData("Delete", false)]
    [InlineData("SignIn", true)]
    public void OnlyAWipeThatThePlayerAskedForTakesTheSafetyCopies(string road, bool kept)
    {
        using var game = GameDriver.AtHome(saved: () =>
        {
            GetSetValue.TotalGold = Gold;
            // Plants a kept text by hand, so that the safety copies hold something from before the
            // sign-in that a wipe has to remove.
            Prefs.SetString("UserProfileData.damaged-1", "{\"RateGive\";true}");
        });

        // Only a signed-in player can log out, and a sign-in replaces the data with the account's.
        game.SignIn();
        game.ReachHome();
        // "SignIn" takes neither branch, because signing in above is already the whole road for
        // that case.
        if (road == "LogOut")
        {
            game.LogOut();
        }
        else if (road == "Delete")
        {
            game.Click("Dashboard/Settings");
            game.Click("SettingScreen/DeleteAccount");
            game.Click("DeleteScreen/Yes");
            // Deleting the account ends with a request to quit, which marks the point where the
            // files can be examined.
            game.RunUntil(() => game.Services.QuitRequested);
        }

        // Writes whatever is still pending, so that the files below show the outcome of the road
        // taken.
        Prefs.Save();
        // The pattern matches the preferences file and everything whose name continues it, such as
        // ".previous", so a leftover under another ending is found too.
        var copies = Directory.GetFiles(game.DataFolder, PreferenceStore.FileName + "*").Select(File.ReadAllText).ToList();
        // The gold and the kept text must sit in the same file to count as a safety copy.
        Assert.Equal(kept, copies.Any(copy => copy.Contains($"\"GOLD_ID\": \"{Gold}\"") && copy.Contains("damaged-1")));
        Assert.Equal(kept, copies.Count(copy => copy.Contains($"\"GOLD_ID\": \"{Gold}\"")) == 2);
    }

    /// <summary>
    /// Wins come from the profile text, gold and gems from keys of their own, so one comparison
    /// covers both levels of the file.
    /// </summary>
    private static (int Wins, int Gold, int Gems) Progress() =>
        (GetSetValue.GamePlayStreak.TotalWins, GetSetValue.TotalGold, GetSetValue.TotalGems);

    private static string PrefsFile(GameDriver game) => Path.Combine(game.DataFolder, PreferenceStore.FileName);

    /// <summary>
    /// The profile is JSON held as a string in JSON, hence the cast: it yields the inner text for a
    /// second parse.
    /// </summary>
    private static string ProfileText(string file) => (string)JsonNode.Parse(File.ReadAllText(file))![Key.UserProfileData]!;

    /// <summary>Changes the profile's text inside the file, which stays valid JSON as a whole.</summary>
    private static string DamageProfile(string folder, string intact, string damaged) =>
        StoredProfile.Edit(Path.Combine(folder, PreferenceStore.FileName), text =>
        {
            // Replace would silently change nothing if the text were not found, and the test would
            // then pass on an undamaged save.
            Assert.Contains(intact, text);
            return text.Replace(intact, damaged);
        });
}
