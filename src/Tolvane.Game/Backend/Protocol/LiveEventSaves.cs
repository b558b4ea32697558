namespace Tolvane.Backend.Protocol;

// The live events' progress as the backend keeps it, one record for each sync area. Flags travel as 1 or 0.

public interface ILiveEventSave
{
    /// <summary>When the area last changed, in Unix seconds; 0 for never.</summary>
    long Stamp { get; }
}

public sealed class EventCycleSave : ILiveEventSave
{
    public long updatedUnix;
    public int activeEventType;
    public long activeStartUnix;
    public long cooldownStartUnix;
    public int triggeredForLevel18;
    public int lastFinishedEvent;

    long ILiveEventSave.Stamp => updatedUnix;
}

public sealed class FruitEventSave : ILiveEventSave
{
    public long updatedUnix;

    /// <summary>Axes left.</summary>
    public int tikam;

    public int stages;
    public int repetCount;
    public int axeUsed;
    public int marketInit;
    public int tutorial;
    public FruitPrefEntry?[] fruits = [];
    public StonePrefEntry?[] stones = [];

    long ILiveEventSave.Stamp => updatedUnix;
}

/// <summary>One fruit. In a reply, a negative number stands for no value.</summary>
public sealed class FruitPrefEntry
{
    public string key = "";

    /// <summary>The placement index.</summary>
    public int data;

    /// <summary>Stones still over the fruit.</summary>
    public int breck;

    /// <summary>0 not placed, 1 buried, 2 dug out.</summary>
    public int pos;
}

public sealed class StonePrefEntry
{
    public int stoneId;

    /// <summary>1 broken, 0 intact; in a reply, negative for no value.</summary>
    public int unlocked;
}

public sealed class RollTheDiceEventSave : ILiveEventSave
{
    public long updatedUnix;
    public int diceRemaining;
    public int usedDice;
    public int tutorial;
    public int repetCount;
    public int monopolyPlayerPos;
    public int monopolyPendingSteps;
    public int monopolyTotalSteps;
    public int monopolyLaps;
    public int monopolyGrantedChest;

    long ILiveEventSave.Stamp => updatedUnix;
}

public sealed class BubbleGumEventSave : ILiveEventSave
{
    public long updatedUnix;
    public int bubbleCount;
    public int currentStageCount;
    public int repetCount;
    public int tutorial;
    public int chest1;
    public int chest2;
    public int chest3;

    long ILiveEventSave.Stamp => updatedUnix;
}
