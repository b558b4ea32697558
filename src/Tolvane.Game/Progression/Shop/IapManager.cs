// OUTLINE
namespace Tolvane.Progression.Shop;

public sealed partial class IapManager
{
    /// <summary>
    /// The accessors are empty, so adding or removing a handler stores nothing.
    /// </summary>
    public event Action<string>? PriceUpdated { add { } remove { } }

    public event Action<string>? PurchaseSucceededEvent { add { } remove { } }
}
