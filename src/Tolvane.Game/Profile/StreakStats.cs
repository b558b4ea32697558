namespace Tolvane.Profile;

/// <summary>Keeps the match history: W or L for each match, oldest first. Case is ignored and other characters are skipped.</summary>
public static class StreakStats
{
    public static void RecordMatchResult(bool won) => GetSetValue.LastWinStreak += won ? "W" : "L";

    /// <summary>Rebuilds <see cref="GetSetValue.GamePlayStreak"/>. An empty history leaves it as it is.</summary>
    public static void GetStreakStats(string? history)
    {
        if (!string.IsNullOrEmpty(history))
            GetSetValue.GamePlayStreak = Summarize(history);
    }

    public static Streak Summarize(string history)
    {
        int games = 0, wins = 0, run = 0, longest = 0;
        foreach (bool won in Results(history))
        {
            games++;
            wins += won ? 1 : 0;
            run = won ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return new Streak
        {
            TotalGamePlayed = games,
            TotalWins = wins,
            TotalLosses = games - wins,
            CurrentWinStreak = run,
            LongestWinStreak = longest,
            WinPercentage = games == 0 ? 0 : wins * 100f / games,
            Last5Results = BuildLastNResultsWords(history, 5, mostRecentFirst: true),
        };
    }

    public static string[] BuildLastNResultsWords(string? s, int n, bool mostRecentFirst)
    {
        IEnumerable<string> words = Results(s ?? "").TakeLast(n).Select(won => won ? "Win" : "Loss");
        return [.. mostRecentFirst ? words.Reverse() : words];
    }

    private static IEnumerable<bool> Results(string history) =>
        history.Where(c => c is 'W' or 'w' or 'L' or 'l').Select(c => c is 'W' or 'w');
}
