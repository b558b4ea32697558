// OUTLINE
namespace Tolvane.TableScreens.Powers;

public static partial class NormalPowerRewards
{
    /// <summary>
    /// Returns false for every index, even one outside the catalogue.
    /// </summary>
    public static bool HasInfinite(int powerIndex) => false;

    public static void GrantInfiniteForPower(int powerIndex, TimeSpan duration) { }
}
