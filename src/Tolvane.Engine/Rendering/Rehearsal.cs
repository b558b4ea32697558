namespace Tolvane.Engine.Rendering;

/// <summary>
/// A graphics driver compiles a shader the first time it meets a kind of drawing, which can take several frames' time. These samples of
/// every kind are drawn out of sight during the first frames, so that it happens behind the splash and not in the middle of a hand.
/// </summary>
internal static class Rehearsal
{
    /// <param name="view">Leads from the canvas to the window's pixels.</param>
    public static Queue<Node> Samples(Matrix3x2 view)
    {
        Sprite solid = Swatch(SKColors.Gray), soft = Swatch(SKColors.Gray.WithAlpha(128));
        Action<Image>[] looks = [_ => { }, image => image.Color = new Color(1, 0, 0), image => image.Greyscale = true];
        Action<Image>[] placements = [_ => { }, image => image.SetScale(0.9f), image => image.Rotation = 30];

        IEnumerable<Image> plain =
            from look in looks
            from placement in placements
            from sprite in new[] { soft, solid }
            from alpha in new[] { 1, 0.5f }
            select new Image(sprite).Set(look).Set(placement).Set(image => image.Alpha = alpha);

        // A turned picture whose clip has an edge on the middle of a pixel, and only in part on the window, is cut off by a shader of
        // its own: here the top edge of its own square, on the middle of the last row but one, which leaves the canvas's last row to
        // draw in. An edge on the middle of the last row rounds to the bottom and leaves nothing to draw.
        const float Side = 101;
        float bottom = view.M32 + Canvas.Height / 2 * view.M11, top = MathF.Floor(bottom - 0.5f) - 0.5f;
        float sliver = (view.M32 - top) / view.M11 - Side / 2;
        IEnumerable<Image> Turned(Func<Image>[] pictures, Action<Image>[] kinds, float width, float x, float y) =>
            from look in kinds
            from alpha in new[] { 1, 0.5f }
            from picture in pictures
            select picture().Set(look).Set(turning => (turning.Spin, turning.Alpha) = (30, alpha)).Size(width, Side).At(x, y);
        IEnumerable<Image> turned = Turned([() => new(soft), () => new(solid), () => new(Color.White)], looks, Side, 0, sliver);

        // So is one whose clip has its sides on the middles of pixels and its top edge in the last row, above that row's middle. Each
        // kind costs the window's context memory for good, and only sprites, tinted or not, are turned in play.
        const float Pixels = 50;
        float across = (MathF.Floor(view.M31 - Pixels / 2) + 0.5f + Pixels / 2 - view.M31) / view.M11;
        var cut = Turned([() => new(soft)], looks[..2], Pixels / view.M11, across, sliver - 0.95f / view.M11);

        Func<ImageEffect>[] effects =
            [() => new Shine { Progress = 0.5f }, () => new Dissolve { Progress = 0.5f }, () => new Wobble { Progress = 0.5f }];
        IEnumerable<Image> shaded =
            from look in looks
            from image in effects.Select(effect => new Image(soft) { Effect = effect() })
                .Append(new Image(soft) { FillMethod = FillMethod.Clockwise, FillAmount = 0.3f })
                .Append(new Image(soft) { FillMethod = FillMethod.Clockwise, FillAmount = 0.7f })
            select image.Set(look);
        // A picture cut off as it fills, such as the versus screen's slanted seam, is clipped to a turned rectangle when turned.
        IEnumerable<Image> special =
            from placement in placements
            from image in shaded
                .Append(new Image(soft) { FillAmount = 0.5f })
                .Append(new Image(Swatch(SKColors.Empty, border: 10)))
                .Append(new Image(Color.Black.WithAlpha(0.5f)).Size(100))
                .Append(new Image(Color.White).Size(100))
            select image.Set(placement);

        // Copies first: the splash's sparkles are drawn before the rest could be ready.
        return new Queue<Node>([new Copies(soft), .. plain, .. turned, .. cut, .. special]);
    }

    private static Sprite Swatch(SKColor color, float border = 0) =>
        new(100, 100, (canvas, _) => canvas.Clear(color)) { Border = new Vector2(border), IsUrgent = true };

    private sealed class Copies(Sprite sprite) : Node
    {
        protected override void Draw(Painter painter) =>
            painter.DrawCopies(sprite, [new SpriteCopy(Vector2.Zero, 30, Vector2.One, Color.White.WithAlpha(0.5f))]);
    }
}
