/*
 * Checks the range of generated guest numbers under a stopped clock and a fixed seed. The clock is
 * static, so Dispose puts the system's back for later tests.
 */
namespace Tolvane.Tests.Core;

public sealed class KeyTests : IDisposable
{
    private sealed class StoppedClock(int millisecond) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddDays(1).AddMilliseconds(millisecond);
    }

    public void Dispose() => Clock.Provider = TimeProvider.System;

    /// <summary>
    /// The thousands are the millisecond modulo 100: 107 gives 7, hence 7100 to 7998. The random
    /// part runs from 100 to 998.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 998)]
    [InlineData(107, 7100, 7998)]
    [InlineData(999, 99100, 99998)]
    public void AGuestNumberTakesItsThousandsFromTheClock(int millisecond, int lowest, int highest)
    {
        Clock.Provider = new StoppedClock(millisecond);
        Rng.Seed(1);

        var numbers = Enumerable.Range(0, 10_000).Select(_ => int.Parse(Key.GenerateGuestName().Replace("Guest_", ""))).ToList();

        Assert.Equal((lowest, highest), (numbers.Min(), numbers.Max()));
    }
}
