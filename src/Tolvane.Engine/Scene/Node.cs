namespace Tolvane.Engine.Scene;

/// <summary>
/// One rectangle of the scene tree. Children are drawn in order, above their parent. Pictures, buttons, screens and managers are all
/// nodes; a plain one just groups its children.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private bool _enabled;
    private bool _started;

    /// <param name="name">What tests and logs call the node; by default the name of its class.</param>
    public Node(string? name = null) => (Name, _mayBePressed) = (name ?? GetType().Name, this is IPointerHandler or IDragHandler);

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in draw order, hidden ones included.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch. Turning it off hides the whole sub-tree and ends its routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshVisibility();
        }
    } = true;

    /// <summary>
    /// Shows a screen, panel or pop-up that opens as a whole. The window keeps its last frame up, and the game stands still, until every
    /// picture of the scene is painted, for a moment at most: so no frame shows it half built, or what it covers through it. What its
    /// entrance brings in later is painted with it only if it is in the tree by now, unseen, such as scaled to nothing.
    /// </summary>
    public void ShowWhole()
    {
        Active = true;
        Stage.Current?.AwaitPictures();
    }

    /// <summary>Whether the node is on a stage with itself and all its ancestors active.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The node's place among its siblings; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent) return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
            InvalidateOrder();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Adds a child on top of the others and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Moves the node to another parent. With <paramref name="keepWorld"/> it stays where it is on screen.</summary>
    public void SetParent(Node? parent, bool keepWorld)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot be its own ancestor.");

        var (position, rotation, scale) = keepWorld ? (CanvasPosition, WorldRotation, WorldScale) : default;
        var previous = Parent;
        previous?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        FollowParentSize();
        if (keepWorld) (CanvasPosition, WorldRotation, WorldScale) = (position, rotation, scale);

        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        InvalidateOrder();
        RefreshVisibility();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Takes the node out of the scene for good, with its routines and the tweens of its sub-tree.</summary>
    public void Destroy()
    {
        SetParent(null, keepWorld: false);
        foreach (var node in SelfAndDescendants()) node.KillTweens();
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0) _children[^1].Destroy();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node or its nearest ancestor of the given type.</summary>
    public T? Nearest<T>() where T : class => this as T ?? Parent?.Nearest<T>();

    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Runs the routine's first step at once and the rest as its waits end, for as long as this node is visible.</summary>
    public Routine StartRoutine(IEnumerator steps) => Scheduler.Start(this, steps);

    public void StopAllRoutines() => Scheduler.StopAll(this);

    public override string ToString() => Path;

    /// <summary>Called each time the node becomes visible.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called each time the node stops being visible.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called once, before the node's first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Called every frame while the node is visible. It should not allocate.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Called when a child was added, removed, reordered, resized, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal bool OwnsRoutines { get; set; }

    internal void BecomeRoot() => IsVisible = true;

    internal void CollectVisible(List<Node> into)
    {
        into.Add(this);
        foreach (var child in _children)
        {
            if (child.Active) child.CollectVisible(into);
        }
    }

    internal void Tick()
    {
        if (!_started)
        {
            _started = true;
            OnStart();
        }

        OnUpdate();
    }

    private void RefreshVisibility()
    {
        bool visible = Active && Parent is { IsVisible: true };
        if (visible == IsVisible) return;

        // All flags first, so that a hook may start a routine on a descendant.
        List<Node> changed = [];
        SetVisible(visible, changed);
        Stage.Invalidate();
        foreach (var node in changed) node.RunVisibilityHook();
    }

    private void SetVisible(bool visible, List<Node> changed)
    {
        IsVisible = visible;
        changed.Add(this);
        if (!visible && OwnsRoutines) StopAllRoutines();
        foreach (var child in _children)
        {
            if (child.Active) child.SetVisible(visible, changed);
        }
    }

    private void RunVisibilityHook()
    {
        // An earlier hook may already have switched this node back.
        if (_enabled == IsVisible) return;
        _enabled = IsVisible;
        try
        {
            if (_enabled) OnEnable();
            else OnDisable();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
