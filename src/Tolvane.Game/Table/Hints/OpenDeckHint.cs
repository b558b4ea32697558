/*
 * Suggests whether the open card is worth taking, by building each set and run it could complete
 * with the hand's naturals and jokers. Evaluate gathers those groups of partner cards, has each
 * one scored against the rest of the hand, drops those that leave more deadwood than the melds on
 * show, and returns the one with the lowest Order. Nothing is kept between calls, so the answer
 * depends on the arguments alone.
 */
namespace Tolvane.Table.Hints;

/// <summary>Finds the best meld that the open card completes with a hand's cards and jokers.</summary>
public static class OpenDeckHint
{
    /// <param name="shownMelds">The melds that the player sees. A meld that would leave more deadwood than those is not suggested.</param>
    public static OpenDeckUsefulHintResult Evaluate(IReadOnlyList<Card> hand, IReadOnlyList<MeldCard> shownMelds, Card openCard)
    {
        // The shown melds set the baseline only while every card in them is still in the hand. If
        // there are none, or one holds a card that has left, the best combination is worked out
        // afresh.
        List<Card> melded = [.. shownMelds.SelectMany(meld => meld.cards)];
        int baseline = hand.Except(melded.Count > 0 && melded.All(hand.Contains) ? melded : BestMelded(hand)).Points();

        // Different windows can yield the same partners: for an open 6 of Hearts, a 5 of Hearts
        // and a joker fit both 4-6 and 5-7. Comparing the partners as sets scores such a group
        // once.
        var best = AddOpenDeckSetCandidates(hand, openCard).Select(partners => (Partners: partners, IsSet: true))
            .Concat(AddOpenDeckRunCandidates(hand, openCard).Select(partners => (Partners: partners, IsSet: false)))
            .DistinctBy(meld => meld.Partners.ToHashSet(), HashSet<Card>.CreateSetComparer())
            .Select(meld => UsefulMeldCandidate.ScoreOpenDeckCandidate(hand, openCard, meld.Partners, meld.IsSet))
            .Where(candidate => candidate.Deadwood <= baseline)
            .MinBy(candidate => candidate.Order);
        // MinBy gives null when no candidate got past the baseline.
        return best is null ? OpenDeckUsefulHintResult.Useless : new(best.Partners, best.IsSet, best.Deadwood);
    }

    private static IEnumerable<Card> BestMelded(IReadOnlyList<Card> cards) =>
        MeldFinderWithJokers.FindBestMeldCombination(cards, onlyUseNeededJokers: true).SelectMany(meld => meld.Cards);

    /// <summary>Every suggested meld holds two naturals, and a natural open card is one of them.</summary>
    private static int FewestNaturalPartners(Card openCard) => openCard._CardInfo.IsJoker ? 2 : 1;

    /// <summary>
    /// Here need counts the cards beside the open one, and count how many of them are natural. With
    /// need 3, one joker in hand and a natural open card, count runs from 2 to 3.
    /// </summary>
    private static IEnumerable<List<Card>> AddOpenDeckSetCandidates(IReadOnlyList<Card> hand, Card openCard) =>
        from sameRank in hand.Naturals().GroupBy(card => card._CardInfo.Rank)
        where openCard._CardInfo.IsJoker || sameRank.Key == openCard._CardInfo.Rank
        from need in Between(MeldFinderWithJokers.MinMeldSize - 1, MeldFinderWithJokers.MaxSetSize - 1)
        from count in Between(Math.Max(need - hand.Jokers().Count(), FewestNaturalPartners(openCard)), need)
        from naturals in GetCombinations([.. sameRank], count)
        select FilledWithJokers(naturals, need, hand);

    /// <summary>
    /// Tries every stretch of a suit that is long enough, with one place kept for the open card.
    /// For an open 6 of Hearts and a hand with the 4 and 7 of Hearts and a joker, the window 4-7
    /// needs three partners: two naturals, and the joker as the 5.
    /// </summary>
    private static IEnumerable<List<Card>> AddOpenDeckRunCandidates(IReadOnlyList<Card> hand, Card openCard) =>
        from suit in openCard._CardInfo.IsJoker ? CardIdentifier.NaturalSuits : [openCard._CardInfo.Suit]
        from low in Between((int)Rank.Ace, (int)Rank.Jack)
        from high in Between(low + MeldFinderWithJokers.MinMeldSize - 1, (int)Rank.King)
        let window = CardIdentifier.Range(suit, (Rank)low, (Rank)high).ToList()
        where openCard._CardInfo.IsJoker || window.Contains(openCard._CardInfo.Identifier)
        let naturals = hand.Where(card => window.Contains(card._CardInfo.Identifier)).OrderBy(card => card._CardInfo.Rank).ToList()
        let need = window.Count - 1
        where naturals.Count >= FewestNaturalPartners(openCard) && naturals.Count <= need && need - naturals.Count <= hand.Jokers().Count()
        select FilledWithJokers(naturals, need, hand);

    /// <summary>
    /// Naturals go first, so Take lets in only as many jokers as there are gaps. Callers must have
    /// checked that the hand has enough of them, or the list comes out short.
    /// </summary>
    private static List<Card> FilledWithJokers(List<Card> naturals, int size, IEnumerable<Card> hand) =>
        [.. naturals.Concat(hand.Jokers()).Take(size)];

    /// <summary>
    /// Both ends are included. A last below first gives an empty sequence, where a negative count
    /// would make Range throw.
    /// </summary>
    private static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    /// <summary>
    /// Each step goes on with later cards only, so no choice repeats in another order: two out of
    /// a, b, c gives ab, ac, bc. Asking for more cards than there are gives nothing.
    /// </summary>
    private static IEnumerable<List<Card>> GetCombinations(List<Card> cards, int count) => count == 0
        ? [[]]
        : cards.SelectMany((first, index) => GetCombinations(cards[(index + 1)..], count - 1).Select(rest => rest.Prepend(first).ToList()));

    /// <param name="Order">The lowest is the best: least deadwood, then highest score, most points, fewest jokers, most cards.</param>
    private sealed record UsefulMeldCandidate(List<Card> Partners, bool IsSet, int Deadwood, (int, int, int, int, int) Order)
    {
        public static UsefulMeldCandidate ScoreOpenDeckCandidate(IReadOnlyList<Card> hand, Card openCard, List<Card> partners, bool isSet)
        {
            List<Card> meld = [openCard, .. partners], rest = [.. hand.Except(partners)];
            // The deadwood is counted before any discard, with the remaining cards melded as well
            // as they can be.
            int meldedElsewhere = BestMelded(rest).Points(), deadwood = rest.Points() - meldedElsewhere, jokers = meld.Jokers().Count();

            // It only ranks melds that leave the same deadwood, so that needs no weight in it.
            int score = 30 * meld.Points() + 20 * partners.Points() + 5 * meldedElsewhere
                + 75 * meld.Count + (isSet ? 15 : 25) - 40 * jokers;
            // Tuples compare from left to right, and the negated members let MinBy prefer their
            // larger values.
            return new UsefulMeldCandidate(partners, isSet, deadwood, (deadwood, -score, -meld.Points(), jokers, -meld.Count));
        }
    }
}
