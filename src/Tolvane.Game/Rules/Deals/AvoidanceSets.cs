namespace Tolvane.Rules.Deals;

/// <summary>The cards that must stay out of a hand under construction, because they would connect with what it already holds.</summary>
public sealed class AvoidanceSets
{
    private readonly HashSet<CardIdentifier> _cardsToAvoid = [];
    private readonly HashSet<Rank> _ranksToAvoid = [];

    /// <summary>What would complete, extend or pair with the melds and pairs among the cards.</summary>
    public static AvoidanceSets GetAvoidanceSets(IEnumerable<Card> pickedCards)
    {
        var sets = new AvoidanceSets();
        var picked = pickedCards.Naturals().ToList();
        foreach (var card in picked)
        {
            var info = card._CardInfo;
            foreach (var partner in picked.Where(other => other != card && other._CardInfo.ConnectsWith(info)))
            {
                // A card held for a set bars only its direct neighbours; one held for a run bars all it could pair with.
                sets.Add(info, reach: partner._CardInfo.Rank == info.Rank ? 1 : 2);
            }
        }

        return sets;
    }

    public bool Bars(Card card) => _ranksToAvoid.Contains(card._CardInfo.Rank) || _cardsToAvoid.Contains(card._CardInfo.Identifier);

    /// <summary>Bars every card that connects with this one.</summary>
    public void UpdateForbiddenZones(Card card) => Add(card._CardInfo, reach: 2);

    private void Add(CardInfo card, int reach)
    {
        _ranksToAvoid.Add(card.Rank);
        _cardsToAvoid.UnionWith(CardIdentifier.Range(card.Suit, card.Rank - reach, card.Rank + reach));
    }
}
