/*
 * Walks through the bonus and mission screens in separate scenes, each with its own GameDriver
 * that is disposed before the next one starts. A scene gets its starting state from saved values,
 * so it does not depend on the scenes before it, but within a scene the clicks and pictures build
 * on each other. The number passed to Shoot picks the moment of an animation to catch.
 */
namespace Tolvane.Playtest.Touring;

/// <summary>The welcome bonus, the daily bonus with a broken and a whole streak, and the missions from locked to all done.</summary>
public static class DailyLeg
{
    public static void Walk(Tour tour)
    {
        WalkBonuses(tour);
        WalkMissions(tour);
    }

    private static void WalkBonuses(Tour tour)
    {
        using (var game = GameDriver.AtWelcomeBonus())
        {
            tour.Shoot(game, "welcome-bonus");
            game.Click("WelcomeBonusScreen/Collect");
            tour.Shoot(game, "welcome-bonus-flight", 0.55f);
        }

        // Each character is a past day, x for one collected and a dash for one missed. The dash in
        // second place is why Day2 offers Recover further down.
        using (var game = GameDriver.AtDailyBonus("x-x"))
        {
            tour.Shoot(game, "bonus");
            game.Click("DailyBonusScreen/Collect");
            tour.Shoot(game, "bonus-paying", 0.6f);
            tour.Shoot(game, "bonus-claimed", 3);
            game.Click("DailyBonusScreen/Close");
            game.ReachHome();
            game.Click("BottomBar/DailyBonus");
            tour.Shoot(game, "bonus-boost-open", 1);
            game.WatchAd("Day2/Recover");
            tour.Shoot(game, "bonus-recovering", 0.6f);
        }

        // The fifth day is missing, so collecting does not complete the streak. The wait of 3.4 is
        // slightly longer than the 3.3 after which the whole streak below shows its gift, so a
        // shut gift here is not merely a late one.
        using (var game = GameDriver.AtDailyBonus("xxxx-x"))
        {
            game.Click("DailyBonusScreen/Collect");
            tour.Shoot(game, "bonus-gift-stays-shut", 3.4f);
            game.AwaitClickable("DailyBonusScreen/Close");
            tour.Shoot(game, "bonus-streak-missed");
        }

        // Six days without a gap, and the one collected now makes seven, which opens the gift.
        using (var game = GameDriver.AtDailyBonus("xxxxxx"))
        {
            game.Click("DailyBonusScreen/Collect");
            tour.Shoot(game, "streak-gift", 3.3f);
            game.AwaitClickable("StreakPanel/Collect");
            tour.Shoot(game, "streak-bundle", 2);
            game.WatchAd("StreakPanel/WatchAd");
            tour.Shoot(game, "streak-bundle-boosted", 0.5f);
        }
    }

    private static void WalkMissions(Tour tour)
    {
        using (var game = GameDriver.AtHome(wins: 0, saved: () => GetSetValue.UserTutorialFlow = false))
        {
            tour.Shoot(game, "mission-bar-locked");
            game.Click("Dashboard/CurrentMission");
            tour.Shoot(game, "missions-locked");
        }

        using (var game = GameDriver.AtHome(saved: () => SavedGames.Missions(day: 2, missionID: 4)))
        {
            tour.Shoot(game, "mission-bar");
            game.Click("Dashboard/Missions");
            tour.Shoot(game, "missions-unlocking", 1.1f);
            tour.Shoot(game, "missions", 2);
        }

        using (var game = GameDriver.AtTable(wins: 3))
        {
            game.EndHand(Showdown.GinAgainstTwelve);
            tour.Shoot(game, "mission-tooltip", 0.9f);
            game.RunUntil(game.IsShown<MissionRewardScreen>, 60);
            tour.Shoot(game, "mission-rewards-after-win", 2);
            game.AwaitResult();
            tour.Shoot(game, "mission-on-result");
        }

        using (var game = GameDriver.InVillage(0, [0, 0, 0, 0, 0], gold: 1000))
        {
            // The game is already running when these missions are written, so LoadTodayMission has
            // to follow to bring them into play before the upgrade counts towards them.
            SavedGames.Missions(day: 2, missionID: 5);
            game.Game._LoadAndSaveMissionData.LoadTodayMission();
            game.Click("VillageView/Upgrade0");
            game.RunUntil(game.IsShown<MissionTooltip>);
            tour.Shoot(game, "mission-toast-in-village", 0.8f);
        }

        using (var game = GameDriver.InVillage(0, [0, 0, 0, 0, 0], gold: 1000))
        {
            // The only difference from the scene above is the progress of 1: the same upgrade now
            // finishes the mission, so the reward screen comes instead of the toast.
            SavedGames.Missions(day: 2, missionID: 5, progress: 1);
            game.Game._LoadAndSaveMissionData.LoadTodayMission();
            game.Click("VillageView/Upgrade0");
            game.RunUntil(game.IsShown<MissionRewardScreen>);
            tour.Shoot(game, "mission-reward", 1.3f);
            game.Click("MissionRewardScreen/Close");
            game.Click("VillageView/Close");
            game.ReachHome();
            tour.Shoot(game, "mission-bar-all-done");
        }

        using (var game = GameDriver.AtHome(saved: () => SavedGames.Missions(day: 5, missionID: 4, progress: 1)))
        {
            // This must come before the click that opens the missions, so that the screen finds
            // mission 3 finished but unclaimed and offers the Claim button clicked below.
            SavedGames.UnclaimedMission(3);
            game.Click("Dashboard/Missions");
            tour.Shoot(game, "missions-unclaimed");
            game.Click("Mission3/Claim");
            tour.Shoot(game, "mission-claim", 2);
        }
    }
}
