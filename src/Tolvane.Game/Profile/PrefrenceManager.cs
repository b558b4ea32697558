/*
 * Gives named access to the stored state of the fruit market, the dice board and the bubble gum
 * event. Each property reads its StoredNumber directly and writes through Set, which stores the
 * value, requests a save, raises an event if one was passed and marks the sync area. The area
 * argument decides which live event is marked as changed, so it has to match the event that the
 * key belongs to. Mend reaches the same keys through the Keys array.
 */
using static Tolvane.Profile.EventSyncArea;

namespace Tolvane.Profile;

/// <summary>
/// Progress of the three live events, one preference key for each value. Every write tells the live-event sync that its area changed.
/// A tutorial flag is true while the tutorial is still to be shown.
/// </summary>
public static class PrefrenceManager
{
    // Each with the values that the game can reach; a chest flag is 1 once the chest has been claimed.
    private static readonly StoredNumber UserTikam = new("UserTikam", fallback: 2, max: Reach.EventStock);
    private static readonly StoredNumber HowManyUseAxeEventAxe = new("HowManyUseAxeEventAxe", max: Reach.EventStock);
    private static readonly StoredNumber FruitMarketEvent = new("FruitMarketEvent", max: 1);
    private static readonly StoredNumber FruitMarketStages = new("FruitMarketStages", max: Reach.EventStock);
    /// <summary>
    /// The fallback of 1 is the value that the property reads as true, so a player with nothing
    /// stored still gets the tutorial.
    /// </summary>
    private static readonly StoredNumber FruitMarketTutorial = new("FruitMarketTutorial", fallback: 1, max: 1);
    private static readonly StoredNumber FruitMarketRepetCount = new("FruitMarketRepetCount", fallback: 1, max: Reach.EventStock);
    /// <summary>
    /// The stored key has an underscore that the field name lacks. The string is what finds the
    /// saved dice, so it must not be tidied to match.
    /// </summary>
    private static readonly StoredNumber UserRollTheDiceEventDice = new("User_RollTheDiceEventDice", fallback: 2, max: Reach.EventStock);
    private static readonly StoredNumber HowManyUseDiceEventDice = new("HowManyUseDiceEventDice", max: Reach.EventStock);
    private static readonly StoredNumber DiceEventTutorial = new("DiceEventTutorial", fallback: 1, max: 1);
    private static readonly StoredNumber RollDiceRepetCount = new("RollDiceRepetCount", fallback: 1, max: Reach.EventStock);
    /// <summary>
    /// Positions count from 0, so the highest is one less than the number of squares.
    /// </summary>
    private static readonly StoredNumber MonopolyPlayerPinPos = new("MonopolyPlayerPinPos", max: Reach.BoardSquares - 1);
    private static readonly StoredNumber MonopolyPendingSteps = new("MonopolyPendingSteps", max: Reach.EventStock);
    /// <summary>
    /// The limit is six times that of HowManyUseDiceEventDice, and a change of Reach.EventStock
    /// moves both.
    /// </summary>
    private static readonly StoredNumber MonopolyTotalSteps = new("MonopolyTotalSteps", max: Reach.EventStock * 6);
    private static readonly StoredNumber MonopolyCurrentRewardLapCount = new("MonopolyCurrentRewardLapCount", max: Reach.EventStock);
    private static readonly StoredNumber MonopolyLastGrantedChest = new("MonopolyLastGrantedChest", max: Reach.EventStock);
    private static readonly StoredNumber BubbleMineCount = new("BubbleMineCount", max: Reach.EventStock);
    private static readonly StoredNumber BubbleMineCurrentCount = new("BubbleMineCurrentCount", max: Reach.BubbleGoals + 1);
    private static readonly StoredNumber BubbleMineRepetCount = new("BubbleMineRepetCount", fallback: 1, max: Reach.EventStock);
    private static readonly StoredNumber BubbleEventTutorial = new("BubbleEventTutorial", fallback: 1, max: 1);
    private static readonly StoredNumber BubbleGum1 = new("BubbleGum1", max: 1);
    private static readonly StoredNumber BubbleGum2 = new("BubbleGum2", max: 1);
    private static readonly StoredNumber BubbleGum3 = new("BubbleGum3", max: 1);

