// OUTLINE
namespace Tolvane.TableScreens;

public sealed partial class ScoreBoardScreen : View
{
    /// <summary>
    /// Does nothing, and does not call the base version either.
    /// </summary>
    public override void Init() { }
}
