/*
 * Shows a portrait cropped to a circle inside a gold ring. Setting Picture looks the portrait up
 * in a cache shared by all avatars, and Frame composes the framed sprite only when it is missing
 * there.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tolvane.Look;

/// <summary>A portrait in a round gold frame.</summary>
public sealed class Avatar : Image
{
    private const float Side = 200;

    private static readonly ConcurrentDictionary<Sprite, Sprite> Framed = new();

    public Avatar(float size)
    {
        Size = new Vector2(size);
        Picture = Art.AllAvatars[0];
    }

    public Sprite Picture
    {
        get;
        // The getter keeps returning the bare portrait; only Sprite takes the framed one.
        set => Sprite = Framed.GetOrAdd(field = value, Frame);
    }

    private static Sprite Frame(Sprite portrait) => Collage.Picture(
        new Vector2(Side),
        canvas =>
        {
            var box = SKRect.Create(Side, Side);
            var window = box.Inset(13);
            canvas.Shadow(box, Side, blur: 5, drop: 5, 0x73000000);
            canvas.Fill(box, Side, Theme.Gold.Outline);
            canvas.Fill(box.Inset(3), Side, Theme.Gold.Light, Theme.Gold.Mid, Theme.Gold.Deep);

            using SKPath hole = Brush.Rounded(window, Side);
            canvas.Save();
            canvas.ClipPath(hole, antialias: true);
            portrait.Paint(canvas, window);
            canvas.Restore();
            // Comes after Restore, or the clip would cut off the outer half of this line.
            canvas.Stroke(hole, 3, Theme.Gold.Outline);
        },
        bleed: 18);
}
