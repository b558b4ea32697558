namespace Tolvane.Engine.Scene;

public partial class Node
{
    private Vector2? _fillInset;

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> is measured from.</summary>
    public Vector2 AnchorPoint { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the node's own rectangle that is placed, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The anchored position: from the anchor point to the pivot, in the parent's units.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Degrees about the horizontal axis, for flips; drawn as a squash.</summary>
    public float RotationX { get; set => Change(ref field, value); }

    /// <summary>Degrees about the vertical axis, for flips; drawn as a squash.</summary>
    public float RotationY { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get;
        set
        {
            if (!Change(ref field, value)) return;
            foreach (var child in _children) child.FollowParentSize();
            OnResized();
            Parent?.OnChildrenChanged();
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect => new(-Pivot * Size, Size);

    /// <summary>The smallest upright rectangle on the canvas that holds the node's rectangle as it is scaled and turned there.</summary>
    public Rect CanvasBounds => ToCanvas(LocalRect);

    /// <summary>The smallest upright rectangle on the canvas that holds a rectangle of the node's space.</summary>
    public Rect ToCanvas(Rect rect)
    {
        var matrix = CanvasMatrix;
        Span<Vector2> corners =
            [
            Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix),
            Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), matrix), Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), matrix),
        ];
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new Rect(min, max - min);
    }

    /// <summary>The pivot's place measured from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => Position + AnchorOffset; set => Position = value - AnchorOffset; }

    /// <summary>The pivot's place in canvas units from the centre of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set
        {
            if (Parent is null) LocalPosition = value;
            else if (Parent.TryFromCanvas(value, out var local)) LocalPosition = local;
        }
    }

    /// <summary>The pivot's place in world units from the centre of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => CanvasPosition / Canvas.UnitsPerWorldUnit;
        set => CanvasPosition = value * Canvas.UnitsPerWorldUnit;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0) Scale = value / inherited;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Scale;
            if (RotationX != 0 || RotationY != 0) scale *= new Vector2(float.CosPi(RotationY / 180), float.CosPi(RotationX / 180));
            var matrix = Matrix3x2.CreateScale(scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    private Vector2 AnchorOffset => Parent is null ? Vector2.Zero : (AnchorPoint - Parent.Pivot) * Parent.Size;

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>Turns the node upright about all three axes.</summary>
    public void ResetRotation() => Rotation = RotationX = RotationY = 0;

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, CanvasMatrix);

    /// <summary>Converts a canvas point to this node's space; false while the node is scaled to nothing.</summary>
    public bool TryFromCanvas(Vector2 canvasPoint, out Vector2 localPoint)
    {
        bool invertible = Matrix3x2.Invert(CanvasMatrix, out var inverse);
        localPoint = invertible ? Vector2.Transform(canvasPoint, inverse) : default;
        return invertible;
    }

    protected virtual void OnResized() { }

    internal void FillParent(Vector2 inset)
    {
        _fillInset = inset;
        FollowParentSize();
    }

    internal void StopFillingParent() => _fillInset = null;

    private void FollowParentSize()
    {
        if (_fillInset is { } inset && Parent is not null) Size = Vector2.Max(Parent.Size - 2 * inset, Vector2.Zero);
    }
}
