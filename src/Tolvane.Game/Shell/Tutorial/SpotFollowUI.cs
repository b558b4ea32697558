namespace Tolvane.Shell.Tutorial;

/// <summary>A spotlight that follows a node: a glowing rim around it, in a veil of this node's colour. The veil starts clear.</summary>
public sealed class SpotFollowUI : HoleDim
{
    public enum Shape { Auto = -1, Circle, Square, Rectangle }

    private const float SquareThreshold = 0.15f;
    private const float RimGap = 12;

    private static readonly Vector2 FallbackSize = Canvas.Size * new Vector2(0.4f, 0.2f);
    private static readonly Sprite RoundRim = Shapes.Highlight(float.MaxValue);
    private static readonly Sprite SquareRim = Shapes.Highlight(Theme.ButtonRadius);

    private readonly Image _rim;

    public SpotFollowUI()
    {
        Color = Color.Clear;
        _rim = Add(new Image(RoundRim));
    }

    public Node? Target { get; set; }

    /// <summary>What the rim goes around instead of the target, and whether it keeps to a rectangle there.</summary>
    public (Rect Area, bool Square)? Frame { get; set; }

    /// <summary>The space between the lit area and its rim.</summary>
    public static float Gap => RimGap;

    public Shape ShapeType { get; init; } = Shape.Auto;

    internal static bool IsNearlySquare(Vector2 size) =>
        Math.Min(size.X, size.Y) <= 0 || Math.Abs(size.X - size.Y) / Math.Max(size.X, size.Y) <= SquareThreshold;

    /// <summary>
    /// The lit area for a target's bounds. A target that is empty or off the screen gets a spot at the nearest place on it.
    /// </summary>
    internal static (Rect Area, Shape Shape) Fit(Rect? bounds, Shape wanted)
    {
        var reach = Canvas.Size / 2;
        var area = bounds ?? default;
        bool seen = area.Size is { X: > 0, Y: > 0 } && Vector2.LessThanOrEqualAll(Vector2.Abs(area.Center), reach + area.Size / 2);
        if (!seen) area = Rect.Around(Vector2.Clamp(area.Center, -reach, reach), FallbackSize);

        var shape = wanted != Shape.Auto ? wanted : bounds is null || IsNearlySquare(area.Size) ? Shape.Circle : Shape.Rectangle;
        return (shape == Shape.Rectangle ? area : Rect.Around(area.Center, new Vector2(Math.Max(area.Size.X, area.Size.Y))), shape);
    }

    public void Follow()
    {
        Rect? bounds = Frame?.Area
            ?? (Target is null ? null : Rect.Around(Target.ToCanvas(Target.LocalRect.Center), Target.Size * Target.WorldScale));
        var (area, shape) = Fit(bounds, Frame is { Square: true } ? Shape.Rectangle : ShapeType);
        (Hole, IsRound) = (area, shape == Shape.Circle);
        (_rim.Position, _rim.Size, _rim.Sprite) = (area.Center, area.Grown(RimGap).Size, IsRound ? RoundRim : SquareRim);
    }

    protected override void OnUpdate() => Follow();

    protected override void Draw(Painter painter)
    {
        if (Alpha > 0) base.Draw(painter);
    }
}
