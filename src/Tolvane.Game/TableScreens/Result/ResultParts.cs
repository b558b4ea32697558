namespace Tolvane.TableScreens.Result;

/// <summary>The pieces of the advert offer that the win panel and the fail panel share.</summary>
internal static class ResultParts
{
    /// <summary>The pictures behind the sprite tags of the offers' texts.</summary>
    private static readonly Sprite[] Inline = [Art.Coin, Art.Gum, Art.Gem, Art.Coin];

    public static Label Message() => Kit.Paragraph("", 780, 120).Rich(Inline);

    /// <summary>An amount after its picture, to stand on the advert's button.</summary>
    public static Label Amount() => Kit.Label("", Theme.Outlined(Theme.Violet, 54)).Rich(Inline).Hugging();

    public static AdButton AdButton(string caption) => new AdButton(caption).WithLength().Size(640, 130).At(0, -228);
}
