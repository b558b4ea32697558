/*
 * Draws a chest of the row with its number badge and glow. ChestRow sets IsCompleted and clears
 * the highlight whenever its line moves, then calls Highlight on the current chest once the line
 * arrives. The running animation is kept so that a later call can stop it.
 */
namespace Tolvane.Events.Chests;

/// <summary>One place in a <see cref="ChestRow"/>: a chest that is done, being played for, or still ahead.</summary>
public sealed class ChestUI : Node
{
    private readonly Image CurrentChestIMG = Kit.Highlight(160, 156).At(0, 16).Hidden();
    private readonly Badge StageTxt;
    private Tween? _highlight;

    public ChestUI(int index)
    {
        Chest = new Chest($"Chest{index}", index, 140).At(0, 18);
        StageTxt = Kit.Badge($"{index + 1}", Theme.Gold).At(0, ChestRow.LineY).Hidden();
        this.With(new Image(Shapes.Dot(Theme.Cream)).At(0, ChestRow.LineY), CurrentChestIMG, Chest, StageTxt);
    }

    public Chest Chest { get; }

    public bool IsCompleted
    {
        get => Chest.CompletedPanel.Active;
        set => Chest.CompletedPanel.Active = value;
    }

    public void Highlight()
    {
        ClearHighlight();
        CurrentChestIMG.Active = StageTxt.Active = true;
        // Full width and no height, so the glow unfolds vertically.
        CurrentChestIMG.Scale = Vector2.UnitX;
        StageTxt.SetScale(0);
        Chest.Prepare();
        _highlight = new Sequence()
            .Append(CurrentChestIMG.ScaleYTo(1, 0.35f, Ease.OutBack).Delay(0.05f))
            .Append(StageTxt.ScaleTo(1, 0.15f))
            .OnComplete(() => Chest.IsCurrent = true);
    }

    public void ClearHighlight()
    {
        // Stop the sequence before clearing, or its end could still mark the chest as current.
        _highlight?.Kill();
        CurrentChestIMG.Active = StageTxt.Active = Chest.IsCurrent = false;
    }
}
