namespace Tolvane.Shell.Tutorial;

// While the overlay is up without its dim, nothing says that the controls around the hole are out of reach, so they are greyed,
// and so is whatever only looks like one.
public sealed partial class TutorialManager
{
    private readonly HashSet<Node> m_withheld = [];

    /// <summary>Whether the overlay blocks the screen without dimming it.</summary>
    private bool IsBlockingUndimmed => m_TutorialPanelGO.Active && m_blackFadeIMG.Alpha == 0;

    protected override void OnStart() => StartRoutine(WithholdEveryFrameCR());

    // Controls come and go and grow beneath the overlay while it stays, so it looks again once the frame's tweens have run.
    private IEnumerator WithholdEveryFrameCR()
    {
        while (true)
        {
            yield return Key.WaitEOF;
            RefreshWithheld();
        }
    }

    private void RefreshWithheld()
    {
        if (IsBlockingUndimmed) WithholdBelow(Root);
        else if (m_withheld.Count > 0) ReleaseAll();
    }

    /// <summary>
    /// Greys each button drawn beneath the overlay that the hole leaves out, and whatever else looks pressable there, and gives back
    /// those it now takes in.
    /// </summary>
    /// <remarks>Hidden ones are greyed too, so that none shows live for a frame before the next look.</remarks>
    /// <param name="inButton">Badges on a button go grey or live with it.</param>
    /// <returns>Whether the walk has come to the overlay, above which nothing is touched.</returns>
    private bool WithholdBelow(Node node, bool inButton = false)
    {
        if (node == this) return true;
        if (node is Button || node.LooksPressable && !inButton) Withhold(node, !node.IsVisible || !m_filter.Reaches(node));

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (WithholdBelow(children[i], inButton || node is Button)) return true;
        }

        return false;
    }

    // Only what the overlay greyed is given back, so a control keeps whatever else was done to it meanwhile.
    private void Withhold(Node control, bool withhold)
    {
        if (withhold ? !control.Withheld && m_withheld.Add(control) : m_withheld.Remove(control)) control.Withheld = withhold;
    }

    private void ReleaseAll()
    {
        foreach (var control in m_withheld) control.Withheld = false;
        m_withheld.Clear();
    }

    private Node Root
    {
        get
        {
            Node root = this;
            while (root.Parent is { } parent) root = parent;
            return root;
        }
    }
}
