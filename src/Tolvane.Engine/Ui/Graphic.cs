namespace Tolvane.Engine.Ui;

/// <summary>A node that shows something of its own.</summary>
public abstract class Graphic : Node
{
    /// <summary>Multiplies the node's own colours, but not its children's.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
}
