using SkiaSharp;
using Tolvane.Desktop.Sdl;
using Tolvane.Tests.Engine;

namespace Tolvane.Tests.Desktop;

public class GlRehearsalTests : StageTest
{
    // A sample that draws nothing, or does not fit the hidden window, is drawn there only in part or not at all, and the window
    // compiles it in play. So is one cut off by the window's bottom edge that is not cut off by the hidden window's.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(777, 1333)]
    [InlineData(1000, 1800)]
    public void EachSampleDrawsWithinTheSquareOfTheOtherContext(int width, int height)
    {
        var drawn = Stage.RecordRehearsal(width, height).Select(sample => sample.CullRect).ToList();
        var square = SKRect.Create(GlRehearsal.Side, GlRehearsal.Side);

        Assert.NotEmpty(drawn);
        Assert.All(drawn, bounds => Assert.False(bounds.IsEmpty));
        Assert.All(drawn, bounds => Assert.True(square.Contains(GlRehearsal.Placement(bounds, height).MapRect(bounds)), $"{bounds}"));
        var atTheBottom = drawn.Where(bounds => bounds.Bottom >= height).ToList();
        Assert.NotEmpty(atTheBottom);
        Assert.All(atTheBottom, bounds => Assert.Equal(square.Bottom, GlRehearsal.Placement(bounds, height).MapRect(bounds).Bottom));
    }
}
