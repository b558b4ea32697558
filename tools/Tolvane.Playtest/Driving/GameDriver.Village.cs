namespace Tolvane.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>A returning player who has opened the village with this index.</summary>
    public static GameDriver InVillage(int village, int[] levels, int gold)
    {
        var game = AtHome(saved: () => SavedGames.Village(village, levels, gold));
        game.OpenVillage();
        return game;
    }

    /// <summary>A player who has won the first match and follows the tutorial into the village.</summary>
    public static GameDriver InVillageTutorial(int gold)
    {
        var game = AtHome(wins: 1, saved: () => GetSetValue.TotalGold = gold);
        game.Get<Dashboard>().SetVillageClick();
        game.Click("Dashboard/Village");
        return game;
    }

    public void OpenVillage()
    {
        Click("Dashboard/Village");
        RunUntil(() => CanClick("VillageView/Close"));
    }

    /// <summary>Buys the one level that is missing, and waits until the completion pop-up takes input.</summary>
    public void FinishVillage()
    {
        Click(Visible().OfType<UpgradeButton>().Single().ButtonComponent);
        RunUntil(() => CanClick("VillageCompletedScreen/Continue"));
    }
}
