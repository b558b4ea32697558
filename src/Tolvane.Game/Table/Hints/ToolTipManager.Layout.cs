/*
 * Builds every hint bubble and glow once, hidden, so that showing a hint only means switching
 * nodes on. The constructor makes the bubbles through Say, which gathers them under one parent;
 * Init must then attach that parent and the glows to the table before ShowToolTip is called.
 * ShowToolTip and GlowsOf tell hints apart by comparing nodes with the properties here, so each
 * property has to keep the node it was given.
 */
namespace Tolvane.Table.Hints;

// What each bubble says, and what it points at. Words in *stars* are stressed.
public sealed partial class ToolTipManager
{
    private const float LineHeight = 50;

    /// <summary>
    /// These are the points that the tails touch, with x measured from the table's middle line. Say
    /// relies on that to work out widths and offsets.
    /// </summary>
    private static readonly Vector2 OpenDeck = new(-140, 326);
    private static readonly Vector2 CloseDeck = new(140, 326);
    private static readonly Vector2 BothDecks = new(0, 326);
    private static readonly Vector2 ActionButton = new(0, -78);
    private static readonly Vector2 BotHand = new(0, 516);

    // The power tray's own bubbles lie on the tray and speak from the power button, so that the name plate and the
    // deadwood count above the tray stay in sight. They are one line, to fit between the tiles' counts above and below.
    private static readonly Vector2 PowerButton = new(-360, -752);

    /// <summary>
    /// ShowToolTip moves this parent between layers, and the search for covered texts stops when it
    /// reaches it, so it should hold nothing but bubbles.
    /// </summary>
    private readonly Node _bubbles = new Node("Hints").FullScreen();
    private readonly Node m_glowOpenDeckObject = DeckGlow();
    private readonly Node m_glowCloseDeckObject = DeckGlow();
    private readonly Node m_glowPassBtnObject = ButtonGlow();
    private readonly Node m_glowKnockBtnObject = ButtonGlow();
    private readonly Node m_glowGinBtnObject = ButtonGlow();
    private readonly Node m_glowBigGinBtnObject = ButtonGlow();

    public ToolTipManager()
    {
        // Field initializers have run by now, so the parent that Say adds to already exists.
        _StillTurnGO = Say("StillTurn", BothDecks, "It's *still your turn!*\nDraw a card from either deck.");
        // A tail on top makes the body hang below its tip; the default bottom tail puts it above.
        _WaitForTurn = Say("WaitForTurn", BotHand, "Wait for *your turn.*", Side.Top);
        _TakeFromOpenGO = Say("TakeFromOpen", OpenDeck, "*Take* this card to begin,\nor press *Pass.*");
        _TakeOrDrawDeckGO = Say("TakeOrDrawDeck", BothDecks, "*Take* the open card,\nor *draw* from the closed deck.");
        _OpenDeckCardNotThrow = Say("OpenDeckCardNotThrow", OpenDeck, "You have just taken that card.\nDiscard *another one.*");
        _DiscardToContinue = Say("DiscardToContinue", OpenDeck, "*Discard* a card you don't need\nto end your turn.");
        _OpenDeckLockBothPassGO = Say("OpenDeckLockBothPass", CloseDeck, "You both passed on that card.\nDraw from the *closed deck.*");

        _KnockwithValue = Say("KnockwithValue", ActionButton, "You can *Knock* now,\nor discard and play on.");
        _GinwithValue = Say("GinwithValue", ActionButton, "Go *Gin* for a bonus,\nor discard and play on.");
        _BigGinwithValue = Say("BigGinwithValue", ActionButton, "All eleven cards are melded.\nCall *Big Gin!*");
        _BotLockPower = Say("BotLockPower", OpenDeck, "Your opponent has *locked*\nthe open deck for this match.");
        _BotBigGinPower = Say("BotBigGinPower", ActionButton, "Your opponent has locked\nKnock and Gin.\nYou need a *Big Gin.*");

        _JokerNotUsePower = Say("JokerNotUsePower", PowerButton, "You already hold *two jokers.*", Side.Left);
        _MagnetAndPeekPower = Say("MagnetAndPeekPower", PowerButton, "Use this *before you draw.*", Side.Left);
        _NotUsePowerInFirstTime = Say("NotUsePowerInFirstTime", PowerButton, "No powers on the *first move.*", Side.Left);

        _PickUpQToSet = Say("PickUpQToSet", OpenDeck, "Take the *Queen!*\nThree of a kind make a *set.*");
        _4IsUseFullCardGO = Say("4IsUseFullCard", OpenDeck, "Take the *4 of Hearts!*\n2, 3, 4, 5 in one suit make a *run.*");
        _OpenDeckCardNotUseFullGO = Say("OpenDeckCardNotUseFull", CloseDeck, "The open card is no use.\nDraw from the *closed deck.*");
        _GinToolTipGO = Say("GinToolTip", ActionButton, "Ten cards in sets and runs!\nPress *Gin* to win the hand.");
    }

