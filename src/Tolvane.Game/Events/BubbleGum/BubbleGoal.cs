namespace Tolvane.Events.BubbleGum;

/// <summary>A chest of the bubble-gum event, and the bubbles that it takes.</summary>
public sealed record BubbleGoal(int targetBubble, ChestRewards Chest)
{
    public const int Count = 3;

    public static IReadOnlyList<BubbleGoal> All { get; } = Load();

    /// <summary>How full the bar is. It starts at the first chest, and the chests stand evenly along it.</summary>
    public static float Fill(int bubbles) => All.Zip(All.Skip(1))
        .Average(leg => Math.Clamp((bubbles - (float)leg.First.targetBubble) / (leg.Second.targetBubble - leg.First.targetBubble), 0, 1));

    /// <summary>The stage, counted from 1, is the chest being played for. It rises by one at most.</summary>
    public static int NextStage(int stage, int bubbles)
    {
        if (stage is < 1 or > Count + 1) stage = 1;
        return stage <= Count && bubbles >= All[stage - 1].targetBubble ? stage + 1 : stage;
    }

    private static BubbleGoal[] Load()
    {
        var goals = Content.Load<BubbleGoal[]>("bubble-gum");
        return goals.Length == Count && goals.Zip(goals.Skip(1)).All(leg => leg.First.targetBubble < leg.Second.targetBubble)
            ? goals
            : throw new InvalidDataException("The bubble-gum event needs three chests with rising targets.");
    }
}
