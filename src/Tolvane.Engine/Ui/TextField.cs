/*
 * Edits a text kept in a label, with the caret and the selection held as two indices into it.
 * Pointer presses and drags, the keys in Press and the text given to Insert all end in MoveCaret,
 * which clamps the index, restarts the blink and slides the label. Insert is the one path for
 * typing, pasting, cutting and deleting, so the filter and the limit are applied there. SetEditing
 * switches the caret on and off and raises the edit events.
 */
using System.Globalization;

namespace Tolvane.Engine.Ui;

/// <summary>An editable text with caret, selection and clipboard. It draws no frame: put it on one.</summary>
public class TextField : Node, IPointerHandler, IDragHandler
{
    private const float CaretWidth = 4;

    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Image _caretBar;
    private readonly bool _multiline;
    /// <summary>
    /// A place between characters, from 0 to Text.Length: in "abc", 0 lies before the a and 3 after
    /// the c.
    /// </summary>
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. It equals _caret when nothing
    /// is selected.
    /// </summary>
    private int _selectionStart;
    private double _caretMovedAt;

    public TextField(TextStyle style, string placeholder = "", bool multiline = false)
    {
        _multiline = multiline;
        CatchesPointer = ClipsChildren = true;
        _placeholder = Add(Line(placeholder).Tinted(Color.White.WithAlpha(0.5f)));
        _label = Add(Line(""));
        // The bar is a child of the label, so it takes positions in the label's own coordinates
        // and slides along with the text.
        _caretBar = _label.Add(new Image(style.Color).Size(CaretWidth, style.Size * 1.1f).Hidden());

        Label Line(string text) =>
            new Label(text, style) { Wraps = multiline, ShrinksToFit = false, Align = multiline ? Anchor.TopLeft : Anchor.Left }
                .Fill(CaretWidth, 8);
    }

    /// <summary>Raised for typing and for a change made through <see cref="Text"/>.</summary>
    public event Action<string>? TextChanged;

    public event Action? EditBegan;

