// OUTLINE
namespace Tolvane.Progression.Missions;

public sealed partial class MissionRewardScreen : View
{
    /// <summary>
    /// Does nothing; the rewards arrive through SetRewardData instead.
    /// </summary>
    public override void Init() { }
}
