// OUTLINE
namespace Tolvane.Progression.DailyBonus;

public sealed partial class WelcomeBonusScreen : View
{
    public override void Init() { }
}
