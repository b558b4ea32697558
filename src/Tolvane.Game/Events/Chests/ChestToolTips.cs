namespace Tolvane.Events.Chests;

/// <summary>The bubbles that show what an event's chests hold. One is open at a time, until a press anywhere.</summary>
public sealed class ChestToolTips : Node
{
    private const float ScreenMargin = 20;

    private readonly List<(RewardBubble Bubble, ChestRewards Rewards)> toolTips = [];
    private bool isTooltipJustShown;

    /// <summary>Adds a bubble whose tail ends on a point of the canvas, and returns its index.</summary>
    public int Add(ChestRewards rewards, Vector2 tip, Side tail)
    {
        var prizes = rewards.allReward.Select(prize => (prize.Picture, "")).ToList();
        float reach = (Canvas.Width - RewardBubble.WidthFor(prizes.Count)) / 2 - ScreenMargin;
        var bubble = new RewardBubble(prizes, tail, tip.X - Math.Clamp(tip.X, -reach, reach)) { Name = "ToolTip", Position = tip };
        toolTips.Add((Add(bubble), rewards));
        return toolTips.Count - 1;
    }

    public void Show(int index)
    {
        HideAllTooltips();
        Fill(index).Open();
        isTooltipJustShown = true;
    }

    /// <summary>Puts a bubble that is about to open in the tree, scaled to nothing, so that its pictures are painted by then.</summary>
    public void Prepare(int index)
    {
        var bubble = Fill(index);
        bubble.SetScale(0);
        bubble.Active = true;
    }

    private RewardBubble Fill(int index)
    {
        var (bubble, rewards) = toolTips[index];
        foreach (var (tile, prize) in bubble.Tiles.Zip(rewards.allReward)) tile.Amount.Text = $"x{prize.Count}";
        return bubble;
    }

    public void HideAllTooltips()
    {
        foreach (var (bubble, _) in toolTips) bubble.CloseAtOnce();
    }

    protected override void OnEnable() => Stage.Current?.Pointer.Pressed += OnPointerPressed;

    protected override void OnDisable()
    {
        Stage.Current?.Pointer.Pressed -= OnPointerPressed;
        HideAllTooltips();
    }

    // The press that opened a bubble arrives here too, and must not close it.
    private void OnPointerPressed()
    {
        if (!isTooltipJustShown) HideAllTooltips();
        isTooltipJustShown = false;
    }
}
