/*
 * Builds the dice board's nodes and sizes them from the number of squares in the plan. The
 * constructor lays out the ring, fits the prize panel inside it, and adds the board and the roll
 * button as areas that come in one after the other. The moves then animate these same nodes.
 */
namespace Tolvane.Events.RollTheDice;

public sealed partial class RollDiceManager
{
    private const float RingSize = 948, BoardY = -192, ProgressWidth = 520, SparkleClearance = 40, PrizeClearance = 14;

    private static readonly EventTheme Look = new("Roll the Dice", Theme.Violet, Art.Load("dice/backdrop"),
    [
        (Art.Die, "Win matches\nto earn dice."),
        (Art.DiceBoard, "Roll, walk round the board and take the prize you land on."),
        (Art.Chest(4, open: true), "Moves and laps open five chests in turn."),
    ]);

    /// <summary>
    /// In walking order, so the saved player position is also the index into this array.
    /// </summary>
    private readonly DicePlaceHolder[] allPlaces;
    private readonly Image m_pin = Kit.Icon(Art.Load("dice/pin"), 104).Named("Pin").PivotAt(new Vector2(0.5f, 0.14f));
    private readonly TumblingDie dice = new TumblingDie().Size(210);
    private readonly Label AnimatedTextTR = Kit.Label("", Theme.Hero).Set(label => label.Alpha = 0);
    // Inside the ring below the die, where no chest's tooltip reaches.
    private readonly ProgressBar blockProgress = Kit.ProgressBar(ProgressWidth, 60, Theme.Gold).At(0, -235);
    private readonly Particles fillparticle = Bursts.Sparkles(20, 70).Scaled(0.6f);
    private readonly SquareRewardPanel singleRewardPanel;
    private readonly Button diceArea;
    private readonly Label diceCounterTxt;

    public RollDiceManager() : base(GameEventType.RollDice, Look, Art.DiceBoard, Board.Chests)
    {
        // Corners belong to two edges, so a side shows one square more than a quarter of the ring.
        // With 24 squares that is 7, and the pitch is 948 / 7, about 135.
        float pitch = RingSize / (Board.Squares.Count / 4 + 1);
        allPlaces = [.. Board.Squares.Select(square => new DicePlaceHolder(square, pitch - 8))];
        foreach (var (index, place) in allPlaces.Index()) place.Position = Board.PlaceOf(index) * pitch;
        // The prize stands over the die, and the progress line below it stays in sight.
        float field = RingSize - 2 * pitch - 12;
        // The field is what the ring leaves free, about 665 for 24 squares. The floor is the
        // progress bar's top edge plus the clearance: -235 + 30 + 14 = -191.
        singleRewardPanel = new SquareRewardPanel(Rect.Around(Vector2.Zero, new Vector2(field)),
            floor: blockProgress.Y + blockProgress.Height / 2 + PrizeClearance);

        var held = Kit.Badge("", height: 76).At(Anchor.TopRight, -20, -12);
        diceCounterTxt = held.Label;
        diceArea = Kit.Button("Roll", ButtonStyle.Confirm, "ROLL", Art.Die).Size(480, 170).At(0, -815).With(held);
        diceArea.Clicked += OnClickRollDiceBTN;

        blockProgress.Add(fillparticle);
        // The sparkles were added after the label and would otherwise cover its text.
        blockProgress.Label.MoveToFront();
        // The pin jumps to a square's PinSpot, which is measured in the parent's space, so pin and
        // squares must share this parent. Later children lie on top: the pin over the squares, the
        // prize panel over everything.
        var monopolyArea = new Image(Art.Load("dice/board")).Named("Board").At(0, BoardY).With(
        [
            .. allPlaces, Kit.Glow(420, Color.Black.WithAlpha(0.7f)).At(0, -44), blockProgress, dice, AnimatedTextTR, m_pin,
            singleRewardPanel,
        ]);
        AddAreas(monopolyArea, diceArea);
    }
}
