namespace Tolvane.Playtest.Driving;

public sealed partial class GameDriver
{
    public FruitMarketManager Market => Game._FruitMarketManager;

    /// <summary>The live event whose panel is open.</summary>
    public EventPanel? OpenedEvent => Game.Children.OfType<EventPanel>().FirstOrDefault(panel => panel.IsOpen);

    /// <summary>A returning player who has opened a live event.</summary>
    /// <param name="prepare">Writes the event's progress, on the home screen just before its panel is opened.</param>
    public static GameDriver InEvent(GameEventType type, Action? prepare = null)
    {
        var game = AtHome(saved: () => SavedGames.Phase(type == GameEventType.Bubble ? EventPhase.Bubble_Fruit : EventPhase.Fruit_Roll));
        prepare?.Invoke();
        game.OpenEvent(type);
        return game;
    }

    /// <summary>Closes the pop-ups of the start-up until something else has happened.</summary>
    public void CloseUntil(Func<bool> condition)
    {
        while (!TryRunUntil(condition, 15)) Click("Close");
    }

    /// <summary>From the home screen until the event's panel takes input.</summary>
    public void OpenEvent(GameEventType type)
    {
        Click(Get<Dashboard>().EventButtons.Single(button => button.Event == type));
        RunUntil(() => OpenedEvent is { } panel && panel.Children[0].TakesInput && !ViewManager.IsFading);
    }

    /// <summary>Waits until the open event has finished its move and any chest that it won.</summary>
    public void AwaitEventMove() =>
        RunUntil(() => OpenedEvent is { IsBusy: false } panel && !Visible(panel).OfType<ChestCeremony>().Any());

    public void Dig(Stone stone)
    {
        Click(stone);
        AwaitEventMove();
    }

    /// <summary>The whole stones that lie over the current stage's fruits.</summary>
    public List<Stone> StonesOverFruit() =>
        [.. Market.placeManager.Current_Stage_Fruits.SelectMany(fruit => fruit.stone).Where(stone => stone.Active)];

    /// <summary>Rolls the die, waits for the move to end and returns the face that it shows.</summary>
    public int Roll()
    {
        Click("RollDiceManager/Roll");
        AwaitEventMove();
        return Get<TumblingDie>().TopFace;
    }

    public void ClaimBubbleChest(int index)
    {
        Click($"BubbleGumManager/Claim{index}");
        AwaitEventMove();
    }
}
