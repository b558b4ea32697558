namespace Tolvane.Profile;

/// <summary>Match statistics, rebuilt from the stored history by <see cref="StreakStats"/>.</summary>
public sealed class Streak
{
    public int TotalGamePlayed;
    public int TotalWins;
    public int TotalLosses;
    public int CurrentWinStreak;
    public int LongestWinStreak;
    public float WinPercentage;

    /// <summary>"Win" or "Loss", most recent first.</summary>
    public string[] Last5Results = [];

    /// <summary>The player's level on every screen and in every rule.</summary>
    public int Level => TotalWins + 1;
}
