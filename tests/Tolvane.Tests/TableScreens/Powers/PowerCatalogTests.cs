/*
 * Checks prices, gem purchases and the timers that make powers free for a while. The store is
 * created before each test and supplies the clock that the timers read, so time moves only when a
 * test advances it.
 */
namespace Tolvane.Tests.TableScreens.Powers;

public class PowerCatalogTests
{
    private readonly FreshStore _store = new();

    /// <summary>
    /// The price is 90, so exactly 90 gems suffice and 89 stay untouched. The stock reads 1 either
    /// way: paying does not itself add a power.
    /// </summary>
    [Theory]
    [InlineData(400, true, 310)]
    [InlineData(90, true, 0)]
    [InlineData(89, false, 89)]
    public void A_purchase_takes_the_price_or_nothing(int gems, bool paid, int left)
    {
        GetSetValue.TotalGems = gems;

        Assert.Equal(paid, NormalPowerRewards.TryBuyWithGems(2));

        Assert.Equal((left, 1), (GetSetValue.TotalGems, GetSetValue.magnetPower4CountNormal));
        Assert.Equal(paid ? ($"Playing Power Buy  ||  {gems}", -90) : ("", 0), (GetSetValue.Source, GetSetValue.TransactionAmount));
    }

    [Fact]
    public void An_unknown_power_costs_as_much_as_the_first() =>
        Assert.Equal((150, 100), (NormalPowerRewards.GetGemsCost(7), SuperPowerRewards.GetGemCost(-1)));

    /// <summary>
    /// The normal timer adds 10 and 30 minutes; the 5 granted to super powers do not touch it.
    /// After 41 minutes both have expired, so a new 30 counts from now.
    /// </summary>
    [Fact]
    public void A_grant_extends_a_running_timer_and_restarts_an_expired_one()
    {
        GetSetValue.NormalPowerAddTime(1, minute: 10);
        GetSetValue.NormalPowerAddTime(1, minute: 30);
        SuperPowerRewards.GrantInfiniteForAll(TimeSpan.FromMinutes(5));
        Assert.Equal(TimeSpan.FromMinutes(40), NormalPowerRewards.GetInfiniteRemaining(1));
        Assert.False(NormalPowerRewards.HasInfinite(0));
        Assert.False(SuperPowerRewards.ShouldConsumeCount(3));

        _store.Clock.Advance(TimeSpan.FromMinutes(41));
        GetSetValue.SuperPowerAddTime(1, minute: 30);
        Assert.Equal(TimeSpan.FromMinutes(30), SuperPowerRewards.GetInfiniteRemaining(1));
        Assert.False(NormalPowerRewards.HasInfinite(1));
        Assert.Equal(0, GetSetValue.GetNormalPowerInfiniteUntilTicks(1));
    }

    /// <summary>
    /// From an hour up the seconds are dropped, and hours run past 24 without becoming days.
    /// </summary>
    [Theory]
    [InlineData(3725, "1h 2m")]
    [InlineData(26 * 3600, "26h 0m")]
    [InlineData(3545, "59:05")]
    [InlineData(9, "0:09")]
    public void Time_left_is_written_short(int seconds, string text) =>
        Assert.Equal(text, DurationUtil.Format(TimeSpan.FromSeconds(seconds)));
}
