namespace Tolvane.Engine.Ui;

/// <summary>
/// Hides what lies beneath it and draws nothing: for a screen whose own opaque pictures fill the canvas between them, where a fill
/// under them would cost a whole layer of pixels on every frame.
/// </summary>
public sealed class Backing() : Node("Backing")
{
    protected override float Coverage => 1;
}
