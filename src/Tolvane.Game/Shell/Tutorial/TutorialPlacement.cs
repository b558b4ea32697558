namespace Tolvane.Shell.Tutorial;

/// <summary>
/// Where the overlay's ring and hand go around a control. The ring frames all that the control shows, its texts included, so it runs
/// through none of them; the hand taps the control where no text is, and hangs away from every text it could hide.
/// </summary>
public static class TutorialPlacement
{
    /// <summary>
    /// Where the fingertip may go across a control, as fractions of its size: on its face, never on its edge, where a shadow or the
    /// space around a shape would leave it pointing at nothing.
    /// </summary>
    private static readonly float[] Along = [0, 0.15f, 0.3f, 0.5f, 0.7f, 0.85f, 1];

    private static readonly Vector2[] Flips = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>How near the control the ring may be drawn in to keep clear of a neighbour's text.</summary>
    private const float MinimumGap = 4;

    /// <summary>What a unit of a tap beside the control costs, against a square unit of a text that the glove hides.</summary>
    private const float OffTheControl = 50;

    /// <summary>
    /// The canvas rectangle of what a control shows, its pictures and its texts, leaving out one part of it (such as a tip that hangs
    /// from it). A control that is still popping in counts at its full size. Null while it shows nothing.
    /// </summary>
    public static Rect? Extent(Node control, Node? except = null)
    {
        Rect? extent = null;
        foreach (var part in Shown(control, except))
        {
            var box = part is Label label ? TextBox(label) : part.CanvasBounds;
            extent = extent is not { } so ? box : Union(so, box);
        }

        var scale = Vector2.Abs(control.WorldScale);
        if (extent is not { } found || scale.X <= 0 || scale.Y <= 0) return null;

        var centre = control.ToCanvas(control.LocalRect.Center);
        var grow = Vector2.Max(Vector2.One / scale, Vector2.One);
        return new Rect(centre + (found.Min - centre) * grow, found.Size * grow);
    }

    /// <summary>The canvas rectangles of the texts shown within a node, leaving out one part of it.</summary>
    /// <remarks>A text on a badge reads as the whole badge, which neither the ring nor the hand may cut in two.</remarks>
    public static List<Rect> Texts(Node within, Node? except = null) =>
        [.. Shown(within, except).OfType<Label>().Select(label => label.Parent is Badge badge ? Union(TextBox(label), badge.CanvasBounds) : TextBox(label))];

    /// <summary>
    /// What the ring goes around: the control, every text or badge of its own that the ring would run through or graze, such as a
    /// caption just below an icon or a count on its corner, and any other text that it would cut and mostly holds. So the ring keeps
    /// its gap clear of the control's texts on either side of it, and its glow lies on none of them. A ring around texts keeps to a
    /// rectangle, since a circle wide enough for the corners would reach far beyond the control.
    /// </summary>
    /// <param name="gap">How far outside the area the ring runs.</param>
    public static (Rect Area, bool Square) Ring(Rect control, IReadOnlyList<Rect> own, IReadOnlyList<Rect> others, float gap)
    {
        float inset = Clearance(gap) - gap;
        var area = control;
        bool square = own.Count > 0;
        for (bool grew = true; grew;)
        {
            grew = false;
            var ring = area.Grown(gap);
            foreach (var text in own)
            {
                var room = text.Grown(inset);
                if (Holds(area, room) || !ring.Grown(Clearance(gap)).Overlaps(text)) continue;
                (area, square, grew) = (Union(area, room), true, true);
            }

            foreach (var text in others)
            {
                if (Holds(area, text) || Area(ring.Intersection(text)) < Area(text) / 2) continue;
                (area, square, grew) = (Union(area, text.Grown(inset)), true, true);
            }
        }

        // A neighbour's text that the ring's glow would touch is kept clear by drawing the ring in on that side, but never so far that
        // its glow lies on a text that it holds instead. Where the two are too near for the glow to clear both, it runs midway.
        var path = area.Grown(gap);
        foreach (var text in others)
        {
            if (Holds(area, text) || !path.Grown(Clearance(gap)).Overlaps(text) || Beyond(area, text) is not { } side) continue;
            float least = Outward(area, side) + MinimumGap, near = -Outward(text, Opposite(side));
            float held = own.Select(inside => Outward(inside, side)).DefaultIfEmpty(float.MinValue).Max();
            float line = near - Clearance(gap) >= Math.Max(least, held + Clearance(gap)) ? near - Clearance(gap) : (held + near) / 2;
            (path, square) = (Drawn(path, side, Math.Max(least, Math.Min(Outward(path, side), line))), true);
        }

        return (path.Grown(-gap), square);
    }

    /// <summary>How far a rectangle reaches towards a side, measured outwards from the middle of the canvas on that side's axis.</summary>
    private static float Outward(Rect rect, Side side) => side switch
    {
        Side.Top => rect.Max.Y,
        Side.Bottom => -rect.Min.Y,
        Side.Right => rect.Max.X,
        _ => -rect.Min.X,
    };

    private static Side Opposite(Side side) => side switch
    {
        Side.Top => Side.Bottom,
        Side.Bottom => Side.Top,
        Side.Right => Side.Left,
        _ => Side.Right,
    };

