namespace Tolvane.Table.Offers;

/// <summary>Which powers may be suggested to a player who is stuck.</summary>
public static class PowerSuggestion
{
    /// <summary>Wasted draws, or ends declined in a row, after which a power is suggested.</summary>
    public const int Patience = 2;

    /// <param name="holdsGin">The player keeps declining a gin, and a power that takes cards out of the hand could only spoil it.</param>
    public static List<NormalPowerType> Candidates(int level, IEnumerable<Card> hand, IEnumerable<NormalPowerType> used, bool holdsGin)
    {
        List<NormalPowerType> powers = holdsGin ? [] : [NormalPowerType.Exchange, NormalPowerType.Joker];
        powers.AddRange(NormalPowerType.Magnet, NormalPowerType.Freeze);
        if (hand.Jokers().Count() >= GamePlayPowerPerform.MaxJokersPerHand) powers.Remove(NormalPowerType.Joker);
        return [.. powers.Except(used).Where(power => level >= PowerCatalog.Of(power).RequiredLevel)];
    }
}
