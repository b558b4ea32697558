namespace Tolvane.TableScreens.ScoreBoard;

/// <summary>Where the cards of a hand lie in a row of the score board, measured from the row's middle.</summary>
/// <param name="CardX">Meld by meld, then the deadwood.</param>
/// <param name="DividerX">The middle of the gap between melds and deadwood; null unless the hand has both.</param>
public sealed record RowLayout(IReadOnlyList<float> CardX, float? DividerX)
{
    private const float MeldGap = 30;
    private const float DeadwoodGap = 50;
    private const float Overlap = -75;

    private static float CardWidth => CardArt.Size.X;

    /// <summary>Centres the hand. One that is too wide has all its spacings scaled alike, until it spans the row exactly.</summary>
    public static RowLayout Of(IReadOnlyList<int> meldSizes, int deadwoodSize, float rowWidth)
    {
        List<float> gapsBefore = [];
        foreach (int size in meldSizes) AddGroup(size, MeldGap);
        int melded = gapsBefore.Count;
        if (deadwoodSize > 0) AddGroup(deadwoodSize, DeadwoodGap);

        float cards = CardWidth * gapsBefore.Count, gaps = gapsBefore.Sum();
        float ratio = cards + gaps > rowWidth && gaps != 0 ? (rowWidth - cards) / gaps : 1;
        float x = -(cards + gaps * ratio + CardWidth) / 2;
        var cardX = gapsBefore.ConvertAll(gap => x += CardWidth + gap * ratio);
        return new RowLayout(cardX, melded > 0 && deadwoodSize > 0 ? (cardX[melded - 1] + cardX[melded]) / 2 : null);

        void AddGroup(int size, float gap) =>
            gapsBefore.AddRange([gapsBefore.Count == 0 ? 0 : gap, .. Enumerable.Repeat(Overlap, size - 1)]);
    }

    /// <summary>Laid-off cards lie side by side from the left, and overlap only when the row is full.</summary>
    public static float LayOffSlotX(int index, int count, float rowWidth)
    {
        float span = rowWidth - CardWidth;
        return -span / 2 + index * Math.Min(CardWidth, span / Math.Max(count - 1, 1));
    }
}
