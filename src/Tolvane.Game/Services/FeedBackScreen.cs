// OUTLINE
namespace Tolvane.Services;

public sealed partial class FeedBackScreen : View
{
    /// <summary>
    /// Makes no base call, so View's own Init does not run.
    /// </summary>
    public override void Init() { }
}
