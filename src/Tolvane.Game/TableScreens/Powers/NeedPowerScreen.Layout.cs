/*
 * Builds the pop-up once, in the constructor, with blank picture, title and text; AssignText fills
 * them in for the power on offer, while the buttons call this class's own click methods.
 */
namespace Tolvane.TableScreens.Powers;

public sealed partial class NeedPowerScreen
{
    private readonly Image m_rewardIMG = Kit.Icon(null, 300);
    private readonly Label m_titleTXT = Kit.Label("", Theme.InkHeading.Sized(68)).Size(760, 90);
    private readonly Label m_descTXT = Kit.Paragraph("", 740, 170);
    private readonly Label m_itemPriceTXT;

    public NeedPowerScreen()
    {
        var buy = Kit.PriceButton("Buy", Art.Gem).Size(360, 140).OnClick(GemsToGetBtnClick);
        // The price is the Buy button's own caption, so AssignText changes the button by writing
        // to this label.
        m_itemPriceTXT = buy.Caption;

        Add(BalanceCounter.Both());
        Frame(Kit.Dialog("Need a Power?", 900, 1080).With(
            Pops(Kit.Tile(400, 380, Theme.Violet).At(Anchor.Top, 0, -330).With(
                Kit.Rays(380, Color.White.WithAlpha(0.6f)),
                m_rewardIMG.At(0, 6),
                Kit.Badge("x1", Theme.Red, 76).At(Anchor.BottomRight, -26, 30))),
            Pops(m_titleTXT.At(Anchor.Top, 0, -600)),
            Pops(m_descTXT.At(Anchor.Top, 0, -740)),
            Pops(new AdButton("FREE").OnClick(FreeAdBtnClick).Size(360, 140).At(Anchor.Bottom, -198, 140)),
            Pops(buy.At(Anchor.Bottom, 198, 140)),
            Pops(Kit.CloseButton().OnClick(CloseBtnClick))));
    }
}
