/*
 * Drives the stage's pointer and keyboard and checks which controls answer. Buttons made by the
 * Button helper append their names to _clicks, so a test compares one list for both the targets
 * and the order of its clicks. Where it matters what the player has seen, Play runs frames and
 * draws them, because a press is judged by what was on show and for how long; other tests only run
 * time. With PaintsInBackground set, a slow picture can be missing from a frame, and several tests
 * rely on that.
 */
using SkiaSharp;

namespace Tolvane.Tests.Engine;

public class InputTests : StageTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void HitsFollowDrawOrderAndRotation()
    {
        Root.With(Button("below").Size(600), Button("turned").Size(500, 50).Rotated(90).Tinted(Color.Clear));
        // Turned by 90 degrees, the 500 by 50 button is 50 wide and 500 high, so it covers (0,
        // 200) but not (200, 0), where the button below answers. Its clear tint does not stop it
        // from being hit.
        Click(0, 200);
        Click(200, 0);
        Assert.Equal(["turned", "below"], _clicks);
    }

    [Fact]
    public void ABlockedGroupSwallowsClicksExceptWhereItIsIgnored()
    {
        var popup =
            new Node { Interactable = false }.With(Button("blocked"), Button("free").At(300, 0).Set(b => b.IgnoresParentGroups = true));
        Root.With(Button("screen").FullScreen(), popup);
        // The first click ends at the blocked group and is noted nowhere, the second reaches the
        // button that ignores its parent groups, and once PassesPointer is set the third falls
        // through to the screen.
        Click(0, 0);
        Click(300, 0);
        popup.PassesPointer = true;
        Click(0, 0);
        Assert.Equal(["free", "screen"], _clicks);
    }

    [Fact]
    public void APressReachesOnlyWhatHasBeenInSightThereForAReactionTime()
    {
        using var painted = new ManualResetEventSlim();
        var picture = new Sprite(200, 200, (canvas, _) =>
        {
            painted.Wait();
            canvas.Clear(SKColors.Red);
        });
        Root.Add(Button("screen").FullScreen());
        Click(0, 0);
        Play(0.3f);
        Click(0, 0);

        // Never drawn whole, the offer has never been in sight; once it has, it takes a press a reaction time later, not before.
        var offer = Root.Add(new Button("offer", picture).Size(200).OnClick(() => _clicks.Add("offer")));
        // Needed before the offer is drawn: painted on this thread, its picture would wait for an
        // event that this same thread sets further down, and the test would hang.
        Stage.PaintsInBackground = true;
        Play(0.3f);
        Click(0, 0);
        painted.Set();
        Assert.True(SpinWait.SpinUntil(() => Pixel(0, 0) == SKColors.Red, TimeSpan.FromSeconds(30)));
        // The waits add up to about 0.01, 0.1 and 0.3 seconds, and only the click after the last
        // of them is to reach the offer.
        foreach (float wait in new[] { 0.01f, 0.09f, 0.2f })
        {
            Play(wait);
            Click(0, 0);
        }

        // A button that slides in under the pointer is new there until it has stood there a reaction time.
        offer.X = 600;
        offer.MoveXTo(0, 0.2f);
        Play(0.2f);
        Click(0, 0);
        Play(0.3f);
        Click(0, 0);

        // Made while an earlier frame was up, the press was aimed at what that frame showed.
        var before = Stage.Now;
        Root.Add(Button("late").At(-300, 0));
        Play(0.3f);
        Stage.Pointer.Move(new Vector2(-300, 0));
        Stage.Pointer.Press(madeAt: before);
        Stage.Pointer.Release();
        Click(-300, 0);
        Assert.Equal(["screen", "screen", "offer", "offer", "late"], _clicks);
    }

    /// <summary>What the player has been looking at answers at once, however it sways or whatever changes inside it.</summary>
    [Theory]
    [InlineData("pulsing")]
    [InlineData("bobbing")]
    [InlineData("fanned")]
    [InlineData("counting down")]
    [InlineData("pressed twice")]
    public void APressOnAStillOrSwayingControlIsNeverLost(string control)
    {
        var target = Root.Add(Button(control).Size(300, 120));
        var badge = target.Add(new Image(Badge()).Size(60).At(150, 60));
        // A second on show, before anything starts to move or change, makes the button one that
        // the player has long been looking at.
        Play(1);
        Stage.PaintsInBackground = true;
        if (control == "pulsing") target.ScaleTo(1.08f, 0.25f).Loop(-1, LoopType.Yoyo);
        if (control == "bobbing") target.MoveYTo(12, 0.3f).Loop(-1, LoopType.Yoyo);
        if (control == "fanned") target.MoveTo(new Vector2(20, 4), 0.2f);

        for (int press = 0; press < 12; press++)
        {
            if (control == "counting down") badge.Sprite = Badge();
            // The pointer runs from -50 to 49 across a button that reaches from -150 to 150, so it
            // never leaves the button, yet no two presses fall on the same spot.
            Stage.Pointer.Move(new Vector2(press * 9 - 50, 0));
            // The waits cycle through 10 to 50 milliseconds, so that presses fall at different
            // points of the sway and of the badge's 30 milliseconds of painting.
            Play(control == "pressed twice" ? 0.06f : 0.01f * (press % 5 + 1));
            Stage.Pointer.Press();
            Play(0.02f);
            Stage.Pointer.Release();
        }

        Assert.Equal(Enumerable.Repeat(control, 12), _clicks);

        // Slow to paint, so that the tile is drawn without it for a few frames each time it changes.
        static Sprite Badge() => new(60, 60, (canvas, _) =>
        {
            Thread.Sleep(30);
            canvas.Clear(SKColors.Gold);
        });
    }

    [Fact]
    public void AListThatIsStillScrollingCanBeTakenHoldOfThoughItsItemsCannotBeClicked()
    {
        var list = Root.Add(new ScrollView(new Column(0).With(Enumerable.Range(0, 12).Select(i => Button($"item {i}")))).Size(400, 800));
        Play(0.5f);
        Stage.Pointer.Move(Vector2.Zero);
        Stage.Pointer.Wheel(-1);
        Play(0.1f);
        // The wheel's scroll is still under way 0.1 seconds on, so this press takes hold of the
        // list. Two seconds later the list is at rest, and the same spot gives a click.
        Stage.Pointer.Press();
        float offset = list.Offset;
        foreach (float y in new[] { 10f, 30, 60 })
        {
            Stage.Pointer.Move(new Vector2(0, y));
            Play(0.01f);
        }

        Stage.Pointer.Release();
        Assert.Empty(_clicks);
        Assert.True(list.Offset > offset + 30, $"the list was dragged from {offset} to {list.Offset}");
        Play(2);
        Click(0, 0);
        Assert.Single(_clicks);
    }

    [Theory]
    [InlineData(104)]
    [InlineData(700)]
    public void APressDarkensTheButtonAndAllInItInTheNextFrameWhateverItsSize(float size)
    {
        var face = new Sprite(size, size, (canvas, _) => canvas.Clear(SKColors.White));
        var button = Root.Add(new Button("button", face).Size(size));
        button.Add(new Image(face).Size(size / 4).At(size / 4, 0));
        Stage.Pointer.Move(Vector2.Zero);
        Run(0.01f);
        // The second point is the middle of the inner image, which is a quarter of the button's
        // size and lies a quarter of its size to the right.
        var (centre, inside) = (Pixel(0, 0), Pixel((int)size / 4, 0));
        // The button must have been in sight for the reaction time, or the press would not count
        // and nothing would darken.
        Run((float)Stage.ReactionTime.TotalSeconds);

        Stage.Pointer.Press();
        Run(0.01f);
        Assert.True(Pixel(0, 0).Red < centre.Red * 0.85f, $"{Pixel(0, 0)} is hardly darker than {centre}");
        Assert.True(Pixel((int)size / 4, 0).Red < inside.Red * 0.85f);

        // The shade goes with the press; a withheld button never keeps it.
        Stage.Pointer.Release();
        Run(0.2f);
        Assert.Equal(centre, Pixel(0, 0));
        Stage.Pointer.Press();
        Run(0.01f);
        // Disabled in mid-press and enabled again after the release, the button must not come back
        // with the shade it had.
        button.Enabled = false;
        Run(0.01f);
        Stage.Pointer.Release();
        button.Enabled = true;
        Run(0.01f);
        Assert.Equal(centre, Pixel(0, 0));
    }

    [Fact]
    public void ADragSurvivesReparentingAndEndsWithTheFocus()
    {
        var piece = Root.Add(new Piece().Size(100).Blocking());
        // A move of 5 units each way is too short to begin a drag, so the trace stays empty.
        Drag(Vector2.Zero, new Vector2(5, 5));
        Assert.Equal("", piece.Trace);

        Stage.Pointer.Press();
        // This move gives "begin drag" and the one to 400 the second "drag", though the piece has
        // a new parent by then. Losing the focus gives "end", after which the last move adds
        // nothing.
        Stage.Pointer.Move(new Vector2(40, 0));
        piece.SetParent(Root.Add(new Node()), keepWorld: true);
        Stage.Pointer.Move(new Vector2(400, 0));
        Lifecycle.SetFocus(false);
        Stage.Pointer.Move(Vector2.Zero);
        Assert.Equal("begin drag drag end", piece.Trace);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingItsItems()
    {
        var list = Root.Add(new ScrollView(Button("item").Size(400, 1000)).Size(400));
        Drag(Vector2.Zero, new Vector2(0, 100));
        Assert.Equal(100, list.Offset);

        // The content is 1000 high in a view of 400, so the offset stops at 600 however far the
        // wheel turns. The click at -300 is below the view's edge at -200, where the clipped item
        // must not answer.
        Stage.Pointer.Wheel(-10);
        Run(2);
        Click(0, -300);
        Assert.Equal(600, list.Offset);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void AFieldIsEditedWithCaretSelectionAndClipboard()
    {
        var field = Root.Add(new TextField(new TextStyle(FontWeight.Bold, 40, Color.Black)) { CharacterLimit = 8 }.Size(600, 80));
        string? ended = null;
        field.EditEnded += text => ended = text;
        var keys = Stage.Keyboard;

        // The line break is dropped and Backspace takes the whole emoji, leaving "abcd". "cd" is
        // selected, cut and pasted at the start, giving "cdab" with the caret after "cd". The
        // limit of 8 then leaves room for "1234" alone, hence "cd1234ab".
        Click(0, 0);
        keys.Type("ab\ncd😀");
        keys.Press(EditKey.Backspace);
        keys.Press(EditKey.Left, shift: true);
        keys.Press(EditKey.Left, shift: true);
        keys.Press(EditKey.Cut);
        keys.Press(EditKey.Home);
        keys.Press(EditKey.Paste);
        keys.Type("123456");
        keys.Press(EditKey.Enter);
        keys.Type("ignored");

        Assert.Equal("cd1234ab", ended);
        Assert.Empty(Logged);
    }

    /// <summary>Runs frames and shows each, as a window does.</summary>
    private void Play(float seconds)
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        // Steps of 0.01 seconds. Rounding keeps a product just above or below a whole number from
        // adding or losing a frame.
        for (int frame = 0; frame < MathF.Round(seconds * 100); frame++)
        {
            Run(0.01f);
            Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        }
    }

    private Button Button(string name) => new Button(name).Size(200).OnClick(() => _clicks.Add(name));

    private sealed class Piece : Node, IDragHandler
    {
        public string Trace { get; private set; } = "";

        public void OnBeginDrag(PointerEvent e) => Trace += "begin";

        public void OnDrag(PointerEvent e) => Trace += " drag";

        public void OnEndDrag(PointerEvent e) => Trace += " end";
    }
}
