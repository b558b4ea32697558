/*
 * Builds motions that a straight blend between two values can't express. Jumps and paths go
 * through Travel, which plans a route as a function of progress and places the node along it.
 * Punches and shakes go through Swing, which fixes a row of shrinking peaks beforehand and gives
 * OffsetTween a function that runs from zero through them and back to zero.
 */
namespace Tolvane.Engine.Tweening;

/// <summary>Jumps, paths, punches and shakes.</summary>
public static class MotionTweens
{
    extension(Node node)
    {
        /// <summary>Hops to an anchored position.</summary>
        public Tween JumpTo(Vector2 position, float height, int jumps, float duration, Ease ease = Ease.Linear) =>
            Travel(node, () => Hops(node.Position, position, height, jumps), v => node.Position = v, duration, ease);

        /// <summary>Hops to a world position; the height is in world units too.</summary>
        public Tween JumpWorldTo(Vector2 position, float height, int jumps, float duration, Ease ease = Ease.Linear) =>
            Travel(node, () => Hops(node.WorldPosition, position, height, jumps), v => node.WorldPosition = v, duration, ease);

        /// <summary>Follows a smooth curve from where the node stands through the given local positions.</summary>
        public Tween FollowPath(IReadOnlyList<Vector2> points, float duration, Ease ease = Ease.OutQuad) =>
            Travel(node, () => new Spline([node.LocalPosition, .. points]).At, v => node.LocalPosition = v, duration, ease);

        /// <summary>Springs out and back.</summary>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far the swings pass the resting point, from 0 to 1.</param>
        public Tween PunchScale(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, Channel.Scale, new Vector2(punch), duration, vibrato, elasticity);

        public Tween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, Channel.Scale, punch, duration, vibrato, elasticity);

        public Tween PunchPosition(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, Channel.Position, punch, duration, vibrato, elasticity);

        // Swing works on vectors, so the angle is put in both components.
        public Tween PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, Channel.Rotation, new Vector2(degrees), duration, vibrato, elasticity);

        /// <summary>Jitters at random, dying down.</summary>
        public Tween ShakeScale(float strength, float duration, int vibrato = 10) =>
            Shake(node, Channel.Scale, new Vector2(strength), duration, vibrato);

        public Tween ShakeRotation(float degrees, float duration, int vibrato = 10) =>
            Shake(node, Channel.Rotation, new Vector2(degrees), duration, vibrato);
    }

    /// <summary>
    /// The route is planned inside the callback, so it starts from the node's place when
    /// PropertyTween runs that callback.
    /// </summary>
    private static Tween Travel(Node node, Func<Func<float, Vector2>> plan, Action<Vector2> place, float duration, Ease ease) =>
        PropertyTween.Start(node, Channel.Position, duration, ease, () =>
        {
            var route = plan();
            return (t, _) => place(route(t));
        });

    private static Func<float, Vector2> Hops(Vector2 from, Vector2 to, float height, int jumps) => t =>
    {
        // The fraction of the current hop. With 2 jumps, t = 0.25 gives 0.5, the top, where 4 *
        // 0.5 * 0.5 is the full height; t = 1 gives 0, so the node lands on the target. With 0
        // jumps it slides straight.
        float hop = t * jumps % 1;
        return Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * hop * (1 - hop));
    };

    /// <summary>
    /// Even swings go the full way out and odd ones the opposite way, scaled by the elasticity; at
    /// 0 they only return to rest.
    /// </summary>
    private static OffsetTween Punch(Node node, Channel property, Vector2 punch, float duration, int vibrato, float elasticity) =>
        Swing(node, property, duration, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    /// <summary>
    /// Half a turn per swing sends successive peaks to opposite sides, up to 70 degrees off at
    /// random. Swing asks for each peak once, so the same progress gives the same offset throughout
    /// a shake.
    /// </summary>
    private static OffsetTween Shake(Node node, Channel property, Vector2 strength, float duration, int vibrato) =>
        Swing(node, property, duration, vibrato, swing => strength * Angles.Direction(swing * 180 + Rng.Range(-70f, 70f)));

    /// <summary>Eases from rest through ever smaller peaks and back to rest.</summary>
    private static OffsetTween Swing(Node node, Channel property, float duration, int vibrato, Func<int, Vector2> peak)
    {
        // With fewer than 2 legs there would be no peak between the two rests. A vibrato of 10
        // over 0.35 seconds gives 3.
        int legs = Math.Max(2, (int)(vibrato * duration));
        var stops = new Vector2[legs + 1];
        // The first and last stops stay zero. With 4 legs the peaks are scaled by 1, 0.75 and 0.5.
        for (int i = 1; i < legs; i++) stops[i] = peak(i - 1) * (1 - (i - 1f) / legs);

        return new OffsetTween(node, property, duration, t =>
        {
            // At t = 1 the product equals the number of legs, which would read past the last stop;
            // the cap finishes the last leg instead.
            int leg = Math.Min((int)(t * legs), legs - 1);
            return Vector2.Lerp(stops[leg], stops[leg + 1], Ease.OutQuad.Apply(t * legs - leg));
        });
    }
}
