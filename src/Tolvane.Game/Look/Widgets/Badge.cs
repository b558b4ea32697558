namespace Tolvane.Look.Widgets;

/// <summary>A sticker that is round for one character and widens for more.</summary>
public sealed class Badge : Image
{
    public Badge(string text, Swatch swatch, float height)
    {
        Sprite = Shapes.Tag(swatch);
        Height = height;
        Label = Add(new Label(text, Theme.Outlined(swatch, Math.Max(30, height * 0.56f))).Hugging().At(0, 1));
    }

    public Label Label { get; }

    protected override void OnChildrenChanged()
    {
        if (Children is [var text, ..]) Width = Math.Max(Height, text.Width + Height * 0.6f);
    }
}
