namespace Tolvane.Table.Bot;

/// <summary>Whether the bot takes the end that its eleven cards allow, or plays on for a better one.</summary>
public static class BotEnding
{
    /// <param name="deadwood">What would be left after the final discard.</param>
    public static bool Accepts(BotSituation bot, OverState offered, int deadwood)
    {
        if (bot.FacesNewcomer || offered == OverState.None) return false;
        if (offered == OverState.BigGin) return true;
        if (bot.HumanSuperPower == SuperPowerType.BigGin) return false;
        if (bot.Difficulty != DifficultyLevel.Easy) return offered == OverState.Gin ? HelpStateForGin(bot) : HelpStateForKnock(bot);

        return offered == OverState.Gin ? Rng.Value < 0.8f : deadwood <= 5 || Rng.Value < 0.5f;
    }

    /// <summary>How deep into the closed deck the bot's plans reach.</summary>
    private static int Horizon(BotSituation bot) => bot.Difficulty == DifficultyLevel.Hard ? 8 : 5;

    /// <summary>The bot holds out for a big gin while there is time and the card for it lies near the top.</summary>
    private static bool HelpStateForGin(BotSituation bot) => bot.ClosedDeck.Count < 15
        || bot.Hand.Melds.All(meld => PairAnalysis.Of(meld.cards, bot.ClosedDeck).ClosestCompleterIndex > Horizon(bot));

    private static bool HelpStateForKnock(BotSituation bot)
    {
        int cardsLeft = bot.ClosedDeck.Count;
        bool isHard = bot.Difficulty == DifficultyLevel.Hard, isEarly = cardsLeft >= 20, leadsHand = bot.HumanDeadwood > bot.Deadwood;
        if (bot.Target == (int)PointSystem.TurboPlay) return isHard || Rng.Value < 0.6f;
        if (bot.Target == (int)PointSystem.BoostPlay) return !(isEarly && bot is { Score: 0, HumanScore: >= 20 });

        // Far behind, or one gin from the target, a knock is too little.
        bool ginWinsMatch = bot.Target - bot.Score is >= 10 and <= 25;
        if (isEarly && (bot is { Score: 0, HumanScore: >= 25 } || (ginWinsMatch && leadsHand))) return false;

        if (cardsLeft <= Horizon(bot)) return !isHard || leadsHand;
        if (cardsLeft <= 14) return bot.HumanScore > bot.Score;
        return cardsLeft >= 25 || leadsHand;
    }
}
