namespace Tolvane.Engine.Ui;

/// <summary>A small picture that is painted by code from the node's state, and painted again whenever that changes.</summary>
public abstract class LivePicture : Graphic
{
    private readonly Sprite _sprite;

    /// <param name="bleed">How far the picture may reach beyond the node's rectangle.</param>
    protected LivePicture(float bleed) => _sprite = new Sprite(Vector2.One, Paint) { Bleed = bleed, IsUrgent = true };

    /// <inheritdoc cref="SpritePainter"/>
    protected abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>Stores a value that <see cref="Paint"/> reads.</summary>
    protected void Repaint<T>(ref T storage, T value)
    {
        if (Change(ref storage, value)) RasterCache.Forget(_sprite);
    }

    protected override void Draw(Painter painter) => painter.DrawSprite(_sprite, LocalRect, Color);
}
