// OUTLINE
namespace Tolvane.Shell;

public sealed partial class TutorialManager : GameNode
{
    /// <summary>
    /// The body is empty, so a call returns at once without reading its arguments, and null or any
    /// size is accepted here alike.
    /// </summary>
    public void SetRectangleClick(Node rect, float size, bool fadeShow) { }

    public void SetCircleClick(Node rect, bool fadeShow, bool isSortButton) { }

    public void SetNormalPowerButton(Node rect) { }

    public void SetNormalPowerTurorial(Node circleTR, int index, bool direct) { }

    public void SetSuperPowerTutorial(Node toolTipRect, Node circleTR) { }

    public void ChangeSuperSelectionPart(Node playButton) { }

    public void SetEventTutorial(Node toolTipRect, Node circleTR) { }

    public void SetEventPlayClick(Node rect) { }

    // number picks the carried card: Q♠, K♠, 4♥, 10♣.
    public void DeckDragAnimation(Node startPos, Node endPos, int number, bool isOpenDeck) { }

    /// <summary>
    /// Needs no drag to be running: nothing is looked up or changed, so a repeated call is
    /// harmless.
    /// </summary>
    public void StopDeckDragAnimation() { }

    public void ShowPlayAndVillage(bool isShow, bool isPlay) { }

    public void HandRotate(bool isRotate) { }

    public void ShowOrHideHand(bool isShow) { }

    public void HideBlackFadePanel() { }

    public void CloseAllTutorialText() { }

    public void CloseHandAndPanel() { }

    public void HideHandAndTutorialPanel() { }

    public void CloseSuperPowerTutorial() { }

    public void CloseNormalPowerTutorial() { }

    /// <summary>
    /// The answer is a constant, independent of the calls above that set or close a power tutorial,
    /// so a caller that branches on it takes its "not showing" path each time.
    /// </summary>
    public bool IsShowPowerTutorial() => false;
}
