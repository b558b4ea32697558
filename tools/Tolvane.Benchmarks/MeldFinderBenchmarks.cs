using BenchmarkDotNet.Attributes;
using Tolvane.Rules;
using Tolvane.Tests;
using Tolvane.Tests.Rules;

namespace Tolvane.Benchmarks;

/// <summary>The bit-mask meld finder beside a plain search over lists, from an everyday hand to the hardest ones.</summary>
[MemoryDiagnoser]
public class MeldFinderBenchmarks
{
    private static readonly Dictionary<string, string> s_hands = new()
    {
        ["Everyday"] = "3C 4C 5C 9D 9H 9S 2H 6S JD QD KC",
        ["OneJoker"] = "5H 6H 7H 7C 7D 8S 9S 2C QD KD JK",
        ["LongRun"] = "2H 3H 4H 5H 6H 7H 8H 9H 10H JH JK JK",

        // Two fours of a kind joined by a pair: of the hands a random search tried, this one combines melds in the most ways.
        ["Worst"] = "5C 5D 5H 5S 6C 6D 7C 7D 7H 7S JK JK",
    };

    private List<Card> _cards = [];

    public static IEnumerable<string> HandNames => s_hands.Keys;

    [ParamsSource(nameof(HandNames))]
    public string Hand { get; set; } = "";

    [GlobalSetup]
    public void Deal() => _cards = Hands.Parse(s_hands[Hand]);

    [Benchmark(Baseline = true)]
    public List<MeldFinderWithJokers.Meld> Finder() => MeldFinderWithJokers.FindBestMeldCombination(_cards);

    [Benchmark]
    public List<MeldFinderWithJokers.Meld> PlainSearch() => PlainMeldSearch.FindBest(_cards);
}
