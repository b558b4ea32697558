namespace Tolvane.Look;

/// <summary>The widgets that screens are built from. This file makes surfaces, texts and ornaments.</summary>
public static partial class Kit
{
    /// <summary>The opaque night sky behind a full screen. It swallows clicks.</summary>
    public static Image Backdrop() => new Image(Shapes.Backdrop).Named("Backdrop").Blocking();

    /// <summary>A screen's <see cref="Backdrop"/>, for a control that opens one to have painted ahead.</summary>
    public static Prospect BackdropAhead => new(Shapes.Backdrop);

    /// <summary>A pop-up's <see cref="Dim"/>, for a control that opens one to have painted ahead.</summary>
    public static Prospect DimAhead => new(Shapes.Dim);

    /// <summary>The full-screen veil behind a pop-up. It swallows clicks even while clear.</summary>
    public static Image Dim(float alpha = 0) => new Image(Shapes.Dim) { Name = "Dim", Alpha = alpha }.Blocking();

    /// <summary>Cream with a gold edge. Keep content 60 units from its sides.</summary>
    public static Image Panel(float width, float height) => new Image(Shapes.Panel).Named("Panel").Size(width, height).Blocking();

    public static Image DarkPanel(float width, float height) => new Image(Shapes.DarkPanel).Named("Panel").Size(width, height).Blocking();

    /// <summary>A cream panel under a ribbon title. Content starts 130 units below its top.</summary>
    public static Image Dialog(string title, float width, float height, Swatch? ribbon = null) =>
        Panel(width, height).With(Ribbon(title, Math.Min(width - 170, 780), ribbon).At(Anchor.Top, 0, -8));

    public static Ribbon Ribbon(string title, float width = 760, Swatch? swatch = null) =>
        new Ribbon(title, swatch ?? Theme.Violet).Size(width, 170);

    /// <summary>A hollow in a cream panel.</summary>
    public static Image Well(float width, float height) => new Image(Shapes.Well).Size(width, height);

    /// <summary>A hollow in a dark panel, or a smoked plate on a picture.</summary>
    public static Image DarkWell(float width, float height) => new Image(Shapes.DarkWell).Size(width, height);

    /// <summary>A raised card, cream unless told otherwise.</summary>
    public static Image Tile(float width, float height, Swatch? swatch = null) =>
        new Image(Shapes.Tile(swatch ?? Theme.Cream)).Size(width, height);

    public static Image Pill(float width, float height = 72) => new Image(Shapes.Pill).Size(width, height);

    /// <summary>A glowing frame to lay over the tile that is current or chosen.</summary>
    public static Image Highlight(float width, float height, float radius = Theme.TileRadius) =>
        new Image(Shapes.Highlight(radius)).Size(width, height);

    public static Image Rule(float width, Color? color = null) => new Image(Shapes.Rule).Size(width, 4).Tinted(color ?? Theme.Cream.Deep);

    public static Bubble Bubble(float width, float height, Side tail = Side.Bottom, float tailOffset = 0) =>
        new(width, height, tail, tailOffset);

    /// <summary>One line. Give it a size and it shrinks to fit.</summary>
    public static Label Label(string text, TextStyle style) => new(text, style);

    /// <summary>Wrapped text in a box, in ink unless told otherwise.</summary>
    public static Label Paragraph(string text, float width, float height, TextStyle? style = null) =>
        new Label(text, style ?? Theme.InkBody).Wrapped().Size(width, height);

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Size(size);

    /// <summary>A white symbol outlined like a heading, so it reads on anything.</summary>
    public static Image Glyph(Sprite glyph, float size) => Icon(Shapes.Outlined(glyph, Theme.Heading.OutlineColor), size);

    /// <summary>A sticker that grows with its text: a count, "x2", "NEW". Red unless told otherwise.</summary>
    public static Badge Badge(string text, Swatch? swatch = null, float height = 56) => new(text, swatch ?? Theme.Red, height);

    /// <summary>A round sticker with a symbol on it. It reads as a button, and a tutorial greys it as one.</summary>
    public static Image Seal(Sprite glyph, Swatch swatch, float size = 72) =>
        new Image(Shapes.Tag(swatch)) { LooksPressable = true }.Size(size)
            .With(new Image(Shapes.Outlined(glyph, swatch.Outline)).Fill(size * 0.18f));

    /// <summary>The green tick of something claimed or done.</summary>
    public static Image CheckMark(float size = 72) => Seal(Glyphs.Check, Theme.Green, size);

    /// <summary>One bead per page, for a pager.</summary>
    public static Image[] PageDots(int count) => [.. Enumerable.Range(0, count).Select(_ => new Image(Shapes.Dot(Theme.Slate)))];

    public static Image Glow(float size, Color? color = null) => new Image(Shapes.Glow).Size(size).Tinted(color ?? Theme.Sunlight);

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        new TurningImage(Shapes.Rays, -18).Size(size).Tinted(color ?? Theme.Sunlight);

    public static Image Spinner(float size = 150) => new TurningImage(Shapes.Spinner, -300).Size(size);

    /// <summary>A veil with a spinner that swallows every click. It starts hidden.</summary>
    public static Image Loader() => Dim(0.75f).Named("Loader").With(Spinner()).Hidden();
}
