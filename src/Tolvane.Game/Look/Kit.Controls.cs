namespace Tolvane.Look;

/// <summary>What a button means, which decides its colour.</summary>
public enum ButtonStyle { Confirm, Gold, Violet, Blue, Red, Quiet }

public static partial class Kit
{
    /// <summary>A 420 by 140 button. Its caption and icon follow whatever size it is given.</summary>
    public static CaptionButton Button(string name, ButtonStyle style, string caption, Sprite? icon = null) =>
        new CaptionButton(name, style, caption, icon).Size(420, 140);

    /// <summary>A price, after the picture of its currency when it has one.</summary>
    public static CaptionButton PriceButton(string name, Sprite? currency, string price = "", ButtonStyle style = ButtonStyle.Confirm) =>
        Button(name, style, price, currency).Size(300, 110);

    public static CaptionButton RoundButton(string name, ButtonStyle style, Sprite icon, float size = 116) =>
        new CaptionButton(name, style, "", icon, radius: float.MaxValue).Size(size);

    public static CaptionButton SquareButton(string name, ButtonStyle style, Sprite icon, float size = 116) =>
        Button(name, style, "", icon).Size(size);

    /// <summary>The red cross, already placed on the top right corner of its panel.</summary>
    public static CaptionButton CloseButton() => RoundButton("Close", ButtonStyle.Red, Glyphs.Close, 108).At(Anchor.TopRight, -26, -26);

    /// <summary>Bare words that can be clicked, for the lesser choice: "No thanks", "Privacy policy".</summary>
    public static Button TextButton(string name, string caption, TextStyle? style = null) =>
        new Button(name).Size(380, 80).With(Label(caption, style ?? Theme.InkBody.Colored(Theme.SoftInk)).Fill());

    /// <summary>An amount in a pill, with its picture on the left end.</summary>
    public static Counter Counter(string name, Sprite icon, float width = 280, float height = 72) => new(name, icon, width, height);

    /// <summary>A time left in a pill, beside a clock.</summary>
    public static Counter Timer(float width = 280, float height = 64) =>
        new("Timer", Shapes.Outlined(Glyphs.Clock, Theme.Heading.OutlineColor), width, height, iconOverhangs: false);

    public static ProgressBar ProgressBar(float width, float height = 52, Swatch? swatch = null) =>
        new(width, height, swatch ?? Theme.Green);

    public static Slider Slider(string name, float width)
    {
        const float Height = 44, Rim = 6;
        var fill = new Image(Shapes.BarFill(Theme.Green, Height - 2 * Rim)).Size(width - 2 * Rim, Height - 2 * Rim);
        var handle = new Image(Shapes.Key(Theme.Gold, float.MaxValue)).Size(72);
        return new Slider(Pill(width, Height), fill, handle).Named(name).Size(width, Height);
    }

    /// <summary>A text field in a well. Place the result; read and write its <see cref="TextBox.Field"/>.</summary>
    public static TextBox TextBox(string name, float width, float height = 110, string placeholder = "", bool multiline = false) =>
        new TextBox(name, placeholder, multiline).Size(width, height);

    public static Swatch SwatchOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Confirm => Theme.Green,
        ButtonStyle.Gold => Theme.Gold,
        ButtonStyle.Violet => Theme.Violet,
        ButtonStyle.Blue => Theme.Blue,
        ButtonStyle.Red => Theme.Red,
        _ => Theme.Slate,
    };
}
