namespace Tolvane.Shell.Tutorial;

public sealed partial class TutorialManager
{
    private const float HandSize = 170;

    private readonly Sprite[] m_cardSP =
    [
        CardArt.Face(Suit.Spade, Rank.Queen), CardArt.Face(Suit.Spade, Rank.King),
        CardArt.Face(Suit.Heart, Rank.Four), CardArt.Face(Suit.Club, Rank.Ten),
    ];

    private readonly Node[] m_normalPowerTutorialTextGO = [.. PowerCatalog.Normal.Select(PowerTip.For)];

    private readonly Node m_TutorialPanelGO;
    private readonly TutorialHoleSoftController m_blackFadeIMG = new TutorialHoleSoftController().FullScreen().Tinted(Theme.Shade);
    private readonly CircularHoleRaycastFilter m_filter;
    private readonly SpotFollowUI m_spot;
    private readonly Echo m_lit = new();
    private readonly Node m_handRect = new Node("Hand").Hidden();
    private readonly Image m_carryingGlove = Glove(new Image(Art.Hand)).At(10, -30);
    private readonly Image m_handDeckRect = new Image(CardArt.CardBackSp).Named("CarriedCard").Hidden();
    private readonly Label m_playingToolTipTXT = Kit.Paragraph("", HomeTipText, 170);
    private readonly Bubble m_playingGO;
    private readonly Bubble m_villageGO;

    public TutorialManager()
    {
        m_handRect.Add(Hand);
        m_handDeckRect.Add(m_carryingGlove);
        m_filter = new CircularHoleRaycastFilter(m_blackFadeIMG).FullScreen();
        m_spot = new SpotFollowUI { Target = m_filter.holeRect }.FullScreen();
        m_playingGO = HomeTip("PlayTip", -250).With(m_playingToolTipTXT);
        m_villageGO = HomeTip("VillageTip", 250)
            .With(Kit.Paragraph("Wins bring gold, and gold builds your village. Let's go and have a look!", HomeTipText, 170));

        m_TutorialPanelGO = Add(new Node("TutorialPanel").FullScreen().Hidden()).With(
        [
            m_blackFadeIMG, m_filter, m_spot,
            m_lit, m_playingGO, m_villageGO, .. m_normalPowerTutorialTextGO,
            m_handRect, m_handDeckRect,
        ]);
    }

    private static float HomeTipText => Dashboard.TipBand.Size.X - 2 * Dashboard.TipInset - 60;

    /// <summary>Across the open middle of the home screen, with its tail down at the button that stands below <paramref name="x"/>.</summary>
    private static Bubble HomeTip(string name, float x) =>
        Kit.Bubble(Dashboard.TipBand.Size.X - 2 * Dashboard.TipInset, 230, Side.Bottom, x - Dashboard.TipBand.Center.X).Named(name)
            .At(x, Dashboard.TipBand.Min.Y + Dashboard.TipInset).Hidden();

    /// <summary>What the glove covers from its fingertip as it taps, hanging down and to the right.</summary>
    private static Rect GloveReach
    {
        get
        {
            var rest = new Rect(-Art.HandTip * HandSize, new Vector2(HandSize));
            return new Rect(rest.Min - new Vector2(0, TapReach.Y), rest.Size + TapReach);
        }
    }

    /// <summary>How far the tapping glove moves at most, to the right and down.</summary>
    private static Vector2 TapReach => new(18, 26);

    /// <summary>The glove that points at what the step is about.</summary>
    internal Image Hand { get; } = new TappingHand();

    private static Image Glove(Image hand) => hand.Size(HandSize).PivotAt(Art.HandTip);

    /// <summary>The glove, prodding at its parent's position.</summary>
    private sealed class TappingHand : Image
    {
        public TappingHand() : base(Art.Hand) => Glove(this);

        protected override void OnUpdate() =>
            Position = new Vector2(TapReach.X, -TapReach.Y) / 2 * (1 + (float)Math.Sin(GameTime.UnscaledTime * 6));
    }
}
