/*
 * Turns the stored values of four event areas into save records and writes such records back. The
 * Build methods read the preferences and add the area's update time from ReadUpdated; the Apply
 * methods copy a record into the same preferences. The fruit area also covers the fruits and
 * stones of the grid, which are reached through FruitMarketManager.
 */
using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Backend;

// Each area's keys as one record, and back.
public sealed partial class EventCloudSync
{
    private static FruitPlacerManager TryGetFruitPlacerManager() => FruitMarketManager.Instance.placeManager;

    /// <summary>
    /// Joins two lists afresh at each use. A stone that is in both comes up twice.
    /// </summary>
    private static IEnumerable<Stone> Stones =>
        TryGetFruitPlacerManager().AllStones.Concat(TryGetFruitPlacerManager().Current_Stage_stones);

    public static EventCycleSave BuildEventCycleSnapshot() => new()
    {
        updatedUnix = ReadUpdated(EventSyncArea.EventCycle),
        activeEventType = GetSetPrefs.ActiveEventType,
        activeStartUnix = GetSetPrefs.ActiveEventStartUnix,
        cooldownStartUnix = GetSetPrefs.CooldownStartUnix,
        triggeredForLevel18 = Flag(GetSetPrefs.TriggeredForLevel18),
        lastFinishedEvent = GetSetPrefs.LastFinishedEvent,
    };

    /// <summary>
    /// Each fruit is saved with its key and each stone with its stoneId, because
    /// ApplyFruitDynamicToScene finds them again by these and not by their place in the list.
    /// </summary>
    public static FruitEventSave BuildFruitEventSnapshot() => new()
    {
        updatedUnix = ReadUpdated(EventSyncArea.FruiteEvent),
        tikam = getsetUserTikam,
        stages = getsetFruitMarket_Stages,
        repetCount = getsetFruitMarketRepetCount,
        axeUsed = getsetUserHowManyUseAxeEventAxe,
        marketInit = getsetFruitMarketEvent,
        tutorial = Flag(getsetFruitMarketTutorial),
        fruits =
        [
            .. TryGetFruitPlacerManager().AllFruits.Select(fruit =>
                new FruitPrefEntry { key = fruit.key, data = fruit.fruitData, breck = fruit.fruitBreckCount, pos = fruit.fruitPlacement }),
        ],
        stones = [.. Stones.Select(stone => new StonePrefEntry { stoneId = stone.stoneId, unlocked = stone.StoneData })],
    };

    /// <summary>
    /// ApplyRollDice has to take back each value under the same pairing. Note that monopolyLaps
    /// holds the reward lap count and monopolyGrantedChest the last chest granted.
    /// </summary>
    public static RollTheDiceEventSave BuildRollDiceSnapshot() => new()
    {
        updatedUnix = ReadUpdated(EventSyncArea.RollTheDiceEvent),
        diceRemaining = getsetUserRollTheDiceEventDice,
        usedDice = getsetUserHowManyUseDiceEventDice,
        tutorial = Flag(getsetDiceEventTutorial),
        repetCount = getsetRollDiceRepetCount,
        monopolyPlayerPos = getsetMonopolyPlayerPinPos,
        monopolyPendingSteps = getsetMonopolyPendingSteps,
        monopolyTotalSteps = getsetMonopolyTotalSteps,
        monopolyLaps = getsetMonopolyCurrentRewardLapCount,
        monopolyGrantedChest = getsetMonopolyLastGrantedChest,
    };

    public static BubbleGumEventSave BuildBubbleGumSnapshot() => new()
    {
        updatedUnix = ReadUpdated(EventSyncArea.bubblegum),
        bubbleCount = getsetbubble,
        currentStageCount = getsetBubbleCurrentCount,
        repetCount = getsetBubbleRepetCount,
        tutorial = Flag(getsetBubbleEventTutorial),
        chest1 = getsetBubbleGumChest1,
        chest2 = getsetBubbleGumChest2,
        chest3 = getsetBubbleGumChest3,
    };

