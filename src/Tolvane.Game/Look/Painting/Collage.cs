using SkiaSharp;

namespace Tolvane.Look.Painting;

/// <summary>Pictures put together from other pictures.</summary>
public static class Collage
{
    /// <summary>A picture that is painted at its natural size and scaled as a whole, in proportion, to wherever it is shown.</summary>
    public static Sprite Picture(Vector2 natural, Action<SKCanvas> paint, float bleed = 0) => new(natural, (canvas, size) =>
    {
        canvas.Scale(size.Width / natural.X, size.Height / natural.Y);
        paint(canvas);
    })
    { Bleed = bleed, KeepsAspect = true };

    /// <summary>Draws a sprite in its own proportions, centred on a point and turned clockwise about it.</summary>
    public static void Stamp(this SKCanvas canvas, Sprite sprite, float x, float y, float width, float degrees = 0)
    {
        float height = width * sprite.Size.Y / sprite.Size.X;
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        sprite.Paint(canvas, SKRect.Create(x - width / 2, y - height / 2, width, height));
        canvas.Restore();
    }
}
