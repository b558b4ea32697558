namespace Tolvane.Engine.Input;

/// <summary>The one pointer: turns the host's moves and presses, in canvas units, into hovers, clicks and drags.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 20;

    private readonly Node _root;
    private readonly Keyboard _keyboard;
    private readonly Func<Node, Vector2?, TimeSpan?, bool> _seen;
    private Node? _pressed;
    private IPointerHandler? _pressedHandler;
    private IPointerHandler? _hovered;
    private IDragHandler? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _delta;
    private bool _inside;
    private bool _dragDecided;

    /// <param name="seen">
    /// Whether the player has had a node in sight, with a point on it if one is given, for long enough to aim a press made at the given
    /// moment, or now, at it.
    /// </param>
    internal Pointer(Node root, Keyboard keyboard, Func<Node, Vector2?, TimeSpan?, bool> seen) =>
        (_root, _keyboard, _seen) = (root, keyboard, seen);

    /// <summary>How far a press reaches what it hits.</summary>
    private enum Reach { Nothing, ListOnly, All }

    /// <summary>Raised for a press anywhere, after the node under the pointer has had it.</summary>
    public event Action? Pressed;

    public Vector2 Position { get; private set; }

    /// <summary>What a drag carries now, if anything.</summary>
    public Node? Dragged => _dragged as Node;

    public Cursor Cursor => _dragged is not null && _hovered is null ? Cursor.Arrow : _hovered?.Cursor ?? Cursor.Arrow;

    /// <summary>The top-most node that catches the pointer at a canvas point.</summary>
    public Node? HitTest(Vector2 point) => _root.LocalRect.Contains(point) ? _root.HitTest(point, passing: false) : null;

    public void Move(Vector2 position)
    {
        (_delta, Position, _inside) = (position - Position, position, true);
        if (_pressed is null) return;
        if (!_dragDecided && Vector2.Distance(position, _pressPosition) >= DragThreshold) BeginDrag(_pressed);
        if (_dragged is Node { IsVisible: true }) Send(_dragged, static (handler, e) => handler.OnDrag(e));
    }

    /// <param name="madeAt">When the press was made, by the stage's clock, if it was read later.</param>
    public void Press(TimeSpan? madeAt = null)
    {
        Cancel();
        var hit = HitTest(Position);

        // The player cannot have aimed at what was not in sight there: a screen that is opening, a pop-up that has just opened under
        // the pointer, a control that has just slid in. Such a press is dropped, rather than given to what it would buy or to what
        // lies beneath.
        var reach = hit is null ? Reach.All : Judge(hit, Position, madeAt);
        if (reach == Reach.Nothing) return;
        _pressed = hit;
        _pressPosition = Position;
        _pressedHandler = reach == Reach.All ? Handler<IPointerHandler>(_pressed) : null;
        if (_pressedHandler != _keyboard.Focused) _keyboard.Focus(null);
        Send(_pressedHandler, static (handler, e) => handler.OnPointerDown(e));
        Pressed.Raise();
    }

    /// <summary>Whether a press at a point, on the node that the pointer hits there, would reach it, or be dropped as aimed at what was not seen.</summary>
    public bool TakesPressOn(Node hit, Vector2 point) => Judge(hit, point, madeAt: null) == Reach.All;

    /// <summary>
    /// The hit node and the controls that would take the press must have been in sight for a reaction time, and the point on what it
    /// hit all that while. The controls are judged as a whole: what changes inside them, such as a badge, leaves them as they were.
    /// A button in a list that is still scrolling has not stood there, but the list has: the press may take hold of the list.
    /// </summary>
    private Reach Judge(Node hit, Vector2 point, TimeSpan? madeAt)
    {
        var handler = Handler<IPointerHandler>(hit) as Node;
        var dragged = Handler<IDragHandler>(hit) as Node;
        bool seen = _seen(hit, point, madeAt);
        bool clicks = seen && (handler is null || handler == hit || _seen(handler, null, madeAt));
        bool drags = dragged is null || (dragged == hit ? seen : _seen(dragged, dragged.CatchesPointer ? point : null, madeAt));
        if (clicks && drags) return Reach.All;
        return drags && dragged is not null && dragged != handler ? Reach.ListOnly : Reach.Nothing;
    }

    public void Release() => Finish(click: _dragged is null && Handler<IPointerHandler>(HitTest(Position)) == _pressedHandler);

    /// <summary>Ends a press or a drag without a click.</summary>
    public void Cancel() => Finish(click: false);

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => _inside = false;

    public void Wheel(float notches)
    {
        if (Handler<IWheelHandler>(HitTest(Position)) is { } handler) Log.Guard(() => handler.OnWheel(notches));
    }

    /// <summary>Things move under a resting pointer, so what it hovers is found anew every frame.</summary>
    internal void Refresh()
    {
        if (_keyboard.Focused is { IsVisible: false }) _keyboard.Focus(null);
        var hovered = _inside ? Handler<IPointerHandler>(_dragged as Node ?? HitTest(Position)) : null;
        if (hovered == _hovered) return;
        _hovered?.OnHover(false);
        (_hovered = hovered)?.OnHover(true);
    }

    private static T? Handler<T>(Node? hit) where T : class =>
        hit?.Nearest<T>() is { } found && found is Node { TakesInput: true } ? found : null;

    private void BeginDrag(Node pressed)
    {
        _dragDecided = true;
        var e = new PointerEvent(Position, _delta, _pressPosition, pressed);
        _dragged = Handler<IDragHandler>(pressed);
        while (_dragged is Node node && !_dragged.AcceptsDrag(e)) _dragged = Handler<IDragHandler>(node.Parent);
        if (_dragged is null) return;

        // A button inside a list lets go once the list starts to scroll.
        if (_pressedHandler != _dragged)
        {
            Send(_pressedHandler, static (handler, e) => handler.OnPointerUp(e));
            _pressedHandler = null;
        }

        Send(_dragged, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void Finish(bool click)
    {
        var (handler, dragged) = (_pressedHandler, _dragged);
        (_pressedHandler, _dragged, _dragDecided) = (null, null, false);
        Send(handler, static (handler, e) => handler.OnPointerUp(e));
        if (click) Send(handler, static (handler, e) => handler.OnPointerClick(e));
        Send(dragged, static (handler, e) => handler.OnEndDrag(e));
        _pressed = null;
    }

    private void Send<T>(T? handler, Action<T, PointerEvent> message) where T : class
    {
        if (handler is null || _pressed is null) return;
        try { message(handler, new PointerEvent(Position, _delta, _pressPosition, _pressed)); }
        catch (Exception e) { Log.Exception(e); }
    }
}
