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
    /// which would otherwise wait longest for these. Those of parts that are hidden as the screen stands, which it may or may not
    /// bring in, come after all those it shows.
    /// </summary>
    public static List<Prospect> AllIn(Node screen) => InTurn([screen]);

    /// <summary>The pictures of several screens, any of which may be opened next, the largest of them all first.</summary>
    public static List<Prospect> AllIn(IEnumerable<Node> screens) => InTurn(screens);

    /// <summary>
    /// The pictures of groups of screens, the group most likely to be opened next first: what each group shows, group by group and the
    /// largest of each first; then, in the same turn, what they hide. So the room ahead goes to what is likeliest to be drawn.
    /// </summary>
    public static List<Prospect> InTurn(params IEnumerable<Node>[] groups)
    {
        // Plain lists and sorts: the first call is often early in a session, when what a set and a query need is not compiled yet.
        var found = new List<Prospect>();
        var hidden = new List<List<Prospect>>();
        foreach (var group in groups)
        {
            var (shows, hides) = (new List<Prospect>(), new List<Prospect>());
            foreach (var screen in group) Collect(screen, shows, hides);
            hidden.Add(hides);
            Add(shows);
        }

        hidden.ForEach(Add);
        return found;

        void Add(List<Prospect> prospects)
        {
            prospects.Sort(static (one, other) => (other.Size.X * other.Size.Y).CompareTo(one.Size.X * one.Size.Y));
            foreach (var prospect in prospects) if (!found.Contains(prospect)) found.Add(prospect);
        }
    }

    private static void Collect(Node node, List<Prospect> shows, List<Prospect> hides)
    {
        // A nine-slice is painted once, at its natural size, whatever size it is shown at.
        if (node is Image { Sprite: { IsUrgent: false } sprite } image && image.Width > 0 && image.Height > 0)
        {
            var prospect = new Prospect(sprite, sprite.Border != Vector2.Zero ? sprite.Size : image.Area.Size);
            if (!shows.Contains(prospect) && !hides.Contains(prospect)) shows.Add(prospect);
        }

        foreach (var child in node.Children) Collect(child, child.Active ? shows : hides, hides);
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
