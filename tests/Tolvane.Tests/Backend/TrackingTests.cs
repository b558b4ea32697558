/*
 * Checks the events that UrlRequester reports: their routes and bodies, the switch for balance
 * reports, and what becomes of events that could not be sent. The Events table pairs a call with
 * the path and body it has to produce, and one test plays it through in a single game whose static
 * state is set beforehand. The members in Common and Games come from that state and not from the
 * call's arguments, so the table and the set-up have to change together.
 */
using System.Text.Json;

namespace Tolvane.Tests.Backend;

public class TrackingTests
{
    private const string Common = "version:1.0.0 did:ID";
    /// <summary>
    /// The 14 is the length of the LastWinStreak text that the test sets, nine wins and five
    /// losses.
    /// </summary>
    private const string Games = Common + " totalplayedgame:14";

    // A text is written name:value, and a number or a flag name=value.
    private static readonly (Action<UrlRequester> Send, string Path, string Body)[] Events =
    [
        (c => c.SendPlayingGame("Hard", "Win", 2, "3", "4"), "playGameEevent",
            $"{Games} RobotType:Hard result:True point=30 round=2 TotalPowerUse:3 Time:4"),
        (c => c.SendPlayingGame("Easy", "win", 1, "", ""), "playGameEevent",
            $"{Games} RobotType:Easy result:False point=30 round=1 TotalPowerUse: Time:"),
        (c => c.SendPointCycleEvent("1", "2", "3", "4"), "PointCycleTracking",
            $"{Games} cycle:1 point:2 TotalPlayGameCycle:3 TotalWinGameCycle:4"),
        (c => c.SendAutoPopUpCorrectionEvent(
                "a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", true, false, false, true, false, true, true, false),
            "AutoPopupCorrectionTracking",
            $"{Games} round:a RobotPoint:b UserPoint:c RobotType:d Source:e MeldCard:f DeadwoodPoint:g RobotMeldCard:h "
            + "RobotDeadwoodpoint:i CloseDeckCounter:j WhichPower:k OpenDeckLock=true KnockGinLock=false LayoffBlock=false "
            + "UnderCutBlock=true ROpenDeckLock=false RKnockGinLock=true RLayoffBlock=true RUnderCutBlock=false"),
        (c => c.SendFeedback("a@b.c", "Fun"), "feedbackEvent", $"{Common} devicetype:UNKNOWN email:a@b.c pn:Ann feedback:Fun"),
        (c => c.SendSuperPower("BigGin", true), "superPowerEvent", $"{Games} point=30 whichPower:BigGin isfree=true"),
        (c => c.SendPlayingPower("Joker", "Easy", false, "1", "user", "bot"), "playingPowerEvent",
            $"{Games} point=30 whichPower:Joker isfree=false round:1 RobotPoint:bot UserPoint:user RobotType:Easy Time:"),
        (c => c.SendRobotPowerUse("Joker"), "RobotPowerUse", $"{Common} level=9 point=30 whichPower:Joker"),
        (c => c.SendRoundCompleteEvent("Easy", "1", "2", "3", "4", "5"), "roundComplete",
            $"{Games} round:1 RoundPowerUse:3 RobotPoint:4 UserPoint:5 Point:2 RobotType:Easy"),
        (c => c.SendLevelUpAvgCounter(), "LevelUpAvgCounter", $"{Games} level=10"),
        (c => c.SendVillageUpdate(), "villageUpdateEvent",
            $"{Common} totalplayedgame=14 currentgold=50 currentgems=60 currentenergy=0 currentcube=0 level=9 villagenumber=2"),
        (c => c.SendVillageItem(3, 4), "dailyvillageUpdateEvent", $"{Common} subtype=3 itemNumber=4 villagenumber=2"),
        (c => c.SendFruitMarketItem(1, 2, 3, 4, "5"), "fruitMarketClaimChest",
            $"{Games} UseHammer:1 NeedHammer:3 ChestIndex:2 HowManyGamePlayed:5 RepeatCounter:4"),
        (c => c.SendRollDiceItem(1, 2, 3, "4", "5"), "rollDiceClaimChest",
            $"{Games} DiceRoll:1 ChestIndex:2 RepeatCounter:3 HowManyGamePlayed:4 HowmanyFreeDiceGet:5"),
        (c => c.SendBubbleGumItem(1, 2, "3"), "bubblegim", $"{Games} ChestIndex:1 RepeatCounter:2 HowManyGamePlayed:3"),
        (c => c.SendPhaseCompleteEvent(), "phaseComplete",
            $"{Games} joker:0 freeze:0 exchange:0 magnet:0 peek:0 extraTurn:7 layOff:0 underCut:0 openDeckLock:0 knockGinLock:0 "
            + "Gold:50 Gems:60 Energy: Cube: phase:2"),
        (c => c.SendRedealGameEvent(), "reDealTracing", "level=9"),
        (c => c.SendWatchVideoEvent("Shop"), "WatchVideoTracking", $"{Games} source:Shop"),
        (c => c.SendDailyBonusEvent(3), "DailyBonusTracking", $"{Games} day:3"),
        (c => c.SendDailyMissionEvent("1", "2"), "DailyMissionTracking", $"{Games} taskNumber:1 HowmanyGamePlayed:2"),
    ];

