/*
 * Answers for the super powers by passing each index on to PowerEconomy for gems and to
 * PowerTimers, with the kind fixed to Super, for timers. It holds no state itself.
 */
namespace Tolvane.TableScreens.Powers.Catalog;

/// <summary>Prices and timers of the four powers chosen before a match, by index.</summary>
public static class SuperPowerRewards
{
    public static int GetGemCost(int index) => PowerEconomy.GetGemCost(index);

    public static bool TryBuyOneWithGems(int index)
    {
        if (PowerEconomy.TryBuySuperWithGems(index)) return true;
        // A refused purchase has taken nothing, so the balance logged here is still the one that
        // fell short.
        Log.Warning($"[PowerRewards] Not enough gems. Need {GetGemCost(index)}, have {GetSetValue.TotalGems}.");
        return false;
    }

    public static void GrantInfiniteForPower(int index, TimeSpan duration) => PowerTimers.GrantAdditive(PowerKind.Super, index, duration);

    /// <summary>
    /// Covers indexes 0 to 3, and each timer is extended from its own end, so timers that differed
    /// before still differ.
    /// </summary>
    public static void GrantInfiniteForAll(TimeSpan duration) =>
        PowerTimers.GrantAdditiveToAll(PowerKind.Super, PowerCatalog.Super.Count, duration);

    public static bool HasInfinite(int index) => PowerTimers.HasInfinite(PowerKind.Super, index);

    public static TimeSpan GetInfiniteRemaining(int index) => PowerTimers.GetRemaining(PowerKind.Super, index);

    public static bool ShouldConsumeCount(int index) => !HasInfinite(index);
}
