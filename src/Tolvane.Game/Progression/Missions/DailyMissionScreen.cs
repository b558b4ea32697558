// OUTLINE
namespace Tolvane.Progression.Missions;

public sealed partial class DailyMissionScreen : View
{
    /// <summary>
    /// Does nothing, so calling it changes no state on this screen.
    /// </summary>
    public override void Init() { }
}
