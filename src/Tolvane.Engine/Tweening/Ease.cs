/*
 * Bends linear progress into eased progress. Apply works out from the enum's order which curve and
 * which variant is meant, and gets Out and InOut by mirroring the In form, so that In needs one
 * formula per curve.
 */
namespace Tolvane.Engine.Tweening;

/// <summary>After <see cref="Linear"/>, every curve comes as an In, Out, InOut triple; <see cref="Easing"/> relies on that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so eased values can leave the range from 0 to
    /// 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // The ends are returned exactly; InExpo's formula would give 1/1024 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1) return Math.Clamp(t, 0, 1);
        // OutCubic is 7 places after InSine: 7 % 3 = 1 means Out, and one step back is InCubic. At
        // t = 0.5 it gives 1 - 0.125 = 0.875.
        int variant = (ease - Ease.InSine) % 3;
        var curve = ease - variant;
        return variant switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        // Four parabolas that meet at height 1. At t = 1, x is 2.75, and 0.125 squared plus
        // 0.984375 is exactly 1.
        var (center, floor) = x switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - center) * (x - center) + floor;
    }
}
