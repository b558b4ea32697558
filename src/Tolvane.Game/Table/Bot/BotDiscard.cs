namespace Tolvane.Table.Bot;

/// <summary>Which card the bot gives up.</summary>
public static class BotDiscard
{
    // The four is the card that the guided first match tells the player to pick up.
    private static readonly CardIdentifier[] TutorialDiscards = [new(Suit.Heart, Rank.Four), new(Suit.Club, Rank.King)];

    public static Card FindBestRemoveCard(BotSituation bot)
    {
        var choice = bot.FacesNewcomer ? GentleRemoveCard(bot)
            : bot.Difficulty == DifficultyLevel.Easy ? EasyLevelRemoveCard(bot)
            : MediumLevelRemoveCard(bot);
        return choice ?? RemoveCardHelper(bot.Hand.Sorted, highest: true) ?? throw new InvalidOperationException("No card to discard.");
    }

    /// <summary>The card to trade for a joker, in a hand that already counts the joker; null when every card is needed.</summary>
    public static Card? FindCardForJoker(BotSituation bot) => MediumLevelRemoveCard(bot) ?? PickAny(
        from meld in bot.Hand.Melds
        where meld.cards.Count > MeldFinderWithJokers.MinMeldSize
        from end in new[] { meld.cards[0], meld.cards[^1] }
        where IsEligible(end)
        select end);

    private static Card? EasyLevelRemoveCard(BotSituation bot) => RemoveCardHelper(bot.Hand.Deadwood, highest: Rng.Value < 0.6f);

    /// <summary>A card with no partner, else one of a pair that cannot be completed, else of the pair that must wait longest.</summary>
    private static Card? MediumLevelRemoveCard(BotSituation bot)
    {
        var loose = bot.Hand.Deadwood.Naturals().ToList();
        var pairs = loose.FindAllPossiblePairs().Select(pair => PairAnalysis.Of(pair, bot.ClosedDeck)).ToList();
        var isolated = loose.Except(pairs.SelectMany(pair => pair.Pair)).ToList();
        if (isolated.Count > 0) return GetHighestValueCard(isolated);

        var hopeless = pairs.Where(pair => pair.IsDead).SelectMany(pair => pair.Pair).Distinct().ToList();
        return GetHighestValueCard(hopeless.Count > 0 ? hopeless : pairs.MaxBy(pair => pair.ClosestCompleterIndex)?.Pair ?? []);
    }

    /// <summary>Against a newcomer the bot feeds the human and breaks its own melds.</summary>
    private static Card? GentleRemoveCard(BotSituation bot)
    {
        if (bot.IsFirstTutorial && ScriptedDiscard(bot.Hand.Sorted) is { } scripted) return scripted;
        if (bot is { IsPowerLesson: true, HumanWins: 2 } && GetTutorialDiscardFromPlayerMeld(bot) is { } gift) return gift;
        if (bot is { IsPowerLesson: true, HumanWins: 1 }) return RemoveCardHelper(bot.Hand.Deadwood, highest: false);

        bool isDoingWell = bot.Hand.Melds is [_, _, ..] or [{ cards.Count: > MeldFinderWithJokers.MinMeldSize }];
        return isDoingWell ? bot.Hand.Melds[0].cards.Find(card => !card._IsOpenDeckCard) : null;
    }

    private static Card? ScriptedDiscard(List<Card> hand) =>
        TutorialDiscards.SelectMany(wanted => hand.Where(card => card._CardInfo.Identifier == wanted)).FirstOrDefault();

    /// <summary>The bot's highest card in the suit of one of the human's runs, or in the rank of one of their sets.</summary>
    private static Card? GetTutorialDiscardFromPlayerMeld(BotSituation bot)
    {
        return bot.HumanMelds
            .Select(meld => Highest(card => card.Suit == meld.cards.SharedSuit()) ?? Highest(card => card.Rank == meld.cards.SharedRank()))
            .FirstOrDefault(card => card is not null);

        Card? Highest(Func<CardInfo, bool> fits) =>
            bot.Hand.Sorted.Where(card => IsEligible(card) && fits(card._CardInfo)).MaxBy(card => card._CardInfo.Value);
    }

    /// <summary>Any card of the same rank as the highest, or the lowest, that may be thrown.</summary>
    private static Card? RemoveCardHelper(IEnumerable<Card> cards, bool highest)
    {
        var byValue = cards.Where(IsEligible).OrderByDescending(card => card._CardInfo.Value).ToList();
        return PickAny(byValue.Where(card => card._CardInfo.Rank == byValue[highest ? 0 : ^1]._CardInfo.Rank));
    }

    private static Card? GetHighestValueCard(IEnumerable<Card> cards) =>
        cards.Where(IsEligible).GroupBy(card => card._CardInfo.Value).MaxBy(equals => equals.Key) is { } top ? PickAny(top) : null;

    private static bool IsEligible(Card card) => !card._CardInfo.IsJoker && !card._IsOpenDeckCard;

    private static Card? PickAny(IEnumerable<Card> cards) => cards.ToList() is { Count: > 0 } list ? Rng.Pick(list) : null;
}
