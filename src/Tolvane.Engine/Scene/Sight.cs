namespace Tolvane.Engine.Scene;

/// <summary>
/// How long a node has been in sight, by the frames shown: the first of its unbroken run in sight, and the last. For a node that a
/// press may reach, also where its rectangle was drawn in that run, each place kept as a map of the unit square onto the canvas.
/// </summary>
internal struct Sight
{
    /// <summary>Canvas units, about a pixel in the smallest window: a move within this is none, and a point this far out is on.</summary>
    private const float Grace = 4;

    /// <summary>The places kept before the present one: enough for a node that slides by a hand's width within a reaction time.</summary>
    private const int Kept = 32;

    private int _since, _last;
    private bool _placed;
    private (int From, Matrix3x2 Rect) _place;
    private (int From, Matrix3x2 Rect)[]? _earlier;
    private int _count, _next;

    /// <summary>Notes a frame that is shown. A run in sight begins only where the node is drawn whole, and goes on while it is drawn at all.</summary>
    /// <param name="inSight">Drawn, not under a cover nor faded out to near nothing.</param>
    /// <param name="whole">With every picture of its sub-tree.</param>
    /// <param name="placed">Whether to keep where the rectangle went, which <paramref name="rect"/> then holds.</param>
    public void Note(int frame, bool inSight, bool whole, bool placed, in Matrix3x2 rect)
    {
        // An echo may draw the node again in the same frame.
        if (!inSight || (_last == frame && _since != 0)) return;
        if (_since == 0 || _last != frame - 1)
        {
            _since = whole ? frame : 0;
            _placed = false;
            if (!whole) return;
        }

        _last = frame;
        if (!placed)
        {
            _placed = false;
        }
        else if (!_placed)
        {
            (_place, _count, _placed) = ((frame, rect), 0, true);
        }
        else if (Departs(_place.Rect, rect))
        {
            _earlier ??= new (int, Matrix3x2)[Kept];
            _earlier[_next] = _place;
            (_next, _count) = ((_next + 1) % Kept, Math.Min(_count + 1, Kept));
            _place = (frame, rect);
        }
    }

    /// <summary>
    /// Whether the node has been in sight in every frame from one shown before up to the last shown; and, given a point on the canvas,
    /// whether the point lay on its rectangle in each of them, drawn at no less than half the size it has now.
    /// </summary>
    public readonly bool Holds(int from, int last, Vector2? point)
    {
        if (_since == 0 || _last != last || _since > from) return false;
        if (point is not { } at) return true;
        if (!_placed) return false;
        float area = MathF.Abs(_place.Rect.GetDeterminant());
        var place = _place;
        for (int back = 0; Covers(place.Rect, at, area); back++)
        {
            if (place.From <= from) return true;
            if (back == _count) return false;
            place = _earlier![(_next - 1 - back + Kept) % Kept];
        }

        return false;
    }

    /// <summary>Maps the unit square onto a rectangle of a node's space as a matrix leads it onto the canvas.</summary>
    public static Matrix3x2 Place(Rect rect, in Matrix3x2 toCanvas)
    {
        var origin = Vector2.Transform(rect.Min, toCanvas);
        var (across, up) = (Vector2.TransformNormal(new(rect.Size.X, 0), toCanvas), Vector2.TransformNormal(new(0, rect.Size.Y), toCanvas));
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
    }

    /// <summary>Whether some point of the rectangle lies farther than the grace from where it was.</summary>
    private static bool Departs(in Matrix3x2 was, in Matrix3x2 now) =>
        Vector2.Distance(was.Translation, now.Translation)
        + Vector2.Distance(new(was.M11, was.M12), new(now.M11, now.M12))
        + Vector2.Distance(new(was.M21, was.M22), new(now.M21, now.M22)) > Grace;

    private static bool Covers(in Matrix3x2 rect, Vector2 point, float area)
    {
        if (MathF.Abs(rect.GetDeterminant()) < area / 4 || !Matrix3x2.Invert(rect, out var inverse)) return false;
        var local = Vector2.Transform(point, inverse);
        var grace = new Vector2(Grace / new Vector2(rect.M11, rect.M12).Length(), Grace / new Vector2(rect.M21, rect.M22).Length());
        return local.X >= -grace.X && local.X <= 1 + grace.X && local.Y >= -grace.Y && local.Y <= 1 + grace.Y;
    }
}
