namespace Tolvane.Playtest.Driving;

public sealed partial class GameDriver
{
    public void OpenShop()
    {
        Click("BottomBar/Shop");
        RunUntil(() => !IsShown<Dashboard>());
        Run(0.1f);
    }

    /// <summary>Clicks something in the shop, scrolling to it first if it is in the list.</summary>
    public void ClickInShop(string path)
    {
        var button = Find($"ShopScreen/{path}");
        if (button.Nearest<ScrollView>() is not null) ScrollTo(button);
        Click(button);
    }

    /// <summary>Closes the pop-up that shows what was received, and returns what its tiles said.</summary>
    public List<string> CollectPurchase()
    {
        RunUntil(() => CanClick("PurchasedScreen/Collect"));
        List<string> tiles = [.. Visible(Get<PurchasedScreen>()).OfType<RewardTile>().Select(tile => tile.Amount.Text)];
        Click("PurchasedScreen/Collect");
        RunUntil(() => !IsShown<PurchasedScreen>());
        return tiles;
    }
}
