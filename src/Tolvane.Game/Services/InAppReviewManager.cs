// OUTLINE
namespace Tolvane.Services;

public sealed partial class InAppReviewManager : GameNode
{
    /// <summary>
    /// Empty, so RequestReview needs no call to it first.
    /// </summary>
    public void Init() { }

    /// <summary>
    /// Returns at once, and no dialog is requested.
    /// </summary>
    public void RequestReview() { }
}
