// OUTLINE
namespace Tolvane.Services;

public sealed partial class RateUsScreen : View
{
    /// <summary>
    /// Empty, with no call to View's own Init.
    /// </summary>
    public override void Init() { }
}
