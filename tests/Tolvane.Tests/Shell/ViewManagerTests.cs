/*
 * Tests how ViewManager switches views, keeps its history and fades, with empty views on a bare
 * stage. The manager works through static members, so the constructor resets the shared state
 * before creating it and then registers the views. It joins the stage last, which puts its fade
 * image over the views.
 */
namespace Tolvane.Tests.Shell;

public sealed class ViewManagerTests
{
    private readonly Stage _stage = new(TimeProvider.System, seed: 1);
    private readonly Home _home = new();
    private readonly Match _match = new();
    private readonly Overlay _overlay = new();
    private readonly Image _fade;

    public ViewManagerTests()
    {
        GameStatics.Reset();
        var manager = new ViewManager();
        _fade = (Image)manager.Children[0];
        _stage.Root.With(_home, _match, _overlay, manager);
        ViewManager.Init([_home, _match, _overlay]);
    }

    [Fact]
    public void OverlaysStayOutOfThePanelHistory()
    {
        ViewManager.ShowPanel<Home>();
        ViewManager.ShowOverlay<Overlay>();
        ViewManager.ShowPanel<Match>();
        Assert.Equal((false, true, true), (_home.Active, _match.Active, _overlay.Active));

        ViewManager.ShowLast();
        // The first call has gone back to Home and used up the history. This one must change
        // nothing and start no fade.
        ViewManager.ShowLast(isFadeAnimation: true);
        Assert.Equal((true, false, true), (_home.Active, _match.Active, _overlay.Active));
        Assert.False(ViewManager.IsFading);
    }

    [Fact]
    public void AnUnregisteredViewIsNotShownAndItsCallbackIsDropped()
    {
        // A second Init replaces the registered views, so Match and Overlay are unknown from here
        // on.
        ViewManager.Init([_home]);

        Assert.Null(ViewManager.Show<Match>(() => Assert.Fail("The callback ran.")));
        Assert.Null(ViewManager.ShowOverlay<Overlay>());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.4f)]
    public void OverlappingFadesEachSwitchBehindAnOpaqueImage(float secondsApart)
    {
        List<bool> covered = [];
        // Runs at the moment of the switch and notes whether the image then hides the screen.
        void Midpoint() => covered.Add(_fade.Active && _fade.Alpha > 0.99f);

        ViewManager.ShowPanel<Home>(Midpoint, isShowFade: true);
        Assert.True(ViewManager.IsFading);
        Assert.False(_home.Active);
        Run(secondsApart);
        ViewManager.ShowPanel<Match>(Midpoint, isShowFade: true);
        Run(0.6f);

        // Two entries mean that neither callback was lost or run twice, even when the second fade
        // began during the first.
        Assert.Equal([true, true], covered);
        Assert.Same(_match, ViewManager.CurrentView);
        Assert.False(ViewManager.IsFading);
    }

    private void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            _stage.Update(1 / 60f);
    }

    private abstract class Blank : View
    {
        public override void Init() { }
    }

    private sealed class Home : Blank;

    private sealed class Match : Blank;

    private sealed class Overlay : Blank;
}
