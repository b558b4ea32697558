/*
 * Decides in three stages: fixed conditions, then odds that depend on the deadwood of both sides,
 * then a pick from the powers usable at that point. BotPlayer asks twice in a turn, before and
 * after its draw, with a fresh situation each time. It also carries out the answer and sets
 * TurnCount back to zero, so the charge starts over.
 */
namespace Tolvane.Table.Bot;

/// <summary>When the bot reaches for a power: only against an experienced player, and only when it is losing the hand badly.</summary>
public static class BotPowers
{
    private const int WinsBeforeBotPowers = 20;

    /// <summary>The power to use now; None for none.</summary>
    public static NormalPowerType CanBotPowerUse(BotSituation bot, bool hasDrawn) =>
        MayUsePower(bot) && WantsPower(bot) ? GetRandomPower(bot, hasDrawn) : NormalPowerType.None;

    private static bool MayUsePower(BotSituation bot) => bot is
    {
        TurnCount: >= GamePlayScreen.TurnsToCharge,
        IsPowerRunning: false,
        HumanWins: >= WinsBeforeBotPowers,
        HumanLostLastMatch: false,
        Target: not (int)PointSystem.TurboPlay,
    };

    private static bool WantsPower(BotSituation bot) => bot.Difficulty switch
    {
        DifficultyLevel.Easy => bot is { HumanDeadwood: <= 15, Deadwood: >= 40 } && Rng.Value < 0.2f,
        DifficultyLevel.Medium => bot is { HumanDeadwood: <= 20, Deadwood: >= 30 } && Rng.Value < 0.3f,
        _ => NeedsPoints(bot) && bot is { HumanDeadwood: <= 25, Deadwood: >= 25 } && Rng.Value < 0.5f,
    };

    /// <summary>
    /// For BoostPlay this roll combines with the one in WantsPower: 0.2 × 0.5 leaves about a 10%
    /// chance per call once the deadwood fits.
    /// </summary>
    private static bool NeedsPoints(BotSituation bot) => (PointSystem)bot.Target switch
    {
        PointSystem.BoostPlay => Rng.Value <= 0.2f,
        PointSystem.ProPlay => bot.Score < 25,
        PointSystem.UltraPlay => bot.Score < 60,
        _ => false,
    };

    private static NormalPowerType GetRandomPower(BotSituation bot, bool hasDrawn)
    {
        // Exchange is there unconditionally, so the pick never meets an empty pool.
        List<NormalPowerType> pool = [NormalPowerType.Exchange];
        if (bot.Hand.Sorted.Jokers().Count() < GamePlayPowerPerform.MaxJokersPerHand) pool.Add(NormalPowerType.Joker);
        // Magnet takes the place of the draw, so after one it would give the hand a card too many.
        if (!hasDrawn) pool.Add(NormalPowerType.Magnet);
        if (bot.ClosedDeck.Count > 6) pool.Add(NormalPowerType.Freeze);
        return Rng.Pick(pool);
    }
}
