namespace Tolvane.Engine.Scene;

/// <summary>The portrait canvas that everything is laid out on: y points up and the origin is the centre.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float UnitsPerWorldUnit = 192;

    public static Vector2 Size => new(Width, Height);
}

/// <summary>Named points of a rectangle, as fractions from its bottom-left corner. Used for anchors, pivots and text alignment.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>A rectangle given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The part that the two share; its size is not positive where they share nothing.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Min(Max, other.Max) - min);
    }

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));
}