    public IReadOnlyList<Node> Bubbles => _bubbles.Children;

    public Node _StillTurnGO { get; }

    public Node _WaitForTurn { get; }

    public Node _TakeFromOpenGO { get; }

    public Node _TakeOrDrawDeckGO { get; }

    public Node _OpenDeckCardNotThrow { get; }

    /// <summary>
    /// Showing this one also lights the player's unmelded cards, except in the tutorial that
    /// IsTutorial(1) stands for.
    /// </summary>
    public Node _DiscardToContinue { get; }

    public Node _OpenDeckLockBothPassGO { get; }

    public Node _KnockwithValue { get; }

    public Node _GinwithValue { get; }

    public Node _BigGinwithValue { get; }

    /// <summary>
    /// The Pass button glows with this bubble in the first round only.
    /// </summary>
    public Node _BotLockPower { get; }

    public Node _BotBigGinPower { get; }

    public Node _JokerNotUsePower { get; }

    public Node _MagnetAndPeekPower { get; }

    public Node _NotUsePowerInFirstTime { get; }

    public Node _PickUpQToSet { get; }

    public Node _4IsUseFullCardGO { get; }

    public Node _OpenDeckCardNotUseFullGO { get; }

    public Node _GinToolTipGO { get; }

    /// <summary>
    /// HideAllToolTip switches off just what is listed here, so a new glow that is left out would
    /// stay lit once shown.
    /// </summary>
    private Node[] Glows =>
        [m_glowOpenDeckObject, m_glowCloseDeckObject, m_glowPassBtnObject, m_glowKnockBtnObject, m_glowGinBtnObject, m_glowBigGinBtnObject];

    private static Node DeckGlow() => Kit.Highlight(CardArt.Size.X + 4, CardArt.Size.Y + 4, radius: 16).Named("Glow").Hidden();

    private static Node ButtonGlow() => new Image(Shapes.Highlight(Theme.ButtonRadius)).Fill(-4).Named("Glow").Hidden();

    /// <summary>
    /// Makes one hidden bubble whose position is the tip of its tail, not its centre.
    /// </summary>
    private Bubble Say(string name, Vector2 tip, string text, Side tail = Side.Bottom)
    {
        // Splitting at the stars leaves the stressed words at odd indexes, even when the text
        // starts with a star, as the first part is then empty. Stars must come in pairs, or the
        // rest of the text is coloured.
        var parts = text.Split('*').Select((part, index) => index % 2 == 0 ? part : $"<color=#C8321E>{part}</color>");
        var label = Kit.Label(string.Concat(parts), Theme.InkBody.Sized(40)).Rich();
        // Only written line breaks count, so two lines give 2 * 50 + 48 = 148.
        float height = LineHeight * text.Split('\n').Length + 48;

        // Wide enough to be centred on the table's middle line, whatever its tail points at; see Hang for where it goes.
        bool upright = tail is Side.Top or Side.Bottom;
        // For a tip at x = -140 the upright width is at least 520: the middle lies 140 from the
        // tail, which leaves 120 beyond it. With a side tail at -360, the body starts one tail
        // length from the tip and is just wide enough to have its middle at 0, unless the label
        // needs more.
        float width = Math.Max(label.TextSize.X + 90, upright ? 2 * Math.Abs(tip.X) + 240 : 2 * (Math.Abs(tip.X) - Shapes.TailLength));
        var bubble = Kit.Bubble(width, height, tail, tailOffset: MiddleOffset(tail, tip));
        return _bubbles.Add(bubble.Named(name).At(tip.X, tip.Y).Hidden().With(label));
    }

    /// <summary>The tail's offset that puts the bubble's middle on the table's middle line, or level with its tip.</summary>
    private static float MiddleOffset(Side tail, Vector2 tip) => tail is Side.Top or Side.Bottom ? tip.X : 0;
}
