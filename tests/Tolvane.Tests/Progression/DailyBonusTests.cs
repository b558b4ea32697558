/*
 * Plays the daily bonus and the welcome bonus through a running game: a test opens the screen in a
 * given state, clicks elements by path, watches ads, moves the clock or restarts, and then checks
 * balances and what is shown. The text given to AtDailyBonus lists the days before today, x for a
 * claimed day and - for a missed one, so "xx-xxx" makes today day seven. Payouts are measured by
 * taking Holdings first and asking Gained afterwards. A cycle has seven days, and claiming them
 * all also earns the streak bundle.
 */
namespace Tolvane.Tests.Progression;

public class DailyBonusTests
{
    private const string Collect = "DailyBonusScreen/Page/Collect", Close = "DailyBonusScreen/Close", Bundle = "StreakPanel/Collect";
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>Only the streak bundle gives Freezes, so they count how often it was paid.</summary>
    private static int Freezes => GetSetValue.GetNormalPowerCount((int)NormalPowerType.Freeze - 1);

    [Fact]
    public void TheBonusStartsTomorrowAndAWindowSeenLateBeginsAtDayOneAndEndsEarly()
    {
        // With -1 no start has been chosen yet, and reaching home must set it to tomorrow.
        using var game = GameDriver.AtHome(saved: () => GetSetValue.DailyBonusStartOrdinal = -1);
        var screen = game.Get<DailyBonusScreen>();
        Assert.Equal(DayClock.TodayOrdinal() + 1, GetSetValue.DailyBonusStartOrdinal);
        Assert.False(BonusCycle.HasStarted);

        // Counting today as 0, the windows are days 1 to 7, 8 to 14 and 15 to 21. Day 11 is the
        // first look into the second window, so it has index 0, and day 14 has index 3 and is that
        // window's last. Day 15 then starts again at 0, and day 21 reaches 6.
        foreach (var (days, index) in new[] { (11, 0), (3, 3), (1, 0), (6, 6) })
        {
            game.Clock.Advance(days * Day);
            Assert.False(screen.HasTodayExtraAdClaimPending());
            Assert.Equal(index, BonusCycle.ComputeCurrentIndex());
        }
    }

    /// <summary>
    /// Village 3 of 5 raises 1000 gold to 1600. A negative village, or one equal to the maximum,
    /// leaves the amount as it is, and so does a reward in gems.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, 3, 1600)]
    [InlineData(RewardType.Gold, -2, 1000)]
    [InlineData(RewardType.Gold, 5, 1000)]
    [InlineData(RewardType.Gems, 3, 1000)]
    public void OnlyGoldGrowsWithTheVillageUntilTheLastIsDone(RewardType type, int village, int expected)
    {
        // Made only for its effect on the static data that the next lines set.
        _ = new FreshStore();
        (Key.MaxVillageCount, GetSetValue.CurrentVillageCount) = (5, village);
        Assert.Equal(expected, new DayReward(1000, type).ResolveAdjustedAmount());
    }

    [Fact]
    public void ADoubleClickPaysOnceAndTheBoostWaitsForTheNextVisit()
    {
        using var game = GameDriver.AtDailyBonus("");
        int gold = GetSetValue.TotalGold;
        Assert.False(game.IsShown(Close));

        // The position is read once, so the second click lands on the same spot even if the button
        // has gone by then.
        var spot = game.Find(Collect).CanvasPosition;
        game.ClickAt(spot);
        game.ClickAt(spot);
        game.AwaitClickable(Close);
        Assert.Equal(gold + 500, GetSetValue.TotalGold);
        Assert.True(game.IsShown("DailyBonusScreen/Done"));
        // The boost is held back in the visit that collected; the bar at home offers it as "CLAIM
        // x2", and the next visit shows it.
        Assert.False(game.IsShown("DailyBonusScreen/Ad"));

        game.ReachHome();
        Assert.Contains("CLAIM x2", game.Texts(game.Get<BottomBar>()));
        game.Click("BottomBar/DailyBonus");
        Assert.True(game.IsShown("DailyBonusScreen/Ad"));
        Assert.False(game.IsShown("DailyBonusScreen/Done") || game.IsShown(Collect));
    }

