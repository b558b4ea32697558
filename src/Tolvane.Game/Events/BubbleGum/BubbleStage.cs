/*
 * Shows a chest's state through three controls at nearly the same place, of which Show leaves one
 * active. Unreached chests have the prize button, reached ones the claim button, and claimed ones
 * the check mark. BubbleGumManager attaches the click handlers and calls Show.
 */
namespace Tolvane.Events.BubbleGum;

/// <summary>One chest's card: what it takes, and a button that shows its contents until it can be claimed.</summary>
public sealed class BubbleStage : Image
{
    private readonly Image shadowImgeGO = Kit.Highlight(316, 416);
    private readonly Node _claimed;

    public BubbleStage(int index, BubbleGoal goal) : base(Shapes.Tile(Theme.Cream))
    {
        // Takes the three highest chest tiers: with five tiers, indexes 0 to 2 give 2 to 4.
        Chest = new Chest($"Chest{index}", index + Art.ChestTiers - BubbleGoal.Count, 250).At(0, 62);
        Contents = Kit.Button($"Contents{index}", ButtonStyle.Blue, "PRIZE", Glyphs.Gift).Size(256, 100).At(0, -130);
        Claim = Kit.Button($"Claim{index}", ButtonStyle.Confirm, "CLAIM").Size(256, 100).At(0, -130);
        Claim.Effect = new Shine();
        _claimed = new Row(12).With(Kit.CheckMark(60), Kit.Label("Claimed", Theme.InkHeading.Sized(42)).Hugging()).At(0, -126);
        var target = Kit.Counter("Target", Art.Gum, 170, 64).At(Anchor.Top, 8, 4);
        target.Label.Text = $"{goal.targetBubble}";
        this.Size(316, 416).With(shadowImgeGO, Chest, Contents, Claim, _claimed, target);
    }

    public Chest Chest { get; }

    public Button Contents { get; }

    public Button Claim { get; }

    public void Show(bool isNext, bool isReached, bool isClaimed)
    {
        shadowImgeGO.Active = isNext;
        Contents.Active = !isReached;
        Claim.Active = Chest.IsCurrent = isReached && !isClaimed;
        // A claim flag counts for nothing until the chest is reached, so the prize button stays up
        // alone.
        _claimed.Active = isReached && isClaimed;
    }
}
