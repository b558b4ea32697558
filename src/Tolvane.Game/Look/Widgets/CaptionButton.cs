/*
 * Lays an icon and a caption in one row on a button and refits them when its size, style or
 * content changes. The Style setter repaints the key and calls OnResized, which sizes the parts
 * from the height and ends in OnChildrenChanged, which shrinks a row that is too wide.
 */
namespace Tolvane.Look.Widgets;

/// <summary>A glossy button whose icon and caption stay centred and inside it, whatever its size and text.</summary>
public class CaptionButton : Button
{
    private readonly Row _content = new(14);
    /// <summary>
    /// Set only for icons that Glyphs contains; the Style setter redraws those in the style's
    /// outline colour and leaves other pictures as they are.
    /// </summary>
    private readonly Sprite? _symbol;
    private readonly float _radius;

    public CaptionButton(string name, ButtonStyle style, string caption, Sprite? icon = null, float radius = Theme.ButtonRadius)
        : base(name)
    {
        (_symbol, _radius) = (icon is not null && Glyphs.Contains(icon) ? icon : null, radius);
        Icon = new Image(icon) { Active = icon is not null };
        Caption = new Label(caption, Theme.Heading).Hugging();
        Add(_content.With(Icon, Caption));
        // Assigned last, because the setter reaches the icon, caption and row.
        Style = style;
    }

    public Label Caption { get; }

    public Image Icon { get; }

    public ButtonStyle Style
    {
        get;
        set
        {
            var swatch = Kit.SwatchOf(field = value);
            Sprite = Shapes.Key(swatch, _radius);
            if (_symbol is not null) Icon.Sprite = Shapes.Outlined(_symbol, swatch.Outline);
            OnResized();
        }
    }

    private bool IsIconOnly => Width <= Height && Caption.Text.Length == 0;

    /// <summary>Adds more after the caption, such as the picture and amount of a reward.</summary>
    public CaptionButton Then(params IEnumerable<Node> more) => this.Set(_ => _content.With(more));

    protected override void OnResized()
    {
        Caption.Style = Theme.Outlined(Kit.SwatchOf(Style), Math.Clamp(Height * 0.4f, 30, 84));
        Caption.Active = !IsIconOnly;
        Icon.Size = new Vector2(Height * (_symbol is null ? 0.66f : IsIconOnly ? 0.6f : 0.54f));
        _content.Y = Shapes.LipOf(Math.Min(Width, Height)) / 2 + 1;
        OnChildrenChanged();
    }

    protected override void OnChildrenChanged()
    {
        float room = Math.Max(Width - Math.Min(Height * 0.45f, 64), 0);
        // A button 400 by 120 has room for 400 - 54 = 346, so a row of 400 is scaled to 0.865. The
        // division runs only for a row wider than room, which is at least 0, so the divisor is
        // above zero.
        _content.SetScale(IsIconOnly || _content.Width <= room ? 1 : room / _content.Width);
    }
}
