namespace Tolvane.TableScreens;

/// <summary>How hard a match is made, given how the player has been doing.</summary>
public static class MatchSetup
{
    private const int GentleCycles = 2;
    private const int WinsBeforeBotSuperPowers = 20;

    private static readonly SuperPowerType[] AggressivePowers = [SuperPowerType.OpenDeckLock, SuperPowerType.BigGin];
    private static readonly SuperPowerType[] DefensivePowers = [SuperPowerType.LayoffBlock, SuperPowerType.UnderCutBlock];

    private static readonly Dictionary<PointSystem, Thresholds> s_thresholds = new()
    {
        [PointSystem.TurboPlay] = new(0.10f, 0.20f, 0.30f, 0.30f, 0.40f),
        [PointSystem.BoostPlay] = new(0.15f, 0.25f, 0.40f, 0.35f, 0.50f),
        [PointSystem.ProPlay] = new(0.20f, 0.30f, 0.50f, 0.40f, 0.60f),
        [PointSystem.UltraPlay] = new(0.25f, 0.40f, 0.65f, 0.50f, 0.75f),
    };

    public static PointSystem GetPointSystemByPoint(int point)
    {
        if (s_thresholds.ContainsKey((PointSystem)point)) return (PointSystem)point;
        Log.Warning($"Unknown cycle point {point}, fallback to TurboPlay.");
        return PointSystem.TurboPlay;
    }

    /// <param name="last5Results">Most recent first.</param>
    public static DifficultyLevel Difficulty(int cycle, string[] last5Results) => (cycle <= GentleCycles, last5Results) switch
    {
        (true, ["Loss", ..]) or (false, ["Loss", "Loss", ..]) => DifficultyLevel.Easy,
        (false, ["Win", "Win", "Win", "Win", "Win"]) => DifficultyLevel.Hard,
        _ => DifficultyLevel.Medium,
    };

    /// <summary>The super powers that the bot draws one from; none when it plays without.</summary>
    /// <param name="value">A random number from 0 to 1.</param>
    public static IReadOnlyList<SuperPowerType> BotSuperPowers(Streak streak, PointSystem mode, DifficultyLevel difficulty, float value)
    {
        if (streak.TotalWins < WinsBeforeBotSuperPowers || streak.Last5Results is ["Loss", ..]) return [];

        var limits = s_thresholds[mode];
        return difficulty switch
        {
            DifficultyLevel.Easy => value <= limits.Easy ? [.. DefensivePowers, .. AggressivePowers] : [],
            DifficultyLevel.Medium => ApplyPowersByCutoffs(value, limits.M1, limits.M2),
            _ => ApplyPowersByCutoffs(value, limits.H1, limits.H2),
        };
    }

    private static SuperPowerType[] ApplyPowersByCutoffs(float value, float firstCutoff, float secondCutoff) =>
        value <= firstCutoff ? AggressivePowers : value <= secondCutoff ? DefensivePowers : [];

    /// <summary>The Easy bot's chance of any power, then the two cut-offs of the Medium and of the Hard bot.</summary>
    private readonly record struct Thresholds(float Easy, float M1, float M2, float H1, float H2);
}
