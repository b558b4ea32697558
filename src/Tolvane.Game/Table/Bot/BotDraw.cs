namespace Tolvane.Table.Bot;

/// <summary>Which card the bot draws. Nothing here takes it out of its deck.</summary>
public static class BotDraw
{
    /// <summary>The open card if it melds, else the top of the closed deck, unless the bot cheats.</summary>
    public static Card PickBestCard(BotSituation bot) => OpenDeackFirstCardIsUseFull(bot) ?? PlayerPowerUse(bot) ?? bot.ClosedDeck[0];

    /// <summary>The open card, if it forms or extends a meld and the human has not locked the open deck.</summary>
    public static Card? OpenDeackFirstCardIsUseFull(BotSituation bot) =>
        bot.HumanSuperPower == SuperPowerType.OpenDeckLock ? null : TryPickCard(bot, bot.OpenDeck, closedDeck: null);

    /// <summary>Held to a big gin by the human's super power, the bot now and then digs the card it needs out of the closed deck.</summary>
    private static Card? PlayerPowerUse(BotSituation bot)
    {
        if (bot.HumanSuperPower != SuperPowerType.BigGin || bot.Difficulty == DifficultyLevel.Easy) return null;
        float chance = bot.Difficulty == DifficultyLevel.Hard ? 0.15f : 0.1f;
        return Rng.Value <= chance ? TryPickCard(bot, openDeck: null, bot.ClosedDeck) : null;
    }

    private static Card? TryPickCard(BotSituation bot, IReadOnlyList<Card>? openDeck, IReadOnlyList<Card>? closedDeck) =>
        MagnetPicker.FindBest(bot, openDeck, closedDeck, lookAheadForOpen: 1) is { tierforCheck: >= MagnetPicker.TierExtendsMeld } best
            ? best.card
            : null;
}
