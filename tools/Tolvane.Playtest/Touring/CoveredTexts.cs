namespace Tolvane.Playtest.Touring;

/// <summary>A text of a frame and a node drawn after it that hides part of it, or a ring whose edge runs through it.</summary>
public sealed record CoveredText(Label Text, Node Cover, float Hidden, bool Cut = false)
{
    public override string ToString() =>
        $"\"{Text.Text.ReplaceLineEndings(" ")}\" ({Text.Path}) is {Hidden:P0} {(Cut ? "across the edge of" : "hidden by")} {Cover.Path}";
}

/// <summary>A control that a ring over it frames in part: some of a picture of the control lies within the ring, and some beyond.</summary>
public sealed record UnframedControl(Node Control, Node Ring, float Outside)
{
    public override string ToString() => $"{Control.Path} is {Outside:P0} outside the ring {Ring.Path}";
}

/// <summary>
/// Finds the texts of a frame that something drawn later hides. Only what is drawn counts, pixel by pixel: what is hidden, faded out
/// or clear is not there, nor is the inside of a ring. A text's own plate is drawn before it, so it is its background and never a
/// cover. A node whose pictures span the whole canvas, such as a pop-up's dim or a tutorial's, is a layer: where it hides a text,
/// whatever comes after it is on another screen, meant to stand over that one; through the hole of a tutorial's dim it hides
/// nothing, so what is drawn there over a text does hide it. An announcement that stands over its screen without a dim is a layer
/// too, where it is drawn. What is on its way passes over texts, as a dragged card or a flying reward does; once it comes to rest,
/// it is judged like anything else.
/// A ring, such as a tutorial's rim or a chosen tile's frame, frames what it points at: a text lies wholly within it or
/// wholly outside, or its edge cuts the text in two, whichever layer the text is on. A text on a badge is the whole badge there. A
/// control that a ring goes round lies within it too: each of its pictures, its plate, its badges and its icons, lies inside the
/// ring's line or wholly out of its clear middle.
/// </summary>
public static class CoveredTexts
{
    /// <summary>A cover that hides less of a text than this still lets it be read: an edge that touches, a stroke's smoothing.</summary>
    public const float Readable = 0.03f;

    /// <summary>Canvas units between the points looked at: a pixel of the tour's pictures.</summary>
    private const float Step = 2;

    /// <summary>A text's own pixels from this opacity on, and as much of a cover hides them.</summary>
    private const float Solid = 0.5f;

    /// <summary>From this opacity on, a ring's glow is its edge: at a quarter of its strength, the glow still veils a text.</summary>
    private const float Faint = 0.25f;

    /// <summary>How far across a ring its clear middle reaches at least, as a share of the way to its edge.</summary>
    private const float RingMiddle = 0.6f;

    /// <summary>
    /// A layer sets a text apart where it hides nearly as much as it can: in the soft edge of a hole, what the hole shows and what is
    /// drawn around it still meet.
    /// </summary>
    private const float FullStrength = 0.9f;

    /// <param name="drawings">The frame's draw calls, bottom one first.</param>
    /// <param name="carried">What the player drags: it passes over texts in the player's own hand.</param>
    public static List<CoveredText> Find(IReadOnlyList<Drawing> drawings, Node? carried = null)
    {
        var layers = Layers(drawings);
        List<CoveredText> found = [];
        for (int i = 0; i < drawings.Count; i++)
        {
            if (drawings[i] is not { IsText: true, Node: Label { Text.Length: > 0 } label, IsEmpty: false } text) continue;
            var box = text.Bounds;
            var above = new List<(Drawing Drawing, float? Layer)>();
            for (int j = i + 1; j < drawings.Count; j++)
            {
                var later = drawings[j];
                if (label.IsWithin(later.Node) || IsLaterScreen(later.Node, label)) continue;
                float? layer = layers.TryGetValue(later.Node, out float strength) ? strength
                    : IsAnnouncedOver(later.Node, label) ? later.Alpha : null;
                if ((layer is not null || later.Bounds.Overlaps(box)) && !IsOnItsWay(later.Node, label, carried)) above.Add((later, layer));
            }

            if (!above.Exists(later => later.Layer is null)) continue;
            var hidden = new Dictionary<Node, int>();
            int ink = 0;
            foreach (var point in SolidPoints(text))
            {
                ink++;
                if (FirstOver(above, point) is { } cover) hidden[cover] = hidden.GetValueOrDefault(cover) + 1;
            }

            found.AddRange(hidden.Where(pair => pair.Value >= Readable * ink)
                .Select(pair => new CoveredText(label, pair.Key, pair.Value / (float)ink)));
        }

        found.AddRange(CutByRings(drawings, carried));

        // A text drawn in two pieces, such as an outline under its fill, is one text.
        return [.. found.GroupBy(covered => (covered.Text, covered.Cover)).Select(same => same.MaxBy(covered => covered.Hidden)!)];
    }

