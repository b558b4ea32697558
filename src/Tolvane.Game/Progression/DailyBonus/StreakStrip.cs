namespace Tolvane.Progression.DailyBonus;

/// <summary>The line of seven check marks that leads to the gift box, and the tooltip that tells what is in the box.</summary>
public sealed class StreakStrip : GameNode
{
    private const float LineWidth = 690, LineX = -85, GiftX = 405, MissDimAlpha = 0.7f;

    private readonly ProgressBar m_streakFillBarIMG;
    private readonly Node[] m_rightSigns = new Node[BonusCycle.Days];
    private readonly Label[] _dayNumbers = new Label[BonusCycle.Days];
    private readonly Button m_giftTooltipBTN;
    private readonly Image m_tooltipCurrencyIMG;
    private readonly Label m_tooltipCurrencyTXT;

    // The gift that stays shut stands over the tiles, which wait under this while it rattles.
    private readonly Image m_missDim = Kit.Dim().Named("MissDim").FullScreen().Hidden();
    private int _placeBeforeMiss = -1;

    public StreakStrip()
    {
        this.With(Kit.DarkWell(990, 150), m_streakFillBarIMG = Kit.ProgressBar(LineWidth, 34).At(LineX, 0));
        for (int day = 0; day < BonusCycle.Days; day++)
        {
            Add(new Node().At(LineX + LineWidth * (day / (float)BonusCycle.LastIndex - 0.5f), 0)).With(
                new Image(Shapes.Tag(Theme.Slate)).Size(74),
                _dayNumbers[day] = Kit.Label($"{day + 1}", Theme.Outlined(Theme.Slate, 40)),
                m_rightSigns[day] = Kit.CheckMark(82));
        }

        this.With(
            Kit.Glow(280).At(GiftX, 0),
            m_giftTooltipBTN = new Button("Gift").Size(150).At(GiftX, 6).With(m_megaRewardBoxRect).OnClick(GiftTooltipBtnClick),
            m_giftTooltipRect = Kit.Bubble(940, 124, Side.Bottom, GiftX - 15).Named("GiftTooltip").At(GiftX - 15, 62).Hidden().With(
                new Row(12).With(
                [
                    m_tooltipCurrencyIMG = Kit.Icon(null, 92),
                    m_tooltipCurrencyTXT = Kit.Label("", Theme.InkHeading.Sized(46)).Hugging(),
                    Kit.Label("+", Theme.InkHeading).Size(50, 60),
                    .. StreakBundle.PowerIcons.Select(icon => Kit.Icon(icon, 86)),
                ])));
    }

    /// <summary>The streak panel borrows this picture, and gives it back with <see cref="PutGiftHome"/>.</summary>
    public Image m_megaRewardBoxRect { get; } = Kit.Icon(Art.Gift, 150);

    public Bubble m_giftTooltipRect { get; }

    /// <summary>A swing of 40 to 49, either way.</summary>
    public static float m_randomVal => Rng.Range(40, 50) * (Rng.Range(0, 2) == 0 ? 1 : -1);

    private static float Fill => Math.Max(BonusCycle.GetHighestClaimedIndexInCycle(), 0) / (float)BonusCycle.LastIndex;

    public void SyncRightSignsInstant()
    {
        for (int day = 0; day < BonusCycle.Days; day++) Tick(day, BonusCycle.IsClaimed(day));
        m_streakFillBarIMG.Bar.KillTweens();
        m_streakFillBarIMG.Bar.FillAmount = Fill;
    }

    /// <summary>Runs the line on to a day that was just claimed, and ticks it.</summary>
    public IEnumerator AnimateStreakFillFromTo(int index)
    {
        if (m_streakFillBarIMG.Bar.FillAmount != Fill) yield return m_streakFillBarIMG.Bar.FillTo(Fill, 0.5f);
        ActivateRightSignForDayIndex(index);
    }

    public void ActivateRightSignForDayIndex(int index)
    {
        m_soundManager.DailyBonusStreakSound();
        Tick(index, true);
        m_rightSigns[index].Parent?.PunchScale(1.5f, 0.25f, vibrato: 5);
    }

    /// <summary>A day shows its number until it is claimed, and then its check mark in place of it.</summary>
    private void Tick(int day, bool claimed) => (m_rightSigns[day].Active, _dayNumbers[day].Active) = (claimed, !claimed);

    public void OpenGiftTooltip()
    {
        var bundle = new StreakBundle(BonusCycle.EnsureStreakCurrencyPicked());
        (m_tooltipCurrencyIMG.Sprite, m_tooltipCurrencyTXT.Text) = (Art.Reward(bundle.Currency), bundle.AmountText);
        m_giftTooltipRect.Open(seconds: 3);
    }

    /// <summary>The gift leaps onto <paramref name="stage"/>, rattles without opening, and goes home.</summary>
    public IEnumerator StreakMissAnimation(Node stage)
    {
        // The strip stands out of the dim with the gift, to show the day that was missed.
        m_missDim.SetParent(stage, keepWorld: false);
        (m_missDim.Active, m_missDim.Alpha) = (true, 0);
        m_missDim.MoveToFront();
        _placeBeforeMiss = SiblingIndex;
        MoveToFront();
        m_megaRewardBoxRect.SetParent(stage, keepWorld: true);
        yield return Key.Wait025;
        m_missDim.FadeTo(MissDimAlpha, 0.3f);
        m_megaRewardBoxRect.ScaleTo(4, 0.3f, Ease.OutBack);
        m_megaRewardBoxRect.JumpTo(Vector2.Zero, 300, 1, 0.5f, Ease.OutQuad);
        yield return Key.Wait075;

        for (int rattle = 0; rattle < 2; rattle++)
        {
            m_megaRewardBoxRect.PunchRotation(m_randomVal, 0.45f, vibrato: 5);
            m_megaRewardBoxRect.PunchPosition(new Vector2(m_randomVal, m_randomVal), 0.45f, vibrato: 5);
            yield return Key.Wait05;
        }

        m_missDim.FadeTo(0, 0.3f);
        m_megaRewardBoxRect.SetParent(m_giftTooltipBTN, keepWorld: true);
        m_megaRewardBoxRect.ScaleTo(1, 0.3f);
        yield return m_megaRewardBoxRect.MoveTo(Vector2.Zero, 0.3f, Ease.InBack);
        yield return Key.WaitEOF;
        EndMissStage();
    }

    public void PutGiftHome()
    {
        m_megaRewardBoxRect.KillTweens();
        m_giftTooltipBTN.Add(m_megaRewardBoxRect).At(0, 0).Scaled(1).Rotated(0);
        EndMissStage();
    }

    private void EndMissStage()
    {
        m_missDim.KillTweens();
        m_missDim.Active = false;
        if (_placeBeforeMiss >= 0) (SiblingIndex, _placeBeforeMiss) = (_placeBeforeMiss, -1);
    }

    private void GiftTooltipBtnClick()
    {
        m_soundManager.ClickSound();
        OpenGiftTooltip();
    }
}
