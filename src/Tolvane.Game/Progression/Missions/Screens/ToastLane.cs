namespace Tolvane.Progression.Missions.Screens;

/// <summary>
/// A clipped band, as wide as the canvas, out of whose top the mission toast comes: each screen that can show the toast keeps one
/// where nothing of its own lies. Its position is that of its top edge.
/// </summary>
public sealed class ToastLane : Node
{
    private readonly Func<IReadOnlyList<Node>> m_passing;

    /// <param name="passing">What may come over the band for a while, such as a hint: the toast makes way for it while it shows.</param>
    public ToastLane(Func<IReadOnlyList<Node>>? passing = null) : base("ToastLane")
    {
        m_passing = passing ?? (static () => []);
        Size = new Vector2(Canvas.Width, 200);
        Pivot = Anchor.Top;
        ClipsChildren = true;
    }

    /// <summary>Whether something that passes is showing over <paramref name="area"/>, on the canvas.</summary>
    public bool IsCrossed(Rect area)
    {
        // Asked every frame while the toast is out, so it allocates nothing.
        var passing = m_passing();
        for (int i = 0; i < passing.Count; i++)
        {
            if (passing[i].IsVisible && passing[i].CanvasBounds.Overlaps(area)) return true;
        }

        return false;
    }
}
