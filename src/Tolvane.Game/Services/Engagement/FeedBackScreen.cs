// OUTLINE
namespace Tolvane.Services.Engagement;

public sealed partial class FeedBackScreen : View
{
    public override void Init() { }
}
