/*
 * Turns a wanted end value into a PropertyTween on one of the node's channels. The extension
 * methods choose a channel and a matching getter and setter, and pass them to Number for single
 * values, Turn for the shorter rotation, or Move for pairs. Those three read the start value
 * inside the callback they give PropertyTween.Start, and return the step that writes the blended
 * value for a given progress.
 */
namespace Tolvane.Engine.Tweening;

/// <summary>Tweens of a node's placement and look. Moves go to an anchored position unless their name says otherwise.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Quick at first and slowing to a stop: halfway through the time, 0.75 of the way is done.
    /// </summary>
    private const Ease Default = Ease.OutQuad;

    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float duration, Ease ease = Default) =>
            Move(node, Channel.Position, () => node.Position, v => node.Position = v, position, duration, ease);

        public Tween MoveTo(float x, float y, float duration, Ease ease = Default) => node.MoveTo(new Vector2(x, y), duration, ease);

        // Has a channel of its own and leaves Y alone, so that the two axes can have different
        // durations and curves.
        public Tween MoveXTo(float x, float duration, Ease ease = Default) =>
            Number(node, Channel.X, () => node.X, v => node.X = v, x, duration, ease);

        public Tween MoveYTo(float y, float duration, Ease ease = Default) =>
            Number(node, Channel.Y, () => node.Y, v => node.Y = v, y, duration, ease);

        // Shares Channel.Position with MoveTo and MoveWorldTo, as all of them place the node. The
        // getter and setter must use the same space, or the first step would make the node jump.
        public Tween MoveLocalTo(Vector2 position, float duration, Ease ease = Default) =>
            Move(node, Channel.Position, () => node.LocalPosition, v => node.LocalPosition = v, position, duration, ease);

        public Tween MoveWorldTo(Vector2 position, float duration, Ease ease = Default) =>
            Move(node, Channel.Position, () => node.WorldPosition, v => node.WorldPosition = v, position, duration, ease);

        public Tween ScaleTo(float scale, float duration, Ease ease = Default) => node.ScaleTo(new Vector2(scale), duration, ease);

        public Tween ScaleTo(Vector2 scale, float duration, Ease ease = Default) =>
            Move(node, Channel.Scale, () => node.Scale, v => node.Scale = v, scale, duration, ease);

        // The setter reads the scale afresh at each step and replaces only X, so a change made to
        // Y meanwhile is kept.
        public Tween ScaleXTo(float x, float duration, Ease ease = Default) =>
            Number(node, Channel.ScaleX, () => node.Scale.X, v => node.Scale = node.Scale with { X = v }, x, duration, ease);

        public Tween ScaleYTo(float y, float duration, Ease ease = Default) =>
            Number(node, Channel.ScaleY, () => node.Scale.Y, v => node.Scale = node.Scale with { Y = v }, y, duration, ease);

        /// <summary>Turns the short way round.</summary>
        public Tween RotateTo(float degrees, float duration, Ease ease = Default) =>
            Turn(node, () => node.Rotation, v => node.Rotation = v, degrees, duration, ease);

        // On the same channel as RotateTo, since both turn the node; only the space of the angle
        // differs.
        public Tween RotateWorldTo(float degrees, float duration, Ease ease = Default) =>
            Turn(node, () => node.WorldRotation, v => node.WorldRotation = v, degrees, duration, ease);

        /// <summary>Turns all the way to the given angle, also past 360 degrees.</summary>
        public Tween SpinTo(float degrees, float duration, Ease ease = Default) =>
            Number(node, Channel.Rotation, () => node.Rotation, v => node.Rotation = v, degrees, duration, ease);

        // Goes through Number, not Turn, so the angle runs straight through the values between:
        // from 0 to 270 it passes 90 and 180 rather than going back by 90.
        public Tween RotateXTo(float degrees, float duration, Ease ease = Default) =>
            Number(node, Channel.RotationX, () => node.RotationX, v => node.RotationX = v, degrees, duration, ease);

        public Tween RotateYTo(float degrees, float duration, Ease ease = Default) =>
            Number(node, Channel.RotationY, () => node.RotationY, v => node.RotationY = v, degrees, duration, ease);

        /// <summary>Fades the node together with its children.</summary>
        public Tween FadeGroupTo(float alpha, float duration, Ease ease = Default) =>
            Number(node, Channel.GroupAlpha, () => node.GroupAlpha, v => node.GroupAlpha = v, alpha, duration, ease);
    }

    /// <summary>Fades a picture or a text, but not its children.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration, Ease ease = Default) =>
        Number(graphic, Channel.Alpha, () => graphic.Alpha, v => graphic.Alpha = v, alpha, duration, ease);

    /// <summary>
    /// On Channel.Amount, as ScrollTo is; the channel stands for a different property on each kind
    /// of node.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float duration, Ease ease = Default) =>
        Number(image, Channel.Amount, () => image.FillAmount, v => image.FillAmount = v, amount, duration, ease);

    /// <summary>Scrolls to a distance from the top or the left end.</summary>
    public static Tween ScrollTo(this ScrollView view, float offset, float duration, Ease ease = Default) =>
        Number(view, Channel.Amount, () => view.Offset, v => view.Offset = v, offset, duration, ease);

    /// <summary>
    /// The start is read once and kept, so the steps don't build on each other. The blend isn't
    /// clamped: from 10 to 20, a progress of 1.1 gives 21, which lets a curve overshoot its target.
    /// </summary>
    private static Tween Number(Node node, Channel channel, Func<float> get, Action<float> set, float to, float duration, Ease ease) =>
        PropertyTween.Start(node, channel, duration, ease, () =>
        {
            float from = get();
            return (t, _) => set(float.Lerp(from, to, t));
        });

    private static Tween Turn(Node node, Func<float> get, Action<float> set, float to, float duration, Ease ease) =>
        PropertyTween.Start(node, Channel.Rotation, duration, ease, () =>
        {
            // Counts back from the target, so that the last step sets exactly the angle asked for.
            // For a turn of 20 from 350 to 10, the steps run from -10 through 0 to 10, and -10
            // looks the same as 350.
            float turn = Angles.Between(get(), to);
            return (t, _) => set(to - turn * (1 - t));
        });

    private static Tween Move(Node node, Channel both, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, Ease ease) =>
        PropertyTween.Start(node, both, duration, ease, () =>
        {
            var from = get();
            // The channels argument says which part to write at this step, and may name one axis
            // of the pair.
            return (t, channels) =>
            {
                var value = Vector2.Lerp(from, to, t);
                // With both axes the whole value is set. With one, the other is read back from the
                // node and written unchanged: for Channel.X, a blend of (5, 8) on a node at (1, 2)
                // gives (5, 2). Anything but X or ScaleX is taken as the Y axis, so a new pair of
                // channels needs its X part added here.
                if (channels == both) set(value);
                else set(channels is Channel.X or Channel.ScaleX ? get() with { X = value.X } : get() with { Y = value.Y });
            };
        });
}
