/*
 * Checks the dice event: the walk round the board, the chests, the saved state and whether the
 * panel's parts cover one another. Tests either roll freely and compare the walk with the face
 * that came up, or call RollA to force a face from a board prepared by SavedGames.DiceBoard.
 * Progress is read from the preferences, which keep square, total steps, laps, granted chests and
 * pending steps separately, so many checks are about these agreeing. Rect helpers at the end serve
 * the layout tests.
 */
using static Tolvane.Events.RollTheDice.RollDiceManager;
using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Tests.Events;

public sealed class RollDiceTests
{
    /// <summary>
    /// Squares wrap at this number: from 18, a roll of 6 ends on (18 + 6) - 20 = 4.
    /// </summary>
    private const int Squares = 20;

    [Fact]
    public void ASeriesOfRollsWalksWhatTheDieShowsAndPaysEveryChestAtItsStop()
    {
        using var game = GameDriver.InEvent(GameEventType.RollDice, () => getsetUserRollTheDiceEventDice = 200);
        var (stock, walked, faces) = (new Stock(), 0, new HashSet<int>());
        List<string> chests = [];
        int granted = 0, hops = 0, square = 0;
        // The handler counts a change of square as one hop before it looks at the chest, so a
        // chest is listed under the hop that earned it. Gained is called on every step, which
        // drains the prizes of ordinary squares and keeps them out of the chest's text.
        game.Stepped += () =>
        {
            if (square != getsetPlayerPos) (square, hops) = (getsetPlayerPos, hops + 1);
            string gained = stock.Gained();
            if (granted != getsetGrantChest) chests.Add($"{hops}: {gained}");
            granted = getsetGrantChest;
        };

        while (chests.Count < 6)
        {
            int face = game.Roll();
            faces.Add(face);
            // Hops are counted from position changes, so equality with the summed faces shows that
            // no square was skipped and that the walk had ended when Roll returned.
            Assert.Equal(walked += face, hops);
        }

        // From the second chest on the gaps are 60, 80 and 100 hops, which is 3, 4 and 5 laps of
        // 20. The sixth entry comes 24 hops after the fifth, just as the first came 24 hops after
        // the start, so the series has begun again.
        Assert.Equal(
            [
                "24: 50 Gems", "60: 100 Gems", "120: 200 Gems", "200: 200 Gems, 1 Exchange, 1 Magnet",
                "300: 1 Joker, 2 OpenDeckLock, 1 BigGin", "324: 50 Gems",
            ],
            chests);
        Assert.Equal(6, faces.Count);
        var reports = game.Sent("rollDiceClaimChest");
        Assert.Equal(["1 1", "2 1", "3 1", "4 1", "5 1", "1 2"], reports.Select(body => $"{body["ChestIndex"]} {body["RepeatCounter"]}"));
        // The sums match only because the loop stops at a chest: rolls made after the last report
        // would be missing from it.
        Assert.Equal(200 - getsetUserRollTheDiceEventDice, reports.Sum(body => int.Parse($"{body["DiceRoll"]}")));
    }

