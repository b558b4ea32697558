/*
 * Checks how local changes reach the backend and how its replies come back into the local state.
 * Each test gets its own backend and the running game from AtHome, changes static values through
 * GetSetValue or PrefrenceManager, lets game time pass and then looks at the recorded requests.
 * Single values go out as updateUser requests, retried until accepted; live events go out as
 * stamped snapshots, one for each area, where the newer stamp wins. Answers scripts the replies,
 * and Stalls holds them back until Release.
 */
namespace Tolvane.Tests.Backend;

public sealed class SyncTests : IDisposable
{
    private readonly LoopbackBackend _backend = new();
    private readonly GameDriver _game;

    public SyncTests() => _game = _backend.AtHome();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void AServerFruitCopyWritesOnlyTheGridsOwnKeysAndSkipsNegativeValues()
    {
        var grid = FruitMarketManager.Instance.placeManager;
        var (fruit, stone) = (grid.AllFruits.First(), grid.Current_Stage_stones[3]);
        (fruit.fruitBreckCount, stone.StoneData, GetSetValue.TotalGold) = (2, 1, 50);

        // Five seconds ahead, so the server's copy wins. The null entry and the foreign key
        // GOLD_ID are passed over, which leaves the gold at 50. A value of -1 keeps the local one:
        // breck stays 2 and the stone stays 1, while data 4 and pos 1 are taken over.
        EventCloudSync.ResolveWithServer(new FruitEventSave
        {
            updatedUnix = DayClock.NowUnix() + 5,
            fruits = [null, new() { key = "GOLD_ID", data = 9 }, new() { key = fruit.key, data = 4, breck = -1, pos = 1 }],
            stones = [new() { stoneId = stone.stoneId, unlocked = -1 }, new() { stoneId = 1, unlocked = 1 }],
        });

        Assert.Equal((4, 2, 1), (fruit.fruitData, fruit.fruitBreckCount, fruit.fruitPlacement));
        Assert.Equal((1, 1, 50), (stone.StoneData, grid.Current_Stage_stones[1].StoneData, GetSetValue.TotalGold));
    }

    [Fact]
    public void EveryChangeReachesTheBackendUnderTheKeyThatALoginReadsBack()
    {
        // Other tests here see their changes sent without this call. Subscribing again must not
        // double a request, as the single pn update at the end shows.
        _game.Game._UrlRequester.UpdateEventSubscribe();
        SavedAccount.FillEverySyncedValue();
        _game.Game._UrlRequester.SyncDailyBonusToServer();
        _game.Game._UrlRequester.SyncDailyMissionToServer();
        _game.Game._UrlRequester.RemoveAdUpdate();
        _game.Run(3);

        var stored = _backend.Inner.Accounts.Find(LoginTypes.Guest, GetSetValue.Did)!;
        // The stored record is read through the type that a login uses, so a value sent under a
        // key which that type does not know is missing on one side.
        Assert.Equal(SavedAccount.Progress(), SavedAccount.Progress(Json.Parse<UserLoginRequest>(stored.ToJsonString())));
        Assert.Equal(
            """{"pn":"Ann","source":" ","isFrom":"","transactionAmount":0}""",
            Assert.Single(_backend.Requests, request => request.Updates("pn")).Json);
    }

    [Fact]
    public void ChangesMadeOfflineGoOutOnceWhenThePlayerReturnsWithANetwork()
    {
        _game.SetOnline(false);
        foreach (int gold in (int[])[10, 20, 30])
        {
            GetSetValue.SetAudit($"Grant {gold}", 10);
            GetSetValue.TotalGold = gold;
        }

        // Coming back without a network starts a wait, which may send nothing until the network is
        // there. Of the three grants only the last then goes out, with its own source and amount.
        _game.Minimise(TimeSpan.FromMinutes(1));
        _game.Run(20);
        Assert.Empty(_backend.To("updateUser"));

        _game.Services.IsNetworkReachable = true;
        _game.Run(5);
        Assert.Equal(
            """{"gold":30,"source":"Grant 30","isFrom":"gold","transactionAmount":10}""",
            Assert.Single(_backend.Requests, request => request.Updates("gold")).Json);
    }

