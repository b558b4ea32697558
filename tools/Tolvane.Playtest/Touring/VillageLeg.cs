/*
 * Photographs villages at chosen stages of building, each in a game started with given building
 * levels and gold. The early blocks cover the tutorial, a first upgrade, a completed village and
 * the end of the last one; the loop then visits every village half built.
 */
namespace Tolvane.Playtest.Touring;

/// <summary>Building, completing a village, the trip to the next, the last one, and every village half built.</summary>
public static class VillageLeg
{
    public static void Walk(Tour tour)
    {
        using (var game = GameDriver.InVillageTutorial(gold: 100))
        {
            tour.Shoot(game, "tutorial-upgrade");
            game.Click("VillageView/Upgrade0");
            tour.Shoot(game, "tutorial-play-now", 5);
        }

        using (var game = GameDriver.InVillage(0, [0, 0, 0, 0, 0], gold: 195))
        {
            tour.Shoot(game, "empty");
            game.Click("VillageView/Upgrade0");
            tour.Shoot(game, "building", 1.3f);
        }

        // Only the fifth building is a level short, so FinishVillage has little left to build.
        using (var game = GameDriver.InVillage(0, [6, 6, 6, 6, 5], gold: 1000))
        {
            game.FinishVillage();
            tour.Shoot(game, "completed", 2);
            game.Click("VillageCompletedScreen/Continue");
            tour.Shoot(game, "balloon", 5);
        }

        int villages = VillageData.allVillageDatas.Count;
        // Indexes start at 0, so the last village is the count less one. Completing it leads to
        // the all-done pop-up and not to the balloon trip.
        using (var game = GameDriver.InVillage(villages - 1, [6, 6, 6, 6, 5], gold: 10000))
        {
            game.FinishVillage();
            game.Click("VillageCompletedScreen/Continue");
            tour.Shoot(game, "all-done", 2.5f);

            // The home screen's button names the village behind it, before and after a relaunch alike.
            game.Click("AllVillagesDone/Close");
            game.Click("VillageView/Close");
            game.ReachHome();
            tour.Shoot(game, "all-done-home");
            game.Restart();
            game.ReachHome();
            tour.Shoot(game, "all-done-home-relaunched");
        }

        for (int village = 0; village < villages; village++)
        {
            // Gold grows with the village: 200 for the first, 200 + 170 * 3 = 710 for the fourth.
            using var game = GameDriver.InVillage(village, [4, 2, 3, 3, 3], gold: 200 + 170 * village);
            // Numbers start at 01, and two digits keep the files in order.
            tour.Shoot(game, $"half-built-{village + 1:00}", 0);
        }
    }
}
