/*
 * Builds the game's tracking reports and sends each in its own request. The public Send methods
 * read the player's values at the moment of the call and pass a body to EnqueueEvent, the balance
 * report by way of SendExe. EnqueueEvent turns the body into text at once, then starts PostEvent,
 * or goes straight to KeepUnsent when there is no network. A request that fails also ends in
 * KeepUnsent, so _eventQueue is a bounded record of losses and not a line waiting to be sent.
 * UpdatesEnabled plays no part here: events go out even while the value sync is off.
 */
namespace Tolvane.Backend;

// Tracking events: one POST each, whose answer nobody reads. The member names, their order and their types are the backend's.
public sealed partial class UrlRequester
{
    /// <summary>
    /// Bounds the memory that a long time offline can take. With 200 events kept, the next one
    /// pushes out the oldest.
    /// </summary>
    internal const int MaxQueuedEvents = 200;

    private readonly Queue<QueuedEvent> _eventQueue = new();

    /// <summary>The latest events that could not be sent. They are never sent again.</summary>
    public IReadOnlyCollection<QueuedEvent> UnsentEvents => _eventQueue;

    // The members that most bodies share, named as they travel.
    private static string version => DeviceInfo.AppVersion;
    /// <summary>
    /// The bodies take their JSON keys from these property names, because `new { did }` names its
    /// member after the property and BodyFormat sets no naming policy. Renaming one would change
    /// what the backend receives.
    /// </summary>
    private static string did => GetSetValue.Did;
    /// <summary>
    /// Text, not a number: 12 games travel as "12". SendVillageUpdate passes the bare counter
    /// instead.
    /// </summary>
    private static string totalplayedgame => $"{GetSetValue.GamePlayStreak.TotalGamePlayed}";
    private static int point => Key.WinPoint;
    private static int level => GetSetValue.GamePlayStreak.TotalWins;
    private static int villagenumber => GetSetValue.CurrentVillageCount;

    public void SendNewUserTracking()
    {
        // The id must be stored before the body is built, since did reads it back from
        // GetSetValue. In the other order the event would carry the previous id.
        GetSetValue.Did = Host.Services.DeviceId;
        EnqueueEvent(Api.NewUserTracking, new { did });
    }

    /// <summary>
    /// The id here has a suffix, so it differs from the did of the other events: "abc" with an Ult
    /// of "7" is sent as "abc_7".
    /// </summary>
    public void SendDauTracking() => EnqueueEvent(Api.DauTracking, new { did = $"{did}_{GetSetValue.Ult}", det = DeviceInfo.PlatformText });

    /// <summary>
    /// Source is read at the call, so it must already name the cause of this change. The three
    /// amounts are passed by position and are all int, so swapped arguments would still compile.
    /// </summary>
    public void SendInventoryExe(int previousVal, int updateVal, int updateAftreVal, string type) => SendExe(new InventoryChange(
        version, previousVal, updateVal, updateAftreVal, GetSetValue.Source, type, DeviceInfo.Name, GetDeviceOSVersion()));

    /// <summary>
    /// The result travels as the text "True" or "False". The comparison is exact, so "Win" gives
    /// "True" while "win" or any other word gives "False".
    /// </summary>
    public void SendPlayingGame(string type, string result, int round, string totalPowerUse, string time) =>
        EnqueueEvent(Api.PlayingGame, new
        {
            version, did, totalplayedgame,
            RobotType = type, result = $"{result == "Win"}", point, round, TotalPowerUse = totalPowerUse, Time = time,
        });

    /// <summary>
    /// The point parameter hides the property of that name, so the caller's text is sent here and
    /// not Key.WinPoint.
    /// </summary>
    public void SendPointCycleEvent(string cycle, string point, string totalPlayGameCycle, string totalWinGameCycle) =>
        EnqueueEvent(Api.PointCycleTracking, new
        {
            version, did, totalplayedgame, cycle, point, TotalPlayGameCycle = totalPlayGameCycle, TotalWinGameCycle = totalWinGameCycle,
        });

    /// <summary>
    /// Neighbouring arguments share a type, so a swapped pair compiles and only the report is
    /// wrong; named arguments help. The robot's four flags are told from the player's by the R
    /// before their keys.
    /// </summary>
    public void SendAutoPopUpCorrectionEvent(
        string round, string robotPoint, string userPoint, string robotType, string source, string meldCard, string deadwoodPoint,
        string robotMeldCard, string robotDeadwoodPoint, string closeDeckCounter, string whichPower,
        bool openDeckLock, bool knockGinLock, bool layoffBlock, bool underCutBlock,
        bool robotOpenDeckLock, bool robotKnockGinLock, bool robotLayoffBlock, bool robotUnderCutBlock) =>
        EnqueueEvent(Api.AutoPopupCorrectionTracking, new
        {
            version, did, totalplayedgame, round, RobotPoint = robotPoint, UserPoint = userPoint, RobotType = robotType, Source = source,
            MeldCard = meldCard, DeadwoodPoint = deadwoodPoint, RobotMeldCard = robotMeldCard, RobotDeadwoodpoint = robotDeadwoodPoint,
            CloseDeckCounter = closeDeckCounter, WhichPower = whichPower,
            OpenDeckLock = openDeckLock, KnockGinLock = knockGinLock, LayoffBlock = layoffBlock, UnderCutBlock = underCutBlock,
            ROpenDeckLock = robotOpenDeckLock, RKnockGinLock = robotKnockGinLock,
            RLayoffBlock = robotLayoffBlock, RUnderCutBlock = robotUnderCutBlock,
        });

