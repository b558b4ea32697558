// OUTLINE
namespace Tolvane.TableScreens;

public sealed partial class GamePlayScreen : View
{
    // The input group of the whole table.
    public Node GamePlayCanvas => this;

    public Button m_powerBTN { get; } = new("Power");

    public void ResetGamePanel() { }

    public void CloseInfoAndBackMenu() { }

    public void ResetBackToggle() { }

    public void DataAfterLoadAgain() { }

    public Button m_infoBTN { get; } = new("Info");

    public override void Init() { }
}
