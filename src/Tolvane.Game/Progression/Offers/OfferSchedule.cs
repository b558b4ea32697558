using static Tolvane.Progression.Offers.OffersService;

namespace Tolvane.Progression.Offers;

/// <summary>
/// The rules of the timed offers, applied to their saved record at one moment. The welcome offer runs window after window
/// until it is taken; the other four take turns in two pairs.
/// </summary>
public readonly struct OfferSchedule(AllOffersSave save, long now)
{
    private const int SecondsPerHour = 3600;
    private const int PremiumCooldownSeconds = 24 * SecondsPerHour;

    private static readonly Pair RemovePair = new(OfferType.RemoveAds, OfferType.RemoveAdsWithGold);
    private static readonly Pair PremiumPair = new(OfferType.UltraPack, OfferType.Special);

    public OfferType CurrentRemoveVariant => Current(RemovePair);

    public OfferType CurrentPremiumVariant => Current(PremiumPair);

    public static OfferCfg Cfg(OfferType type) => type switch
    {
        OfferType.RemoveAds or OfferType.RemoveAdsWithGold => new(Unlock: 4, Hours: 24),
        OfferType.UltraPack or OfferType.Special => new(Unlock: 5, Hours: 48),
        _ => new(Unlock: 3, Hours: 24),
    };

    public TimedOfferState Get(OfferType type) => type switch
    {
        OfferType.RemoveAds => save.RemoveAds,
        OfferType.RemoveAdsWithGold => save.RemoveAdsWithGold,
        OfferType.UltraPack => save.UltraPack,
        OfferType.Special => save.Special,
        _ => save.Welcome,
    };

    /// <summary>The two remove-ads offers share one purchase; a premium offer never counts as purchased.</summary>
    public bool IsPurchased(OfferType type) =>
        RemovePair.Has(type) ? save.RemoveAds.Purchased == 1 || save.RemoveAdsWithGold.Purchased == 1 : Get(type).Purchased == 1;

    public bool IsTimerRunning(OfferType type) => !IsIdle(type) && !IsPurchased(type);

    public long SecondsLeft(OfferType type) => Math.Max(Get(type).EndUnix - now, 0);

    public bool IsOnSale(OfferType type) =>
        IsTimerRunning(type) && (type == OfferType.Welcome || type == CurrentRemoveVariant || type == CurrentPremiumVariant);

    /// <summary>Renews or rotates the windows that have ended, and says whether there were any.</summary>
    /// <param name="countMissed">Counts each whole window missed since then as one more turn of its pair.</param>
    public bool RenewExpired(int level, bool countMissed)
    {
        bool renews = IsExpired(OfferType.Welcome) && !IsPurchased(OfferType.Welcome);
        if (renews) StartTimer(OfferType.Welcome);
        return renews | Rotate(RemovePair, level, countMissed) | Rotate(PremiumPair, level, countMissed);
    }

    /// <summary>Starts whatever the level has unlocked and is not running yet, and says whether anything started.</summary>
    public bool EnsureStartsIfEligible(int level) =>
        (IsOpen(OfferType.Welcome, level) && IsIdle(OfferType.Welcome) && TryStart(OfferType.Welcome))
        | StartIfIdle(RemovePair, level)
        | StartIfIdle(PremiumPair, level);

    public void MarkPurchased(OfferType type)
    {
        if (PremiumPair.Has(type))
        {
            StopTimer(type);
            Get(type).Purchased = 0;
            Get(PremiumPair.Other(type)).CooldownUntilUnix = now + PremiumCooldownSeconds;
            SetNext(PremiumPair, PremiumPair.Other(type));
            return;
        }

        CloseForGood(type);
        if (RemovePair.Has(type)) CloseForGood(RemovePair.Other(type));
    }

    private bool IsExpired(OfferType type) => Get(type) is { StartUnix: >= 1 } state && now >= state.EndUnix;

    private bool IsIdle(OfferType type) => Get(type).StartUnix < 1 || IsExpired(type);

    private bool IsOpen(OfferType type, int level) => level >= Cfg(type).Unlock && (PremiumPair.Has(type) || !IsPurchased(type));

    private OfferType Current(Pair pair) =>
        IsTimerRunning(pair.First) ? pair.First : IsTimerRunning(pair.Second) ? pair.Second : Next(pair);

    private OfferType Next(Pair pair) =>
        (pair == RemovePair ? save.NextRemoveVariant : save.NextPremiumVariant) == 1 ? pair.Second : pair.First;

    private void SetNext(Pair pair, OfferType type)
    {
        ref int next = ref pair == RemovePair ? ref save.NextRemoveVariant : ref save.NextPremiumVariant;
        next = type == pair.Second ? 1 : 0;
    }

    private bool StartIfIdle(Pair pair, int level) =>
        IsOpen(pair.First, level) && IsIdle(pair.First) && IsIdle(pair.Second) && TryStart(Next(pair));

    private bool Rotate(Pair pair, int level, bool countMissed)
    {
        var ended = IsExpired(pair.First) ? pair.First : pair.Second;
        if (!IsOpen(ended, level) || !IsExpired(ended)) return false;

        long missed = countMissed ? (now - Get(ended).EndUnix) / (Cfg(ended).Hours * SecondsPerHour) : 0;
        StopTimer(pair.First);
        StopTimer(pair.Second);
        if (missed % 2 == 0) SetNext(pair, pair.Other(Next(pair)));
        TryStart(Next(pair));
        return true;
    }

    private bool TryStart(OfferType type)
    {
        if (now < Get(type).CooldownUntilUnix) return false;
        StartTimer(type);
        return true;
    }

    private void StartTimer(OfferType type)
    {
        var state = Get(type);
        (state.StartUnix, state.EndUnix, state.CooldownUntilUnix) = (now, now + Cfg(type).Hours * SecondsPerHour, 0);
    }

    private void StopTimer(OfferType type) => Get(type).StartUnix = Get(type).EndUnix = 0;

    private void CloseForGood(OfferType type)
    {
        StopTimer(type);
        (Get(type).Purchased, Get(type).CooldownUntilUnix) = (1, 0);
    }

    /// <param name="Unlock">The player level from which the offer may start.</param>
    /// <param name="Hours">The length of its window.</param>
    public readonly record struct OfferCfg(int Unlock, int Hours);

    private readonly record struct Pair(OfferType First, OfferType Second)
    {
        public bool Has(OfferType type) => type == First || type == Second;

        public OfferType Other(OfferType type) => type == First ? Second : First;
    }
}