    [Fact]
    public void PuttingTheClockBackLeavesAWayOut()
    {
        using var game = GameDriver.AtDailyBonus("xx");
        game.Click(Collect);
        // Day three has just been claimed, and the clock now says day two, which is claimed as
        // well. With nothing to collect, Close must still become clickable.
        game.Restart(-Day);

        game.AwaitClickable(Close);
        Assert.False(game.IsShown(Collect));
        game.ReachHome();
    }

    [Fact]
    public void MidnightDuringTheLastClaimBeginsACleanCycle()
    {
        // Today is day seven but day three was missed, so this claim completes no streak and no
        // bundle gets in the way.
        using var game = GameDriver.AtDailyBonus("xx-xxx");
        game.Click(Collect);
        game.Run(3);
        // Midnight falls while the claim is still playing out, before Close has been waited for.
        game.Clock.Advance(Day);
        game.Run(1.1f);

        game.AwaitClickable(Collect);
        Assert.Equal(BonusDayState.Today, ((DailyBonus)game.Find("Days/Day1")).State);
        Assert.Equal(0, GetSetValue.DailyBonusCycleClaimMask);
        // The gift can be moved to another parent while it is animated, so the new cycle must find
        // it back in its place.
        Assert.Equal("Gift", game.Get<StreakStrip>().m_megaRewardBoxRect.Parent?.Name);
        Assert.False(game.IsShown(Close));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("restart tomorrow")]
    [InlineData("midnight")]
    public void AnUncollectedBundleIsPaidExactlyOnceAfter(string interruption)
    {
        using var game = GameDriver.AtDailyBonus("xxxxxx");
        game.Click(Collect);
        game.AwaitClickable(Bundle);
        // Taken after day seven's own reward has been paid, so that the difference below is the
        // bundle alone.
        var (freezes, money) = (Freezes, GetSetValue.TotalGold + GetSetValue.TotalGems);
        // The bundle pays either gold or gems. This returns the currency picked for it, and adding
        // both balances lets one check cover either pick.
        int prize = BonusCycle.EnsureStreakCurrencyPicked() == RewardType.Gold ? 10000 : 500;

        // Only this case collects the bundle by hand. It then reopens the screen to see that the
        // panel stays away, and goes on to the next day below, where a second payment would show.
        if (interruption == "restart")
        {
            game.Restart();
            game.ReachHome();
            game.Click("BottomBar/DailyBonus");
            game.Click(Bundle);
            game.ReachHome();
            game.Click("BottomBar/DailyBonus");
            game.Run(1);
            Assert.False(game.IsShown<StreakPanel>());
        }

        if (interruption == "restart tomorrow") game.Restart(Day);
        else game.Clock.Advance(Day);
        // In the two other cases nobody clicks the bundle, so it must have been paid by the time
        // the next cycle's first day can be collected.
        game.AwaitClickable(Collect);
        Assert.Equal((freezes + 1, money + prize), (Freezes, GetSetValue.TotalGold + GetSetValue.TotalGems));
    }

    [Fact]
    public void OfflineAMissedDayStaysMissed()
    {
        using var game = GameDriver.AtDailyBonus("x-");
        game.SetOnline(false);
        game.Click("Day2/Recover");

        Assert.True(game.IsShown("NoInternetToolTip") && game.IsShown("DailyBonusScreen/NoInternet"));
        // The index counts from zero, so 1 is day two.
        Assert.False(BonusCycle.IsClaimed(1));
    }

