namespace Tolvane.Rules;

/// <summary>A hand in display order, cut into its melds and its deadwood.</summary>
public readonly record struct HandSplit(List<Card> Sorted, List<MeldCard> Melds, List<Card> Deadwood)
{
    /// <summary>The split that leaves the least deadwood.</summary>
    public static HandSplit Best(IReadOnlyList<Card> hand)
    {
        var melds = MeldFinderWithJokers.FindBestMeldCombination(hand);
        var sorted = MeldFinderWithJokers.SortByMelds(hand, melds);
        var shown = new List<MeldCard>();
        var offset = 0;
        foreach (var meld in melds)
        {
            shown.Add(new MeldCard(sorted.GetRange(offset, meld.Cards.Count)));
            offset += meld.Cards.Count;
        }

        return new HandSplit(sorted, shown, sorted[offset..]);
    }
}
