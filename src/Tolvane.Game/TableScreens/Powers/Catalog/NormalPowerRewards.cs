/*
 * Answers for the normal powers by passing each index on: prices and purchases go to PowerEconomy,
 * timers to PowerTimers with the kind fixed to Normal. It holds no state itself.
 */
namespace Tolvane.TableScreens.Powers.Catalog;

/// <summary>Prices and timers of the six powers used during a hand, by index.</summary>
public static class NormalPowerRewards
{
    /// <summary>
    /// An index outside the price table gets the price of index 0.
    /// </summary>
    public static int GetGemsCost(int index) => PowerEconomy.GetGemsCost(index);

    public static bool TryBuyWithGems(int index) => PowerEconomy.TryBuyNormalWithGems(index);

    /// <summary>
    /// Adds to what is left: 30 minutes granted with 10 still running leave 40.
    /// </summary>
    public static void GrantInfiniteForPower(int index, TimeSpan duration) => PowerTimers.GrantAdditive(PowerKind.Normal, index, duration);

    public static bool HasInfinite(int index) => PowerTimers.HasInfinite(PowerKind.Normal, index);

    public static TimeSpan GetInfiniteRemaining(int index) => PowerTimers.GetRemaining(PowerKind.Normal, index);

    /// <summary>
    /// A use leaves the stock alone while the timer runs.
    /// </summary>
    public static bool ShouldConsumeCount(int index) => !HasInfinite(index);
}
