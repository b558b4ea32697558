// OUTLINE
namespace Tolvane.Shell;

public sealed partial class BottomBar : GameNode
{
    /// <summary>
    /// The bar stands for its own group, so changes made through this reach the whole bar.
    /// </summary>
    public Node _CanvasGroup => this;

    public void Init() { }

    public void ShowBottomBar() { }

    public void HideBottomBar() { }

    public void IndicatorShowHide() { }

    public void RateUsAndFeedBack() { }

    /// <summary>
    /// Gives an empty sequence, not null, so a caller can step through it and finishes at once.
    /// </summary>
    public IEnumerator ShowAnimation() { yield break; }

    public IEnumerator HideAnimation() { yield break; }

    public int GoldCalculation() => 0;
}
