// OUTLINE
namespace Tolvane.Events.BubbleGum;

public sealed partial class BubbleGumManager : GameNode
{
    public static BubbleGumManager Instance => Initializer.Instance._BubbleGumManager;

    public void BubbleGumEventPanelAnimationOnOpen() { }
}
