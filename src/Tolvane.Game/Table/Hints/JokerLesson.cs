namespace Tolvane.Table.Hints;

/// <summary>The Joker is taught at a moment when the player can see what it is good for.</summary>
public static class JokerLesson
{
    /// <summary>Whether the hand can knock already, or could once a joker had completed one of its pairs.</summary>
    public static bool EvaluateDeadwoodWithLogs(IReadOnlyList<Card> hand)
    {
        if (hand.Count == 0) return false;
        var deadwood = HandSplit.Best(hand).Deadwood;
        return EvaluateDeadwoodAndLog(deadwood)
            || deadwood.FindAllPossiblePairs().Any(pair => EvaluateDeadwoodAndLog([.. deadwood.Except(pair)]));
    }

    private static bool EvaluateDeadwoodAndLog(List<Card> deadwood)
    {
        var byValue = deadwood.OrderByDescending(card => card._CardInfo.Value).ToList();
        var discard = byValue.Find(card => !card._IsOpenDeckCard) ?? byValue.FirstOrDefault();
        return deadwood.Points() - (discard?._CardInfo.Value ?? 0) <= HandEnding.KnockLimit;
    }
}
