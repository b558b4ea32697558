// OUTLINE
namespace Tolvane.Events.Village;

public sealed partial class VillageCompletedScreen : View
{
    public override void Init() { }
}