    /// <summary>The rectangle with its edge on that side moved to reach there, outwards as <see cref="Outward"/> measures it.</summary>
    private static Rect Drawn(Rect rect, Side side, float reach)
    {
        var (min, max) = (rect.Min, rect.Max);
        if (side == Side.Top) max.Y = reach;
        else if (side == Side.Bottom) min.Y = -reach;
        else if (side == Side.Right) max.X = reach;
        else min.X = -reach;
        return new Rect(min, max - min);
    }

    /// <summary>How far the ring's glow reaches on either side of it, which no text may lie within.</summary>
    private static float Clearance(float gap) => 1.5f * gap;

    /// <summary>The side of the area beyond which a text lies, if it lies beyond one.</summary>
    private static Side? Beyond(Rect area, Rect text) =>
        text.Min.Y >= area.Max.Y ? Side.Top
        : text.Max.Y <= area.Min.Y ? Side.Bottom
        : text.Min.X >= area.Max.X ? Side.Right
        : text.Max.X <= area.Min.X ? Side.Left
        : null;

    /// <summary>Tells apart where the texts shown within a node lie, without building anything, so that it can be asked every frame.</summary>
    public static int TextsLook(Node within)
    {
        if (!within.IsVisible) return 0;
        int look = within is Label { Text.Length: > 0, Alpha: > 0 } label ? TextBox(label).GetHashCode() : 0;
        var children = within.Children;
        for (int i = 0; i < children.Count; i++) look = HashCode.Combine(look, TextsLook(children[i]));
        return look;
    }

    /// <summary>
    /// Where the hand's fingertip goes on a control, and which way the glove hangs from it: over none of the control's texts if it
    /// can, then over as little of the others and off the screen as it can, and as near the control's middle as that leaves.
    /// </summary>
    /// <remarks>
    /// A glove that taps draws its fingertip back from the tip and in again, so a tip on the control's edge would spend half the time
    /// pointing at the space beside it; it keeps its taps on the control unless that would hide a text.
    /// </remarks>
    /// <param name="reach">What the glove covers as it hangs down to the right of a fingertip at the origin.</param>
    /// <param name="tap">How far the fingertip draws back as that glove taps.</param>
    public static (Vector2 Tip, Vector2 Flip) Hand(
        Rect control, Rect reach, IReadOnlyList<Rect> own, IReadOnlyList<Rect> others, Vector2 tap = default)
    {
        var screen = Rect.Around(default, Canvas.Size);
        var best = (Tip: control.Center, Flip: Vector2.One, Cost: float.MaxValue);
        // Besides the fractions, the places just a tap inside each edge.
        var inside = Vector2.Min(Vector2.Abs(tap) / Vector2.Max(control.Size, Vector2.One), new Vector2(0.5f));
        foreach (float y in (float[])[.. Along, inside.Y, 1 - inside.Y])
        {
            foreach (float x in (float[])[.. Along, inside.X, 1 - inside.X])
            {
                var tip = control.Min + new Vector2(x, y) * control.Size;
                foreach (var flip in Flips)
                {
                    var glove = Flipped(reach, flip);
                    glove = glove with { Min = glove.Min + tip };
                    var drawnBack = tip + tap * flip;
                    float beside = Vector2.Distance(drawnBack, Vector2.Clamp(drawnBack, control.Min, control.Max));
                    float cost = 100 * Shared(glove, own) + 10 * (Area(glove) - Area(glove.Intersection(screen)))
                        + 10 * Shared(glove, others) + OffTheControl * beside + Vector2.Distance(tip, control.Center);
                    if (cost < best.Cost) best = (tip, flip, cost);
                }
            }
        }

        return (best.Tip, best.Flip);
    }

    private static IEnumerable<Node> Shown(Node within, Node? except) =>
        within.SelfAndDescendants().Where(node => node.IsVisible && !(except is not null && node.IsWithin(except)) && node switch
        {
            Label label => label.Text.Length > 0 && label.Alpha > 0,
            Button button => button.Sprite is not null && button.Alpha > 0,

            // A soft light, such as the glow behind a picture, has no edge: it fades out well within its rectangle.
            Image image => image.Alpha > 0 && image.Sprite is not { Sharpness: < 1 },
            _ => false,
        });

    /// <summary>Where a label's text lies on the canvas, which may be far less than its rectangle.</summary>
    public static Rect TextBox(Label label)
    {
        // A label without a size takes the room that its text needs, aligned about its position.
        var (rect, size) = (label.LocalRect, label.TextSize);
        var min = rect.Min + (rect.Size - size) * label.Align;
        var (a, b) = (label.ToCanvas(min), label.ToCanvas(min + size));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    private static Rect Flipped(Rect reach, Vector2 flip)
    {
        var (a, b) = (reach.Min * flip, reach.Max * flip);
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    private static float Shared(Rect glove, IReadOnlyList<Rect> texts)
    {
        float shared = 0;
        foreach (var text in texts) shared += Area(glove.Intersection(text));
        return shared;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min + new Vector2(0.01f)) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max + new Vector2(0.01f));

    private static float Area(Rect rect) => Math.Max(rect.Size.X, 0) * Math.Max(rect.Size.Y, 0);

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }
}
