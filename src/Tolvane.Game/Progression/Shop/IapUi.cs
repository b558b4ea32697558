// OUTLINE
namespace Tolvane.Progression.Shop;

public static partial class IapUi
{
    /// <summary>
    /// Gives the same text for every id, without a lookup.
    /// </summary>
    public static string Price(string productId) => "";
}
