namespace Tolvane.TableScreens.Result;

/// <summary>What a won match pays.</summary>
public static class MatchRewards
{
    /// <summary>The gold of a win during the tutorial, and once every village is built.</summary>
    public const int FlatGold = 500;

    /// <param name="wins">With this win counted.</param>
    public static int GemsCalculation(int wins) => wins >= 50 ? 10 : 5;

    public static int AxeCalculation(int target) => target switch { 10 => 1, 30 => 2, 50 => 4, _ => 6 };

    public static int DiceCalculation(int target) => target switch { 10 => 1, 30 => 2, 50 => 3, _ => 4 };

    public static int ExtraGold(int winGold) => (int)(winGold * 0.2f);
}
