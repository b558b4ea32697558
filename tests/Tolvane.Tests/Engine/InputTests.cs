using SkiaSharp;

namespace Tolvane.Tests.Engine;

public class InputTests : StageTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void HitsFollowDrawOrderAndRotation()
    {
        Root.With(Button("below").Size(600), Button("turned").Size(500, 50).Rotated(90).Tinted(Color.Clear));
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
        Click(0, 0);
        Click(300, 0);
        popup.PassesPointer = true;
        Click(0, 0);
        Assert.Equal(["free", "screen"], _clicks);
    }

    [Fact]
    public void APressReachesOnlyWhatTheLastFrameShownDrewWholeWhereItStands()
    {
        using var painted = new ManualResetEventSlim();
        var picture = new Sprite(200, 200, (canvas, _) =>
        {
            painted.Wait();
            canvas.Clear(SKColors.Red);
        });
        Root.Add(Button("screen").FullScreen());
        Click(0, 0);
        Show();

        var offer = Root.Add(new Button("offer", picture).Size(200).OnClick(() => _clicks.Add("offer")));
        Click(0, 0);
        Stage.PaintsInBackground = true;
        Show();
        Click(0, 0);
        Assert.Equal(["screen"], _clicks);

        painted.Set();
        Assert.True(SpinWait.SpinUntil(PaintedAndShown, TimeSpan.FromSeconds(30)));
        Click(0, 0);
        offer.X = 300;
        Click(300, 0);
        Show();
        Click(300, 0);

        // Made while an earlier frame was up, the press was aimed at what that frame showed.
        int before = Stage.ShownFrames;
        Root.Add(Button("late").At(-300, 0));
        Show();
        Stage.Pointer.Move(new Vector2(-300, 0));
        Stage.Pointer.Press(seenIn: before);
        Stage.Pointer.Release();
        Click(-300, 0);
        Assert.Equal(["screen", "offer", "offer", "late"], _clicks);

        bool PaintedAndShown()
        {
            Show();
            return Stage.Pointer.TakesPressOn(offer);
        }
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
        var (centre, inside) = (Pixel(0, 0), Pixel((int)size / 4, 0));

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
        Drag(Vector2.Zero, new Vector2(5, 5));
        Assert.Equal("", piece.Trace);

        Stage.Pointer.Press();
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

    /// <summary>Draws a frame as a window shows it.</summary>
    private void Show()
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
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
