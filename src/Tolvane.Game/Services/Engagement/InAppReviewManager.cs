// OUTLINE
namespace Tolvane.Services.Engagement;

public sealed partial class InAppReviewManager : GameNode
{
    public void Init() { }

    public void RequestReview() { }
}
