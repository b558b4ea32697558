using Tolvane.Playtest.Touring;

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

    /// <summary>
    /// The texts of this frame that <paramref name="cover"/> or what it holds hides, pixel by pixel as the tour's check finds them,
    /// but for what a tween carries past them: that is on its way, not standing there.
    /// </summary>
    public static List<CoveredText> HiddenBy(this GameDriver game, Node cover) =>
        CoveredTexts.Find(game.Stage.Survey(), game.Stage.Pointer.Dragged).FindAll(found => found.Cover.IsWithin(cover) && !InFlight(found.Cover));

    private static bool InFlight(Node node) => Tweens.AnyOn(node) || node.Parent is { } parent && InFlight(parent);
}
