namespace Tolvane.Look;

/// <summary>Things that travel across the screen to show a gain.</summary>
public static class Fly
{
    private const float Scatter = 0.25f, Travel = 0.55f, Stagger = 0.05f;

    /// <summary>Scatters copies of a picture around one node and sends them into another, which bumps as they land.</summary>
    /// <param name="layer">What the copies are drawn in: usually the screen itself.</param>
    /// <returns>A tween that ends when the last copy has landed.</returns>
    public static Tween ToCounter(Node layer, Sprite sprite, Node from, Node counter, int count = 8, float size = 84)
    {
        for (int i = 0; i < count; i++)
        {
            var item = layer.Add(Kit.Icon(sprite, size).Scaled(0));
            item.CanvasPosition = from.CanvasPosition;

            // The golden angle spreads any number of items evenly.
            var spot = item.Position + Angles.Direction(i * 137.5f) * 130 * MathF.Sqrt((i + 0.5f) / count);
            float rest = i * Stagger;
            item.ScaleTo(1, Scatter, Ease.OutBack);
            item.MoveTo(spot, Scatter).OnComplete(() => Land(item, counter, rest));
        }

        return Tween.Value(0, 1, Scatter + Travel + count * Stagger, _ => { });
    }

    /// <summary>Shows a hidden node, floats it up to an anchored height while it fades, and puts it back hidden.</summary>
    public static IEnumerator RiseAndFade(Node node, float toY = 250)
    {
        var home = node.Position;
        node.Active = true;
        yield return Wait.EndOfFrame;
        node.MoveYTo(toY, 1, Ease.OutCirc);
        yield return Wait.Seconds(0.75f);
        yield return node.FadeGroupTo(0, 0.5f);
        (node.Active, node.GroupAlpha, node.Position) = (false, 1, home);
        yield return Wait.EndOfFrame;
    }

    private static void Land(Node item, Node counter, float delay) =>
        item.MoveWorldTo(counter.WorldPosition, Travel, Ease.InBack).Delay(delay).OnComplete(() =>
        {
            item.Destroy();
            counter.PunchScale(0.12f, 0.1f);
        });
}
