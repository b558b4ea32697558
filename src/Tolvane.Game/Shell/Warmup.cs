using Tolvane.Rules.Deals;

namespace Tolvane.Shell;

/// <summary>
/// Does the slow first-time work of the game on a spare thread while the splash shows: the village's plots, the encoding of the
/// backend's bodies, and a pass of each hand analysis and of the market's placing of fruits on data of its own, so that the first
/// login, deal and turns of the bot are not also the first run of their code. It reads no player data, no scene and not the game's
/// random source, and runs once a process, since what it prepares outlives a restart. It leaves alone the stored data's serialiser,
/// which the main thread is using to read the profile at that moment: sharing it then made the profile read differently.
/// </summary>
internal static class Warmup
{
    private static readonly Lazy<Task> Once = new(() => Task.Run(() =>
    {
        Log.Guard(VillageData.PreparePlots);
        Log.Guard(UrlRequester.PrepareEncoding);
        Log.Guard(PlaceFruits);
        Log.Guard(AnalyseHands);
    }));

    public static void Start() => _ = Once.Value;

    private static void AnalyseHands()
    {
        List<Card> deck =
            [.. CardIdentifier.NaturalSuits.SelectMany(suit => Enumerable.Range(1, 13).Select(rank => new Card(suit, (Rank)rank)))];

        // Two runs, a set, loose cards and a joker: every branch of the analyses has something to do.
        List<Card> hand = [.. Pick("AH 2H 3H 5S 6S 7S 9C 9D 9S KD"), new Card(Suit.Joker, Rank.None)];
        var split = HandSplit.Best(hand);
        var seat = new Seat(split.Melds, split.Deadwood);
        var stock = deck.Except(hand).ToList();

        // Every card counts as just drawn from the open pile, which the bot may not throw: so it weighs its pairs and picks nothing,
        // where picking would draw on the game's random source.
        foreach (var card in hand) card._IsOpenDeckCard = true;
        BotDiscard.FindCardForJoker(new BotSituation(split) { ClosedDeck = stock });

        MeldFinderWithJokers.FindOptimalMelds(hand);
        MeldFinderWithJokers.Deadwood(hand);
        OpenDeckHint.Evaluate(hand, split.Melds, Pick("4H")[0]);
        PairAnalysis.Of(split.Deadwood, stock);
        MagnetPicker.FindBest(seat, stock[..3], stock[3..]);
        LayOff.GetLayoffOptions(split.Deadwood, split.Melds);
        AvoidanceSets.GetAvoidanceSets(hand).Bars(stock[0]);
        _ = HandBuildingUtils.FindSets(deck, 3).Count() + HandBuildingUtils.FindRuns(deck, 3).Count()
            + HandBuildingUtils.FindNearMeldPairs(deck).Count();

        List<Card> Pick(string names) => [.. names.Split(' ').Select(name => deck.First(card => card.Name == name))];
    }

    /// <summary>Buries the market's fruits a few times over, in orders of its own rather than the game's.</summary>
    private static void PlaceFruits()
    {
        var order = new Random(1);
        for (int round = 0; round < 8; round++)
        {
            foreach (var plan in StagePlan.All)
                plan.TryPlaceAllFruits(candidates =>
                {
                    for (int i = candidates.Count - 1; i > 0; i--)
                    {
                        int j = order.Next(i + 1);
                        (candidates[i], candidates[j]) = (candidates[j], candidates[i]);
                    }
                });
        }
    }

    private sealed record Seat(List<MeldCard> _Melds, List<Card> _NotInMeldCard) : ISeatCards;
}
