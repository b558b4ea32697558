namespace Tolvane.TableScreens.Powers.Catalog;

/// <summary>What one use of a power costs. A purchase only takes the gems: the caller adds the use to the stock.</summary>
public static class PowerEconomy
{
    private static readonly int[] s_normalGemsCost = [150, 150, 90, 150, 30, 30];
    private static readonly int[] s_superGemCost = [100, 100, 150, 200];

    public static int GetGemsCost(int normalIndex) => SafeCost(s_normalGemsCost, normalIndex);

    public static int GetGemCost(int superIndex) => SafeCost(s_superGemCost, superIndex);

    public static bool TryBuyNormalWithGems(int index) => TrySpend(GetGemsCost(index), "Playing Power Buy");

    public static bool TryBuySuperWithGems(int index) => TrySpend(GetGemCost(index), "Super Power Buy");

    /// <summary>Takes the gems if there are enough.</summary>
    /// <param name="source">What the analytics call the purchase.</param>
    /// <param name="audit">What the backend's ledger calls it, where that differs.</param>
    public static bool TrySpend(int price, string source, string? audit = null)
    {
        int balance = GetSetValue.TotalGems;
        if (balance < price) return false;

        GetSetValue.SetAudit($"{audit ?? source}  ||  {balance}", -price);
        GetSetValue.TotalGems = balance - price;
        Initializer.Current?._FirebaseData.UsedInventory("Gems", source, price);
        return true;
    }

    private static int SafeCost(int[] table, int index) => table[index >= 0 && index < table.Length ? index : 0];
}
