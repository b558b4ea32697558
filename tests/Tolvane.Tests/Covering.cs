namespace Tolvane.Tests;

/// <summary>What a shown element hides of the texts drawn beneath it.</summary>
internal static class Covering
{
    /// <summary>The texts of <paramref name="within"/>, drawn before <paramref name="shown"/>, that lie under <paramref name="area"/>.</summary>
    /// <param name="area">What is seen of it, on the canvas; all of it when left out.</param>
    public static List<string> TextsUnder(this GameDriver game, Node shown, Node within, Rect? area = null)
    {
        var drawn = game.Visible();
        int at = drawn.IndexOf(shown);
        var over = area ?? shown.CanvasBounds;
        return
        [
            .. drawn.Take(at).OfType<Label>()
                .Where(label => label.Text.Length > 0 && label.IsWithin(within) && label.CanvasBounds.Overlaps(over))
                .Select(label => $"\"{label.Text}\" ({label.Path})"),
        ];
    }
}
