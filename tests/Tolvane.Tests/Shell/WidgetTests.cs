/*
 * Tests the pager's swipes, dots and arrows, and the layout of curved text. Swipes are played on a
 * bare stage by Hold, which presses and drags but leaves the pointer down, so each test decides
 * whether to release or drag on. The arrow test uses a GameDriver for real clicks.
 */
namespace Tolvane.Tests.Shell;

public class WidgetTests
{
    private const float PageWidth = 500;

    /// <summary>
    /// A slow drag of 59 stays and one of 61 turns the page, while 50 is enough within 0.05
    /// seconds. A drag that is more vertical than horizontal turns nothing, nor does one past the
    /// last page.
    /// </summary>
    [Theory]
    [InlineData(1, -59, 0, 1, 1)]
    [InlineData(1, -61, 0, 1, 2)]
    [InlineData(1, 61, 0, 1, 0)]
    [InlineData(1, -50, 0, 0.05f, 2)]
    [InlineData(1, -100, 140, 1, 1)]
    [InlineData(2, -200, 0, 1, 2)]
    public void A_swipe_turns_the_page_when_it_is_long_or_quick_enough(int from, float x, float y, float seconds, int expected)
    {
        var stage = new FreshStore().Stage;
        var pager = AddPager(stage);
        pager.JumpTo(from);

        Hold(stage, new Vector2(x, y), seconds);
        stage.Pointer.Release();
        for (int frame = 0; frame < 30; frame++) stage.Update(1 / 60f);

        Assert.Equal(expected, pager.CurrentIndex);
        Assert.Equal(0, pager.Children[expected].X, 0.01);
    }

    [Fact]
    public void Dragging_past_the_end_is_damped_and_the_dots_follow_the_nearest_page()
    {
        var stage = new FreshStore().Stage;
        var dots = Kit.PageDots(3);
        var pager = AddPager(stage, dots);

        Hold(stage, new Vector2(200, 0), 0.2f);
        // Pulling 200 beyond the first page moves it only 70.
        Assert.Equal(70, pager.Children[0].X, 0.01);

        // Pages are 500 wide, so the nearest one changes at half of that. Exact halves go to the
        // even page: 250 is half a page and lights dot 0, 750 is one and a half and lights dot 2.
        foreach (var (x, lit) in new[] { (-250, 0), (-251, 1), (-750, 2) })
        {
            stage.Pointer.Move(new Vector2(x, 0));
            Assert.Equal(lit, Array.FindIndex(dots, dot => dot.Sprite == Shapes.Dot(Theme.Gold)));
        }
    }

    [Fact]
    public void Arrows_are_ignored_during_a_move_and_grey_at_the_ends()
    {
        using var game = new GameDriver();
        var (left, right) = (new Button("Left").Size(100).At(-400, 0), new Button("Right").Size(100).At(400, 0));
        var pager = new HorizontalPager().Size(PageWidth);
        pager.InitPager([new Node(), new Node(), new Node()], left, right);
        game.Stage.Root.With(pager, left, right);
        Assert.False(left.Enabled);

        game.Click(right);
        // Comes while the first move is still running. If it counted, the pager would not end on
        // page 1.
        game.Click(left);
        game.Run(1);
        Assert.Equal(1, pager.CurrentIndex);

        game.Click(right);
        game.Run(1);
        Assert.Equal((2, true, false), (pager.CurrentIndex, left.Enabled, right.Enabled));
    }

    /// <summary>
    /// The expected point is 200 from the centre and 30 degrees left of the top, hence the rotation
    /// of 30. Clockwise mirrors it below the centre.
    /// </summary>
    [Theory]
    [InlineData(false, -100, 173.2f, 30)]
    [InlineData(true, -100, -173.2f, 150)]
    public void Curved_text_shares_the_arc_by_glyph_width(bool clockwise, float x, float y, float rotation)
    {
        Glyph[] glyphs = [new('W', 60, default, 0), new(' ', 25, default, 0)];
        new TMP_UICurveText("", Theme.Title) { Clockwise = clockwise }.Apply(glyphs);

        Assert.True(Vector2.Distance(new Vector2(x, y), glyphs[0].Center) < 0.1f, $"{glyphs[0].Center}");
        Assert.Equal(rotation, glyphs[0].Rotation, 0.01);
    }

    private static HorizontalPager AddPager(Stage stage, Image[]? dots = null) =>
        stage.Root.Add(new HorizontalPager().Size(PageWidth).Set(p => p.InitPager([new Node(), new Node(), new Node()], indicators: dots)));

    /// <summary>Presses in the middle and moves, with two reports a frame as a mouse gives them.</summary>
    private static void Hold(Stage stage, Vector2 to, float seconds)
    {
        stage.Pointer.Move(Vector2.Zero);
        stage.Pointer.Press();
        // For 0.05 seconds this gives 3 frames and 6 moves. The stage updates before each odd
        // move, and the last move lands exactly on the goal.
        int moves = 2 * (int)MathF.Round(seconds * 60);
        for (int move = 1; move <= moves; move++)
        {
            if (move % 2 == 1) stage.Update(1 / 60f);
            stage.Pointer.Move(to * move / moves);
        }
    }
}