    /// <summary>
    /// A new key has to be added here as well, or Mend will not read it at the start. The array
    /// must stay below the fields: static initialisers run in textual order, so one placed above
    /// them would collect nulls.
    /// </summary>
    private static readonly StoredNumber[] Keys =
    [
        UserTikam, HowManyUseAxeEventAxe, FruitMarketEvent, FruitMarketStages,
        FruitMarketTutorial, FruitMarketRepetCount, UserRollTheDiceEventDice, HowManyUseDiceEventDice,
        DiceEventTutorial, RollDiceRepetCount, MonopolyPlayerPinPos, MonopolyPendingSteps,
        MonopolyTotalSteps, MonopolyCurrentRewardLapCount, MonopolyLastGrantedChest, BubbleMineCount,
        BubbleMineCurrentCount, BubbleMineRepetCount, BubbleEventTutorial, BubbleGum1,
        BubbleGum2, BubbleGum3,
    ];

    /// <summary>
    /// Only getsetUserTikam raises this. The other values have no change event here, so a screen
    /// that shows them must read them again.
    /// </summary>
    public static event Action<int>? OnTikamUpdated;

    /// <summary>Axes held for the fruit market.</summary>
    public static int getsetUserTikam
    {
        get => UserTikam.Int;
        set => Set(UserTikam, value, FruiteEvent, OnTikamUpdated);
    }

    /// <summary>Axes used since the last fruit chest.</summary>
    public static int getsetUserHowManyUseAxeEventAxe
    {
        get => HowManyUseAxeEventAxe.Int;
        set => Set(HowManyUseAxeEventAxe, value, FruiteEvent);
    }

    /// <summary>1 once the fruits of the current run have been laid out.</summary>
    public static int getsetFruitMarketEvent
    {
        get => FruitMarketEvent.Int;
        set => Set(FruitMarketEvent, value, FruiteEvent);
    }

    /// <summary>Stages completed, and so the index of the current one.</summary>
    public static int getsetFruitMarket_Stages
    {
        get => FruitMarketStages.Int;
        set => Set(FruitMarketStages, value, FruiteEvent);
    }

    /// <summary>
    /// True is stored as 1 and false as 0, and anything but 1 reads as false. The dice and bubble
    /// tutorial flags work the same way.
    /// </summary>
    public static bool getsetFruitMarketTutorial
    {
        get => FruitMarketTutorial.Value == 1;
        set => Set(FruitMarketTutorial, value ? 1 : 0, FruiteEvent);
    }

    /// <summary>
    /// With nothing stored this starts from 1, not 0, as do the RepetCount values of the other two
    /// events.
    /// </summary>
    public static int getsetFruitMarketRepetCount
    {
        get => FruitMarketRepetCount.Int;
        set => Set(FruitMarketRepetCount, value, FruiteEvent);
    }

    /// <summary>Dice held.</summary>
    public static int getsetUserRollTheDiceEventDice
    {
        get => UserRollTheDiceEventDice.Int;
        set => Set(UserRollTheDiceEventDice, value, RollTheDiceEvent);
    }

    /// <summary>
    /// Kept apart from the dice held: writing one does not alter the other, so using a die means
    /// updating both.
    /// </summary>
    public static int getsetUserHowManyUseDiceEventDice
    {
        get => HowManyUseDiceEventDice.Int;
        set => Set(HowManyUseDiceEventDice, value, RollTheDiceEvent);
    }

    public static bool getsetDiceEventTutorial
    {
        get => DiceEventTutorial.Value == 1;
        set => Set(DiceEventTutorial, value ? 1 : 0, RollTheDiceEvent);
    }

