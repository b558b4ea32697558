/*
 * Builds the welcome gift's node tree once, in the constructor, and keeps the nodes that the class
 * later moves, fades or rewrites. The reward tiles start without amounts or places of their own;
 * ResetUI supplies both. The two buttons lead to CollectBtnClick and ExtraAdBtnClick.
 */
namespace Tolvane.Progression.DailyBonus;

public sealed partial class WelcomeBonusScreen
{
    /// <summary>
    /// Offset of each tile from the centre of their holder, which is scaled by 1.45: 110 becomes
    /// 159.5 in the holder's parent.
    /// </summary>
    private const float ItemX = 110;

    private readonly Node m_panel, m_descButtonTXT;
    private readonly RewardTile m_gemsRect, m_goldRect;
    private readonly Button m_collectBTN;
    private readonly AdButton m_extraAdBTN;

    public WelcomeBonusScreen() : base(PopupTiming.Panel with { BeforeDim = 0.5f, ItemIn = 0.25f })
    {
        // The rewards are not part of the panel: they stay when it shrinks away, and fly on to the counters.
        this.With(
            m_panel = Pops(Kit.Dialog("Welcome Bonus", 900, 1160)).With(
                Kit.Label("A gift to get you started!", Theme.InkHeading.Sized(48)).At(0, 415),
                Kit.Tile(760, 400, Theme.Night).At(0, 155).With(new Node().Fill(12).Clipped().With(Kit.Rays(800)))),
            new Node().At(0, 155).Scaled(1.45f).With(
                m_gemsRect = Pops(new RewardTile(Art.GemPile(2), "", 200)),
                m_goldRect = Pops(new RewardTile(Art.GoldPile(2), "", 200))),
            m_collectBTN = Pops(Kit.Button("Collect", ButtonStyle.Confirm, "COLLECT").At(0, -160)).OnClick(CollectBtnClick),
            m_descButtonTXT = Pops(Kit.Label("or watch a short ad for more", Theme.InkBody.Sized(38)).At(0, -282)),
            m_extraAdBTN = Pops(new AdButton("").Size(660, 140).At(0, -430)).OnClick(ExtraAdBtnClick));

        // Uses the same base amounts and AdExtra call as ExtraAdBtnClick, so the button advertises
        // what the ad adds, not the total.
        m_extraAdBTN.Watch.Then(Extra(RewardType.Gems, Gems)).Then(Extra(RewardType.Gold, Gold));
    }

    private static Node[] Extra(RewardType type, int amount) =>
    [
        Kit.Icon(Art.Reward(type), 76),
        Kit.Label($"+{RewardCredit.AdExtra(type, amount)}", Theme.Outlined(Theme.Violet, 52)).Hugging()
            .With(Kit.Badge(RewardCredit.AdTag(type), height: 50).At(0, 66).Rotated(-8)),
    ];
}
