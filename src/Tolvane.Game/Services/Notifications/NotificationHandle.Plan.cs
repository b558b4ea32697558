/*
 * Builds the list of reminders that is handed to the system when the game is paused. The feedback
 * request is settled first, because the daily slots must keep clear of it, and then each slot
 * picks a pool per day and draws one text. The evening choice also depends on three callbacks that
 * others set on this object.
 */
using static Tolvane.Services.Notifications.NotificationTexts;

namespace Tolvane.Services.Notifications;

// What is said and when. Only today's reminders look at the player's state, because it may have changed by tomorrow.
public sealed partial class NotificationHandle
{
    /// <summary>
    /// Lies outside the reminders' ids, which run from 900 to 2206, so neither replaces the other.
    /// </summary>
    private const int notiIDFeedback = 888;
    /// <summary>
    /// Counts today, so the days run from 0 to 6 and the plan holds at most 28 reminders besides
    /// the feedback request.
    /// </summary>
    private const int DAYS_TO_SCHEDULE = 7;

    private static readonly TimeSpan FEEDBACK_COOLDOWN = TimeSpan.FromHours(1);

    private static int Wins => GetSetValue.GamePlayStreak.TotalWins;

    /// <summary>A request for feedback soon after leaving, then four reminders a day, with the id hour * 100 + day.</summary>
    internal List<LocalNotification> ScheduleAllNotification(DateTime now)
    {
        var feedback = SheduleFeedBack(now);
        List<LocalNotification> plan = feedback is null ? [] : [feedback];

        AddSlot(9, (day, _) => day == 0 && IsDailyBonusClaimed() ? m_dailyBonusClimed : m_dailyBonus);
        AddSlot(13, (day, _) => day == 0 ? TodaysAfternoonPool() : m_gemsCollect);
        AddSlot(18, (day, _) => day == 0 ? TodaysEveningPool() : m_dailyMissionNotCompletd);
        AddSlot(22, (_, fire) => NightPool(fire));
        return plan;

        void AddSlot(int hour, Func<int, DateTime, NotificationContent[]> pool)
        {
            for (int day = 0; day < DAYS_TO_SCHEDULE; day++)
            {
                var fire = now.Date.AddDays(day).AddHours(hour);
                // Drops a reminder that would follow the request within the hour: leaving at 12:57
                // with 3 wins asks at 12:58, so today's 13:00 goes. With no request the comparison
                // with null is false, and nothing is dropped.
                bool crowdsFeedback = fire > feedback?.FireTime && fire - feedback.FireTime < FEEDBACK_COOLDOWN;
                if (fire > now && !crowdsFeedback) plan.Add(PickRandom(hour * 100 + day, pool(day, fire), fire));
            }
        }
    }

    private static LocalNotification? SheduleFeedBack(DateTime now)
    {
        // Zero to 6 wins get the first pool after one minute, 7 to 24 the second after two, and
        // from 25 on nobody is asked.
        if (!GetSetValue.CanShedule || GetSetValue.FeedBackGive || Wins > 24) return null;
        return Wins < 7
            ? PickRandom(notiIDFeedback, m_feedbackNoti0To7, now.AddMinutes(1))
            : PickRandom(notiIDFeedback, m_feedbackNoti7To25, now.AddMinutes(2));
    }

    private static LocalNotification PickRandom(int id, NotificationContent[] pool, DateTime fire)
    {
        var (title, message) = Rng.Pick(pool);
        return new LocalNotification(id, title, message, fire);
    }

    /// <summary>Before the bonus has begun there is nothing to claim either.</summary>
    private static bool IsDailyBonusClaimed()
    {
        int today = DayClock.TodayOrdinal(), start = GetSetValue.DailyBonusStartOrdinal;
        // With start 100, day 99 counts as claimed, and day 100 only if the last claim was on day
        // 100. A negative start gives false.
        return start >= 0 && (today < start || GetSetValue.DailyBonusLastClaimOrdinal == today);
    }

    private static NotificationContent[] TodaysAfternoonPool()
    {
        if (GetSetValue.FreeGemsClaimDay != DayClock.TodayOrdinal()) return m_gemsCollect;
        // The power text needs all three conditions, and today's gems must already be claimed.
        return Wins >= 5 && GetSetValue.TotalGems >= 100 && HasAnyInfinitePower() ? m_powerUse : m_gemsAndPowerNot;
    }

    private static bool HasAnyInfinitePower() => Enumerable.Range(0, PowerCatalog.Super.Count).Any(SuperPowerRewards.HasInfinite);

    /// <summary>
    /// The forecast is made for the moment of firing, and making it may write LastFinishedEvent.
    /// </summary>
    private static NotificationContent[] NightPool(DateTime fire) => EventForecast.PredictEventStateAtUnix(ToDayClockUnix(fire)) switch
    {
        EventPhase.Fruit_Roll => m_fruitMarket,
        EventPhase.Roll_Bubble => m_rollTheDice,
        EventPhase.Bubble_Fruit => m_bubbleGum,
        _ => m_nightGeneric,
    };

    private static long ToDayClockUnix(DateTime local) =>
        new DateTimeOffset(local.Ticks, Clock.Provider.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeSeconds();

    private NotificationContent[] TodaysEveningPool() =>
        CheckDailyMissionRewardUnclaimed?.Invoke() == true ? m_dailyMission
        : CheckAnyDailyMissionIncomplete?.Invoke() == true ? m_dailyMissionNotCompletd
        : CheckAnyVillageItemUpgradeable?.Invoke() == true ? m_villageUpgrade
        : m_otherNoti;
}