    /// <summary>
    /// A total is taken only if it is not negative and isFrom, once trimmed, names the key that was
    /// sent. A total for gems in reply to a gold update therefore changes neither balance.
    /// </summary>
    [Theory]
    [InlineData("""{"isFrom":" gold ","total":75}""", 75)]
    [InlineData("""{"isFrom":"gold"}""", 100)]
    [InlineData("""{"isFrom":"gold","total":-75}""", 100)]
    [InlineData("""{"isFrom":"Cube","total":75}""", 100)]
    [InlineData("""{"isFrom":"gems","total":75}""", 100)]
    [InlineData("AAAA", 100)]
    public void TheBackendsTotalReplacesTheBalanceWithoutBeingSentBack(string reply, int gold)
    {
        int gems = GetSetValue.TotalGems;
        _backend.Answers = request => request.Updates("gold") ? (200, reply) : null;

        GetSetValue.TotalGold = 100;
        _game.Run(6);

        Assert.Equal((gold, gems), (GetSetValue.TotalGold, GetSetValue.TotalGems));
        // Six seconds are longer than the retry interval, so writing 75 locally has not queued
        // another update, and a reply without a usable total has not caused a retry.
        Assert.Single(_backend.Updates("gold"));
    }

    /// <summary>
    /// Each value raised to zero warns once. Gold also fills totalearngold, so a negative gold
    /// gives two warnings and negative gems one.
    /// </summary>
    [Theory]
    [InlineData(300, 7, 300, 7, 0)]
    [InlineData(-500, 7, 0, 7, 2)]
    [InlineData(300, -7, 300, 0, 1)]
    [InlineData(int.MinValue, 0, 0, 0, 2)]
    public void ALoginReplyCannotMakeABalanceNegative(int gold, int gems, int keptGold, int keptGems, int warnings)
    {
        var server = Json.Parse<UserLoginRequest>(Json.Serialize(AccountSnapshot.BuildPayloadFromLocal()));
        (server.gold, server.gems, server.totalearngold) = (gold, gems, gold);
        AccountSnapshot.ApplyServerToLocal(server);

        Assert.Equal((keptGold, keptGems, keptGold), (GetSetValue.TotalGold, GetSetValue.TotalGems, GetSetValue.TotalGoldEarn));
        Assert.Equal(warnings, _game.Warnings.Count(warning => warning.Contains("below zero")));
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("gems")]
    public void ASlowReplyDoesNotUndoANewerBalance(string key)
    {
        // The reply to 100 is still on its way when the balance becomes 40, so after the release
        // it carries an outdated total.
        _backend.Stalls = request => request.Updates(key);
        GetSetValue.TotalGold = GetSetValue.TotalGems = 100;
        _game.Run(1);
        GetSetValue.TotalGold = GetSetValue.TotalGems = 40;

        // On every frame, because the reply to the newer value would put a wrong balance right again.
        _game.Stepped += () => Assert.Equal((40, 40), (GetSetValue.TotalGold, GetSetValue.TotalGems));
        _backend.Release();
        _game.Run(1);

        Assert.Equal([100, 40], _backend.Updates(key).Select(value => (int)value!));
    }

