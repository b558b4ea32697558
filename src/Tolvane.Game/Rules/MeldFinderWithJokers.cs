using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tolvane.Rules;

/// <summary>
/// Decides which cards of a hand form melds. A meld is a set (three or four of a rank) or a run (three or more of a suit in a row);
/// a joker stands for any card.
/// </summary>
public static partial class MeldFinderWithJokers
{
    public const int MinMeldSize = 3;
    public const int MaxSetSize = 4;

    private const int RememberedHands = 256;
    private static readonly ConcurrentDictionary<(UInt128 Cards, int Count, bool OnlyNeededJokers), Candidate[]> Answers = new();

    /// <summary>One meld of a split. <see cref="StartRank"/> and <see cref="RunLength"/> count jokers too, and are 0 for a set.</summary>
    /// <param name="Cards">The naturals in hand order, then the jokers.</param>
    public sealed record Meld(List<Card> Cards, int JokersUsed, bool IsSet, int StartRank, int RunLength)
    {
        public int Value => Cards.Points();
    }

    /// <summary>The split that melds the most points: sets first, then runs by suit and rank.</summary>
    /// <param name="onlyUseNeededJokers">
    /// Of equally good splits, take the one with the fewest jokers. Otherwise one that melds the whole hand is preferred.
    /// </param>
    public static List<Meld> FindBestMeldCombination(IReadOnlyList<Card> hand, bool onlyUseNeededJokers = false)
    {
        var melds = new List<Meld>();
        var nextJoker = 0;
        foreach (var candidate in Candidates(hand, onlyUseNeededJokers))
        {
            var cards = new List<Card>(candidate.Size);
            for (var rest = candidate.Naturals; rest != 0; rest &= rest - 1)
            {
                cards.Add(hand[BitOperations.TrailingZeroCount(rest)]);
            }

            for (; cards.Count < candidate.Size; nextJoker++)
            {
                if (hand[nextJoker]._CardInfo.IsJoker)
                {
                    cards.Add(hand[nextJoker]);
                }
            }

            var isSet = candidate.StartRank == 0;
            melds.Add(new Meld(cards, candidate.Jokers, isSet, candidate.StartRank, isSet ? 0 : candidate.Size));
        }

        return melds;
    }

    /// <summary>The points that the best split leaves out of its melds, found without building the split.</summary>
    /// <remarks>
    /// The bot asks this of each hand one card short of its own after every draw, mostly once: the answer is looked up, or worked out
    /// and not kept, so that asking makes nothing.
    /// </remarks>
    public static int Deadwood(IReadOnlyList<Card> hand)
    {
        var melds = TryDescribe(hand, out var cards) && Answers.TryGetValue((cards, hand.Count, false), out var known)
            ? known
            : CollectionsMarshal.AsSpan(Search.For(hand, onlyUseNeededJokers: false).Run());
        ulong melded = 0;
        var jokers = 0;
        foreach (var candidate in melds)
        {
            melded |= candidate.Naturals;
            jokers += candidate.Jokers;
        }

        // The melds take the hand's first jokers.
        var points = 0;
        for (var i = 0; i < hand.Count; i++)
        {
            var card = hand[i]._CardInfo;
            var isMelded = card.IsJoker ? jokers-- > 0 : (melded >> i & 1) != 0;
            if (!isMelded) points += card.Value;
        }

        return points;
    }

    /// <summary>
    /// The deadwood of the hand with one card left out. The bot asks it after each of its draws, in frames that otherwise change nothing,
    /// so the shorter hand goes into a list that the thread's search keeps.
    /// </summary>
    public static int DeadwoodWithout(IReadOnlyList<Card> hand, int leftOut) => Deadwood(Search.AllBut(hand, leftOut));

    internal static void ResetStatics() => Answers.Clear();

