namespace Tolvane.Progression.Offers;

/// <summary>Keeps the timed offers going by the clock and the player's level, and opens one of them when the game starts.</summary>
public sealed class OffersService : GameNode
{
    // Which of the three groups of offers the start looks at first.
    internal static readonly StoredNumber NextAutoGroup = new("offers_next_auto_group", max: 2);

    private int _playerLevel;

    public enum OfferType { Welcome, RemoveAds, RemoveAdsWithGold, UltraPack, Special }

    /// <summary>Raised when an offer may have come or gone.</summary>
    public event Action? OnChanged;

    /// <summary>Whether the ad after start-up has had its one chance.</summary>
    public static bool IsSplashAdShow { get; set; }

    public static OfferSchedule Schedule => new(GetSetValue.Offers, DayClock.NowUnix());

    public void Init() => DayClock.OnTick += OnTick;

    /// <summary>Catches up on the windows that ended while the game was closed, and starts what the level has unlocked.</summary>
    public void NotifyLevel(int level)
    {
        _playerLevel = level;
        var schedule = Schedule;
        if (level >= OfferSchedule.Cfg(OfferType.Welcome).Unlock) schedule.RenewExpired(level, countMissed: true);
        schedule.EnsureStartsIfEligible(level);
        Publish();
    }

    public void ClearData() => _playerLevel = 0;

    public bool IsPurchased(OfferType type) => Schedule.IsPurchased(type);

    /// <summary>Whether the offer has its button on the home screen and its tile in the shop.</summary>
    public bool ShouldShowButton(OfferType type) => Schedule.IsOnSale(type);

    public void MarkPurchased(OfferType type)
    {
        Schedule.MarkPurchased(type);
        Publish();
    }

    /// <summary>Shows at most one offer, beginning the search one group further each time, and then the splash ad.</summary>
    public IEnumerator RunStartupOffersFlow()
    {
        int groups = StartupGroups.Length, currentPointer = NextAutoGroup.Int % groups;
        if (StartupOffer() is { } popUp)
        {
            m_soundManager.PopUpOpenSound();
            popUp.Show();
            yield return Wait.While(() => popUp.Active);
            NextAutoGroup.Value = (currentPointer + 1) % groups;
            PrefsSaver.RequestSave();
        }

        yield return StartRoutine(ShowSplashAD());
    }

    /// <summary>The offer that the start-up flow would open now: the first on sale of its groups, taken in turn from the last one's next.</summary>
    public OfferScreen? StartupOffer()
    {
        var groups = StartupGroups;
        int currentPointer = NextAutoGroup.Int % groups.Length;
        return groups[currentPointer..].Concat(groups[..currentPointer]).Where(ShouldShowButton).Select(OfferScreen.Of).FirstOrDefault();
    }

    private OfferType[] StartupGroups => [OfferType.Welcome, Schedule.CurrentRemoveVariant, Schedule.CurrentPremiumVariant];

    internal static void ResetStatics() => IsSplashAdShow = false;

    private static IEnumerator ShowSplashAD()
    {
        if (IsSplashAdShow) yield break;
        IsSplashAdShow = true;

        bool isNew = GetSetValue.IsNewUser;
        if (isNew) GetSetValue.IsNewUser = false;
        if (!(isNew ? GetSetValue.IsSplash : GetSetValue.IsOldUserSplash)) yield break;

        yield return Key.Wait05;
        m_adsIntegration.ShowSplashAds();
    }

    private void OnTick(TimeSpan untilMidnight)
    {
        var schedule = Schedule;
        if (schedule.RenewExpired(_playerLevel, countMissed: false) | schedule.EnsureStartsIfEligible(_playerLevel)) Publish();
    }

    private void Publish()
    {
        GetSetValue.SaveOffers();
        OnChanged.Raise();
    }
}
