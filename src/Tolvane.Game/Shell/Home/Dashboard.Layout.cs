/*
 * Builds the home screen's node tree: balances along the top, offers on the left, missions and
 * events on the right, the main buttons at the bottom and the welcome on top of it all. Field and
 * property initializers create the controls, then the constructor sizes, places and nests them.
 * The arrival code moves the resulting groups, so their resting places here must agree with where
 * its slides end. TipBand works out the free middle from the same constants, and EventTip fits the
 * event tips into it.
 */
using SkiaSharp;

namespace Tolvane.Shell.Home;

public sealed partial class Dashboard
{
    /// <summary>The band along the top edge that holds the balances.</summary>
    public const float TopBarHeight = 170;

    /// <summary>
    /// The arrival starts the top bar this far up. The bar is 170 high, so its lower edge waits 130
    /// above the canvas.
    /// </summary>
    private const float AboveScreen = 300;
    private const float ProfileY = -85;
    private const float SettingY = -95;
    /// <summary>
    /// Both the bar's place in the layout and the end of its arrival slide, measured to its middle
    /// from the top edge.
    /// </summary>
    private const float MissionBarY = -300;
    private const float ColumnAway = 250;
    /// <summary>
    /// Used with both signs: Play stands this far left of the middle and the village button this
    /// far right.
    /// </summary>
    private const float m_playBtnStartXpos = 250;
    private const float MainButtonY = 400;
    /// <summary>
    /// This and MissionBarHeight also feed TipBand, so a change here moves the room left for tips.
    /// </summary>
    private const float MainButtonHeight = 170;
    private const float MissionBarHeight = 150;
    /// <summary>
    /// From the canvas's middle to the middle of a side column; the left column takes it negated.
    /// EventTip relies on it to know where an event button stands.
    /// </summary>
    private const float ColumnX = 445;
    /// <summary>
    /// The size at which WelcomeScreenShow leaves the first logo, while the others end at 1. The
    /// 720 by 480 picture thus shows at 900 by 600.
    /// </summary>
    private const float FirstLogoScale = 1.25f;

    /// <summary>How far a tip keeps from the edges of <see cref="TipBand"/>.</summary>
    public const float TipInset = 10;

    // An event's tip hangs this far below its button's middle, clear of the hand that points at the button from the open middle.
    private const float EventTipDrop = 90;
    private const float EventTipHeight = 230;

    /// <summary>Darkens the village towards an edge of the screen, so that the controls stand out from it.</summary>
    private static readonly Sprite Shade = new(Canvas.Width, 400, (canvas, size) => canvas.Fill(
        SKRect.Create(size).Inset(-2, -2, -2, 0), 0,
        Theme.Midnight.WithAlpha(0.7f), Theme.Midnight.WithAlpha(0.22f), Theme.Midnight.WithAlpha(0)));

    private readonly Node m_bgImageGO;
    private readonly Node m_topRect;
    private readonly Node m_leftRect;
    private readonly Node m_rightRect;

    private readonly Avatar m_dashBoardprofileIMG = new(140);
    private readonly Label m_dashBoardNameTXT = Kit.Label("", Theme.Small.Sized(32)).Size(190, 50).At(18, 1);
    private readonly Counter m_gold = Kit.Counter("GoldCounter", Art.Coin, 260, 66);
    private readonly Counter m_gems = Kit.Counter("GemsCounter", Art.Gem, 216, 66);
    private readonly Particles m_goldParticle = Bursts.Stars();
    private readonly Particles m_gemsParticle = Bursts.Stars();
    private readonly Button m_profileBTN;
    private readonly Button m_goldBTN;
    private readonly Button m_gemsBTN;
    private readonly Button m_settingBTN =
        Kit.RoundButton("Settings", ButtonStyle.Blue, Glyphs.Gear, 104).At(Anchor.TopRight, -85, SettingY);

