namespace Tolvane.Engine.Ui;

/// <summary>A clickable image, which may have no picture of its own. It swells under the pointer, and sinks and darkens when pressed.</summary>
public class Button : Image, IPointerHandler
{
    // Dark enough to tell at a glance, on a button of any size, that the press was taken.
    private const float PressedShade = 0.78f;

    private bool _hovered;
    private bool _pressed;

    public Button(string? name = null, Sprite? sprite = null) : base(sprite)
    {
        Name = name ?? Name;
        CatchesPointer = true;
    }

    public event Action? Clicked;

    /// <summary>Raised as the pointer goes down, before any click.</summary>
    public event Action? Pressed;

    /// <summary>A disabled button is grey and swallows clicks.</summary>
    public bool Enabled
    {
        get;
        set => Greyscale = !(field = value);
    } = true;

    /// <summary>Whether the button looks and acts pressable.</summary>
    public bool IsLive => Enabled && !Withheld;

    /// <summary>Turn off for a large area, such as a dim that closes its pop-up.</summary>
    public bool ShowsFeedback { get; set; } = true;

    Cursor IPointerHandler.Cursor => IsLive && ShowsFeedback ? Cursor.Hand : Cursor.Arrow;

    void IPointerHandler.OnHover(bool hovered) => _hovered = hovered;

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        _pressed = true;

        // Sunk at once, so that the next frame answers the press even if its release opens a screen.
        if (IsLive && ShowsFeedback) (FeedbackScale, FeedbackShade) = (1 - Swell, PressedShade);
        if (IsLive) Pressed?.Invoke();
    }

    void IPointerHandler.OnPointerUp(PointerEvent e) => _pressed = false;

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        if (IsLive) Clicked?.Invoke();
    }

    protected override void OnDisable() => (FeedbackScale, FeedbackShade) = (1, 1);

    protected override void OnUpdate()
    {
        base.OnUpdate();

        float swell = IsLive && ShowsFeedback && (_hovered || _pressed) ? Swell : 0;
        float gap = 1 + (_pressed ? -swell : swell) - FeedbackScale;
        FeedbackScale += Math.Clamp(gap, -GameTime.UnscaledDelta, GameTime.UnscaledDelta);

        // The shade lifts quickly once the press ends, and at once if the button stops taking presses.
        float shade = IsLive && ShowsFeedback && _pressed ? PressedShade : 1;
        FeedbackShade += Math.Clamp(shade - FeedbackShade, -4 * GameTime.UnscaledDelta, 4 * GameTime.UnscaledDelta);
        if (!IsLive) FeedbackShade = 1;
    }

    // By about the same distance whatever the size, so that a wide tile does not lurch.
    private float Swell => Math.Min(0.06f, 14 / Math.Max(Width, Height));

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null) base.Draw(painter);
    }

    protected override float Coverage => Sprite is null ? 0 : base.Coverage;
}

public static class ButtonBuilder
{
    public static T OnClick<T>(this T button, Action handler) where T : Button => button.Set(b => b.Clicked += handler);
}
