/*
 * Checks which local notifications are planned, which texts they carry, and what pausing and
 * resuming the game does with the plan. The planning tests use a bare NotificationHandle on a
 * FreshStore: they set stored player state, ask for a plan at a given time and look at ids, fire
 * times and texts. The last two run a whole game through GameDriver, because scheduling,
 * cancelling and the permission depend on the lifecycle and on what survives a restart. In a slot
 * id the hundreds give the hour and the last two digits the days ahead, so 1806 is 18:00 in six
 * days.
 */
using Tolvane.Local.Notifications;
using static Tolvane.Services.Notifications.NotificationTexts;

namespace Tolvane.Tests.Services;

public sealed class NotificationTests
{
    /// <summary>
    /// Midnight of the day on which the test clock starts; the planning tests count their times
    /// from here.
    /// </summary>
    private static readonly DateTime Today = FreshStore.StartTime.Date;

    private readonly NotificationHandle _handle = new();

    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees the wins or claims stored by
    /// another.
    /// </summary>
    public NotificationTests() => _ = new FreshStore();

    /// <summary>
    /// A slot less than an hour after the feedback request is left out. At 08:30 the request falls
    /// at 08:31 and removes 09:00, at 07:59 it falls at 08:00 and 09:00 stays, and at 11:59 it
    /// falls at 12:01 and removes 13:00. Without a login there is no request, so 09:00 stays. A
    /// slot due at this very moment is not ahead, hence nothing at 22:00.
    /// </summary>
    [Theory]
    [InlineData("08:30", 3, true, 1, "1300 1800 2200")]
    [InlineData("08:30", 3, false, 0, "900 1300 1800 2200")]
    [InlineData("07:59", 6, true, 1, "900 1300 1800 2200")]
    [InlineData("08:59", 24, true, 2, "900 1300 1800 2200")]
    [InlineData("11:59", 7, true, 2, "1800 2200")]
    [InlineData("22:00", 25, true, 0, "")]
    public void TodaysSlotsAreThoseStillAheadAndNotJustAfterTheFeedbackRequest(
        string time, int wins, bool loggedIn, int feedbackMinutes, string todaysIds)
    {
        Win(wins);
        GetSetValue.CanShedule = loggedIn;
        var now = Today + TimeSpan.Parse(time);

        var plan = _handle.ScheduleAllNotification(now);

        // Id 888 is the feedback request. When it is not planned the subtraction gives null, which
        // is compared as 0 minutes.
        Assert.Equal(feedbackMinutes, (plan.Find(planned => planned.Id == 888)?.FireTime - now)?.TotalMinutes ?? 0);
        // Today's slots have ids that divide by 100, which leaves out both later days and 888.
        Assert.Equal(todaysIds, string.Join(' ', plan.Select(planned => planned.Id).Where(id => id % 100 == 0)));
        // Four slots on each of the six following days, whatever has become of today's.
        Assert.Equal(24, plan.Count(planned => planned.FireTime.Date > Today));
        Assert.Contains(plan, planned => planned.Id == 1806 && planned.FireTime == Today.AddDays(6).AddHours(18));
    }

    [Fact]
    public void OnlyTodaysTextsFollowThePlayersState()
    {
        int today = DayClock.TodayOrdinal();
        AssertPools((900, m_dailyBonus), (1300, m_gemsCollect), (1800, m_otherNoti), (2200, m_nightGeneric));

        // The checks are cumulative, as each stage keeps what the one before has set. With 99 gems
        // and the free ones claimed, the 13:00 text is from m_gemsAndPowerNot; with 100 it comes
        // from m_powerUse.
        Win(5);
        SuperPowerRewards.GrantInfiniteForPower(3, TimeSpan.FromHours(1));
        (GetSetValue.DailyBonusStartOrdinal, GetSetValue.FreeGemsClaimDay, GetSetValue.TotalGems) = (today + 1, today, 99);
        _handle.CheckAnyVillageItemUpgradeable = () => true;
        AssertPools((900, m_dailyBonusClimed), (1300, m_gemsAndPowerNot), (1800, m_villageUpgrade));

        (GetSetValue.DailyBonusStartOrdinal, GetSetValue.TotalGems) = (today - 1, 100);
        // The village check still returns true, so this shows that an incomplete mission goes
        // before an upgrade at 18:00.
        _handle.CheckAnyDailyMissionIncomplete = () => true;
        AssertPools((900, m_dailyBonus), (1300, m_powerUse), (1800, m_dailyMissionNotCompletd));

        // A claim made today outweighs the start day of yesterday, and an unclaimed reward goes
        // before an incomplete mission.
        GetSetValue.DailyBonusLastClaimOrdinal = today;
        _handle.CheckDailyMissionRewardUnclaimed = () => true;
        AssertPools((900, m_dailyBonusClimed), (1800, m_dailyMission));
        // Tomorrow's slots do not repeat what was claimed today: the bonus and the gems are
        // offered again.
        AssertPools((901, m_dailyBonus), (1301, m_gemsCollect), (1801, m_dailyMissionNotCompletd));
    }

