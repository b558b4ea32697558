namespace Tolvane.Look.Widgets;

/// <summary>An amount in a pill, with its picture on the left end.</summary>
public class Counter : Image
{
    public Counter(string name, Sprite icon, float width, float height, bool iconOverhangs = true) : base(Shapes.Pill)
    {
        Name = name;
        Size = new Vector2(width, height);
        var (scale, x) = iconOverhangs ? (1.3f, 0.3f) : (0.72f, 0.55f);
        Icon = Add(Kit.Icon(icon, height * scale).At(Anchor.Left, height * x));
        Label = Add(Kit.Label("", Theme.Number.Sized(Math.Max(30, height * 0.58f))));
        FitLabel(height * 0.35f);
    }

    public Image Icon { get; }

    public Label Label { get; }

    /// <summary>Puts a green plus on the right end and returns it.</summary>
    public Button AddPlus(string name = "Plus")
    {
        FitLabel(Height * 0.95f);
        return Add(Kit.RoundButton(name, ButtonStyle.Confirm, Glyphs.Plus, Height * 1.06f).At(Anchor.Right, -Height * 0.36f));
    }

    private void FitLabel(float rightMargin) => Label.Size(Width - Height - rightMargin, Height).At((Height - rightMargin) / 2, 1);
}
