using static Tolvane.Profile.GetSetValue;

namespace Tolvane.Backend;

// Which of the player's values are synced, and under which keys.
public sealed partial class UrlRequester
{
    /// <summary>For each value that is followed, the way to queue it as it stands now.</summary>
    private readonly List<Action> _followed = [];

    /// <summary>Off from a wipe until the game has been initialised again, so that a server copy does not travel back as updates.</summary>
    private bool _followsChanges;

    /// <summary>The balance that is being taken over from a reply, which the backend need not hear again.</summary>
    private (string Key, object Value)? _serverTotal;

    /// <summary>From now on, queues every change of a synced value. Calling it again does not double anything.</summary>
    public void UpdateEventSubscribe()
    {
        if (_followed.Count == 0)
            SubscribeToEvents();
        _followsChanges = true;
    }

    public void SyncDailyBonusToServer() => DataUpdate("dailyBonus", AccountSnapshot.BuildDailyBonus());

    public void SyncDailyMissionToServer() => DataUpdate("dailyMission", AccountSnapshot.BuildDailyMission());

    public void RemoveAdUpdate() => DataUpdate("isremoveAds", true);

    private void SubscribeToEvents()
    {
        OnUserNameUpdate += Follow("pn", () => UserName);
        OnProfileAvatarIndexUpdate += Follow("pp", () => AvatarIndex);
        OnWinStreakUpdate += Follow(QueueStreak);
        OnGoldUpdate += Follow("gold", () => TotalGold);
        OnGemsUpdate += Follow("gems", () => TotalGems);
        OnLayOffUpdate += Follow("layOff", () => layoffPower1Count);
        OnUnderCutUpdate += Follow("underCut", () => underCutPower2Count);
        OnOpenDeckLockUpdate += Follow("openDeckLock", () => openDeckLockPower3Count);
        OnKnockGinLockUpdate += Follow("knockGinLock", () => knockGinLockPower4Count);
        OnJokerUpdate += Follow("joker", () => JokerPower1CountNormal);
        OnFreezeUpdate += Follow("freeze", () => freezePower2CountNormal);
        OnExchangeUpdate += Follow("exchange", () => exchangePower3CountNormal);
        OnMagnetUpdate += Follow("magnet", () => magnetPower4CountNormal);
        OnExtraTurnUpdate += Follow("extraTurn", () => stopTurnPower5CountNormal);
        OnPeekUpdate += Follow("peek", () => peekPower6CountNormal);
        OnVillageUpdate += Follow("villagelevel", () => CurrentVillageCount);
        OnTowerUpGradeUpdate += Follow("villageIteam1", () => TowerUpGradeCount);
        OnFarmUpGradeUpdate += Follow("villageIteam2", () => FarmUpGradeCount);
        OnHorseUpGradeUpdate += Follow("villageIteam3", () => HorseUpGradeCount);
        OnGharUpGradeUpdate += Follow("villageIteam4", () => GharUpGradeCount);
        OnWindMillUpGradeUpdate += Follow("villageIteam5", () => WindMillUpGradeCount);
        OnWelcomeBonusStatusUpdate += Follow("IsWelcomeBonusCollected", () => WelcomeBonusCollected);
        OnTotalGoldEarned += Follow("totalearngold", () => TotalGoldEarn);
        OnFreeGemsClaimDayUpdate += Follow("freeGemsClaimDay", () => FreeGemsClaimDay);
        OnWatchVideoCounterUpdate += Follow("VideoCounter", () => VideoWatchCounter);

        Action notificationChanged = Follow(() => QueueValue("isnewNotification", AccountSnapshot.NotificationText(IsNotification)));
        OnNotificationStatusUpdate += _ => notificationChanged();
    }

    private Action<T> Follow<T>(string key, Func<T> current) where T : notnull
    {
        Action changed = Follow(() => QueueValue(key, current()));
        return _ => changed();
    }

    /// <summary>Registers a way to queue a value, and returns the handler for its change event.</summary>
    private Action Follow(Action queue)
    {
        _followed.Add(queue);
        return () =>
        {
            if (_followsChanges)
                queue();
        };
    }

    private void QueueValue(string key, object value)
    {
        if (!(key, value).Equals(_serverTotal))
            DataUpdate(key, value);
    }

    private void QueueStreak()
    {
        DataUpdate("lastwinstreak", LastWinStreak);
        DataUpdate("level", GamePlayStreak.TotalWins);
        DataUpdate("winratio", (int)GamePlayStreak.WinPercentage);
        DataUpdate("gameplay", GamePlayStreak.TotalGamePlayed);
        DataUpdate("currentWS", GamePlayStreak.CurrentWinStreak);
        DataUpdate("longestWS", GamePlayStreak.LongestWinStreak);
        DataUpdate("lastfivegme", GamePlayStreak.Last5Results);
    }

    private void QueueEverything()
    {
        foreach (var queue in _followed)
            queue();
        SyncDailyBonusToServer();
        SyncDailyMissionToServer();
        if (Offers.RemoveAds.Purchased == 1)
            RemoveAdUpdate();
        EventCloudSync.QueueEverything();
    }
}
