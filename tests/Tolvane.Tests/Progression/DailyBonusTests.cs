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
        using var game = GameDriver.AtHome(saved: () => GetSetValue.DailyBonusStartOrdinal = -1);
        var screen = game.Get<DailyBonusScreen>();
        Assert.Equal(DayClock.TodayOrdinal() + 1, GetSetValue.DailyBonusStartOrdinal);
        Assert.False(BonusCycle.HasStarted);

        foreach (var (days, index) in new[] { (11, 0), (3, 3), (1, 0), (6, 6) })
        {
            game.Clock.Advance(days * Day);
            Assert.False(screen.HasTodayExtraAdClaimPending());
            Assert.Equal(index, BonusCycle.ComputeCurrentIndex());
        }
    }

    [Theory]
    [InlineData(RewardType.Gold, 3, 1600)]
    [InlineData(RewardType.Gold, -2, 1000)]
    [InlineData(RewardType.Gold, 5, 1000)]
    [InlineData(RewardType.Gems, 3, 1000)]
    public void OnlyGoldGrowsWithTheVillageUntilTheLastIsDone(RewardType type, int village, int expected)
    {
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

        var spot = game.Find(Collect).CanvasPosition;
        game.ClickAt(spot);
        game.ClickAt(spot);
        game.AwaitClickable(Close);
        Assert.Equal(gold + 500, GetSetValue.TotalGold);
        Assert.True(game.IsShown("DailyBonusScreen/Done"));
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
        game.Restart(-Day);

        game.AwaitClickable(Close);
        Assert.False(game.IsShown(Collect));
        game.ReachHome();
    }

    [Fact]
    public void MidnightDuringTheLastClaimBeginsACleanCycle()
    {
        using var game = GameDriver.AtDailyBonus("xx-xxx");
        game.Click(Collect);
        game.Run(3);
        game.Clock.Advance(Day);
        game.Run(1.1f);

        game.AwaitClickable(Collect);
        Assert.Equal(BonusDayState.Today, ((DailyBonus)game.Find("Days/Day1")).State);
        Assert.Equal(0, GetSetValue.DailyBonusCycleClaimMask);
        Assert.Equal("Gift", game.Get<StreakStrip>().GiftBox.Parent?.Name);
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
        var (freezes, money) = (Freezes, GetSetValue.TotalGold + GetSetValue.TotalGems);
        int prize = BonusCycle.EnsureStreakCurrencyPicked() == RewardType.Gold ? 10000 : 500;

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
        Assert.False(BonusCycle.IsClaimed(1));
    }
}