    [Theory]
    [InlineData(1, "1 Joker, 2 OpenDeckLock, 1 BigGin")]
    [InlineData(3, "5 Gems, 1 Joker, 2 OpenDeckLock, 1 BigGin")]
    public void TheLastChestKeepsTheRestOfTheRollAndTheDieStaysLocked(int face, string gained)
    {
        // The pin stands one square before the start with four laps done, so the first hop
        // completes the fifth lap and earns the last chest.
        using var game = GameDriver.InEvent(GameEventType.RollDice, () => SavedGames.DiceBoard(Squares - 1, chests: 4, laps: 4));
        var stock = new Stock();

        // Roll is pressed at its position throughout the move. Only one die may be used, which
        // leaves 1.
        RollA(game, face);
        while (Instance.IsBusy) game.ClickAt(game.Find("Roll").CanvasPosition);

        Assert.Equal((gained, 1), (stock.Gained(), getsetUserRollTheDiceEventDice));
        // The last chest resets laps and total steps, and the rest of the roll counts from there:
        // a 3 uses one hop to reach the start and leaves 2 for both square and steps.
        Assert.Equal((face - 1, face - 1, 0, 0), (getsetPlayerPos, getsetTotalSteps, getsetLaps, getsetPendingSteps));
        Assert.DoesNotContain(game.Visible(Instance).OfType<ChestUI>(), chest => chest.IsCompleted);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void AWalkThatIsCutShortIsFinishedAtTheNextOpeningWithItsChest(float secondsWalked)
    {
        using var game = GameDriver.InEvent(GameEventType.RollDice, () => SavedGames.DiceBoard(Squares - 2, chests: 1, moves: 58, laps: 1));
        var stock = new Stock();
        RollA(game, 6);
        game.Run(secondsWalked);
        // At the outset 58 - 20 = 38 equals 1 lap × 20 + square 18. The same must hold wherever
        // the walk is cut, or the saved values would disagree at the next opening.
        Assert.Equal(getsetTotalSteps - Squares, getsetLaps * Squares + getsetPlayerPos);

        game.Restart();
        game.CloseUntil(() => Instance.IsOpen);
        // Roll is clicked while the interrupted walk is being finished, and the count of 1 below
        // shows that it costs no second die.
        game.Click("RollDiceManager/Roll");
        game.AwaitEventMove();

        Assert.Equal(("100 Gems, 1 Magnet", 1), (stock.Gained(), getsetUserRollTheDiceEventDice));
        // The 6 is completed across the restart: 58 + 6 = 64 steps, ending on square 4. Passing
        // the start gave the second lap and with it chest 2, which puts the laps back to 0.
        Assert.Equal((4, 64, 0, 2), (getsetPlayerPos, getsetTotalSteps, getsetLaps, getsetGrantChest));
        Assert.Contains("0/3 Laps", game.Texts(Instance));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void ImpossibleSavedValuesFallBackToTheStart(int value)
    {
        using var game = GameDriver.InEvent(GameEventType.RollDice, () => SavedGames.DiceBoard(value, chests: value, pending: value));

        // Tuple elements and arguments are evaluated from left to right, so the roll has finished
        // before the position is read. From square 0 the position equals the face, which couldn't
        // be so had a spoilt value survived.
        Assert.Equal((game.Roll(), 0), (getsetPlayerPos, getsetGrantChest));
    }

    [Fact]
    public void TheTutorialEndsAfterAWalkOntoTheStartSquareToo()
    {
        // From square 18 a 2 lands exactly on square 0, the case where the position after the walk
        // is the lowest value there is.
        using var game = GameDriver.InEvent(GameEventType.RollDice, () => (getsetDiceEventTutorial, getsetPlayerPos) = (true, Squares - 2));
        game.Click("InfoPanel/Play");
        Assert.False(game.CanClick("RollDiceManager/Close"));

        RollA(game, 2);
        game.AwaitEventMove();

        Assert.Equal((false, true), (getsetDiceEventTutorial, game.CanClick("RollDiceManager/Close")));
    }

    [Fact]
    public void NoChestsTooltipCoversTheProgressOrAnAmountAndThePinLeavesEveryAmountClear()
    {
        using var game = GameDriver.InEvent(GameEventType.RollDice, () => SavedGames.DiceBoard(square: 6, chests: 4, laps: 2));
        var squares = game.Visible(Instance).OfType<DicePlaceHolder>().ToList();
        var amounts = squares.SelectMany(square => game.Visible(square).OfType<Label>()).Select(TextRect).ToList();
        var progress = TextRect(Assert.Single(game.Visible(Instance).OfType<Label>(), label => label.Text == "2/5 Laps"));
        // Without this count, a board with no labels would pass the overlap checks below, as
        // Assert.All accepts an empty list.
        Assert.Equal(Squares, amounts.Count);

        foreach (var (index, chest) in game.Visible(Instance).OfType<ChestUI>().Index())
        {
            game.Click(chest.Chest);
            game.Run(0.5f);
            var tip = BoxOf(game.Find("RollDiceManager/ToolTip"));
            Assert.All(amounts.Append(progress), text => Assert.False(Overlap(tip, text), $"chest {index + 1}'s tooltip covers {text}"));
        }

        var pin = game.Find("RollDiceManager/Pin");
        foreach (var square in squares)
        {
            // The pin is set directly on each square's spot, which checks the whole board without
            // rolling.
            pin.Position = square.PinSpot;
            Assert.All(amounts, text => Assert.False(Overlap(BoxOf(pin), text), $"the pin on {square.Square} covers {text}"));
        }

        // The rectangle is built from the size of the text and not from the label's own box, so
        // empty space around the words doesn't count as covered.
        static Rect TextRect(Label label) => Rect.Around(label.ToCanvas(label.LocalRect.Center), label.TextSize);
    }

    [Fact]
    public void ThePrizeOfASquareLeavesTheProgressInSight()
    {
        using var game = GameDriver.InEvent(GameEventType.RollDice, () => SavedGames.DiceBoard(square: 6, chests: 4, laps: 2));
        game.Click("RollDiceManager/Roll");
        game.RunUntil(game.IsShown<SquareRewardPanel>);
        var (panel, progress) = (game.Get<SquareRewardPanel>(), game.Find("RollDiceManager/ProgressBar/Label"));

        int frames = 0;
        // The check repeats on each frame while the panel is visible, so its movement in and out
        // is covered as well as its resting place.
        for (; panel.IsVisible; frames++, game.Step())
            Assert.DoesNotContain(game.HiddenBy(panel), covered => covered.Text == progress);
        // The range keeps the loop honest: a panel that vanished at once would pass with hardly a
        // frame checked.
        Assert.InRange(frames, 200, 400);
    }

    private static Rect BoxOf(Node node)
    {
        // Two opposite corners are converted, and the minimum and absolute difference below
        // restore a proper rectangle if the conversion swaps them.
        var (a, b) = (node.ToCanvas(node.LocalRect.Min), node.ToCanvas(node.LocalRect.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch don't overlap: spans 0 to 10 and 10 to
    /// 20 are clear of each other.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Clicks Roll and loads the die just before it is read.</summary>
    private static void RollA(GameDriver game, int face)
    {
        // Finds the first seed from 0 to 99 whose first draw from 1 to 6 is the wanted face; First
        // throws if there is none. It relies on the game drawing the die in the same way, as the
        // first number after seeding.
        int seed = Enumerable.Range(0, 100).First(seed => new Random(seed).Next(1, 7) == face);
        game.Click("RollDiceManager/Roll");
        game.RunUntil(() =>
        {
            // Seeding on every poll means that no other draw in an earlier frame can use up the
            // number before the die is read. Pending steps above 0 show that it has been.
            Rng.Seed(seed);
            return getsetPendingSteps > 0;
        });
    }
}
