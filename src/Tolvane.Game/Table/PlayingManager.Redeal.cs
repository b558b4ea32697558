// OUTLINE
namespace Tolvane.Table;

public sealed partial class PlayingManager
{
    // Called by Init: mounts the offer and binds its button.
    public void InitRedeal() { }

    public void DoRedealing() { }

    public void StopRedealingCR() { }

    public bool IsOpenDeckTopCardUsefulForMyPlayerMeld() => false;
}
