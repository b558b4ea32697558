using System.Text.Json.Serialization;

namespace Tolvane.Events.RollTheDice;

public sealed record DiceSquare(RollTheDicePlaceReward rewardType, int rewardAmount)
{
    [JsonIgnore]
    public EventPrize? Prize => Kind is { } kind ? new EventPrize(kind, rewardAmount) : null;

    private EventPrizeKind? Kind => rewardType switch
    {
        RollTheDicePlaceReward.Gold => EventPrizeKind.Gold,
        RollTheDicePlaceReward.Gems => EventPrizeKind.Gems,
        RollTheDicePlaceReward.JokerPower => EventPrizeKind.Joker,
        RollTheDicePlaceReward.StopTurnPower => EventPrizeKind.StopTurn,
        RollTheDicePlaceReward.LayOffPower => EventPrizeKind.LayoffBlock,
        RollTheDicePlaceReward.OpenDeckLockPower => EventPrizeKind.OpenDeckLock,
        RollTheDicePlaceReward.Magnet => EventPrizeKind.Magnet,
        _ => null,
    };
}

/// <summary>The dice board as it is authored: a ring of squares in walking order, and its chests.</summary>
public sealed record DiceBoardPlan(IReadOnlyList<DiceSquare> Squares, IReadOnlyList<ChestRewards> Chests)
{
    private const int MovesForFirstChest = 24;

    public static DiceBoardPlan Board { get; } = Load();

    /// <summary>How far the pin has come towards the next chest: the first takes 24 moves, the others two to five laps.</summary>
    public (string Text, float Fill, bool IsReached) Progress(int chestsGranted, int moves, int laps, int square)
    {
        if (chestsGranted == 0)
            return ($"{moves}/{MovesForFirstChest} Moves", moves / (float)MovesForFirstChest, moves >= MovesForFirstChest);

        int goal = chestsGranted + 1;
        return ($"{laps}/{goal} Laps", (laps + square / (float)Squares.Count) / goal, laps >= goal);
    }

    /// <summary>A square's place in squares from the middle of the board, going clockwise from the bottom left corner.</summary>
    public Vector2 PlaceOf(int square)
    {
        int edge = Squares.Count / 4;
        var (reach, along) = (edge / 2f, square % edge - edge / 2f);
        return (square / edge) switch
        {
            0 => new Vector2(-reach, along),
            1 => new Vector2(along, reach),
            2 => new Vector2(reach, -along),
            _ => new Vector2(-along, -reach),
        };
    }

    private static DiceBoardPlan Load()
    {
        var plan = Content.Load<DiceBoardPlan>("dice-board");
        if (plan.Chests.Count != ChestRow.Count || plan.Squares.Count % 4 != 0)
            throw new InvalidDataException("The dice board needs five chests, and four edges of the same length.");
        if (plan.Squares is not [{ Prize: null }, ..] || plan.Squares.Skip(1).Any(square => square.Prize is not { Amount: > 0 }))
            throw new InvalidDataException("Every square of the dice board but the first must pay something.");

        return plan;
    }
}
