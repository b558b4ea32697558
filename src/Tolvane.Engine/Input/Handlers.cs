namespace Tolvane.Engine.Input;

public enum Cursor { Arrow, Hand, Text }

/// <summary>
/// Where the pointer is, how far it just moved and where it was pressed, all in canvas units, and the node it was pressed on.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node Pressed);

/// <summary>A node that answers presses on itself or on a descendant that catches the pointer.</summary>
public interface IPointerHandler
{
    /// <summary>The cursor shown over the node while it takes input.</summary>
    Cursor Cursor => Cursor.Hand;

    void OnHover(bool hovered) { }

    void OnPointerDown(PointerEvent e) { }

    void OnPointerUp(PointerEvent e) { }

    /// <summary>Pressed and released on the node, with no drag in between.</summary>
    void OnPointerClick(PointerEvent e) { }
}

/// <summary>A node that can be dragged. A drag that has begun always ends, wherever the node has gone meanwhile.</summary>
public interface IDragHandler
{
    /// <summary>Return false to leave a drag to an ancestor, as a pager does with a vertical one.</summary>
    bool AcceptsDrag(PointerEvent e) => true;

    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
