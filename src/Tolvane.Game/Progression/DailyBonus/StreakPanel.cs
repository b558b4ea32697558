/*
 * Shows the gift of a finished streak being opened and lets the player collect its contents or
 * boost them with an ad. Open fills the tiles with an unboosted bundle and starts the animation,
 * which borrows the gift picture from the strip and returns it. The ad only swaps the held bundle
 * for a boosted one. Nothing is paid here: Collect calls the handler given to the constructor, and
 * the screen reads m_isExtraAd to build the bundle it grants. Close can come at any moment and
 * returns the gift too.
 */
namespace Tolvane.Progression.DailyBonus;

/// <summary>Unwraps the gift of a completed cycle and offers what is inside, with an ad to boost it.</summary>
public sealed class StreakPanel : GameNode
{
    private static readonly Sprite Title = Lettering.Word("STREAK COMPLETED", LetteringStyle.Gold, 110);

    private readonly StreakStrip _strip;
    private readonly Image m_blackFadeIMG;
    private readonly Node m_megaRewardBoxParentInPanel, m_shadowRect, m_streakCompletedRect, m_yourRewardRect, m_rays;
    private readonly Button m_collectMegaBTN;
    private readonly AdButton m_extraAdMegaBTN;
    private readonly Particles m_confetti;
    private readonly RewardTile[] _items;
    private readonly Badge[] _badges;
    /// <summary>
    /// A placeholder, so that there is a bundle to read before the first Open replaces it.
    /// </summary>
    private StreakBundle _bundle = new(RewardType.Gold);

    public StreakPanel(StreakStrip strip, Action onCollect)
    {
        _strip = strip;
        RewardTile[] powers = [.. StreakBundle.PowerIcons.Select(icon => new RewardTile(icon, "", 220, Theme.Violet))];
        // Index 0 is the currency and the rest are powers in the order of PowerIcons.
        // PrepareStreakBundleReward relies on this split.
        _items = [new RewardTile(null, "", 300).At(0, 290), .. powers];
        // Runs parallel to _items. The first badge gets its real text when the currency is known.
        _badges = [.. _items.Select(item => item.AddTag("x2"))];

        this.FullScreen().Hidden().With(
            m_blackFadeIMG = Kit.Dim(),
            m_rays = Kit.Rays(760).At(0, 320),
            m_shadowRect = Kit.Glow(620, Theme.Violet.Light).Size(760, 190).At(0, -230),
            m_megaRewardBoxParentInPanel = new Node().Scaled(3.4f),
            m_streakCompletedRect = new Image(Title).Size(980, 240).At(0, 720),
            m_yourRewardRect = Kit.Label("Your Reward", Theme.Heading).At(0, 570),
            _items[0],
            new Grid(3, 50, 44).With(powers).At(0, -210),
            m_collectMegaBTN = Kit.Button("Collect", ButtonStyle.Confirm, "COLLECT").At(-245, -680).OnClick(onCollect),
            m_extraAdMegaBTN = new AdButton("GET X2").WithLength().At(235, -680).OnClick(ExtraAdMegaBtnClick),
            m_confetti = Bursts.Confetti());
    }

    /// <summary>The ad's boost has been earned and waits for Collect.</summary>
    public bool m_isExtraAd => Active && _bundle.WithAdBoost;

    public void Open()
    {
        // Starts without a boost each time, so one earned earlier but not collected does not carry
        // over to a new opening.
        PrepareStreakBundleReward(new StreakBundle(BonusCycle.EnsureStreakCurrencyPicked()));
        Active = true;
        StartRoutine(OpenMeagRewardPanel());
    }

    public void Close()
    {
        // From here m_isExtraAd is false, so a caller that needs the boost must read it before
        // closing.
        Active = false;
        // The opening may be cut short while the gift still hangs in this panel.
        _strip.PutGiftHome();
    }

