namespace Tolvane.Table;

// Everything that lies on the felt. The table screen mounts TableRoot; the controller itself draws nothing.
public sealed partial class PlayingManager
{
    private const float PlayerSeatY = -770;

    // Raised off the bottom edge, so that a banner ad there leaves the buttons and their shadows clear.
    private const float ControlsY = 18;

    private const float BotFanY = -232;

    // High enough over the power tray that a ring round one of its tiles has room for its glow beneath their texts.
    private const float PlatesY = 168;

    private static readonly Vector2 BotSeat = new(0, 812);
    private static readonly Vector2 PlayerSeat = new(0, 35);
    private static readonly Vector2 BagInPlay = new(-423, 0);

    private readonly TurnRing m_middleRingIMG = new();
    private readonly ChainLock m_openDeckLockGO = new(chainLength: 290, chainAngle: 27, padlockSize: 124);
    private readonly ChainLock m_knockGinLockGO = new(chainLength: 190, chainAngle: 58, padlockSize: 88);
    private readonly PowerToken m_powerTutoRect = new();
    private readonly DeckOverPanel m_deckOverGO = new();
    private readonly Node m_newProfileBarRect = new Node("NewProfileBar").Size(Canvas.Width, 0);
    private readonly Node m_oldProfileBarRect = new("OldProfileBar");
    private readonly Node m_superPowerRect = new("SuperPower");
    private readonly Node m_debugHands = new Column(10).Named("DebugHands");
    private readonly Node m_powerBtnLockRect = new("PowerLocked");
    private readonly Label m_knockForTXT = Kit.Label("", Theme.Outlined(Theme.Gold, 44) with { LineHeight = 1 });
    private readonly Button m_skipTutorialBTN = Kit.Button("Skip", ButtonStyle.Quiet, "SKIP", Glyphs.Forward);

    public PlayingManager()
    {
        Add(_MyPlayer);
        Add(_BotPlayer);

        var (mine, bots) = (DebugField("PlayerHand", "Your hand: l 2,f q,joker"), DebugField("BotHand", "The opponent's hand"));
        (m_inputFied, m_botInputFied) = (mine.Field, bots.Field);
        m_skipTutorialBTN.Size(250, 104).At(-385, 810).Hidden();

        TableRoot.With(
            m_debugHands.At(0, 440).With(bots, mine).Hidden(),
            m_gamePartRect.With(BuildBotPart(), BuildPlayerPart(), BuildMiddlePart(), ToastLane),
            m_playingAnimation.FullScreen(),
            m_backBtnRect.At(Anchor.TopLeft),
            m_powerTutoRect,
            HintLayer,
            PopupLayer,
            m_deckOverGO);

        static TextBox DebugField(string name, string placeholder) => Kit.TextBox(name, 980, 72, placeholder);
    }

    public Node TableRoot { get; } = new Node("Table").FullScreen();

    /// <summary>The parent of both seat areas and the middle part, and of whatever has to come between them.</summary>
    public Node m_gamePartRect { get; } = new Node("GamePart").FullScreen();

    /// <summary>Its origin is the bot's portrait.</summary>
    public Node _BotPart { get; } = new("BotPart");

    /// <summary>Its origin is the portrait that the human has from the end of a hand on.</summary>
    public Node _MyPlayerPart { get; } = new("MyPlayerPart");

    public Node _MiddlePart { get; } = new("MiddlePart");

    public DeckDragger _OpenDeckRect { get; } = new(isOpenDeck: true);

    public DeckDragger _CloseDeckRect { get; } = new(isOpenDeck: false);

    public Node _DragBoundary { get; } = new("DragBoundary");

    public Node _MyPlayerScoreSlot { get; } = Kit.Pill(230, 84).Named("MyPlayerScoreSlot");

    public Node BotScoreSlot { get; } = Kit.Pill(230, 84).Named("BotScoreSlot");

    public Node _MyPlayerDeadWoodBar { get; } = Kit.Pill(392, 76).Named("MyPlayerDeadWoodBar");

    public PlayingAnimation m_playingAnimation { get; } = new();

    /// <summary>
    /// Where the mission toast comes out: along the bottom of the bot's fan, clear of its name and the decks, and between the marks of
    /// a Freeze and a StopTurn on the bot, which are drawn above it with the bot's speech. Below the power panels' dim. The hint
    /// bubbles over the piles reach into it, and it makes way for them.
    /// </summary>
    public ToastLane ToastLane { get; } = new ToastLane(() => Initializer.Instance._ToolTipManager.Bubbles).At(BotSeat.X, BotSeat.Y + BotFanY - 60);

    /// <summary>Above the cards, for the hint bubbles.</summary>
    public Node HintLayer { get; } = new Node("HintLayer").FullScreen();

    /// <summary>Above the hints, for the redeal offer, the power suggestion and the power list.</summary>
    public Node PopupLayer { get; } = new Node("PopupLayer").FullScreen();

    /// <summary>Carries the power button and its bar.</summary>
    public Node m_powerBtnRect { get; } = new("PowerBtn");

    /// <summary>Where the Exchange, Joker and Magnet tiles lie.</summary>
    public IReadOnlyList<Node> PowerTileSlots { get; } = [new Node("ExchangeSlot"), new Node("JokerSlot"), new Node("MagnetSlot")];

    public Button m_passBTN { get; } = Kit.Button("Pass", ButtonStyle.Blue, "PASS");

