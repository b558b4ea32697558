namespace Tolvane.Shell.Widgets;

/// <summary>Spins whatever is in it about the vertical axis, like a coin on a table.</summary>
public sealed class Rotate : Node
{
    private const float DegreesPerSecond = 100;

    protected override void OnUpdate() => RotationY = (RotationY + DegreesPerSecond * GameTime.Delta) % 360;
}
