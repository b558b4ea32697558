namespace Tolvane.Engine.Ui;

/// <summary>Draws another node a second time, just where it stands, so that it can be seen over a dim. It takes no input.</summary>
public sealed class Echo : Node
{
    public Node? Source { get; set => Change(ref field, value); }

    protected override void Draw(Painter painter)
    {
        if (Source is not { IsVisible: true, Parent: not null } || !Matrix3x2.Invert(DrawnMatrix, out var toLocal)) return;
        Source.Render(painter, painter.State with { Matrix = Source.DrawnParentMatrix * toLocal * painter.State.Matrix });
    }
}
