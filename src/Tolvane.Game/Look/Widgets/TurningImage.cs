namespace Tolvane.Look.Widgets;

/// <summary>A round picture that keeps turning within its rectangle, also while the game is paused.</summary>
public sealed class TurningImage(Sprite sprite, float degreesPerSecond) : Image(sprite)
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        Spin = (Spin + degreesPerSecond * GameTime.UnscaledDelta) % 360;
    }
}
