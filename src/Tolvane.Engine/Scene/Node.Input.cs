namespace Tolvane.Engine.Scene;

public partial class Node
{
    /// <summary>
    /// Whether the pointer stops at this node's rectangle, however transparent it is. Buttons do; pictures and texts do not.
    /// </summary>
    public bool CatchesPointer { get; set; }

    /// <summary>While off, nothing in the sub-tree answers the pointer, but it still swallows clicks and looks the same.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While on, the pointer falls through the whole sub-tree to whatever lies beneath.</summary>
    public bool PassesPointer { get; set; }

    /// <summary>Exempts the sub-tree from its ancestors' <see cref="Interactable"/> and <see cref="PassesPointer"/>.</summary>
    public bool IgnoresParentGroups { get; set; }

    /// <summary>Whether the node is visible and no group around it has input switched off.</summary>
    public bool TakesInput => IsVisible && Interactable && (IgnoresParentGroups || Parent is null || Parent.TakesInput);

    /// <summary>Whether a point in the node's own space is on it. Override for another shape, or for a hole.</summary>
    protected virtual bool Contains(Vector2 localPoint) => LocalRect.Contains(localPoint);

    /// <summary>The top-most node of this sub-tree that catches a point given in the parent's space.</summary>
    internal Node? HitTest(Vector2 parentPoint, bool passing)
    {
        if (!Matrix3x2.Invert(LocalMatrix, out var inverse)) return null;
        var point = Vector2.Transform(parentPoint, inverse);
        passing = PassesPointer || (passing && !IgnoresParentGroups);

        if (!ClipsChildren || LocalRect.Contains(point))
        {
            for (int i = _children.Count - 1; i >= 0; i--)
            {
                if (_children[i].Active && _children[i].HitTest(point, passing) is { } hit) return hit;
            }
        }

        return CatchesPointer && !passing && Contains(point) ? this : null;
    }
}
