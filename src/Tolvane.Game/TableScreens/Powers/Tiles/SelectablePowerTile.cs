/*
 * Lays out a power card and switches it between its locked and unlocked looks. The constructor
 * derives the picture's size from the card's height and places the badges inherited from
 * PowerTile. After that, RefreshPowerUI runs from Configure, while the mark of choice is set
 * separately by the owner through SetSelected.
 */
namespace Tolvane.TableScreens.Powers.Tiles;

/// <summary>A card with a power's picture, name and summary, which can be marked as chosen.</summary>
public abstract class SelectablePowerTile : PowerTile
{
    private readonly Node m_selectedObject;
    private readonly Image m_powerImageObject;
    private readonly Node m_lockObject;

    protected SelectablePowerTile(PowerInfo power, float width, float height) : base(power)
    {
        const float Words = 178;
        // The words take 178 and the margins 30, so a card 350 high has a picture of 142 and one
        // 430 high a picture of 222.
        float picture = height - Words - 30;
        Sprite = Shapes.Tile(Theme.Violet);
        Size = new Vector2(width, height);

        Picture = Add(new Node("Picture").Size(picture).At(Anchor.Top, 0, -20 - picture / 2));
        Picture.Add(Kit.Glow(picture * 1.4f, Color.White.WithAlpha(0.55f)));
        m_powerImageObject = Picture.Add(Kit.Icon(power.Picture, picture));
        m_lockObject = Add(new Node("Lock").Fill().Hidden().With(
            Kit.Icon(Art.Padlock, picture * 0.8f).At(Anchor.Top, 0, -20 - picture / 2),
            Kit.Badge($"Level {power.RequiredLevel}", Theme.Night, 60).At(Anchor.Bottom, 0, 6)));

        Add(Kit.Label(power.Title, Theme.Outlined(Theme.Violet, 42)).Size(width - 44, 54).At(Anchor.Bottom, 0, Words - 22));
        // The width is capped at 290: a card 280 wide gives its summary 244, and one 390 wide
        // gives 290 rather than 354.
        Add(Kit.Paragraph(power.Summary, Math.Min(width - 36, 290), 80, Theme.LightBody.Sized(30) with { LineHeight = 1.15f })
            .At(Anchor.Bottom, 0, 86));

        m_selectedObject = Add(Kit.Highlight(width, height).With(Kit.CheckMark(84).At(Anchor.TopLeft, 22, -22)).Named("Selected").Hidden());
        Add(m_powerCounterObject.At(Anchor.TopRight, -22, -22).Scaled(1.2f));
        Add(m_gemsPartObject.At(Anchor.Bottom, 0, 4));
        Add(m_timerForInfiniteObject.At(Anchor.Bottom, 0, 4));
    }

    /// <summary>Where a tutorial points.</summary>
    public Node Picture { get; }

    public void SetSelected(bool selected) => m_selectedObject.Active = selected;

    protected override void RefreshPowerUI(Supply supply)
    {
        base.RefreshPowerUI(supply);
        // Goes by the lock and not by the supply, so an unlocked tile that is passed Unavailable
        // keeps its picture and colour.
        Sprite = Shapes.Tile(IsUnlocked ? Theme.Violet : Theme.Slate);
        m_powerImageObject.Active = IsUnlocked;
        m_lockObject.Active = !IsUnlocked;
    }
}
