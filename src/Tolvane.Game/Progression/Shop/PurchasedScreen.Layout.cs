/*
 * Builds the lasting parts of the purchased screen once, in the constructor: a header that holds
 * both titles, an empty grid for the tiles, and the collect button. The tiles come later, from
 * methods such as ShowGems, and ResetUI destroys them before the screen is filled again.
 */
namespace Tolvane.Progression.Shop;

public sealed partial class PurchasedScreen
{
    private const float TileSize = 300;

    private static readonly Sprite RewardHeader = Lettering.Word("YOUR REWARD", LetteringStyle.Gold, 124, arch: 0.3f);
    private static readonly Sprite PurchaseHeader = Lettering.Word("YOUR PURCHASE", LetteringStyle.Gold, 110, arch: 0.3f);

    private readonly Node m_yourTextRect;
    /// <summary>
    /// Shares its place with m_yourPurchasedTextGO, so the two must not be active together;
    /// ShowRewardText switches one on and the other off.
    /// </summary>
    private readonly Image m_yourRewardTextGO = new(RewardHeader);
    private readonly Image m_yourPurchasedTextGO = new(PurchaseHeader);
    private readonly Grid m_tiles = new(3, 30, 30);
    private readonly Button m_collectBTN;

    public PurchasedScreen() : base(new PopupTiming
    {
        BeforeDim = 0.25f,
        DimIn = 1,
        AfterDim = 0.5f,
        ItemIn = 0.25f,
        ItemGap = 0.1f,
        ItemOutGap = 0.1f,
        DimOut = 0.1f,
        AfterDimOut = 0.15f,
    })
    {
        // The light behind the tiles comes and goes with the header.
        m_yourTextRect = Add(new Node("Header")).With(
            Kit.Rays(1150), Bursts.Sparkles(900, 700), m_yourRewardTextGO.At(0, 490), m_yourPurchasedTextGO.At(0, 490));
        Add(m_tiles);
        m_collectBTN = Add(Kit.Button("Collect", ButtonStyle.Confirm, "COLLECT").Size(480, 150).At(0, -520)).OnClick(CollectBtnClick);
    }
}
