namespace Tolvane.Progression.DailyBonus;

public sealed partial class DailyBonusScreen
{
    private const float ButtonsY = -725;

    // Slides in and out as a whole. The claim's sequences run on it, so that they can be ended together.
    private readonly Node m_page;
    private readonly DailyBonus[] m_items;
    private readonly StreakStrip m_streakRect;
    private readonly StreakPanel m_streakPanel;
    private readonly Label m_timeTXT;
    private readonly Button m_closeBTN, m_collectBTN;
    private readonly AdButton m_extraAdBTN;
    private readonly Node m_doneGO, m_missStreakGO;

    public DailyBonusScreen()
    {
        m_items =
        [
            .. Enumerable.Range(0, BonusCycle.LastIndex).Select(i => new DailyBonus(i, 310, 306).At((i % 3 - 1) * 338, 205 - i / 3 * 334)),
            new DailyBonus(BonusCycle.LastIndex, 986, 306).At(0, -463),
        ];
        foreach (var (index, tile) in m_items.Index()) tile.m_recoverBTN.Clicked += () => RecoverBtnClick(index);

        this.Blocking();
        var hint = Kit.Label("Claim all 7 days to open the gift!", Theme.LightBody.Sized(38)).At(0, 600);
        m_page = Add(new Node("Page").FullScreen()).With(
            Kit.Backdrop(),
            BalanceCounter.Both(),
            Kit.Ribbon("Daily Bonus", 760, Theme.Red).At(0, 720),
            hint,
            m_streakRect = new StreakStrip().At(0, 475),
            // Over the strip, which the amounts paid on the first row rise into.
            new Node("Days").With(m_items),
            m_collectBTN = Kit.Button("Collect", ButtonStyle.Confirm, "COLLECT").At(-260, ButtonsY).Size(460, 140).OnClick(CollectBtnClick),
            m_extraAdBTN = new AdButton("").At(260, ButtonsY).OnClick(ExtraAdBtnClick),
            m_doneGO = Notice("Done", Kit.CheckMark(84), "Come back tomorrow for more!"),
            m_missStreakGO = Notice("StreakMissed", Kit.Seal(Glyphs.Alert, Theme.Red, 84), "Recover missed days to open the gift!"),
            Kit.Pill(470, 72).At(0, -870).With(m_timeTXT = Kit.Label("", Theme.Number.Sized(40)).Rich()),
            m_closeBTN = Kit.CloseButton().At(Anchor.TopRight, -84, -90).OnClick(CloseBtnClick));
        m_streakPanel = Add(new StreakPanel(m_streakRect, CollectMegaBtnClick));

        // The tooltip opens with the screen, and there is no free room around the gift for it.
        m_streakRect.m_giftTooltipRect.StandsOver(hint);

        m_extraAdBTN.Offline.Clicked += m_streakRect.m_giftTooltipRect.CloseAtOnce;
    }

    private static Image Notice(string name, Node seal, string text) =>
        Kit.DarkWell(986, 140).Named(name).At(0, ButtonsY).With(new Row(24).With(seal, Kit.Label(text, Theme.Number).Hugging()));
}