    private readonly Button m_welcomeOfferBTN = OfferButton("WelcomeOffer", OffersService.OfferType.Welcome, Theme.Green, Art.Gift);
    private readonly Button m_removeAdBTN = OfferButton("RemoveAd", OffersService.OfferType.RemoveAds, Theme.Blue, Art.NoAds);
    private readonly Button m_removeAdWithGoldBTN =
        OfferButton("RemoveAdWithGold", OffersService.OfferType.RemoveAdsWithGold, Theme.Gold, Art.NoAds);
    private readonly Button m_ultraPackBTN =
        OfferButton("UltraPack", OffersService.OfferType.UltraPack, Theme.Violet, Art.Chest(4, open: true));
    private readonly Button m_specialOfferBTN = OfferButton("SpecialOffer", OffersService.OfferType.Special, Theme.Red, Art.Trophy);
    /// <summary>
    /// Captioned Missions. The bottom bar has a field of the same name for its daily bonus button.
    /// </summary>
    private readonly Button m_dailyBonusBTN = new SideButton("Missions", Theme.Blue, Art.Scroll, "Missions");
    private readonly EventButton[] m_eventButtons;

    private readonly PlayButton m_playBTN = new PlayButton().At(Anchor.Bottom, -m_playBtnStartXpos, MainButtonY);
    private readonly Label m_villageNameTXT = Kit.Label("VILLAGE 01", Theme.Outlined(Theme.Gold, 46)).Size(250, 60).At(62, 36);
    private readonly ProgressBar m_villageProgress = Kit.ProgressBar(250, 46).At(62, -26);
    /// <summary>
    /// Spans 500 to 580 above the bottom edge, just clear of the village button, whose top is at
    /// 400 + 85 = 485.
    /// </summary>
    private readonly Button _DirectPlay =
        Kit.Button("DirectPlay", ButtonStyle.Quiet, "Direct play").Size(260, 80).At(Anchor.Bottom, 0, 540);

    private readonly Node m_welcomeGO;
    private readonly Node[] m_allLogoRect = WelcomeLogos();
    private readonly Button m_continueWelcomeBTN = Kit.Button("Continue", ButtonStyle.Confirm, "LET'S PLAY").Size(540, 160).At(0, -720);

    /// <summary>
    /// The initializers have all run by now, so the event buttons and the welcome logos can be put
    /// into their parents here.
    /// </summary>
    public Dashboard()
    {
        // It also keeps clicks away from the village.
        m_bgImageGO = new Node("Background").FullScreen().Blocking().With(
            new Image(Shade).At(Anchor.Top, 0, -200),
            new Image(Shade).Size(Canvas.Width, 640).At(Anchor.Bottom, 0, 320).Rotated(180));

        m_profileBTN = new Button("Profile").Size(140).At(Anchor.TopLeft, 85, ProfileY)
            .With(Kit.Pill(250, 60).At(156, -10).Blocking().With(m_dashBoardNameTXT), m_dashBoardprofileIMG);
        // Gold is 260 wide and spans -138 to 122; gems are 216 wide and span 164 to 380. That
        // leaves 42 between them, so widen either with care.
        m_goldBTN = BalanceButton("Gold", m_gold, m_goldParticle).At(Anchor.Top, -8, SettingY);
        m_gemsBTN = BalanceButton("Gems", m_gems, m_gemsParticle).At(Anchor.Top, 272, SettingY);
        m_topRect = new Node("TopBar").Size(Canvas.Width, TopBarHeight).PivotAt(Anchor.Top).At(Anchor.Top)
            .With(m_profileBTN, m_goldBTN, m_gemsBTN, m_settingBTN);

        // The plain ad removal button has the same picture, and the gold pile tells the two apart.
        m_removeAdWithGoldBTN.Add(Kit.Icon(Art.GoldPile(0), 84).At(46, -10));
        // The order matters when several events await their introduction: FirstToIntroduce takes
        // the first active one, so fruit goes before dice and dice before bubble gum.
        m_eventButtons = [m_fruitEventBTN, m_monoPolyEventBTN, m_bubbleEventBTN];
        m_leftRect = SideColumn("Left", -ColumnX, m_welcomeOfferBTN, m_removeAdBTN, m_removeAdWithGoldBTN, m_ultraPackBTN, m_specialOfferBTN);
        m_rightRect = SideColumn("Right", ColumnX, [m_dailyBonusBTN, .. m_eventButtons]);

        // The property only creates the button; its size, place and contents come from here.
        m_villageBTN.Size(440, MainButtonHeight).At(Anchor.Bottom, m_playBtnStartXpos, MainButtonY)
            .With(Kit.Icon(Art.House, 124).At(-138, 10), m_villageNameTXT, m_villageProgress);

        // Hidden until WelcomeScreenShow, which first collapses the logos and the button so that
        // they can grow in one by one.
        m_welcomeGO = new Node("Welcome").FullScreen().Hidden()
            .With([Kit.Dim(0.8f), Kit.Rays(1300, Theme.Violet.Light.WithAlpha(0.5f)).At(0, 440), .. m_allLogoRect, m_continueWelcomeBTN]);

        // From back to front: the background lies behind the controls it sets off, and the welcome
        // comes last so that its dim covers them.
        this.With(m_bgImageGO, m_missionBarRect, m_leftRect, m_rightRect, m_topRect, m_playBTN, m_villageBTN, _DirectPlay, m_welcomeGO);
    }

