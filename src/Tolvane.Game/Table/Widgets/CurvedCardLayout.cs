namespace Tolvane.Table.Widgets;

/// <summary>Fans its shown children along an arc above its origin, first one leftmost, whenever it appears.</summary>
public sealed class CurvedCardLayout(float radius = 300, float arcAngle = 140) : Node
{
    public void Arrange()
    {
        var shown = Children.Where(child => child.Active).ToList();
        float step = shown.Count > 1 ? arcAngle / (shown.Count - 1) : 0;
        for (int i = 0; i < shown.Count; i++)
        {
            float clockwise = step * i - arcAngle / 2;
            shown[i].Position = radius * Angles.Direction(90 - clockwise);
            shown[i].Rotation = -clockwise;
        }
    }

    protected override void OnEnable() => Arrange();
}
