using Tolvane.Engine.Ui;

namespace Tolvane.Engine.Rendering;

/// <summary>A picture that may soon come into sight, at the size in canvas units that it will be drawn.</summary>
public readonly record struct Prospect(Sprite Sprite, Vector2 Size)
{
    /// <summary>A picture drawn at its natural size.</summary>
    public Prospect(Sprite sprite) : this(sprite, sprite.Size) { }

    /// <summary>
    /// The pictures of a screen that is not in sight, as it would draw them now, the largest first: for whatever opens that screen,
    /// which would otherwise wait longest for these.
    /// </summary>
    public static IEnumerable<Prospect> AllIn(Node screen)
    {
        var found = new HashSet<Prospect>();
        Collect(screen);
        return found.OrderByDescending(static prospect => prospect.Size.X * prospect.Size.Y);

        void Collect(Node node)
        {
            // A nine-slice is painted once, at its natural size, whatever size it is shown at.
            if (node is Image { Sprite: { IsUrgent: false } sprite } image && image.Width > 0 && image.Height > 0)
                found.Add(new Prospect(sprite, sprite.Border != Vector2.Zero ? sprite.Size : image.Area.Size));
            foreach (var child in node.Children) Collect(child);
        }
    }
}
