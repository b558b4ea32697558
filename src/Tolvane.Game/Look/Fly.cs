namespace Tolvane.Look;

/// <summary>Things that travel across the screen to show a gain.</summary>
public static class Fly
{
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
}
