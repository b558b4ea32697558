namespace Tolvane.Tests.Shell;

public sealed class TutorialPlacementTests
{
    /// <summary>A glove of the overlay's size, hanging down and to the right of its fingertip.</summary>
    private static readonly Rect Glove = new(new Vector2(-30, -185), new Vector2(190, 200));

    /// <summary>How far that glove draws its fingertip back as it taps.</summary>
    private static readonly Vector2 Tap = new(18, -26);

    public static TheoryData<string, Rect, Rect[], Rect[], bool> Controls => new()
    {
        // A wide button whose caption fills its right part, with a neighbour's caption close on its left.
        { "button", Box(250, -560, 440, 170), [Box(312, -524, 250, 46), Box(312, -585, 120, 36)], [Box(-190, -540, 250, 70)], true },

        // The home's Play button, its captions right of its icon, over the bottom bar's captions and under the tip that points at it.
        {
            "play", Box(-250, -560, 440, 170), [Box(-194, -528, 266, 76), Box(-194, -590, 181, 36)],
            [Box(-470, -830, 120, 30), Box(-250, -340, 700, 150)], true
        },

        // The same at the bottom of the screen, where the glove cannot hang down.
        { "at the bottom", Box(0, -850, 440, 170), [Box(60, -850, 250, 60)], [], true },

        // A round button whose time left hangs below it, in a column of others: only a tip on its edge leaves every text clear.
        { "event", Box(445, 451, 170, 178), [Box(445, 387, 94, 30)], [Box(445, 580, 120, 30), Box(445, 183, 94, 30)], false },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void TheHandTapsTheControlAndHidesNoTextOnTheScreen(string control, Rect button, Rect[] own, Rect[] others, bool tapsWithin)
    {
        var (tip, flip) = TutorialPlacement.Hand(button, Glove, own, others, Tap);

        var glove = Rect.Around(tip + Glove.Center * flip, Glove.Size);
        Assert.True(button.Grown(0.01f).Contains(tip), $"{control}: {tip} is off the control");
        if (tapsWithin) Assert.True(button.Grown(0.01f).Contains(tip + Tap * flip), $"{control}: the tap at {tip} leaves the control");
        Assert.All(own.Concat(others), text => Assert.False(glove.Overlaps(text), $"{control}: the glove hides {text}"));
        Assert.Equal(glove, glove.Intersection(Rect.Around(default, Canvas.Size)));
    }

    public static TheoryData<string, Rect[], Rect[], bool> Rings => new()
    {
        // A caption just below the icon, which the ring would cut and mostly holds.
        { "caption", [], [Box(0, -85, 150, 40)], true },

        // The icon's own title, which the ring would only graze, and the count on its corner, which it would halve.
        { "own", [Box(0, -100, 150, 40), Box(80, 80, 60, 60)], [], true },

        // A neighbour's text out of the ring's way, and one that the ring would graze: the ring is drawn in on that side.
        { "neighbours", [], [Box(0, 130, 150, 40), Box(125, 0, 40, 150)], false },
    };

    [Theory]
    [MemberData(nameof(Rings))]
    public void TheRingTakesInWhatItWouldCutOfItsControlAndAnyCaptionItMostlyHoldsButNoNeighbour(
        string texts, Rect[] own, Rect[] others, bool grows)
    {
        const float Gap = 12;
        var icon = Box(0, 0, 160, 160);

        var (area, square) = TutorialPlacement.Ring(icon, own, others, Gap);

        Assert.Equal(grows, !Holds(icon, area));
        Assert.True(square || area == icon);
        Assert.All(own, text => Assert.True(Holds(area, text), $"{texts}: the ring round {area} runs through {text}"));
        var glow = area.Grown(2 * Gap);
        Assert.All(others, text => Assert.True(Holds(area, text) || !glow.Overlaps(text), $"{texts}: the ring round {area} grazes {text}"));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(24)]
    public void BetweenABadgeThatItHoldsAndANeighboursTextTheRingKeepsAsFarFromBothAsItCan(float room)
    {
        // An icon with a count on its corner, and a neighbour's text as far above the count's top as the room given.
        const float Gap = 12;
        var (icon, count) = (Box(0, 0, 160, 160), Box(70, 80, 60, 60));
        var neighbour = Box(0, 110 + room + 20, 300, 40);

        var (area, _) = TutorialPlacement.Ring(icon, [count], [neighbour], Gap);

        // Where the ring runs across the top, and how far its glow keeps from the count and from the neighbour's text.
        float line = area.Max.Y + Gap, fromCount = line - count.Max.Y, fromNeighbour = neighbour.Min.Y - line;
        Assert.True(Holds(area, count), $"the ring round {area} runs through the count");
        Assert.True(
            Math.Min(fromCount, fromNeighbour) >= Math.Min(1.5f * Gap, room / 2) - 0.01f,
            $"the ring runs {fromCount} from the count and {fromNeighbour} from the text");
    }

    [Fact]
    public void WhatATileShowsTakesInTheCountOnItsCornerButNotTheSoftLightBehindItsPicture()
    {
        // The light reaches 30 above the tile, and the count 20 above it and to its right.
        var tile = new Stage(TimeProvider.System, 1).Root.Add(new Button("Tile", Shapes.Tile(Theme.Violet)).Size(300, 400));
        var picture = tile.Add(new Node("Picture").Size(200).At(Anchor.Top, 0, -110));
        picture.Add(Kit.Glow(280));
        var icon = picture.Add(Kit.Icon(Art.Padlock, 200));
        var count = tile.Add(Kit.Badge("1", Theme.Red, 60).At(Anchor.TopRight, -10, -10));

        Assert.Equal(icon.CanvasBounds, TutorialPlacement.Extent(picture));
        var (plate, corner) = (tile.CanvasBounds, count.CanvasBounds);
        Assert.Equal(new Rect(plate.Min, corner.Max - plate.Min), TutorialPlacement.Extent(tile));
    }

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    private static Rect Box(float x, float y, float width, float height) => Rect.Around(new Vector2(x, y), new Vector2(width, height));
}
