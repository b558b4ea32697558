/*
 * Checks the recipes that build dealt hands, the helpers that find or avoid connected cards, and
 * the fallback when a recipe fails. The constructor seeds the shared random source and shuffles
 * one deck, which DealMany then deals from again and again. That works only while recipes leave
 * the deck untouched, so the share test also compares its order before and after. Measured shares
 * and pairwise checks over many hands stand in for fixed expected deals.
 */
using Tolvane.Rules.Deals;
using static Tolvane.Rules.Deals.HandBuildingUtils;

namespace Tolvane.Tests.Rules;

public class DealTests
{
    private const int HandSize = 10;

    private static readonly Dictionary<string, DealRecipe> s_recipes = new()
    {
        ["player, easy"] = BuildEasyHand.BuildEasy,
        ["player, medium"] = BuildMediumHand.BuildMedium,
        ["player, hard"] = BuildMediumHand.BuildHard,
        ["bot, medium"] = BuildBotHand.BuildMedium,
        ["bot, hard"] = BuildBotHand.BuildHard,
        ["redeal"] = BuildBotHand.BuildAfterVideo,
    };

    private readonly List<Card> _deck = Hands.Deck();

    public DealTests()
    {
        // Seeding comes before the shuffle, so that the deck and the later rolls repeat from run
        // to run.
        Rng.Seed(11);
        Rng.Shuffle(_deck);
    }

    /// <summary>A recipe's ready melds lead its hand, so the first cards tell which case was rolled.</summary>
    [Theory]
    [InlineData("player, easy", 1.0, 0.4)]
    [InlineData("player, medium", 0.4, 0.1)]
    [InlineData("player, hard", 0.2, 0.1)]
    [InlineData("bot, medium", 0.7, 0)]
    [InlineData("bot, hard", 0.9, 0.2)]
    [InlineData("redeal", 5 / 6.0, 1 / 6.0)]
    public void ARecipeDealsItsShareOfMeldsAndLeavesTheDeckAlone(string recipe, double withMeld, double withTwoMelds)
    {
        var order = _deck.Text();

        var hands = DealMany(s_recipes[recipe], 1500);

        Assert.Equal(order, _deck.Text());
        // The intersection counts distinct cards, so a hand that held one card twice or a card
        // from outside the deck would fall short of ten.
        Assert.All(hands, hand => Assert.Equal((HandSize, HandSize), (hand.Count, hand.Intersect(_deck).Count())));
        // Over 1500 hands a share strays by a standard deviation of at most about 0.013, so the
        // tolerance is some three of those. Hands with two melds count here as well.
        Assert.Equal(withMeld, hands.Average(hand => IsMeld(hand[..3]) ? 1 : 0), tolerance: 0.04);
        Assert.Equal(withTwoMelds, hands.Average(hand => IsMeld(hand[..3]) && IsMeld(hand[3..6]) ? 1 : 0), tolerance: 0.04);
    }

    [Fact]
    public void NoTwoCardsOfARandomHandConnect() =>
        Assert.All(DealMany(BuildRandomHand, 100, handSize: 7), hand => AssertUnconnected(hand.Chunk(1)));

    [Fact]
    public void PairsAndFillersKeepAwayFromEachOther()
    {
        // Hands this small never force the top-up, which ignores every rule.
        foreach (var hand in DealMany((deck, size) => BuildMediumHand.BuildHandWithPair(deck, 3, size), 100, handSize: 6))
        {
            Assert.All(hand.Chunk(2), pair => Assert.True(pair[0]._CardInfo.ConnectsWith(pair[1]._CardInfo), pair.Text()));
            AssertUnconnected(hand.Chunk(2));
        }

        foreach (var hand in DealMany((deck, size) => BuildBotHand.BuildHandWithMeldAndPairs(deck, 3, 1, size), 100, handSize: 8))
        {
            // The best split must find the three leading cards as its only meld, so neither the
            // pair nor the fillers may complete another.
            Assert.Equal(hand[..3].ToHashSet(), Assert.Single(HandSplit.Best(hand).Melds).cards.ToHashSet());
            Assert.True(hand[3]._CardInfo.ConnectsWith(hand[4]._CardInfo), hand.Text());
            AssertUnconnected(hand[5..].Chunk(1));
        }
    }

