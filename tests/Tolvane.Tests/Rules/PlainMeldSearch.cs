/*
 * Finds the most valuable melds by trying every combination of candidates that share no card and
 * need no more jokers than the hand has. Sets and Runs build the candidates from natural cards and
 * only note how many jokers each lacks. Search then skips or takes each in turn, and the real
 * jokers are handed out once the winner is known. The work can double with each candidate, so this
 * suits small hands only, and the order of candidates affects which of several equal answers is
 * kept.
 */
using Tolvane.Core;
using Tolvane.Rules;
using Meld = Tolvane.Rules.MeldFinderWithJokers.Meld;

namespace Tolvane.Tests.Rules;

/// <summary>The meld search written the obvious way, over lists: the yardstick for the finder's answers and for its speed.</summary>
public static class PlainMeldSearch
{
    public static List<Meld> FindBest(IReadOnlyList<Card> hand, bool onlyUseNeededJokers = false)
    {
        var jokers = new Queue<Card>(hand.Jokers());
        var naturals = hand.Naturals().ToList();
        var candidates = Sets(naturals).Concat(Runs(naturals)).Where(meld => meld.JokersUsed <= jokers.Count).ToList();
        var current = new List<Meld>();
        var best = new List<Meld>();
        Search(0, 0);
        foreach (var meld in best)
        {
            // The search never exceeds the number of jokers, so the queue cannot run dry, and
            // taking from it gives no joker to two melds.
            meld.Cards.AddRange(Enumerable.Range(0, meld.JokersUsed).Select(_ => jokers.Dequeue()));
        }

        return best;

        void Search(int index, int jokersUsed)
        {
            if (index == candidates.Count)
            {
                var lead = current.Sum(meld => meld.Value) - best.Sum(meld => meld.Value);
                if (lead > 0 || (lead == 0 && WinsTie(jokersUsed)))
                {
                    best = [.. current];
                }

                return;
            }

            // Skipping comes before taking, so among equal answers the one reached first stays
            // unless WinsTie prefers the newcomer.
            Search(index + 1, jokersUsed);
            var next = candidates[index];
            if (jokersUsed + next.JokersUsed <= jokers.Count && !current.Exists(meld => meld.Cards.Exists(next.Cards.Contains)))
            {
                current.Add(next);
                Search(index + 1, jokersUsed + next.JokersUsed);
                // Takes the candidate off again, so that the caller's branch sees the list as it
                // was.
                current.RemoveAt(current.Count - 1);
            }
        }

        // On equal value, the sparing mode prefers fewer jokers. The other mode replaces the best
        // only when the new answer uses up the whole hand and the old one does not.
        bool WinsTie(int jokersUsed) =>
            onlyUseNeededJokers ? jokersUsed < best.Sum(meld => meld.JokersUsed) : MeldsAll(current) && !MeldsAll(best);

        bool MeldsAll(List<Meld> melds) => melds.Sum(meld => meld.Cards.Count + meld.JokersUsed) == hand.Count;
    }

    /// <summary>
    /// Size is 3 or 4, and count runs from 2 up to size, with jokers for the rest. One natural with
    /// two jokers is therefore never a set, only a run.
    /// </summary>
    private static IEnumerable<Meld> Sets(List<Card> naturals) =>
        from rank in naturals.GroupBy(card => card._CardInfo.Rank)
        from size in Enumerable.Range(3, 2)
        from count in Enumerable.Range(2, size - 1)
        from cards in Combinations([.. rank], count)
        select new Meld(cards, size - count, IsSet: true, 0, 0);

    /// <summary>
    /// Starts go from 1 to 11 and lengths from 3 to 14 - start, so no run passes the king: start 11
    /// allows only J Q K. Every natural of the suit inside the window is used, and jokers fill the
    /// gaps.
    /// </summary>
    private static IEnumerable<Meld> Runs(List<Card> naturals) =>
        from suit in CardIdentifier.NaturalSuits
        let ofSuit = naturals.FindAll(card => card._CardInfo.Suit == suit)
        from start in Enumerable.Range(1, 11)
        from length in Enumerable.Range(3, 12 - start)
        let cards = ofSuit.FindAll(card => card._CardInfo.Rank >= (Rank)start && card._CardInfo.Rank < (Rank)(start + length))
        where cards.Count > 0
        select new Meld(cards, length - cards.Count, IsSet: false, start, length);

    /// <summary>
    /// Later picks come only from cards after the first, so each combination appears once and in
    /// list order. A count of zero yields one empty list, which ends the recursion.
    /// </summary>
    private static IEnumerable<List<Card>> Combinations(List<Card> cards, int count) => count == 0
        ? [[]]
        : cards.SelectMany((first, i) => Combinations(cards[(i + 1)..], count - 1).Select(rest => rest.Prepend(first).ToList()));
}
