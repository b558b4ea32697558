namespace Tolvane.Look.Widgets;

/// <summary>A track with a fill and a text across it. Set or tween the <see cref="Image.FillAmount"/> of <see cref="Bar"/>.</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(float width, float height, Swatch swatch) : base(Shapes.Pill)
    {
        float rim = height < 40 ? 5 : 7;
        Size = new Vector2(width, height);
        Bar = Add(new Image(Shapes.BarFill(swatch, height - 2 * rim)) { FillAmount = 0 }.Fill(rim));
        Label = Add(Kit.Label("", Theme.Small.Sized(Math.Max(30, height * 0.62f))).At(0, 1));
    }

    public Image Bar { get; }

    public Label Label { get; }
}
