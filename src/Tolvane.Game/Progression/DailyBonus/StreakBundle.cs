/*
 * Works out and pays the prize for a completed streak. The panel and the tooltip read their texts
 * and icons from the same members that GrantStreakBundleReward pays from, so what is shown and
 * what is given stay equal. It does not check whether a bundle is owed; the caller does that and
 * marks it collected.
 */
namespace Tolvane.Progression.DailyBonus;

/// <summary>The prize for seven claimed days: gold or gems, and six powers.</summary>
public sealed record StreakBundle(RewardType Currency, bool WithAdBoost = false)
{
    public const string Source = "Daily Bonus Streak";
    private const int k_StreakGoldAmount = 10000, k_StreakGemsAmount = 500, k_StreakPowerAmount = 1;

    private static readonly SuperPowerType[] SuperPowers = [SuperPowerType.OpenDeckLock, SuperPowerType.BigGin];

    private static readonly NormalPowerType[] NormalPowers =
        [NormalPowerType.Magnet, NormalPowerType.Joker, NormalPowerType.Exchange, NormalPowerType.Freeze];

    public static IEnumerable<Sprite> PowerIcons => SuperPowers.Select(Art.Power).Concat(NormalPowers.Select(Art.Power));

    public int Amount => BaseAmount + (WithAdBoost ? RewardCredit.AdExtra(Currency, BaseAmount) : 0);

    /// <summary>
    /// A boost doubles the powers, from 1 to 2 of each, while the currency grows by
    /// RewardCredit.AdExtra.
    /// </summary>
    public int PowerAmount => WithAdBoost ? 2 * k_StreakPowerAmount : k_StreakPowerAmount;

    /// <summary>
    /// The short form fits only the plain 10000 gold; gems without a boost read x500.
    /// </summary>
    public string AmountText => Amount == k_StreakGoldAmount ? "x10k" : $"x{Amount}";

    private int BaseAmount => Currency == RewardType.Gold ? k_StreakGoldAmount : k_StreakGemsAmount;

    public void GrantStreakBundleReward()
    {
        // Written before the payment, so the total in the text is the balance without this prize.
        GetSetValue.SetAudit($"{Source} || {(Currency == RewardType.Gold ? GetSetValue.TotalGold : GetSetValue.TotalGems)}", Amount);
        RewardCredit.Give(Currency, Amount);
        Initializer.Instance._FirebaseData.AddInventory(Currency.ToString(), Source, Amount);
        foreach (var power in SuperPowers) RewardCredit.Give(power, PowerAmount);
        foreach (var power in NormalPowers) RewardCredit.Give(power, PowerAmount);
    }
}
