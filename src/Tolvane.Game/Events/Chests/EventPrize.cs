using System.Text.Json.Serialization;
using Tolvane.Progression;

namespace Tolvane.Events.Chests;

public enum EventPrizeKind
{
    Gems,
    Gold,

    /// <summary>Gold, counted in prices of the village's next upgrade.</summary>
    VillageGold,
    Exchange,
    Joker,
    Magnet,
    StopTurn,
    LayoffBlock,
    OpenDeckLock,
    BigGin,
}

/// <summary>One thing that a chest or a square of the dice board pays.</summary>
public sealed record EventPrize(EventPrizeKind Kind, int Amount)
{
    [JsonIgnore]
    public Sprite Picture => NormalPower is { } normal ? Art.Power(normal)
        : SuperPower is { } super ? Art.Power(super)
        : Kind == EventPrizeKind.Gems ? Art.Gem
        : Art.Coin;

    /// <summary>How many the player would get now.</summary>
    [JsonIgnore]
    public int Count => Kind == EventPrizeKind.VillageGold ? Amount * Initializer.Instance._VillageView.GoldMinMaxEventLogic() : Amount;

    private NormalPowerType? NormalPower => Kind switch
    {
        EventPrizeKind.Exchange => NormalPowerType.Exchange,
        EventPrizeKind.Joker => NormalPowerType.Joker,
        EventPrizeKind.Magnet => NormalPowerType.Magnet,
        EventPrizeKind.StopTurn => NormalPowerType.StopTurn,
        _ => null,
    };

    private SuperPowerType? SuperPower => Kind switch
    {
        EventPrizeKind.LayoffBlock => SuperPowerType.LayoffBlock,
        EventPrizeKind.OpenDeckLock => SuperPowerType.OpenDeckLock,
        EventPrizeKind.BigGin => SuperPowerType.BigGin,
        _ => null,
    };

    /// <param name="source">What analytics is told that gold and gems came from.</param>
    public void Give(string source)
    {
        int count = Count;
        if (NormalPower is { } normal)
        {
            RewardCredit.Give(normal, count);
        }
        else if (SuperPower is { } super)
        {
            RewardCredit.Give(super, count);
        }
        else
        {
            var currency = Kind == EventPrizeKind.Gems ? RewardType.Gems : RewardType.Gold;
            RewardCredit.Give(currency, count);
            Initializer.Instance._FirebaseData.AddInventory(currency.ToString(), source, count);
        }
    }
}
