namespace Tolvane.Engine.Ui;

/// <summary>A horizontal value from 0 to 1, shown by a fill and an optional handle. The three parts become its children.</summary>
public class Slider : Node, IPointerHandler, IDragHandler
{
    private readonly Image _fill;
    private readonly Node? _handle;
    private float _value;

    public Slider(Node track, Image fill, Node? handle = null)
    {
        CatchesPointer = true;
        Add(track);
        _fill = Add(fill);
        _handle = handle is null ? null : Add(handle.At(Anchor.Left));
        SetValueSilently(0);
    }

    /// <summary>Raised for a change by the player and for one made through <see cref="Value"/>.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetValueSilently(value);
            if (_value != before) ValueChanged?.Invoke(_value);
        }
    }

    public void SetValueSilently(float value)
    {
        _fill.FillAmount = _value = Math.Clamp(value, 0, 1);
        _handle?.X = _value * Width;
    }

    void IPointerHandler.OnPointerDown(PointerEvent e) => Follow(e);

    void IDragHandler.OnDrag(PointerEvent e) => Follow(e);

    protected override bool Contains(Vector2 localPoint) => LocalRect.Grown(_handle?.Width / 2 ?? 0).Contains(localPoint);

    protected override void OnResized() => SetValueSilently(_value);

    private void Follow(PointerEvent e)
    {
        if (TryFromCanvas(e.Position, out var point)) Value = (point.X - LocalRect.Min.X) / Width;
    }
}
