// OUTLINE
namespace Tolvane.Table;

public sealed partial class MyPlayer
{
    public OpenDeckUsefulHintResult ShowOpenDeckUsefulHint(Card openDeckCard) => new();

    public OpenDeckUsefulHintResult EvaluateOpenDeckUsefulHint(Card openDeckCard) => new();

    public bool CheckTempSortedHand_MeldDeadwood_ThenEvaluate() => false;

    public void ClearOpenDeckUsefulHint() { }
}
