/*
 * Checks two choices that MatchSetup makes from past results: the difficulty and the bot's super
 * powers. The chance value is passed in, so each case has one fixed answer.
 */
using static Tolvane.Core.DifficultyLevel;

namespace Tolvane.Tests.TableScreens;

public sealed class MatchSetupTests
{
    /// <summary>
    /// Five wins give Hard only in cycle 3. There one loss among the five means Medium, two mean
    /// Easy. Dropping empty entries turns "" into no results instead of one blank result.
    /// </summary>
    [Theory]
    [InlineData(1, "", Medium)]
    [InlineData(1, "Loss", Easy)]
    [InlineData(2, "Win Win Win Win Win", Medium)]
    [InlineData(3, "Win Win Win Win Win", Hard)]
    [InlineData(3, "Win Win Win Win Loss", Medium)]
    [InlineData(3, "Loss Win Win Win Win", Medium)]
    [InlineData(3, "Loss Loss Win Win Win", Easy)]
    public void TheDifficultyFollowsTheLastResults(int cycle, string newestFirst, DifficultyLevel expected) =>
        Assert.Equal(expected, MatchSetup.Difficulty(cycle, newestFirst.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>
    /// Arming needs 20 wins and a last win. The upper bounds are inclusive: 0.40 on Medium and 0.15
    /// on Easy still arm the bot.
    /// </summary>
    [Theory]
    [InlineData(19, "Win", Medium, 0f, "")]
    [InlineData(20, "Loss", Medium, 0f, "")]
    [InlineData(20, "Win", Medium, 0.25f, "OpenDeckLock BigGin")]
    [InlineData(20, "Win", Medium, 0.40f, "LayoffBlock UnderCutBlock")]
    [InlineData(20, "Win", Medium, 0.41f, "")]
    [InlineData(20, "Win", Hard, 0.35f, "OpenDeckLock BigGin")]
    [InlineData(20, "Win", Easy, 0.15f, "LayoffBlock UnderCutBlock OpenDeckLock BigGin")]
    [InlineData(20, "Win", Easy, 0.16f, "")]
    public void TheBotIsArmedOnlyAgainstAVeteranWhoJustWon(int wins, string last, DifficultyLevel difficulty, float value, string expected)
    {
        var streak = new Streak { TotalWins = wins, Last5Results = [last] };

        Assert.Equal(expected, string.Join(' ', MatchSetup.BotSuperPowers(streak, PointSystem.BoostPlay, difficulty, value)));
    }
}
