// OUTLINE
namespace Tolvane.Table;

public sealed partial class MyPlayer : Player
{
    public void CheckMelds() { }

    public void UpdateHandOrder() { }

    public void UpdateMeld() { }

    public void UpdateMeldBorders() { }

    public void RefreshDeadwoodPositions() { }

    public void ChangeCard() { }
}
