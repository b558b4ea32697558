namespace Tolvane.Shell.Tutorial;

/// <summary>Swallows every click but those inside one hole, and keeps the hole in the dim in step with it.</summary>
public sealed class CircularHoleRaycastFilter : Node
{
    /// <summary>How far beyond the hole a click still goes through.</summary>
    internal const float Padding = 4;

    private readonly TutorialHoleSoftController softController;
    private bool _isCircle;

    /// <summary>A whole tile that the light frames around the part that the hole was cut for, which takes a press anywhere on it.</summary>
    private Rect? _tile;

    public CircularHoleRaycastFilter(TutorialHoleSoftController dim)
    {
        softController = dim;
        CatchesPointer = true;
        Add(holeRect);
    }

    /// <summary>Marks the hole. It has no size until the first one is cut.</summary>
    public Node holeRect { get; } = new("Hole");

    public void SetCircle(Node target, Vector2 size) => Cut(CentreOf(target), size, isCircle: true);

    public void SetCircleClick(Node rect) => SetCircle(rect, SizeOf(rect));

    public void SetRectangleClick(Node rect, float size, bool isDragging)
    {
        Cut(CentreOf(rect), SizeOf(rect, size), isCircle: false);
        if (isDragging) softController.MaterialChangeForTutorial();
    }

    public void SetDownRect() => Cut(holeRect.Position + new Vector2(0, 5), holeRect.Size, _isCircle);

    /// <summary>Lets a press through anywhere on the tile that holds the part the hole was cut for, as far as the light shows it.</summary>
    public void ThroughTile(Rect? tile) => _tile = tile is { } area ? area.Intersection(softController.Hole) : null;

    /// <summary>
    /// Whether a click reaches the middle half of the control, on the side that faces the hole: a strip at its edge is too little to
    /// count as within reach.
    /// </summary>
    public bool Reaches(Node control)
    {
        if (!control.TryFromCanvas(ToCanvas(holeRect.Position), out var towardsHole)) return false;
        var middle = Rect.Around(control.LocalRect.Center, control.Size / 2);
        var point = control.ToCanvas(Vector2.Clamp(towardsHole, middle.Min, middle.Max));
        return TryFromCanvas(point, out var local) && !Contains(local);
    }

    protected override bool Contains(Vector2 localPoint)
    {
        if (holeRect.Size == Vector2.Zero) return true;

        var opening = Rect.Around(holeRect.Position, holeRect.Size).Grown(Padding);
        bool inside = _isCircle ? ((localPoint - opening.Center) / (opening.Size / 2)).LengthSquared() <= 1 : opening.Contains(localPoint);
        return !inside && _tile?.Contains(localPoint) != true;
    }

    private static Vector2 CentreOf(Node target) => target.ToCanvas(target.LocalRect.Center);

    // The target's scale counts only where it enlarges: one that is still popping in must not leave a hole too small to click.
    private static Vector2 SizeOf(Node target, float factor = 1) => target.Size * Vector2.Max(target.WorldScale, new Vector2(factor));

    private void Cut(Vector2 centre, Vector2 size, bool isCircle)
    {
        (holeRect.Position, holeRect.Size, _isCircle, _tile) = (centre, size, isCircle, null);
        softController.ApplyHole(Rect.Around(centre, size));
    }
}
