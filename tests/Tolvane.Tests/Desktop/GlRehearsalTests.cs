using Tolvane.Desktop.Sdl;
using Tolvane.Tests.Engine;

namespace Tolvane.Tests.Desktop;

public class GlRehearsalTests : StageTest
{
    // A sample that draws nothing, or does not fit the hidden window, is drawn there only in part or not at all, and the window
    // compiles it in play.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(777, 1333)]
    [InlineData(1000, 1800)]
    public void EachSampleDrawsWithinTheSquareOfTheOtherContext(int width, int height)
    {
        var drawn = Stage.RecordRehearsal(width, height).Select(sample => sample.CullRect).ToList();

        Assert.NotEmpty(drawn);
        Assert.All(drawn, bounds => Assert.False(bounds.IsEmpty));
        Assert.All(drawn, bounds => Assert.True(bounds.Width <= GlRehearsal.Side && bounds.Height <= GlRehearsal.Side, $"{bounds}"));
    }
}