    public void SendFeedback(string email, string feedBack) => EnqueueEvent(Api.FeedBack, new
    {
        version, did, devicetype = DeviceInfo.PlatformText, email, pn = GetSetValue.UserName, feedback = feedBack,
    });

    public void SendSuperPower(string whichPower, bool isFree) =>
        EnqueueEvent(Api.SuperPower, new { version, did, totalplayedgame, point, whichPower, isfree = isFree });

    /// <summary>
    /// The robotLogic argument travels as RobotType, and Time is always empty for this event.
    /// </summary>
    public void SendPlayingPower(string whichPower, string robotLogic, bool isFree, string round, string userPoint, string robotPoint) =>
        EnqueueEvent(Api.PlayingPower, new
        {
            version, did, totalplayedgame, point, whichPower, isfree = isFree,
            round, RobotPoint = robotPoint, UserPoint = userPoint, RobotType = robotLogic, Time = "",
        });

    public void SendRobotPowerUse(string whichPower) => EnqueueEvent(Api.RobotPowerUse, new { version, did, level, point, whichPower });

    public void SendRoundCompleteEvent(
        string type, string round, string point, string roundPowerUse, string robotPoint, string userPoint) =>
        EnqueueEvent(Api.RoundComplete, new
        {
            version, did, totalplayedgame,
            round, RoundPowerUse = roundPowerUse, RobotPoint = robotPoint, UserPoint = userPoint, Point = point, RobotType = type,
        });

    /// <summary>
    /// Reports one more than the wins so far: with 7 wins the level sent is 8.
    /// </summary>
    public void SendLevelUpAvgCounter() => EnqueueEvent(Api.LevelUpAvgCounter, new { version, did, totalplayedgame, level = level + 1 });

    public void SendVillageUpdate() => EnqueueEvent(Api.VillageUpdate, new
    {
        version, did, totalplayedgame = GetSetValue.GamePlayStreak.TotalGamePlayed,
        currentgold = GetSetValue.TotalGold, currentgems = GetSetValue.TotalGems, currentenergy = 0, currentcube = 0, level, villagenumber,
    });

    /// <summary>
    /// The village is the current one at the call, so an item of a village being left must be
    /// reported before CurrentVillageCount changes.
    /// </summary>
    public void SendVillageItem(int subtype, int itemNumber) =>
        EnqueueEvent(Api.VillageItemUpdate, new { version, did, subtype, itemNumber, villagenumber });

    public void SendFruitMarketItem(int useHammer, int chestIndex, int needHammer, int repeatCounter, string howManyGamePlayed) =>
        EnqueueEvent(Api.FruitMarketRewardClaim, new
        {
            version, did, totalplayedgame, UseHammer = $"{useHammer}", NeedHammer = $"{needHammer}", ChestIndex = $"{chestIndex}",
            HowManyGamePlayed = howManyGamePlayed, RepeatCounter = $"{repeatCounter}",
        });

    public void SendRollDiceItem(int diceRoll, int chestIndex, int repeatCounter, string howManyGamePlayed, string howManyFreeDice) =>
        EnqueueEvent(Api.RollDiceRewardClaim, new
        {
            version, did, totalplayedgame, DiceRoll = $"{diceRoll}", ChestIndex = $"{chestIndex}", RepeatCounter = $"{repeatCounter}",
            HowManyGamePlayed = howManyGamePlayed, HowmanyFreeDiceGet = howManyFreeDice,
        });

    public void SendBubbleGumItem(int chestIndex, int repeatCounter, string howManyGamePlayed) => EnqueueEvent(Api.BubbleGumRewardClaim, new
    {
        version, did, totalplayedgame,
        ChestIndex = $"{chestIndex}", RepeatCounter = $"{repeatCounter}", HowManyGamePlayed = howManyGamePlayed,
    });