    /// <summary>Raised on Enter in a one-line field, on a click elsewhere, and when the field is hidden while being edited.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _label.Text;
        set
        {
            // An equal text raises no event and leaves the caret alone, which is why Insert places
            // the caret once more itself.
            if (value == Text) return;
            SetTextSilently(value);
            TextChanged?.Invoke(value);
        }
    }

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>The characters that an edit leaves in the text; null allows all.</summary>
    public Func<char, bool>? Allows { get; set; }

    public Color SelectionColor { get; init; } = Color.Hex("#4C9BFF66");

    public bool IsEditing { get; private set; }

    Cursor IPointerHandler.Cursor => Cursor.Text;

    private Range Selection => Math.Min(_caret, _selectionStart)..Math.Max(_caret, _selectionStart);

    /// <summary>
    /// Neither CharacterLimit nor Allows is applied here. The text goes in before the caret is
    /// clamped to its length: a caret at 5 lands on 3 when the text becomes "abc". Any selection
    /// collapses.
    /// </summary>
    public void SetTextSilently(string text)
    {
        _label.Text = text;
        _placeholder.Active = text.Length == 0;
        MoveCaret(_caret, extend: false);
    }

    /// <summary>Starts an edit with the whole text selected.</summary>
    public void Focus()
    {
        Stage.Current?.Keyboard.Focus(this);
        // SetEditing collapses the selection, so selecting comes after the focus.
        SelectAll();
    }

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        Stage.Current?.Keyboard.Focus(this);
        MoveCaretTo(e.Position, extend: false);
    }

    void IDragHandler.OnDrag(PointerEvent e) => MoveCaretTo(e.Position, extend: true);

    /// <summary>
    /// IsEditing is set before MoveCaret, which places the bar only during an edit. When the edit
    /// ends, the caret returns to 0 and the text shows from its start again. The events come last,
    /// when the state is settled.
    /// </summary>
    internal void SetEditing(bool editing)
    {
        _caretBar.Active = IsEditing = editing;
        MoveCaret(editing ? _caret : 0, extend: false);
        if (editing) EditBegan?.Invoke();
        else EditEnded?.Invoke(Text);
    }

    /// <summary>
    /// Replaces the selection with the typed text; an empty text just deletes it.
    /// </summary>
    internal void Insert(string typed)
    {
        var (start, length) = Selection.GetOffsetAndLength(Text.Length);
        typed = string.Concat(typed.Where(c => !char.IsControl(c) || (_multiline && c == '\n')));
        // The selected characters count as free, since they are about to go: limit 10, length 8
        // and 3 selected leave room for 5.
        int room = CharacterLimit > 0 ? Math.Max(CharacterLimit - Text.Length + length, 0) : int.MaxValue;
        // The cut never parts a surrogate pair: with room for 3 and a high surrogate in third
        // place, only 2 are taken.
        if (typed.Length > room) typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];

        // The filter runs over the old text too. Head and tail are filtered apart, so that the
        // head's length still gives the caret's place if characters before it were dropped.
        var (head, tail) = (Allowed(Text[..start] + typed), Allowed(Text[(start + length)..]));
        MoveCaret(start, extend: false);
        // Set directly, because MoveCaret would clamp it to the old text, which may be shorter.
        _caret = head.Length;
        Text = head + tail;
        MoveCaret(_caret, extend: false);

        string Allowed(string text) => Allows is null ? text : string.Concat(text.Where(Allows));
    }

    internal void Press(EditKey key, bool shift, Keyboard keyboard)
    {
        bool selected = _caret != _selectionStart;
        var caret = _label.Layout.CaretAt(_caret);
        switch (key)
        {
            // Without shift, a selection collapses to its left or right end instead of moving the
            // caret one step.
            case EditKey.Left: MoveCaret(selected && !shift ? Selection.Start.Value : Neighbour(forward: false), shift); break;
            case EditKey.Right: MoveCaret(selected && !shift ? Selection.End.Value : Neighbour(forward: true), shift); break;
            case EditKey.Up: MoveBy(0, _label.Layout.LineHeight); break;
            case EditKey.Down: MoveBy(0, -_label.Layout.LineHeight); break;
            // A sideways jump wider than the text lands beyond the line from any caret place, and
            // IndexAt then gives the line's end on that side.
            case EditKey.Home: MoveBy(-_label.TextSize.X - Width, 0); break;
            case EditKey.End: MoveBy(_label.TextSize.X + Width, 0); break;
            case EditKey.SelectAll: SelectAll(); break;
            case EditKey.Paste: Insert(keyboard.ReadClipboard()); break;
            case EditKey.Enter when _multiline: Insert("\n"); break;
            case EditKey.Enter: keyboard.Focus(null); break;
            case EditKey.Copy or EditKey.Cut when selected:
                keyboard.WriteClipboard(Text[Selection]);
                if (key == EditKey.Cut) Insert("");
                break;
            case EditKey.Backspace or EditKey.Delete:
                // With nothing selected, the neighbouring character is selected first and then
                // deleted as a selection. At the text's edge the selection stays empty.
                if (!selected) MoveCaret(Neighbour(forward: key == EditKey.Delete), extend: true);
                Insert("");
                break;
        }

        void MoveBy(float x, float y) => MoveCaret(_label.Layout.IndexAt(caret + new Vector2(x, y)), shift);
    }

    protected override void OnUpdate()
    {
        // The cycle lasts one second and starts at the last move: after a move at 10.0 the bar
        // shows until 10.55 and is hidden until 11.0.
        if (IsEditing) _caretBar.Alpha = (GameTime.UnscaledTime - _caretMovedAt) % 1 < 0.55 ? 1 : 0;
    }

    protected override void Draw(Painter painter)
    {
        if (_caret == _selectionStart) return;
        painter.PushClip(LocalRect);
        foreach (var glyph in _label.Layout.Glyphs)
        {
            if (glyph.Index < Selection.Start.Value || glyph.Index >= Selection.End.Value) continue;
            var cell = new Vector2(glyph.Advance, _label.Layout.LineHeight);
            painter.FillRect(Rect.Around(glyph.Center + _label.LocalPosition, cell), SelectionColor);
        }

        painter.PopClip();
    }

    private void SelectAll()
    {
        MoveCaret(0, extend: false);
        MoveCaret(Text.Length, extend: true);
    }

    /// <summary>The caret place one whole character away, so that an accent or a surrogate pair is never split.</summary>
    private int Neighbour(bool forward)
    {
        // These are the starts of whole characters. For an e, a combining accent and an x they are
        // 0 and 2, so a step forward from 0 goes to 2, and the next to 3, the text's length. Going
        // back with no earlier start gives 0.
        int[] starts = StringInfo.ParseCombiningCharacters(Text);
        return forward ? starts.FirstOrDefault(start => start > _caret, Text.Length) : starts.LastOrDefault(start => start < _caret);
    }

    private void MoveCaretTo(Vector2 canvasPoint, bool extend)
    {
        if (_label.TryFromCanvas(canvasPoint, out var point)) MoveCaret(_label.Layout.IndexAt(point), extend);
    }

    private void MoveCaret(int index, bool extend)
    {
        _caret = Math.Clamp(index, 0, Text.Length);
        if (!extend) _selectionStart = _caret;
        _caretMovedAt = GameTime.UnscaledTime;
        // The slide is worked out afresh from the unmoved label, so shifts do not add up.
        _label.Position = Vector2.Zero;
        Invalidate();
        if (!IsEditing) return;

        // A text longer than the field slides so that the caret stays in view.
        var caret = _caretBar.Position = _label.Layout.CaretAt(_caret);
        var room = _label.LocalRect;
        // In one line, a caret at 500 with the right edge at 300 shifts the text by -200. In
        // several lines, a caret at -130 with the bottom at -100 and a font size of 40 lifts it by
        // 50.
        _label.Position = _multiline
            ? new Vector2(0, Math.Max(room.Min.Y - caret.Y + _label.FontSize / 2, 0))
            : new Vector2(Math.Min(room.Max.X - caret.X, 0), 0);
    }
}