    public Button m_knockBTN { get; } = Kit.Button("Knock", ButtonStyle.Gold, "");

    public Button m_ginBTN { get; } = Kit.Button("Gin", ButtonStyle.Confirm, "GIN");

    public Button m_bigGinBTN { get; } = Kit.Button("BigGin", ButtonStyle.Violet, "BIG GIN");

    public Label m_closeDeckCountTXT { get; } = new DeckCount();

    /// <summary>Carries the buttons along the top edge.</summary>
    internal Node m_backBtnRect { get; } = new("TopButtons");

    internal Button m_sortBTN { get; } = Kit.Button("Sort", ButtonStyle.Blue, "");

    internal BubbleBag m_bubbleBagRect { get; } = new();

    internal TextField m_inputFied { get; }

    internal TextField m_botInputFied { get; }

    internal NamePlate BotPlate { get; } = NamePlate.Stacked();

    internal NamePlate PlayerPlate { get; } = NamePlate.Stacked();

    internal NamePlate PlayerPlateInPlay { get; } = NamePlate.Wide(568);

    internal Label m_gamePointTXT { get; } = Kit.Label("", Theme.Prize.Sized(62));

    /// <summary>The plaque that shows <see cref="m_gamePointTXT"/>.</summary>
    internal Node TargetPlaque { get; } = new Image(TableArt.Plaque).Named("Target").Size(150, 150);

    private Node BuildBotPart() => _BotPart.At(BotSeat.X, BotSeat.Y).With(
        _BotPlayer._CardPlaceHolder.Shaped(radius: 720, arcAngle: 26, facing: -90, cardScale: 0.55f).At(0, BotFanY),
        BotScoreSlot.At(230, 0).With(_BotPlayer.m_pointTXT.Fill(22, 8)),
        BotPlate,
        new Node("SuperPower").At(-172, 0).With(_BotPlayer._SuperPowerAllIMG));

    private Node BuildPlayerPart()
    {
        m_newProfileBarRect.With(
            PlayerPlateInPlay.At(-440, PlatesY).With(_MyPlayer.m_pointNewForMyPlayerTXT.Size(150, 60).At(412, 0).Aligned(Anchor.Right)),
            _MyPlayerDeadWoodBar.At(300, PlatesY).With(_MyPlayer.m_deadWoodCountTXT.Fill(26, 8)),
            new Image(TableArt.Plaque).Named("PowerTray").Size(590, 180).At(0, ControlsY)
                .With(PowerTileSlots.Select((slot, index) => slot.Size(160).At(184 * (index - 1), 4))),
            m_powerBtnRect.Size(150).At(Anchor.Left),
            m_powerBtnLockRect.Size(150).At(Anchor.Left).With(
                new Image(Shapes.Key(Theme.Slate, float.MaxValue)).Size(132).With(Kit.Icon(Art.Padlock, 76).At(0, 7))),
            m_sortBTN.Size(146).With(
                Kit.Icon(Shapes.Outlined(Glyphs.Sort, Theme.Blue.Outline), 66).At(0, 26),
                Kit.Label("SORT", Theme.Outlined(Theme.Blue, 34)).At(0, -28)));

        // The anchor is a fraction of the screen, so the seat keeps its place when the score board adopts it.
        var anchor = new Vector2(0.5f, 0.5f + (PlayerSeatY - PlayerSeat.Y) / Canvas.Height);
        return _MyPlayerPart.At(anchor, PlayerSeat.X, PlayerSeat.Y).With(
            _MyPlayer._CardPlaceHolder.Shaped(radius: 1900, arcAngle: 23.4f, facing: 90, cardScale: 1.15f).At(0, 400),
            _DragBoundary.Size(1040, 420).At(0, 400),
            m_oldProfileBarRect.With(PlayerPlate, new Node("SuperPower").At(172, 0).With(_MyPlayer._SuperPowerOldAllIMG)),
            _MyPlayerScoreSlot.With(_MyPlayer.m_pointTXT.Fill(22, 8)),
            m_newProfileBarRect,
            m_superPowerRect.With(_MyPlayer._SuperPowerAllIMG));
    }

    // Not part of its deck, or it would lie over the other deck's cards when a gin scatters them.
    private static Node PileMark(float x) => new Image(CardArt.EmptyPile).Scaled(DeckDragger.RestScale).At(x, 0);

    // The end-of-hand dim is put in after the first two children, so the decks have to be among those.
    private Node BuildMiddlePart() => _MiddlePart.At(0, 150).With(
        m_bubbleBagRect,
        new Node("MiddleRing").With(
            m_middleRingIMG,
            PileMark(-140),
            PileMark(140),
            _CloseDeckRect.At(140, 0),
            m_closeDeckCountTXT.At(238, -146),
            _OpenDeckRect.At(-140, 0),
            m_openDeckLockGO.At(-140, -62)),
        TargetPlaque.At(423, 0).With(Kit.Label("TARGET", Theme.FeltNote).At(0, 38), m_gamePointTXT.At(0, -20)),
        new Node("Actions").At(0, -296)
            .With(new[] { m_passBTN, m_knockBTN, m_ginBTN, m_bigGinBTN }.Select(button => button.Size(330, 124).Hidden()))
            .With(m_knockGinLockGO.At(142, 0))
            .Set(_ => m_knockBTN.Add(m_knockForTXT.At(0, 6))));
}