    /// <summary>
    /// Reads the counters without resetting them. The extraTurn key is filled from the StopTurn
    /// counter, and phase is the games played divided by 5, so 15 games give "3".
    /// </summary>
    public void SendPhaseCompleteEvent() => EnqueueEvent(Api.PhaseCompleteEvent, new
    {
        version, did, totalplayedgame,
        joker = $"{GetSetValue.JokerPowerPhaseWiseUseCounter}",
        freeze = $"{GetSetValue.FreezePowerPhaseWiseUseCounter}",
        exchange = $"{GetSetValue.ExchangePowerPhaseWiseUseCounter}",
        magnet = $"{GetSetValue.MagnetPowerPhaseWiseUseCounter}",
        peek = $"{GetSetValue.PeekPowerPhaseWiseUseCounter}",
        extraTurn = $"{GetSetValue.StopTurnPowerPhaseWiseUseCounter}",
        layOff = $"{GetSetValue.LayOffPowerPhaseWiseUseCounter}",
        underCut = $"{GetSetValue.UnderCutPowerPhaseWiseUseCounter}",
        openDeckLock = $"{GetSetValue.OpenDeckLockPowerPhaseWiseUseCounter}",
        knockGinLock = $"{GetSetValue.KnockGinLockPowerPhaseWiseUseCounter}",
        Gold = $"{GetSetValue.TotalGold}", Gems = $"{GetSetValue.TotalGems}", Energy = "", Cube = "",
        phase = $"{GetSetValue.GamePlayStreak.TotalGamePlayed / 5}",
    });

    public void SendRedealGameEvent() => EnqueueEvent(Api.RedealEvent, new { level });

    public void SendWatchVideoEvent(string source) => EnqueueEvent(Api.WatchVideoEvent, new { version, did, totalplayedgame, source });

    public void SendDailyBonusEvent(int day) => EnqueueEvent(Api.DailyBonusEvent, new { version, did, totalplayedgame, day = $"{day}" });

    /// <summary>
    /// The key HowmanyGamePlayed has a small m here, unlike HowManyGamePlayed in the reward events,
    /// and must keep that spelling.
    /// </summary>
    public void SendDailyMissionEvent(string task, string howManyGamePlayed) =>
        EnqueueEvent(Api.DailyMissionEvent, new
        {
            version, did, totalplayedgame, taskNumber = task, HowmanyGamePlayed = howManyGamePlayed,
        });

    /// <summary>
    /// Matches either word anywhere in the address, whatever its case, so "DauTracking" is skipped.
    /// The event is still posted to the backend.
    /// </summary>
    internal static bool ShouldSkipFacebookEvent(string url) =>
        url.Contains("dautrack", StringComparison.OrdinalIgnoreCase) || url.Contains("trackdata", StringComparison.OrdinalIgnoreCase);

    /// <summary>A report that carries a whole record: a failed login, or a change of a balance.</summary>
    private void SendExe(object info) => EnqueueEvent(Api.Exe, new ExeReport(did, info));

    private void EnqueueEvent(string url, object body)
    {
        // Encoding now fixes the values as they stood when the event happened, however long the
        // request takes.
        var tracked = new QueuedEvent(url, Encode(body));
        // Each event runs in a routine of its own, so two sent in quick succession may arrive in
        // either order.
        if (Key.IsNetworkAvailable())
            StartRoutine(PostEvent(tracked));
        else
            KeepUnsent(tracked);
    }

    private IEnumerator PostEvent(QueuedEvent tracked)
    {
        // Comes before the request, so Facebook may get an event that the backend then misses. An
        // event raised offline reaches neither.
        if (!ShouldSkipFacebookEvent(tracked.Url))
            Log.Guard(() => m_firebaseData.SendServerEventToFacebook(tracked.Url, tracked.Json));

        using var call = Api.Send(HttpMethod.Post, tracked.Url, tracked.Json);
        yield return call;
        if (call.Reply.Succeeded)
            yield break;

        // Cutting off the base leaves the route for the log. This relies on every tracked address
        // beginning with Api.BASE; a shorter one would throw here, before the event is kept.
        LogW(nameof(PostEvent), $"Failed {tracked.Url[Api.BASE.Length..]}: {Describe(call.Reply)}");
        KeepUnsent(tracked);
    }

    private void KeepUnsent(QueuedEvent tracked)
    {
        // Making room before adding keeps the count from passing the limit, which is why a test
        // for equality is enough.
        if (_eventQueue.Count == MaxQueuedEvents)
            _eventQueue.Dequeue();
        _eventQueue.Enqueue(tracked);
    }

    public sealed record QueuedEvent(string Url, string Json);

    /// <summary>A report of a whole record. Named, unlike most bodies, so that its encoding can be prepared before the login.</summary>
    private sealed record ExeReport(string did, object info);

    /// <summary>A change of a balance, which every login reports.</summary>
    private sealed record InventoryChange(
        string version, int previousValue, int updateValue, int updateAfterValue, string source, string type, string deviceName,
        string deviceVersion);
}
