namespace Tolvane.Playtest.Touring;

/// <summary>A text of a frame and a node drawn after it that hides part of it.</summary>
public sealed record CoveredText(Label Text, Node Cover, float Hidden)
{
    public override string ToString() => $"\"{Text.Text.ReplaceLineEndings(" ")}\" ({Text.Path}) is {Hidden:P0} hidden by {Cover.Path}";
}

/// <summary>
/// Finds the texts of a frame that something drawn later hides. Only what is drawn counts, pixel by pixel: what is hidden, faded out
/// or clear is not there, nor is the inside of a ring. A text's own plate is drawn before it, so it is its background and never a
/// cover. A node whose pictures span the whole canvas, such as a pop-up's dim or a tutorial's, is a layer: where it hides a text,
/// whatever comes after it is on another screen, meant to stand over that one; through the hole of a tutorial's dim it hides
/// nothing, so what is drawn there over a text does hide it.
/// </summary>
public static class CoveredTexts
{
    /// <summary>A cover that hides less of a text than this still lets it be read: an edge that touches, a stroke's smoothing.</summary>
    public const float Readable = 0.03f;

    /// <summary>Canvas units between the points looked at: a pixel of the tour's pictures.</summary>
    private const float Step = 2;

    /// <summary>A text's own pixels from this opacity on, and as much of a cover hides them.</summary>
    private const float Solid = 0.5f;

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
            var above = new List<Drawing>();
            for (int j = i + 1; j < drawings.Count; j++)
            {
                var later = drawings[j];
                if (!label.IsWithin(later.Node) && !IsLaterScreen(later.Node, label) && !(carried is not null && later.Node.IsWithin(carried)) && (layers.ContainsKey(later.Node) || later.Bounds.Overlaps(box))) above.Add(later);
            }

            if (!above.Exists(later => !layers.ContainsKey(later.Node))) continue;
            var hidden = new Dictionary<Node, int>();
            int ink = 0;
            for (float y = box.Min.Y + Step / 2; y < box.Max.Y; y += Step)
            {
                for (float x = box.Min.X + Step / 2; x < box.Max.X; x += Step)
                {
                    var point = new Vector2(x, y);
                    if (text.OpacityAt(point) < Solid) continue;
                    ink++;
                    if (FirstOver(above, layers, point) is { } cover) hidden[cover] = hidden.GetValueOrDefault(cover) + 1;
                }
            }

            found.AddRange(hidden.Where(pair => pair.Value >= Readable * ink)
                .Select(pair => new CoveredText(label, pair.Key, pair.Value / (float)ink)));
        }

        // A text drawn in two pieces, such as an outline under its fill, is one text.
        return [.. found.GroupBy(covered => (covered.Text, covered.Cover)).Select(same => same.MaxBy(covered => covered.Hidden)!)];
    }

    /// <summary>What hides the point first, unless a layer sets it apart before anything does.</summary>
    private static Node? FirstOver(List<Drawing> above, Dictionary<Node, float> layers, Vector2 point)
    {
        foreach (var later in above)
        {
            float opacity = later.OpacityAt(point);
            if (layers.TryGetValue(later.Node, out float strength))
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
