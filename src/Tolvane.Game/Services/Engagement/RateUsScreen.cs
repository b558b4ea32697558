// OUTLINE
namespace Tolvane.Services.Engagement;

public sealed partial class RateUsScreen : View
{
    public override void Init() { }
}
