/*
 * Shows a portrait in a gold frame with rounded corners. Setting Portrait takes the framed sprite
 * from a cache keyed by the bare portrait and shared by all instances, and calls Frame for a
 * portrait not yet in it.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Tolvane.Look.Painting;

namespace Tolvane.Look;

/// <summary>A player's portrait in a gold frame.</summary>
public sealed class AvatarFrame : Image
{
    private static readonly ConcurrentDictionary<Sprite, Sprite> Framed = [];

    public AvatarFrame(float size, Sprite? portrait = null)
    {
        Size = new Vector2(size);
        Portrait = portrait ?? Art.AllAvatars[0];
    }

    public Sprite Portrait { get; set => Sprite = Framed.GetOrAdd(field = value, Frame); }

    private static Sprite Frame(Sprite portrait) => new(200, 200, (canvas, size) =>
    {
        var box = SKRect.Create(size);
        // At a width of 200 the corner is 52 and the rim 14; the clamp keeps the rim between 8 and
        // 18 at other sizes.
        float corner = size.Width * 0.26f, rim = Math.Clamp(size.Width * 0.07f, 8, 18);
        canvas.Shadow(box, corner, 5, 6, Theme.Shade.WithAlpha(0.45f));
        canvas.Fill(box, corner, Theme.Gold.Outline);
        canvas.Fill(box.Inset(3), corner - 3, Theme.Gold.Light, Theme.Gold.Mid, Theme.Gold.Deep);
        canvas.Stroke(box.Inset(4.5f), corner - 4.5f, 2, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0));

        using var window = Brush.Rounded(box.Inset(rim), corner - rim);
        // Stroked before the portrait, which is then painted over the line's inner half.
        canvas.Stroke(window, 5, Theme.Gold.Outline);
        canvas.ClipPath(window, antialias: true);
        portrait.Paint(canvas, box.Inset(rim));
    })
    { Bleed = 20 };
}