    /// <summary>
    /// The best choice of melds, remembered: the deal, the hints and the bot ask about the same hand many times a turn, and the answer
    /// depends only on what the cards are, in order. Any thread may ask, and a few turns' worth of hands are kept.
    /// </summary>
    private static Candidate[] Candidates(IReadOnlyList<Card> hand, bool onlyUseNeededJokers)
    {
        if (!TryDescribe(hand, out var cards)) return [.. Search.For(hand, onlyUseNeededJokers).Run()];

        var question = (cards, hand.Count, onlyUseNeededJokers);
        if (Answers.TryGetValue(question, out var known)) return known;

        if (Answers.Count >= RememberedHands) Answers.Clear();
        return Answers[question] = [.. Search.For(hand, onlyUseNeededJokers).Run()];
    }

    /// <summary>Seven bits a card, suit and rank, in hand order; false for a hand too long to fit.</summary>
    private static bool TryDescribe(IReadOnlyList<Card> hand, out UInt128 cards)
    {
        cards = 0;
        if (hand.Count > 128 / 7) return false;

        for (var i = 0; i < hand.Count; i++)
        {
            var card = hand[i]._CardInfo;
            cards = cards << 7 | (uint)((int)card.Suit << 4 | (int)card.Rank);
        }

        return true;
    }

    /// <summary>The hand in display order: each meld of its split as one block, then the deadwood from low to high.</summary>
    public static List<Card> SortByMelds(IReadOnlyList<Card> hand, IReadOnlyList<Meld> melds)
    {
        List<Card> melded = [.. melds.SelectMany(meld => meld.IsSet ? meld.Cards.OrderBy(card => card._CardInfo.Suit) : LayOutRun(meld))];
        return [.. melded, .. hand.Except(melded).OrderBy(card => card._CardInfo.Rank)];
    }

    private static IEnumerable<Card> LayOutRun(Meld run)
    {
        var jokers = new Queue<Card>(run.Cards.Jokers());
        foreach (var rank in Enumerable.Range(run.StartRank, run.RunLength))
        {
            yield return run.Cards.Find(card => card._CardInfo.Rank == (Rank)rank) ?? jokers.Dequeue();
        }
    }

    /// <summary>The melds of a hand as its owner arranged it, left to right: only neighbours can meld.</summary>
    public static List<List<Card>> FindOptimalMelds(IReadOnlyList<Card> hand)
    {
        List<Card> row = [.. hand];
        var bestFrom = new int[row.Count + 1];
        var meldAt = new List<Card>?[row.Count];
        for (var start = row.Count - 1; start >= 0; start--)
        {
            bestFrom[start] = bestFrom[start + 1];
            for (var end = start + MinMeldSize; end <= row.Count; end++)
            {
                var segment = row[start..end];
                var total = segment.Points() + bestFrom[end];

                // A joker joins the meld beside it when that costs nothing.
                var isBetter = total > bestFrom[start] || (total == bestFrom[start] && segment.Jokers().Any());
                if (isBetter && (IsSet(segment) || TryRunRemoval(segment, out _)))
                {
                    bestFrom[start] = total;
                    meldAt[start] = segment;
                }
            }
        }

        var melds = new List<List<Card>>();
        for (var i = 0; i < row.Count; i += meldAt[i]?.Count ?? 1)
        {
            if (meldAt[i] is { } meld)
            {
                melds.Add(meld);
            }
        }

        return melds;
    }

    /// <summary>Whether the row, read left to right, is an ascending or descending run, and the deadwood that removes.</summary>
    public static bool TryRunRemoval(IReadOnlyList<Card> seg, out int removal)
    {
        var isRun = seg.Count >= MinMeldSize && seg.SharedSuit() is not null && (CountsBy(seg, 1) || CountsBy(seg, -1));
        removal = isRun ? seg.Points() : 0;
        return isRun;
    }

    private static bool IsSet(List<Card> segment) => segment.Count <= MaxSetSize && segment.SharedRank() is not null;

    private static bool CountsBy(IReadOnlyList<Card> row, int step)
    {
        var (position, natural) = row.Index().First(entry => !entry.Item._CardInfo.IsJoker);
        var rank = natural._CardInfo.Rank - (position * step);
        foreach (var card in row)
        {
            if (rank is < Rank.Ace or > Rank.King || !(card._CardInfo.IsJoker || card._CardInfo.Rank == rank))
            {
                return false;
            }

            rank += step;
        }

        return true;
    }
}
