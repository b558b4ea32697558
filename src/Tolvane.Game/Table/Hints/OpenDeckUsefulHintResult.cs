namespace Tolvane.Table.Hints;

/// <summary>The meld that the open card would make.</summary>
/// <param name="MatchingHandCards">The hand's share of that meld; empty when the card is of no use.</param>
/// <param name="DeadwoodAfterPick">The deadwood of all eleven cards with that meld formed.</param>
public sealed record OpenDeckUsefulHintResult(IReadOnlyList<Card> MatchingHandCards, bool IsSet, int DeadwoodAfterPick)
{
    public static OpenDeckUsefulHintResult Useless { get; } = new([], false, 0);

    public bool IsUseful => MatchingHandCards.Count > 0;
}
