/*
 * Checks the waits that FramePacer gives for a made-up series of clock readings.
 */
using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

public class FramePacerTests
{
    [Fact]
    public void OversleepingIsMadeUpButAStallIsNot()
    {
        var pacer = new FramePacer();
        double WaitAt(int milliseconds) => pacer.NextWait(TimeSpan.FromMilliseconds(milliseconds), 100).TotalMilliseconds;

        // At 100 frames a second deadlines are 10 ms apart: 15 waits 5 for 20. The stall restarts
        // them at 500, so 502 waits 8 for 510.
        Assert.Equal([7, 5, 0, 8], [WaitAt(3), WaitAt(15), WaitAt(500), WaitAt(502)]);
    }
}
