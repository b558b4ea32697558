namespace Tolvane.Playtest.Touring;

/// <summary>The splash, the welcome, the home screen with its hints, the settings, the rules and the profile.</summary>
public static class ShellLeg
{
    public static void Walk(Tour tour)
    {
        FirstRuns(tour);
        StartFailed(tour);

        using var game = GameDriver.AtHome(wins: 7, saved: () =>
        {
            StreakStats.RecordMatchResult(won: false);
            StreakStats.RecordMatchResult(won: true);
            (GetSetValue.TotalGold, GetSetValue.TotalGoldEarn, GetSetValue.TotalGems) = (12450, 18200, 380);

            // So that the settings say when it starts.
            GetSetValue.DailyBonusStartOrdinal = DayClock.TodayOrdinal() + 1;
        });
        tour.Shoot(game, "home");
        SaveFailing(tour, game);
        Profile(tour, game);
        Settings(tour, game);
        game.WatchAd("BottomBar/WatchAd");
        game.CollectPurchase();
        tour.Shoot(game, "ad-cooldown");

        // As a server might send it: it must read as it stands.
        GetSetValue.UserName = "<color=red>";
        tour.Shoot(game, "markup-name");

        // The last target of the cycle, which only a long run of matches reaches.
        GetSetValue.PointCycleIndex = GetSetValue.CurrentPointCycleList.Count - 1;
        game.Get<PowerScreen>().SetPoint();
        tour.Shoot(game, "ultra-play");

        // No road leads to the alert.
        ViewManager.ShowOverlay<AlertScreen>();
        tour.Shoot(game, "alert");
    }

    /// <summary>What the player sees over the splash when an error escapes the start. No saved game leads there any more.</summary>
    private static void StartFailed(Tour tour)
    {
        using var game = new GameDriver();
        game.RunUntil(() => game.IsShown("SplashScreen/ProgressBar"));
        StartFailure.Report(new InvalidOperationException("A part of the start failed."));
        game.TakeErrors();
        tour.Shoot(game, "start-failed");
    }

    /// <summary>The notice of a save that cannot reach the disk, shown until one does.</summary>
    public static void SaveFailing(Tour tour, GameDriver game)
    {
        game.BlockSaving();
        GetSetValue.TotalGold += 50;
        PrefsSaver.RequestSave();
        game.RunUntil(() => game.IsShown("SaveNotice/Banner"), timeout: 4);
        tour.Shoot(game, "save-failed");
        game.UnblockSaving();
        game.RunUntil(() => !game.IsShown("SaveNotice/Banner"), timeout: 8);
    }

    private static void Profile(Tour tour, GameDriver game)
    {
        game.Click("Dashboard/Profile");
        tour.Shoot(game, "profile");
        game.Click("ProfileScreen/EditName");
        game.Type("Mary Ann");
        tour.Shoot(game, "name-editing", settle: 0.2f);
        game.Press(EditKey.Enter);

        game.Click("Tabs/Avatar");
        tour.Shoot(game, "avatars");
        game.Click("Gender/Female");
        tour.Shoot(game, "avatars-female");
        game.Click("ProfileScreen/Close");
    }

    private static void Settings(Tour tour, GameDriver game)
    {
        game.Click("Dashboard/Settings");
        tour.Shoot(game, "settings", settle: 1.5f);
        game.Click("SettingScreen/DailyBonus");
        tour.Shoot(game, "settings-toast", settle: 0.6f);
        game.Click("SettingScreen/HowToPlay");
        tour.Shoot(game, "rules-1");
        for (int page = 2; game.CanClick("HowToPlayScreen/Next"); page++)
        {
            game.Click("HowToPlayScreen/Next");
            tour.Shoot(game, $"rules-{page}");
        }

        game.Click("HowToPlayScreen/Close");
        game.Click("SettingScreen/Close");
        game.Run(1);
    }

    private static void FirstRuns(Tour tour)
    {
        using (var game = new GameDriver())
        {
            game.RunUntil(() => game.Find("SplashScreen/ProgressBar") is ProgressBar { Bar.FillAmount: > 0.88f and < 1 });
            tour.Shoot(game, "splash", settle: 0);
            game.RunUntil(() => game.CanClick("Welcome/Continue"));
            tour.Shoot(game, "welcome");

            game.Click("Welcome/Continue");
            new ScriptedPlayer(game).PlayMatch();
            game.Click("WinScreen/Collect");
            game.RunUntil(() => game.IsShown("VillageTip"));
            tour.Shoot(game, "village-hint");
        }

        using (var game = GameDriver.AtHome(wins: 1))
            tour.Shoot(game, "play-hint");
    }
}
