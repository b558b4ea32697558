/*
 * Builds the out-of-gold pop-up and keeps the two nodes that change later: the gold amount,
 * rewritten by GoldCalculation on each Show, and the group that offers to play instead, switched
 * by m_source.
 */
namespace Tolvane.Progression.Shop;

public sealed partial class OutOfGold
{
    private readonly Label m_1ItemCountTXT;
    /// <summary>
    /// Built hidden because the initial value of m_source goes straight to its backing field and
    /// does not run the setter that switches this node.
    /// </summary>
    private readonly Node m_playRect;

    /// <summary>
    /// The price on the Buy button comes from the constant that ClaimBtnClick charges, so the two
    /// agree.
    /// </summary>
    public OutOfGold() : base(PopupTiming.Loose with { BeforeInput = 0.2f }) => this.With(
        Pops(BalanceCounter.Both()),
        Pops(new Node("Title").At(0, 540)).With(
            Kit.Rays(1300).At(0, -440),
            new TMP_UICurveText("OUT OF GOLD", Theme.Hero) { Radius = 1200, ArcDegrees = 41 }.At(0, -1160)),
        Pops(new Image(Shapes.Poster(Theme.Violet, new Vector2(0.5f, 0.62f))).Size(680, 820).At(0, 10)).With(
            Kit.Label("Trade gems for gold!", Theme.Outlined(Theme.Violet, 48)).At(0, 330),
            Kit.Icon(Art.GoldPile(4), 400).At(0, 85),
            m_1ItemCountTXT = Kit.Label("", Theme.Prize.Sized(92)).Size(560, 104).At(0, -150),
            Kit.PriceButton("Buy", Art.Gem, $"{m_gemsPrice}").Size(420, 136).At(0, -286).OnClick(ClaimBtnClick)),
        m_playRect = Pops(new Node("PlayInstead").At(0, -570)).Hidden().With(
            Kit.Label("or win gold at the table", Theme.LightBody).At(0, 90),
            Kit.Button("Play", ButtonStyle.Blue, "PLAY", Glyphs.Play).At(0, -30).OnClick(PlayBtnClick)),
        Pops(Kit.CloseButton().At(-90, -90)).OnClick(CloseBtnClick));
}
