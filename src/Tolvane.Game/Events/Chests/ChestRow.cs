namespace Tolvane.Events.Chests;

/// <summary>Five chests on a line that fills up to the one being played for.</summary>
public sealed class ChestRow : Image
{
    public const int Count = 5;
    public const float LineY = -66;

    private const float LineStart = -470, Spacing = 174;

    private readonly Image fillIMG;

    public ChestRow(Sprite emblem, Swatch swatch) : base(Shapes.DarkPanel)
    {
        var line = Kit.ProgressBar(Count * Spacing, 28, swatch).At(LineStart + Count * Spacing / 2, LineY);
        fillIMG = line.Bar;
        chestUI = [.. Enumerable.Range(0, Count).Select(index => new ChestUI(index).At(LineStart + Spacing * (index + 1), 0))];
        this.Size(1040, 236).With([line, Kit.Icon(emblem, 104).At(-436, 14), .. chestUI]);
    }

    public IReadOnlyList<ChestUI> chestUI { get; }

    /// <summary>Marks the chests before this one as done, and lights it up once the line has reached it.</summary>
    public void UpdateFillLine(int current)
    {
        for (int index = 0; index < Count; index++)
        {
            chestUI[index].IsCompleted = index < current;
            chestUI[index].ClearHighlight();
        }

        fillIMG.KillTweens();
        fillIMG.FillTo((current + 1f) / Count, 0.5f).OnComplete(chestUI[current].Highlight);
    }
}
