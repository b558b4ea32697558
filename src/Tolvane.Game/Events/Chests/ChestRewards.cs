namespace Tolvane.Events.Chests;

/// <summary>What is in a chest. Its payment, its tooltip and its opening all read this one list.</summary>
public sealed record ChestRewards(IReadOnlyList<EventPrize> allReward)
{
    /// <inheritdoc cref="EventPrize.Give"/>
    public void Give(string source)
    {
        foreach (var prize in allReward) prize.Give(source);
    }
}
