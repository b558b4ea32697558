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

    private static Label Text(string text) => new(text, Theme.Heading) { Size = new Vector2(440, 100) };
}