    /// <summary>
    /// At 22:00 on day 4 an event begun at 20:00 two days ago is 6 days and 2 hours old and its
    /// cooldown still runs. One begun at 10:00 is 6 days and 12 hours old, and the next event has
    /// taken over.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(10, true)]
    public void TheNightTextsFollowTheProjectedLiveEvents(int startHour, bool cooldownOverByDay4)
    {
        GetSetPrefs.ActiveEventType = (int)EventPhase.Roll_Bubble;
        GetSetPrefs.ActiveEventStartUnix = new DateTimeOffset(Today.AddDays(-2).AddHours(startHour), TimeSpan.Zero).ToUnixTimeSeconds();

        AssertPools((2200, m_rollTheDice), (2203, m_rollTheDice), (2206, m_bubbleGum));
        AssertPools((2204, cooldownOverByDay4 ? m_bubbleGum : m_nightGeneric));
        Assert.Equal(2, GetSetPrefs.LastFinishedEvent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MinimisingSchedulesWhatFallsDueIsShownAndReturningCancelsTheRest(bool denied)
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = 5, Settings = new() { DenyNotifications = denied } });
        List<int> shown = [];
        game.Services.Notifications.Notifier = notification => shown.Add(notification.Id);
        // Reads the file again at each call, so the assertions see the schedule as it is on disk
        // at that moment.
        string Stored() => File.ReadAllText(Path.Combine(game.DataFolder, LocalNotifications.ScheduleFile));

        Lifecycle.SetPaused(true);
        Assert.Contains("2206", Stored());
        // Opens the preferences from disk instead of asking the running game, which proves that
        // the pause itself saved the exit time.
        Assert.Equal($"{Clock.UtcNow.Ticks}", PreferenceStore.Open(game.DataFolder).GetString(Key.LAST_EXIT_TIME_KEY, ""));

        // The clock jumps while the game is minimised, and the short run gives it a chance to show
        // what has become due. After the return a second jump must add nothing, as the rest of the
        // schedule is gone by then.
        game.Clock.Advance(TimeSpan.FromHours(9));
        game.Run(1);
        Lifecycle.SetPaused(false);
        game.Clock.Advance(TimeSpan.FromHours(4));
        game.Run(1);

        Assert.Equal(denied ? [] : [1800], shown);
        Assert.DoesNotContain("2206", Stored());
        Assert.Equal(!denied, GetSetValue.IsNotification);
    }

    [Fact]
    public void ADeniedPermissionOutlastsTheSplashsRequestButNotThePopUpsAllow()
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = 1, Settings = new() { DenyNotifications = true } });
        Assert.False(GetSetValue.IsNotificationEnabled());

        game.Restart();
        for (int win = 0; win < 4; win++) StreakStats.RecordMatchResult(won: true);
        GetSetValue.UserTutorialFlow = false;
        game.ReachHome();
        game.Game.OpenNotificationPopUp();
        game.RunUntil(() => game.CanClick("NotificationScreen/Allow"));
        // Leaving and returning with the pop-up open must not spoil the Allow that follows.
        game.Minimise(TimeSpan.FromSeconds(5));
        game.Click("NotificationScreen/Allow");
        game.RunUntil(() => !game.IsShown<NotificationScreen>());

        // The consent goes to the server with updateUser, and the marker for it is empty once it
        // has been sent.
        Assert.Contains(game.Sent("updateUser"), body => body.ToJsonString().Contains("UITrue"));
        Assert.Empty(GetSetValue.NotiTrueFromUI);
        // The settings still deny notifications, so permission after this restart can only come
        // from the remembered Allow.
        game.Restart();
        Assert.True(GetSetValue.IsNotificationEnabled());
    }

    /// <summary>
    /// Records the results directly, which moves the win count without playing a match.
    /// </summary>
    private static void Win(int matches)
    {
        for (int match = 0; match < matches; match++) StreakStats.RecordMatchResult(won: true);
    }

    /// <summary>
    /// Plans from midnight so that all four of today's slots are ahead. Texts are checked for
    /// membership of a pool, not for one exact text. A missing or repeated id makes the dictionary
    /// throw, which fails the test too.
    /// </summary>
    private void AssertPools(params (int Id, NotificationContent[] Pool)[] expected)
    {
        var plan = _handle.ScheduleAllNotification(Today)
            .ToDictionary(one => one.Id, one => new NotificationContent(one.Title, one.Message));
        Assert.All(expected, slot => Assert.Contains(plan[slot.Id], slot.Pool));
    }
}
