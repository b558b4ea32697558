// OUTLINE
namespace Tolvane.TableScreens;

public sealed partial class WinScreen : View
{
    /// <summary>
    /// Starts at zero, and any code holding the screen can set it.
    /// </summary>
    public int m_winBubbleReward { get; set; }

    public void IsWinOrFail(bool iswin) { }

    public override void Init() { }
}
