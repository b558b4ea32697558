namespace Tolvane.Tests.Shell;

public sealed class TutorialPlacementTests
{
    /// <summary>A glove of the overlay's size, hanging down and to the right of its fingertip.</summary>
    private static readonly Rect Glove = new(new Vector2(-30, -185), new Vector2(190, 200));

    public static TheoryData<string, Rect, Rect[], Rect[]> Controls => new()
    {
        // A wide button whose caption fills its right part, with a neighbour's caption close on its left.
        { "button", Box(250, -560, 440, 170), [Box(312, -524, 250, 46), Box(312, -585, 120, 36)], [Box(-190, -540, 250, 70)] },

        // The same at the bottom of the screen, where the glove cannot hang down.
        { "at the bottom", Box(0, -850, 440, 170), [Box(60, -850, 250, 60)], [] },

        // A round button whose time left hangs below it, in a column of others.
        { "event", Box(445, 451, 170, 178), [Box(445, 387, 94, 30)], [Box(445, 580, 120, 30), Box(445, 183, 94, 30)] },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void TheHandTapsTheControlAndHidesNoTextOnTheScreen(string control, Rect button, Rect[] own, Rect[] others)
    {
        var (tip, flip) = TutorialPlacement.Hand(button, Glove, own, others);

        var glove = Rect.Around(tip + Glove.Center * flip, Glove.Size);
        Assert.True(button.Grown(0.01f).Contains(tip), $"{control}: {tip} is off the control");
        Assert.All(own.Concat(others), text => Assert.False(glove.Overlaps(text), $"{control}: the glove hides {text}"));
        Assert.Equal(glove, glove.Intersection(Rect.Around(default, Canvas.Size)));
    }

    [Fact]
    public void TheRingTakesInACaptionThatItWouldCutButNotANeighboursText()
    {
        var icon = Box(0, 0, 160, 160);
        var (caption, neighbour) = (Box(0, -85, 150, 40), Box(0, 110, 150, 40));

        var (area, square) = TutorialPlacement.Ring(icon, [], [caption, neighbour], 12);

        Assert.True(square);
        Assert.Equal(caption, caption.Intersection(area));
        Assert.False(area.Overlaps(neighbour));
        Assert.Equal((icon, false), TutorialPlacement.Ring(icon, [], [neighbour], 12));
    }

    private static Rect Box(float x, float y, float width, float height) => Rect.Around(new Vector2(x, y), new Vector2(width, height));
}