    /// <summary>
    /// The controls that a ring drawn over them leaves partly outside: a picture of the control, such as a tile's plate, lies partly
    /// in the ring's clear middle and partly beyond its line. A ring that is part of the control, such as a chosen tile's frame, is
    /// drawn on its edge and frames it by being there.
    /// </summary>
    /// <param name="drawings">The frame's draw calls, bottom one first.</param>
    /// <param name="carried">What the player drags: it passes under rings.</param>
    public static List<UnframedControl> Unframed(IReadOnlyList<Drawing> drawings, Node? carried = null)
    {
        var layers = Layers(drawings);
        var rings = Rings(drawings, layers);
        List<UnframedControl> found = [];
        foreach (var (index, ring, inner) in rings)
        {
            var line = LineOf(ring, inner);
            for (int i = 0; i < index; i++)
            {
                var picture = drawings[i];
                if (picture.IsText || picture.IsEmpty || layers.ContainsKey(picture.Node) || !ring.Bounds.Overlaps(picture.Bounds)
                    || picture.Node.Nearest<Button>() is not { } control || control.IsWithin(ring.Node) || ring.Node.IsWithin(control)
                    || IsLaterScreen(ring.Node, picture.Node) || IsOnItsWay(ring.Node, picture.Node, carried))
                    continue;

                var (within, beyond, ink) = (0, 0, 0);
                foreach (var point in SolidPoints(picture))
                {
                    ink++;
                    if (inner.Contains(point)) within++;
                    else if (!line.Contains(point)) beyond++;
                }

                // As little as a smoothed edge is no part of the control that counts.
                if (within >= Readable * ink && beyond >= Readable * ink)
                    found.Add(new UnframedControl(control, ring.Node, beyond / (float)ink));
            }
        }

        return [.. found.GroupBy(unframed => (unframed.Control, unframed.Ring)).Select(same => same.MaxBy(unframed => unframed.Outside)!)];
    }

    /// <summary>
    /// What a ring holds: the rectangle where, going out from its middle on each side, it first comes to its most solid. Whatever
    /// lies beyond runs under its edge or outside it.
    /// </summary>
    private static Rect LineOf(Drawing ring, Rect inner)
    {
        var (box, centre) = (ring.Bounds, ring.Bounds.Center);
        var half = box.Size / 2;
        float Line(Vector2 towards, float from, float to)
        {
            var (at, most) = (from, 0f);
            for (float along = from; along < to; along += Step)
            {
                float opacity = ring.OpacityAt(centre + towards * along);
                if (opacity > most + 0.02f) (at, most) = (along, opacity);
            }

            return at;
        }

        var (left, right) = (Line(-Vector2.UnitX, centre.X - inner.Min.X, half.X), Line(Vector2.UnitX, inner.Max.X - centre.X, half.X));
        var (down, up) = (Line(-Vector2.UnitY, centre.Y - inner.Min.Y, half.Y), Line(Vector2.UnitY, inner.Max.Y - centre.Y, half.Y));
        var min = centre - new Vector2(left, down);
        return new Rect(min, centre + new Vector2(right, up) - min);
    }

    /// <summary>The points looked at where a drawing is solid: its own pixels, if it is a text.</summary>
    private static IEnumerable<Vector2> SolidPoints(Drawing drawing)
    {
        var box = drawing.Bounds;
        for (float y = box.Min.Y + Step / 2; y < box.Max.Y; y += Step)
        {
            for (float x = box.Min.X + Step / 2; x < box.Max.X; x += Step)
            {
                var point = new Vector2(x, y);
                if (drawing.OpacityAt(point) >= Solid) yield return point;
            }
        }
    }

    /// <summary>
    /// The drawings that are rings, with their clear middles. A dim's hole is no ring: where its soft edge runs through a text, the
    /// ring over it does too.
    /// </summary>
    private static List<(int Index, Drawing Drawing, Rect Inner)> Rings(IReadOnlyList<Drawing> drawings, Dictionary<Node, float> layers)
    {
        var rings = new List<(int Index, Drawing Drawing, Rect Inner)>();
        for (int i = 0; i < drawings.Count; i++)
        {
            if (!drawings[i].IsText && !layers.ContainsKey(drawings[i].Node) && InnerOf(drawings[i]) is { } inner) rings.Add((i, drawings[i], inner));
        }

        return rings;
    }