    [Fact]
    public void AFailingKeyIsTriedEveryFourSecondsUntilItIsAccepted()
    {
        _backend.Answers = _ => (500, "");
        GetSetValue.AvatarIndex = 3;
        _game.Run(10);
        // Tries fall at about 0, 4 and 8 seconds. The fourth, at about 12, is accepted, and the
        // remaining time must not bring a fifth.
        Assert.Equal(3, _backend.Updates("pp").Count);

        _backend.Answers = _ => null;
        _game.Run(10);
        Assert.Equal(4, _backend.Updates("pp").Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingAnAccountEndsTheFlushAndDiscardsTheReplyOnItsWay(bool wipe)
    {
        _backend.Stalls = request => request.Updates("gold");
        // A total of 999 would show in the balance if the late reply were still applied. With the
        // balance at 0 beforehand, both ways of leaving can expect the same result.
        _backend.Answers = _ => (200, """{"isFrom":"gold","total":999}""");
        GetSetValue.TotalGold = 0;
        GetSetValue.AvatarIndex = 3;
        _game.Run(1);

        if (wipe)
            _game.Game._UrlRequester.ClearData();
        else
            _game.Game._UrlRequester.UpdateFalse();
        _backend.Release();
        _game.Run(6);

        Assert.Equal(0, GetSetValue.TotalGold);
        // The avatar change was still pending, so a flush that went on would have added a second
        // request.
        Assert.Single(_backend.To("updateUser"));
    }

    [Fact]
    public void LeavingAnAccountEndsTheWaitForANetworkToo()
    {
        _game.SetOnline(false);
        GetSetValue.AvatarIndex = 3;
        _game.Minimise(TimeSpan.FromMinutes(1));

        // Called before the network returns: the wait has to end here, or the pending avatar
        // change would go out afterwards.
        _game.Game._UrlRequester.UpdateFalse();
        _game.Services.IsNetworkReachable = true;
        _game.Run(6);

        Assert.Empty(_backend.To("updateUser"));
    }

    [Fact]
    public void ABurstOfLiveEventWritesGoesOutAsOneSnapshotForEachArea()
    {
        PrefrenceManager.getsetbubble = 4;
        for (int dice = 1; dice <= 10; dice++)
        {
            // Each write comes 0.3 seconds after the last and restarts the delay, so even the
            // bubble change waits for all ten. The flush follows between 0.5 and 0.8 seconds after
            // the final write.
            _game.Run(0.3f);
            PrefrenceManager.getsetUserRollTheDiceEventDice = dice;
        }

        long stamp = DayClock.NowUnix();
        _game.Run(0.5f);
        Assert.Empty(_backend.Requests);

        _game.Run(0.3f);
        // The areas go out in a fixed order, not in that of the writes: bubblegum was changed
        // first.
        Assert.Equal(["RollTheDiceEvent", "bubblegum"], _backend.Requests.Select(request => request.Body.First().Key));
        Assert.StartsWith($$"""{"RollTheDiceEvent":{"updatedUnix":{{stamp}},"diceRemaining":10,""", _backend.Requests[0].Json);
    }

    [Fact]
    public void LiveEventChangesMadeOfflineGoWithTheNextChange()
    {
        _game.SetOnline(false);
        PrefrenceManager.getsetbubble = 4;
        // Long enough for the delay to run out offline. The area has to stay marked as changed, so
        // that a change in another area takes it along.
        _game.Run(1);
        _game.SetOnline(true);
        PrefrenceManager.getsetUserTikam = 9;
        _game.Run(1);

        Assert.Equal(4, (int)Assert.Single(_backend.Updates("bubblegum"))!["bubbleCount"]!);
    }

    [Theory]
    [InlineData(+5, 8, false)]
    [InlineData(0, 3, false)]
    [InlineData(-5, 3, true)]
    [InlineData(null, 3, false)]
    public void TheLiveEventCopyWithTheNewerStampWins(int? serverLead, int dice, bool isSent)
    {
        PrefrenceManager.getsetUserRollTheDiceEventDice = 3;
        long stamp = DayClock.NowUnix();
        _game.Run(2);
        _backend.Requests.Clear();

        // The sum binds tighter than ??, so a null lead gives the server copy the stamp 0, not the
        // local stamp. Such a copy loses, but unlike one that is 5 seconds older it does not cause
        // a send.
        EventCloudSync.ResolveWithServer(new RollTheDiceEventSave { updatedUnix = stamp + serverLead ?? 0, diceRemaining = 8 });
        // Sending stamps the local copy anew with the current time. Otherwise the stamp is the one
        // adopted from the server (+5) or the unchanged local one.
        long expectedStamp = isSent ? DayClock.NowUnix() : stamp + (serverLead ?? 0);
        _game.Run(1);

        Assert.Equal(dice, PrefrenceManager.getsetUserRollTheDiceEventDice);
        Assert.Equal(expectedStamp, EventCloudSync.BuildRollDiceSnapshot().updatedUnix);
        Assert.Equal(isSent, _backend.Updates("RollTheDiceEvent").Count == 1);
    }
}
