using System.Runtime.InteropServices;

namespace Tolvane.Rules;

public static partial class MeldFinderWithJokers
{
    /// <summary>A meld the hand could make. Bit i of <paramref name="Naturals"/> is the hand's card i; a set starts at rank 0.</summary>
    private readonly record struct Candidate(ulong Naturals, int Jokers, int Value, int StartRank)
    {
        public int Size => BitOperations.PopCount(Naturals) + Jokers;
    }

    /// <summary>
    /// Tries every choice of candidates that share no card. The order of the candidates settles ties, and with them what the player
    /// sees: later ones win, so runs beat sets, and a joker extends a run upwards rather than downwards.
    /// </summary>
    private sealed class Search
    {
        private const int King = (int)Rank.King;
        private const int MinNaturalInSet = 2;

        // Each thread that asks keeps one search and sets it to each new hand, so that asking makes nothing.
        [ThreadStatic]
        private static Search? t_reused;

        private readonly List<Card> _shorter = new(capacity: 16);
        private readonly List<Candidate> _candidates = [];
        private readonly List<Candidate> _chosen = [];
        private readonly List<Candidate> _best = [];
        private IReadOnlyList<Card> _hand = [];
        private bool _onlyUseNeededJokers;
        private int _maxJokers;
        private ulong _naturals;
        private int _bestValue;
        private int _bestPreference;

        /// <summary>This thread's search, set to a hand. What it finds lasts until the thread asks about another.</summary>
        public static Search For(IReadOnlyList<Card> hand, bool onlyUseNeededJokers)
        {
            var search = t_reused ??= new Search();
            search.Prepare(hand, onlyUseNeededJokers);
            return search;
        }

        /// <summary>The hand without one of its cards, in a list of this thread's that lasts until it asks again.</summary>
        public static IReadOnlyList<Card> AllBut(IReadOnlyList<Card> hand, int leftOut)
        {
            var shorter = (t_reused ??= new Search())._shorter;
            shorter.Clear();
            for (var i = 0; i < hand.Count; i++)
            {
                if (i != leftOut) shorter.Add(hand[i]);
            }

            return shorter;
        }

        private void Prepare(IReadOnlyList<Card> hand, bool onlyUseNeededJokers)
        {
            _hand = hand;
            _onlyUseNeededJokers = onlyUseNeededJokers;
            (_bestValue, _bestPreference) = (-1, 0);
            _candidates.Clear();
            _chosen.Clear();
            _best.Clear();

            Span<ulong> ofRank = stackalloc ulong[King + 1];
            Span<ulong> ofSuit = stackalloc ulong[(int)Suit.Joker + 1];
            for (var i = 0; i < hand.Count; i++)
            {
                ofRank[(int)hand[i]._CardInfo.Rank] |= 1UL << i;
                ofSuit[(int)hand[i]._CardInfo.Suit] |= 1UL << i;
            }

            _maxJokers = BitOperations.PopCount(ofSuit[(int)Suit.Joker]);
            _naturals = ((1UL << hand.Count) - 1) & ~ofSuit[(int)Suit.Joker];
            GenerateAllSets(ofRank);
            foreach (var suit in ofSuit[..(int)Suit.Joker])
            {
                GenerateAllRuns(suit, ofRank);
            }
        }

        public List<Candidate> Run()
        {
            Extend(0, 0, 0, 0);
            return _best;
        }

        /// <summary>Ranks in the order the hand first shows them; sets of three before sets of four; fewest naturals first.</summary>
        private void GenerateAllSets(ReadOnlySpan<ulong> ofRank)
        {
            for (var unseen = _naturals; unseen != 0;)
            {
                var info = _hand[BitOperations.TrailingZeroCount(unseen)]._CardInfo;
                var group = ofRank[(int)info.Rank];
                unseen &= ~group;
                for (var size = MinMeldSize; size <= MaxSetSize; size++)
                {
                    var most = Math.Min(size, BitOperations.PopCount(group));
                    for (var count = Math.Max(MinNaturalInSet, size - _maxJokers); count <= most; count++)
                    {
                        AddCombinations(new Candidate(0, size - count, count * info.Value, 0), group, count);
                    }
                }
            }
        }

        private void AddCombinations(Candidate set, ulong pool, int count)
        {
            if (count == 0)
            {
                _candidates.Add(set);
                return;
            }

            while (pool != 0)
            {
                var first = 1UL << BitOperations.TrailingZeroCount(pool);
                pool ^= first;
                AddCombinations(set with { Naturals = set.Naturals | first }, pool, count - 1);
            }
        }

        /// <summary>Lowest start first, then shortest first.</summary>
        private void GenerateAllRuns(ulong suit, ReadOnlySpan<ulong> ofRank)
        {
            for (var start = 1; start <= King - MinMeldSize + 1; start++)
            {
                var (naturals, jokers, value) = (0UL, 0, 0);
                for (var end = start; end <= King; end++)
                {
                    var card = suit & ofRank[end];
                    if (card != 0)
                    {
                        naturals |= card;
                        value += CardInfo.RankToPoints((Rank)end);
                    }
                    else if (++jokers > _maxJokers)
                    {
                        break;
                    }

                    if (naturals != 0 && end - start + 1 >= MinMeldSize)
                    {
                        _candidates.Add(new Candidate(naturals, jokers, value, start));
                    }
                }
            }
        }

        /// <summary>Weighs the melds chosen so far, then adds each candidate from the last down to <paramref name="from"/>.</summary>
        private void Extend(int from, ulong used, int jokers, int value)
        {
            var meldsWholeHand = used == _naturals && jokers == _maxJokers;
            var preference = _onlyUseNeededJokers ? -jokers : meldsWholeHand ? 1 : 0;
            if (value > _bestValue || (value == _bestValue && preference > _bestPreference))
            {
                (_bestValue, _bestPreference) = (value, preference);
                _best.Clear();
                _best.AddRange(_chosen);
            }

            var candidates = CollectionsMarshal.AsSpan(_candidates);
            for (var i = candidates.Length - 1; i >= from; i--)
            {
                ref readonly var next = ref candidates[i];
                if ((next.Naturals & used) == 0 && jokers + next.Jokers <= _maxJokers)
                {
                    _chosen.Add(next);
                    Extend(i + 1, used | next.Naturals, jokers + next.Jokers, value + next.Value);
                    _chosen.RemoveAt(_chosen.Count - 1);
                }
            }
        }
    }
}
