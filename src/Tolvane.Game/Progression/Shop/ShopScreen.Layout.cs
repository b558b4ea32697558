/*
 * Builds the shop's node tree once, in the constructor, and keeps references to the nodes that
 * change later. A pager for two offer pages sits under the header, and below it a scrolling list
 * holds the featured offer, gem packs, super powers and the daily gift. The offer pages and the
 * featured slot start empty: Init puts the offer tiles in them, and RefreshOfferTilesVisibility
 * then decides which areas show and how tall the list is. The heights declared here are shared
 * with that method and with ShowGemsSection, so layout and code must change together.
 */
namespace Tolvane.Progression.Shop;

public sealed partial class ShopScreen
{
    private const float HeaderHeight = 210;
    /// <summary>
    /// The list's height when no pager is shown. RefreshOfferTilesVisibility takes 400 off it for a
    /// single page, or 450 when the dots show as well.
    /// </summary>
    private const float BodyHeight = Canvas.Height - HeaderHeight - BottomBar.Reach;
    private const float PagerHeight = 400;
    private const float DotsHeight = 50;
    private const float HeadingHeight = 100;
    /// <summary>
    /// The scroll offset that puts the gems heading at the top, so it must equal the heading and
    /// slot stacked in m_featuredPackGO.
    /// </summary>
    private const float FeaturedHeight = HeadingHeight + OfferScreen.ShopTileHeight;

    private static readonly Sprite Sign = Lettering.Word("STORE", LetteringStyle.Gold, 90, arch: 0);

    private readonly Node m_topViewGO;
    private readonly HorizontalPager m_horizontalPager = new();
    private readonly Node m_welcomePackGO = new("WelcomePage");
    /// <summary>
    /// One page for two offers: SlotFor sends both RemoveAds and RemoveAdsWithGold here.
    /// </summary>
    private readonly Node m_removePackGO = new("RemoveAdsPage");
    private readonly Node m_pageCountGO;
    private readonly Node m_scrollRect;
    private readonly ScrollView scrollRect;
    private readonly Node m_featuredPackGO;
    private readonly Node m_featuredSlot = new Node().Size(Canvas.Width, OfferScreen.ShopTileHeight);
    private readonly Button m_freeGemTrueBTN;
    private readonly Node m_freeGemFalseGO;
    private readonly Node m_freeGemParticleGO;

    public ShopScreen()
    {
        // One dot for each page given to InitPager below; the two counts have to agree.
        var dots = Kit.PageDots(2);
        m_topViewGO = new Node("TopView").At(Anchor.Top, 0, -HeaderHeight).With(
            m_horizontalPager.Size(Canvas.Width, PagerHeight).At(0, -PagerHeight / 2),
            m_pageCountGO = new Row(18).Named("Dots").With(dots).At(0, -PagerHeight - DotsHeight / 2 + 6));
        // The order fixes the page numbers: RefreshOfferTilesVisibility jumps to 0 for the welcome
        // page and to 1 for the remove-ads page.
        m_horizontalPager.InitPager([m_welcomePackGO, m_removePackGO], indicators: dots);

        // The assignments inside this expression fill readonly fields while the tree is being
        // built. The claim button and the "Claimed" well are both placed at (324, 4), because
        // DataAfterLoadAgain shows one in place of the other.
        var goods = new Column().With(
            m_featuredPackGO = new Column().Named("Featured").With(Heading("FEATURED", Art.Star), m_featuredSlot),
            Heading("GEMS", Art.Gem),
            new Grid(3, 25, 34).With(
                new GemPackTile(PackIds.Gems1, tier: 0),
                new GemPackTile(PackIds.Gems2, tier: 1),
                new GemPackTile(PackIds.Gems3, tier: 2, "POPULAR"),
                new GemPackTile(PackIds.Gems4, tier: 3),
                new GemPackTile(PackIds.Gems5, tier: 4),
                new GemPackTile(PackIds.Gems6, tier: 5, "BEST VALUE")),
            Heading("SUPER POWERS", Art.Crown),
            new Grid(2, 24, 24).With(PowerCatalog.Super.Select(PowerTile)),
            Heading("DAILY GIFT", Art.Gift),
            new Image(Shapes.Poster(Theme.Green, new Vector2(0.15f, 0.5f))).Size(1010, 260).With(
                Kit.Icon(Art.GemPile(0), 230).At(-360, 28),
                m_freeGemParticleGO = Bursts.Sparkles(240, 180).At(-360, 10),
                Kit.Label($"{FreeGems} Free Gems", Theme.Outlined(Theme.Green, 58)).At(-40, 40),
                Kit.Label("A new gift every day", Theme.Outlined(Theme.Green, 34)).At(-40, -30),
                m_freeGemTrueBTN = Kit.Button("FreeGems", ButtonStyle.Gold, "FREE").Size(280, 124).At(324, 4)
                    .With(Kit.Badge("!").At(Anchor.TopRight, -12, -8)).OnClick(FreeGemsBtnClick),
                m_freeGemFalseGO = Kit.DarkWell(280, 110).Named("Claimed").At(324, 4)
                    .With(new Row(12).With(Kit.CheckMark(60), Kit.Label("Claimed", Theme.Heading.Sized(40)).Hugging()))),
            new Node().Size(0, 70));

        // The body is pivoted at its bottom edge, so a smaller Height lowers its top and makes
        // room for the pager, while the lower edge stays on the bottom bar.
        this.With(
            Kit.Backdrop(),
            // The list ends where the bottom bar begins, and its gold edge lies above it rather than over what scrolls by.
            m_scrollRect = new Node("Body").Size(Canvas.Width, BodyHeight).PivotAt(Anchor.Bottom).At(Anchor.Bottom, 0, BottomBar.Reach).With(
                scrollRect = new ScrollView(goods).Fill(),
                Kit.Rule(2 * Canvas.Width, Theme.Gold.Mid).PivotAt(Anchor.Bottom).At(Anchor.Top)),
            m_topViewGO,
            new Image(Shapes.Awning).PivotAt(Anchor.Top).At(Anchor.Top),
            new Image(Sign).At(Anchor.Top, -355, -80),
            BalanceCounter.Gold(290).At(Anchor.Top, 20, -78),
            BalanceCounter.Gems(290).At(Anchor.Top, 365, -78));
    }

    private static Node Heading(string title, Sprite icon) => new Node().Size(Canvas.Width, HeadingHeight).With(
        new Row(18).At(0, -2).With(
            Kit.Rule(230, Theme.Sunlight),
            Kit.Icon(icon, 58),
            Kit.Label(title, Theme.Prize.Sized(48)).Hugging(),
            Kit.Rule(230, Theme.Sunlight)));

    /// <summary>
    /// The click handler captures the power's index, not its price, so PowerBuyBtnClick looks the
    /// row up again in the same table that supplies the label here.
    /// </summary>
    private static Node PowerTile(PowerInfo power)
    {
        var (price, count) = m_gemsToPowerConvert[power.Index];
        return new Image(Shapes.Poster(Theme.Violet, new Vector2(0.24f, 0.42f))).Named(power.Name).Size(493, 300).With(
            Kit.Label(power.Title, Theme.Outlined(Theme.Violet, 42)).Size(430, 54).At(0, 98),
            Kit.Icon(power.Picture, 180).At(-126, -26),
            Kit.Label(IapUi.XCount(count), Theme.Prize).At(96, 28),
            Kit.PriceButton("Buy", Art.Gem, $"{price}").Size(236, 96).At(96, -68).OnClick(() => PowerBuyBtnClick(power.Index)));
    }
}