    public static int getsetRollDiceRepetCount
    {
        get => RollDiceRepetCount.Int;
        set => Set(RollDiceRepetCount, value, RollTheDiceEvent);
    }

    public static int getsetMonopolyPlayerPinPos
    {
        get => MonopolyPlayerPinPos.Int;
        set => Set(MonopolyPlayerPinPos, value, RollTheDiceEvent);
    }

    /// <summary>
    /// The pin position, the pending steps and the total steps are three independent keys. Writing
    /// one changes neither of the others, so the caller has to keep them in step.
    /// </summary>
    public static int getsetMonopolyPendingSteps
    {
        get => MonopolyPendingSteps.Int;
        set => Set(MonopolyPendingSteps, value, RollTheDiceEvent);
    }

    public static int getsetMonopolyTotalSteps
    {
        get => MonopolyTotalSteps.Int;
        set => Set(MonopolyTotalSteps, value, RollTheDiceEvent);
    }

    public static int getsetMonopolyCurrentRewardLapCount
    {
        get => MonopolyCurrentRewardLapCount.Int;
        set => Set(MonopolyCurrentRewardLapCount, value, RollTheDiceEvent);
    }

    public static int getsetMonopolyLastGrantedChest
    {
        get => MonopolyLastGrantedChest.Int;
        set => Set(MonopolyLastGrantedChest, value, RollTheDiceEvent);
    }

    /// <summary>Bubble gums held.</summary>
    public static int getsetbubble
    {
        get => BubbleMineCount.Int;
        // The bare name bubblegum is a member of EventSyncArea, brought in by the using static
        // line, and not a field of this class.
        set => Set(BubbleMineCount, value, bubblegum);
    }

    /// <summary>The current chest stage.</summary>
    public static int getsetBubbleCurrentCount
    {
        get => BubbleMineCurrentCount.Int;
        set => Set(BubbleMineCurrentCount, value, bubblegum);
    }

    public static int getsetBubbleRepetCount
    {
        get => BubbleMineRepetCount.Int;
        set => Set(BubbleMineRepetCount, value, bubblegum);
    }

    public static bool getsetBubbleEventTutorial
    {
        get => BubbleEventTutorial.Value == 1;
        set => Set(BubbleEventTutorial, value ? 1 : 0, bubblegum);
    }

    /// <summary>1 once the chest has been claimed, as for the next two.</summary>
    public static int getsetBubbleGumChest1
    {
        get => BubbleGum1.Int;
        set => Set(BubbleGum1, value, bubblegum);
    }

    /// <summary>
    /// Each chest has a key of its own, so claiming one leaves the other two as they were.
    /// </summary>
    public static int getsetBubbleGumChest2
    {
        get => BubbleGum2.Int;
        set => Set(BubbleGum2, value, bubblegum);
    }

    public static int getsetBubbleGumChest3
    {
        get => BubbleGum3.Int;
        set => Set(BubbleGum3, value, bubblegum);
    }

    /// <summary>Reads every key, so that one that cannot be read is mended at the start, before a save could make it the previous copy.</summary>
    internal static void Mend() => StoredNumber.Mend(Keys);

    /// <summary>
    /// Drops the subscribers only; the StoredNumber objects and what they hold stay.
    /// </summary>
    internal static void ResetStatics() => OnTikamUpdated = null;

    /// <summary>
    /// The one write path for all the properties. It does not compare with the old value, so
    /// writing the same number again still requests a save, raises the event and marks the area.
    /// </summary>
    private static void Set(StoredNumber key, int value, EventSyncArea area, Action<int>? changed = null)
    {
        // Comes before the event, so that a listener reading the property gets the new number.
        key.Value = value;
        PrefsSaver.RequestSave();
        changed.Raise(value);
        // Comes last, so the new value is already in place when the sync learns that the area
        // changed.
        EventCloudSync.MarkDirty(area);
    }
}
