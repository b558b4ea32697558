namespace Tolvane.Playtest.Driving;

// Finding nodes and acting on them as a player does. A path such as "Dashboard/Play" names a node and some of its ancestors.
public sealed partial class GameDriver
{
    private const float Patience = 10;

    /// <summary>
    /// Points of a node to try, as fractions of its size: the middle first, then whatever a neighbour may have left uncovered.
    /// </summary>
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.2f, 0.75f), new(0.8f, 0.75f), new(0.2f, 0.25f), new(0.8f, 0.25f)];

    /// <summary>The scene's node of this class, shown or not.</summary>
    public T Get<T>() where T : Node => Stage.Root.SelfAndDescendants().OfType<T>().First();

    public bool IsShown<T>() where T : Node => Visible().Any(node => node is T);

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>The visible nodes with this path, bottom one first.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        string[] names = path.Split('/');
        return Visible().Where(node => node.Name == names[^1] && HasAncestors(node, names.AsSpan(..^1)));
    }

    public Node Find(string path) => FindAll(path).LastOrDefault() ?? throw Failure($"{path} is not shown");

    /// <summary>The texts that are visible in a node, or anywhere.</summary>
    public List<string> Texts(Node? within = null) => [.. Visible(within).OfType<Label>().Select(label => label.Text)];

    /// <summary>Every node that is active in a sub-tree, in draw order.</summary>
    public List<Node> Visible(Node? within = null)
    {
        List<Node> found = [];
        Collect(within ?? Stage.Root);
        return found;

        void Collect(Node node)
        {
            if (!node.IsVisible) return;
            found.Add(node);
            for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
        }
    }

    /// <summary>A point at which a click would reach the node now, if there is one.</summary>
    public Vector2? AimAt(Node node) => Aim(node, seen: true);

    /// <summary>
    /// A point at which a click would reach the node if the player had seen it there long enough: what a player aims at who does not
    /// wait for what comes into sight.
    /// </summary>
    public Vector2? PointOn(Node node) => Aim(node, seen: false);

    private Vector2? Aim(Node node, bool seen)
    {
        if (!node.TakesInput || node is Button { Enabled: false }) return null;
        foreach (var aim in Aims)
        {
            var point = node.ToCanvas(node.LocalRect.Min + aim * node.Size);
            if (Stage.Pointer.HitTest(point) is { } hit && hit.IsWithin(node) && (!seen || Stage.Pointer.TakesPressOn(hit, point))
                && (hit.Nearest<IPointerHandler>() as Node)?.IsWithin(node) != false)
                return point;
        }

        return null;
    }

    public bool CanClick(Node node) => AimAt(node) is not null;

    public bool CanClick(string path) => FindAll(path).Any(CanClick);

    /// <summary>Everything that would answer a click now.</summary>
    public List<Node> Controls() => Visible().FindAll(node => node is IPointerHandler && CanClick(node));

    /// <summary>Waits until the node can be reached, then clicks it. Fails if it stays hidden, covered or blocked.</summary>
    public void Click(string path)
    {
        if (!TryRunUntil(() => CanClick(path), Patience)) throw Unreachable(Find(path));
        Click(FindAll(path).Last(CanClick));
    }

    public void Click(Node node) => ClickAt(AwaitAim(node));

    /// <summary>Clicks a canvas point, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Acted?.Invoke($"click {Stage.Pointer.HitTest(point)}");
        Stage.Pointer.Move(point);
        Stage.Pointer.Press();
        Stage.Pointer.Release();
        Step();
    }

    public void Drag(Node from, Node to, float seconds = 0.3f) => Drag(AwaitAim(from), to.ToCanvas(to.LocalRect.Center), seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Acted?.Invoke($"drag {Stage.Pointer.HitTest(from)} to {Stage.Pointer.HitTest(to)?.Name}");
        Stage.Pointer.Move(from);
        Stage.Pointer.Press();
        int frames = Math.Max((int)(seconds / FrameSeconds), 1);
        for (int frame = 1; frame <= frames; frame++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        Stage.Pointer.Release();
        Step();
    }

    /// <summary>Turns the wheel until the node is in the middle of its list.</summary>
    public void ScrollTo(Node node)
    {
        var list = node.Nearest<ScrollView>() ?? throw Failure($"{node} is in no list");
        Stage.Pointer.Move(list.ToCanvas(list.LocalRect.Center));
        RunUntil(() =>
        {
            float gap = list.OffsetCentering(node) - list.Offset;
            if (Math.Abs(gap) < 60) return true;
            Stage.Pointer.Wheel(-Math.Sign(gap) * 0.15f);
            return false;
        });
        Run(0.6f);
    }

    /// <summary>Replaces a field's text by typing, and leaves the field being edited.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        Type(text);
    }

    /// <summary>Types over whichever field is being edited.</summary>
    public void Type(string text)
    {
        Press(EditKey.SelectAll);
        Stage.Keyboard.Type(text);
        Step();
    }

    public void Press(EditKey key)
    {
        Stage.Keyboard.Press(key);
        Step();
    }

    private static bool HasAncestors(Node node, ReadOnlySpan<string> names)
    {
        for (var ancestor = node.Parent; ancestor is not null && !names.IsEmpty; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == names[^1]) names = names[..^1];
        }

        return names.IsEmpty;
    }

    private Vector2 AwaitAim(Node node)
    {
        TryRunUntil(() => CanClick(node), Patience);
        return AimAt(node) ?? throw Unreachable(node);
    }

    private PlaytestException Unreachable(Node node) => Failure(node switch
    {
        { IsVisible: false } => $"{node} is not shown",
        { TakesInput: false } or Button { Enabled: false } => $"{node} takes no input",
        _ => $"{node} is covered by {Stage.Pointer.HitTest(node.ToCanvas(node.LocalRect.Center))?.Path ?? "nothing, but out of reach"}",
    });
}
