namespace Tolvane.Engine.Text;

/// <summary>Writes the text for a number into a span, and returns how many characters it wrote.</summary>
public delegate int NumberText(long value, Span<char> into);

/// <summary>
/// Shows a text. Given a size, the text shrinks until it fits; without one it takes the room it needs around the label's position.
/// </summary>
public class Label(string text, TextStyle style) : Graphic
{
    private TextLayout? _layout;
    private TextPicture? _picture;
    private const int LongestNumberText = 128;

    private Rect _laidOutIn;
    private bool _drawn;
    private string _text = text;
    private NumberText? _pending;
    private long _pendingValue;

    public string Text
    {
        get
        {
            WritePending();
            return _text;
        }
        set
        {
            _pending = null;
            Relayout(ref _text, value);
        }
    }

    public TextStyle Style { get; set => Relayout(ref field, value); } = style;

    /// <summary>Where the text sits in the label's rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Relayout(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Relayout(ref field, value); }

    public bool ShrinksToFit { get; set => Relayout(ref field, value); } = true;

    /// <summary>Reads colour and sprite tags. Leave it off for anything that a player or a server wrote.</summary>
    public bool UsesMarkup { get; set => Relayout(ref field, value); }

    /// <summary>The pictures that <c>&lt;sprite=N&gt;</c> chooses from.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Relayout(ref field, value); } = [];

    public GlyphPlacer? Placer { get; set => Relayout(ref field, value); }

    /// <summary>Keeps the label as wide as its text, for use in a <see cref="Row"/>.</summary>
    public bool HugsText { get; set => Relayout(ref field, value); }

    /// <summary>The room the text takes as laid out now.</summary>
    public Vector2 TextSize => Layout.Extent;

    /// <summary>Where the letters lie as laid out now, in the label's own space.</summary>
    public Rect TextBounds => TextPicture.BoundsOf(Layout);

    /// <summary>The font size after shrinking.</summary>
    public float FontSize => Layout.FontSize;

    internal TextLayout Layout
    {
        get
        {
            if (_layout is not null && _laidOutIn == LocalRect) return _layout;
            Forget();
            _laidOutIn = LocalRect;
            _layout = LayOut(_laidOutIn);
            Placer?.Invoke(_layout.Glyphs);
            return _layout;
        }
    }

    protected override void Draw(Painter painter)
    {
        var layout = Layout;

        // A text that changes while it is being read must not blink; one that is just appearing can wait its turn.
        _picture ??= new TextPicture(layout, urgent: _drawn);
        _drawn = true;
        painter.DrawText(_picture.Sprite, _picture.Bounds, Color);
    }

    /// <summary>
    /// Shows a number, such as a countdown, that may change every second. It is written only while the label can be seen, and not
    /// under a cover, and a text that comes out as before builds no string, so that a frame in which nothing is drawn allocates nothing.
    /// </summary>
    public void ShowNumber(long value, NumberText text)
    {
        (_pending, _pendingValue) = (text, value);
        if ((IsVisible && !IsCovered) || HugsText) WritePending();
    }

    protected override void OnEnable() => WritePending();

    protected override void OnDisable() => _drawn = false;

    private void WritePending()
    {
        if (_pending is not { } text) return;
        _pending = null;
        Span<char> written = stackalloc char[LongestNumberText];
        written = written[..text(_pendingValue, written)];
        if (!written.SequenceEqual(_text)) Relayout(ref _text, written.ToString());
    }

    private TextLayout LayOut(Rect box) =>
        new(UsesMarkup ? Markup.Parse(Text) : new Markup(Text), Sprites, Style, box, Align, Wraps, ShrinksToFit);

    private void Relayout<T>(ref T storage, T value)
    {
        if (!Change(ref storage, value)) return;
        Forget();
        if (HugsText) Size = LayOut(default).Extent;
    }

    private void Forget()
    {
        if (_picture is not null) RasterCache.Forget(_picture.Sprite);
        (_layout, _picture) = (null, null);
    }
}

public static class LabelBuilder
{
    extension<T>(T label) where T : Label
    {
        public T Aligned(Vector2 align) => label.Set(l => l.Align = align);

        public T Wrapped() => label.Set(l => l.Wraps = true);

        public T Hugging() => label.Set(l => l.HugsText = true);

        /// <summary>Turns markup on, with the pictures for its sprite tags.</summary>
        public T Rich(params IReadOnlyList<Sprite> sprites) => label.Set(l => (l.UsesMarkup, l.Sprites) = (true, sprites));
    }
}
