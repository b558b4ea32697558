/*
 * Builds an offer's two views, the pop-up and the shop tile, in one constructor from the same
 * product id and look. Each view gets its own timer, buy button and prize row. The rows start
 * empty and are filled by AssignText, so that must run before either view can show its prizes. The
 * tile is created and exposed but not added to the pop-up, which leaves its parent to the shop.
 */
using static Tolvane.Progression.Offers.OffersService;

namespace Tolvane.Progression.Offers.Screens;

public abstract partial class OfferScreen
{
    public const float ShopTileHeight = 370;

    private const float PrizeSize = 236;

    private readonly Row m_prizes = new(20);
    private readonly Row m_shopPrizes = new(0);

    /// <summary>
    /// The offer and product id are assigned before any node is built, because Timer and BuyButton
    /// read them.
    /// </summary>
    protected OfferScreen(OfferType offer, string productId, OfferLook look)
    {
        (Offer, _productId) = (offer, productId);

        Add(Pops(Kit.Glow(1700, look.Light.WithAlpha(0.45f)).At(0, 450)));
        Add(Pops(Kit.Rays(1300, look.Light).At(0, 540)));
        Add(Pops(new Image(Shapes.Poster(look.Swatch, new Vector2(0.5f, 0.92f))).Size(920, 1240).At(0, -80))).With(
            new Image(look.Hero).Size(820, 615).At(0, 620),
            Bursts.Sparkles(760, 480).At(0, 640),
            new Image(look.Title).Size(800, 170).At(0, 282),
            Kit.Paragraph(look.Pitch, 780, 100, Theme.Outlined(look.Swatch, 40)).At(0, 154),
            Kit.DarkWell(800, 320).At(0, -92).With(Contents(m_prizes, look.Perks, fontSize: 46, gap: 40)),
            Timer(320, 70).At(0, -316),
            BuyButton(look).Size(520, 156).At(0, -466),
            Kit.CloseButton().OnClick(CloseBtnClick));

        ShopTile = new Image(Shapes.Poster(look.Swatch, new Vector2(0.17f, 0.5f))).Named($"{offer}Tile").Size(1010, ShopTileHeight).With(
            new Image(look.Hero).Size(350, 280).At(-315, 36),
            Timer(240, 54).At(-315, -120),
            new Image(look.Title).Size(590, 104).At(168, 108),
            Kit.DarkWell(396, 186).At(58, -52).With(Contents(m_shopPrizes, look.Perks, fontSize: 30, gap: 4)),
            BuyButton(look).Size(206, 116).At(374, -52));
    }

    /// <summary>The shop mounts it and decides when it shows.</summary>
    public Node ShopTile { get; }

    private static Row Contents(Row prizes, IReadOnlyList<string> perks, float fontSize, float gap)
    {
        // The prizes keep a row of their own, so AssignText can destroy and refill it without
        // touching the ticks.
        var contents = new Row(gap).With(prizes);
        if (perks.Count == 0) return contents;

        // Every measure scales with the font size, so both views share this layout: a perk's label
        // is 303.6 wide at size 46 and 198 at size 30.
        var lines = perks.Select(perk => new Row(fontSize * 0.3f).With(
            Kit.CheckMark(fontSize * 1.3f),
            Kit.Label(perk, Theme.Heading.Sized(fontSize)).Size(fontSize * 6.6f, fontSize * 1.4f).Aligned(Anchor.Left)));
        return contents.With(new Column(fontSize * 0.35f).With(lines));
    }

    private Button BuyButton(OfferLook look) => new PackButton(_productId, look.Button).OnClick(BuyBtnClick);

    /// <summary>
    /// The text gives up one height of width to the icon and shifts right: a 320 by 70 pill has
    /// text 250 wide, moved by 21.
    /// </summary>
    private Image Timer(float width, float height) => Kit.Pill(width, height).With(
        Kit.Icon(Art.Timer, height * 1.3f).At(Anchor.Left, height * 0.3f, height * 0.06f),
        new OfferTimerText(height * 0.58f) { Offer = Offer }.Size(width - height, height).At(height * 0.3f, 0));
}
