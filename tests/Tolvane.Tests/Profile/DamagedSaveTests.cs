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
        using var game = GameDriver.AtHome(wins: 30, saved: () => GetSetValue.TotalGold = Gold);
        var progress = Progress();
        string text = "";

        game.Restart(whileClosed: () => text = DamageProfile(game.DataFolder, intact, damaged));
        game.ReachHome();
        game.Restart();
        game.ReachHome();

        Assert.Equal((30, Gold), (progress.Wins, progress.Gold));
        Assert.Equal(progress, Progress());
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
    public void AFieldThatCannotBeReadIsTakenFromThePreviousCopyAndNamed(string field, string damage)
    {
        using var game = GameDriver.AtHome(wins: 30, saved: () =>
        {
            (GetSetValue.UserName, GetSetValue.JokerPower1CountNormal, GetSetValue.TowerUpGradeCount) = ("Ada", 42, 3);
            GetSetValue.TotalGold = Gold;
        });
        var held = (Progress(), Held());
        Assert.Equal((("Ada", 42, 3), 30), (Held(), held.Item1.Wins));
        string text = "";

        game.Restart(whileClosed: () => text = StoredProfile.Damage(PrefsFile(game), field, damage));
        game.ReachHome();
        game.Restart();
        game.ReachHome();

        Assert.Equal(held, (Progress(), Held()));
        Assert.Equal(text, Prefs.GetText("UserProfileData.damaged-1"));
        Assert.Single(game.Warnings, warning => warning.Contains($"taken from the previous copy: {field}. Its text is kept under"));

        static (string, int, int) Held() => (GetSetValue.UserName, GetSetValue.JokerPower1CountNormal, GetSetValue.TowerUpGradeCount);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void AnOfflinePlayerWhoseProfileIsDamagedKeepsTheBalancesWhenOnline(bool previousCopy, int wins)
    {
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
                Prefs.Save();
                GetSetValue.TotalGold = 1_930;
            },
            Services = services =>
            {
                if (damaged || !File.Exists(Path.Combine(services.DataFolder, PreferenceStore.FileName)))
                    return;
                damaged = true;
                DamageProfile(services.DataFolder, "\"LastWinStreak\":", "\"LastWinStreak\";");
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
            huge.SetLength(1_100_000_000);
        });
        game.ReachHome();

        Assert.Equal(progress, Progress());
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

        NotAFile.Unblocked(path, () =>
        {
            game.Restart(whileClosed: () => NotAFile.Make(kind, path));
            game.ReachHome();
            return true;
        });
        game.Restart();
        game.ReachHome();

        Assert.Equal(progress, Progress());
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
            Prefs.SetString("UserProfileData.damaged-1", "{\"RateGive\";true}");
        });

        // Only a signed-in player can log out, and a sign-in replaces the data with the account's.
        game.SignIn();
        game.ReachHome();
        if (road == "LogOut")
        {
            game.LogOut();
        }
        else if (road == "Delete")
        {
            game.Click("Dashboard/Settings");
            game.Click("SettingScreen/DeleteAccount");
            game.Click("DeleteScreen/Yes");
            game.RunUntil(() => game.Services.QuitRequested);
        }

        Prefs.Save();
        var copies = Directory.GetFiles(game.DataFolder, PreferenceStore.FileName + "*").Select(File.ReadAllText).ToList();
        Assert.Equal(kept, copies.Any(copy => copy.Contains($"\"GOLD_ID\": \"{Gold}\"") && copy.Contains("damaged-1")));
        Assert.Equal(kept, copies.Count(copy => copy.Contains($"\"GOLD_ID\": \"{Gold}\"")) == 2);
    }

    private static (int Wins, int Gold, int Gems) Progress() =>
        (GetSetValue.GamePlayStreak.TotalWins, GetSetValue.TotalGold, GetSetValue.TotalGems);

    private static string PrefsFile(GameDriver game) => Path.Combine(game.DataFolder, PreferenceStore.FileName);

    /// <summary>Changes the profile's text inside the file, which stays valid JSON as a whole.</summary>
    private static string DamageProfile(string folder, string intact, string damaged) =>
        StoredProfile.Edit(Path.Combine(folder, PreferenceStore.FileName), text =>
        {
            Assert.Contains(intact, text);
            return text.Replace(intact, damaged);
        });
}
