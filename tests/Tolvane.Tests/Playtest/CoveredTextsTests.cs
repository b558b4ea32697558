using SkiaSharp;
using Tolvane.Engine.Effects;
using Tolvane.Playtest.Touring;

namespace Tolvane.Tests.Playtest;

public sealed class CoveredTextsTests : Engine.StageTest
{
    private static readonly Sprite Ring = new(300, 300, (canvas, size) =>
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 16, IsAntialias = true, Color = SKColors.Gold };
        canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width / 2 - 10, pen);
    });

    [Fact]
    public void OnlyWhatIsDrawnOverATextInItsOwnLayerHidesIt()
    {
        // On its own plate, which is its background.
        Root.Add(new Image(Color.Hex("#336699")).Size(500, 120).At(0, 750)).Add(Text("ON ITS PLATE"));

        var half = Root.Add(Text("HALF HIDDEN").At(0, 450));
        var sticker = Root.Add(new Image(Color.Hex("#CC3333")).Size(300, 120).At(150, 450));

        // A ring hides only where its stroke runs, and this one runs round the text.
        Root.Add(Text("RINGED").At(0, 150));
        Root.Add(new Image(Ring).At(0, 150));

        // What the player drags passes over.
        Root.Add(Text("CARRIED OVER").At(0, -450));
        var carried = Root.Add(new Image(Color.Hex("#CC3333")).Size(200).At(0, -450));

        // A text set apart by a dim is another layer's background: a panel over it is a pop-up over its screen.
        Root.Add(Text("UNDER A POP-UP").At(0, -200));

        // Through the hole of a dim, the text is on the upper layer, and what is drawn there over it hides it.
        var lit = Root.Add(Text("IN THE HOLE").At(0, -650));
        Root.Add(new HoleDim { Color = Color.Hex("#000000").WithAlpha(0.8f), Hole = Rect.Around(lit.Position, new(600, 200)) }.FullScreen());
        Root.Add(new Image(Color.Hex("#EEEEEE")).Size(700, 200).At(0, -200));
        var hand = Root.Add(new Image(Color.Hex("#FFFFFF")).Size(120).At(0, -650));

        var found = CoveredTexts.Find(Stage.Survey(), carried);

        Assert.Equal([(half, sticker), (lit, hand)], found.Select(covered => ((Node)covered.Text, covered.Cover)));
        Assert.InRange(found[0].Hidden, 0.25f, 0.75f);
    }

    private static readonly Sprite Frame = new(300, 300, (canvas, size) =>
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 12, IsAntialias = true, Color = SKColors.Gold };
        canvas.DrawRoundRect(SKRect.Create(8, 8, size.Width - 16, size.Height - 16), 30, 30, pen);
    });

    [Fact]
    public void ARingsEdgeCutsATextOrABadgeThatItRunsThroughOnWhicheverLayerTheyLie()
    {
        // Half within a frame and half beyond it, and one wholly within another.
        var across = Root.Add(Text("ACROSS").At(0, 650));
        var cutting = Root.Add(new Image(Frame).Size(300, 240).At(-150, 650));
        Root.Add(Text("FRAMED").At(0, 300));
        Root.Add(new Image(Frame).Size(500, 200).At(0, 300));

        // A count under a tutorial's dim, whose ring runs through the badge's plate beside its digit.
        var badge = Root.Add(Kit.Badge("1", Theme.Red, 72).At(0, -100));
        Root.Add(new HoleDim { Color = Color.Hex("#000000").WithAlpha(0.8f), Hole = Rect.Around(new(0, -600), new(200, 200)) }.FullScreen());
        var rim = Root.Add(new Image(Frame).Size(300).At(175, -100));

        // A tutorial's rim whose line runs clear of a text just beneath it, but whose glow lies over the tops of its letters.
        var glowed = Root.Add(Text("GLOWED").At(0, -560));
        float line = Tolvane.Shell.Tutorial.TutorialPlacement.TextBox(glowed).Max.Y + 4;
        var glowing = Root.Add(new Image(Shapes.Highlight(Theme.ButtonRadius)).Size(600, 300).At(0, line - 150));

        var found = CoveredTexts.Find(Stage.Survey()).Where(covered => covered.Cut);

        Assert.Equal(
            [(across, cutting), (badge.Label, rim), (glowed, glowing)], found.Select(covered => ((Node)covered.Text, covered.Cover)));
    }

    [Fact]
    public void ARingFramesTheWholeOfEachControlThatItGoesRound()
    {
        // A tile framed whole, with the count that stands out over its corner.
        var framed = Root.Add(Tile().At(-250, 500));
        framed.Add(new Image(Color.Hex("#CC3333")).Size(60).At(Anchor.TopRight, 10, 10));
        Root.Add(new Image(Frame).Size(320, 360).At(-250, 500));

        // The same ring standing off up and to the right: the tile's left and bottom strips lie outside it.
        var offset = Root.Add(Tile().At(250, 500));
        var standingOff = Root.Add(new Image(Frame).Size(320, 360).At(250 + 70, 500 + 70));

        // Rings round a picture on a tile and round a tile's title: the tile lies partly outside both.
        var pictured = Root.Add(Tile().At(-250, -50));
        var aroundPicture = Root.Add(new Image(Frame).Size(160).At(-250, 0));
        var titled = Root.Add(Tile().At(250, -50));
        var aroundTitle = Root.Add(new Image(Frame).Size(240, 100).At(250, -120));

        // A neighbour that only the ring's edge runs over, and a chosen tile's own frame, drawn on its edge.
        Root.Add(Tile().At(-250 + 160 + 100 - 6, -550));
        Root.Add(new Image(Frame).Size(320, 360).At(-250, -550));
        Root.Add(Tile().At(250, -550)).Add(new Image(Frame).Size(200, 240));

        var found = CoveredTexts.Unframed(Stage.Survey());

        Assert.Equal(
            [(offset, standingOff), (pictured, aroundPicture), (titled, aroundTitle)],
            found.Select(unframed => (unframed.Control, unframed.Ring)));
        Assert.InRange(found[0].Outside, 0.1f, 0.4f);
    }

    [Fact]
    public void WhatIsOnItsWayPassesOverTextsAndAnAnnouncementStandsOverItsScreen()
    {
        // On its way to rest over a text.
        var landing = Root.Add(Text("WHERE IT LANDS").At(0, 750));
        var flying = Root.Add(Sticker().At(-450, 750));
        flying.MoveTo(0, 750, 1, Ease.Linear);

        // A panel that slides with the text and its cover on it carries no excuse.
        var panel = Root.Add(new Node().Size(600, 200).At(-50, 450));
        var onPanel = panel.Add(Text("ON A PANEL"));
        var stuck = panel.Add(Sticker().At(-150, 0));
        panel.MoveTo(50, 450, 1, Ease.Linear);

        // A punch leaves it where it stands.
        var shaken = Root.Add(Text("SHAKEN").At(0, 150));
        var punched = Root.Add(Sticker().At(-150, 150));
        punched.PunchPosition(new Vector2(20), 1);

        // A word that stands over its screen sets the text beneath it apart, from whatever is drawn over the word.
        Root.Add(Text("UNDER A WORD").At(0, -200));
        Root.Add(new Image(Color.Hex("#EEEEEE")) { StandsOverScreen = true }.Size(600, 160).At(0, -200));
        Root.Add(Sticker().At(0, -200));

        // Its own texts are judged like any others.
        var word = Root.Add(new Image(Color.Hex("#336699")) { StandsOverScreen = true }.Size(600, 160).At(0, -500));
        var onWord = word.Add(Text("ON THE WORD"));
        var onWordSticker = word.Add(Sticker().At(-150, 0));

        // A text on its way under a cover.
        var moving = Root.Add(Text("PASSING UNDER").At(-450, -800));
        var over = Root.Add(Sticker().At(0, -800));
        moving.MoveTo(0, -800, 1, Ease.Linear);

        Run(0.5f);
        Assert.Equal([(onPanel, stuck), (shaken, punched), (onWord, onWordSticker)], Covers());

        Run(1);
        Assert.Equal([(landing, flying), (onPanel, stuck), (shaken, punched), (onWord, onWordSticker), (moving, over)], Covers());

        IEnumerable<(Node, Node)> Covers() => CoveredTexts.Find(Stage.Survey()).Select(covered => ((Node)covered.Text, covered.Cover));
    }

    private static Image Sticker() => new Image(Color.Hex("#CC3333")).Size(200, 120);

    private static Button Tile() => new Button("Tile", Shapes.Tile(Theme.Violet)).Size(200, 240);

    private static Label Text(string text) => new(text, Theme.Heading) { Size = new Vector2(440, 100) };
}