    [Fact]
    public void EightDaysInARowWithOneMissedAndRecovered()
    {
        using var game = GameDriver.AtDailyBonus("");
        var before = Holdings();
        for (int day = 1; day <= 7; day++)
        {
            // Day three is let pass by restarting into the next day without a claim.
            if (day != 3)
            {
                game.AwaitClickable(Collect);
                Assert.Contains("Today", game.Texts(game.Find($"Days/Day{day}")));
                game.Click(Collect);
                game.AwaitClickable(Close);
            }

            // No restart after day seven, because the missed day must be recovered within the same
            // cycle.
            if (day < 7) game.Restart(Day);
        }

        Assert.True(game.IsShown("DailyBonusScreen/StreakMissed"));
        Assert.Equal([3500, 205, 1, 1, 0, 0, 0, 0], Gained(before));

        game.WatchAd("Day3/Recover");
        game.AwaitClickable(Bundle);
        // The recovered day pays its Magnet at once, while the bundle's powers are still to come.
        Assert.Equal([3500, 205, 1, 1, 1, 0, 0, 0], Gained(before));

        before = Holdings();
        bool paysGold = BonusCycle.EnsureStreakCurrencyPicked() == RewardType.Gold;
        game.WatchAd("StreakPanel/WatchAd");
        // The ad only raises the bundle; nothing is paid before Collect.
        Assert.Equal(before, Holdings());
        game.Click(Bundle);
        // After the ad the bundle pays 12000 gold or 1000 gems, and two of each power.
        Assert.Equal([paysGold ? 12000 : 0, paysGold ? 0 : 1000, 2, 2, 2, 2, 2, 2], Gained(before));

        game.Restart(Day);
        game.AwaitClickable(Collect);
        Assert.Contains("Today", game.Texts(game.Find("Days/Day1")));
        var claims = game.Requests.Where(request => request.Path[^1] == "DailyBonusTracking");
        // Day 3 is absent because it was recovered through an ad, and the new cycle's first day
        // has not been collected.
        Assert.Equal(["1", "2", "4", "5", "6", "7"], claims.Select(claim => $"{claim.Body["day"]}"));
    }

    /// <summary>
    /// Day one comes to 600 gold in either order, against 500 without the ad. The other cases are
    /// days two and six, which pay gems.
    /// </summary>
    [Theory]
    [InlineData("", false, 600, 0)]
    [InlineData("", true, 600, 0)]
    [InlineData("x", false, 0, 60)]
    [InlineData("xxxxx", true, 0, 150)]
    public void TheAdBoostsADayOnceWhetherBeforeOrAfterCollecting(string past, bool collectsFirst, int gold, int gems)
    {
        using var game = GameDriver.AtDailyBonus(past);
        var before = Holdings();
        // After a claim the ad is offered only on a later visit, so this order goes home and comes
        // back first.
        if (collectsFirst)
        {
            game.Click(Collect);
            game.ReachHome();
            game.Click("BottomBar/DailyBonus");
        }

        game.WatchAd("DailyBonusScreen/WatchAd");
        game.ReachHome();
        game.Click("BottomBar/DailyBonus");
        Assert.Equal([gold, gems], Gained(before)[..2]);
        Assert.False(game.IsShown("DailyBonusScreen/Ad") || game.IsShown(Collect));
    }

    [Fact]
    public void TheWelcomeBonusPaysMoreAfterAnAdAndIsWholeAgainForTheNextAccount()
    {
        using var game = GameDriver.AtWelcomeBonus();
        var before = Holdings();
        game.AwaitClickable("WelcomeBonusScreen/WatchAd");
        // Remembers how the tiles look before the ad, to compare with the screen when it is shown
        // again.
        var shown = Rewards();
        game.WatchAd("WelcomeBonusScreen/WatchAd");
        game.RunUntil(() => !game.IsShown<WelcomeBonusScreen>());
        Assert.Equal([600, 200], Gained(before)[..2]);
        Assert.True(GetSetValue.WelcomeBonusCollected);

        game.ReachHome();
        // Being offline leaves the plain reward as the only choice for the second showing.
        game.SetOnline(false);
        ViewManager.ShowOverlay<WelcomeBonusScreen>();
        game.AwaitClickable("WelcomeBonusScreen/NoInternet");
        Assert.Equal(shown, Rewards());
        game.Click("WelcomeBonusScreen/Collect");
        game.Run(1);
        // The gains add up over both showings, so the second paid 500 gold and 100 gems, against
        // 600 and 200 with the ad.
        Assert.Equal([1100, 300], Gained(before)[..2]);

        List<(Vector2, Vector2, float)> Rewards() =>
            [.. game.Visible(game.Get<WelcomeBonusScreen>()).OfType<RewardTile>()
                .Select(tile => (tile.Position, tile.Scale, tile.Amount.Alpha))];
    }

