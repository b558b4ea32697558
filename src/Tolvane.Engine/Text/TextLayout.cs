namespace Tolvane.Engine.Text;

/// <summary>One glyph of a laid-out text. Its centre is in the label's space, halfway up the capitals.</summary>
public record struct Glyph(char Character, float Advance, Vector2 Center, float Rotation)
{
    internal ushort Id { get; init; }

    internal int Index { get; init; }

    internal int Line { get; set; }

    internal Color? Color { get; init; }

    internal Sprite? Sprite { get; init; }
}

/// <summary>Moves and turns glyphs after they have been laid out, to bend a text.</summary>
public delegate void GlyphPlacer(Span<Glyph> glyphs);

/// <summary>A text shaped, wrapped, shrunk and aligned in a box. A side of the box that is 0 sets no limit.</summary>
internal sealed class TextLayout
{
    public const float SpriteSize = 1.2f;

    private const float MinShrink = 0.4f;

    private readonly List<float> _lineWidths = [];
    private readonly Rect _box;
    private readonly Vector2 _align;
    private readonly int _length;

    public TextLayout(Markup markup, IReadOnlyList<Sprite> sprites, TextStyle style, Rect box, Vector2 align, bool wraps, bool shrinks)
    {
        (Style, FontSize, _box, _align, _length) = (style, style.Size, box, align, markup.Text.Length);
        Glyphs = Shape(markup, sprites, style.Weight);

        BreakLines(wraps);
        while (shrinks && Overflows && FontSize > style.Size * MinShrink)
        {
            FontSize *= 0.96f;
            BreakLines(wraps);
        }

        float x = 0;
        for (int i = 0; i < Glyphs.Length; i++)
        {
            ref var glyph = ref Glyphs[i];
            var start = LineStart(glyph.Line);
            if (i == 0 || Glyphs[i - 1].Line != glyph.Line) x = start.X;
            glyph.Advance *= FontSize;
            glyph.Center = new Vector2(x + glyph.Advance / 2, start.Y);
            x += glyph.Advance;
        }
    }

    public TextStyle Style { get; }

    public float FontSize { get; }

    public Glyph[] Glyphs { get; }

    public float LineHeight => FontSize * Style.LineHeight;

    public Vector2 Extent => new(_lineWidths.Max() * FontSize, (_lineWidths.Count - 1) * LineHeight + FontSize);

    private bool Overflows => (_box.Size.X > 0 && Extent.X > _box.Size.X + 0.01f) || (_box.Size.Y > 0 && Extent.Y > _box.Size.Y + 0.01f);

    /// <summary>Where a caret before the given character stands, halfway up its line.</summary>
    public Vector2 CaretAt(int index)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Index >= index) return glyph.Center - new Vector2(glyph.Advance / 2, 0);
        }

        return Glyphs is [.., { Character: not '\n' } last]
            ? last.Center + new Vector2(last.Advance / 2, 0)
            : LineStart(_lineWidths.Count - 1);
    }

    /// <summary>The caret place nearest to a point, preferring the point's line.</summary>
    public int IndexAt(Vector2 point) => Glyphs.Select(glyph => glyph.Index).Append(_length)
        .MinBy(index => Vector2.Dot(Vector2.Abs(CaretAt(index) - point), new Vector2(1, 1000)));

    private static Glyph[] Shape(Markup markup, IReadOnlyList<Sprite> sprites, FontWeight weight) =>
        markup.Text.Length == 0 ? [] : Array.ConvertAll(Fonts.Shape(markup.Text, weight), shaped =>
        {
            char character = markup.Text[shaped.Cluster];
            var (color, spriteIndex) = markup.Marks?[shaped.Cluster] ?? (null, Markup.NoSprite);
            var sprite = sprites.ElementAtOrDefault(spriteIndex);
            float advance =
                sprite is not null ? SpriteSize * sprite.Size.X / sprite.Size.Y : char.IsControl(character) ? 0 : shaped.Advance;
            return new Glyph(character, advance, default, 0) { Id = shaped.Id, Index = shaped.Cluster, Color = color, Sprite = sprite };
        });

    private Vector2 LineStart(int line) => new(
        _box.Min.X + _align.X * (_box.Size.X - _lineWidths[line] * FontSize),
        _box.Min.Y + _align.Y * (_box.Size.Y - Extent.Y) + Extent.Y - FontSize / 2 - line * LineHeight);

    /// <summary>Assigns every glyph a line. A line breaks after its last space, or inside a word only when there is none.</summary>
    private void BreakLines(bool wraps)
    {
        float limit = wraps && _box.Size.X > 0 ? _box.Size.X / FontSize : float.MaxValue;
        _lineWidths.Clear();
        int start = 0, afterSpace = 0;
        float width = 0;
        for (int i = 0; i < Glyphs.Length; i++)
        {
            width += Glyphs[i].Advance;
            char character = Glyphs[i].Character;
            if (character == ' ') afterSpace = i + 1;
            else if (character == '\n') EndLine(i + 1);
            else if (width > limit && i > start) i = EndLine(afterSpace > start ? afterSpace : i) - 1;
        }

        EndLine(Glyphs.Length);

        int EndLine(int end)
        {
            float total = 0, inked = 0, indent = 0;
            foreach (ref var glyph in Glyphs.AsSpan(start..end))
            {
                glyph.Line = _lineWidths.Count;
                total += glyph.Advance;
                if (!char.IsWhiteSpace(glyph.Character)) inked = total;
                else if (inked == 0) indent = total;
            }

            // As much room after a centred line as its leading spaces take keeps its letters in the middle.
            _lineWidths.Add(inked > 0 && _align.X == 0.5f ? inked + indent : inked);
            width = 0;
            return start = end;
        }
    }
}