    /// <summary>
    /// The records keep a bool as 1 or 0. The Apply methods compare with 1, so any other number,
    /// such as 2, reads as false.
    /// </summary>
    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// The record's updatedUnix is not stored here, nor by the other Apply methods, so the area's
    /// update time has to be kept separately.
    /// </summary>
    private static void ApplyEventCycle(EventCycleSave server)
    {
        GetSetPrefs.ActiveEventType = server.activeEventType;
        GetSetPrefs.ActiveEventStartUnix = server.activeStartUnix;
        GetSetPrefs.CooldownStartUnix = server.cooldownStartUnix;
        GetSetPrefs.TriggeredForLevel18 = server.triggeredForLevel18 == 1;
        GetSetPrefs.LastFinishedEvent = server.lastFinishedEvent;
    }

    private static void ApplyFruitEvent(FruitEventSave server)
    {
        getsetUserTikam = server.tikam;
        getsetFruitMarket_Stages = server.stages;
        getsetFruitMarketRepetCount = server.repetCount;
        getsetUserHowManyUseAxeEventAxe = server.axeUsed;
        getsetFruitMarketEvent = server.marketInit;
        getsetFruitMarketTutorial = server.tutorial == 1;
        ApplyFruitDynamicToScene(server);
    }

    /// <summary>Goes through the grid's own fruits and stones, so that a key in a reply cannot name any other preference.</summary>
    private static void ApplyFruitDynamicToScene(FruitEventSave server)
    {
        // OfType also drops null entries from the list.
        foreach (var entry in server.fruits.OfType<FruitPrefEntry>())
        {
            // A key that no fruit of the grid has is skipped, and the rest of the list still goes
            // in.
            if (TryGetFruitPlacerManager().AllFruits.FirstOrDefault(fruit => fruit.key == entry.key) is not { } fruit)
                continue;
            // A negative number means that the value is left alone, and each of the three is
            // judged by itself: data 2, breck -1 and pos 4 set the data and the place but keep the
            // break count.
            if (entry.data >= 0)
                fruit.fruitData = entry.data;
            if (entry.breck >= 0)
                fruit.fruitBreckCount = entry.breck;
            if (entry.pos >= 0)
                fruit.fruitPlacement = entry.pos;
        }

        foreach (var entry in server.stones.OfType<StonePrefEntry>().Where(entry => entry.unlocked >= 0))
        {
            // Goes through all matches and not just the first, since the same id can occur in both
            // lists behind Stones.
            foreach (var stone in Stones.Where(stone => stone.stoneId == entry.stoneId))
                stone.StoneData = entry.unlocked;
        }
    }

    /// <summary>
    /// The counterpart of BuildRollDiceSnapshot. The pending steps are restored beside the pin's
    /// position, so a move that was under way when the record was built is kept as well.
    /// </summary>
    private static void ApplyRollDice(RollTheDiceEventSave server)
    {
        getsetUserRollTheDiceEventDice = server.diceRemaining;
        getsetUserHowManyUseDiceEventDice = server.usedDice;
        getsetDiceEventTutorial = server.tutorial == 1;
        getsetRollDiceRepetCount = server.repetCount;
        getsetMonopolyPlayerPinPos = server.monopolyPlayerPos;
        getsetMonopolyPendingSteps = server.monopolyPendingSteps;
        getsetMonopolyTotalSteps = server.monopolyTotalSteps;
        getsetMonopolyCurrentRewardLapCount = server.monopolyLaps;
        getsetMonopolyLastGrantedChest = server.monopolyGrantedChest;
    }

    /// <summary>
    /// The counterpart of BuildBubbleGumSnapshot. The three chests are stored apart from the stage
    /// count, so each is copied by itself and none is worked out from the stage.
    /// </summary>
    private static void ApplyBubbleGum(BubbleGumEventSave server)
    {
        getsetbubble = server.bubbleCount;
        getsetBubbleCurrentCount = server.currentStageCount;
        getsetBubbleRepetCount = server.repetCount;
        getsetBubbleEventTutorial = server.tutorial == 1;
        getsetBubbleGumChest1 = server.chest1;
        getsetBubbleGumChest2 = server.chest2;
        getsetBubbleGumChest3 = server.chest3;
    }
}