    /// <summary>The texts that the edge of a ring drawn over them runs through: some of each lies within it and some not.</summary>
    private static IEnumerable<CoveredText> CutByRings(IReadOnlyList<Drawing> drawings, Node? carried)
    {
        var rings = Rings(drawings, Layers(drawings));
        for (int i = 0; i < drawings.Count && rings.Count > 0; i++)
        {
            if (drawings[i] is not { IsText: true, Node: Label { Text.Length: > 0 } label, IsEmpty: false } text) continue;
            var shape = label.Parent is Badge badge ? drawings.FirstOrDefault(d => d.Node == badge && !d.IsText && !d.IsEmpty) ?? text : text;
            foreach (var (index, ring, inner) in rings)
            {
                if (index <= i || !ring.Bounds.Overlaps(shape.Bounds) || label.IsWithin(ring.Node) || IsLaterScreen(ring.Node, label)
                    || IsOnItsWay(ring.Node, label, carried))
                    continue;

                var (within, across, beyond) = (0, 0, 0);
                foreach (var point in SolidPoints(shape))
                {
                    if (inner.Contains(point)) within++;
                    else if (ring.Bounds.Contains(point) && ring.OpacityAt(point) >= Faint) across++;
                    else beyond++;
                }

                int ink = within + across + beyond, cut = across + Math.Min(within, beyond);
                if (across >= Readable * ink || within >= Readable * ink && beyond >= Readable * ink)
                    yield return new CoveredText(label, ring.Node, cut / (float)ink, Cut: true);
            }
        }
    }

    /// <summary>
    /// The clear middle of a ring, which reaches most of the way to its edge on all four sides: an icon with a hole in it has
    /// its picture all round the hole, nearer the middle.
    /// </summary>
    private static Rect? InnerOf(Drawing drawing)
    {
        var (box, centre) = (drawing.Bounds, drawing.Bounds.Center);
        if (drawing.IsEmpty || box.Size.X < 8 * Step || box.Size.Y < 8 * Step || drawing.OpacityAt(centre) >= Faint) return null;
        float Reach(Vector2 towards, float half)
        {
            for (float along = 0; along < half; along += Step)
            {
                if (drawing.OpacityAt(centre + towards * along) >= Faint) return along;
            }

            return -1;
        }

        var half = box.Size / 2;
        var (left, right, down, up) = (Reach(-Vector2.UnitX, half.X), Reach(Vector2.UnitX, half.X), Reach(-Vector2.UnitY, half.Y), Reach(Vector2.UnitY, half.Y));
        if (Math.Min(left, right) < RingMiddle * half.X || Math.Min(down, up) < RingMiddle * half.Y) return null;
        var min = centre - new Vector2(left, down);
        return new Rect(min, centre + new Vector2(right, up) - min);
    }

    /// <summary>What hides the point first, unless a layer sets it apart before anything does.</summary>
    private static Node? FirstOver(List<(Drawing Drawing, float? Layer)> above, Vector2 point)
    {
        foreach (var (later, layer) in above)
        {
            float opacity = later.OpacityAt(point);
            if (layer is { } strength)
            {
                if (opacity >= FullStrength * strength) return null;
            }
            else if (opacity >= Solid)
            {
                return later.Node;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether the cover and the text move apart from each other: something between either of them and what they share is dragged, or
    /// carried by a tween. A panel that slides in with both of them on it is no excuse.
    /// </summary>
    private static bool IsOnItsWay(Node cover, Node text, Node? carried)
    {
        return Moves(cover, text) || Moves(text, cover);

        bool Moves(Node from, Node other)
        {
            for (var node = from; node is not null && !other.IsWithin(node); node = node.Parent)
            {
                if (node == carried || Tweens.IsCarrying(node)) return true;
            }

            return false;
        }
    }

    /// <summary>Whether the cover belongs to an announcement over the text's screen, which the text is no part of.</summary>
    private static bool IsAnnouncedOver(Node cover, Node text)
    {
        for (var node = cover; node is not null && !text.IsWithin(node); node = node.Parent)
        {
            if (node.StandsOverScreen) return true;
        }

        return false;
    }

    /// <summary>Whether the cover belongs to a screen shown over the text's own, such as a pop-up.</summary>
    private static bool IsLaterScreen(Node cover, Node text) =>
        cover.Nearest<View>() is { } screen && text.Nearest<View>() != screen && !text.IsWithin(screen);

    /// <summary>The nodes whose own pictures reach every edge of the canvas, with how much they hide at the most.</summary>
    private static Dictionary<Node, float> Layers(IReadOnlyList<Drawing> drawings)
    {
        var reach = Canvas.Size / 2 - Vector2.One;
        return drawings.Where(drawing => !drawing.IsEmpty).GroupBy(drawing => drawing.Node)
            .Where(pictures => pictures.Min(p => p.Bounds.Min.X) <= -reach.X && pictures.Min(p => p.Bounds.Min.Y) <= -reach.Y
                && pictures.Max(p => p.Bounds.Max.X) >= reach.X && pictures.Max(p => p.Bounds.Max.Y) >= reach.Y)
            .ToDictionary(pictures => pictures.Key, pictures => pictures.Max(p => p.Alpha));
    }
}
