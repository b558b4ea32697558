// OUTLINE
namespace Tolvane.Progression.Offers;

public sealed partial class UltraPackScreen : View
{
    /// <summary>
    /// The body is empty, so a call changes nothing here.
    /// </summary>
    public override void Init() { }
}
