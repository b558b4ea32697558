/*
 * Sums up rewards that have already been paid and offers an extra share for watching an ad.
 * SetRewardData merges them by kind into m_rewards and fills the slots and the text from that
 * list. A click on the ad button credits the extra for each entry from the ad's callback, then
 * closes. Button, text and payment all take the amount from GetExtraRewardAmount, so a change to
 * the rule belongs there.
 */
namespace Tolvane.Progression.Missions.Screens;

/// <summary>Shows what completed missions have paid, and offers more of it for an ad.</summary>
public sealed partial class MissionRewardScreen : Popup
{
    private List<DailyMissionRewardPayload> m_rewards = [];

    /// <summary>One entry for each kind, in the order the kinds first appear.</summary>
    public static List<DailyMissionRewardPayload> MergeSameRewardType(IEnumerable<DailyMissionRewardPayload> rewards) =>
        [.. rewards.GroupBy(reward => reward.RewardType, (type, same) => new DailyMissionRewardPayload(type, same.Sum(r => r.Amount)))];

    /// <summary>
    /// A positive reward gains at least 1, even where its share comes to zero; an empty one gains
    /// nothing. The minimum counts per kind, not per mission, because rewards are merged first:
    /// gold of 10 and 20 is treated as one reward of 30.
    /// </summary>
    public static int GetExtraRewardAmount(DailyMissionRewardPayload reward) =>
        reward.Amount <= 0 ? 0 : Math.Max(RewardCredit.AdExtra(reward.RewardType, reward.Amount), 1);

    public static string BuildMissionRewardDescription(IEnumerable<DailyMissionRewardPayload> rewards)
    {
        string[] items = [.. rewards.Where(reward => reward.Amount > 0).Select(r => $"{Symbol(r.RewardType)} x{GetExtraRewardAmount(r)}")];
        if (items.Length == 0) return "";
        // One item stands alone, two read "a and b", and three read "a, b and c".
        string list = items.Length == 1 ? items[0] : $"{string.Join(", ", items[..^1])} and {items[^1]}";
        return $"Get Another {list}\nby watching a short ad!";

        // The numbers index the pictures that the constructor passes to m_desTXT through Rich,
        // coin first and magnet second, so both orders must change together.
        static string Symbol(RewardType type) => type switch
        {
            RewardType.Gold => "<sprite=0>",
            RewardType.Magnet => "<sprite=1>",
            _ => type.ToString(),
        };
    }

    /// <summary>Credits nothing: the missions paid when they were completed.</summary>
    public void SetRewardData(IEnumerable<DailyMissionRewardPayload> rewards)
    {
        m_rewards = MergeSameRewardType(rewards);
        // Past the end of the list ElementAtOrDefault gives null, which makes the slot hide
        // itself.
        foreach (var (index, slot) in _slots.Index()) slot.Show(m_rewards.ElementAtOrDefault(index));
        m_desTXT.Text = BuildMissionRewardDescription(m_rewards);
    }

    private static void CreditExtraMissionReward(DailyMissionRewardPayload reward)
    {
        int extra = GetExtraRewardAmount(reward);
        if (extra <= 0) return;

        // The balance is read before Give below, so the audit shows what was held before the
        // extra.
        string detail = reward.RewardType switch
        {
            RewardType.Gold => $"20% Gold || BeforeGold:{GetSetValue.TotalGold}",
            RewardType.Gems => $"Gems || BeforeGems:{GetSetValue.TotalGems}",
            var power => power.ToString(),
        };
        GetSetValue.SetAudit($"Daily Mission Ad Extra {detail}", extra);
        RewardCredit.Give(reward.RewardType, extra);
        m_firebaseData.AddInventory(reward.RewardType.ToString(), "Daily Mission Ad Extra", extra);
    }

    private void Claim2xBtnClick() => m_adsIntegration.ShowRewardedAd(() =>
    {
        GetSetValue.VideoWatchCounter++;
        m_rewards.ForEach(CreditExtraMissionReward);
        Close();
    });
}