    /// <summary>
    /// The open middle of the home screen, on the canvas: between the side columns, below the mission bar and its countdown, and above
    /// the Play and village buttons. No countdown or balance lies there, so the home screen's tips keep to it.
    /// </summary>
    public static Rect TipBand
    {
        get
        {
            // Measured from the canvas's middle, with y upwards. The lower edge is 400 + 170 / 2 =
            // 485 above the canvas's foot; the upper one is 300 + 150 / 2 = 375 below its top,
            // less the mission bar's overhang.
            float bottom = -Canvas.Height / 2 + MainButtonY + MainButtonHeight / 2;
            float top = Canvas.Height / 2 + MissionBarY - MissionBarHeight / 2 - DashboardMissionBar.Overhang;
            // Up to the inner edge of a side column. The columns mirror each other, so the band is
            // centred on x = 0.
            float half = ColumnX - SideButton.ColumnWidth / 2;
            return new Rect(new Vector2(-half, bottom), new Vector2(2 * half, top - bottom));
        }
    }

    /// <summary>
    /// The tip is made in an initializer, which cannot use the instance. EventTip and TipBand are
    /// therefore static and go by constants, not by placed nodes.
    /// </summary>
    public EventButton m_fruitEventBTN { get; } = new("FruitEvent", GameEventType.Fruit, Theme.Green, Art.FruitBasket,
        EventTip("Fruit Market is open!", "Win matches to earn axes, then break the stones and find the fruit."));

    public EventButton m_monoPolyEventBTN { get; } = new("MonoPolyEvent", GameEventType.RollDice, Theme.Violet, Art.DiceBoard,
        EventTip("Roll the Dice is on!", "Win matches to earn dice, then race round the board for prizes."));

    public EventButton m_bubbleEventBTN { get; } = new("BubbleEvent", GameEventType.Bubble, Theme.Red, Art.GumMachine,
        EventTip("Bubble Gum is here!", "Win hands to collect bubble gum and open one chest after another."));

    public IReadOnlyList<EventButton> EventButtons => m_eventButtons;

    /// <summary>The missions put their bar in here.</summary>
    public Node m_missionBarRect { get; } = new Node("MissionBar").Size(680, MissionBarHeight).At(Anchor.Top, 0, MissionBarY);

    /// <summary>Where gold flies to.</summary>
    public Node GoldCounter => m_gold.Icon;

