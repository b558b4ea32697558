// OUTLINE
namespace Tolvane.TableScreens.Powers;

public sealed partial class PowerScreen : View
{
    public Button m_playBTN { get; } = new("Play");

    public void DataAfterLoadAgain() { }

    public override void Init() { }
}
