namespace Tolvane.Engine.Ui;

/// <summary>
/// Places its active children in lines, at once whenever one changes, so positions are valid while the layout is hidden.
/// It takes the size of its content unless <see cref="Align"/> is set.
/// </summary>
public abstract class LayoutGroup(int perLine, Vector2 spacing) : Node
{
    private bool _arranging;

    /// <summary>Where the content sits inside the size given to the layout.</summary>
    public Vector2? Align { get; init; }

    /// <summary>Turn off to let children be moved freely.</summary>
    public bool Arranges
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    } = true;

    public void Arrange()
    {
        if (!Arranges || _arranging) return;
        _arranging = true;

        var lines = Children.Where(child => child.Active).Chunk(perLine).Select(nodes => (Nodes: nodes, Size: Measure(nodes))).ToList();
        var content = lines.Count == 0
            ? Vector2.Zero
            : new Vector2(lines.Max(line => line.Size.X), lines.Sum(line => line.Size.Y + spacing.Y) - spacing.Y);
        if (Align is null) Size = content;

        var align = Align ?? Anchor.Center;
        float top = (align.Y - 0.5f) * (Height - content.Y) + content.Y / 2;
        foreach (var (nodes, size) in lines)
        {
            float left = (align.X - 0.5f) * (Width - size.X) - size.X / 2;
            foreach (var node in nodes)
            {
                node.AnchorPoint = Anchor.Center;
                node.Position = new Vector2(left, top - (size.Y + node.Height) / 2) + node.Pivot * node.Size;
                left += node.Width + spacing.X;
            }

            top -= size.Y + spacing.Y;
        }

        _arranging = false;
    }

    protected override void OnChildrenChanged() => Arrange();

    protected override void OnResized() => Arrange();

    private Vector2 Measure(Node[] line) => new(line.Sum(node => node.Width + spacing.X) - spacing.X, line.Max(node => node.Height));
}

/// <summary>Children side by side, left to right.</summary>
public class Row(float spacing = 0) : LayoutGroup(int.MaxValue, new Vector2(spacing, 0));

/// <summary>Children one below the other.</summary>
public class Column(float spacing = 0) : LayoutGroup(1, new Vector2(0, spacing));

/// <summary>Children in rows of a fixed length, top row first.</summary>
public class Grid(int columns, float spacingX = 0, float spacingY = 0) : LayoutGroup(columns, new Vector2(spacingX, spacingY));
