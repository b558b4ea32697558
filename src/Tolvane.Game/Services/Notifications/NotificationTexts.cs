/*
 * Holds the texts as fixed arrays, one for each situation that NotificationHandle tells apart. The
 * plan chooses the array and then draws one entry at random, so a text must suit every case that
 * leads to its pool.
 */
namespace Tolvane.Services.Notifications;

/// <summary>
/// PickRandom takes the record apart by position. Both parts are strings, so swapping them would
/// still compile there.
/// </summary>
public sealed record NotificationContent(string Title, string Message);

/// <summary>The pools that a notification's words are drawn from.</summary>
public static class NotificationTexts
{
    /// <summary>
    /// For fewer than 7 wins, one minute after leaving.
    /// </summary>
    public static readonly NotificationContent[] m_feedbackNoti0To7 =
        [new("💬 Your Feedback Matters", "Played a few games? Tell us how we can improve!")];

    /// <summary>
    /// For 7 to 24 wins, two minutes after leaving.
    /// </summary>
    public static readonly NotificationContent[] m_feedbackNoti7To25 =
    [
        new("Tolvane", "Just one calm game? Your table is still open ♠"),
        new("Tolvane", "No rush 🙂 Come back whenever you’re ready."),
        new("Tolvane", "Your seat is waiting 🛋️ One tap to continue."),
    ];

    /// <summary>
    /// Used at 9:00 on all later days, and today unless the bonus counts as claimed.
    /// </summary>
    public static readonly NotificationContent[] m_dailyBonus =
        [new("🎁 Daily Login Bonus 🎁", "Don’t miss your streak! Collect today’s reward now!")];

    /// <summary>
    /// Only for today's 9:00 slot, so it must not promise a bonus.
    /// </summary>
    public static readonly NotificationContent[] m_dailyBonusClimed =
    [
        new("💥 One Card to Gin!", "Just one move away from victory - finish your hand now!"),
        new("🧠 Smart Knock Time!", "Outsmart your rival - now is the perfect moment to Knock!"),
    ];

    /// <summary>
    /// Used at 13:00 on later days without a check, and today while the gems are unclaimed.
    /// </summary>
    public static readonly NotificationContent[] m_gemsCollect =
        [new("💎 Free Gems Ready!", "Collect your free Gems now to boost your progress!")];

    public static readonly NotificationContent[] m_powerUse =
        [new("⚡Power Ready!", " Free Power Available - use it now!")];

    /// <summary>
    /// Today's 13:00 fallback, when the gems are claimed but the conditions for m_powerUse are not
    /// all met.
    /// </summary>
    public static readonly NotificationContent[] m_gemsAndPowerNot =
    [
        new("🔥 Hot Streak!", "Keep your winning streak alive in Gin Rummy!"),
        new("🎯 Perfect Meld!", "Cards are lined up - strike fast!"),
    ];

    /// <summary>
    /// Comes first at 18:00 today, ahead of unfinished missions and the village.
    /// </summary>
    public static readonly NotificationContent[] m_dailyMission =
        [new("🎯 Forgot to Claim?", "Your mission reward is waiting, Collect now!")];

    /// <summary>
    /// Also serves 18:00 on later days, when nobody can know yet how the missions stand.
    /// </summary>
    public static readonly NotificationContent[] m_dailyMissionNotCompletd =
        [new("🎯 Mission Awaits!", "Complete today’s mission & claim rewards!")];

    public static readonly NotificationContent[] m_villageUpgrade =
        [new("🏆 Time to Improve!", "Gold ready! Upgrade your Village now!")];

    /// <summary>
    /// Today's 18:00 text when none of the three callbacks returns true.
    /// </summary>
    public static readonly NotificationContent[] m_otherNoti =
    [
        new("🃏 Big Gin Awaits!", "Can you hit Big Gin tonight? Shuffle & play!"),
        new("⚡ Gin Rummy Power-Up!", "Special ability ready - turn the game in your favour!"),
    ];

    /// <summary>
    /// For nights forecast as Fruit_Roll. The next two serve Roll_Bubble and Bubble_Fruit.
    /// </summary>
    public static readonly NotificationContent[] m_fruitMarket =
    [
        new("🍎 Hidden Fruits Await!", "Hidden fruits still waiting in the Fruit Market Event!"),
        new("⛏️ One Dig Away!", "Dig once more to complete the Fruit Market."),
        new("🪓 Ready to Dig!", "Your axe is ready - dig and win rewards!"),
    ];

    public static readonly NotificationContent[] m_rollTheDice =
    [
        new("🎲 Board Ready!", "Board is ready — roll the dice now!"),
        new("🔥 Big Roll Today!", "Today’s dice roll could be BIG 🎲"),
    ];

    public static readonly NotificationContent[] m_bubbleGum =
    [
        new("🍬 Bubble Gum Event!", "Win games to collect Bubble Gum!"),
        new("⚡ Almost There!", "Few Bubble Gums left — fill your chest!"),
    ];

    /// <summary>
    /// Covers nights with no forecast event, such as those in a cooldown, so it names none.
    /// </summary>
    public static readonly NotificationContent[] m_nightGeneric =
    [
        new("🌙 Tonight’s Challenge!", "Jump in for a quick match before bed!"),
        new("🏁 One More Win?", "A short game could turn your day around — play now!"),
    ];
}