    /// <summary>
    /// Both a group's rank and its near neighbours in suit are barred: 5H 6H 7H reaches from 3H to
    /// 9H. The kings bar the other kings and their own queens, while the lone 2S bars nothing.
    /// </summary>
    [Theory]
    [InlineData("5H 6H 7H", "5C 6C 7C 5D 6D 7D 3H 4H 5H 6H 7H 8H 9H 5S 6S 7S")]
    [InlineData("KC KD 2S", "QC KC QD KD KH KS")]
    public void AvoidsWhatWouldConnectWithAGroup(string picked, string barred) =>
        Assert.Equal(barred, Hands.Deck().Where(AvoidanceSets.GetAvoidanceSets(Hands.Parse(picked)).Bars).Text());

    [Fact]
    public void FindsOverlappingRunsButOneSetForEachRank()
    {
        var pool = Hands.Parse("7S 7H 4H JK 6H 5H 7C 7D QD KD AD");

        // Four sevens could make several sets, but only the first three in pool order are
        // returned. Runs may share cards, and a near pair may leave a gap of one rank, as 5S 7S
        // does.
        Assert.Equal("7S 7H 7C", FindSets(pool, 3).Text());
        Assert.Equal("4H 5H 6H | 5H 6H 7H", FindRuns(pool, 3).Text());
        Assert.Equal("5S 6S | 5S 7S | 6S 7S | 7S 9S | 9S 9C", FindNearMeldPairs(Hands.Parse("9S 5S 7S 6S 9C 9D JK")).Text());
    }

    [Fact]
    public void AShortDeckGivesNoHand()
    {
        // A recipe rolls which case to build, so thirty tries give its different branches a chance
        // to meet the short deck.
        Assert.All(s_recipes.Values, recipe => Assert.All(Enumerable.Range(0, 30), _ => Assert.Null(recipe(_deck[..9], HandSize))));
        Assert.Null(BuildMediumHand.BuildMedium(_deck[..19], HandSize));
        Assert.NotNull(BuildBotHand.BuildMedium(_deck[..10], HandSize));
        // A ready group of eleven cards cannot fit into a hand of ten.
        Assert.Null(CreateFinalHand([_deck[..11]], [.. _deck[..11]], _deck, HandSize));
    }

    [Fact]
    public void AFailingRecipeIsTriedAgainAndThenReplaced()
    {
        var attempts = 0;
        // The recipe gives null twice and succeeds on its third call, so Deal has to keep asking.
        Assert.Equal(_deck[..HandSize], Deal((deck, size) => ++attempts < 3 ? null : [.. deck.Take(size)], _deck, HandSize));

        // Ranks differ throughout and cards of one suit lie four ranks apart, so no meld exists.
        // The recipe can never succeed, yet Deal must still return ten cards.
        var meldless = Hands.Parse("AC 2D 3H 4S 5C 6D 7H 8S 9C 10D JH");
        Assert.Null(BuildBotHand.BuildHandWithMelds(meldless, 1, HandSize));
        Assert.Equal(HandSize, Deal((deck, size) => BuildBotHand.BuildHandWithMelds(deck, 1, size), meldless, HandSize).Count);
    }

    private List<List<Card>> DealMany(DealRecipe recipe, int count, int handSize = HandSize) =>
        [.. Enumerable.Range(0, count).Select(_ => Deal(recipe, _deck, handSize))];

    /// <summary>
    /// Three cards without deadwood can only be one meld.
    /// </summary>
    private static bool IsMeld(List<Card> cards) => HandSplit.Best(cards).Deadwood.Count == 0;

    private static void AssertUnconnected(IEnumerable<Card[]> groups)
    {
        var earlier = new List<Card>();
        foreach (var group in groups)
        {
            // A group joins the earlier cards only after its own check, so the two cards of a pair
            // may connect with each other but not with any group before them.
            Assert.DoesNotContain(group, card => earlier.Exists(other => other._CardInfo.ConnectsWith(card._CardInfo)));
            earlier.AddRange(group);
        }
    }
}
