/*
 * Keeps what the player has collected or may collect for free: daily bonus progress, the welcome
 * bonus, the shop's free gems, advert rewards and offers. Most setters only hand a field to Store.
 * Two differ: RewardedAdReadyUnix skips an unchanged value, and Offers is an object that can be
 * edited in place and is then published through SaveOffers. The events of these two carry no
 * value, so a listener has to read the property again.
 */
namespace Tolvane.Profile;

public static partial class GetSetValue
{
    public static event Action<bool>? OnWelcomeBonusStatusUpdate;
    public static event Action<int>? OnFreeGemsClaimDayUpdate;
    public static event Action<int>? OnWatchVideoCounterUpdate;
    public static event Action? OnRewardedCooldownChanged;
    public static event Action? OnOffersChanged;

    /// <summary>
    /// The setters built on this pass no event to Store, so a screen that shows daily bonus state
    /// must read it again after a change.
    /// </summary>
    private static DailyBonusData Bonus => Record._DailyBonus;

    public static int DailyBonusAdBoostMask { get => Bonus.DailyBonusAdBoostMask; set => Store(ref Bonus.DailyBonusAdBoostMask, value); }

    public static int DailyBonusStartOrdinal { get => Bonus.DailyBonusStartOrdinal; set => Store(ref Bonus.DailyBonusStartOrdinal, value); }

    public static int DailyBonusCycleClaimMask
    {
        get => Bonus.DailyBonusCycleClaimMask;
        set => Store(ref Bonus.DailyBonusCycleClaimMask, value);
    }

    public static int DailyBonusLastClaimOrdinal
    {
        get => Bonus.DailyBonusLastClaimOrdinal;
        set => Store(ref Bonus.DailyBonusLastClaimOrdinal, value);
    }

    public static int DailyBonusCycleStartOrdinal
    {
        get => Bonus.DailyBonusCycleStartOrdinal;
        set => Store(ref Bonus.DailyBonusCycleStartOrdinal, value);
    }

    public static int DailyBonusLastMegaShownOrdinal
    {
        get => Bonus.DailyBonusLastMegaShownOrdinal;
        set => Store(ref Bonus.DailyBonusLastMegaShownOrdinal, value);
    }

    public static int DailyBonusCycleFirstSeenOrdinal
    {
        get => Bonus.DailyBonusCycleFirstSeenOrdinal;
        set => Store(ref Bonus.DailyBonusCycleFirstSeenOrdinal, value);
    }

    public static int DailyBonusStreakRewardedCycleStartOrdinal
    {
        get => Bonus.DailyBonusStreakRewardedCycleStartOrdinal;
        set => Store(ref Bonus.DailyBonusStreakRewardedCycleStartOrdinal, value);
    }

    public static int DailyBonusStreakCurrencyChoice
    {
        get => Bonus.DailyBonusStreakCurrencyChoice;
        set => Store(ref Bonus.DailyBonusStreakCurrencyChoice, value);
    }

    public static bool WelcomeBonusCollected
    {
        get => Record.WelcomeBonusCollect;
        set => Store(ref Record.WelcomeBonusCollect, value, OnWelcomeBonusStatusUpdate);
    }

    /// <summary>The day on which the shop's free gems were last taken; 0 for never.</summary>
    public static int FreeGemsClaimDay
    {
        get => Record._FreeGemsClaimDay;
        set => Store(ref Record._FreeGemsClaimDay, value, OnFreeGemsClaimDayUpdate);
    }

    public static int VideoWatchCounter
    {
        get => Record._VideoWatchCounter;
        set => Store(ref Record._VideoWatchCounter, value, OnWatchVideoCounterUpdate);
    }

    /// <summary>Modulo 4, the index of the super power in the next ultra pack.</summary>
    public static int UltraOfferPowerCycle { get => Record.UltraOfferPowerCycle; set => Store(ref Record.UltraOfferPowerCycle, value); }

    /// <summary>When the bottom bar's advert reward is available again; 0 for now. Setting the same value does nothing.</summary>
    public static long RewardedAdReadyUnix
    {
        get => Record._RewardedAdReadyUnix;
        set
        {
            // Without this check, clearing a cooldown that is already 0 would update the profile
            // and call the listeners for nothing.
            if (value == RewardedAdReadyUnix)
                return;
            Store(ref Record._RewardedAdReadyUnix, value);
            // Raised after the store, so a listener that reads RewardedAdReadyUnix gets the new
            // time.
            OnRewardedCooldownChanged.Raise();
        }
    }

    /// <summary>The live record: after changing it in place, call <see cref="SaveOffers"/>.</summary>
    public static AllOffersSave Offers
    {
        get => Record._Offers;
        set
        {
            // Assigned directly, because SaveOffers updates the profile and raises the event;
            // Store would add a second update.
            Record._Offers = value;
            SaveOffers();
        }
    }

    public static void SaveOffers()
    {
        UserProfileManager.UpdateProfile();
        OnOffersChanged.Raise();
    }

    /// <summary>
    /// Turns a length into an absolute end: 30 seconds started at 1000 give 1030. A negative length
    /// counts as 0 and so ends at the present second, not in the past. A new call replaces the
    /// running cooldown, even with an earlier end.
    /// </summary>
    public static void StartRewardedAdCooldown(int seconds) => RewardedAdReadyUnix = DayClock.NowUnix() + Math.Max(seconds, 0);

    public static void ClearRewardedAdCooldown() => RewardedAdReadyUnix = 0;
}