    /// <summary>
    /// The rows also pin down conversions: only the exact text "Win" gives result:True, and "win"
    /// gives False. SendPlayingPower takes the user's points before the robot's but writes the
    /// robot's first, so swapped arguments show.
    /// </summary>
    [Fact]
    public void EachEventHasTheRouteAndTheMembersThatTheBackendExpects()
    {
        // WinPoint is the source of point=30 in the table, and the name set here is the pn of the
        // feedback event.
        using var game = new GameDriver();
        (GetSetValue.Did, GetSetValue.UserName, GetSetValue.LastWinStreak, Key.WinPoint) = ("ID", "Ann", "WWWWWWWWWLLLLL", 30);
        (GetSetValue.TotalGold, GetSetValue.TotalGems, GetSetValue.CurrentVillageCount) = (50, 60, 2);
        // Appears as extraTurn:7 in phaseComplete, while the other power counters there stay 0.
        GetSetValue.StopTurnPowerPhaseWiseUseCounter = 7;

        foreach (var (send, path, body) in Events)
        {
            send(game.Game._UrlRequester);
            // Read without running a frame, so the call itself has to issue the request; the
            // newest one then belongs to this row.
            var request = game.Requests[^1];
            Assert.Equal(("POST", $"/trackdata/{path}"), (request.Method, request.Address.AbsolutePath));
            // The text keeps the members in the order they were sent and marks their JSON kind. A
            // number that turns into a string, or a member that moves, therefore fails although
            // the values are equal.
            Assert.Equal(body.Replace("1.0.0", DeviceInfo.AppVersion), string.Join(' ', request.Body.Select(member =>
                $"{member.Key}{(member.Value!.GetValueKind() == JsonValueKind.String ? ':' : '=')}{member.Value}")));
        }
    }

    [Fact]
    public void ABalanceChangeIsReportedOnlyWhileTheSwitchIsOn()
    {
        using var game = new GameDriver();
        GetSetValue.Source = "Prize";
        GetSetValue.TotalGems = 5;
        // The change to 5 is made while the switch is still on, and the change to 9 after it is
        // off. A single report, from 0 to 5, must be all that was sent.
        GetSetValue.Exe = false;
        GetSetValue.TotalGems = 9;

        Assert.Contains(
            """
            "previousValue":0,"updateValue":5,"updateAfterValue":5,"source":"Prize","type":"Gems","deviceName":"Desktop"
            """,
            Assert.Single(game.Sent("Exe"))["info"]!.ToJsonString());
    }

    [Fact]
    public void EventsThatCouldNotBeSentAreKeptWithinABoundAndNeverSentAgain()
    {
        using var backend = new LoopbackBackend();
        var game = backend.AtHome();
        var client = game.Game._UrlRequester;

        // The first event reaches the backend and is refused, so it is kept with its address and
        // its plain JSON body.
        backend.Answers = _ => (500, "");
        client.SendRedealGameEvent();
        game.Run(1);
        Assert.Equal(new(Api.RedealEvent, """{"level":5}"""), Assert.Single(client.UnsentEvents));

        backend.Answers = _ => null;
        game.SetOnline(false);
        // With the refused event, six more are offered than the limit allows, and the count must
        // stop at the limit.
        for (int sent = 0; sent < UrlRequester.MaxQueuedEvents + 5; sent++)
            client.SendRedealGameEvent();
        game.SetOnline(true);
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Run(5);

        Assert.Equal(UrlRequester.MaxQueuedEvents, client.UnsentEvents.Count);
        // The one request is the refused first try. Neither the network nor the return to the game
        // may send the kept events, although the backend would accept them by now.
        Assert.Single(backend.To("reDealTracing"));
    }
}
