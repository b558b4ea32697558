// OUTLINE
namespace Tolvane.Backend;

public sealed partial class EventCloudSync : GameNode
{
    public static void MarkDirty(EventSyncArea area) { }

    public static void TryApplyPendingFruitDynamic() { }
}
