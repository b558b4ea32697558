/*
 * Shows a gum flying into the bag and, on demand, a bubble with the count. The flight and the
 * bubble share one reset, which runs before and after each catch, so a catch also closes an open
 * bubble.
 */
namespace Tolvane.Table.Widgets;

/// <summary>The bag that collects the bubble gums of a match while that event runs.</summary>
public sealed class BubbleBag : Button
{
    private readonly Image m_bubbleMoveRect = Kit.Icon(Art.Gum, 76).Hidden();
    private readonly Label m_bubbleCountTXT = Kit.Label("", Theme.InkHeading.Sized(44)).Hugging();
    private readonly Bubble m_bubbleToolTipGO = Kit.Bubble(190, 104).At(Anchor.Top, 0, -6).Hidden();

    public BubbleBag() : base("BubbleBag", Art.Load("table/gum-bag")) =>
        this.Size(140).With(m_bubbleToolTipGO.With(new Row(8).With(Kit.Icon(Art.Gum, 62), m_bubbleCountTXT)), m_bubbleMoveRect);

    public void Reset()
    {
        m_bubbleToolTipGO.CloseAtOnce();
        m_bubbleMoveRect.Active = false;
    }

    public void ToggleCount(int gums)
    {
        // Written before the branch, so the label is current whether the bubble opens or closes.
        m_bubbleCountTXT.Text = $"x{gums}";
        if (m_bubbleToolTipGO.Active) m_bubbleToolTipGO.CloseAtOnce();
        else m_bubbleToolTipGO.Open();
    }

    public IEnumerator CatchGumCR(Node from)
    {
        Reset();
        m_bubbleMoveRect.Scaled(0).CanvasPosition = from.CanvasPosition;
        yield return null;

        m_bubbleMoveRect.Active = true;
        m_bubbleMoveRect.ScaleTo(1, 0.1f);
        // Neither this jump nor the scaling above is yielded, so they run together, and the two
        // waits below decide when the gum starts to shrink.
        m_bubbleMoveRect.JumpTo(Vector2.Zero, 150, 1, 0.8f);
        yield return Key.Wait05;
        yield return Key.Wait01;
        yield return m_bubbleMoveRect.ScaleTo(0, 0.2f);
        yield return this.PunchScale(1.2f, 0.25f, vibrato: 6, elasticity: 0.5f);
        Reset();
    }
}
