/*
 * Checks which offers are on sale at a given hour and level, without starting the game. At builds
 * a schedule for a moment and Advance brings it up to date and lists what is on sale, both over
 * one shared save, so successive calls act like later visits by one player. A first Advance(0)
 * sets the starting time that later hours are measured from.
 */
using static Tolvane.Progression.Offers.OffersService;
using static Tolvane.Progression.Offers.OffersService.OfferType;

namespace Tolvane.Tests.Progression;

public sealed class OfferScheduleTests
{
    /// <summary>
    /// The test framework creates a new instance for each case, so every case begins with an empty
    /// save.
    /// </summary>
    private readonly AllOffersSave _save = new();

    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "Welcome")]
    [InlineData(4, "Welcome RemoveAdsWithGold")]
    [InlineData(5, "Welcome RemoveAdsWithGold UltraPack")]
    public void OffersUnlockWithTheLevel(int level, string onSale) => Assert.Equal(onSale, Advance(0, level));

    /// <summary>
    /// The remove-ads pair changes every 24 hours and the premium pair every 48. At 108 hours with
    /// missed windows counted, four and two changes have passed and both pairs are back at their
    /// first offer; uncounted, each pair moves on just once. A window is already over at its exact
    /// end, hour 24.
    /// </summary>
    [Theory]
    [InlineData(23.9, true, "Welcome RemoveAdsWithGold UltraPack")]
    [InlineData(24, true, "Welcome RemoveAds UltraPack")]
    [InlineData(54, true, "Welcome RemoveAdsWithGold Special")]
    [InlineData(74, true, "Welcome RemoveAds Special")]
    [InlineData(108, true, "Welcome RemoveAdsWithGold UltraPack")]
    [InlineData(108, false, "Welcome RemoveAds Special")]
    public void PairsTakeTurnsAndCatchUpOnMissedWindows(double hours, bool countMissed, string onSale)
    {
        Advance(0);
        Assert.Equal(onSale, Advance(hours, countMissed: countMissed));
    }

    /// <summary>
    /// UltraPack is bought at hour 1, so its pair pauses for 24 hours. Special then runs from 25 to
    /// 73 and UltraPack from 73 to 121, which leaves 25 hours, or 1d 01h, at hour 96. Buying
    /// RemoveAds marks its gold variant as purchased too.
    /// </summary>
    [Fact]
    public void WelcomeAndRemoveAdsCloseForGoodWhileAPremiumPackOnlyPausesItsPair()
    {
        Advance(0);
        foreach (var offer in (OfferType[])[Welcome, RemoveAds, UltraPack]) At(1).MarkPurchased(offer);

        Assert.Equal("", Advance(24.9));
        Assert.Equal("Special", Advance(25));
        Assert.Equal("Special", Advance(72.9));
        Assert.Equal("UltraPack", Advance(73));
        Assert.Equal(
            ["Purchased", "Purchased", "Purchased", "1d 01h", "Expired"],
            Enum.GetValues<OfferType>().Select(offer => OfferTimerText.Describe(At(96), offer)));
    }

    /// <summary>
    /// Hours become seconds on top of a fixed start. A new schedule is built for each call, so
    /// anything that must last has to be in the save.
    /// </summary>
    private OfferSchedule At(double hours) => new(_save, 1_000_000 + (long)(hours * 3600));

    private string Advance(double hours, int level = 5, bool countMissed = false)
    {
        var schedule = At(hours);
        // Expired windows are renewed before missing ones are started, so both steps work from the
        // same moment and the list shows the state after both.
        schedule.RenewExpired(level, countMissed);
        schedule.EnsureStartsIfEligible(level);
        return string.Join(' ', Enum.GetValues<OfferType>().Where(schedule.IsOnSale));
    }
}
