namespace Tolvane.Look;

/// <summary>The shades that give a shape depth: its face runs from light to mid, above a deep lip, inside an outline.</summary>
public sealed record Swatch(Color Light, Color Mid, Color Deep, Color Outline)
{
    public Swatch(string light, string mid, string deep, string outline)
        : this(Color.Hex(light), Color.Hex(mid), Color.Hex(deep), Color.Hex(outline)) { }
}

/// <summary>Every colour, radius and text style. Green confirms, gold rewards, violet is gems and powers, red closes.</summary>
public static class Theme
{
    public const float PanelRadius = 60;
    public const float ButtonRadius = 42;
    public const float TileRadius = 32;

    public static readonly Swatch Green = new("#9BEB4B", "#3DB52A", "#238220", "#134F17");
    public static readonly Swatch Gold = new("#FFE565", "#FFA51C", "#CF6E0C", "#6E3606");
    public static readonly Swatch Violet = new("#C57DFF", "#8340E6", "#5823AE", "#2E1068");
    public static readonly Swatch Blue = new("#62D0FF", "#2485EE", "#1658B8", "#0C2F6E");
    public static readonly Swatch Red = new("#FF7F6B", "#E4303A", "#A61A2C", "#5E0C1B");
    public static readonly Swatch Pink = new("#FFA6D5", "#F5479E", "#C01F72", "#721048");
    public static readonly Swatch Slate = new("#9B9CD6", "#686AAE", "#464783", "#24244F");
    public static readonly Swatch Cream = new("#FFFDF4", "#FBEBC6", "#E0BC7E", "#B4843F");
    public static readonly Swatch Night = new("#3A3190", "#241D66", "#171247", "#0C0929");

    public static readonly Color Midnight = Color.Hex("#111645");
    public static readonly Color Dusk = Color.Hex("#4B2391");
    public static readonly Color Shade = Color.Hex("#08061E");
    public static readonly Color Paper = Color.Hex("#FFF7E2");
    public static readonly Color Sand = Color.Hex("#EDD3A0");
    public static readonly Color Ink = Color.Hex("#5B3312");
    public static readonly Color SoftInk = Color.Hex("#8D6536");
    public static readonly Color Mist = Color.Hex("#C9C4F5");
    public static readonly Color Sunlight = Color.Hex("#FFE27A");

    /// <summary>White with a dark outline, so it reads on anything.</summary>
    public static readonly TextStyle Heading = new(FontWeight.Black, 54, Color.White)
    {
        Outline = 0.085f,
        OutlineColor = Color.Hex("#1B1242"),
        Shadow = 0.065f,
        ShadowColor = Color.Hex("#1B1242"),
    };

    public static readonly TextStyle Title = Heading.Sized(76);
    public static readonly TextStyle Number = Heading.Sized(46);
    public static readonly TextStyle Small = Heading.Sized(34);

    /// <summary>Gold letters for amounts won and names of prizes.</summary>
    public static readonly TextStyle Prize = Outlined(Gold, 64) with { Color = Color.Hex("#FFF8B8"), BottomColor = Color.Hex("#FFB421") };

    /// <summary>The one huge line of a celebration.</summary>
    public static readonly TextStyle Hero = Prize.Sized(124);

    public static readonly TextStyle InkHeading = new(FontWeight.Black, 54, Ink);
    public static readonly TextStyle InkBody = new(FontWeight.Bold, 42, Ink) { LineHeight = 1.28f };
    public static readonly TextStyle InkNote = new(FontWeight.Bold, 32, SoftInk);

    public static readonly TextStyle LightBody = InkBody.Colored(Color.White);
    public static readonly TextStyle LightNote = InkNote.Colored(Mist);

    /// <summary>Gold thread on the table's felt.</summary>
    public static readonly TextStyle FeltNote = new(FontWeight.Black, 30, Color.Hex("#F3D889"));

    /// <summary>White letters outlined to match the shape they stand on.</summary>
    public static TextStyle Outlined(Swatch on, float size) =>
        Heading with { Size = size, OutlineColor = on.Outline, ShadowColor = on.Outline };
}
