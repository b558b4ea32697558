/*
 * Tests the tutorial overlay on a bare Stage, without a running game. The constructor puts a plain
 * target node on the stage and the full-screen overlay over it, and tests add buttons or piles
 * around them. Reach is read through Pointer.HitTest, where null means that nothing catches a
 * press at that point. Animations advance only through Run, which steps the stage at a fixed 60
 * frames a second.
 */
namespace Tolvane.Tests.Shell;

public sealed class TutorialOverlayTests
{
    private const float Padding = CircularHoleRaycastFilter.Padding;

    private readonly Stage _stage = new(TimeProvider.System, 1);
    private readonly TutorialManager _overlay = new TutorialManager().FullScreen();
    private readonly Node _target = new Node().Size(200, 100).At(100, -300);

    public TutorialOverlayTests() => _stage.Root.With(_target, _overlay);

    /// <summary>
    /// Offsets are from the centre of a 200 by 100 target, so the rectangular hole reaches 100 and
    /// 50 plus the padding. Its lower left corner counts as inside, its right and top edges do not.
    /// In the circle (100, 0) passes, but (90, 45), about 100.6 from the centre, does not, though
    /// the rectangle would take it in.
    /// </summary>
    [Theory]
    [InlineData(false, -100 - Padding, -50 - Padding, true)]
    [InlineData(false, 100 + Padding, 0, false)]
    [InlineData(false, 0, 50 + Padding, false)]
    [InlineData(true, 100, 0, true)]
    [InlineData(true, 90, 45, false)]
    public void OnlyClicksInsideTheHoleGoThrough(bool circle, float x, float y, bool through)
    {
        if (circle) _overlay.SetCircleClick(_target, fadeShow: false, isSortButton: false);
        else _overlay.SetRectangleClick(_target, 1, fadeShow: false);

        Assert.Equal(through, _stage.Pointer.HitTest(_target.Position + new Vector2(x, y)) is null);
    }

    [Fact]
    public void ATargetThatIsStillPoppingInGetsAHoleOfItsFullSize()
    {
        // The target is scaled to nothing, yet a point 90 by 40 from its centre must pass, so the
        // hole has to come from the unscaled size.
        _overlay.SetRectangleClick(_target.Scaled(0), 1, fadeShow: true);

        Assert.Null(_stage.Pointer.HitTest(_target.Position + new Vector2(90, 40)));
    }

    [Fact]
    public void OneStopEndsTheDemonstrationHoweverOftenItWasStarted()
    {
        var end = _stage.Root.Add(new Node().At(-200, 400));
        var card = Part("CarriedCard");
        _overlay.DeckDragAnimation(end, _target, 0, isOpenDeck: true);
        // The second start runs the opposite way. The card must then rest at this one's goal,
        // which shows that the first no longer moves it.
        _overlay.DeckDragAnimation(_target, end, 0, isOpenDeck: true);
        Run(2.6f);
        Assert.True(card.IsVisible);
        Assert.True(Vector2.Distance(end.CanvasPosition, card.CanvasPosition) < 1);

        _overlay.StopDeckDragAnimation();
        // Every frame of 4 seconds is checked, longer than the run before the stop, so that a
        // demonstration left running would bring the card back into view.
        Run(4, () => Assert.False(card.Active));
    }

    [Fact]
    public void TheGloveThatCarriesACardHidesNoCountOfThePileItTakesItFrom()
    {
        var pile = _stage.Root.Add(new Image(CardArt.CardBackSp).Size(150, 210).At(-100, 200));
        var count = pile.Add(Kit.Badge("29", Theme.Gold, 60).At(Anchor.BottomRight, -10, 10));
        var (card, glove) = (Part("CarriedCard"), Part("CarriedCard").Children[0]);
        _overlay.DeckDragAnimation(pile, _target, 0, isOpenDeck: false);

        int resting = 0;
        Run(3, () =>
        {
            // Only frames in which the card lies on the pile matter. They are counted, and more
            // than 30 of the 180 are required, so the test cannot pass without checking anything.
            if (!card.IsVisible || Vector2.Distance(card.CanvasPosition, pile.CanvasPosition) > 1) return;
            resting++;
            Assert.False(glove.CanvasBounds.Overlaps(count.CanvasBounds), $"the glove at {glove.CanvasBounds} hides the count");
        });
        Assert.True(resting > 30);
    }

