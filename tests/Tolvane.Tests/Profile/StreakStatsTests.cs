/*
 * Checks how a history of results is turned into counts, streaks, a percentage and words.
 */
namespace Tolvane.Tests.Profile;

public sealed class StreakStatsTests
{
    /// <summary>
    /// Case does not matter and other characters are skipped: "w-l x W?w" reads as W L W W, which
    /// is 3 wins of 4, or 75 percent, with a current streak of 2. The last five are listed newest
    /// first.
    /// </summary>
    [Theory]
    [InlineData("WWLWWW", 5, 1, 3, 3, 83.333336f, "Win Win Win Loss Win")]
    [InlineData("LWWWL", 3, 2, 0, 3, 60f, "Loss Win Win Win Loss")]
    [InlineData("w-l x W?w", 3, 1, 2, 2, 75f, "Win Win Loss Win")]
    [InlineData("???", 0, 0, 0, 0, 0f, "")]
    public void SummarizesAHistory(string history, int wins, int losses, int current, int longest, float percentage, string lastFive)
    {
        Streak streak = StreakStats.Summarize(history);

        Assert.Equal((wins + losses, wins, losses), (streak.TotalGamePlayed, streak.TotalWins, streak.TotalLosses));
        Assert.Equal((current, longest, percentage), (streak.CurrentWinStreak, streak.LongestWinStreak, streak.WinPercentage));
        Assert.Equal(lastFive, string.Join(' ', streak.Last5Results));
    }

    /// <summary>
    /// The last three of "WLLW" are L, L and W.
    /// </summary>
    [Fact]
    public void TheLastResultsCanBeListedOldestFirst() =>
        Assert.Equal(["Loss", "Loss", "Win"], StreakStats.BuildLastNResultsWords("WLLW", 3, mostRecentFirst: false));
}
