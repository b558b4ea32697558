/*
 * Plays strings of wins and losses through the point cycle and compares the target after each
 * match. Play feeds every result to StreakStats and then to the cycle, and collects finished tiers
 * in _completedTiers. A tier ends after a set number of wins; losses count only as plays.
 */
namespace Tolvane.Tests.Profile;

public sealed class PointCycleTests
{
    private readonly FreshStore _store = new();
    private readonly List<(int Cycle, int Point, int Plays, int Wins)> _completedTiers = [];

    [Fact]
    public void WinsWalkTheFirstCycleOnceAndThenTheShorterOne()
    {
        // The first cycle takes 6, 3, 5 and 1 wins, the second 2, 3, 5 and 1. The 26 wins here
        // finish both, and the two opening losses make the first tier 8 plays long.
        List<int> targets = Play("LL" + new string('W', 7) + "L" + new string('W', 19));

        Assert.Equal(
            [10, 10, 10, 10, 10, 10, 10, 30, 30, 30, 30, 50, 50, 50, 50, 50, 100, 10, 10, 30, 30, 30, 50, 50, 50, 50, 50, 100, 10],
            targets);
        Assert.Equal(
            [(1, 10, 8, 6), (1, 30, 4, 3), (1, 50, 5, 5), (1, 100, 1, 1), (2, 10, 2, 2), (2, 30, 3, 3), (2, 50, 5, 5), (2, 100, 1, 1)],
            _completedTiers);
        _store.Restart();
        Assert.Equal((3, 0), (GetSetValue.PointCycleNumber, GetSetValue.PointCycleIndex));
    }

    [Fact]
    public void ARemoteTargetAppliesFromTheThirdWinAndLeavesTheCycleAlone()
    {
        (GetSetValue.IsoldLogic, GetSetValue.CurrentPoint) = (false, 50);

        // The third win is the fourth match, so 50 appears there.
        Assert.Equal([10, 10, 10, 50, 50], Play("WLWWW"));
        Assert.Empty(_completedTiers);
        Assert.Equal((0, 0), (GetSetValue.PointCycleIndex, GetSetValue.PointCycleTotalPlay));
    }

    [Fact]
    public void WithoutARemoteTargetTheCycleStaysInCharge()
    {
        (GetSetValue.IsoldLogic, GetSetValue.CurrentPoint) = (false, 0);

        Assert.Equal([10, 10, 10, 10, 10, 30, 30], Play("WWWWWWW"));
    }

    [Theory]
    [InlineData(-3, -1, 10)]
    [InlineData(1, 99, 10)]
    [InlineData(2, 14, 100)]
    public void AStoredPositionOutsideTheCycleIsClamped(int number, int index, int target)
    {
        // Index 14 ends the first cycle of 15 wins, but the second has 11, so it lands on the last
        // target, 100. Index 99 fits neither and gives the first.
        Prefs.SetString("UserProfileData", $$"""{"PointCycleNumber":{{number}},"PointCycleIndex":{{index}}}""");
        _store.Restart();

        Assert.Equal(target, GetSetValue.CurrentPointCyclePoint);
    }

    /// <summary>Plays the matches and returns the target that each one leads to.</summary>
    private List<int> Play(string results)
    {
        var targets = new List<int>();
        foreach (bool won in results.Select(letter => letter == 'W'))
        {
            StreakStats.RecordMatchResult(won);
            if (GetSetValue.UpdatePointCycleAfterGame(won, out int cycle, out int point, out int plays, out int wins))
                _completedTiers.Add((cycle, point, plays, wins));
            else
                Assert.Equal((0, 0, 0, 0), (cycle, point, plays, wins));
            // Read after the update, so this is the target for the next match.
            targets.Add(Key.WinPoint);
        }

        return targets;
    }
}
