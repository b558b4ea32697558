using static Tolvane.Profile.EventSyncArea;

namespace Tolvane.Profile;

/// <summary>
/// Progress of the three live events, one preference key for each value. Every write tells the live-event sync that its area changed.
/// A tutorial flag is true while the tutorial is still to be shown.
/// </summary>
public static class PrefrenceManager
{
    public static event Action<int>? OnTikamUpdated;

    /// <summary>Axes held for the fruit market.</summary>
    public static int getsetUserTikam
    {
        get => Prefs.GetInt("UserTikam", 2);
        set => Set("UserTikam", value, FruiteEvent, OnTikamUpdated);
    }

    /// <summary>Axes used since the last fruit chest.</summary>
    public static int getsetUserHowManyUseAxeEventAxe
    {
        get => Prefs.GetInt("HowManyUseAxeEventAxe");
        set => Set("HowManyUseAxeEventAxe", value, FruiteEvent);
    }

    /// <summary>1 once the fruits of the current run have been laid out.</summary>
    public static int getsetFruitMarketEvent
    {
        get => Prefs.GetInt("FruitMarketEvent");
        set => Set("FruitMarketEvent", value, FruiteEvent);
    }

    /// <summary>Stages completed, and so the index of the current one.</summary>
    public static int getsetFruitMarket_Stages
    {
        get => Prefs.GetInt("FruitMarketStages");
        set => Set("FruitMarketStages", value, FruiteEvent);
    }

    public static bool getsetFruitMarketTutorial
    {
        get => GetFlag("FruitMarketTutorial");
        set => Set("FruitMarketTutorial", value ? 1 : 0, FruiteEvent);
    }

    public static int getsetFruitMarketRepetCount
    {
        get => Prefs.GetInt("FruitMarketRepetCount", 1);
        set => Set("FruitMarketRepetCount", value, FruiteEvent);
    }

    /// <summary>Dice held.</summary>
    public static int getsetUserRollTheDiceEventDice
    {
        get => Prefs.GetInt("User_RollTheDiceEventDice", 2);
        set => Set("User_RollTheDiceEventDice", value, RollTheDiceEvent);
    }

    public static int getsetUserHowManyUseDiceEventDice
    {
        get => Prefs.GetInt("HowManyUseDiceEventDice");
        set => Set("HowManyUseDiceEventDice", value, RollTheDiceEvent);
    }

    public static bool getsetDiceEventTutorial
    {
        get => GetFlag("DiceEventTutorial");
        set => Set("DiceEventTutorial", value ? 1 : 0, RollTheDiceEvent);
    }

    public static int getsetRollDiceRepetCount
    {
        get => Prefs.GetInt("RollDiceRepetCount", 1);
        set => Set("RollDiceRepetCount", value, RollTheDiceEvent);
    }

    public static int getsetMonopolyPlayerPinPos
    {
        get => Prefs.GetInt("MonopolyPlayerPinPos");
        set => Set("MonopolyPlayerPinPos", value, RollTheDiceEvent);
    }

    public static int getsetMonopolyPendingSteps
    {
        get => Prefs.GetInt("MonopolyPendingSteps");
        set => Set("MonopolyPendingSteps", value, RollTheDiceEvent);
    }

    public static int getsetMonopolyTotalSteps
    {
        get => Prefs.GetInt("MonopolyTotalSteps");
        set => Set("MonopolyTotalSteps", value, RollTheDiceEvent);
    }

    public static int getsetMonopolyCurrentRewardLapCount
    {
        get => Prefs.GetInt("MonopolyCurrentRewardLapCount");
        set => Set("MonopolyCurrentRewardLapCount", value, RollTheDiceEvent);
    }

    public static int getsetMonopolyLastGrantedChest
    {
        get => Prefs.GetInt("MonopolyLastGrantedChest");
        set => Set("MonopolyLastGrantedChest", value, RollTheDiceEvent);
    }

    /// <summary>Bubble gums held.</summary>
    public static int getsetbubble
    {
        get => Prefs.GetInt("BubbleMineCount");
        set => Set("BubbleMineCount", value, bubblegum);
    }

    /// <summary>The current chest stage.</summary>
    public static int getsetBubbleCurrentCount
    {
        get => Prefs.GetInt("BubbleMineCurrentCount");
        set => Set("BubbleMineCurrentCount", value, bubblegum);
    }

    public static int getsetBubbleRepetCount
    {
        get => Prefs.GetInt("BubbleMineRepetCount", 1);
        set => Set("BubbleMineRepetCount", value, bubblegum);
    }

    public static bool getsetBubbleEventTutorial
    {
        get => GetFlag("BubbleEventTutorial");
        set => Set("BubbleEventTutorial", value ? 1 : 0, bubblegum);
    }

    /// <summary>1 once the chest has been claimed, as for the next two.</summary>
    public static int getsetBubbleGumChest1
    {
        get => Prefs.GetInt("BubbleGum1");
        set => Set("BubbleGum1", value, bubblegum);
    }

    public static int getsetBubbleGumChest2
    {
        get => Prefs.GetInt("BubbleGum2");
        set => Set("BubbleGum2", value, bubblegum);
    }

    public static int getsetBubbleGumChest3
    {
        get => Prefs.GetInt("BubbleGum3");
        set => Set("BubbleGum3", value, bubblegum);
    }

    internal static void ResetStatics() => OnTikamUpdated = null;

    private static bool GetFlag(string key) => Prefs.GetInt(key, 1) == 1;

    private static void Set(string key, int value, EventSyncArea area, Action<int>? changed = null)
    {
        Prefs.SetInt(key, value);
        PrefsSaver.RequestSave();
        changed.Raise(value);
        EventCloudSync.MarkDirty(area);
    }
}
