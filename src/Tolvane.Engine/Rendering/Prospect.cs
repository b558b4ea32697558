using System.Collections;
using Tolvane.Engine.Ui;

namespace Tolvane.Engine.Rendering;

/// <summary>A picture that may soon come into sight, at the size in canvas units that it will be drawn.</summary>
public readonly record struct Prospect(Sprite Sprite, Vector2 Size)
{
    /// <summary>A picture drawn at its natural size.</summary>
    public Prospect(Sprite sprite) : this(sprite, sprite.Size) { }

    /// <summary>
    /// Prospects that are worked out only when first asked for, in spare time after a frame has been shown, rather than in the frame that
    /// opens the node: finding them may take longer than the rest of that frame.
    /// </summary>
    public static IReadOnlyList<Prospect> Later(Func<IEnumerable<Prospect>> find) => new Deferred(find);

    /// <summary>
    /// The pictures of a screen that is not in sight, as it would draw them now, the largest first: for whatever opens that screen,
    /// which would otherwise wait longest for these.
    /// </summary>
    public static List<Prospect> AllIn(Node screen) => AllIn([screen]);

    /// <summary>The pictures of several screens, any of which may be opened next, the largest of them all first.</summary>
    public static List<Prospect> AllIn(IEnumerable<Node> screens)
    {
        // A plain list and sort: the first call is often early in a session, when what a set and a query need is not compiled yet.
        var found = new List<Prospect>();
        foreach (var screen in screens) Collect(screen);
        found.Sort(static (one, other) => (other.Size.X * other.Size.Y).CompareTo(one.Size.X * one.Size.Y));
        return found;

        void Collect(Node node)
        {
            // A nine-slice is painted once, at its natural size, whatever size it is shown at.
            if (node is Image { Sprite: { IsUrgent: false } sprite } image && image.Width > 0 && image.Height > 0)
            {
                var prospect = new Prospect(sprite, sprite.Border != Vector2.Zero ? sprite.Size : image.Area.Size);
                if (!found.Contains(prospect)) found.Add(prospect);
            }

            foreach (var child in node.Children) Collect(child);
        }
    }

    private sealed class Deferred(Func<IEnumerable<Prospect>> find) : IReadOnlyList<Prospect>
    {
        private Prospect[]? _found;

        public int Count => Found.Length;

        private Prospect[] Found => _found ??= [.. find()];

        public Prospect this[int index] => Found[index];

        public IEnumerator<Prospect> GetEnumerator() => ((IEnumerable<Prospect>)Found).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
