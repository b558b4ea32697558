// OUTLINE
namespace Tolvane.Table;

public sealed partial class ToolTipManager : GameNode
{
    /// <summary>
    /// The nodes from here down are built with the manager and have no setter, so a reference taken
    /// once stays the right one for the manager's whole life.
    /// </summary>
    public Node _StillTurnGO { get; } = new("StillTurn");

    public Node _WaitForTurn { get; } = new("WaitForTurn");

    public Node _TakeFromOpenGO { get; } = new("TakeFromOpen");

    public Node _TakeOrDrawDeckGO { get; } = new("TakeOrDrawDeck");

    public Node _OpenDeckCardNotThrow { get; } = new("OpenDeckCardNotThrow");

    public Node _DiscardToContinue { get; } = new("DiscardToContinue");

    public Node _KnockwithValue { get; } = new("KnockwithValue");

    public Node _GinwithValue { get; } = new("GinwithValue");

    public Node _BigGinwithValue { get; } = new("BigGinwithValue");

    public Node _BotLockPower { get; } = new("BotLockPower");

    public Node _BotBigGinPower { get; } = new("BotBigGinPower");

    public Node _JokerNotUsePower { get; } = new("JokerNotUsePower");

    public Node _MagnetAndPeekPower { get; } = new("MagnetAndPeekPower");

    public Node _NotUsePowerInFirstTime { get; } = new("NotUsePowerInFirstTime");

    public Node _PickUpQToSet { get; } = new("PickUpQToSet");

    /// <summary>
    /// A C# identifier can't begin with a digit, so the leading underscore is needed here. The
    /// string passed to the node has no such limit and starts with the 4.
    /// </summary>
    public Node _4IsUseFullCardGO { get; } = new("4IsUseFullCard");

    public Node _GinToolTipGO { get; } = new("GinToolTip");

    public Node _OpenDeckCardNotUseFullGO { get; } = new("OpenDeckCardNotUseFull");

    public Node _BigGinToolTipGO { get; } = new("BigGinToolTip");

    public Node _OpenDeckLockBothPassGO { get; } = new("OpenDeckLockBothPass");

    public Node _ToolTipBagGO { get; } = new("ToolTipBag");

    public void Init() { }

    /// <summary>
    /// Takes the node itself, not a name or an enum value, so a caller passes one of the properties
    /// above and the compiler catches a misspelt one.
    /// </summary>
    public void ShowToolTip(Node toolTip) { }

    public void HideAllToolTip() { }

    public void ResetToolTip() { }

    public void HideWaitTurnToolTip() { }

    public void ShowOpenDeckGlow() { }
}
