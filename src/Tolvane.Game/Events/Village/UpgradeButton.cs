/*
 * Draws the price tag of one village object, with a row of stars for its levels. The constructor
 * builds the nodes once and makes one star for each level above the empty site; after that SetData
 * fills in price and stars, and SetInteractable recolours the same nodes. Click handlers are
 * attached from outside through ButtonComponent.
 */
namespace Tolvane.Events.Village;

/// <summary>One building's price and level stars. It takes clicks whether or not the price can be paid.</summary>
public sealed class UpgradeButton : Node
{
    private readonly Label m_priceTXT;
    private readonly Image m_coinIMG;
    private readonly (Node Cell, Image Filled)[] m_stars;

    public UpgradeButton(string name) : base($"{name}Holder")
    {
        Size = new Vector2(236, 124);
        m_stars = [.. Enumerable.Range(0, VillageData.LevelCount - 1).Select(_ => Star())];
        ButtonComponent = Add(new Button(name).Fill()).With(
            m_coinIMG = Kit.Icon(Art.Coin, 54).At(-70, 24),
            m_priceTXT = Kit.Label("", Theme.Number).Size(130, 52).At(28, 25),
            new Image(Shapes.Rounded(18)).Size(204, 36).At(0, -24).Tinted(Theme.Shade.WithAlpha(0.4f)),
            new Row(2).With(m_stars.Select(star => star.Cell)).At(0, -23));
    }

    public Button ButtonComponent { get; }

    public void SetData(int price, int currentLevel, int maxPossibleLevels)
    {
        m_priceTXT.Text = $"{price}";
        for (int i = 0; i < m_stars.Length; i++)
        {
            // maxPossibleLevels counts the empty site too, so the row shows one star fewer: 7
            // levels give 6 cells. A building at level 2 has the first two of them filled.
            m_stars[i].Cell.Active = i < maxPossibleLevels - 1;
            m_stars[i].Filled.Active = i < currentLevel;
        }
    }

    /// <summary>Changes only the look.</summary>
    public void SetInteractable(bool interactable)
    {
        var swatch = interactable ? Theme.Green : Theme.Slate;
        ButtonComponent.Sprite = Shapes.Key(swatch, Theme.TileRadius);
        m_priceTXT.Style = Theme.Outlined(swatch, 44).Colored(interactable ? Color.White : Theme.Mist);
        m_coinIMG.Alpha = interactable ? 1 : 0.75f;
    }

    /// <summary>
    /// Drops to nothing first, so the button grows from zero even when it was at full size.
    /// </summary>
    public void ButtonAnimation() => this.Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack);

    private static (Node, Image) Star()
    {
        var filled = Kit.Icon(Art.Star, 34);
        return (Kit.Icon(Glyphs.Star, 30).Tinted(Color.White.WithAlpha(0.35f)).With(filled), filled);
    }
}
