namespace Tolvane.Progression;

/// <summary>How the daily rewards reach the player's balances and stock.</summary>
public static class RewardCredit
{
    private const int k_AdBonusPercent = 20;

    /// <summary>What a rewarded ad adds: a fifth to gold, and the same again to anything else.</summary>
    public static int AdExtra(RewardType type, int amount) => type == RewardType.Gold ? amount * k_AdBonusPercent / 100 : amount;

    /// <summary>The sticker on a reward that an ad can boost.</summary>
    public static string AdTag(RewardType type) => type == RewardType.Gold ? "20%" : "x2";

    /// <summary>The caption of the button that boosts it.</summary>
    public static string AdCaption(RewardType type) => type == RewardType.Gold ? "20% Extra" : "GET X2";

    public static void Give(RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.Gold: GetSetValue.EarnGold(amount); break;
            case RewardType.Gems: GetSetValue.TotalGems += amount; break;
            case RewardType.Magnet: Give(NormalPowerType.Magnet, amount); break;
            case RewardType.Joker: Give(NormalPowerType.Joker, amount); break;
            case RewardType.Exchange: Give(NormalPowerType.Exchange, amount); break;
        }
    }

    public static void Give(NormalPowerType power, int amount) => GetSetValue.NormalPowerIncrementCount((int)power - 1, amount);

    public static void Give(SuperPowerType power, int amount) => GetSetValue.SuperPowerIncrementCount((int)power - 1, amount);
}
