using SkiaSharp;

namespace Tolvane.Shell.Home;

public sealed partial class BottomBar
{
    private const float BarHeight = 220;

    /// <summary>How far the selected tab stands out of the bar.</summary>
    private const float TabRise = 35;

    private const float SlotWidth = Canvas.Width / 5;
    private const float CaptionY = -68;

    private static readonly TextStyle CaptionStyle = Theme.Small.Sized(32);

    /// <summary>
    /// How high above the canvas's bottom edge the bar draws, the selected tab and a pixel of its smoothed edge included: a screen
    /// over the bar ends there.
    /// </summary>
    public const float Reach = BarHeight + TabRise + 4;

    private static readonly Sprite Plank = new(Canvas.Width, BarHeight, (canvas, size) =>
    {
        var box = SKRect.Create(size).Inset(-10, 0, -10, -10);
        canvas.Shadow(box, 0, 8, -6, Theme.Shade.WithAlpha(0.5f));
        canvas.Fill(box, 0, Theme.Night.Light, Theme.Night.Mid, Theme.Night.Deep);
        for (float x = SlotWidth; x < size.Width - 1; x += SlotWidth)
            canvas.Fill(SKRect.Create(x - 1.5f, 30, 3, 170), 0, Theme.Mist.WithAlpha(0), Theme.Mist.WithAlpha(0.25f),
                Theme.Mist.WithAlpha(0));
        canvas.Fill(box with { Top = -2, Bottom = 16 }, 0, Theme.Gold.Outline);
        canvas.Fill(box with { Top = 1, Bottom = 12 }, 0, Theme.Gold.Light, Theme.Gold.Mid);
    })
    { Bleed = 32 };

    /// <summary>
    /// Swallows clicks while the tabs slide, when either screen could start something that the slide's end would cut short.
    /// </summary>
    private readonly Node m_slideGuard = new Node("SlideGuard").FullScreen().Blocking().Hidden();

    private readonly Node m_bottomRect;
    private readonly Tab[] m_tabs = [new Tab("Shop", "Store", Art.Shop), new Tab("Home", "Home", Art.House)];
    private readonly Node m_freeGemsIndicator = Kit.Badge("FREE", Theme.Green, 50).Named("FreeGems").At(44, 62).Rotated(-10).Hidden();
    private readonly Node m_missionDoneIndicator = Kit.Badge("!").Named("MissionDone").At(62, 58).Hidden();

    private readonly Button m_dailyBonusBTN;
    private readonly Label m_timeTXT = Kit.Label("", CaptionStyle with { Size = 30, LineHeight = 1.1f });

    private readonly Button m_adBTN;
    private readonly Node m_adIcon = SlotIcon(Art.Video);
    private readonly Node m_adHighlight = new Node("Highlight").At(0, 24).With(Kit.Rays(230), Bursts.Sparkles(170, 140));
    private readonly Node m_noInternetGO = Kit.Seal(Glyphs.Offline, Theme.Red, 60).Named("Offline").At(58, 60);
    private readonly Node m_rewardTxtGO = Kit.Label("Reward", CaptionStyle).At(0, CaptionY);
    private readonly Label m_timerTXT = Kit.Label("", CaptionStyle);
    private readonly Node m_timerGO;

    private readonly Button m_rateUsBTN;
    private readonly Node m_rateUsGO = Face(Art.Star, "Rate Us");
    private readonly Node m_feedBackGO = Face(Art.Load("home/letter"), "Feedback");

    public BottomBar()
    {
        m_tabs[ShopTab].Icon.Add(m_freeGemsIndicator);
        m_tabs[HomeTab].Icon.Add(m_missionDoneIndicator);
        m_timerGO = Kit.Pill(150, 50).Named("Cooldown").At(0, CaptionY).With(m_timerTXT);
        m_dailyBonusBTN = Slot("DailyBonus").With(Kit.Icon(Art.Calendar, 112).At(0, 36), m_timeTXT);
        m_adBTN = Slot("WatchAd").With(m_adHighlight, m_adIcon, m_noInternetGO, m_rewardTxtGO, m_timerGO);
        m_rateUsBTN = Slot("RateUs").With(m_rateUsGO, m_feedBackGO);

        m_bottomRect = new Image(Plank).Named("Bar").PivotAt(Anchor.Bottom).At(Anchor.Bottom).Blocking()
            .With(new Row().With([m_dailyBonusBTN, .. m_tabs, m_adBTN, m_rateUsBTN]));
        this.FullScreen().Hidden().With(m_bottomRect, m_slideGuard);
    }

    private static Button Slot(string name) => new Button(name).Size(SlotWidth, BarHeight);

    private static Image SlotIcon(Sprite picture) => Kit.Icon(picture, 124).At(0, 24);

    private static Node Face(Sprite picture, string caption) =>
        new Node(caption).With(SlotIcon(picture), Kit.Label(caption, CaptionStyle).At(0, CaptionY));

    /// <summary>A tab. When selected it stands out of the bar, and its icon rises to make room for its name.</summary>
    private sealed class Tab : Button
    {
        private const float m_iconUpPos = 35;
        private const float m_iconDownPos = -10;

        // It runs a little past the bar's foot, which is the canvas's edge.
        private readonly Node m_borderRect = Kit.Tile(SlotWidth - 4, BarHeight + TabRise - 5, Theme.Violet).At(0, (TabRise + 5) / 2).Hidden();
        private readonly Label _caption;

        public Tab(string name, string caption, Sprite picture) : base(name)
        {
            Icon = Kit.Icon(picture, 150).At(0, m_iconDownPos);
            _caption = Kit.Label(caption, Theme.Outlined(Theme.Violet, 38)).At(0, -62).Hidden();
            this.Size(SlotWidth, BarHeight).With(m_borderRect, Icon, _caption);
        }

        public Node Icon { get; }

        public void Select(bool selected)
        {
            m_borderRect.Active = _caption.Active = selected;

            // Pressing it again does nothing, and it rises no higher than the bar's reach.
            ShowsFeedback = !selected;
            Icon.MoveYTo(selected ? m_iconUpPos : m_iconDownPos, selected ? 0.1f : 0);
        }
    }
}