    [Fact]
    public void AScreensTipIsRepeatedAboveTheDimUntilTheNextStep()
    {
        var tip = _target.Add(new Label("Try it", Theme.InkBody).Named("Tip").At(0, 200));

        _overlay.SetSuperPowerTutorial(tip, _target);
        var echo = _overlay.SelfAndDescendants().OfType<Echo>().Single();
        Assert.Same(tip, echo.Source);

        // The next step must drop the tip's echo and still leave a hole over the target.
        _overlay.ChangeSuperSelectionPart(_target);
        Assert.Null(echo.Source);
        Assert.Null(_stage.Pointer.HitTest(_target.Position + new Vector2(90, 40)));
    }

    [Fact]
    public void WithoutItsDimTheOverlayGreysWhatItKeepsOutOfReachAndGivesEachButtonItsOwnStateBack()
    {
        var (first, second, wasOff, turnedOff, turnedOn) = (Beneath(0, -300), Beneath(0, -100), Beneath(0, 100), Beneath(0, 300),
            Beneath(0, 500));

        // Only a strip of it lies in the first hole, which is too little to count as within reach.
        var edge = Beneath(0, -390);
        // Not moved to the back like the others, so it stays above the overlay and must look live
        // throughout.
        var above = _stage.Root.Add(new Button().Size(100).At(300, 0));
        wasOff.Enabled = turnedOn.Enabled = false;

        _overlay.SetRectangleClick(first, 1, fadeShow: false);
        AssertLive(first, above);
        (turnedOff.Enabled, turnedOn.Enabled) = (false, true);
        AssertLive(first, above);

        _overlay.SetRectangleClick(second, 1, fadeShow: false);
        AssertLive(second, above);

        // Closing gives back the state last asked for, not the one found when greying began:
        // turnedOn comes back live and turnedOff stays grey, though both were changed while out of
        // reach.
        _overlay.CloseHandAndPanel();
        AssertLive(first, second, turnedOn, edge, above);

        void AssertLive(params Button[] live)
        {
            // Checks both directions for all buttons on the stage: those listed must be live and
            // the rest must not be.
            foreach (var button in _stage.Root.SelfAndDescendants().OfType<Button>())
                Assert.True(live.Contains(button) == button.IsLive, $"{button.Position} {(button.IsLive ? "looks live" : "is grey")}");
        }
    }

    [Fact]
    public void UnderItsDimTheOverlayGreysNothingUntilTheDimLifts()
    {
        var aside = Beneath(-300, 400);

        _overlay.DeckDragAnimation(_target, _target, 0, isOpenDeck: true);
        Assert.True(aside.IsLive);
        _overlay.HideBlackFadePanel();
        Assert.False(aside.IsLive);
        _overlay.SetCircleClick(_target, fadeShow: true, isSortButton: false);
        Assert.True(aside.IsLive);
    }

    /// <summary>
    /// Auto makes a circle of a nearly square target, as wide as its longer side (200 for 200 by
    /// 180), and keeps a long one a rectangle of its own height. A target at x 2000 is brought back
    /// to 540.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 180, SpotFollowUI.Shape.Circle, 0, 200)]
    [InlineData(0, 400, 180, SpotFollowUI.Shape.Rectangle, 0, 180)]
    [InlineData(2000, 400, 180, SpotFollowUI.Shape.Circle, 540, 432)]
    public void TheSpotlightFitsItsTargetAndStaysOnScreen(float x, float width, float height, SpotFollowUI.Shape shape, float spotX,
        float spotHeight)
    {
        var spot = SpotFollowUI.Fit(Rect.Around(new Vector2(x, 0), new Vector2(width, height)), SpotFollowUI.Shape.Auto);

        Assert.Equal((shape, spotX, spotHeight), (spot.Shape, spot.Area.Center.X, spot.Area.Size.Y));
    }

    /// <summary>A button drawn beneath the overlay.</summary>
    private Button Beneath(float x, float y)
    {
        var button = _stage.Root.Add(new Button().Size(100).At(x, y));
        button.MoveToBack();
        return button;
    }

    /// <summary>
    /// Single throws unless exactly one node has the name, so a renamed or doubled part fails here.
    /// </summary>
    private Node Part(string name) => _overlay.SelfAndDescendants().Single(node => node.Name == name);

    private void Run(float seconds, Action? check = null)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            _stage.Update(1 / 60f);
            check?.Invoke();
        }
    }
}
