namespace Tolvane.Look.Widgets;

/// <summary>A picture that keeps turning, also while the game is paused.</summary>
public sealed class TurningImage(Sprite sprite, float degreesPerSecond) : Image(sprite)
{
    protected override void OnUpdate() => Rotation = (Rotation + degreesPerSecond * GameTime.UnscaledDelta) % 360;
}