    /// <summary>Gold, gems, Exchange, Joker, Magnet, Freeze, and the two super powers of the bundle.</summary>
    [Fact]
    public void TheStripHidesNoTextAsTheScreenOpensAndADayIsTicked()
    {
        // Days one and three are claimed, day two was missed and today is day four.
        using var game = GameDriver.AtDailyBonus("x-x");
        var strip = game.Get<StreakStrip>();
        Assert.True(strip.m_giftTooltipRect.IsVisible);

        // The tooltip stays for three seconds; the claim ticks today's day about two seconds after Collect.
        for (int frame = 0; frame < 300; frame++, game.Step())
        {
            if (frame == 90) game.Click(Collect);
            Assert.True(game.HiddenBy(strip) is [], $"frame {frame}: {string.Join("\n", game.HiddenBy(strip))}");
        }

        // A ticked day loses its number, so after the claim only the missed day and the days to
        // come still show theirs.
        Assert.Equal(["2", "5", "6", "7"], game.Texts(strip).Where(text => text.Length == 1));
        game.Click(Close);
        game.ReachHome();
        game.Click("BottomBar/DailyBonus");
        game.Run(1);
        Assert.True(strip.m_giftTooltipRect.IsVisible && game.HiddenBy(strip) is []);
    }

    [Fact]
    public void TheGiftThatStaysShutRattlesOverTheTilesOnlyWhileThePageWaitsUnderADim()
    {
        // Day five was missed, so claiming day seven does not open the gift.
        using var game = GameDriver.AtDailyBonus("xxxx-x");
        var (strip, page) = (game.Get<StreakStrip>(), game.Find("DailyBonusScreen/Page"));
        int place = strip.SiblingIndex;
        var gift = strip.m_megaRewardBoxRect;
        game.Click(Collect);

        // Set once the gift has been seen enlarged on the page. Without it the loop would also
        // pass if the gift never moved.
        bool leapt = false;
        while (!game.CanClick(Close))
        {
            leapt |= gift.Parent == page && gift.WorldScale.X > 3;
            Assert.True(game.HiddenBy(gift) is [], string.Join("\n", game.HiddenBy(gift)));
            game.Step();
        }

        Assert.True(leapt);
        // Both must be back where they were, or the next opening would start from a changed
        // layout.
        Assert.Equal(("Gift", place), (gift.Parent?.Name, strip.SiblingIndex));
        Assert.False(game.IsShown("DailyBonusScreen/MissDim"));
    }

    /// <summary>
    /// The expected arrays depend on this order: gold and gems come first, which is why some tests
    /// take [..2], then the four normal powers, then two super powers. A new entry belongs at the
    /// end.
    /// </summary>
    private static int[] Holdings() =>
    [
        GetSetValue.TotalGold, GetSetValue.TotalGems, .. Enumerable.Range(0, 4).Select(GetSetValue.GetNormalPowerCount),
        GetSetValue.GetSuperPowerCount(2), GetSetValue.GetSuperPowerCount(3),
    ];

    /// <summary>
    /// Pairs the values by position, so a loss shows as a negative number.
    /// </summary>
    private static int[] Gained(int[] before) => [.. Holdings().Zip(before, (now, then) => now - then)];
}