    /// <summary>Where gems fly to.</summary>
    public Node GemsCounter => m_gems.Icon;

    public Button m_villageBTN { get; } = new("Village", Shapes.Key(Theme.Gold));

    private static Button BalanceButton(string name, Counter counter, Particles sparkle)
    {
        // The plus lets the pointer through, so that a press on it reaches the balance button
        // around it.
        counter.AddPlus().CatchesPointer = false;
        // Inside the icon, the spot that GoldCounter and GemsCounter give out as the target for
        // flying coins and gems.
        counter.Icon.Add(sparkle);
        return new Button(name).Size(counter.Size).With(counter);
    }

    /// <summary>
    /// Below its button, across the open middle, with its tail up at the hand that points at the button. Placed from the button, which
    /// stands in the right-hand column wherever the column puts it.
    /// </summary>
    private static Bubble EventTip(string title, string invitation)
    {
        var band = TipBand;
        // In canvas terms. The bubble's right edge is TipInset inside the band, which leaves the
        // tail a corner radius and 60 more away from that edge.
        float tailX = band.Max.X - Theme.TileRadius - 70;
        // The tail's offset counts from the band's middle, but At counts from the button, so
        // ColumnX is taken off there. Moving the columns therefore keeps the tip in the band.
        return Kit.Bubble(band.Size.X - 2 * TipInset, EventTipHeight, Side.Top, tailX - band.Center.X)
            .At(tailX - ColumnX, -EventTipDrop).With(
                Kit.Label(title, Theme.InkHeading.Sized(48)).At(0, 62),
                Kit.Paragraph(invitation, band.Size.X - 2 * TipInset - 60, 110, Theme.InkBody.Sized(36)).At(0, -34));
    }

    /// <summary>
    /// Starts hidden, so an offer's button stays out of the column until it is made active. The
    /// timer on its plate follows the same offer.
    /// </summary>
    private static SideButton OfferButton(string name, OffersService.OfferType offer, Swatch swatch, Sprite icon) =>
        new SideButton(name, swatch, icon).Hidden().Set(button => button.Plate.Add(new OfferTimerText { Offer = offer }.Size(170, 44)));

    /// <summary>
    /// The offset is on the inner column, so the outer node rests at x = 0, where the arrival
    /// slides either side. Pinned by its top, a column grows downwards, and both start level.
    /// </summary>
    private static Node SideColumn(string name, float x, params IEnumerable<Node> buttons) =>
        new Node(name).With(new Column(20).PivotAt(Anchor.Top).At(x, 748).With(buttons));

    private static Node[] WelcomeLogos()
    {
        // Tiles 290 wide stand 320 apart, which leaves gaps of 30. A longer text has to fit its
        // 250 by 90 box.
        static Node Feature(float x, Swatch swatch, Sprite icon, string text) => Kit.Tile(290, 340, swatch).At(x, -380).With(
            Kit.Icon(icon, 190).At(0, 58),
            Kit.Paragraph(text, 250, 90, Theme.Outlined(swatch, 36) with { LineHeight = 1.1f }).At(0, -92));

        // Keep the brand's logo first: WelcomeScreenShow brings these in by array order and
        // enlarges the first one only.
        return
        [
            new Image(Brand.Logo).Size(720, 480).At(0, 500),
            new Image(Lettering.Word("WELCOME!", LetteringStyle.Green, 130)).At(0, 60),
            Kit.Label("Take a seat. We'll teach you as you play.", Theme.LightBody).At(0, -110),
            Feature(-320, Theme.Blue, Art.Power(SuperPowerType.BigGin), "Meld your\nway to Gin"),
            Feature(0, Theme.Violet, Art.Power(NormalPowerType.Joker), "Unlock\nwild powers"),
            Feature(320, Theme.Green, Art.House, "Build your\nvillage"),
        ];
    }
}
