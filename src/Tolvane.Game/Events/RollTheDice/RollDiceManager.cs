// OUTLINE
namespace Tolvane.Events.RollTheDice;

public sealed partial class RollDiceManager : GameNode
{
    public static RollDiceManager Instance => Initializer.Instance._RollDiceManager;

    public void RollTheDiceEventPanelAnimationOnOpen() { }
}
