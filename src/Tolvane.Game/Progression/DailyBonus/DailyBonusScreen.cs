// OUTLINE
namespace Tolvane.Progression.DailyBonus;

public sealed partial class DailyBonusScreen : View
{
    public void DataAfterLoadAgain() { }

    public bool HasTodayExtraAdClaimPending() => false;

    public override void Init() { }
}