    /// <summary>
    /// Called by Open without the boost and by the ad's callback with it. Once boosted, the badges
    /// and the ad button go, Collect moves to the centre and the powers read x2 instead of x1.
    /// </summary>
    private void PrepareStreakBundleReward(StreakBundle bundle)
    {
        _bundle = bundle;
        _items[0].Icon.Sprite = bundle.Currency == RewardType.Gold ? Art.GoldPile(4) : Art.GemPile(4);
        _items[0].Amount.Text = bundle.AmountText;
        _badges[0].Label.Text = RewardCredit.AdTag(bundle.Currency);
        foreach (var power in _items[1..]) power.Amount.Text = $"x{bundle.PowerAmount}";
        foreach (var badge in _badges) badge.Active = !bundle.WithAdBoost;
        m_extraAdMegaBTN.Active = !bundle.WithAdBoost;
        m_collectMegaBTN.X = bundle.WithAdBoost ? 0 : -245;
    }

    private IEnumerator OpenMeagRewardPanel()
    {
        Node[] trimmings = [m_streakCompletedRect, m_yourRewardRect, m_collectMegaBTN, m_extraAdMegaBTN];
        var gift = _strip.m_megaRewardBoxRect;
        _strip.m_giftTooltipRect.CloseAtOnce();
        // Blocks input until the last step, so that Collect and the ad cannot be pressed while the
        // gift is still opening.
        Interactable = false;
        m_blackFadeIMG.Alpha = 0;
        // Everything collapsed here has to be brought back below: the glow by its own ScaleTo, the
        // others by the two PopIn calls.
        PopupMotion.Collapse([.. _items, .. trimmings, m_shadowRect, m_rays]);
        yield return Key.WaitEOF;

        // Keeping the world place lets the gift start from where it stood in the strip. The new
        // parent is scaled by 3.4, so the tween to scale 1 enlarges it while the move to zero
        // centres it.
        gift.SetParent(m_megaRewardBoxParentInPanel, keepWorld: true);
        m_soundManager.DailyBonusStreakBonusSound();
        m_blackFadeIMG.FadeTo(Key.BalckFade, 0.5f);
        gift.ScaleTo(1, 0.5f);
        yield return gift.MoveTo(Vector2.Zero, 0.5f);
        m_shadowRect.ScaleTo(1, 0.25f, Ease.OutBack);
        yield return Key.Wait025;

        m_soundManager.DailyBonusBounceSound();
        // Two loops of 0.75 s make 1.5 s of shaking, and the waits below hold back the shrinking
        // until it is over.
        gift.ShakeRotation(StreakStrip.m_randomVal, 0.75f, vibrato: 5).Loop(2);
        gift.ShakeScale(0.3f, 0.75f, vibrato: 5).Loop(2);
        yield return Key.Wait03;
        m_soundManager.DailyBonusBounceSound();
        yield return Key.Wait15;
        m_shadowRect.ScaleTo(0, 0.25f, Ease.InBack);
        gift.ScaleTo(0, 0.25f, Ease.InBack);
        yield return Key.Wait025;

        m_soundManager.DailyBonusGiftIconGoSound();
        m_confetti.Play();
        yield return PopupMotion.PopIn([m_rays, .. _items], 0.25f, 0.05f);
        yield return Key.Wait02;
        yield return PopupMotion.PopIn(trimmings, 0.25f, 0.05f);
        // The gift has shrunk to nothing by now, so it can change parents unseen and regain its
        // normal scale in the strip.
        _strip.PutGiftHome();
        yield return Key.WaitEOF;
        Interactable = true;
    }

    private void ExtraAdMegaBtnClick()
    {
        m_soundManager.ClickSound();
        AdButton.ShowAd("Streak Bonus Extra", () =>
        {
            // Copies the bundle with its currency kept. The boost is only held here until Collect,
            // when the screen pays it.
            PrepareStreakBundleReward(_bundle with { WithAdBoost = true });
            foreach (var item in _items) item.PunchScale(0.25f, 0.3f, vibrato: 7).Eased(Ease.InOutBack);
        });
    }
}
