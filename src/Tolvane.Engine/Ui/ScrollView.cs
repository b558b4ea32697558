namespace Tolvane.Engine.Ui;

/// <summary>A window onto taller content, moved by dragging or by the wheel. The content hangs from its top edge.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 190;
    private const float Friction = 9;
    private const float BarWidth = 8;

    private float _speed;
    private float _draggedThisFrame;
    private bool _dragging;

    public ScrollView(Node content)
    {
        CatchesPointer = ClipsChildren = true;
        Content = Add(content.PivotAt(Anchor.Top).At(Anchor.Top));
    }

    public Node Content { get; }

    /// <summary>The colour of the thin bar that shows where the list stands.</summary>
    public Color BarColor { get; init; } = Color.White.WithAlpha(0.35f);

    public float MaxOffset => Math.Max(Content.Height - Height, 0);

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.Y;
        set => (Content.Y, _speed) = (Math.Clamp(value, 0, MaxOffset), 0);
    }

    /// <summary>The offset that brings a descendant as near to the middle of the view as the ends allow.</summary>
    public float OffsetCentering(Node item) =>
        Content.TryFromCanvas(item.ToCanvas(item.LocalRect.Center), out var point) ? Math.Clamp(-point.Y - Height / 2, 0, MaxOffset) : 0;

    void IWheelHandler.OnWheel(float notches)
    {
        this.KillTweens(Channel.Amount);
        _speed -= notches * WheelStep * Friction;
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        this.KillTweens(Channel.Amount);
        (_dragging, _speed) = (true, 0);
    }

    void IDragHandler.OnDrag(PointerEvent e) => _draggedThisFrame += e.Delta.Y;

    void IDragHandler.OnEndDrag(PointerEvent e) => _dragging = false;

    protected override void OnDisable() => _speed = 0;

    protected override void OnUpdate()
    {
        float seconds = GameTime.UnscaledDelta;
        float distance = _draggedThisFrame + (_dragging ? 0 : _speed * seconds);
        Content.Y = Math.Clamp(Content.Y + distance, 0, MaxOffset);
        _draggedThisFrame = 0;

        if (_dragging && seconds > 0) _speed = float.Lerp(_speed, distance / seconds, 0.5f);
        else _speed = Math.Abs(_speed) < 10 ? 0 : _speed * MathF.Exp(-Friction * seconds);
    }

    protected override void Draw(Painter painter)
    {
        if (MaxOffset <= 0) return;
        float length = Height * Height / Content.Height;
        float top = LocalRect.Max.Y - (Height - length) * Offset / MaxOffset;
        painter.FillRect(new Rect(new Vector2(LocalRect.Max.X - 1.5f * BarWidth, top - length), new Vector2(BarWidth, length)), BarColor);
    }
}
